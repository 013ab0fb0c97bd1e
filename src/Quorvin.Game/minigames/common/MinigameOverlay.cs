using Quorvin.Engine.Gui;

namespace Quorvin.Game.Minigames.Common;

/// <summary>
/// The plain on-screen layer of the numbered minigames, drawn in their GUI pass: labels down the top-left corner, a
/// "Back" button at the top right and, once the run is over, "Play Again" and "Back" in the middle of the screen.
/// These games have no pause button of their own: when the window loses the focus the overlay pauses the run (the
/// clock stands still) behind a "Paused" panel whose "Resume" button, or Escape, lets it go on.
/// Rectangles are screen pixels from the top-left corner. Each game makes one with its scene name and whether its
/// top "Back" resets the time scale, then calls <see cref="Label"/> for each line and <see cref="Buttons"/> once.
/// </summary>
public sealed class MinigameOverlay
{
    public const string MainScene = "Main";
    public const string PausedLabel = "Paused";
    public const string ResumeLabel = "Resume";

    public MinigameOverlay(string replayScene, bool backRestoresTimeScale)
    {
        ReplayScene = replayScene;
        BackRestoresTimeScale = backRestoresTimeScale;
    }

    /// <summary>The scene "Play Again" loads: the game's own.</summary>
    public string ReplayScene { get; }

    /// <summary>Whether the top "Back" sets the time scale to 1 before leaving (the time scale is process-wide).</summary>
    public bool BackRestoresTimeScale { get; }

    /// <summary>The run is held behind the "Paused" panel; the game skips its steering while it is.</summary>
    public bool IsPaused { get; private set; }

    private float timeScaleAtPause = 1f;

    /// <summary>A label's rectangle: 300 x 300 from (10, y).</summary>
    public static RectF LabelRect(float y) => new(10, y, 300, 300);

    public static RectF BackRect(int screenWidth) => new(screenWidth - 120, 0, 120, 40);

    public static RectF PlayAgainRect(int screenWidth, int screenHeight) => new(screenWidth / 2 - 90, screenHeight / 2 - 60, 180, 50);

    public static RectF EndBackRect(int screenWidth, int screenHeight) => new(screenWidth / 2 - 90, screenHeight / 2, 180, 50);

    /// <summary>The panel behind "Resume" while the run is paused, in the middle of the screen.</summary>
    public static RectF PausedRect(int screenWidth, int screenHeight) => new(screenWidth / 2 - 110, screenHeight / 2 - 110, 220, 140);

    public static RectF ResumeRect(int screenWidth, int screenHeight) => new(screenWidth / 2 - 90, screenHeight / 2 - 60, 180, 50);

    /// <summary>Uses the game's skin for this pass; a game without one keeps the current skin.</summary>
    public static void UseSkin(ImmediateGui gui, GuiSkin? skin)
    {
        if (skin != null) gui.Skin = skin;
    }

    public static void Label(ImmediateGui gui, float y, string text) => gui.Label(LabelRect(y), text);

    /// <summary>
    /// Draws the buttons (the end-of-run pair only when <paramref name="dead"/>, the pause panel while paused) and
    /// carries out the one clicked: a scene load requested for the start of the next frame, or the resume. Returns
    /// what was clicked.
    /// </summary>
    public OverlayChoice Buttons(ImmediateGui gui, GameRuntime runtime, bool dead)
    {
        var w = runtime.Screen.Width;
        var h = runtime.Screen.Height;
        var choice = OverlayChoice.None;
        if (gui.Button(BackRect(w), "Back")) choice = OverlayChoice.Back;
        if (IsPaused)
        {
            gui.Box(PausedRect(w, h), PausedLabel);
            if (gui.Button(ResumeRect(w, h), ResumeLabel)) choice = OverlayChoice.Resume;
        }
        else if (dead)
        {
            if (gui.Button(PlayAgainRect(w, h), "Play Again")) choice = OverlayChoice.PlayAgain;
            if (gui.Button(EndBackRect(w, h), "Back")) choice = OverlayChoice.EndBack;
        }
        Apply(choice, runtime);
        return choice;
    }

    /// <summary>The window lost the focus or was hidden: a run still going pauses; a finished one stays as it is.</summary>
    public void PauseRun(GameRuntime runtime, bool dead)
    {
        if (dead || IsPaused) return;
        IsPaused = true;
        timeScaleAtPause = runtime.Time.TimeScale;
        runtime.Time.TimeScale = 0f;
    }

    /// <summary>Escape: ends a pause, else leaves as the top "Back" does.</summary>
    public void Escape(GameRuntime runtime) => Apply(IsPaused ? OverlayChoice.Resume : OverlayChoice.Back, runtime);

    /// <summary>What a choice does; also what a game's own keys call to leave the same way.</summary>
    public void Apply(OverlayChoice choice, GameRuntime runtime)
    {
        // Leaving from a pause takes the clock's speed back first: the time scale outlives the scene.
        if (IsPaused && choice != OverlayChoice.None)
        {
            IsPaused = false;
            runtime.Time.TimeScale = timeScaleAtPause;
        }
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
