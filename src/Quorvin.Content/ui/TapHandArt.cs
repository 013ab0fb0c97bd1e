/*
 * Paints one fixed picture in back-to-front order, in absolute 90 x 90 coordinates. The ripples go
 * down first at full scale; the hand, creases, nail and cuff follow under one shared scale, which
 * is undone at the end.
 */
using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>The tap hint (90 x 90): a pointing hand whose fingertip sets off two purple ripples.</summary>
public static class TapHandArt
{
    private static readonly SKColor Skin = Palette.Hex("#FFE1C4");
    private static readonly ShapeStyle Style = ShapeStyle.Detail with { OutlineDarken = 0.75f, RimWidth = 2f, CrescentDepth = 0.2f };

    public static void Draw(SKCanvas c)
    {
        foreach (var (r, a) in new[] { (12f, 0.95f), (19f, 0.55f) })
        {
            using var ring = new SKPathBuilder();
            // Skia measures angles clockwise from the right, so 180 plus a sweep of 180 keeps only
            // the upper half. The wider arc peaks at y = 22 - 19 = 3.
            ring.AddArc(new SKRect(40 - r, 22 - r, 40 + r, 22 + r), 180, 180);
            using var arc = ring.Detach();
            SkiaPainter.Stroke(c, arc, Palette.Alpha(Palette.Primary, a), 4f);
        }
        // The hand is drawn a little smaller, about its wrist, so the ripples fit above the fingertip.
        c.Save();
        c.Scale(0.9f, 0.9f, 45, 88);
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(31, 12, 48, 58), 8.5f, 8.5f);
        b.AddRoundRect(new SKRect(26, 44, 76, 86), 16, 16);
        b.AddRoundRect(new SKRect(46, 38, 61, 62), 7.5f, 7.5f);
        b.AddRoundRect(new SKRect(58, 42, 73, 64), 7.5f, 7.5f);
        b.AddRoundRect(new SKRect(14, 50, 40, 64), 7, 7);
        using var raw = b.Detach();
        // Merging the overlapping rectangles leaves one silhouette, so the outline doesn't cut
        // across the palm. Simplify returns null on failure; the copy then lets raw and hand be
        // disposed separately.
        using var hand = raw.Simplify() ?? new SKPath(raw);
        Effects.DropShadow(c, hand, 2, 3, 3, 0.3f);
        SkiaPainter.Shape(c, hand, Skin, Style);
        var crease = Palette.Alpha(Palette.Outline(Skin, 0.6f), 0.7f);
        // The merge removed the edges between fingers, so these lines redraw them where the
        // rectangles overlapped.
        foreach (var x in new[] { 47f, 59f })
        {
            using var line = Shapes.Curve(x, 54, x + 1, 60, x + 3, 64);
            SkiaPainter.Stroke(c, line, crease, 2.5f);
        }
        using var nail = Shapes.RoundRect(35, 15, 9, 9, 4);
        SkiaPainter.Fill(c, nail, Palette.Alpha(SKColors.White, 0.7f));
        using var cuff = Shapes.RoundRect(30, 78, 42, 10, 5);
        SkiaPainter.Shape(c, cuff, Palette.Primary, Style with { OutlineDarken = 0.5f });
        c.Restore();
    }
}
