/*
 * Draws a rug in layers: fringe, floor shadow, a darker lip, the coloured face, the motif clipped
 * to that face, and a final outline. One face path, chosen by motif, serves the lip, the clip and
 * the outline, so they stay aligned. The motif helpers paint around the shared centre (390, 124),
 * with vertical radii much smaller than horizontal ones to give the perspective. The motif number
 * is tested separately for face, fringe and pattern, and those three tests must agree.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>
/// Living-room rugs lying on the floor in perspective (780 x 260). Motifs: 0 rings and dots, 1 scalloped with hearts,
/// 2 fringed rectangle with a diamond, 3 braided rings, 4 fringed stripes.
/// </summary>
public static class CarpetArt
{
    /// <summary>
    /// Shared by the faces of the different motifs; the with expression leaves ShapeStyle.Prop
    /// itself unchanged.
    /// </summary>
    private static readonly ShapeStyle Felt = ShapeStyle.Prop with { Crescent = 0.2f, CrescentDepth = 0.1f, TopLight = 0.16f, Rim = 0.7f };

    public static void Draw(SKCanvas c, SKColor color, int motif)
    {
        // A motif outside 0 to 4 gets the oval here, no fringe, and the stripes of the default
        // branch below.
        using var face = motif switch
        {
            1 => Scallops(390, 124, 372, 106, 22),
            2 or 4 => Trapezoid(),
            _ => Shapes.Oval(390, 124, 376, 110),
        };
        // Comes before the shadow, lip and face so that they cover the inner ends of the threads.
        if (motif is 2 or 4) Fringe(c, color);
        Effects.FloorShadow(c, new SKRect(-6, 40, 786, 256), 0.35f);
        // The face is painted over this copy afterwards, leaving a dark strip up to 9 units high
        // along the front that reads as thickness.
        using (var lip = Shapes.Shifted(face, 0, 9))
        {
            SkiaPainter.Fill(c, lip, Palette.Darker(color, 0.32f));
            SkiaPainter.Outline(c, lip, Palette.Outline(color, 0.6f), 4.5f);
        }
        SkiaPainter.Shape(c, face, color, Felt);
        c.Save();
        // Lets the motifs overrun the rug freely, as the stripes do. The matching Restore must
        // come before the final outline, or its outer half would be cut away.
        c.ClipPath(face, SKClipOperation.Intersect, true);
        var light = Palette.Lighter(color, 0.45f);
        var dark = Palette.Darker(color, 0.18f);
        switch (motif)
        {
            case 0:
                Ring(c, 300, 86, light, 7);
                Ring(c, 196, 56, light, 5);
                // The radii 248 and 71 are midway between the two rings (300 and 196, 86 and 56),
                // so the dots run down the middle of the band.
                Dots(c, 248, 71, 26, Palette.Lighter(color, 0.6f), 4.5f);
                Dots(c, 340, 99, 34, Palette.Lighter(color, 0.55f), 4f);
                using (var mid = Shapes.Oval(390, 124, 120, 34)) SkiaPainter.Fill(c, mid, Palette.Alpha(dark, 0.6f));
                break;
            case 1:
                Ring(c, 318, 90, light, 6);
                for (var i = 0; i < 12; i++)
                {
                    var a = i * MathF.Tau / 12;
                    // The angles step by 30 degrees, and radii of 250 by 70 put the heart
                    // positions inside the 318 by 90 ring.
                    using var h = Shapes.Heart(390 + 250 * MathF.Cos(a), 124 + 70 * MathF.Sin(a), 26);
                    SkiaPainter.Fill(c, h, Palette.Lighter(color, 0.6f));
                }
                using (var heart = Shapes.Heart(390, 122, 84))
                {
                    c.Save();
                    // Flattens the heart to match the floor's perspective. The pivot is the
                    // heart's own position, so the squeeze does not shift it.
                    c.Scale(1f, 0.62f, 390, 122);
                    SkiaPainter.Shape(c, heart, Palette.Darker(color, 0.12f), ShapeStyle.Detail with { Outline = 0 });
                    c.Restore();
                }
                break;
            case 2:
                using (var band = Trapezoid(-26)) SkiaPainter.Stroke(c, band, light, 8);
                Diamond(c, 390, 124, 130, 58, ItemColors.Yellow);
                Diamond(c, 390, 124, 62, 28, Palette.Lighter(color, 0.2f));
                Diamond(c, 100, 124, 44, 34, light);
                Diamond(c, 680, 124, 44, 34, light);
                break;
            case 3:
                for (var i = 0; i < 7; i++)
                {
                    // Shrinks from 1 to 1/7, so the rings go from 360 by 104 down to about 51 by
                    // 15 at even spacing, alternating light and dark.
                    var t = 1f - i / 7f;
                    using var ring = Shapes.Oval(390, 124, 360 * t, 104 * t);
                    SkiaPainter.Stroke(c, ring, i % 2 == 0 ? Palette.Alpha(light, 0.8f) : Palette.Alpha(Palette.Darker(color, 0.25f), 0.55f), 10);
                }
                using (var star = Shapes.Star(390, 124, 38, 17))
                {
                    c.Save();
                    c.Scale(1f, 0.6f, 390, 124);
                    SkiaPainter.Fill(c, star, Palette.Lighter(color, 0.65f));
                    c.Restore();
                }
                break;
            default:
                var cream = Palette.Mix(ItemColors.Cream, color, 0.15f);
                // Pairs of top edge and height, clipped to the rug's shape. The middle stripe is
                // picked by comparing y with 112f, so moving that stripe means changing the
                // comparison as well.
                foreach (var (y, h) in new[] { (46f, 12f), (72f, 22f), (112f, 26f), (158f, 22f), (192f, 12f) })
                    using (var s = Shapes.RoundRect(0, y, 780, h, 2)) SkiaPainter.Fill(c, s, Palette.Alpha(y == 112f ? Palette.Darker(color, 0.2f) : cream, 0.85f));
                break;
        }
        c.Restore();
        SkiaPainter.Outline(c, face, Palette.Outline(color, 0.6f), 4.5f);
    }

    /// <summary>
    /// The near edge is wider than the far one (708 against 588). A positive inset pulls the sides
    /// in, by less vertically than horizontally: 10 moves the top left corner from (96, 28) to
    /// (106, 35).
    /// </summary>
    private static SKPath Trapezoid(float inset = 0) =>
        Shapes.Rounded(Shapes.Polygon(new(96 + inset, 28 + inset * 0.7f), new(684 - inset, 28 + inset * 0.7f), new(744 - inset * 1.1f, 214 - inset * 0.7f), new(36 + inset * 1.1f, 214 - inset * 0.7f)), 22);

    /// <summary>
    /// Joins n curves end to end around an ellipse. Both ends of a curve lie on the ellipse, while
    /// its control point is pushed 9 to 12 percent outside at the middle angle, which makes the
    /// bulge. With rx 372 and n 22 a bulge peaks near 387, inside the 390 available on either side.
    /// </summary>
    private static SKPath Scallops(float cx, float cy, float rx, float ry, int n)
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < n; i++)
        {
            float a0 = i * MathF.Tau / n, a1 = (i + 1) * MathF.Tau / n, am = (a0 + a1) / 2;
            var p0 = new SKPoint(cx + rx * MathF.Cos(a0), cy + ry * MathF.Sin(a0));
            // Only the first curve needs a start point; the others continue from the previous end.
            if (i == 0) b.MoveTo(p0);
            b.QuadTo(cx + rx * 1.09f * MathF.Cos(am), cy + ry * 1.12f * MathF.Sin(am), cx + rx * MathF.Cos(a1), cy + ry * MathF.Sin(a1));
        }
        b.Close();
        return b.Detach();
    }

    private static void Fringe(SKCanvas c, SKColor color)
    {
        var thread = Palette.Mix(ItemColors.Cream, color, 0.12f);
        for (var i = 0; i < 12; i++)
        {
            // Samples the middle of twelve equal slots, from about 0.04 to 0.96, keeping threads
            // off the corners.
            var t = (i + 0.5f) / 12f;
            var y = 40 + t * 166;
            // Follows the slanted sides of Trapezoid, which spread 60 units from back to front, so
            // both must change together.
            var xl = 96 - 60 * t - 4; var xr = 684 + 60 * t + 4;
            using var l = Shapes.Curve(xl, y, xl - 18, y + 2, xl - 34, y + 6);
            using var r = Shapes.Curve(xr, y, xr + 18, y + 2, xr + 34, y + 6);
            foreach (var p in new[] { l, r })
            {
                SkiaPainter.Stroke(c, p, Palette.Outline(thread, 0.4f), 7);
                SkiaPainter.Stroke(c, p, thread, 3.5f);
            }
        }
    }

    private static void Ring(SKCanvas c, float rx, float ry, SKColor color, float width)
    {
        using var ring = Shapes.Oval(390, 124, rx, ry);
        SkiaPainter.Stroke(c, ring, Palette.Alpha(color, 0.85f), width);
    }

    private static void Dots(SKCanvas c, float rx, float ry, int n, SKColor color, float r)
    {
        for (var i = 0; i < n; i++)
        {
            var a = i * MathF.Tau / n;
            // The dots are flattened to 0.6 of their width, since they lie on the floor too.
            using var d = Shapes.Oval(390 + rx * MathF.Cos(a), 124 + ry * MathF.Sin(a), r, r * 0.6f);
            SkiaPainter.Fill(c, d, color);
        }
    }

    private static void Diamond(SKCanvas c, float cx, float cy, float rx, float ry, SKColor color)
    {
        using var d = Shapes.Rounded(Shapes.Polygon(new(cx, cy - ry), new(cx + rx, cy), new(cx, cy + ry), new(cx - rx, cy)), 8);
        SkiaPainter.Shape(c, d, color, ShapeStyle.Detail with { Outline = 3.5f, OutlineDarken = 0.45f });
    }
}
