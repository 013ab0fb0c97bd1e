using Quorvin.Engine.Gui;

namespace Quorvin.Game.Minigames.Common;

/// <summary>
/// The plain on-screen layer of the numbered minigames, drawn in their GUI pass: labels down the top-left corner, a
/// "Back" button at the top right and, once the run is over, "Play Again" and "Back" in the middle of the screen.
/// Rectangles are screen pixels from the top-left corner. Each game makes one with its scene name and whether its
/// top "Back" resets the time scale, then calls <see cref="Label"/> for each line and <see cref="Buttons"/> once.
/// </summary>
public sealed class MinigameOverlay
{
    public const string MainScene = "Main";

    public MinigameOverlay(string replayScene, bool backRestoresTimeScale)
    {
        ReplayScene = replayScene;
        BackRestoresTimeScale = backRestoresTimeScale;
    }

    /// <summary>The scene "Play Again" loads: the game's own.</summary>
    public string ReplayScene { get; }

    /// <summary>Whether the top "Back" sets the time scale to 1 before leaving (the time scale is process-wide).</summary>
    public bool BackRestoresTimeScale { get; }

    /// <summary>A label's rectangle: 300 x 300 from (10, y).</summary>
    public static RectF LabelRect(float y) => new(10, y, 300, 300);

    public static RectF BackRect(int screenWidth) => new(screenWidth - 120, 0, 120, 40);

    public static RectF PlayAgainRect(int screenWidth, int screenHeight) => new(screenWidth / 2 - 90, screenHeight / 2 - 60, 180, 50);

    public static RectF EndBackRect(int screenWidth, int screenHeight) => new(screenWidth / 2 - 90, screenHeight / 2, 180, 50);

    /// <summary>Uses the game's skin for this pass; a game without one keeps the current skin.</summary>
    public static void UseSkin(ImmediateGui gui, GuiSkin? skin)
    {
        if (skin != null) gui.Skin = skin;
    }

    public static void Label(ImmediateGui gui, float y, string text) => gui.Label(LabelRect(y), text);

    /// <summary>
    /// Draws the buttons (the end-of-run pair only when <paramref name="dead"/>) and carries out the one clicked:
    /// a scene load requested for the start of the next frame. Returns what was clicked.
    /// </summary>
    public OverlayChoice Buttons(ImmediateGui gui, GameRuntime runtime, bool dead)
    {
        var w = runtime.Screen.Width;
        var h = runtime.Screen.Height;
        var choice = OverlayChoice.None;
        if (gui.Button(BackRect(w), "Back")) choice = OverlayChoice.Back;
        if (dead)
        {
            if (gui.Button(PlayAgainRect(w, h), "Play Again")) choice = OverlayChoice.PlayAgain;
            if (gui.Button(EndBackRect(w, h), "Back")) choice = OverlayChoice.EndBack;
        }
        Apply(choice, runtime);
        return choice;
    }

    /// <summary>What a choice does; also what a game's own keys call to leave the same way.</summary>
    public void Apply(OverlayChoice choice, GameRuntime runtime)
    {
        switch (choice)
        {
            case OverlayChoice.Back:
                if (BackRestoresTimeScale) runtime.Time.TimeScale = 1f;
                runtime.SceneManager.LoadScene(MainScene);
                break;
            case OverlayChoice.PlayAgain:
                runtime.SceneManager.LoadScene(ReplayScene);
                break;
            case OverlayChoice.EndBack:
                runtime.SceneManager.LoadScene(MainScene);
                break;
        }
    }
}
