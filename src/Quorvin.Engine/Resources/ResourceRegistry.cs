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
    /// <summary>Every path in ordinal order, for the folder lookups of <see cref="Expand"/>; made again after a registration.</summary>
    private string[]? sortedPaths;

    /// <summary>The scale and disk cache every texture made here bakes with.</summary>
    public ArtBaking Baking { get; } = new();

    /// <summary>Where sounds made here are read from when it has them, and written to once made; none by default.</summary>
    public ISoundCache? SoundCache { get; set; }

    public void Register<T>(string path, Func<T> factory) where T : class
    {
        ArgumentNullException.ThrowIfNull(factory);
        Volatile.Write(ref sortedPaths, null);
        entries[path] = factory is Func<AudioClip> sound
            ? new Entry(typeof(T), () => MakeSound(path, sound), sound)
            : new Entry(typeof(T), () => Attach(factory()));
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

    /// <summary>
    /// The paths a scene names, in order and once each; a path ending in "*" stands for every registered path that
    /// starts with what comes before it (so a scene can name a folder of sounds).
    /// </summary>
    public IReadOnlyList<string> Expand(IEnumerable<string> paths)
    {
        var result = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in paths)
        {
            if (!p.EndsWith('*'))
            {
                if (seen.Add(p)) result.Add(p);
                continue;
            }
            var prefix = p[..^1];
            var sorted = SortedPaths();
            // The paths starting with the prefix sit together in ordinal order, from the first not below it.
            var i = Array.BinarySearch(sorted, prefix, StringComparer.Ordinal);
            for (i = i < 0 ? ~i : i; i < sorted.Length && sorted[i].StartsWith(prefix, StringComparison.Ordinal); i++)
                if (seen.Add(sorted[i])) result.Add(sorted[i]);
        }
        return result;
    }

    /// <summary>
    /// Makes an asset and, for a texture or sprite, its pixels at the wanted scale unless they exist here or a host
    /// holds them at that scale; used by loading threads.
    /// </summary>
    public void Bake(string path)
    {
        if (!entries.TryGetValue(path, out var entry)) return;
        TextureOf(entry.Value)?.Bake();
    }

    /// <summary>
    /// Puts a texture's pixels, or a sound not made yet, into its disk cache without keeping them (other assets are
    /// left alone).
    /// </summary>
    public void WarmCache(string path)
    {
        if (!entries.TryGetValue(path, out var entry)) return;
        if (IsTexture(entry.Type)) TextureOf(entry.Value)?.WarmCache();
        else if (entry.Sound is { } make && !entry.IsMade && SoundCache is { } cache && !cache.Contains(path)) cache.Write(path, make());
    }

    /// <summary>
    /// Lets a texture made under the path drop its managed pixels (they are made again, or read from the disk cache,
    /// when next wanted); a copy a host holds stays until the host lets it go. A sound the sound cache holds is let go
    /// too: the next load reads it back from there (whoever still holds the old clip keeps it).
    /// </summary>
    public void Release(string path)
    {
        if (!entries.TryGetValue(path, out var entry) || !entry.IsMade) return;
        if (TextureOf(entry.Value) is { } t) t.DropPixels();
        else if (entry.Sound != null && SoundCache is { } cache && cache.Contains(path)) entry.Forget();
    }

    /// <summary>True once the path's asset has been made (by a load or a bake).</summary>
    public bool IsMade(string path) => entries.TryGetValue(path, out var entry) && entry.IsMade;

    /// <summary>
    /// True when the path's asset exists and needs no work before it is drawn or played; with a scene named, also a
    /// picture that scene left undrawn, which is made when drawn instead of ahead of the scene.
    /// </summary>
    public bool IsReady(string path, string? scene = null)
    {
        if (!entries.TryGetValue(path, out var entry)) return true;
        if (!entry.IsMade) return false;
        return TextureOf(entry.Value) is not { } t || (t.IsBaked && !t.IsStale) || (scene != null && t.IsDeferredIn(scene));
    }

    /// <summary>
    /// True when the path's asset must be made afresh: a picture whose pixels are neither made nor in the disk cache,
    /// a sound neither made nor in the sound cache.
    /// </summary>
    public bool MustMake(string path)
    {
        if (!entries.TryGetValue(path, out var entry)) return false;
        if (IsTexture(entry.Type)) return TextureOf(entry.Value) is { NeedsBaking: true };
        return entry.Sound != null && !entry.IsMade && SoundCache?.Contains(path) != true;
    }

    /// <summary>True when the path names a texture or a sprite (known without making it).</summary>
    public bool IsPicture(string path) => entries.TryGetValue(path, out var entry) && IsTexture(entry.Type);

    private string[] SortedPaths()
    {
        if (Volatile.Read(ref sortedPaths) is { } made) return made;
        var paths = entries.Keys.ToArray();
        Array.Sort(paths, StringComparer.Ordinal);
        Volatile.Write(ref sortedPaths, paths);
        return paths;
    }

    private static bool IsTexture(Type type) => type == typeof(Texture2D) || type == typeof(Sprite);

    private static Texture2D? TextureOf(object asset) => asset switch
    {
        Texture2D t => t,
        Sprite s => s.Texture,
        _ => null,
    };

    private AudioClip MakeSound(string path, Func<AudioClip> factory)
    {
        var cache = SoundCache;
        if (cache?.TryRead(path) is { } cached) return cached;
        var clip = factory();
        cache?.Write(path, clip);
        return clip;
    }

    private object Attach(object asset)
    {
        if (TextureOf(asset) is { } t) t.Baking ??= Baking;
        return asset;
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

    private sealed class Entry(Type type, Func<object> factory, Func<AudioClip>? sound = null)
    {
        /// <summary>A sound's own recipe, which makes it without going through the cache or keeping it.</summary>
        public Func<AudioClip>? Sound { get; } = sound;
        private Lazy<object> value = New(factory);
        public Type Type { get; } = type;
        public object Value => Volatile.Read(ref value).Value;
        public bool IsMade => Volatile.Read(ref value).IsValueCreated;

        /// <summary>Drops the made asset, so the next load makes it again.</summary>
        public void Forget() => Volatile.Write(ref value, New(factory));

        private static Lazy<object> New(Func<object> factory) => new(factory, LazyThreadSafetyMode.ExecutionAndPublication);
    }
}
