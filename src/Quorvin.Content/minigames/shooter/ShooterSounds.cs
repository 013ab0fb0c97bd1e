/*
 * Ties the shooter's sound paths to the methods that make them, handing each recipe over uncalled;
 * effects go through Add, which puts Folder before the name, while the music uses Music.Shooter as
 * its whole path.
 */
using Quorvin.Engine.Resources;

namespace Quorvin.Content.Minigames.Shooter;

/// <summary>Registers the shooter minigame's sounds and music; each is synthesised on first load.</summary>
public static class ShooterSounds
{
    public const string Folder = ShooterAssets.Sounds;

    public static void Register(ResourceRegistry registry)
    {
        Add(registry, "shot", BlasterSounds.Shot);
        Add(registry, "hit", BlasterSounds.Hit);
        Add(registry, "pop", BlasterSounds.Pop);
        Add(registry, "hurt", BlasterSounds.Hurt);
        Add(registry, "lose", BlasterSounds.Lose);
        SoundRegistry.Add(registry, Music.Shooter, ShooterMusic.Make);
    }

    /// <summary>
    /// Nothing is put between Folder and name, so Folder must bring any separator itself.
    /// </summary>
    private static void Add(ResourceRegistry registry, string name, Func<Signal> recipe) => SoundRegistry.Add(registry, Folder + name, recipe);
}
