/*
 * Draws fruit from a centre, a size r and, for some, a tilt. Shapes scale with r, but outline
 * widths are fixed in pixels, so small fruit looks bolder. Tilted pieces are built upright, with
 * the canvas rotated about their centre between Save and Restore, which leaves the caller's
 * transform as it was. HalfDisc and Leaf supply the shared pieces.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Food;

/// <summary>Little round fruit for the minigame tiles: apple, orange, banana, watermelon halves.</summary>
public static class FruitPainter
{
    private static readonly ShapeStyle Fruit = ShapeStyle.Prop with { Outline = 4f, OutlineDarken = 0.55f, Gloss = true };

    public static void Apple(SKCanvas c, float cx, float cy, float r)
    {
        using var b = new SKPathBuilder();
        b.AddCircle(cx - r * 0.38f, cy, r * 0.72f);
        b.AddCircle(cx + r * 0.38f, cy, r * 0.72f);
        b.AddCircle(cx, cy + r * 0.25f, r * 0.7f);
        using var raw = b.Detach();
        // Simplify merges the three overlapping circles, so the outline follows the silhouette and
        // not the arcs inside. It returns null on failure; the copy then keeps the overlaps, but
        // gives body its own path to dispose.
        using var body = raw.Simplify() ?? new SKPath(raw);
        SkiaPainter.Shape(c, body, Palette.Hex("#F0484F"), Fruit);
        using var stem = Shapes.Curve(cx, cy - r * 0.55f, cx + r * 0.05f, cy - r * 0.85f, cx + r * 0.2f, cy - r * 1.0f);
        SkiaPainter.Stroke(c, stem, Palette.Hex("#7A4A2A"), r * 0.16f);
        Leaf(c, cx + r * 0.42f, cy - r * 0.82f, r * 0.42f, 25);
    }

    public static void Orange(SKCanvas c, float cx, float cy, float r)
    {
        using var body = Shapes.Circle(cx, cy, r);
        SkiaPainter.Shape(c, body, Palette.Hex("#FF9F2E"), Fruit);
        using var dot = new SKPaint { IsAntialias = true, Color = Palette.Alpha(Palette.Hex("#D9741A"), 0.5f) };
        // Offsets are fractions of r, the farthest about 0.6, so the pores stay inside the peel.
        foreach (var (dx, dy) in new[] { (0.3f, 0.2f), (-0.2f, 0.45f), (0.45f, -0.15f), (0.05f, 0.6f) })
            c.DrawCircle(cx + dx * r, cy + dy * r, r * 0.05f, dot);
        Leaf(c, cx + r * 0.2f, cy - r * 0.95f, r * 0.4f, -20);
    }

    public static void Banana(SKCanvas c, float cx, float cy, float r, float degrees)
    {
        c.Save();
        // Positive degrees turn clockwise on screen; the tile's -18 lifts the right end.
        c.RotateDegrees(degrees, cx, cy);
        using var b = new SKPathBuilder();
        b.MoveTo(cx - r, cy - r * 0.5f);
        // This is the upper edge, dipping to cy + 0.2r in the middle. The way back dips to cy +
        // 0.4r, so the fruit is 0.2r thick there, or 6 px for r = 30.
        b.QuadTo(cx, cy + r * 0.9f, cx + r, cy - r * 0.5f);
        b.QuadTo(cx + r * 0.9f, cy + r * 0.05f, cx + r * 0.6f, cy + r * 0.25f);
        b.QuadTo(cx, cy + r * 0.55f, cx - r * 0.6f, cy + r * 0.25f);
        b.QuadTo(cx - r * 0.9f, cy + r * 0.05f, cx - r, cy - r * 0.5f);
        b.Close();
        using var body = b.Detach();
        SkiaPainter.Shape(c, body, Palette.Hex("#FFD94A"), Fruit);
        using var tip = Shapes.Circle(cx - r, cy - r * 0.5f, r * 0.09f);
        SkiaPainter.Fill(c, tip, Palette.Hex("#6B4A2A"));
        c.Restore();
    }

    /// <summary>Half a watermelon, cut face up toward (dx, dy) = its direction; red flesh, white and green rind, seeds.</summary>
    public static void MelonHalf(SKCanvas c, float cx, float cy, float r, float degrees)
    {
        c.Save();
        c.RotateDegrees(degrees, cx, cy);
        using var rind = HalfDisc(cx, cy, r);
        SkiaPainter.Shape(c, rind, Palette.Hex("#3FA34D"), ShapeStyle.Prop with { Outline = 4.5f, OutlineDarken = 0.55f });
        using (var stripes = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.1f, Color = Palette.Hex("#2C7A3A") })
        {
            c.Save();
            // The outer stripes end at 1.26r from the centre line, beyond the rind, so they need
            // the clip.
            c.ClipPath(rind, SKClipOperation.Intersect, true);
            for (var i = -3; i <= 3; i++)
                c.DrawLine(cx + i * r * 0.3f, cy, cx + i * r * 0.42f, cy + r, stripes);
            c.Restore();
        }
        // The half discs share one centre, so their flat sides line up. Radii of 0.84r and 0.76r
        // leave a green band of 0.16r and a pale one of 0.08r.
        using var pith = HalfDisc(cx, cy, r * 0.84f);
        SkiaPainter.Fill(c, pith, Palette.Hex("#F4FBE8"));
        using var flesh = HalfDisc(cx, cy, r * 0.76f);
        SkiaPainter.Shape(c, flesh, Palette.Hex("#FF4F6A"), new ShapeStyle { Outline = 0, TopLight = 0.15f, Crescent = 0.2f, Rim = 0.5f });
        using var seed = new SKPaint { IsAntialias = true, Color = Palette.Hex("#2E2140") };
        foreach (var (sx, sy) in new[] { (-0.4f, 0.2f), (0f, 0.35f), (0.4f, 0.2f), (-0.2f, 0.55f), (0.2f, 0.55f) })
        {
            c.Save();
            c.Translate(cx + sx * r, cy + sy * r);
            c.DrawOval(new SKRect(-r * 0.045f, -r * 0.075f, r * 0.045f, r * 0.075f), seed);
            c.Restore();
        }
        using var cut = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f, Color = Palette.Outline(Palette.Hex("#3FA34D"), 0.55f) };
        // Drawn last, because pith and flesh reach right up to the cut and would cover the line.
        c.DrawLine(cx - r, cy, cx + r, cy, cut);
        c.Restore();
    }

    /// <summary>
    /// Returns the lower half of a disc, flat side up. The arc starts at 180 degrees, on the left
    /// where MoveTo put the pen, and sweeps -180 through the bottom to the right; a positive sweep
    /// would give the upper half. The caller disposes the path.
    /// </summary>
    private static SKPath HalfDisc(float cx, float cy, float r)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(cx - r, cy);
        b.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), 180, -180, false);
        b.Close();
        return b.Detach();
    }

    /// <summary>
    /// Turns the leaf about its own centre, in its own Save and Restore. Its half width is 0.55s:
    /// an apple with r = 26 passes s = 10.92 and gets a leaf about 12 px long.
    /// </summary>
    private static void Leaf(SKCanvas c, float cx, float cy, float s, float degrees)
    {
        c.Save();
        c.RotateDegrees(degrees, cx, cy);
        using var leaf = Shapes.Oval(cx, cy, s * 0.55f, s * 0.28f);
        SkiaPainter.Shape(c, leaf, Palette.Hex("#5CC65A"), ShapeStyle.Detail with { Outline = 3f });
        c.Restore();
    }
}
