using Quorvin.Engine.Physics2D;
using Quorvin.Engine.Storage;
using Quorvin.Game.Minigames.Pipes;

namespace Quorvin.Game.Tests.Minigames;

/// <summary>The pipes game loaded in a test runtime, with helpers to start the run and touch things with the player.</summary>
internal sealed class PipesFixture
{
    public PipesFixture(Action<ISettingsStore>? prepare = null)
    {
        Game = new GameFixture(prepare).Load("Pipes", 2);
    }

    private readonly HashSet<GameItem> handedOut = new();

    public GameFixture Game { get; }
    public GameRuntime Runtime => Game.Runtime;
    public Scene Scene => Game.Scene;
    public GameplayUIManager Ui => Game.Get<GameplayUIManager>("GameManager");
    public Player Player => Game.Get<Player>("player");
    public Rigidbody2D Body => Game.Get<Rigidbody2D>("player");
    public float TimeScale { get => Runtime.Time.TimeScale; set => Runtime.Time.TimeScale = value; }
    public string Text(string name) => Game.Get<Text>(name).Value;
    public IReadOnlyList<string> Triggers(string name) => Game.Get<Animator>(name).TriggerHistory;
    public IEnumerable<string> EffectsPlayed => Game.Get<AudioSource>("AudioManager").OneShots.Select(s => s.Clip.Name);

    /// <summary>The first tap of the scene: the run starts and the player flaps.</summary>
    public PipesFixture Start()
    {
        Game.Click("TapArea");
        return this;
    }

    /// <summary>Stops the course drifting and holds the player still, so a test can stage contacts by hand.</summary>
    public PipesFixture Hold()
    {
        foreach (var obstacle in Scene.FindObjectsOfType<Obstacle>().ToList()) obstacle.Enabled = false;
        foreach (var strip in Scene.FindObjectsOfType<ScrollingStrip>().ToList()) strip.Enabled = false;
        Body.IsKinematic = true;
        Body.Velocity = Vector2.Zero;
        return this;
    }

    public void Step(int frames = 1, float dt = 0.02f) => Game.Step(frames, dt);

    /// <summary>Real seconds of frames.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds / 0.02f));

    /// <summary>An item slot made into the given kind, as the course's roll would name it.</summary>
    public GameItem Item(string kind)
    {
        var item = Scene.FindObjectsOfType<GameItem>().First(i => !handedOut.Contains(i));
        handedOut.Add(item);
        item.GameObject.Name = kind;
        item.GetComponent<SpriteRenderer>()!.Enabled = true;
        return item;
    }

    /// <summary>Moves the item onto the player for a few steps (the touch), then far away (its end).</summary>
    public void Touch(GameItem item, bool end = true)
    {
        item.Transform.Position = Game.Find("player").Transform.Position;
        Step(2);
        if (!end) return;
        Leave(item);
    }

    public void Leave(GameItem item)
    {
        item.isMagnetingToWallet = false;
        item.Transform.Position = new Vector3(-30, -30, 0);
        Step(2);
    }

    /// <summary>A solid hit: a rock put onto the (simulated) player for a step, then taken away.</summary>
    public void Hit()
    {
        var held = Body.IsKinematic;
        Body.IsKinematic = false;
        var rock = Scene.Objects.First(o => o.Name == "rockDown");
        var saved = rock.Transform.Position;
        var player = Game.Find("player").Transform.Position;
        rock.Transform.Position = new Vector3(player.X, player.Y + 1f, saved.Z);
        Step(2);
        rock.Transform.Position = saved;
        Body.IsKinematic = held;
        Body.Velocity = Vector2.Zero;
        Step(1);
    }
}
