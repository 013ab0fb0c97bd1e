using Quorvin.Assets.Catalogue;
using Quorvin.Assets.Minigames;
using Quorvin.Assets.Paths;
using Quorvin.Engine.Physics3D;
using Quorvin.Game.Minigames.Slicing;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes.Slicing;

/// <summary>
/// The fruit-slicing game, in portrait: fruit and bombs are thrown up from below a chopping board and the player
/// swipes the blade through them. The world is in units (100 reference pixels each) around the fixed camera; the
/// thrown things fly on the 3D physics in the plane z = 0, their colliders triggers so they pass through each other.
/// </summary>
public static class SlicingScene
{
    public const string Name = Game10_Player.SceneName;
    public const int Lives = 3;
    /// <summary>The spawner's height: 1.4 units under the bottom edge, out of sight.</summary>
    public const float SpawnHeight = -11f;
    public const float FruitSize = 2.3f;
    public const float BladeRadius = 0.35f;

    private const string G = SlicingAssets.Gameplay;

    public static SceneDefinition Definition => new(Name, Build, Engine.Screen.Orientation.Portrait, Assets);

    private static IEnumerable<string> Assets() =>
        new[] { G + "Background", G + "bomb", G + "blast", G + "splat", G + "trail", G + "tip" }
            .Concat(FoodCatalogue.Paths)
            .Append(SlicingAssets.Sounds + "*").Concat(MinigameOverlayBuilder.Assets);

    private static void Build(Scene scene)
    {
        var kit = new SceneKit(scene);
        var res = scene.Runtime.Resources;
        var camera = kit.Camera(Color.FromHex("#DFF5E1"));
        MinigameOverlayBuilder.Stage(scene, Music.Slicing);
        var sounds = scene.Find("AudioManager")!.AddComponent<SliceSounds>();
        const string s = SlicingAssets.Sounds;
        sounds.swish = res.Load<AudioClip>(s + "swish");
        sounds.splat = res.Load<AudioClip>(s + "splat");
        sounds.bomb = res.Load<AudioClip>(s + "bomb");
        sounds.miss = res.Load<AudioClip>(s + "miss");

        var board = scene.CreateObject("Background");
        board.Transform.LocalPosition = new Vector3(0, 0, 20f);
        var boardSprite = board.AddComponent<SpriteRenderer>();
        boardSprite.Sprite = res.Load<Sprite>(G + "Background");
        boardSprite.SortingOrder = -10;

        var player = BuildBlade(scene);
        BuildTrail(scene, player);
        var spawner = scene.CreateObject("Spawner");
        spawner.Transform.LocalPosition = new Vector3(0, SpawnHeight, 0);
        var spawn = spawner.AddComponent<Game10_SpawnFruit>();
        spawn.spawnTime = 0.9f;
        spawn.minX = -4.5f;
        spawn.maxX = 3.5f;
        spawn.apple = SlicingTemplates.Fruit(scene);
        spawn.bomb = SlicingTemplates.Bomb(scene);
        // No banner here: the score and the Back button own the top edge.
        MinigameOverlayBuilder.Build(kit, camera.Transform, player, showsLives: true, "Swipe through the fruit! (Pad: stick, hold A)");
    }

    /// <summary>The blade: a small trigger ball with no body of its own, moved by the finger; the thrown things are simulated.</summary>
    private static Game10_Player BuildBlade(Scene scene)
    {
        var obj = scene.CreateObject("Player");
        obj.Tag = "Player";
        var blade = obj.AddComponent<SphereCollider>();
        blade.Radius = BladeRadius;
        blade.IsTrigger = true;
        blade.Enabled = false;
        var player = obj.AddComponent<Game10_Player>();
        player.lives = Lives;
        return player;
    }

    private static void BuildTrail(Scene scene, Game10_Player player)
    {
        var res = scene.Runtime.Resources;
        var obj = scene.CreateObject("BladeTrail");
        var trail = obj.AddComponent<BladeTrail>();
        trail.player = player;
        var segment = res.Load<Sprite>(G + "trail");
        trail.segments = new SpriteRenderer[BladeTrail.Points - 1];
        for (var i = 0; i < trail.segments.Length; i++)
        {
            var r = scene.CreateObject("Streak" + i, obj.Transform).AddComponent<SpriteRenderer>();
            r.Sprite = segment;
            r.SortingOrder = 20;
            r.Enabled = false;
            trail.segments[i] = r;
        }
        var tip = scene.CreateObject("Tip", obj.Transform).AddComponent<SpriteRenderer>();
        tip.Sprite = res.Load<Sprite>(G + "tip");
        tip.SortingOrder = 21;
        tip.Enabled = false;
        trail.tip = tip;
    }
}
