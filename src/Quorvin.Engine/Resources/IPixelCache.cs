namespace Quorvin.Engine.Resources;

/// <summary>
/// Baked pixels kept between runs, by key. A reader never trusts an entry blindly: one of another size, damaged or
/// unreadable is a miss. Both operations may be called from several loading threads at once and never throw.
/// </summary>
public interface IPixelCache
{
    /// <summary>The pixels stored under the key when they are whole and of that size, else null.</summary>
    byte[]? TryRead(string key, int width, int height);

    bool Contains(string key);

    /// <summary>Stores the pixels under the key, replacing what was there; a failure is logged and skipped.</summary>
    void Write(string key, int width, int height, byte[] rgba);
}
