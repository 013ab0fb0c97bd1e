using Quorvin.Engine.Resources;

namespace Quorvin.Content.Minigames.Jumper;

/// <summary>Registers the jumper minigame's sounds and music; each is synthesised on first load.</summary>
public static class JumperSounds
{
    public const string Folder = JumperAssets.Sounds;

    public static void Register(ResourceRegistry registry)
    {
        Add(registry, "jump", SpringSounds.Boing);
        Add(registry, "dead", SpringSounds.Fall);
        SoundRegistry.Add(registry, Music.Jumper, JumperMusic.Make);
    }

    private static void Add(ResourceRegistry registry, string name, Func<Signal> recipe) =>
        registry.Register(Folder + name, () => recipe().ToClip(name));
}
