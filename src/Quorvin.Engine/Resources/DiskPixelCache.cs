using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Quorvin.Engine.Resources;

/// <summary>
/// Baked pixels in files, one a texture, under a folder of their own for each painter version (older versions'
/// folders are removed after a week unused). A file carries the full key and a checksum of its pixels, so a
/// damaged, truncated or colliding file is a miss and is rewritten by the next bake. A folder that cannot be written
/// is logged once and the cache is skipped from then on.
/// </summary>
public sealed class DiskPixelCache : IPixelCache
{
    private const uint Magic = 0x58505651; // "QVPX"
    private const int FormatVersion = 1;
    private const int HeaderSize = 4 + 4 + 4 + 4 + 32 + 8;
    private static readonly TimeSpan KeepOldVersions = TimeSpan.FromDays(7);

    private readonly string folder;
    private readonly Action<string> log;
    private int disabled;

    public DiskPixelCache(string root, string painterVersion, Action<string> log)
    {
        this.log = log;
        folder = Path.Combine(root, "pixels", Hex(Encoding.UTF8.GetBytes(painterVersion))[..16]);
        try
        {
            Directory.CreateDirectory(folder);
            Directory.SetLastWriteTimeUtc(folder, DateTime.UtcNow);
            RemoveOldVersions(Path.GetDirectoryName(folder)!);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Disable(ex);
        }
    }

    public string Folder => folder;
    public bool IsEnabled => Volatile.Read(ref disabled) == 0;

    public bool Contains(string key) => IsEnabled && File.Exists(FileFor(key));

    public byte[]? TryRead(string key, int width, int height)
    {
        if (!IsEnabled) return null;
        var path = FileFor(key);
        if (!File.Exists(path)) return null;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete,
                1, FileOptions.SequentialScan);
            var size = width * height * 4;
            if (file.Length != HeaderSize + size) return Damaged(path);
            Span<byte> header = stackalloc byte[HeaderSize];
            file.ReadExactly(header);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != FormatVersion
                || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != width
                || BinaryPrimitives.ReadInt32LittleEndian(header[12..]) != height
                || !header.Slice(16, 32).SequenceEqual(KeyHash(key)))
                return Damaged(path);
            var pixels = GC.AllocateUninitializedArray<byte>(size);
            file.ReadExactly(pixels);
            return BinaryPrimitives.ReadUInt64LittleEndian(header[48..]) == Checksum(pixels) ? pixels : Damaged(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Missing, vanished or unreadable: bake afresh.
            return null;
        }
    }

    public void Write(string key, int width, int height, byte[] rgba)
    {
        if (!IsEnabled) return;
        var path = FileFor(key);
        var temp = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Span<byte> header = stackalloc byte[HeaderSize];
            BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
            BinaryPrimitives.WriteInt32LittleEndian(header[4..], FormatVersion);
            BinaryPrimitives.WriteInt32LittleEndian(header[8..], width);
            BinaryPrimitives.WriteInt32LittleEndian(header[12..], height);
            KeyHash(key).CopyTo(header.Slice(16, 32));
            BinaryPrimitives.WriteUInt64LittleEndian(header[48..], Checksum(rgba));
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1))
            {
                file.Write(header);
                file.Write(rgba, 0, width * height * 4);
            }
            // Readers see the old file or the whole new one, never half of it.
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            Disable(ex);
        }
    }

    private byte[]? Damaged(string path)
    {
        log($"Picture cache: {Path.GetFileName(path)} is damaged or not this picture's; it is drawn and written again.");
        return null;
    }

    private void Disable(Exception ex)
    {
        if (Interlocked.Exchange(ref disabled, 1) == 0)
            log($"Picture cache in {folder} cannot be used ({ex.Message}); pictures are drawn afresh each run.");
    }

    private void RemoveOldVersions(string parent)
    {
        foreach (var dir in Directory.EnumerateDirectories(parent))
        {
            if (Path.GetFullPath(dir) == Path.GetFullPath(folder)) continue;
            if (DateTime.UtcNow - Directory.GetLastWriteTimeUtc(dir) < KeepOldVersions) continue;
            try { Directory.Delete(dir, recursive: true); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        }
    }

    private string FileFor(string key) => Path.Combine(folder, Hex(KeyHash(key))[..40] + ".px");

    private static byte[] KeyHash(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));

    private static string Hex(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>A fast 64-bit hash of the pixels, enough to tell a damaged file from a whole one.</summary>
    private static ulong Checksum(ReadOnlySpan<byte> data)
    {
        var h = 0xcbf29ce484222325UL ^ (ulong)data.Length;
        var words = MemoryMarshal.Cast<byte, ulong>(data);
        foreach (var w in words) h = (h ^ w) * 0x100000001b3UL;
        for (var i = words.Length * 8; i < data.Length; i++) h = (h ^ data[i]) * 0x100000001b3UL;
        return h ^ (h >> 29);
    }
}
