using Quorvin.Assets.Minigames;
using Quorvin.Assets.Paths;
using Quorvin.Engine.Physics3D;
using Quorvin.Game.Minigames.Shooter;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes.Shooter;

/// <summary>
/// The shooter, in portrait: the robot's ship flies high in a pastel sky while clouds stream down past it, and
/// grumpy clouds, rocks and jellies drift down from a spawner above the top edge. The camera stands still at the
/// origin; the ship sits 1 unit in front of it (depth -9) and enemies come at depth 1, so every trigger volume is
/// 30 units deep to meet across that gap.
/// </summary>
public static class ShooterScene
{
    public const string Name = Game9_Player.SceneName;
    public const float StartHeight = -6f;
    /// <summary>Enemies appear just above the top edge (9.6) and are gone below -10, just under the bottom one.</summary>
    public const float SpawnHeight = 10.4f;
    public const float SpawnSpeed = 0.9f;
    public const float VolumeDepth = 30f;

    private const string G = ShooterAssets.Gameplay;
    private const string S = ShooterAssets.Sounds;

    public static SceneDefinition Definition => new(Name, Build, Engine.Screen.Orientation.Portrait, Assets);

    private static readonly string[] Pictures = ["ship_a", "ship_b", "bullet", "Explosion", "Background", "CloudsFar", "CloudsNear"];

    private static IEnumerable<string> Assets() =>
        Pictures
            .Concat(ShooterAssets.EnemyKinds.Select(k => "enemy_" + k)).Select(n => G + n)
            .Append(ShooterAssets.Sounds + "*").Concat(MinigameOverlayBuilder.Assets);

    private static void Build(Scene scene)
    {
        var kit = new SceneKit(scene);
        var res = scene.Runtime.Resources;
        var camera = kit.Camera(Color.FromHex("#B3DCFF"));
        MinigameOverlayBuilder.Stage(scene, Music.Shooter);
        BuildSky(scene, res);

        var templates = new ShooterTemplates(scene);
        var player = BuildPlayer(scene, res, templates);
        var spawner = scene.CreateObject("SpawnEnemy");
        spawner.Transform.LocalPosition = new Vector3(0, SpawnHeight, 1f);
        var spawn = spawner.AddComponent<Game9_SpawnEnemy>();
        spawn.spawnSpeed = SpawnSpeed;
        spawn.enemys.AddRange(templates.Enemies);
        // No banner here: the score and the Back button own the top edge.
        MinigameOverlayBuilder.Build(kit, camera.Transform, player, showsLives: true, "Hold the mouse button (or A) to fire!");
    }

    private static Game9_Player BuildPlayer(Scene scene, Engine.Resources.ResourceRegistry res, ShooterTemplates templates)
    {
        var obj = scene.CreateObject("Player");
        obj.Tag = "Player";
        obj.Transform.LocalPosition = new Vector3(0, StartHeight, -9f);
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.3f, 1.5f, VolumeDepth);
        obj.AddComponent<AudioSource>();
        var player = obj.AddComponent<Game9_Player>();
        player.bullet = templates.Bullet;
        player.explosion = templates.ShipExplosion;
        player.audioShot = res.Load<AudioClip>(S + "shot");
        player.audioHurt = res.Load<AudioClip>(S + "hurt");
        player.audioDead = res.Load<AudioClip>(S + "lose");

        var mesh = scene.CreateObject("Mesh", obj.Transform);
        mesh.Transform.LocalScale = new Vector3(Game9_Player.ModelScale);
        var sprite = mesh.AddComponent<SpriteRenderer>();
        sprite.SortingOrder = 10;
        var look = mesh.AddComponent<ShipLook>();
        look.flameLong = res.Load<Sprite>(G + "ship_a");
        look.flameShort = res.Load<Sprite>(G + "ship_b");
        sprite.Sprite = look.flameLong;
        player.mesh = mesh;

        // The muzzles at the cannon mouths on the wing tips.
        for (var i = 0; i < ShooterAssets.Muzzles.Length; i++)
        {
            var m = ShooterAssets.Muzzles[i];
            var unit = ShooterAssets.ShipWorldWidth / ShooterAssets.ShipWidth;
            var marker = scene.CreateObject("Muzzle" + (i + 1), obj.Transform);
            marker.Transform.LocalPosition = new Vector3((m.X - ShooterAssets.ShipWidth / 2f) * unit, (ShooterAssets.ShipHeight / 2f - m.Y) * unit + 0.1f, 0);
            player.bulletSpawnPos.Add(marker);
        }
        return player;
    }

    /// <summary>A still sky far behind, and two strips of clouds turned on their side so they scroll down the screen.</summary>
    private static void BuildSky(Scene scene, Engine.Resources.ResourceRegistry res)
    {
        var sky = scene.CreateObject("Background").AddComponent<SpriteRenderer>();
        sky.Sprite = res.Load<Sprite>(G + "Background");
        sky.SortingOrder = -20;
        sky.Transform.LocalPosition = new Vector3(0, 0, 20f);
        CloudStrip(scene, res, "CloudsFar", 0.035f, -15, 15f);
        CloudStrip(scene, res, "CloudsNear", 0.07f, -8, 10f);
    }

    private static void CloudStrip(Scene scene, Engine.Resources.ResourceRegistry res, string name, float speed, int order, float depth)
    {
        var texture = res.Load<Sprite>(G + name)?.Texture;
        var strip = scene.CreateObject(name);
        strip.Transform.LocalPosition = new Vector3(0, 0, depth);
        // A quarter turn: the texture's width runs up the screen, so a growing offset moves the clouds down.
        strip.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var cloud = strip.AddComponent<Game9_Cloud>();
        cloud.scrollSpeed = speed;
        cloud.size = new Vector2(19.2f, 10.8f);
        cloud.first = Half(scene, strip.Transform, name + "A", texture, order);
        cloud.second = Half(scene, strip.Transform, name + "B", texture, order);
    }

    private static MeshRenderer Half(Scene scene, Transform parent, string name, Texture2D? texture, int order)
    {
        var mesh = scene.CreateObject(name, parent).AddComponent<MeshRenderer>();
        mesh.Material = new Material(texture);
        mesh.Size = new Vector2(19.2f, 10.8f);
        mesh.SortingOrder = order;
        return mesh;
    }
}
