/*
 * Paints the cabinet with its two doors and emblems, then the shelf below it. Things on the shelf
 * are drawn from back to front, brushes before the cup that holds them, and the board comes last
 * to cover their feet and the bracket tops. Positions are fixed pixels, so parts that touch must
 * be moved together.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A bathroom wall cabinet (240 x 260): two panelled doors, and a little shelf under it with a toothbrush cup and a bottle.</summary>
public static class WallCabinetArt
{
    public static void Draw(SKCanvas c, SKColor color)
    {
        // The shadow is cast by the same rectangle as the box drawn next; change the numbers in
        // both.
        using (var body = Shapes.RoundRect(22, 12, 196, 160, 20)) Effects.DropShadow(c, body, 6, 12, 10, 0.28f);
        Parts.Box(c, 22, 12, 196, 160, 20, color);
        // The doors span x = 36 to 116 and 124 to 204, leaving an 8 px gap around the middle at
        // 120, with the knobs 10 px to either side of it.
        foreach (var x in new[] { 36f, 124f })
        {
            Parts.Box(c, x, 26, 80, 132, 12, Palette.Lighter(color, 0.16f), ShapeStyle.Detail);
            using var inset = Shapes.RoundRect(x + 10, 38, 60, 108, 8);
            SkiaPainter.Stroke(c, inset, Palette.Alpha(Palette.Darker(color, 0.35f), 0.45f), 3);
        }
        using (var drop = DropShape(80, 92, 18)) SkiaPainter.Shape(c, drop, Palette.Lighter(color, 0.6f), ShapeStyle.Detail with { Outline = 3f });
        // Twelve corners make a plus centred on the right door at (164, 100), 36 px across with
        // arms 12 px thick.
        using (var plus = Shapes.Polygon(new(158, 82), new(170, 82), new(170, 94), new(182, 94), new(182, 106), new(170, 106), new(170, 118), new(158, 118), new(158, 106), new(146, 106), new(146, 94), new(158, 94)))
        using (var cross = Shapes.Rounded(plus, 3)) SkiaPainter.Shape(c, cross, Palette.Lighter(color, 0.6f), ShapeStyle.Detail with { Outline = 3f });
        Parts.Knob(c, 110, 100, 6);
        Parts.Knob(c, 130, 100, 6);
        // Shelf with brackets, and what stands on it.
        foreach (var x in new[] { 40f, 188f })
        {
            using var bracket = Shapes.Polygon(new(x, 226), new(x + 12, 226), new(x + 12, 248));
            SkiaPainter.Shape(c, bracket, Palette.Darker(color, 0.2f), ShapeStyle.Detail with { Outline = 3f });
        }
        var brushes = new[] { Palette.Hex("#7FD6FF"), Palette.Hex("#FF9EC4") };
        for (var i = 0; i < 2; i++)
        {
            var x = 62 + i * 16;
            // The second brush stands 16 px to the right and 6 px lower, so the two don't look
            // like copies.
            using var handle = Shapes.RoundRect(x - 4, 150 + i * 6, 8, 60, 4);
            SkiaPainter.Shape(c, handle, brushes[i], ShapeStyle.Detail with { Outline = 3f });
            Parts.Box(c, x - 6, 146 + i * 6, 12, 14, 4, SKColors.White, ShapeStyle.Detail with { Outline = 2.5f, OutlineDarken = 0.35f });
        }
        using (var cup = Shapes.Taper(70, 176, 218, 44, 36, 8)) SkiaPainter.Shape(c, cup, Palette.Hex("#F4F6FB"), ShapeStyle.Detail with { Gloss = true });
        Parts.Box(c, 150, 178, 32, 40, 10, Palette.Hex("#B9F0D0"), ShapeStyle.Detail with { Gloss = true });
        Parts.Box(c, 158, 164, 16, 16, 4, SKColors.White, ShapeStyle.Detail with { Outline = 3f, OutlineDarken = 0.4f });
        // Cup and bottle end at y = 218 and the board starts at 214, so it overlaps them by 4 px
        // and no gap can show.
        Parts.Box(c, 12, 214, 216, 16, 8, Palette.Lighter(color, 0.25f));
    }

    /// <summary>
    /// Builds a drop with a pointed top at cy - 1.5r, its widest point at cy + 0.3r and its bottom
    /// at cy + 1.2r. For (80, 92, 18) it reaches from y = 65 to 113.6. Control points line up at
    /// the sides and bottom, which keeps those joins smooth. The caller disposes the path.
    /// </summary>
    private static SKPath DropShape(float cx, float cy, float r)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(cx, cy - r * 1.5f);
        b.CubicTo(cx + r * 0.5f, cy - r * 0.7f, cx + r, cy - r * 0.2f, cx + r, cy + r * 0.3f);
        b.CubicTo(cx + r, cy + r * 0.9f, cx + r * 0.5f, cy + r * 1.2f, cx, cy + r * 1.2f);
        b.CubicTo(cx - r * 0.5f, cy + r * 1.2f, cx - r, cy + r * 0.9f, cx - r, cy + r * 0.3f);
        b.CubicTo(cx - r, cy - r * 0.2f, cx - r * 0.5f, cy - r * 0.7f, cx, cy - r * 1.5f);
        b.Close();
        return b.Detach();
    }
}
