/*
 * Paints from back to front, because the see-through layers depend on what already lies beneath
 * them. The straw goes first so that glass and water tint it, then the contents are drawn under a
 * clip to the glass shape, and the glass outline, lip and lemon follow once the clip is gone.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A clear drinking glass (260 x 380) of water with ice, a lemon slice on the rim and a striped straw.</summary>
public static class GlassCupArt
{
    public static void Draw(SKCanvas c)
    {
        var glassEdge = Palette.Hex("#8FC8E8");
        Effects.FloorShadow(c, new SKRect(60, 350, 200, 380), 0.45f);
        using (var straw = Shapes.RoundRect(146, 92, 14, 200, 7))
        {
            c.Save();
            // The turn is set before both the straw and its clip, so the stripes lean with the
            // straw.
            c.RotateDegrees(14, 152, 200);
            SkiaPainter.Shape(c, straw, SKColors.White, ShapeStyle.Detail with { Outline = 3f, OutlineDarken = 0.4f });
            c.ClipPath(straw, SKClipOperation.Intersect, true);
            // Ten stripes, at y = 92 to 290 in steps of 22. They run from x = 140 to 166, past
            // both sides of the straw at 146 and 160, and the clip trims the ends.
            for (var y = 92f; y < 300; y += 22)
            {
                using var s = Shapes.Polygon(new(140, y), new(166, y - 10), new(166, y), new(140, y + 10));
                SkiaPainter.Fill(c, s, Palette.Hex("#FF6F91"));
            }
            c.Restore();
        }
        using var glass = Shapes.Taper(130, 150, 368, 150, 116, 16);
        SkiaPainter.Fill(c, glass, Palette.Alpha(Palette.Hex("#E6F6FF"), 0.55f));
        c.Save();
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        // Wider and deeper than the glass on purpose: the clip gives the water its tapering sides
        // and its bottom.
        using (var water = Shapes.RoundRect(40, 196, 180, 200, 12)) SkiaPainter.Fill(c, water, Palette.Alpha(Palette.Hex("#9FDDFF"), 0.75f));
        using (var surface = Shapes.Oval(130, 197, 72, 8)) SkiaPainter.Fill(c, surface, Palette.Alpha(Palette.Hex("#D9F3FF"), 0.95f));
        // Each entry is a cube's centre and its tilt in degrees; the turn is about that centre, so
        // the tilt does not shift the cube.
        foreach (var (x, y, a) in new[] { (104f, 224f, -12f), (146f, 246f, 18f), (116f, 284f, 6f) })
        {
            c.Save();
            c.RotateDegrees(a, x, y);
            Parts.Box(c, x - 18, y - 18, 36, 36, 9, Palette.Alpha(SKColors.White, 0.75f), ShapeStyle.Detail with { Outline = 2.5f, OutlineDarken = 0.3f, Crescent = 0.1f });
            c.Restore();
        }
        foreach (var (x, y, r) in new[] { (160f, 320f, 5f), (98f, 336f, 4f), (150f, 290f, 3f) })
        {
            using var bubble = Shapes.Circle(x, y, r);
            SkiaPainter.Stroke(c, bubble, Palette.Alpha(SKColors.White, 0.85f), 2);
        }
        using (var streak = Shapes.Polygon(new(72, 156), new(92, 156), new(88, 360), new(76, 360))) SkiaPainter.Fill(c, streak, Palette.Alpha(SKColors.White, 0.6f), 1.5f);
        using (var streak2 = Shapes.Polygon(new(176, 170), new(184, 170), new(178, 300), new(172, 300))) SkiaPainter.Fill(c, streak2, Palette.Alpha(SKColors.White, 0.45f), 1f);
        c.Restore();
        SkiaPainter.Outline(c, glass, Palette.Outline(glassEdge, 0.55f), 4.5f);
        using (var lip = Shapes.Oval(130, 150, 75, 9)) SkiaPainter.Stroke(c, lip, Palette.Outline(glassEdge, 0.5f), 3.5f);
        // Lemon slice on the rim.
        using var lemon = Shapes.Circle(70, 152, 30);
        using var cut = Shapes.RoundRect(66, 150, 8, 40, 2);
        // The notch starts near the centre and runs to y = 190, past the lemon's lower edge at
        // 182, so it opens at the bottom and the slice seems to sit over the rim. Op can return
        // null, and the slice is then left out.
        using var slice = lemon.Op(cut, SKPathOp.Difference);
        if (slice == null) return;
        SkiaPainter.Shape(c, slice, Palette.Hex("#FFE04D"), ShapeStyle.Detail);
        using var flesh = Shapes.Circle(70, 152, 21);
        using var fleshCut = flesh.Op(cut, SKPathOp.Difference);
        if (fleshCut != null) SkiaPainter.Fill(c, fleshCut, Palette.Hex("#FFF3A6"));
        // Spokes stand at 30, 90 and so on to 330 degrees. The first ends near (86.5, 161.5), and
        // the length of 19 stays inside the flesh radius of 21.
        for (var i = 0; i < 6; i++)
        {
            var a = (i * 60 + 30) * MathF.PI / 180f;
            using var spoke = Shapes.Curve(70, 152, 70 + 10 * MathF.Cos(a), 152 + 10 * MathF.Sin(a), 70 + 19 * MathF.Cos(a), 152 + 19 * MathF.Sin(a));
            SkiaPainter.Stroke(c, spoke, Palette.Hex("#F2C94C"), 2.5f);
        }
    }
}
