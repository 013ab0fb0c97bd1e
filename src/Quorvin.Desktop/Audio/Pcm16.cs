/*
 * Encodes and decodes samples one at a time, FromFloats passing each through ToShort and writing
 * its low byte first.
 */
namespace Quorvin.Desktop.Audio;

/// <summary>Float samples in -1..1 as little-endian 16-bit PCM, and back.</summary>
public static class Pcm16
{
    public static byte[] FromFloats(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = ToShort(samples[i]);
            bytes[i * 2] = (byte)s;
            bytes[i * 2 + 1] = (byte)(s >> 8);
        }
        return bytes;
    }

    public static short ToShort(float sample)
    {
        if (float.IsNaN(sample)) return 0;
        return (short)Math.Round(Math.Clamp(sample, -1f, 1f) * 32767f);
    }

    /// <summary>
    /// The cast to short restores the sign: bytes 0x00 and 0x80 give -32768, so -1.
    /// </summary>
    public static float ToFloat(byte lo, byte hi) => (short)(lo | (hi << 8)) / 32768f;
}
