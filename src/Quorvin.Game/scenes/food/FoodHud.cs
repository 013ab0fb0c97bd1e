using Quorvin.Assets.Paths;
using Quorvin.Game.Minigames.Food;
using Quorvin.Game.Scenes.Pipes;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes.Food;

/// <summary>The food game's display and windows, in the minigames' shared look.</summary>
public static class FoodHud
{
    private const string U = MinigameWindows.Ui;
    private static readonly Color Shade = MinigameWindows.Shade;

    public static IEnumerable<string> Assets => new[]
    {
        U + "LivesBadge", U + "WalletBadge", U + "Panel", U + "PauseButton", U + "PlayButton", U + "RestartButton",
        U + "HomeButton", U + "ShareButton", UiPaths.Dim, Platform.BannerView.Art,
    }.Concat(Platform.NoticeCard.Assets);

    public static void Build(SceneKit kit, FoodGameplayUIManager ui)
    {
        var hud = kit.Canvas("HUD", 100).Transform;
        kit.Button("PauseButton", hud, U + "PauseButton", -440, 700, 140, 140, "FoodGameplayUIManager.togglePauseButton", ui.togglePauseButton);
        var lives = kit.Image("LIVES", hud, U + "LivesBadge", -180, 705, 260, 104);
        lives.GameObject.AddComponent<Animator>().Controller = PipesAnimations.Pop("hurt");
        kit.Text("lives_text", lives.Transform, "3", 45, 2, 150, 90, 62, Palette.Ink);
        var wallet = kit.Image("WalletBadge", hud, U + "WalletBadge", 330, 705, 300, 100);
        kit.Text("WalletTop", wallet.Transform, "0", 40, 2, 200, 90, 56, Palette.Ink);
        // The top edge is left to the banner.
        var score = kit.Text("score", hud, "0", 0, 540, 500, 170, 140, Color.White);
        score.ShadowColor = Shade;
        // On a dark card: the kitchen's pale wall is behind it.
        var hint = Platform.NoticeCard.Build(kit.Scene, hud, "Hint", "Drag the robot (or use the arrows or stick)\nto catch the food! Avoid the bad ones.", 0, 360, 960, 150, 44);
        hint.Root.AddComponent<Minigames.Common.FadeAway>().seconds = 4f;

        var (_, pause) = MinigameWindows.Window(kit, "PauseWindow", 200, "Paused");
        kit.Text("Breather", pause, "Take a breather!", 0, 110, 800, 100, 60, Palette.Ink);
        MinigameWindows.Button(kit, pause, "Resume", U + "PlayButton", -240, -150, "FoodGameplayUIManager.togglePauseButton", ui.togglePauseButton);
        MinigameWindows.Button(kit, pause, "Restart", U + "RestartButton", 0, -150, "FoodGameplayUIManager.reloadGame", ui.reloadGame);
        MinigameWindows.Button(kit, pause, "Home", U + "HomeButton", 240, -150, "FoodGameplayUIManager.backToMain", ui.backToMain);

        var (over, panel) = MinigameWindows.Window(kit, "GameOverWindow", 210, "Game over");
        var open = over.AddComponent<Animator>();
        open.Controller = PipesAnimations.WindowOpen("open", "Panel");
        open.UnscaledTime = true;
        kit.Text("game_over_score", panel, "Score: 0", 0, 150, 800, 100, 72, Palette.Ink);
        // The balance when the game began, and now.
        kit.Text("CoinsLabel", panel, "Coins", -250, 55, 200, 70, 44, Palette.Ink, bold: false);
        kit.Text("wallet_text", panel, "0", -40, 55, 180, 70, 48, Palette.Ink);
        kit.Text("Arrow", panel, "→", 60, 55, 80, 70, 48, Palette.Ink);
        kit.Text("WalletBottom", panel, "0", 170, 55, 180, 70, 48, Palette.Ink);
        MinigameWindows.Button(kit, panel, "Retry", U + "RestartButton", -240, -150, "FoodGameplayUIManager.reloadGame", ui.reloadGame);
        MinigameWindows.Button(kit, panel, "Share", U + "ShareButton", 0, -150, "FoodGameplayUIManager.facebookShare", ui.facebookShare);
        MinigameWindows.Button(kit, panel, "Home", U + "HomeButton", 240, -150, "FoodGameplayUIManager.backToMain", ui.backToMain);
    }
}
