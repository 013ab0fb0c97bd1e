using System.Runtime.InteropServices;
using System.Text;

namespace Quorvin.Engine.Resources;

/// <summary>
/// A folder of cached files for one build of what made them (older builds' folders are removed after a week unused),
/// named by a hash of their key. Files are written whole or not at all; a folder that cannot be written is logged once
/// and the cache is skipped from then on.
/// </summary>
internal sealed class CacheFolder
{
    private static readonly TimeSpan KeepOldVersions = TimeSpan.FromDays(7);

    private readonly Action<string> log;
    private readonly string what;
    private readonly string extension;
    private int disabled;

    /// <param name="kind">the subfolder of the cache root ("pixels", "sounds")</param>
    /// <param name="what">how the log names it ("Picture cache")</param>
    public CacheFolder(string root, string kind, string version, string what, string extension, Action<string> log)
    {
        this.log = log;
        this.what = what;
        this.extension = extension;
        Path = System.IO.Path.Combine(root, kind, Convert.ToHexStringLower(KeyHash(version))[..16]);
        try
        {
            Directory.CreateDirectory(Path);
            Directory.SetLastWriteTimeUtc(Path, DateTime.UtcNow);
            RemoveOldVersions();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Disable(ex);
        }
    }

    public string Path { get; }
    public bool IsEnabled => Volatile.Read(ref disabled) == 0;

    public string FileFor(string key) => System.IO.Path.Combine(Path, Convert.ToHexStringLower(KeyHash(key))[..40] + extension);

    /// <summary>Writes the file through a temporary one, so readers see the old file or the whole new one.</summary>
    public void WriteWhole(string key, Action<FileStream> write)
    {
        if (!IsEnabled) return;
        var path = FileFor(key);
        var temp = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1)) write(file);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            Disable(ex);
        }
    }

    /// <summary>Logs a file that is not whole or not the key's; the caller makes it again and overwrites it.</summary>
    public void Damaged(string path) =>
        log($"{what}: {System.IO.Path.GetFileName(path)} is damaged or not this one's; it is made and written again.");

    /// <summary>
    /// 32 bytes from four differently seeded 64-bit hashes of the key: plenty to tell a few thousand keys apart, and
    /// without the cryptography library, whose loading a start-up would wait for.
    /// </summary>
    public static byte[] KeyHash(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        var hash = new byte[32];
        for (var lane = 0; lane < 4; lane++)
            System.Buffers.Binary.BinaryPrimitives.WriteUInt64LittleEndian(hash.AsSpan(lane * 8), Mix(Checksum(bytes, (ulong)lane + 1)));
        return hash;
    }

    /// <summary>A fast 64-bit hash of the data, enough to tell a damaged file from a whole one.</summary>
    public static ulong Checksum(ReadOnlySpan<byte> data, ulong seed = 0)
    {
        var h = (0xcbf29ce484222325UL + seed * 0x9E3779B97F4A7C15UL) ^ (ulong)data.Length;
        var words = MemoryMarshal.Cast<byte, ulong>(data);
        foreach (var w in words) h = (h ^ w) * 0x100000001b3UL;
        for (var i = words.Length * 8; i < data.Length; i++) h = (h ^ data[i]) * 0x100000001b3UL;
        return h ^ (h >> 29);
    }

    /// <summary>Spreads every bit of the hash over all of them (a 64-bit finaliser), so near keys land far apart.</summary>
    private static ulong Mix(ulong h)
    {
        h ^= h >> 33;
        h *= 0xff51afd7ed558ccdUL;
        h ^= h >> 33;
        h *= 0xc4ceb9fe1a85ec53UL;
        return h ^ (h >> 33);
    }

    private void Disable(Exception ex)
    {
        if (Interlocked.Exchange(ref disabled, 1) == 0)
            log($"{what} in {Path} cannot be used ({ex.Message}); everything is made afresh each run.");
    }

    private void RemoveOldVersions()
    {
        var parent = System.IO.Path.GetDirectoryName(Path)!;
        foreach (var dir in Directory.EnumerateDirectories(parent))
        {
            if (System.IO.Path.GetFullPath(dir) == System.IO.Path.GetFullPath(Path)) continue;
            if (DateTime.UtcNow - Directory.GetLastWriteTimeUtc(dir) < KeepOldVersions) continue;
            try { Directory.Delete(dir, recursive: true); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        }
    }
}
