using System.Collections.Concurrent;

namespace Quorvin.Engine.Core;

/// <summary>
/// Resource paths and keys made of a folder, a name and an ending ("Sounds/Character/" + "fart3"), joined once per
/// name and kept, so a sound, picture or setting looked up during play makes no new text. Safe to share between threads.
/// </summary>
public sealed class PathCache(string folder, string ending = "")
{
    private readonly ConcurrentDictionary<string, string> joined = new(StringComparer.Ordinal);

    public string Folder { get; } = folder;

    public string Of(string name) =>
        joined.TryGetValue(name, out var path) ? path : joined.GetOrAdd(name, Folder + name + ending);
}
