/*
 * Fans the leaves out from one root point, then draws the pot and its rim over that point. A leaf
 * is always built upright at the root and turned by the canvas, so only its angle, length and
 * width vary. The stripes are clipped to the tapered pot, and the clip is released before the rim,
 * which is wider.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A leafy plant in a tall striped floor pot (260 x 380).</summary>
public static class FloorplantArt
{
    public static void Draw(SKCanvas c)
    {
        var leaf = Palette.Hex("#5CC97A");
        Effects.FloorShadow(c, new SKRect(40, 348, 220, 380), 0.45f);
        // Angle from upright, length and width factor. Later entries are painted over earlier
        // ones, so the order decides which leaf is in front.
        var leaves = new[] { (-58f, 150f, 0.95f), (58f, 150f, 0.95f), (-34f, 170f, 1.1f), (34f, 170f, 1.1f), (-12f, 185f, 1.15f), (14f, 190f, 1.05f), (-80f, 120f, 0.8f), (80f, 120f, 0.8f) };
        foreach (var (deg, len, w) in leaves)
        {
            c.Save();
            c.RotateDegrees(deg, 130, 236);
            using var b = new SKPathBuilder();
            b.MoveTo(130, 236);
            b.CubicTo(130 - 34 * w, 236 - len * 0.4f, 130 - 22 * w, 236 - len * 0.85f, 130, 236 - len);
            b.CubicTo(130 + 22 * w, 236 - len * 0.85f, 130 + 34 * w, 236 - len * 0.4f, 130, 236);
            b.Close();
            using var p = b.Detach();
            // Leaves at 58 and 80 degrees are darkened, which sets the outer ones back from the
            // middle.
            var shade = Math.Abs(deg) > 50 ? Palette.Darker(leaf, 0.12f) : leaf;
            SkiaPainter.Shape(c, p, shade, ShapeStyle.Detail with { Outline = 3.5f });
            using var vein = Shapes.Curve(130, 230, 128, 236 - len * 0.5f, 130, 236 - len * 0.9f);
            SkiaPainter.Stroke(c, vein, Palette.Alpha(Palette.Darker(leaf, 0.4f), 0.5f), 2.5f);
            c.Restore();
        }
        using var pot = Shapes.Taper(130, 234, 370, 150, 112, 18);
        SkiaPainter.Shape(c, pot, Palette.Hex("#FFB347"));
        c.Save();
        c.ClipPath(pot, SKClipOperation.Intersect, true);
        foreach (var y in new[] { 276f, 316f })
        {
            // Runs from x 40 to 220, wider than the pot, so the clip shapes the ends.
            using var band = Shapes.RoundRect(40, y, 180, 12, 2);
            SkiaPainter.Fill(c, band, Palette.Alpha(SKColors.White, 0.55f));
        }
        c.Restore();
        Parts.Box(c, 46, 224, 168, 28, 12, Palette.Hex("#FFC46B"));
    }
}
