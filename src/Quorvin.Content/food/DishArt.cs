/*
 * Paints five meals as 200 pixel icons by stacking parts from back to front, so the order of the
 * statements is the order of the layers. A part is built as a path and shaded by SkiaPainter.Shape
 * with one of the FoodKit finishes, sometimes adjusted through a with copy that leaves the shared
 * finish unchanged. Marks that run past a part's edge are drawn through Inside, which clips them.
 * The painters share no state and can be called in any order.
 */
using SkiaSharp;
using static Quorvin.Content.Food.FoodKit;

namespace Quorvin.Content.Food;

/// <summary>Small meals: layered parts, each with its own finish.</summary>
internal static class DishArt
{
    public static void Pizza(SKCanvas c)
    {
        Shadow(c, 150);
        var crust = Palette.Hex("#E3A04F");
        // The two lowest points are only 8 pixels apart, which gives the slice a narrow but blunt
        // tip.
        using var slice = Blob((28, 44), (172, 44), (104, 182), (96, 182));
        SkiaPainter.Shape(c, slice, Palette.Hex("#FFCF3F"), Matte);
        Inside(c, slice, () =>
        {
            foreach (var (x, y, rx, ry) in new[] { (80f, 88f, 12f, 8f), (128f, 100f, 10f, 7f), (104f, 140f, 8f, 6f) })
            {
                using var melt = Shapes.Oval(x, y, rx, ry);
                SkiaPainter.Fill(c, melt, Palette.Alpha(Palette.Hex("#FFF0A0"), 0.7f), 2);
            }
        });
        // The crust covers y 30 to 60, so it hides the upper edge of the cheese at 44. The
        // toppings come afterwards and start just below it.
        using var edge = Shapes.RoundRect(20, 30, 160, 30, 15);
        SkiaPainter.Shape(c, edge, crust, Matte);
        foreach (var (x, y, r) in new[] { (66f, 80f, 14f), (120f, 76f, 13f), (96f, 116f, 13f), (140f, 110f, 10f), (100f, 152f, 9f) })
        {
            using var pep = Shapes.Circle(x, y, r);
            SkiaPainter.Shape(c, pep, Palette.Hex("#E5393F"), ShinyPart with { Outline = 3f });
        }
        Leaf(c, 80, 134, 20, 7, 30, Palette.Hex("#3FA34D"));
        Leaf(c, 130, 132, 18, 6, -40, Palette.Hex("#3FA34D"));
    }

    public static void Burger(SKCanvas c)
    {
        Shadow(c, 170, 182);
        var bun = Palette.Hex("#F0A94A");
        using var bottom = Shapes.RoundRect(28, 146, 144, 30, 14);
        SkiaPainter.Shape(c, bottom, bun, Matte);
        // Layers overlap on purpose: the patty ends at y 152, 6 pixels below the top of the bun
        // under it, so no gap shows between them.
        using var patty = Shapes.RoundRect(22, 122, 156, 30, 15);
        SkiaPainter.Shape(c, patty, Palette.Hex("#7A4426"), Matte);
        // The two points at y 140 pull the cheese down into drooping corners. Blob rounds them
        // off, so the drips really end near y 136.
        using var cheese = Blob((20, 112), (180, 112), (170, 126), (150, 140), (132, 124), (70, 124), (50, 140), (30, 126));
        SkiaPainter.Shape(c, cheese, Palette.Hex("#FFC93A"), Part with { Outline = 3.5f });
        using var lettuce = Blob((18, 104), (50, 96), (82, 104), (118, 96), (150, 104), (184, 100), (176, 118), (150, 112), (118, 120), (82, 112), (50, 120), (24, 118));
        SkiaPainter.Shape(c, lettuce, Palette.Hex("#6CD14E"), Part);
        // Comes after the lettuce so that a red band shows across it; the upper bun then covers
        // the top edges of both.
        using var tomato = Shapes.RoundRect(34, 98, 132, 12, 6);
        SkiaPainter.Shape(c, tomato, Palette.Hex("#F4473A"), Part with { Outline = 3f });
        // Dome and flat base are merged into one path, so the bun gets a single outline and one
        // gradient.
        using var top = Shapes.Union(Shapes.Oval(100, 78, 78, 40), Shapes.RoundRect(22, 78, 156, 24, 10));
        SkiaPainter.Shape(c, top, bun, Shiny);
        Dots(c, [(66, 62, 30), (96, 52, -20), (128, 60, 50), (82, 80, 10), (118, 80, -40), (148, 78, 20), (52, 82, 70)], 4.6f, 2.6f, Palette.Hex("#FFF3D6"), Palette.Alpha(Palette.Hex("#B9782E"), 0.7f));
    }

    public static void HotDog(SKCanvas c)
    {
        Shadow(c, 170);
        c.Save();
        // The shadow is already drawn and stays level. Everything up to Restore is written as if
        // the hot dog lay flat, and tilts together around (100, 108).
        c.RotateDegrees(-18, 100, 108);
        var bun = Palette.Hex("#F0AE55");
        using var back = Shapes.RoundRect(22, 82, 156, 40, 20);
        SkiaPainter.Shape(c, back, Palette.Darker(bun, 0.05f), Matte);
        using var sausage = Shapes.RoundRect(10, 96, 180, 30, 15);
        SkiaPainter.Shape(c, sausage, Palette.Hex("#E0553A"), Shiny);
        using var b = new SKPathBuilder();
        b.MoveTo(34, 108);
        // Adds nine points 15 pixels apart, from x 44 to 164, alternating between y 102 and 116 to
        // make a zigzag.
        for (var k = 0; k < 9; k++) b.LineTo(44 + k * 15, k % 2 == 0 ? 102 : 116);
        using var mustard = b.Detach();
        // The wider, darker stroke goes first and leaves a 1.5 pixel edge on both sides of the
        // yellow one.
        SkiaPainter.Stroke(c, mustard, Palette.Outline(Palette.Hex("#FFD43B"), 0.3f), 8);
        SkiaPainter.Stroke(c, mustard, Palette.Hex("#FFD93B"), 5);
        // Drawn last, from y 116, so it covers the lower part of the sausage, which ends at 126,
        // and makes it sit in the bun.
        using var front = Shapes.RoundRect(24, 116, 152, 42, 21);
        SkiaPainter.Shape(c, front, bun, Matte);
        c.Restore();
    }

    public static void Sushi(SKCanvas c)
    {
        Shadow(c, 170);
        using var rice = Blob((22, 120), (40, 90), (100, 80), (160, 90), (178, 120), (170, 158), (100, 166), (30, 158));
        SkiaPainter.Shape(c, rice, Palette.Hex("#FAFAF4"), Matte with { OutlineDarken = 0.3f });
        // The grains lie at y 134 to 152, below the fish that is drawn next, so they stay visible.
        Dots(c, [(50, 140, 20), (74, 150, 60), (104, 152, -20), (134, 146, 40), (156, 136, 0), (90, 138, 80), (120, 134, -60)], 5, 3, Palette.Alpha(Palette.Hex("#D7D3E8"), 0.8f));
        var salmon = Palette.Hex("#FF8A5B");
        using var fish = Blob((14, 108), (30, 62), (100, 50), (170, 62), (188, 100), (168, 118), (100, 112), (30, 124));
        SkiaPainter.Shape(c, fish, salmon, Shiny);
        Inside(c, fish, () =>
        {
            // Six curved stripes 28 pixels apart, starting at x 4 and ending with the one at 144.
            // They run from y 50 to 126, beyond the fish, and rely on the clip to trim them.
            for (var k = -2; k <= 3; k++)
            {
                using var stripe = Shapes.Curve(60 + k * 28, 50, 46 + k * 28, 86, 66 + k * 28, 126);
                SkiaPainter.Stroke(c, stripe, Palette.Alpha(Palette.Hex("#FFE1CF"), 0.85f), 6);
            }
        });
        // The band goes on last and is centred on x 100, so it wraps over both fish and rice.
        using var nori = Shapes.RoundRect(84, 54, 32, 110, 6);
        SkiaPainter.Shape(c, nori, Palette.Hex("#2F4A3A"), Part with { OutlineDarken = 0.4f });
    }

    public static void FriedEgg(SKCanvas c)
    {
        Shadow(c, 170);
        using var white = Blob((40, 60), (96, 28), (160, 44), (184, 104), (156, 160), (100, 170), (30, 156), (18, 100));
        // A fainter outline than Matte's own 0.55 keeps the white from looking heavily framed.
        SkiaPainter.Shape(c, white, Palette.Hex("#FFFFFF"), Matte with { OutlineDarken = 0.28f, Crescent = 0.35f });
        using var yolk = Shapes.Circle(96, 96, 34);
        SkiaPainter.Shape(c, yolk, Palette.Hex("#FFB51F"), Shiny);
    }
}
