/*
 * Keeps synthesised clips on disk, each as a fixed header, the UTF-8 name and then the raw float
 * samples. Write builds the header and passes the three parts to CacheFolder, which puts the file
 * in place only once it is complete. TryRead takes the lengths from the header, proves them
 * against the file's real length, and only then allocates and reads. Anything that does not fit
 * comes back as null, so the caller makes the sound again.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Quorvin.Engine.Audio;

namespace Quorvin.Engine.Resources;

/// <summary>
/// Synthesised sounds in files, one a clip (its name, format and samples, as made), under a folder of their own for
/// each version of the synthesiser (see <see cref="CacheFolder"/>). A file carries the full key and a checksum of its
/// samples, so a damaged, truncated or colliding file is a miss and is rewritten when the sound is made again.
/// </summary>
public sealed class DiskSoundCache : ISoundCache
{
    private const uint Magic = 0x4E535651; // "QVSN"
    private const int FormatVersion = 1;
    /// <summary>
    /// Six 4-byte fields, then the key hash at 24 and the checksum at 56: 64 bytes. Write and
    /// TryRead both rely on these offsets.
    /// </summary>
    private const int HeaderSize = 4 + 4 + 4 + 4 + 4 + 4 + 32 + 8;
    /// <summary>
    /// Counted in UTF-8 bytes, not characters; Write and TryRead apply the same limit.
    /// </summary>
    private const int MaxName = 1024;

    private readonly CacheFolder folder;

    public DiskSoundCache(string root, string synthesiserVersion, Action<string> log) =>
        folder = new CacheFolder(root, "sounds", synthesiserVersion, "Sound cache", ".pcm", log);

    public string Folder => folder.Path;

    public bool Contains(string key) => folder.IsEnabled && File.Exists(folder.FileFor(key));

    public AudioClip? TryRead(string key)
    {
        if (!folder.IsEnabled) return null;
        var path = folder.FileFor(key);
        if (!File.Exists(path)) return null;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete,
                1, FileOptions.SequentialScan);
            Span<byte> header = stackalloc byte[HeaderSize];
            // Without this a short file would fail in ReadExactly and be a silent miss instead of
            // being logged as damaged.
            if (file.Length < HeaderSize) return Damaged(path);
            file.ReadExactly(header);
            var channels = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
            var frequency = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
            var count = BinaryPrimitives.ReadInt32LittleEndian(header[16..]);
            var nameLength = BinaryPrimitives.ReadInt32LittleEndian(header[20..]);
            // These values size the arrays below, so they are proved first. A 4-byte name with
            // 1000 samples must give 64 + 4 + 4000 = 4068 bytes. The 4L keeps the sum in 64 bits:
            // a count of 1,073,741,824 times 4 would wrap to 0 as an int. A count of 0 is accepted
            // as an empty clip.
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != FormatVersion
                || channels <= 0 || frequency <= 0 || count < 0 || nameLength is < 0 or > MaxName
                || file.Length != HeaderSize + nameLength + count * 4L
                || !header.Slice(24, 32).SequenceEqual(CacheFolder.KeyHash(key)))
                return Damaged(path);
            var name = new byte[nameLength];
            file.ReadExactly(name);
            var samples = GC.AllocateUninitializedArray<float>(count);
            // Reads straight into the float array's memory, so no second buffer or conversion is
            // needed.
            file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            if (BinaryPrimitives.ReadUInt64LittleEndian(header[56..]) != CacheFolder.Checksum(MemoryMarshal.AsBytes(samples.AsSpan())))
                return Damaged(path);
            return new AudioClip(Encoding.UTF8.GetString(name), samples, channels, frequency);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Missing, vanished or unreadable: make it afresh.
            return null;
        }
    }

    public void Write(string key, AudioClip clip)
    {
        var name = Encoding.UTF8.GetBytes(clip.Name);
        // Such a clip is never stored, since TryRead would reject it; it is made again whenever it
        // is wanted.
        if (name.Length > MaxName) return;
        // Copied to an array because a span cannot be captured by the lambda below; the checksum
        // and the file also then use the same bytes.
        var samples = MemoryMarshal.AsBytes(clip.Samples.AsSpan()).ToArray();
        var header = new byte[HeaderSize];
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), clip.Frequency);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(16), clip.Samples.Length);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(20), name.Length);
        CacheFolder.KeyHash(key).CopyTo(header.AsSpan(24, 32));
        BinaryPrimitives.WriteUInt64LittleEndian(header.AsSpan(56), CacheFolder.Checksum(samples));
        folder.WriteWhole(key, file =>
        {
            file.Write(header);
            file.Write(name);
            file.Write(samples);
        });
    }

    private AudioClip? Damaged(string path)
    {
        // Logs and returns null so that callers can report and miss in one statement. The file
        // stays where it is until a later Write for the same key replaces it.
        folder.Damaged(path);
        return null;
    }
}
