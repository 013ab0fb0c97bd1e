namespace Quorvin.Game.Minigames.Pipes;

/// <summary>Looks up the pipes game's scene objects by name in the running scene, for class-level operations.</summary>
public static class PipesObjects
{
    public const string PlayerName = "player";

    /// <summary>The names of a pipe's two rocks, the one standing up and the one hanging down.</summary>
    public static readonly string[] Rocks = ["rock", "rockDown"];

    public static GameRuntime Runtime => GameRuntime.Current;

    public static GameObject? Find(string name) => Runtime.ActiveScene?.Find(name);

    public static T? Get<T>(string name) where T : class => Find(name)?.GetComponent<T>();

    /// <summary>The effects source every minigame sound plays once on.</summary>
    public static AudioSource? Effects => Get<AudioSource>("AudioManager");

    public static AudioSource? Music => Get<AudioSource>("MusicManager");

    public static void PlayOnce(AudioClip? clip) => Effects?.PlayOneShot(clip);

    public static AudioClip? Sound(string name) => Runtime.Resources.Load<AudioClip>("Minigames/BoppleGame/Sounds/" + name);

    public static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
