/*
 * Paints four baked goods as 200 pixel icons. The painters share a pattern: a floor shadow, a body
 * path finished by SkiaPainter.Shape, then cuts, highlights or salt over it. Tilted pieces are
 * made by turning the path before shading, so the gradient still runs straight down the icon. The
 * methods don't depend on one another and leave the canvas transform as they found it.
 */
using SkiaSharp;
using static Quorvin.Content.Food.FoodKit;

namespace Quorvin.Content.Food;

/// <summary>Bread icons: golden crusts with baked-in score marks, matte.</summary>
internal static class BakeryArt
{
    private static readonly SKColor Crust = Palette.Hex("#E39A4A");

    public static void Loaf(SKCanvas c)
    {
        Shadow(c, 160);
        // The box and the dome overlap and are merged, so the outline runs around the whole loaf
        // without crossing it.
        using var body = Shapes.Union(Shapes.RoundRect(26, 92, 148, 76, 22), Shapes.Oval(100, 96, 74, 50));
        SkiaPainter.Shape(c, body, Crust, Matte);
        var light = Palette.Hex("#FFE0A6");
        foreach (var x in new[] { 62f, 100f, 138f })
        {
            using var cut = Shapes.Oval(x, 82, 12, 26);
            // Turning a cut around its own centre keeps the 38 pixel spacing between the cuts.
            using var tilted = Transformed(cut, 35, x, 82);
            SkiaPainter.Shape(c, tilted, light, Part with { Outline = 3f, OutlineDarken = 0.5f });
        }
    }

    public static void Croissant(SKCanvas c)
    {
        Shadow(c, 170);
        var col = Palette.Hex("#F2AE4E");
        // Segments from the tips toward the fat middle, drawn outside in so the middle overlaps.
        (float X, float Y, float Rx, float Ry, float Deg)[] parts =
        [
            (30, 136, 18, 12, 60), (170, 136, 18, 12, -60),
            (48, 112, 26, 20, 40), (152, 112, 26, 20, -40),
            (74, 96, 30, 28, 20), (126, 96, 30, 28, -20),
            (100, 92, 30, 36, 0),
        ];
        foreach (var (x, y, rx, ry, deg) in parts)
        {
            using var o = Shapes.Oval(x, y, rx, ry);
            using var seg = Transformed(o, deg, x, y);
            // The mix amount falls as segments get taller: 0.67 at the tips, where ry is 12, then
            // 0.44, 0.22 and 0 in the middle. The 36 is the tallest ry in the table and must
            // follow it, or the amount goes below 0.
            SkiaPainter.Shape(c, seg, Palette.Mix(col, Palette.Hex("#D9822E"), 1f - ry / 36f), Matte with { Outline = 4.5f });
        }
        // One highlight for the whole croissant, drawn last so that no segment covers it.
        SkiaPainter.Gloss(c, new SKRect(72, 62, 122, 112), 0.45f);
    }

    public static void Baguette(SKCanvas c)
    {
        Shadow(c, 170);
        using var raw = Shapes.RoundRect(10, 80, 180, 46, 23);
        using var body = Transformed(raw, -28, 100, 103);
        SkiaPainter.Shape(c, body, Palette.Hex("#E8A85A"), Matte);
        c.Save();
        // Same angle and pivot as the body, whose centre is (100, 103), so cuts written for a
        // level loaf land on the tilted one. Change both together.
        c.RotateDegrees(-28, 100, 103);
        foreach (var x in new[] { 44f, 78f, 112f, 146f })
        {
            using var cut = Shapes.Curve(x - 10, 112, x + 4, 98, x + 16, 92);
            // The light stroke covers the middle of this wider one, leaving 2.25 pixels of dark
            // edge on both sides.
            SkiaPainter.Stroke(c, cut, Palette.Outline(Palette.Hex("#E8A85A"), 0.45f), 9);
            SkiaPainter.Stroke(c, cut, Palette.Hex("#FFE2B0"), 4.5f);
        }
        c.Restore();
    }

    public static void Pretzel(SKCanvas c)
    {
        Shadow(c, 150);
        using var b = new SKPathBuilder();
        // One open line, mirrored around x 100: it rises from the lower left, loops over the top
        // with a dip at (100, 64), and crosses itself on the way down.
        b.MoveTo(64, 168);
        b.CubicTo(84, 130, 150, 110, 156, 74);
        b.CubicTo(160, 44, 122, 34, 100, 64);
        b.CubicTo(78, 34, 40, 44, 44, 74);
        b.CubicTo(50, 110, 116, 130, 136, 168);
        using var knot = b.Detach();
        // Thick turns the line into a filled outline that Shape can shade, and merges the overlap
        // so no edges are drawn across the crossing.
        using var rope = Thick(knot, 24);
        var brown = Palette.Hex("#B0632A");
        SkiaPainter.Shape(c, rope, brown, Matte with { Gloss = true });
        var salt = new List<(float, float, float)> { (60, 60, 20), (140, 58, -20), (86, 96, 40), (118, 100, 10), (48, 86, 70), (152, 86, 0), (100, 124, 30), (76, 148, 60), (124, 150, 15) };
        Dots(c, salt, 3.4f, 2.6f, Palette.Hex("#FFFFFF"), Palette.Alpha(Palette.Hex("#C9B8E8"), 0.8f));
    }
}
