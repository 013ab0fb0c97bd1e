/*
 * Paints one sweet per public method in fixed canvas coordinates, stacking opaque pieces so that
 * later ones hide the joins of earlier ones. Patterned pieces such as the cupcake cup, cone,
 * lollipop and candy follow a set order: Shape lays the base, Inside confines the pattern, then
 * Outline or Finish restores the edge or shine over it. Chocolate and Candy turn the canvas for
 * their whole drawing and restore it at the end. The only shared data is a read-only colour list,
 * used when Donut scatters its sprinkles.
 */
using SkiaSharp;
using static Quorvin.Content.Food.FoodKit;

namespace Quorvin.Content.Food;

/// <summary>Sweets: glossy icing, candy and chocolate; matte dough and waffle.</summary>
internal static class SweetsArt
{
    private static readonly SKColor[] Sprinkles =
        [Palette.Hex("#FFFFFF"), Palette.Hex("#FFD93B"), Palette.Hex("#4FC3F7"), Palette.Hex("#7A5CC8"), Palette.Hex("#6BD36A")];

    /// <summary>
    /// Draws one small rounded bar per entry, with the angle in degrees. Colours follow list order
    /// and wrap after the fifth, so inserting an entry recolours those after it; Donut's ten
    /// entries use each colour twice. An empty sequence draws nothing.
    /// </summary>
    private static void Sprinkle(SKCanvas c, IEnumerable<(float X, float Y, float Deg)> at)
    {
        var i = 0;
        foreach (var (x, y, deg) in at)
        {
            c.Save();
            // Translate has to precede the rotation, so that the bar, built around the origin,
            // spins about its own middle rather than swinging around the canvas corner.
            c.Translate(x, y);
            c.RotateDegrees(deg);
            using var s = Shapes.RoundRect(-6, -2.2f, 12, 4.4f, 2.2f);
            SkiaPainter.Fill(c, s, Sprinkles[i++ % Sprinkles.Length]);
            c.Restore();
        }
    }

    public static void Donut(SKCanvas c)
    {
        Shadow(c, 160);
        using var ring = Shapes.Oval(100, 104, 76, 66);
        using var hole = Shapes.Oval(100, 100, 22, 16);
        // The hole is cut out of the path instead of being painted over, so the background and
        // shadow stay visible through it.
        using var dough = ring.Op(hole, SKPathOp.Difference)!;
        SkiaPainter.Shape(c, dough, Palette.Hex("#E3A15C"), Matte);
        using var wave = Blob((32, 92), (50, 48), (100, 32), (150, 48), (168, 92), (160, 128), (140, 118), (124, 142), (100, 134), (76, 146), (58, 122), (40, 130));
        // Larger than the dough's hole by 6 across and 5 down, which leaves a ring of bare dough
        // inside the icing.
        using var hole2 = Shapes.Oval(100, 100, 28, 21);
        using var icing = wave.Op(hole2, SKPathOp.Difference)!;
        SkiaPainter.Shape(c, icing, Palette.Hex("#FF6FB5"), Shiny with { Outline = 4f });
        Sprinkle(c, [(60, 70, 30), (84, 52, -20), (122, 54, 60), (146, 78, -40), (138, 108, 10), (60, 104, 80), (100, 128, -10), (112, 74, 45), (74, 90, -60), (126, 92, 100)]);
    }

    public static void Cupcake(SKCanvas c)
    {
        Shadow(c, 120, 182);
        using var cup = Shapes.Taper(100, 108, 176, 112, 82, 10);
        var blue = Palette.Hex("#4FB3F0");
        SkiaPainter.Shape(c, cup, blue, Matte);
        Inside(c, cup, () =>
        {
            // Pleats are 18 apart at the top and 13 at the bottom, close to the cup's own taper
            // from 112 to 82. They overshoot the cup by 4 at both ends so that no gap shows once
            // Inside trims them.
            for (var k = -3; k <= 3; k++) Line(c, 100 + k * 18, 104, 100 + k * 13, 180, Palette.Alpha(Palette.Darker(blue, 0.3f), 0.55f), 5);
        });
        // Redraws the edge, since the pleats run across it.
        SkiaPainter.Outline(c, cup, Palette.Outline(blue, 0.55f), 5);
        var pink = Palette.Hex("#FF8CC6");
        // Four ovals of shrinking width merge into one path, so the swirl gets a single outline
        // with no lines between the tiers.
        using var swirl = Shapes.Union(Shapes.Oval(100, 104, 64, 22), Shapes.Oval(100, 84, 50, 22), Shapes.Oval(100, 64, 34, 20), Shapes.Oval(100, 48, 18, 16));
        SkiaPainter.Shape(c, swirl, pink, Shiny with { Outline = 4.5f });
        Inside(c, swirl, () =>
        {
            foreach (var (y, w) in new[] { (94f, 52f), (74f, 38f), (56f, 24f) })
            {
                // The middle control point is lower than both ends, so the fold sags like the
                // front of a round tier. The second tuple value is half the fold's width.
                using var fold = Shapes.Curve(100 - w, y + 4, 100, y + 14, 100 + w, y + 2);
                SkiaPainter.Stroke(c, fold, Palette.Alpha(Palette.Darker(pink, 0.35f), 0.6f), 3.5f, 1f);
            }
        });
        using var cherry = Shapes.Circle(100, 30, 14);
        SkiaPainter.Shape(c, cherry, Palette.Hex("#E8213F"), ShinyPart);
        Stem(c, 102, 18, 104, 10, 114, 6, 4, Palette.Hex("#5E9E36"));
    }

    public static void IceCream(SKCanvas c)
    {
        Shadow(c, 80, 186);
        var waffle = Palette.Hex("#E8A955");
        using var cone = Blob((54, 100), (146, 100), (104, 186), (96, 186));
        SkiaPainter.Shape(c, cone, waffle, Matte);
        Inside(c, cone, () =>
        {
            var line = Palette.Alpha(Palette.Darker(waffle, 0.4f), 0.6f);
            for (var k = -4; k <= 5; k++)
            {
                // The two sets mirror each other about x = 100: for k = 0 one line runs from 40 to
                // 100 and the other from 160 to 100. Inside cuts off whatever passes the cone's
                // sides.
                Line(c, 40 + k * 20, 100, 100 + k * 20, 190, line, 3.5f);
                Line(c, 160 - k * 20, 100, 100 - k * 20, 190, line, 3.5f);
            }
        });
        SkiaPainter.Outline(c, cone, Palette.Outline(waffle, 0.55f), 5);
        // The flat oval spans 48 to 152, slightly wider than the cone's 54 to 146, so the scoop
        // hangs over the rim and hides the cone's top edge.
        using var mint = Shapes.Union(Shapes.Circle(100, 92, 44), Shapes.Oval(100, 108, 52, 10));
        SkiaPainter.Shape(c, mint, Palette.Hex("#7EE0B5"), Shiny);
        Dots(c, [(82, 84, 20), (112, 78, -30), (120, 102, 60), (92, 108, 0), (100, 64, 80)], 4, 2.4f, Palette.Hex("#5A3A2A"));
        using var berry = Shapes.Circle(100, 50, 32);
        SkiaPainter.Shape(c, berry, Palette.Hex("#FF7FAE"), Shiny);
        using var cherry = Shapes.Circle(108, 20, 11);
        SkiaPainter.Shape(c, cherry, Palette.Hex("#E8213F"), ShinyPart);
    }

    public static void Lollipop(SKCanvas c)
    {
        Shadow(c, 70, 184);
        using var stick = Shapes.RoundRect(94, 96, 12, 86, 6);
        SkiaPainter.Shape(c, stick, Palette.Hex("#FFF6EA"), Part);
        using var disc = Shapes.Circle(100, 78, 62);
        var pink = Palette.Hex("#FF4FA3");
        // Gloss waits for the Finish call below; drawn now, it would lie under the spiral.
        SkiaPainter.Shape(c, disc, pink, Shiny with { Gloss = false });
        using var b = new SKPathBuilder();
        // The radius grows by 3.5 per radian, about 22 per turn, so a stroke 10 wide leaves some
        // 12 of pink between turns. At the last step the radius is just over 63, past the disc's
        // 62, so the spiral runs off the edge and is trimmed.
        for (var t = 0f; t < 5.4f * MathF.PI; t += 0.1f)
        {
            var r = 4 + t * 3.5f;
            var p = new SKPoint(100 + MathF.Cos(t) * r, 78 + MathF.Sin(t) * r);
            // The exact float comparison works because t starts as literal zero; only the first
            // point opens the path.
            if (t == 0) b.MoveTo(p); else b.LineTo(p);
        }
        using var spiral = b.Detach();
        Inside(c, disc, () => SkiaPainter.Stroke(c, spiral, Palette.Hex("#FFF4FA"), 10));
        SkiaPainter.Finish(c, disc, pink, Shiny);
        using var bow = Shapes.Union(Shapes.Oval(84, 130, 16, 10), Shapes.Oval(116, 130, 16, 10), Shapes.Circle(100, 130, 7));
        SkiaPainter.Shape(c, bow, Palette.Hex("#7A5CC8"), Part);
    }

    public static void Cookie(SKCanvas c)
    {
        Shadow(c, 150);
        using var body = Blob((100, 34), (146, 44), (170, 96), (160, 150), (110, 172), (54, 160), (30, 110), (46, 54));
        var dough = Palette.Hex("#DDA35C");
        SkiaPainter.Shape(c, body, dough, Matte);
        var choc = Palette.Hex("#5A3220");
        foreach (var (x, y, r) in new[] { (74f, 70f, 11f), (124f, 62f, 9f), (96f, 104f, 12f), (140f, 110f, 10f), (62f, 124f, 9f), (108f, 146f, 10f), (150f, 80f, 6f), (80f, 150f, 6f) })
        {
            // The corners scale with r, giving large and small chips the same lopsided shape. For
            // the first chip, at (74, 70) with r = 11, the left corner is (63, 76.6) and the top
            // one (71.8, 59).
            using var chip = Blob((x - r, y + r * 0.6f), (x - r * 0.2f, y - r), (x + r, y + r * 0.3f), (x + r * 0.4f, y + r));
            SkiaPainter.Shape(c, chip, choc, new ShapeStyle { Outline = 2f, OutlineDarken = 0.3f, Crescent = 0.2f, Rim = 0.5f, RimWidth = 2f });
        }
    }

    public static void Chocolate(SKCanvas c)
    {
        Shadow(c, 150);
        c.Save();
        // Everything up to Restore is laid out upright and tilted together about (100, 104).
        c.RotateDegrees(-14, 100, 104);
        using var bar = Shapes.RoundRect(44, 30, 112, 146, 12);
        var choc = Palette.Hex("#7A4326");
        SkiaPainter.Shape(c, bar, choc, ShapeStyle.Prop with { Outline = 5f, OutlineDarken = 0.5f });
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 2; col++)
            {
                // Squares are 42 by 36 with gaps of 6. Two rows suffice: the second ends at y =
                // 118, exactly where the foil starts.
                using var piece = Shapes.RoundRect(54 + col * 48, 40 + row * 42, 42, 36, 6);
                SkiaPainter.Shape(c, piece, Palette.Lighter(choc, 0.06f), new ShapeStyle { Outline = 2.5f, OutlineDarken = 0.45f, Crescent = 0.35f, Rim = 0.55f, RimWidth = 2.5f });
            }
        // The wrapper slid down over the bottom half, a foil edge showing.
        using var foil = Shapes.RoundRect(40, 118, 120, 24, 6);
        SkiaPainter.Shape(c, foil, Palette.Hex("#D9DCEB"), ShinyPart);
        // Starts 8 below the foil's top, leaving that strip visible. Foil and wrapper are both 4
        // wider than the bar on each side.
        using var wrap = Shapes.RoundRect(40, 126, 120, 54, 10);
        var red = Palette.Hex("#F0455A");
        SkiaPainter.Shape(c, wrap, red, Shiny with { Gloss = false });
        using var band = Shapes.RoundRect(40, 144, 120, 14, 0);
        Inside(c, wrap, () => SkiaPainter.Fill(c, band, Palette.Hex("#FFC83A")));
        // Centred at y = 151, the middle of the band, so the two must move together.
        using var heart = Shapes.Heart(100, 151, 24);
        SkiaPainter.Shape(c, heart, Palette.Hex("#FFFFFF"), Part with { Outline = 2.5f });
        c.Restore();
    }

    public static void Candy(SKCanvas c)
    {
        Shadow(c, 160);
        c.Save();
        c.RotateDegrees(-20, 100, 100);
        var orange = Palette.Hex("#FF9A1F");
        // The inner points at x = 66 and 134 lie under the round body, which spans 56 to 144 and
        // is drawn later to hide the joins.
        using var left = Blob((66, 100), (22, 64), (12, 100), (22, 136));
        using var right = Blob((134, 100), (178, 64), (188, 100), (178, 136));
        foreach (var end in new[] { left, right })
        {
            SkiaPainter.Shape(c, end, orange, Shiny with { Gloss = false, Outline = 4.5f });
            Inside(c, end, () =>
            {
                var fold = Palette.Alpha(Palette.Darker(orange, 0.35f), 0.6f);
                // Compares path references to find the side being drawn, then mirrors the creases:
                // 40 to 22 on the left, 160 to 178 on the right.
                var x = end == left ? 40f : 160f;
                Line(c, x, 90, x + (end == left ? -18 : 18), 72, fold, 3);
                Line(c, x, 110, x + (end == left ? -18 : 18), 128, fold, 3);
            });
        }
        using var body = Shapes.Circle(100, 100, 44);
        SkiaPainter.Shape(c, body, orange, Shiny with { Gloss = false });
        Inside(c, body, () =>
        {
            for (var k = -3; k <= 3; k++)
            {
                // Stripes repeat every 26 and are 9 wide, leaving about 17 of orange between them.
                // They run from y = 150 to 50, beyond the circle at both ends.
                using var stripe = Shapes.Curve(60 + k * 26, 150, 84 + k * 26, 100, 72 + k * 26, 50);
                SkiaPainter.Stroke(c, stripe, Palette.Hex("#FFF1C2"), 9);
            }
        });
        SkiaPainter.Finish(c, body, orange, Shiny);
        c.Restore();
    }
}
