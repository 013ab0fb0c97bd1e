/*
 * Draws one vegetable per public method in fixed canvas coordinates, building shapes from FoodKit,
 * Shapes and SkiaPainter calls. Order decides what is hidden: carrot leaves go under the root,
 * while caps and stems of the tomato, eggplant and pepper go over the body. Surface detail that
 * could spill over an edge is drawn through Inside. Corn alone turns the canvas, and it restores
 * it before returning.
 */
using SkiaSharp;
using static Quorvin.Content.Food.FoodKit;

namespace Quorvin.Content.Food;

/// <summary>Vegetable icons: matte skins, except the glossy tomato, eggplant and pepper.</summary>
internal static class VegetableArt
{
    public static void Carrot(SKCanvas c)
    {
        Shadow(c, 130);
        // The leaves come first so that the root covers their lower ends.
        foreach (var (x, y, deg) in new[] { (128f, 40f, -70f), (144f, 50f, -40f), (150f, 70f, -10f) })
            Leaf(c, x, y, 54, 12, deg, Palette.Hex("#4FBF4A"));
        using var raw = Blob((118, 46), (158, 86), (144, 104), (46, 176), (40, 172), (98, 62));
        var orange = Palette.Hex("#FF8A22");
        SkiaPainter.Shape(c, raw, orange, Matte);
        var ridge = Palette.Alpha(Palette.Darker(orange, 0.35f), 0.8f);
        foreach (var (t, len) in new[] { (0.25f, 16f), (0.45f, 13f), (0.62f, 10f), (0.78f, 7f) })
        {
            // Walks down the carrot's slanted axis as t grows: 0.25 gives (106, 101.5) and 0.78
            // gives about (63.6, 151.3). The paired length shrinks from 16 to 7 because the root
            // narrows towards its tip.
            float x = 126 - t * 80, y = 78 + t * 94;
            using var cut = Shapes.Curve(x - len * 0.5f, y - len * 0.7f, x, y - len * 0.1f, x + len * 0.3f, y + len * 0.4f);
            SkiaPainter.Stroke(c, cut, ridge, 3.5f);
        }
    }

    public static void Broccoli(SKCanvas c)
    {
        Shadow(c, 120);
        using var stalk = Blob((82, 100), (118, 100), (114, 150), (124, 176), (76, 176), (86, 150));
        SkiaPainter.Shape(c, stalk, Palette.Hex("#A8D46A"), Matte);
        var green = Palette.Hex("#2F9E44");
        // Merging the circles gives the crown one outer outline. It is painted after the stalk and
        // hides its top.
        using var crown = Shapes.Union(Shapes.Circle(62, 96, 30), Shapes.Circle(100, 72, 36), Shapes.Circle(138, 96, 30),
            Shapes.Circle(82, 110, 26), Shapes.Circle(120, 110, 26), Shapes.Circle(76, 66, 24), Shapes.Circle(126, 66, 24));
        SkiaPainter.Shape(c, crown, green, Matte);
        Inside(c, crown, () =>
        {
            foreach (var (x, y, r) in new[] { (60f, 92f, 14f), (98f, 62f, 16f), (136f, 90f, 14f), (82f, 100f, 12f), (118f, 100f, 12f), (76f, 62f, 11f), (124f, 62f, 11f) })
            {
                // The offset moves the highlights up and to the left, as if lit from there.
                using var bump = Shapes.Circle(x - 3, y - 4, r);
                SkiaPainter.Fill(c, bump, Palette.Alpha(Palette.Hex("#6BD36A"), 0.45f), 4);
            }
        });
    }

    public static void Corn(SKCanvas c)
    {
        Shadow(c, 120, 180);
        c.Save();
        // Cob, kernels and husk share this tilt about (100, 104), so their coordinates below
        // describe an upright corn.
        c.RotateDegrees(20, 100, 104);
        using var cob = Shapes.RoundRect(70, 30, 60, 140, 30);
        var yellow = Palette.Hex("#FFD43B");
        SkiaPainter.Shape(c, cob, yellow, Matte);
        Inside(c, cob, () =>
        {
            for (var row = 0; row < 9; row++)
                for (var col = 0; col < 4; col++)
                {
                    // A kernel is 12 by 13 on a 14.5 by 15 grid, leaving narrow gaps. Odd rows
                    // shift right by 4, which takes their last kernel to x = 131.5, past the cob's
                    // edge at 130, so Inside has to trim it.
                    using var k = Shapes.RoundRect(72 + col * 14.5f + (row % 2) * 4, 36 + row * 15f, 12, 13, 5);
                    SkiaPainter.Shape(c, k, yellow, new ShapeStyle { Outline = 1.8f, OutlineDarken = 0.35f, Crescent = 0.3f, Rim = 0.7f, RimWidth = 1.8f });
                }
        });
        // Drawn again because the kernels cover the inner side of the cob's edge.
        SkiaPainter.Outline(c, cob, Palette.Outline(yellow, 0.55f), 5);
        var husk = Palette.Hex("#6CC24A");
        // Both husk leaves share the points (100, 182) and (100, 150), so they meet on the centre
        // line. The right one is darker to keep them apart.
        using var left = Blob((100, 182), (52, 160), (46, 96), (60, 84), (78, 128), (100, 150));
        using var right = Blob((100, 182), (150, 158), (156, 106), (142, 96), (122, 130), (100, 150));
        SkiaPainter.Shape(c, left, husk, Matte);
        SkiaPainter.Shape(c, right, Palette.Darker(husk, 0.08f), Matte);
        c.Restore();
    }

    public static void Tomato(SKCanvas c)
    {
        Shadow(c, 150);
        // Two side lobes and a wider middle merge into one squat outline; the calyx then covers
        // the shallow dips at the top.
        using var body = Shapes.Union(Shapes.Oval(76, 114, 52, 52), Shapes.Oval(124, 114, 52, 52), Shapes.Oval(100, 118, 62, 54));
        SkiaPainter.Shape(c, body, Palette.Hex("#FF3D24"), Shiny);
        using var star = Shapes.Star(100, 68, 34, 12, -90);
        using var calyx = Shapes.Rounded(star, 5);
        SkiaPainter.Shape(c, calyx, Palette.Hex("#3DAA3F"), Part);
        Stem(c, 100, 66, 100, 54, 108, 44, 7, Palette.Hex("#3B8F34"));
    }

    public static void Eggplant(SKCanvas c)
    {
        Shadow(c, 140);
        using var body = Blob((104, 44), (140, 58), (162, 110), (150, 172), (92, 180), (46, 150), (60, 118), (86, 86), (84, 56));
        SkiaPainter.Shape(c, body, Palette.Hex("#7A3FC0"), Shiny);
        var cap = Palette.Hex("#4DB04A");
        // Overlaps the fruit's top, so it must follow the body, and the stem in turn starts inside
        // the cap.
        using var capPath = Blob((80, 58), (104, 36), (134, 58), (124, 78), (112, 66), (100, 84), (90, 66));
        SkiaPainter.Shape(c, capPath, cap, Part);
        Stem(c, 106, 42, 106, 30, 116, 20, 9, Palette.Hex("#5E9E36"));
    }

    public static void Pepper(SKCanvas c)
    {
        Shadow(c, 130);
        using var body = Blob((60, 60), (100, 72), (140, 60), (164, 96), (150, 160), (126, 182), (100, 166), (74, 182), (50, 160), (36, 96));
        SkiaPainter.Shape(c, body, Palette.Hex("#44C64A"), Shiny);
        Inside(c, body, () =>
        {
            // The crease ends at (100, 166), the body point between the two lower lobes. Its
            // colour is derived from the same green as the body, written out twice, so change
            // both.
            using var lobe = Shapes.Curve(100, 90, 94, 130, 100, 166);
            SkiaPainter.Stroke(c, lobe, Palette.Alpha(Palette.Darker(Palette.Hex("#44C64A"), 0.4f), 0.6f), 5, 2);
        });
        using var cap = Shapes.Oval(100, 66, 22, 9);
        SkiaPainter.Shape(c, cap, Palette.Hex("#2E8B3A"), Part);
        Stem(c, 100, 64, 98, 44, 114, 32, 10, Palette.Hex("#3B8F34"));
    }
}
