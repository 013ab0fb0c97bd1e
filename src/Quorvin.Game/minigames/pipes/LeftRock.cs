using Quorvin.Assets.Minigames;
using Quorvin.Engine.Physics2D;

namespace Quorvin.Game.Minigames.Pipes;

/// <summary>
/// The zone past the left edge of the screen: it lays the pipes out in a row once, and whenever a pipe's rock leaves
/// it moves that pipe to the right end of the row at a new height, with new rock art and freshly rolled items.
/// </summary>
public sealed class LeftRock : Behaviour
{
    public const string LastName = "last";
    private static readonly string[] SpeedLevels = { "slow", "medium", "fast" };
    private static readonly string[] ItemTriggers = { "item", "gold", "bronze", "silver", "coin", "life" };

    public string[] powerups_init = Array.Empty<string>();
    public string[] powerups = Array.Empty<string>();

    protected override void Start()
    {
        powerups_init = new[]
        {
            "clock", "jetpack", "giant", "magnet", "shield", "skull", "winged_boots", "invincible", "chicken",
            "burger", "eagle_eye", "golden_gem", "times_three", "times_two",
        };
        powerups = DrawTable();
        foreach (var pipe in Scene.FindAllWithTag("pipes"))
        {
            if (!Place(pipe, 450f, -200, -26)) return;
            Reroll(pipe);
            SetRockArt(pipe);
        }
    }

    /// <summary>The weighted draw of power-ups: each name as many times as its share of 72.</summary>
    public static string[] DrawTable()
    {
        (string Name, int Entries)[] runs =
        {
            ("clock", 10), ("shield", 7), ("burger", 4), ("magnet", 5), ("times_three", 5), ("times_two", 6),
            ("chicken", 4), ("invincible", 6), ("golden_gem", 2), ("winged_boots", 6), ("skull", 6), ("jetpack", 4),
            ("giant", 4), ("eagle_eye", 3),
        };
        return runs.SelectMany(r => Enumerable.Repeat(r.Name, r.Entries)).ToArray();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        var rock = other.GameObject;
        if (rock.Name != "rock" || rock.Transform.Parent is not { } pipeTransform) return;
        var pipe = pipeTransform.GameObject;
        if (!Place(pipe, 400f, -450, -21)) return;
        if (pipeTransform.Parent?.GameObject.GetComponent<Animator>() is { } levels)
        {
            foreach (var level in SpeedLevels) levels.ResetTrigger(level);
            // A score text that is no integer leaves the items and the rock art as they were.
            if (!int.TryParse(Find("Score")?.GetComponent<Text>()?.Value, System.Globalization.NumberStyles.Integer,
                    System.Globalization.CultureInfo.InvariantCulture, out var score))
                return;
            if (SlotRoll.SpeedLevel(score) is { } trigger) levels.SetTrigger(trigger);
        }
        Reroll(pipe);
        SetRockArt(pipe);
    }

    /// <summary>Puts the pipe a gap to the right of the row's end at a random height, and makes it the new end.</summary>
    private bool Place(GameObject pipe, float gap, int lowest, int highest)
    {
        var last = Find(LastName);
        if (last == null) return false;
        pipe.Transform.LocalPosition = new Vector3(last.Transform.LocalPosition.X + gap, Random.Range(lowest, highest + 1), 0f);
        last.Name = "pipe";
        pipe.Name = LastName;
        return true;
    }

    /// <summary>Rolls every component of the pipe's item slots; a slot with several components keeps its last roll.</summary>
    private void Reroll(GameObject pipe) => RerollTree(pipe.Transform);

    private void RerollTree(Transform node)
    {
        if (!IsFixedPart(node.GameObject.Name))
        {
            var components = node.GameObject.Components;
            for (var i = 0; i < components.Count; i++) generatePipe(components[i]);
        }
        for (var i = 0; i < node.ChildCount; i++) RerollTree(node.GetChild(i));
    }

    private static bool IsFixedPart(string name) => name is "score_trigger" or "pipe" or LastName or "rock" or "rockDown";

    /// <summary>One roll for one item slot: a life, a power-up or a coin, shown at its starting place.</summary>
    public void generatePipe(Component slot)
    {
        var a = Random.Range(0, 200);
        var obj = slot.GameObject;
        var item = obj.GetComponent<GameItem>();
        var animator = obj.GetComponent<Animator>();
        var sprite = obj.GetComponent<SpriteRenderer>();
        if (item == null || animator == null || sprite == null)
            throw new InvalidOperationException($"Item slot \"{obj.Transform.Path}\" needs a GameItem, an Animator and a SpriteRenderer.");
        obj.Tag = "game_item";
        item.isMagnetingToWallet = false;
        obj.Transform.LocalPosition = item.originalPosition;
        sprite.Enabled = true;
        foreach (var trigger in ItemTriggers) animator.ResetTrigger(trigger);
        foreach (var trigger in powerups_init) animator.ResetTrigger(trigger);

        switch (SlotRoll.Of(a))
        {
            case SlotRoll.Kind.Life:
                Become(obj, animator, "life", "item", "life");
                animator.Enabled = true;
                break;
            case SlotRoll.Kind.PowerUp:
                var name = powerups[Random.Range(0, powerups.Length)];
                obj.Tag = "powerup";
                Become(obj, animator, name, "item", name);
                break;
            case SlotRoll.Kind.Gold:
                Become(obj, animator, "gold", "gold", "coin");
                break;
            case SlotRoll.Kind.Bronze:
                Become(obj, animator, "bronze", "bronze", "coin");
                break;
            default:
                Become(obj, animator, "silver", "silver", "coin");
                break;
        }
    }

    private static void Become(GameObject obj, Animator animator, string name, string first, string second)
    {
        obj.Name = name;
        animator.SetTrigger(first);
        animator.SetTrigger(second);
    }

    /// <summary>Both rocks of the pipe get one of the character's three rock styles.</summary>
    private void SetRockArt(GameObject pipe)
    {
        var n = Random.Range(1, 4);
        var art = Resources.Load<Sprite>(RockArtPath(n));
        foreach (var name in PipesObjects.Rocks)
            if (pipe.Transform.Find(name)?.GameObject.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = art;
    }

    // The three styles' paths, made again only when the character changes, not on every recycled pipe.
    private string? pathsFor;
    private readonly string[] rockArtPaths = new string[4];

    private string RockArtPath(int n)
    {
        var character = GameplayUIManager.character;
        if (pathsFor != character || rockArtPaths[n] == null)
        {
            pathsFor = character;
            for (var i = 1; i < rockArtPaths.Length; i++) rockArtPaths[i] = PipesAssets.Gameplay + character + "/pipe" + i;
        }
        return rockArtPaths[n];
    }
}
