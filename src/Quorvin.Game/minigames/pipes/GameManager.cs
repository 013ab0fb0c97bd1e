namespace Quorvin.Game.Minigames.Pipes;

/// <summary>Process-wide values of the pipes game that the player's speed power-ups share.</summary>
public sealed class GameManager : Behaviour
{
    public static int coins;
    public static float speed = 1f;
    /// <summary>The time-scale base the jetpack and the giant multiply and return to.</summary>
    public static float oldTimeScale = 1f;
    public static float oldMusicVolume = 1f;
    public static float oldSoundVolume = 1f;
    /// <summary>Set while the jetpack runs.</summary>
    public static bool isUsingPowerUp;
    public static int startGameAfterPause;

    public bool isFirstTouch;

    /// <summary>Back to the values of a fresh process.</summary>
    internal static void ResetClassFields()
    {
        coins = 0;
        speed = 1f;
        oldTimeScale = 1f;
        oldMusicVolume = 1f;
        oldSoundVolume = 1f;
        isUsingPowerUp = false;
        startGameAfterPause = 0;
    }
}
