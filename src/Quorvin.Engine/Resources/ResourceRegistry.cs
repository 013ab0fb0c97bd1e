using System.Collections.Concurrent;
using Quorvin.Engine.Audio;
using Quorvin.Engine.Core;
using Quorvin.Engine.Rendering;

namespace Quorvin.Engine.Resources;

/// <summary>
/// Path to asset registry ("Textures/Foods/12", "Sounds/Character/fart3", "Customs/BubbleRound").
/// Assets are made by their factory on first load and cached; loading is safe from a loading thread.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly ConcurrentDictionary<string, Entry> entries = new(StringComparer.Ordinal);

    public void Register<T>(string path, Func<T> factory) where T : class
    {
        ArgumentNullException.ThrowIfNull(factory);
        entries[path] = new Entry(typeof(T), () => factory());
    }

    public bool Contains(string path) => entries.ContainsKey(path);

    public IEnumerable<string> Paths => entries.Keys;

    /// <summary>The asset under the path, or null when none is registered or it is of another type.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (!entries.TryGetValue(path, out var entry)) return null;
        var asset = entry.Value as T;
        if (asset != null) Tag(asset, path);
        return asset;
    }

    /// <summary>Makes an asset and, for a texture or sprite, its pixels; used by background scene loads.</summary>
    public void Bake(string path)
    {
        if (!entries.TryGetValue(path, out var entry)) return;
        switch (entry.Value)
        {
            case Texture2D t: t.Prepare(); break;
            case Sprite s: s.Texture.Prepare(); break;
        }
    }

    private static void Tag(object asset, string path)
    {
        switch (asset)
        {
            case Sprite s when s.ResourcePath == null: s.ResourcePath = path; break;
            case AudioClip c when c.ResourcePath == null: c.ResourcePath = path; break;
            case Prefab p when p.ResourcePath == null: p.ResourcePath = path; break;
        }
    }

    private sealed class Entry(Type type, Func<object> factory)
    {
        private readonly Lazy<object> value = new(factory, LazyThreadSafetyMode.ExecutionAndPublication);
        public Type Type { get; } = type;
        public object Value => value.Value;
    }
}
