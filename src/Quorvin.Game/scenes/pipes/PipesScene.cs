using Quorvin.Assets.Minigames;
using Quorvin.Assets.Paths;
using Quorvin.Game.Minigames.Pipes;
using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes.Pipes;

/// <summary>
/// The flying minigame, in landscape: the sky, an endless row of rock pairs with items in their gaps, the robot that
/// flaps between them, and the head-up display with its windows. The course lives in reference pixels.
/// </summary>
public static class PipesScene
{
    public const string Name = "Pipes";
    public const string Character = "robot";
    public const int PipeCount = 7;
    /// <summary>The gap between a pipe's two rocks, and how far above the pipe's origin its middle lies.</summary>
    public const float GapHeight = 380f;
    /// <summary>
    /// Low enough that the highest gap's upper rock ends well under the banner, so every rock tip, gap and item is in
    /// sight: pipes stand at most 21 px below the middle, which puts the gap's top about 50 px under the banner.
    /// </summary>
    public const float GapCentre = 170f;
    /// <summary>The lower edge of the banner over the top of the screen, in the course's pixels (y up from the middle).</summary>
    public static readonly float BannerBottom = 540f - Platform.AdSize.Banner.Height * Platform.AdSize.PixelsPerPoint;
    public const float RockWidth = 160f;
    public const float RockLength = 1100f;

    public static readonly string[] ItemKinds =
    {
        "gold", "silver", "bronze", "life", "clock", "jetpack", "giant", "magnet", "shield", "skull", "winged_boots",
        "invincible", "chicken", "burger", "eagle_eye", "golden_gem", "times_three", "times_two",
    };

    public static SceneDefinition Definition => new(Name, Build, Engine.Screen.Orientation.LandscapeLeft, Assets);

    // The coins' spinning frames come in three metals.
    private static readonly string[] CoinKinds = ["gold", "silver", "bronze"];

    private static IEnumerable<string> Assets()
    {
        const string g = PipesAnimations.Gameplay;
        var character = g + Character + "/";
        return new[]
            {
                g + "Background", g + "Clouds", g + "Ground", g + "SpeedLines", g + "bubble",
                character + "pipe1", character + "pipe2", character + "pipe3", character + "fly1", character + "fly2",
                character + "hurt", character + "flame",
            }
            .Concat(ItemKinds.Select(k => PipesAssets.Items + k))
            // The coins' spinning frames.
            .Concat(CoinKinds.Select(k => PipesAssets.Items + k + "/*"))
            .Concat(PipesHud.Assets)
            // The music, the robot's and every power-up's sounds are made while the scene loads, off the frame.
            .Append(PipesAssets.Sounds + "*");
    }

    private static void Build(Scene scene)
    {
        var kit = new SceneKit(scene);
        kit.Camera(Color.FromHex("#9FD8F5"));
        var music = scene.CreateObject("MusicManager").AddComponent<AudioSource>();
        music.Clip = scene.Runtime.Resources.Load<AudioClip>(Music.Pipes);
        music.Loop = true;
        music.PlayOnAwake = true;
        music.Volume = 0.8f;
        music.Play();
        scene.CreateObject("AudioManager").AddComponent<AudioSource>();

        var manager = scene.CreateObject("GameManager");
        manager.AddComponent<GameManager>();
        manager.AddComponent<Home.Ads.AdmobBannerMinigames>();
        manager.AddComponent<Home.Ads.FirebaseAnalyticsHelper>();
        var ui = manager.AddComponent<GameplayUIManager>();
        ui._character = Character;
        // The pet's needs go on in real time while it plays; the reward raises its happiness.
        scene.CreateObject("Character").AddComponent<Character>();

        var world = scene.CreateObject("World");
        world.Transform.LocalScale = new Vector3(0.01f);
        PipesCourse.Build(kit, world.Transform);
        var player = PipesCourse.BuildPlayer(kit, world.Transform);
        PipesHud.Build(kit, ui, player);
        manager.AddComponent<PipesKeys>().Bind(ui, player);
    }
}
