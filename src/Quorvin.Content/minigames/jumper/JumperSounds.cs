using Quorvin.Engine.Resources;

namespace Quorvin.Content.Minigames.Jumper;

/// <summary>Registers the jumper minigame's sounds and music; each is synthesised on first load.</summary>
public static class JumperSounds
{
    public static void Register(ResourceRegistry registry)
    {
        SoundRegistry.Add(registry, JumperAssets.JumpSound, SpringSounds.Boing);
        SoundRegistry.Add(registry, JumperAssets.DeadSound, SpringSounds.Fall);
        SoundRegistry.Add(registry, Music.Jumper, JumperMusic.Make);
    }
}
