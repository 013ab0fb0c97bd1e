/*
 * Draws the tap arcs first, then a hand merged from five rounded rectangles, then its creases,
 * nail and cuff on top. All coordinates are fixed in the 200-pixel square, so moving the finger
 * means moving the arcs' centre and the nail too. The hand and cuff share one style, the cuff with
 * its own outline darkening.
 */
using SkiaSharp;

namespace Quorvin.Game.Art.Pipes;

/// <summary>The "tap to fly" hint (200 x 200): a pointing hand pressing down, two tap arcs around its fingertip.</summary>
public static class PointingHandArt
{
    public const int Size = 200;
    private static readonly SKColor Skin = Palette.Hex("#FFE1C4");
    private static readonly ShapeStyle Style = ShapeStyle.Detail with { Outline = 4.5f, OutlineDarken = 0.7f, RimWidth = 3f, CrescentDepth = 0.18f };

    public static void Draw(SKCanvas c)
    {
        const float tipX = 88, tipY = 40;
        foreach (var (r, a, w) in new[] { (24f, 0.95f, 7f), (40f, 0.6f, 6f) })
        {
            // Angles run clockwise from the right, so 200 to 250 and 290 to 340 leave a 40-degree
            // gap centred on straight up (270).
            foreach (var (start, sweep) in new[] { (200f, 50f), (290f, 50f) })
            {
                using var b = new SKPathBuilder();
                b.AddArc(new SKRect(tipX - r, tipY - r, tipX + r, tipY + r), start, sweep);
                using var arc = b.Detach();
                SkiaPainter.Stroke(c, arc, Palette.Alpha(Palette.Primary, a), w);
            }
        }
        using var hb = new SKPathBuilder();
        hb.AddRoundRect(new SKRect(72, 30, 104, 130), 16, 16);
        hb.AddRoundRect(new SKRect(60, 100, 168, 190), 36, 36);
        hb.AddRoundRect(new SKRect(100, 92, 130, 138), 15, 15);
        hb.AddRoundRect(new SKRect(126, 100, 156, 142), 15, 15);
        hb.AddRoundRect(new SKRect(30, 112, 84, 142), 15, 15);
        using var raw = hb.Detach();
        // Merging the overlapping pieces leaves one silhouette, so the outline does not cross the
        // hand's inside; Simplify returns null on failure, and the unmerged copy is used instead.
        using var hand = raw.Simplify() ?? new SKPath(raw);
        Effects.DropShadow(c, hand, 3, 6, 6, 0.3f);
        SkiaPainter.Shape(c, hand, Skin, Style);
        var crease = Palette.Alpha(Palette.Outline(Skin, 0.6f), 0.7f);
        foreach (var x in new[] { 103f, 128f })
        {
            using var line = Shapes.Curve(x, 118, x + 2, 130, x + 5, 138);
            SkiaPainter.Stroke(c, line, crease, 4f);
        }
        using var knuckle = Shapes.Curve(52, 128, 62, 134, 74, 132);
        SkiaPainter.Stroke(c, knuckle, crease, 3.5f);
        using var nail = Shapes.RoundRect(79, 36, 18, 18, 8);
        SkiaPainter.Fill(c, nail, Palette.Alpha(SKColors.White, 0.7f));
        // Drawn last to cover the palm's lower edge: it spans y 172 to 194, and the palm ends at
        // 190.
        using var cuff = Shapes.RoundRect(70, 172, 92, 22, 11);
        SkiaPainter.Shape(c, cuff, Palette.Primary, Style with { OutlineDarken = 0.5f });
    }
}
