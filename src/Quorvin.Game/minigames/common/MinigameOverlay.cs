using Quorvin.Engine.Screen;

namespace Quorvin.Game.Minigames.Common;

/// <summary>
/// What the numbered minigames' overlay does: the "Back" button at the top right and, once the run is over, "Play
/// Again" and "Back" in the middle of the screen. These games have no pause button of their own: when the window loses
/// the focus the overlay pauses the run (the clock stands still) behind a "Paused" card whose "Resume" button, or
/// Escape, lets it go on. The buttons keep their size relative to the game area: each is an area of the portrait
/// reference (1080 x 1920, from the top-left corner), which at the default 540 x 960 window is twice its rectangle in
/// screen pixels; their hit areas are the drawn buttons, so exactly these rectangles at any window size.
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

    /// <summary>The top "Back", in reference pixels of the game area from its top-left corner.</summary>
    public static readonly RectF BackArea = new(ScreenState.ReferenceShort - 240, 0, 240, 80);
    /// <summary>The game-over card's "Play Again", and the pause card's "Resume" in the same place.</summary>
    public static readonly RectF PlayAgainArea = new(ScreenState.ReferenceShort / 2 - 180, ScreenState.ReferenceLong / 2 - 120, 360, 100);
    public static readonly RectF EndBackArea = new(ScreenState.ReferenceShort / 2 - 180, ScreenState.ReferenceLong / 2, 360, 100);

    public static RectF BackRect(int screenWidth, int screenHeight) => OnScreen(BackArea, screenWidth, screenHeight);

    public static RectF PlayAgainRect(int screenWidth, int screenHeight) => OnScreen(PlayAgainArea, screenWidth, screenHeight);

    public static RectF EndBackRect(int screenWidth, int screenHeight) => OnScreen(EndBackArea, screenWidth, screenHeight);

    public static RectF ResumeRect(int screenWidth, int screenHeight) => OnScreen(PlayAgainArea, screenWidth, screenHeight);

    /// <summary>Where a reference area lies on a game area of that many screen pixels.</summary>
    public static RectF OnScreen(RectF area, int screenWidth, int screenHeight)
    {
        var sx = screenWidth / (float)ScreenState.ReferenceShort;
        var sy = screenHeight / (float)ScreenState.ReferenceLong;
        return new RectF(area.X * sx, area.Y * sy, area.Width * sx, area.Height * sy);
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
