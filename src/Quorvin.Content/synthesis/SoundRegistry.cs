using Quorvin.Engine.Resources;

namespace Quorvin.Content.Synthesis;

/// <summary>Registers a sound recipe under a path; the clip is named after the path's last part and made on first load.</summary>
internal static class SoundRegistry
{
    public static void Add(ResourceRegistry registry, string path, Func<Signal> recipe)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        registry.Register(path, () => recipe().ToClip(name));
    }
}
