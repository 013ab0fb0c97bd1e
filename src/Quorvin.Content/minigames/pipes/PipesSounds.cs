/*
 * Ties sound names to the methods that synthesise them. Register passes each method uncalled
 * through Add, which puts the folder in front of the name, so registering builds no audio here.
 */
using Quorvin.Engine.Resources;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>Registers the flying minigame's sounds and music; each is synthesised on first load.</summary>
public static class PipesSounds
{
    public const string Folder = PipesAssets.Sounds;

    public static void Register(ResourceRegistry registry)
    {
        Add(registry, "jump", PlayerSounds.Jump);
        Add(registry, "gethurt", PlayerSounds.GetHurt);
        Add(registry, "lose", PlayerSounds.Lose);
        Add(registry, "jetpack", PowerSounds.Jetpack);
        Add(registry, "shield_up", PowerSounds.ShieldUp);
        Add(registry, "shield_pop", PowerSounds.ShieldPop);
        Add(registry, "invincible_start", PowerSounds.InvincibleStart);
        Add(registry, "giant", PowerSounds.Giant);
        Add(registry, "magnet", PowerSounds.Magnet);
        Add(registry, "score", PickupSounds.Score);
        Add(registry, "clock", PowerUpSounds.Clock);
        Add(registry, "eagle_eye", PowerUpSounds.EagleEye);
        Add(registry, "chicken", PowerUpSounds.Chicken);
        Add(registry, "invincible", PowerUpSounds.Invincible);
        // Multiplier takes a count, so a lambda fixes it to fit the parameterless recipe. Two
        // plays 1047 and 1568 Hz; three adds 1319 between them. A count above three would run past
        // its note table.
        Add(registry, "times_two", () => PickupSounds.Multiplier(2));
        Add(registry, "times_three", () => PickupSounds.Multiplier(3));
        Add(registry, "winged_boots", PowerUpSounds.WingedBoots);
        Add(registry, "skull", PowerUpSounds.Skull);
        Add(registry, "life", PickupSounds.Life);
        Add(registry, "burger", PickupSounds.Burger);
        Add(registry, "golden_gem", PickupSounds.GoldenGem);
        // The music has its own complete key, so it bypasses the local Add and its folder prefix.
        SoundRegistry.Add(registry, Music.Pipes, PipesMusic.Make);
    }

    private static void Add(ResourceRegistry registry, string name, Func<Signal> recipe) => SoundRegistry.Add(registry, Folder + name, recipe);
}
