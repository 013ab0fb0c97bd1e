namespace Quorvin.Desktop.Rendering;

/// <summary>A white disc-cornered square (premultiplied RGBA8) to nine-slice rounded boxes from.</summary>
public static class RoundedRect
{
    public const int Size = 64;
    public const float Radius = Size / 2f;

    /// <summary>A filled circle of the full size with anti-aliased edges; its quarters become the corners.</summary>
    public static byte[] Pixels()
    {
        var px = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var dx = x + 0.5f - Radius;
                var dy = y + 0.5f - Radius;
                var coverage = Math.Clamp(Radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
                var v = (byte)MathF.Round(coverage * 255);
                var o = (y * Size + x) * 4;
                px[o] = px[o + 1] = px[o + 2] = px[o + 3] = v;
            }
        }
        return px;
    }
}
