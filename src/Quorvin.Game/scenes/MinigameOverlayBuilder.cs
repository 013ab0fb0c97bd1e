using Quorvin.Assets.Paths;
using Quorvin.Engine.Screen;
using Quorvin.Game.Minigames.Common;
using Quorvin.Game.Ui;
using O = Quorvin.Assets.Paths.OverlayPaths;

namespace Quorvin.Game.Scenes;

/// <summary>
/// What the numbered minigames' scenes share: their music, the effects source, the pet at home (whose happiness the
/// reward raises), the overlay with its score pill, lives badge, "Back" button, game-over and pause cards, a hint for
/// the first seconds, and Escape. The overlay is laid out in reference pixels from the game area's top-left corner (y
/// runs down, so local y is negative); every button sits on the area <see cref="MinigameOverlay"/> gives it.
/// </summary>
public static class MinigameOverlayBuilder
{
    public const int SortingOrder = 300;
    private const float PressableLabelY = 4f;

    public static IEnumerable<string> Assets =>
    [
        O.ScorePill, O.LivesBadge, O.TopButton, O.CardButton, O.CardButtonPrimary, O.Card, O.PauseCard,
        UiPaths.Dim, UiPaths.Coin, .. Platform.NoticeCard.Assets,
    ];

    /// <summary>The looping music, the "AudioManager" source for effects and the pet out of sight.</summary>
    public static void Stage(Scene scene, string music)
    {
        var source = scene.CreateObject("MusicManager").AddComponent<AudioSource>();
        source.Clip = scene.Runtime.Resources.Load<AudioClip>(music);
        source.Loop = true;
        source.PlayOnAwake = true;
        source.Volume = 0.8f;
        source.Play();
        scene.CreateObject("AudioManager").AddComponent<AudioSource>();
        scene.CreateObject("Character").AddComponent<Pet.Character>();
    }

    /// <summary>The overlay, riding with <paramref name="camera"/> so it stays on screen when the camera moves.</summary>
    public static OverlayHud Build(SceneKit kit, Transform camera, IOverlayRun run, bool showsLives, string hint)
    {
        var scene = kit.Scene;
        var root = scene.CreateObject("Overlay", camera);
        // The game area's top-left corner, in front of the camera by the same 10 units as the world's plane z = 0.
        root.Transform.LocalPosition = new Vector3(-ScreenState.ReferenceShort / 200f, ScreenState.ReferenceLong / 200f, 10f);
        root.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var hud = root.AddComponent<OverlayHud>();
        hud.run = run;
        var top = root.Transform;

        // The numbers sit right of the icons, on the pills' white bodies.
        var pill = Image(kit, "ScorePill", top, O.ScorePill, 12, 10, 320, 96);
        hud.score = kit.Text("score", pill.Transform, "0", 34, 1, 214, 70, 44, Palette.Ink);
        hud.score.ShrinkToFit = true;
        if (showsLives)
        {
            var badge = Image(kit, "LIVES", top, O.LivesBadge, 344, 10, 192, 96);
            hud.lives = kit.Text("lives_text", badge.Transform, "0", 41, 1, 94, 70, 44, Palette.Ink);
            hud.lives.ShrinkToFit = true;
        }
        var centre = kit.Node("Centre", top, ScreenState.ReferenceShort / 2, -ScreenState.ReferenceLong / 2, 0, 0).Transform;
        var buttons = new List<(Button, Transform)>();
        hud.hint = BuildHint(kit, centre, hint);
        BuildGameOver(kit, hud, centre, run.Overlay, buttons);
        BuildPause(kit, hud, centre, run.Overlay, buttons);
        // Last, so it is drawn over the cards' dimming; the dimming takes no taps, so it stays pressable.
        buttons.Add(CardButton(kit, top, "BackButton", O.TopButton, "Back", MinigameOverlay.BackArea, 36,
            () => run.Overlay.Apply(OverlayChoice.Back, scene.Runtime)));
        hud.buttons = buttons.Select(b => b.Item1).ToArray();
        hud.labels = buttons.Select(b => b.Item2).ToArray();

        var keys = scene.CreateObject("Keys");
        keys.AddComponent<OverlayKeys>().run = run;
        keys.AddComponent<Home.Ads.FirebaseAnalyticsHelper>();
        return hud;
    }

    private static void BuildGameOver(SceneKit kit, OverlayHud hud, Transform centre, MinigameOverlay overlay, List<(Button, Transform)> buttons)
    {
        var runtime = kit.Scene.Runtime;
        var window = Window(kit, centre, "GameOverWindow", O.Card, -380, O.CardHeight, "Game over");
        hud.card = window;
        hud.cardScore = kit.Text("game_over_score", window.Transform, "Score: 0", 0, 225, 760, 70, 54, Palette.Ink);
        hud.cardScore.ShrinkToFit = true;
        kit.Image("Coin", window.Transform, UiPaths.Coin, -60, 160, 60, 60);
        hud.cardCoins = kit.Text("coins_won", window.Transform, "+0", 150, 160, 360, 60, 46, Palette.Ink, alignment: TextAnchor.MiddleLeft);
        hud.cardCoins.ShrinkToFit = true;
        buttons.Add(CardButton(kit, window.Transform, "PlayAgainButton", O.CardButton, "Play Again", FromCentre(MinigameOverlay.PlayAgainArea), 40,
            () => overlay.Apply(OverlayChoice.PlayAgain, runtime)));
        buttons.Add(CardButton(kit, window.Transform, "EndBackButton", O.CardButtonPrimary, "Back", FromCentre(MinigameOverlay.EndBackArea), 40,
            () => overlay.Apply(OverlayChoice.EndBack, runtime)));
        window.SetActive(false);
    }

    private static void BuildPause(SceneKit kit, OverlayHud hud, Transform centre, MinigameOverlay overlay, List<(Button, Transform)> buttons)
    {
        var runtime = kit.Scene.Runtime;
        var window = Window(kit, centre, "PauseWindow", O.PauseCard, -330, O.PauseCardHeight, MinigameOverlay.PausedLabel);
        hud.pause = window;
        kit.Text("Breather", window.Transform, "Take a breather!", 0, 165, 760, 70, 42, Palette.Ink, bold: false);
        buttons.Add(CardButton(kit, window.Transform, "ResumeButton", O.CardButton, MinigameOverlay.ResumeLabel, FromCentre(MinigameOverlay.PlayAgainArea), 40,
            () => overlay.Apply(OverlayChoice.Resume, runtime)));
        window.SetActive(false);
    }

    /// <summary>How to play, on a notice over the middle of the screen for the first seconds.</summary>
    private static GameObject BuildHint(SceneKit kit, Transform centre, string hint)
    {
        var card = Platform.NoticeCard.Build(kit.Scene, centre, "Hint", hint, 0, 300, 760, 110, 40);
        card.Root.AddComponent<FadeAway>().seconds = 4f;
        return card.Root;
    }

    /// <summary>A dimmed screen under a card whose top edge is <paramref name="top"/> units from the centre (down is positive).</summary>
    private static GameObject Window(SceneKit kit, Transform centre, string name, string sprite, float top, float height, string title)
    {
        var window = kit.Node(name, centre, 0, 0, 0, 0);
        // Looks only: taps on it reach nothing, so the top "Back" stays pressable.
        kit.Image("Dim", window.Transform, UiPaths.Dim, 0, 0, 8000, 8000);
        kit.Image("Panel", window.Transform, sprite, 0, -(top + height / 2), O.CardWidth, height);
        // The title band's middle, 65 units under the card's top edge.
        kit.Text("WindowTitle", window.Transform, title, 0, -(top + 65), 700, 80, 48, Color.White);
        return window;
    }

    private static Image Image(SceneKit kit, string name, Transform parent, string sprite, float x, float y, float w, float h) =>
        kit.Image(name, parent, sprite, x + w / 2, -(y + h / 2), w, h);

    /// <summary>A reference area as seen from the middle of the game area, where the cards hang.</summary>
    private static RectF FromCentre(RectF area) =>
        area with { X = area.X - ScreenState.ReferenceShort / 2, Y = area.Y - ScreenState.ReferenceLong / 2 };

    /// <summary>A pill button over the rectangle <paramref name="at"/> of its parent (y down), its label sinking with it when pressed.</summary>
    private static (Button, Transform) CardButton(SceneKit kit, Transform parent, string name, string sprite, string label,
        RectF at, float fontSize, Action click)
    {
        var (x, y, w, h) = (at.X, at.Y, at.Width, at.Height);
        var button = kit.Button(name, parent, sprite, x + w / 2, -(y + h / 2), w, h, "MinigameOverlay.Apply(" + label + ")", click);
        var text = kit.Text("Label", button.Transform, label, 0, PressableLabelY, w - 30, h * 0.7f, fontSize, Color.White);
        text.ShrinkToFit = true;
        return (button, text.Transform);
    }
}
