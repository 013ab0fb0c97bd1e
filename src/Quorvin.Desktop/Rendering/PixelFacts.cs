using Quorvin.Engine.Rendering;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// What a texture's baked pixels say about drawing it, found once at upload: the box of its visible (non-transparent)
/// pixels, and whether every pixel of it is opaque, so it can be drawn without blending. A texture with a transparent
/// margin is not opaque, however solid its middle: bilinear samples at the edge of its box mix in the margin.
/// </summary>
public readonly record struct PixelFacts(int Width, int Height, RectInt Visible, bool Opaque)
{
    /// <summary>For a large texture with empty or opaque parts: which cells are which.</summary>
    public CellMap? Cells { get; init; }

    /// <summary>The one colour (premultiplied RGBA) of a texture whose texels are all the same, or null.</summary>
    public Microsoft.Xna.Framework.Color? Uniform { get; init; }

    public bool IsEmpty => Visible.Width == 0 || Visible.Height == 0;

    /// <summary>Reads RGBA8 rows from the top (alpha in every fourth byte).</summary>
    public static PixelFacts Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        int left = width, right = -1, top = height, bottom = -1;
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * width * 4, width * 4);
            var first = -1;
            for (var x = 0; x < width; x++)
                if (row[x * 4 + 3] != 0) { first = x; break; }
            if (first < 0) continue;
            var last = first;
            for (var x = width - 1; x > first; x--)
                if (row[x * 4 + 3] != 0) { last = x; break; }
            left = Math.Min(left, first);
            right = Math.Max(right, last);
            if (top == height) top = y;
            bottom = y;
        }
        if (right < 0) return new PixelFacts(width, height, new RectInt(0, 0, 0, 0), false);

        var visible = new RectInt(left, top, right - left + 1, bottom - top + 1);
        var whole = visible.Width == width && visible.Height == height;
        var facts = new PixelFacts(width, height, visible, whole && AllOpaque(rgba, width, visible));
        return facts with { Cells = CellMap.Of(rgba, width, height, facts), Uniform = whole ? UniformColor(rgba) : null };
    }

    private static Microsoft.Xna.Framework.Color? UniformColor(ReadOnlySpan<byte> rgba)
    {
        var texels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(rgba);
        foreach (var t in texels)
            if (t != texels[0]) return null;
        return new Microsoft.Xna.Framework.Color(rgba[0], rgba[1], rgba[2], rgba[3]);
    }

    private static bool AllOpaque(ReadOnlySpan<byte> rgba, int width, RectInt box)
    {
        for (var y = box.Y; y < box.Y + box.Height; y++)
        {
            var row = rgba.Slice((y * width + box.X) * 4, box.Width * 4);
            for (var i = 3; i < row.Length; i += 4)
                if (row[i] != 255) return false;
        }
        return true;
    }
}
