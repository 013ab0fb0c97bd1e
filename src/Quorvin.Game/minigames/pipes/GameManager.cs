namespace Quorvin.Game.Minigames.Pipes;

/// <summary>Class-level values of the pipes game that the player's speed power-ups share.</summary>
public sealed class GameManager : Behaviour
{
    public static int coins { get => Fields.coins; set => Fields.coins = value; }
    public static float speed { get => Fields.speed; set => Fields.speed = value; }
    /// <summary>The time-scale base the jetpack and the giant multiply and return to.</summary>
    public static float oldTimeScale { get => Fields.oldTimeScale; set => Fields.oldTimeScale = value; }
    public static float oldMusicVolume { get => Fields.oldMusicVolume; set => Fields.oldMusicVolume = value; }
    public static float oldSoundVolume { get => Fields.oldSoundVolume; set => Fields.oldSoundVolume = value; }
    /// <summary>Set while the jetpack runs.</summary>
    public static bool isUsingPowerUp { get => Fields.isUsingPowerUp; set => Fields.isUsingPowerUp = value; }
    public static int startGameAfterPause { get => Fields.startGameAfterPause; set => Fields.startGameAfterPause = value; }

    public bool isFirstTouch;

    private static ClassFieldSet Fields => GameRuntime.Current.ClassFields.Of<ClassFieldSet>();

    /// <summary>The class-level fields, one set per runtime.</summary>
    private sealed class ClassFieldSet
    {
        public int coins;
        public float speed = 1f;
        public float oldTimeScale = 1f;
        public float oldMusicVolume = 1f;
        public float oldSoundVolume = 1f;
        public bool isUsingPowerUp;
        public int startGameAfterPause;
    }
}
