using Quorvin.Engine.Audio;

namespace Quorvin.Engine.Resources;

/// <summary>
/// Synthesised sounds kept between runs, by key. An entry that is damaged or unreadable is a miss. Both operations
/// may be called from several loading threads at once and never throw.
/// </summary>
public interface ISoundCache
{
    /// <summary>The clip stored under the key when it is whole, else null.</summary>
    AudioClip? TryRead(string key);

    bool Contains(string key);

    /// <summary>Stores the clip's samples under the key, replacing what was there; a failure is logged and skipped.</summary>
    void Write(string key, AudioClip clip);
}
