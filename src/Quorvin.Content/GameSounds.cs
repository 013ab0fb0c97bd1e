/*
 * Pairs sound paths with recipes that build a Signal, and hands each pair to SoundRegistry through
 * the private Add. Single sounds are listed one by one, numbered families are added in loops, and
 * the pipes, jumper, shooter and slicing minigames add their own at the end. The recipes are only
 * stored here and run on first load, so the loops must give each one its own number.
 */
using Quorvin.Assets;
using Quorvin.Engine.Resources;

namespace Quorvin.Content;

/// <summary>Registers every sound of the pet, the rooms, the interface and the music; each is synthesised on first load.</summary>
public static class GameSounds
{
    private const string Character = SoundFolders.Character;

    public static void Register(ResourceRegistry registry)
    {
        Add(registry, Character + "bored", VoiceSounds.Bored);
        Add(registry, Character + "sleeping_02", MoodSounds.Sleeping);
        Add(registry, Character + "hungry", MoodSounds.Hungry);
        Add(registry, Character + "needs_a_bathroom", VoiceSounds.NeedsBathroom);
        Add(registry, Character + "dance", VoiceSounds.Dance);
        // Slap takes an argument, so it is wrapped in a lambda to fit the recipe type; methods
        // without arguments are passed by name.
        Add(registry, Character + "slap_left", () => ImpactSounds.Slap(left: true));
        Add(registry, Character + "slap_right", () => ImpactSounds.Slap(left: false));
        Add(registry, Character + "punch_head", ImpactSounds.PunchHead);
        Add(registry, Character + "fall_down2", ImpactSounds.FallDown);
        Add(registry, Character + "hammer", ImpactSounds.Hammer);
        Add(registry, Character + "shaking", MoodSounds.Shaking);
        // Variants are numbered from 1 and the last is included, so a Count of 3 gives 1, 2 and 3.
        for (var i = 1; i <= FartSounds.Count; i++)
        {
            // The recipe runs after the loop has ended, when i is already Count + 1. Capturing i
            // would make every variant ask for that number; the copy keeps each recipe on its own.
            var n = i;
            Add(registry, PetSounds.Path(PetSounds.Fart(n)), () => FartSounds.Make(n));
        }
        for (var i = 1; i <= WaterSounds.PeeCount; i++)
        {
            // Copied for the same reason as in the loop above. The path and the recipe must use
            // the same number, or a name would play another variant.
            var n = i;
            Add(registry, PetSounds.Path(PetSounds.Pee(n)), () => WaterSounds.Pee(n));
        }
        for (var i = 1; i <= EatingSounds.Count; i++)
        {
            var n = i;
            Add(registry, PetSounds.Path(PetSounds.Eating(n)), () => EatingSounds.Make(n));
        }
        Add(registry, Character + "fly", MoodSounds.Fly);
        // These PetSounds names are bare, so the character folder is put in front here, while the
        // numbered sounds get their full path from PetSounds.Path.
        Add(registry, Character + PetSounds.ToiletStrain, ToiletSounds.Strain);
        Add(registry, Character + PetSounds.ToiletPlop, ToiletSounds.Plop);
        Add(registry, Character + PetSounds.ToiletFlush, ToiletSounds.Flush);
        Add(registry, Character + PetSounds.Relieved, ToiletSounds.Relieved);
        Add(registry, SoundPaths.Bubbles, WaterSounds.Bubbles);
        Add(registry, SoundPaths.Shower, WaterSounds.Shower);
        Add(registry, Character + PetSounds.ChirpHappy, VoiceSounds.Happy);
        Add(registry, Character + PetSounds.ChirpQuestion, VoiceSounds.Question);
        Add(registry, Character + PetSounds.ChirpHello, VoiceSounds.Hello);
        Add(registry, Character + PetSounds.Wakeup, VoiceSounds.Wakeup);
        Add(registry, SoundPaths.Click, UiSounds.Click);
        Add(registry, SoundPaths.Open, UiSounds.Open);
        Add(registry, SoundPaths.Close, UiSounds.Close);
        Add(registry, SoundPaths.Coin, UiSounds.Coin);
        Add(registry, SoundPaths.Buy, UiSounds.Buy);
        Add(registry, SoundPaths.Error, UiSounds.Error);
        Add(registry, Music.Lullaby, LullabyMusic.Make);
        Add(registry, Music.Room, RoomMusic.Make);
        Add(registry, Music.Minigame, MinigameMusic.Make);
        // Each of these minigames registers its own sounds, so a new sound for one of them belongs
        // in its class and not in this list.
        PipesSounds.Register(registry);
        JumperSounds.Register(registry);
        ShooterSounds.Register(registry);
        SlicingSounds.Register(registry);
    }

    /// <summary>
    /// Fixes the recipe type as Func&lt;Signal&gt;, which lets the calls above pass method names
    /// and lambdas alike.
    /// </summary>
    private static void Add(ResourceRegistry registry, string path, Func<Signal> recipe) => SoundRegistry.Add(registry, path, recipe);
}
