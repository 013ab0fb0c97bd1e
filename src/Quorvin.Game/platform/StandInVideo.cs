using Quorvin.Assets.Paths;
using Quorvin.Engine.Physics3D;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Platform;

/// <summary>
/// The stand-in for a rewarded video: a full-screen card over the current scene with a countdown, a skip control
/// and, once the countdown has run, a close control that reports the video as finished.
/// </summary>
public static class StandInVideo
{
    private static StandInVideoPlayer? current { get => Fields.current; set => Fields.current = value; }

    public static bool IsShowing => current is { IsDestroyed: false };

    /// <summary>Opens the card in the running scene; false when there is no scene to show it in.</summary>
    public static bool Open(Action<ShowResult> onEnd)
    {
        var runtime = GameRuntime.CurrentOrNull;
        var scene = runtime?.ActiveScene;
        if (scene == null || IsShowing) return false;
        var kit = new SceneKit(scene);
        var root = kit.Canvas("StandInVideo", 5000);
        kit.Image("VideoCard", root.Transform, UiPaths.VideoCard, 0, 0, 1080, 1920, raycastTarget: true);
        // On a dark card: the picture behind it is pale.
        NoticeCard.Build(scene, root.Transform, "CountdownCard", "", 0, -600, 640, 120, 56);
        var countdown = kit.Text("VideoCountdown", root.Transform, "", 0, -600, 560, 100, 56, Color.White);
        countdown.ShrinkToFit = true;
        var player = root.AddComponent<StandInVideoPlayer>();
        var skip = kit.Button("VideoSkip", root.Transform, UiPaths.ButtonWide, 330, 830, 320, 110, "StandInVideoPlayer.skip", player.skip);
        kit.Text("Text", skip.Transform, "Skip", 0, 6, 300, 100, 48, Color.White);
        var close = kit.Button("VideoClose", root.Transform, UiPaths.ButtonWide, 0, -780, 600, 150, "StandInVideoPlayer.close", player.close);
        kit.Text("Text", close.Transform, "Collect 100 coins", 0, 6, 560, 120, 50, Color.White);
        close.GameObject.SetActive(false);
        player.Begin(onEnd, countdown, skip.GameObject, close.GameObject);
        current = player;
        // Taps meant for the card never reach the pet underneath.
        if (scene.Find("Character")?.GetComponent<BoxCollider>() is { } tap)
        {
            player.PetCollider = tap;
            player.PetColliderWasOn = tap.Enabled;
            tap.Enabled = false;
        }
        return true;
    }

    private static ClassFieldSet Fields => GameRuntime.Current.ClassFields.Of<ClassFieldSet>();

    /// <summary>The class-level fields, one set per runtime.</summary>
    private sealed class ClassFieldSet
    {
        public StandInVideoPlayer? current;
    }
}
