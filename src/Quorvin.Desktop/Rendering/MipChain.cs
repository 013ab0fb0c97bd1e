namespace Quorvin.Desktop.Rendering;

/// <summary>
/// Box-filtered mipmap levels for RGBA8 premultiplied pixels. Premultiplied texels average correctly, so
/// edges of downscaled art keep no dark fringe.
/// </summary>
public static class MipChain
{
    public static int LevelCount(int width, int height)
    {
        var levels = 1;
        for (var m = Math.Max(width, height); m > 1; m >>= 1) levels++;
        return levels;
    }

    /// <summary>Halves a level (each side at least 1 pixel) into <paramref name="dst"/>, which must hold the result.</summary>
    public static void Downsample(ReadOnlySpan<byte> src, int width, int height, Span<byte> dst, out int dstWidth, out int dstHeight)
    {
        dstWidth = Math.Max(1, width >> 1);
        dstHeight = Math.Max(1, height >> 1);
        for (var y = 0; y < dstHeight; y++)
        {
            var y0 = Math.Min(y * 2, height - 1);
            var y1 = Math.Min(y * 2 + 1, height - 1);
            for (var x = 0; x < dstWidth; x++)
            {
                var x0 = Math.Min(x * 2, width - 1);
                var x1 = Math.Min(x * 2 + 1, width - 1);
                var a = (y0 * width + x0) * 4;
                var b = (y0 * width + x1) * 4;
                var c = (y1 * width + x0) * 4;
                var d = (y1 * width + x1) * 4;
                var o = (y * dstWidth + x) * 4;
                for (var ch = 0; ch < 4; ch++)
                    dst[o + ch] = (byte)((src[a + ch] + src[b + ch] + src[c + ch] + src[d + ch] + 2) >> 2);
            }
        }
    }
}
