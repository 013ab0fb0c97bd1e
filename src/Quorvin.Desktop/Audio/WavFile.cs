using System.Buffers.Binary;

namespace Quorvin.Desktop.Audio;

/// <summary>
/// A WAV file (16-bit integer or 32-bit float samples) read whole, mixed down to mono. The header is checked before
/// any sample is read, and the samples are bounded, so a device or a huge file named by mistake costs nothing.
/// </summary>
public sealed record WavFile(float[] Samples, int SampleRate)
{
    /// <summary>The most sample bytes read: minutes of sound, far more than the microphone replays.</summary>
    public const int MaxDataBytes = 32 << 20;
    // Chunks other than the format and the data are skipped, up to this much of them.
    private const int MaxSkippedBytes = 1 << 20;

    public static WavFile Read(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1 << 16);
        return Read(file);
    }

    /// <exception cref="InvalidDataException">not a WAV this reader takes, or longer than it reads.</exception>
    public static WavFile Read(Stream stream)
    {
        Span<byte> head = stackalloc byte[12];
        if (stream.ReadAtLeast(head, 12, false) < 12 || !head[..4].SequenceEqual("RIFF"u8) || !head[8..].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a WAV file");
        int channels = 0, rate = 0, bits = 0;
        long skipped = 0;
        Span<byte> chunk = stackalloc byte[8];
        while (stream.ReadAtLeast(chunk, 8, false) == 8)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk[..4].SequenceEqual("fmt "u8))
            {
                if (size is < 16 or > 1024) throw new InvalidDataException("bad format chunk");
                var body = new byte[size + (size & 1)];
                if (stream.ReadAtLeast(body, body.Length, false) < size) throw new InvalidDataException("short format chunk");
                (channels, rate, bits) = Format(body);
            }
            else if (chunk[..4].SequenceEqual("data"u8))
            {
                if (channels == 0) throw new InvalidDataException("data before the format chunk");
                var pcm = ReadData(stream, size);
                return new WavFile(bits == 32 ? DownmixFloat(pcm, channels) : Downmix(pcm, channels), rate);
            }
            else
            {
                skipped += 8 + size + (size & 1);
                if (skipped > MaxSkippedBytes) throw new InvalidDataException("no data chunk near the start");
                Skip(stream, size + (size & 1));
            }
        }
        throw new InvalidDataException("no data chunk");
    }

    private static (int Channels, int Rate, int Bits) Format(ReadOnlySpan<byte> body)
    {
        var format = BinaryPrimitives.ReadUInt16LittleEndian(body);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
        if (format != 1 && format != 3 && format != 0xFFFE) throw new InvalidDataException($"format {format} is not PCM");
        if (bits != 16 && !(bits == 32 && format != 1))
            throw new InvalidDataException($"{bits}-bit samples; 16-bit integer or 32-bit float PCM is needed");
        if (channels is < 1 or > 8 || rate is <= 0 or > 384_000) throw new InvalidDataException("bad channel count or sample rate");
        return (channels, rate, bits);
    }

    /// <summary>The data chunk's bytes: as many as it says and the file holds, refused past the bound.</summary>
    private static byte[] ReadData(Stream stream, uint declared)
    {
        long wanted = declared;
        if (stream.CanSeek && stream.Length > 0) wanted = Math.Min(wanted, stream.Length - stream.Position);
        if (wanted > MaxDataBytes) throw new InvalidDataException($"more than {MaxDataBytes >> 20} MiB of samples");
        // A pipe's length is only known once it ends: a byte past the bound is enough to refuse it.
        var cap = Math.Min(wanted, MaxDataBytes + 1L);
        // Grown as it is read: a header may promise more than a file or a pipe holds.
        var buffer = new byte[Math.Min(cap, 1 << 16)];
        var length = 0;
        while (length < cap)
        {
            if (length == buffer.Length) Array.Resize(ref buffer, (int)Math.Min(cap, buffer.Length * 2L));
            var n = stream.Read(buffer, length, buffer.Length - length);
            if (n == 0) break;
            length += n;
            if (length > MaxDataBytes) throw new InvalidDataException($"more than {MaxDataBytes >> 20} MiB of samples");
        }
        return length == buffer.Length ? buffer : buffer[..length];
    }

    private static void Skip(Stream stream, long bytes)
    {
        if (stream.CanSeek) { stream.Seek(bytes, SeekOrigin.Current); return; }
        Span<byte> sink = stackalloc byte[4096];
        while (bytes > 0)
        {
            var n = stream.Read(sink[..(int)Math.Min(bytes, sink.Length)]);
            if (n == 0) return;
            bytes -= n;
        }
    }

    private static float[] DownmixFloat(ReadOnlySpan<byte> pcm, int channels)
    {
        var frames = pcm.Length / (4 * channels);
        var mono = new float[frames];
        for (var f = 0; f < frames; f++)
        {
            var sum = 0f;
            for (var c = 0; c < channels; c++) sum += BinaryPrimitives.ReadSingleLittleEndian(pcm[((f * channels + c) * 4)..]);
            mono[f] = sum / channels;
        }
        return mono;
    }

    private static float[] Downmix(ReadOnlySpan<byte> pcm, int channels)
    {
        var frames = pcm.Length / (2 * channels);
        var mono = new float[frames];
        for (var f = 0; f < frames; f++)
        {
            var sum = 0f;
            for (var c = 0; c < channels; c++)
            {
                var o = (f * channels + c) * 2;
                sum += Pcm16.ToFloat(pcm[o], pcm[o + 1]);
            }
            mono[f] = sum / channels;
        }
        return mono;
    }
}
