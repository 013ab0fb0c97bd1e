using Quorvin.Assets.Minigames;
using Quorvin.Assets.Paths;
using Quorvin.Engine.Physics3D;
using Quorvin.Game.Minigames.Jumper;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes.Jumper;

/// <summary>
/// The platform jumper, in portrait: the robot on its spring climbs a column of platforms under a drifting sky. The
/// world is in units (100 reference pixels each); the camera follows the best height, carrying the sky and the marker
/// that decides where new platforms go. The run starts on a screenful of platforms laid out at the same spacing.
/// </summary>
public static class JumperScene
{
    public const string Name = Game1_Player.SceneName;
    public const float SpawnDistance = 1.8f;
    /// <summary>The marker sits just above the top edge (9.6 above the camera), so new platforms appear out of sight.</summary>
    public const float SpawnAbove = 10.2f;
    public const float StartHeight = -6.8f;
    /// <summary>The platforms on screen at the start: x, from the bottom one under the jumper upwards.</summary>
    private static readonly float[] StartPlatforms = [0f, -1.6f, 1.4f, -0.4f, 2.2f, -2.2f, 0.8f, -1.2f, 1.8f, -0.2f];

    private const string G = JumperAssets.Gameplay;
    private static readonly string[] PlatformSprites = JumperAssets.PlatformKinds.Select(k => G + "platform_" + k).ToArray();

    public static SceneDefinition Definition => new(Name, Build, Engine.Screen.Orientation.Portrait, Assets);

    private static IEnumerable<string> Assets() =>
        new[] { G + "robot_up", G + "robot_down", G + "Background", JumperAssets.Sounds + "*" }.Concat(PlatformSprites)
            .Concat(MinigameOverlayBuilder.Assets);

    private static void Build(Scene scene)
    {
        var kit = new SceneKit(scene);
        var res = scene.Runtime.Resources;
        var camera = kit.Camera(Color.FromHex("#9AD8FF"));
        MinigameOverlayBuilder.Stage(scene, Music.Jumper);

        BuildSky(scene, camera.Transform, res);
        var spawn = scene.CreateObject("SpawnPosition", camera.Transform);
        spawn.Transform.LocalPosition = new Vector3(0, SpawnAbove, 11f);

        var template = PlatformTemplate(scene);
        for (var i = 0; i < StartPlatforms.Length; i++)
            scene.Instantiate(template, new Vector3(StartPlatforms[i], StartHeight - 1f + SpawnDistance * i, 1f), Quaternion.Identity);

        var player = BuildPlayer(scene, res);
        player.platform = template;
        player.cameraGo = camera;
        player.spawnPosition = spawn;
        player.spawnDistance = SpawnDistance;
        // No banner here: the score and the Back button own the top edge.
        MinigameOverlayBuilder.Build(kit, camera.Transform, player, showsLives: false, "Steer with ← → or A and D");
    }

    private static Game1_Player BuildPlayer(Scene scene, Engine.Resources.ResourceRegistry res)
    {
        var obj = scene.CreateObject("Player");
        obj.Tag = "Player";
        obj.Transform.LocalPosition = new Vector3(0, StartHeight, 0);
        var source = obj.AddComponent<AudioSource>();
        var player = obj.AddComponent<Game1_Player>();
        player.audioJump = res.Load<AudioClip>(JumperAssets.JumpSound);
        player.audioDead = res.Load<AudioClip>(JumperAssets.DeadSound);
        source.Clip = player.audioJump;
        player.moveSpeed = 10f;
        player.jumpSpeed = 11f;
        player.gravity = 16f;
        // The landing ray starts a little above the feet, so it finds the platform top the feet are about to touch.
        var ray = scene.CreateObject("Ray", obj.Transform);
        ray.Transform.LocalPosition = new Vector3(0, 0.35f, 0);
        player.ray = ray;

        var lookObj = scene.CreateObject("Look", obj.Transform);
        var sprite = lookObj.AddComponent<SpriteRenderer>();
        sprite.SortingOrder = 10;
        var look = lookObj.AddComponent<JumperLook>();
        look.player = player;
        look.rising = res.Load<Sprite>(G + "robot_up");
        look.falling = res.Load<Sprite>(G + "robot_down");
        sprite.Sprite = look.falling;
        return player;
    }

    /// <summary>A platform: a thin box tagged "Platform" that the landing ray meets only at depth 0, and one of three looks.</summary>
    private static Prefab PlatformTemplate(Scene scene)
    {
        var res = scene.Runtime.Resources;
        return new Prefab("Platform", o =>
        {
            o.Tag = "Platform";
            var sprite = o.AddComponent<SpriteRenderer>();
            sprite.Sprite = res.Load<Sprite>(PlatformSprites[scene.Runtime.Random.Range(0, PlatformSprites.Length)]);
            sprite.SortingOrder = 5;
            var box = o.AddComponent<BoxCollider>();
            box.Size = new Vector3(1.7f, 0.3f, 0.2f);
            o.AddComponent<Game1_Platform>();
        });
    }

    /// <summary>The sky rides with the camera, far behind everything, in two halves that wrap its texture as it scrolls.</summary>
    private static void BuildSky(Scene scene, Transform camera, Engine.Resources.ResourceRegistry res)
    {
        var texture = res.Load<Sprite>(G + "Background")?.Texture;
        var sky = scene.CreateObject("Background", camera);
        sky.Transform.LocalPosition = new Vector3(0, 0, 20f);
        var background = sky.AddComponent<Game1_Background>();
        background.size = new Vector2(10.8f, 19.2f);
        background.first = Half(scene, sky.Transform, "SkyLeft", texture);
        background.second = Half(scene, sky.Transform, "SkyRight", texture);
    }

    private static MeshRenderer Half(Scene scene, Transform parent, string name, Texture2D? texture)
    {
        var mesh = scene.CreateObject(name, parent).AddComponent<MeshRenderer>();
        mesh.Material = new Material(texture);
        mesh.Size = new Vector2(10.8f, 19.2f);
        mesh.SortingOrder = -10;
        return mesh;
    }
}
