/*
 * Defines the opening scene as a camera, one full-screen splash picture and an object carrying the
 * components that run during start-up.
 */
using Quorvin.Assets.Paths;
using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>The first scene: a splash while <see cref="Bootup"/> decides where the player goes.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static SceneDefinition Definition => new(Name, Build, Engine.Screen.Orientation.Portrait,
        () => new[] { UiPaths.Splash });

    private static void Build(Scene scene)
    {
        var kit = new SceneKit(scene);
        kit.Camera(Color.FromHex("#E6DDF8"));
        var canvas = kit.Canvas("SplashCanvas", 0).Transform;
        // Portrait reference size, centred on the canvas, so the picture covers the camera's
        // background colour.
        kit.Image("Splash", canvas, UiPaths.Splash, 0, 0, 1080, 1920);
        var boot = scene.CreateObject("Bootup");
        boot.AddComponent<Bootup>();
        boot.AddComponent<Home.Ads.FirebaseAnalyticsHelper>();
    }
}
