/*
 * Stores baked pixels on disk so a later run can read them back instead of drawing them again.
 * Write puts a fixed header before the raw pixels and hands both to CacheFolder, which swaps the
 * finished file into place; TryRead checks that header field by field before it returns anything.
 * Both sides must agree on the header's byte offsets. A failed check or read gives null, which the
 * caller treats as a miss.
 */
using System.Buffers.Binary;

namespace Quorvin.Engine.Resources;

/// <summary>
/// Baked pixels in files, one a texture, under a folder of their own for each painter version (see
/// <see cref="CacheFolder"/>). A file carries the full key and a checksum of its pixels, so a damaged, truncated or
/// colliding file is a miss and is rewritten by the next bake.
/// </summary>
public sealed class DiskPixelCache : IPixelCache
{
    private const uint Magic = 0x58505651; // "QVPX"
    private const int FormatVersion = 1;
    /// <summary>
    /// Magic, version, width and height (4 bytes each), key hash at 16, checksum at 48: 56 bytes.
    /// Moving a field means changing both Write and TryRead, and raising FormatVersion so older
    /// files are rejected.
    /// </summary>
    private const int HeaderSize = 4 + 4 + 4 + 4 + 32 + 8;

    private readonly CacheFolder folder;

    public DiskPixelCache(string root, string painterVersion, Action<string> log) =>
        folder = new CacheFolder(root, "pixels", painterVersion, "Picture cache", ".px", log);

    public string Folder => folder.Path;
    public bool IsEnabled => folder.IsEnabled;

    /// <summary>
    /// Looks only for the file; its content is not checked until TryRead.
    /// </summary>
    public bool Contains(string key) => IsEnabled && File.Exists(folder.FileFor(key));

    public byte[]? TryRead(string key, int width, int height)
    {
        if (!IsEnabled) return null;
        var path = folder.FileFor(key);
        if (!File.Exists(path)) return null;
        try
        {
            // Sharing write and delete lets a writer replace the file while it is being read; a
            // buffer size of 1 turns off FileStream's own buffering, as the reads are already
            // whole blocks.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete,
                1, FileOptions.SequentialScan);
            var size = width * height * 4;
            // Checked before the pixel array is allocated: a 2 x 3 picture must be exactly 56 + 24
            // = 80 bytes.
            if (file.Length != HeaderSize + size) return Damaged(path);
            Span<byte> header = stackalloc byte[HeaderSize];
            file.ReadExactly(header);
            // File names use only 20 bytes of the key's hash, so all 32 are compared here.
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != FormatVersion
                || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != width
                || BinaryPrimitives.ReadInt32LittleEndian(header[12..]) != height
                || !header.Slice(16, 32).SequenceEqual(CacheFolder.KeyHash(key)))
                return Damaged(path);
            var pixels = GC.AllocateUninitializedArray<byte>(size);
            file.ReadExactly(pixels);
            return BinaryPrimitives.ReadUInt64LittleEndian(header[48..]) == CacheFolder.Checksum(pixels) ? pixels : Damaged(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Missing, vanished or unreadable: bake afresh.
            return null;
        }
    }

    public void Write(string key, int width, int height, byte[] rgba)
    {
        var header = new byte[HeaderSize];
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), height);
        CacheFolder.KeyHash(key).CopyTo(header.AsSpan(16, 32));
        // An array shorter than width x height x 4 throws here, before any file is opened; extra
        // bytes are ignored.
        BinaryPrimitives.WriteUInt64LittleEndian(header.AsSpan(48), CacheFolder.Checksum(rgba.AsSpan(0, width * height * 4)));
        folder.WriteWhole(key, file =>
        {
            file.Write(header);
            file.Write(rgba, 0, width * height * 4);
        });
    }

    private byte[]? Damaged(string path)
    {
        folder.Damaged(path);
        return null;
    }
}
