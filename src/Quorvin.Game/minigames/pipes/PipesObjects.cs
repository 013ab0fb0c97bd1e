using Quorvin.Assets.Minigames;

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

    private static readonly PathCache SoundPaths = new(PipesAssets.Sounds);

    public static AudioClip? Sound(string name) => Runtime.Resources.Load<AudioClip>(SoundPaths.Of(name));

    /// <summary>The text of a number on a display; the usual ones are made once, not on every change.</summary>
    public static string Decimal(int value) => NumberTexts.Plain.Of(value);

    /// <summary>The course's pipes, into a list the caller keeps, so looking for them allocates nothing.</summary>
    public static List<GameObject> Pipes(Scene scene, List<GameObject> into)
    {
        scene.FindAllWithTag("pipes", into);
        return into;
    }
}
