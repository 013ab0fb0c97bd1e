using System.Buffers.Binary;

namespace Quorvin.Desktop.Audio;

/// <summary>A WAV file (16-bit integer or 32-bit float samples) read whole, mixed down to mono.</summary>
public sealed record WavFile(float[] Samples, int SampleRate)
{
    public static WavFile Read(string path) => Parse(File.ReadAllBytes(path));

    public static WavFile Parse(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a WAV file");
        int channels = 0, rate = 0, bits = 0;
        var pos = 12;
        while (pos + 8 <= data.Length)
        {
            var id = data.Slice(pos, 4);
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(pos + 4, 4)), (uint)(data.Length - pos - 8));
            var body = data.Slice(pos + 8, size);
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16) throw new InvalidDataException("short format chunk");
                var format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (format != 1 && format != 3 && format != 0xFFFE) throw new InvalidDataException($"format {format} is not PCM");
                if (bits != 16 && !(bits == 32 && format != 1))
                    throw new InvalidDataException($"{bits}-bit samples; 16-bit integer or 32-bit float PCM is needed");
                if (channels is < 1 or > 8 || rate <= 0) throw new InvalidDataException("bad channel count or sample rate");
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels == 0) throw new InvalidDataException("data before the format chunk");
                return new WavFile(bits == 32 ? DownmixFloat(body, channels) : Downmix(body, channels), rate);
            }
            pos += 8 + size + (size & 1);
        }
        throw new InvalidDataException("no data chunk");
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
