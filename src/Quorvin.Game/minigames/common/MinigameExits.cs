namespace Quorvin.Game.Minigames.Common;

/// <summary>Leaving a minigame's run: the time scale is process-wide, so it goes back to 1 before the next scene loads.</summary>
public static class MinigameExits
{
    public const string MainScene = "Main";

    /// <summary>The same scene again, from its start.</summary>
    public static void Reload(Behaviour from)
    {
        from.Time.TimeScale = 1f;
        from.SceneManager.LoadScene(from.Scene.Name);
    }

    public static void ToMain(Behaviour from)
    {
        from.Time.TimeScale = 1f;
        from.SceneManager.LoadScene(MainScene);
    }
}
