/*
 * Maps each sound name to the method that makes it, passing the methods uncalled so that
 * registering builds no audio.
 */
using Quorvin.Engine.Resources;

namespace Quorvin.Content.Minigames.Slicing;

/// <summary>Registers the fruit-slicing game's sounds and music; each is synthesised on first load.</summary>
public static class SlicingSounds
{
    public const string Folder = SlicingAssets.Sounds;

    public static void Register(ResourceRegistry registry)
    {
        Add(registry, "swish", BladeSounds.Swish);
        Add(registry, "splat", BladeSounds.Splat);
        Add(registry, "bomb", BladeSounds.Bomb);
        Add(registry, "miss", BladeSounds.Miss);
        // The music goes in under its own key, past the local Add, so Folder is not put in front
        // of it.
        SoundRegistry.Add(registry, Music.Slicing, SlicingMusic.Make);
    }

    private static void Add(ResourceRegistry registry, string name, Func<Signal> recipe) => SoundRegistry.Add(registry, Folder + name, recipe);
}
