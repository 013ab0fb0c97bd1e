namespace Quorvin.Assets.Paths;

/// <summary>
/// The pet's sounds by name, under <see cref="SoundFolders.Character"/>. Most share their name with the animation
/// they go with; the numbered sets and the birth's chirps are sounds only.
/// </summary>
public static class PetSounds
{
    public const int FartCount = 5;
    public const int PeeCount = 5;
    public const int EatingCount = 4;
    public const string Wakeup = "wakeup";
    public const string ChirpHello = "chirp_hello";
    public const string ChirpHappy = "chirp_happy";
    public const string ChirpQuestion = "chirp_question";
    /// <summary>The toilet visit's comic sounds, the flush at its end and the sigh of a pet stepping out.</summary>
    public const string ToiletStrain = "toilet_strain";
    public const string ToiletPlop = "toilet_plop";
    public const string ToiletFlush = "toilet_flush";
    public const string Relieved = "relieved";

    public static readonly string[] Farts = [.. Enumerable.Range(1, FartCount).Select(Fart)];
    public static readonly string[] Eatings = [.. Enumerable.Range(1, EatingCount).Select(Eating)];

    public static string Path(string name) => SoundFolders.Character + name;

    public static string Fart(int number) => "fart" + number;

    public static string Pee(int number) => "pee" + number;

    public static string Eating(int number) => "eating" + number;
}
