/*
 * Lays out the food game's display on one canvas and its pause and game-over windows on higher
 * orders (200 and 210 over 100), so the windows draw above the display. The buttons call the
 * FoodGameplayUIManager passed to Build, which holds the behaviour. Build neither returns the
 * labels nor stores them on the manager, so their object names are what other code has to find
 * them by; rename one only together with its users.
 */
using Quorvin.Assets.Paths;
using Quorvin.Game.Minigames.Food;
using Quorvin.Game.Scenes.Pipes;
using Quorvin.Game.Ui;
using O = Quorvin.Assets.Paths.OverlayPaths;

namespace Quorvin.Game.Scenes.Food;

/// <summary>The food game's display and windows, in the minigames' shared look.</summary>
public static class FoodHud
{
    private const string U = MinigameWindows.Ui;

    public static IEnumerable<string> Assets => new[]
    {
        U + "LivesBadge", U + "WalletBadge", U + "Panel", U + "PauseButton", UiPaths.Dim, Platform.BannerView.Art, O.ScorePill, O.RowButton, O.RowButtonPrimary,
    }.Concat(Platform.NoticeCard.Assets);

    public static void Build(SceneKit kit, FoodGameplayUIManager ui)
    {
        var hud = kit.Canvas("HUD", 100).Transform;
        // Bound to the same toggle as "Resume" in the pause window, so one method both pauses and
        // continues.
        kit.Button("PauseButton", hud, U + "PauseButton", -440, 700, 140, 140, "FoodGameplayUIManager.togglePauseButton", ui.togglePauseButton);
        var lives = kit.Image("LIVES", hud, U + "LivesBadge", -180, 705, 260, 104);
        lives.GameObject.AddComponent<Animator>().Controller = PipesAnimations.Pop("hurt");
        // The starting texts here are only what shows until the game writes its own values.
        kit.Text("lives_text", lives.Transform, "3", 45, 2, 150, 90, 62, Palette.Ink);
        var wallet = kit.Image("WalletBadge", hud, U + "WalletBadge", 330, 705, 300, 100);
        kit.Text("WalletTop", wallet.Transform, "0", 40, 2, 220, 90, 52, Palette.Ink).ShrinkToFit = true;
        // Under the lives (the top edge is left to the banner), clear of the window's curtains, on the numbered
        // minigames' score pill: the number on its white body, right of the star.
        var pill = kit.Image("ScorePill", hud, O.ScorePill, -250, 560, O.PillWidth, O.PillHeight);
        // The box runs from -93 to 177 inside the pill, and a score too long for it shrinks
        // instead of spilling over the star or the edge.
        var score = kit.Text("score", pill.Transform, "0", 42, 2, 270, 84, 56, Palette.Ink);
        score.ShrinkToFit = true;
        // On a dark card: the kitchen's pale wall is behind it.
        var hint = Platform.NoticeCard.Build(kit.Scene, hud, "Hint", "Drag the robot (or use the arrows or stick)\nto catch the food! Avoid the bad ones.", 0, 360, 960, 150, 44);
        hint.Root.AddComponent<Minigames.Common.FadeAway>().seconds = 4f;

        var (_, pause) = MinigameWindows.Window(kit, "PauseWindow", 200, "Paused");
        kit.Text("Breather", pause, "Take a breather!", 0, 110, 800, 100, 60, Palette.Ink);
        MinigameWindows.PillButton(kit, pause, "Resume", O.RowButton, -240, -150, "FoodGameplayUIManager.togglePauseButton", ui.togglePauseButton);
        MinigameWindows.PillButton(kit, pause, "Restart", O.RowButtonPrimary, 0, -150, "FoodGameplayUIManager.reloadGame", ui.reloadGame);
        MinigameWindows.PillButton(kit, pause, "Home", O.RowButtonPrimary, 240, -150, "FoodGameplayUIManager.backToMain", ui.backToMain);

        var (over, panel) = MinigameWindows.Window(kit, "GameOverWindow", 210, "Game over");
        var open = over.AddComponent<Animator>();
        open.Controller = PipesAnimations.WindowOpen("open", "Panel");
        // Runs on real time, so the window's opening still plays if the game's time scale is zero.
        open.UnscaledTime = true;
        kit.Text("game_over_score", panel, "Score: 0", 0, 150, 840, 100, 72, Palette.Ink).ShrinkToFit = true;
        // The balance when the game began, and now, each with room for every coin a wallet holds.
        kit.Text("CoinsLabel", panel, "Coins", -340, 55, 160, 70, 44, Palette.Ink, bold: false);
        // The row's boxes meet without overlapping: this one spans -250 to 10, the arrow 10 to 70
        // and the current balance 70 to 330. A large balance therefore has to shrink, or it would
        // run into the arrow.
        kit.Text("wallet_text", panel, "0", -120, 55, 260, 70, 48, Palette.Ink).ShrinkToFit = true;
        kit.Text("Arrow", panel, "→", 40, 55, 60, 70, 48, Palette.Ink);
        kit.Text("WalletBottom", panel, "0", 200, 55, 260, 70, 48, Palette.Ink).ShrinkToFit = true;
        // Shares its handler with "Restart" in the pause window, as the two "Home" buttons share
        // theirs, so a change to either method affects both windows.
        MinigameWindows.PillButton(kit, panel, "Retry", O.RowButton, -240, -150, "FoodGameplayUIManager.reloadGame", ui.reloadGame);
        MinigameWindows.PillButton(kit, panel, "Share", O.RowButtonPrimary, 0, -150, "FoodGameplayUIManager.facebookShare", ui.facebookShare);
        MinigameWindows.PillButton(kit, panel, "Home", O.RowButtonPrimary, 240, -150, "FoodGameplayUIManager.backToMain", ui.backToMain);
    }
}
