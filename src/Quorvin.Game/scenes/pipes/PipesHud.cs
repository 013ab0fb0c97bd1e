using Quorvin.Assets.Paths;
using Quorvin.Game.Minigames.Pipes;
using Quorvin.Game.Ui;
using O = Quorvin.Assets.Paths.OverlayPaths;

namespace Quorvin.Game.Scenes.Pipes;

/// <summary>
/// The pipes game's head-up display: lives, coins, score, the speed gauge, the power-up gauge and hints, the windows.
/// What stays on screen through a run keeps off the course ahead of the robot: the score sits in the top band beside
/// the banner, where the rocks' bodies run, and the gauges stand at the left, over rocks the robot has passed.
/// </summary>
public static class PipesHud
{
    private const string U = MinigameWindows.Ui;
    private static readonly Color Shade = MinigameWindows.Shade;

    public static IEnumerable<string> Assets => new[]
    {
        U + "LivesBadge", U + "WalletBadge", U + "Gauge", U + "Needle", U + "TimerBar", U + "TimerFrame", U + "Panel",
        U + "PauseButton", U + "TapHand", O.RowButton, O.RowButtonPrimary, O.ScorePill,
        UiPaths.Dim, UiPaths.White, UiPaths.PercentPill, PipesAnimations.Gameplay + "SpeedLines",
        Platform.BannerView.Art,
    }.Concat(Platform.NoticeCard.Assets);

    public static void Build(SceneKit kit, GameplayUIManager ui, Player player)
    {
        var hud = kit.Canvas("HUD", 100).Transform;
        kit.Image("colored_bg", hud, PipesAnimations.Gameplay + "SpeedLines", 0, 0, 1920, 1080);
        var tapArea = kit.Button("TapArea", hud, UiPaths.White, 0, 0, 1920, 1080, "Player.jump", player.jump);
        tapArea.GetComponent<Image>()!.Color = Color.Clear;
        tapArea.GetComponent<Button>()!.Focusable = false;

        kit.Button("PauseButton", hud, U + "PauseButton", -870, 455, 140, 140, "GameplayUIManager.togglePauseButton", ui.togglePauseButton);
        var lives = kit.Image("LIVES", hud, U + "LivesBadge", -645, 458, 260, 104);
        lives.GameObject.AddComponent<Animator>().Controller = PipesAnimations.Pop("hurt");
        kit.Text("lives_text", lives.Transform, "1", 45, 2, 150, 90, 62, Palette.Ink).ShrinkToFit = true;
        var wallet = kit.Image("wallet_button", hud, U + "WalletBadge", -665, 340, 300, 100);
        // A full wallet draws smaller rather than spill off the badge.
        kit.Text("wallet_text", wallet.Transform, "0", 40, 2, 220, 90, 56, Palette.Ink).ShrinkToFit = true;
        // On a pill as the lives and coins are, so it reads over the pale clouds; the number right of the star.
        var pill = kit.Image("ScorePill", hud, O.ScorePill, 720, 462, 380, 114);
        kit.Text("Score", pill.Transform, "0", 40, 1, 254, 84, 60, Palette.Ink).ShrinkToFit = true;
        BuildGauge(kit, hud);
        BuildHints(kit, hud);
        BuildPowerUpTimer(kit);

        var tapToStart = kit.Node("tapToStart", hud, 0, -40, 600, 360);
        tapToStart.AddComponent<Image>();
        tapToStart.GetComponent<Image>()!.Color = Color.Clear;
        var hand = kit.Image("TapHand", tapToStart.Transform, U + "TapHand", 0, 40, 200, 200);
        hand.GameObject.AddComponent<Animator>().Controller = PipesAnimations.Tapping();
        Platform.NoticeCard.Build(kit.Scene, tapToStart.Transform, "TapText", "Tap, Space or A to fly!", 0, -120, 640, 110, 56);

        BuildPauseWindow(kit, ui);
        BuildGameOverWindow(kit, ui);
    }

    /// <summary>The speed gauge: its needle starts at 210 degrees and turns clockwise about the dial's centre.</summary>
    private static void BuildGauge(SceneKit kit, Transform hud)
    {
        var gauge = kit.Image("Gauge", hud, U + "Gauge", -800, 160, 230, 230).Transform;
        var dial = kit.Node("Dial", gauge, 0, 0, 10, 10).Transform;
        kit.Node("needle_pivot", dial, -4.6f, -4.9f, 10, 10);
        var needle = kit.Image("needle", dial, U + "Needle", -4.6f, -4.9f, 100, 20);
        needle.GetComponent<UiRect>()!.Pivot = new Vector2(0.1f, 0.5f);
        needle.Transform.LocalEulerAngles = new Vector3(0, 0, 210);
    }

    private static void BuildHints(SceneKit kit, Transform hud)
    {
        for (var i = 1; i <= 3; i++)
        {
            var label = kit.Text("PowerUpHint" + i, hud, "", 0, 150 - (i - 1) * 95, 900, 90, 60, Color.White);
            label.ShadowColor = Shade;
            label.GameObject.AddComponent<Animator>().Controller = PipesAnimations.Hint();
        }
    }

    /// <summary>The countdown gauge and, on its own canvas, the running power-up's icon.</summary>
    private static void BuildPowerUpTimer(SceneKit kit)
    {
        var timer = kit.Canvas("POWERUP_TIMER", 150);
        timer.GetComponent<Canvas>()!.Enabled = false;
        var body = kit.Node("TimerBody", timer.Transform, -690, -50, 460, 100).Transform;
        kit.Image("TimerFrame", body, U + "TimerFrame", 0, 0, 460, 100);
        var fill = kit.Image("timer", body, U + "TimerBar", -20, 0, 380, 56);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 1;
        var text = kit.Text("timer_text", body, "3", 200, 0, 80, 80, 54, Color.White);
        text.ShadowColor = Shade;
        var timerAnimator = timer.AddComponent<Animator>();
        timerAnimator.Controller = PipesAnimations.Timer("TimerBody");
        timerAnimator.UnscaledTime = true;
        timer.AddComponent<PowerUpTimer>();

        var icon = kit.Canvas("PowerUpImage", 151);
        icon.GetComponent<Canvas>()!.Enabled = false;
        var image = icon.AddComponent<UiRect>();
        image.Size = new Vector2(110, 110);
        icon.AddComponent<Image>().Sprite = kit.Sprite(Quorvin.Assets.Minigames.PipesAssets.Items + "clock");
        // Under the countdown, at its left end.
        icon.Transform.LocalPosition = new Vector3(-8.6f, -1.6f, 0);
    }

    private static void BuildPauseWindow(SceneKit kit, GameplayUIManager ui)
    {
        var (_, panel) = MinigameWindows.Window(kit, "PauseWindow", 200, "Paused", -20);
        kit.Text("Breather", panel, "Take a breather!", 0, 60, 800, 100, 60, Palette.Ink);
        MinigameWindows.PillButton(kit, panel, "Resume", O.RowButton, -240, -180, "GameplayUIManager.togglePauseButton", ui.togglePauseButton);
        MinigameWindows.PillButton(kit, panel, "Restart", O.RowButtonPrimary, 0, -180, "GameplayUIManager.reloadGame", ui.reloadGame);
        MinigameWindows.PillButton(kit, panel, "Home", O.RowButtonPrimary, 240, -180, "GameplayUIManager.backToMain", ui.backToMain);
    }

    private static void BuildGameOverWindow(SceneKit kit, GameplayUIManager ui)
    {
        var (root, panel) = MinigameWindows.Window(kit, "GameOverWindow", 210, "Game over", -20);
        var open = root.AddComponent<Animator>();
        open.Controller = PipesAnimations.WindowOpen("open", "Panel");
        // The run is over and the clock stopped; the window still pops open.
        open.UnscaledTime = true;
        kit.Text("game_over_score", panel, "Score: 0", 0, 60, 800, 110, 72, Palette.Ink).ShrinkToFit = true;
        MinigameWindows.PillButton(kit, panel, "Retry", O.RowButton, -240, -180, "GameplayUIManager.reloadGame", ui.reloadGame);
        MinigameWindows.PillButton(kit, panel, "Share", O.RowButtonPrimary, 0, -180, "GameplayUIManager.facebookShare", ui.facebookShare);
        MinigameWindows.PillButton(kit, panel, "Home", O.RowButtonPrimary, 240, -180, "GameplayUIManager.backToMain", ui.backToMain);
    }
}
