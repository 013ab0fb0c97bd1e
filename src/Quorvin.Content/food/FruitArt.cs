/*
 * Draws one fruit per public method onto a canvas the caller supplies, in fixed coordinates
 * centred near x = 100. Painting runs from back to front: the shadow, whatever sits behind, the
 * body, its surface details, then any stem or leaf that belongs on top, so reordering the calls
 * changes what hides what. FoodKit's helpers arrive through the static import, while the apple,
 * banana, orange and melon bodies come from FruitPainter. The methods share no state, and Banana
 * undoes its canvas shift before it returns.
 */
using SkiaSharp;
using static Quorvin.Content.Food.FoodKit;

namespace Quorvin.Content.Food;

/// <summary>Fruit icons: shiny skins, stems and leaves.</summary>
internal static class FruitArt
{
    public static void Apple(SKCanvas c)
    {
        Shadow(c, 120);
        FruitPainter.Apple(c, 100, 108, 64);
    }

    public static void Banana(SKCanvas c)
    {
        Shadow(c, 140);
        // Two bananas of a bunch, the back one a shade darker.
        c.Save();
        // The shift adds to the position passed below, so the back banana lands at (108, 86), up
        // and to the right of the front one at (100, 112). Restore must come before the second
        // banana or that one would move as well.
        c.Translate(8, -14);
        FruitPainter.Banana(c, 100, 100, 70, -28);
        c.Restore();
        FruitPainter.Banana(c, 100, 112, 74, -12);
    }

    public static void Cherries(SKCanvas c)
    {
        Shadow(c, 140);
        // Both stems end at (112, 36), which joins the pair. They start inside the fruit circles
        // and are drawn first, so the cherries cover their lower ends.
        Stem(c, 68, 128, 80, 70, 112, 36, 7, Palette.Hex("#5E9E36"));
        Stem(c, 134, 120, 130, 70, 112, 36, 7, Palette.Hex("#5E9E36"));
        Leaf(c, 134, 40, 52, 18, -20);
        var red = Palette.Hex("#E8213F");
        using (var back = Shapes.Circle(134, 136, 32)) SkiaPainter.Shape(c, back, Palette.Darker(red, 0.08f), Shiny);
        using (var front = Shapes.Circle(68, 142, 34)) SkiaPainter.Shape(c, front, red, Shiny);
    }

    public static void Grapes(SKCanvas c)
    {
        Shadow(c, 110);
        Stem(c, 100, 62, 96, 42, 108, 28, 8);
        Leaf(c, 128, 44, 54, 20, -25);
        var purple = Palette.Hex("#9152D6");
        (float X, float Y)[] rows =
        [
            (70, 72), (100, 70), (130, 72),
            (56, 98), (86, 98), (116, 98), (144, 98),
            (70, 124), (100, 124), (130, 124),
            (84, 150), (116, 150),
            (100, 172),
        ];
        var i = 0;
        // The list runs from the top row to the bottom, so lower grapes overlap the ones above
        // them. Centres in a row are about 30 apart and the radius is 17, which makes neighbours
        // overlap slightly.
        foreach (var (x, y) in rows)
        {
            using var g = Shapes.Circle(x, y - 6, 17);
            // The counter cycles the mix through 0, 0.25 and 0.5, so grapes next to each other in
            // a row differ in shade.
            SkiaPainter.Shape(c, g, Palette.Mix(purple, Palette.Hex("#B06CF0"), (i++ % 3) * 0.25f), ShinyPart with { Outline = 3.5f, RimWidth = 2.5f });
        }
    }

    public static void Orange(SKCanvas c)
    {
        Shadow(c, 130);
        FruitPainter.Orange(c, 100, 108, 62);
        // Shares its centre with the orange above; move both together.
        using var navel = Shapes.Circle(100, 108, 4);
        SkiaPainter.Fill(c, navel, Palette.Alpha(Palette.Hex("#C9661A"), 0.55f));
    }

    public static void Pear(SKCanvas c)
    {
        Shadow(c, 120);
        using var body = Blob((100, 40), (124, 52), (128, 86), (160, 118), (150, 170), (100, 178), (50, 170), (40, 118), (72, 86), (76, 52));
        SkiaPainter.Shape(c, body, Palette.Hex("#B9D83C"), Shiny);
        using var blush = Shapes.Oval(132, 132, 20, 24);
        // Inside keeps the orange tint within the pear's outline.
        Inside(c, body, () => SkiaPainter.Fill(c, blush, Palette.Alpha(Palette.Hex("#F08A4B"), 0.35f), 10));
        Stem(c, 100, 52, 98, 36, 106, 22, 7);
        Leaf(c, 124, 32, 44, 16, -30);
    }

    public static void Strawberry(SKCanvas c)
    {
        Shadow(c, 110);
        using var body = Blob((100, 46), (160, 52), (150, 120), (100, 190), (50, 120), (40, 52));
        SkiaPainter.Shape(c, body, Palette.Hex("#F2334B"), Shiny);
        var seeds = new List<(float, float, float)>();
        // Row 0 has five seeds and each later row one fewer, following the narrowing fruit.
        // Halving with 2f keeps rows centred on x = 100: row 0 spans 60 to 140, and row 3 puts its
        // two seeds at 90 and 110. Integer division would push odd rows sideways.
        for (var row = 0; row < 4; row++)
            for (var k = 0; k < 5 - row; k++)
                seeds.Add((100 + (k - (4 - row) / 2f) * 20, 78 + row * 22, 0));
        Dots(c, seeds, 2.6f, 4f, Palette.Hex("#FFE36A"), Palette.Alpha(Palette.Hex("#B01F35"), 0.6f));
        var leaf = Palette.Hex("#47B04B");
        foreach (var deg in new[] { -150f, -110f, -70f, -30f })
        {
            var a = deg * MathF.PI / 180f;
            // The leaves sit on a flattened arc, 20 wide but only 8 high. At -150 degrees the
            // position is about (82.7, 60), and the leaf itself is given 30 degrees, half a turn
            // from the angle that places it.
            Leaf(c, 100 + MathF.Cos(a) * 20, 58 + MathF.Sin(a) * 8 + 6, 44, 13, deg + 180, leaf);
        }
        Stem(c, 100, 50, 98, 40, 104, 28, 7, Palette.Hex("#4E9A3A"));
    }

    public static void Watermelon(SKCanvas c)
    {
        Shadow(c, 150, 176);
        FruitPainter.MelonHalf(c, 100, 76, 84, 0);
    }

    public static void Pineapple(SKCanvas c)
    {
        Shadow(c, 100, 182);
        var crown = Palette.Hex("#3FAE4E");
        // Outer leaves first so the tall middle ones sit in front.
        foreach (var (deg, len, shade) in new[] { (-150f, 50f, 0f), (-30f, 50f, 0f), (-125f, 60f, 0.3f), (-55f, 60f, 0.3f), (-105f, 70f, 0.6f), (-75f, 70f, 0.6f), (-90f, 74f, 1f) })
        {
            var a = deg * MathF.PI / 180f;
            // Moves the leaf out along its own direction by 0.45 of its length, so longer leaves
            // also sit higher: the -90 degree leaf of length 74 is placed near y = 46.7. The body
            // is drawn later and covers the lower ends.
            Leaf(c, 100 + MathF.Cos(a) * len * 0.45f, 80 + MathF.Sin(a) * len * 0.45f, len, 13, deg, Palette.Mix(crown, Palette.Hex("#6FD25A"), shade));
        }
        using var body = Shapes.Oval(100, 126, 48, 56);
        SkiaPainter.Shape(c, body, Palette.Hex("#F7B52C"), Matte);
        Inside(c, body, () =>
        {
            var line = Palette.Alpha(Palette.Hex("#B86A12"), 0.75f);
            // Two sets of 45 degree lines, 120 across and 120 down, cross to form the diamond
            // skin. They start and end well outside the oval, so they depend on Inside to trim
            // them.
            for (var k = -6; k <= 6; k++)
            {
                Line(c, 100 + k * 18 - 60, 66, 100 + k * 18 + 60, 186, line, 3.5f);
                Line(c, 100 + k * 18 + 60, 66, 100 + k * 18 - 60, 186, line, 3.5f);
            }
            var dots = new List<(float, float, float)>();
            for (var k = -6; k <= 6; k++)
                for (var j = 0; j < 7; j++)
                    dots.Add((100 + k * 18 + (j % 2) * 9f, 75 + j * 18, 0));
            Dots(c, dots, 2.4f, 2.4f, Palette.Alpha(Palette.Hex("#8A4A10"), 0.7f));
        });
        // Runs after the pattern so that the finishing strokes land on top of the lines and dots.
        SkiaPainter.Finish(c, body, Palette.Hex("#F7B52C"), Matte with { Crescent = 0.2f });
    }

    public static void Peach(SKCanvas c)
    {
        Shadow(c, 130);
        using var body = Shapes.Union(Shapes.Circle(86, 112, 56), Shapes.Circle(116, 112, 56), Shapes.Circle(100, 124, 54));
        var col = Palette.Hex("#FF9C7A");
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // The gradient takes the place of a flat Shape fill, which is why Finish is called
            // separately below. Its centre is up and to the left, and the farthest edge of the
            // peach is about 109 away from it, so the skin reaches roughly 0.84 of the way to the
            // last colour.
            fill.Shader = SKShader.CreateRadialGradient(new SKPoint(70, 86), 130, [Palette.Hex("#FFD27A"), col, Palette.Hex("#F0607A")], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(body, fill);
        }
        using var crease = Shapes.Curve(104, 62, 84, 110, 104, 170);
        Inside(c, body, () => SkiaPainter.Stroke(c, crease, Palette.Alpha(Palette.Hex("#C9455E"), 0.55f), 4.5f, 1.5f));
        // Gloss is switched off here because the next call places it by hand in a chosen
        // rectangle.
        SkiaPainter.Finish(c, body, col, Shiny with { Gloss = false });
        SkiaPainter.Gloss(c, new SKRect(40, 62, 120, 150), 0.55f);
        Stem(c, 102, 62, 100, 50, 104, 40, 7);
        Leaf(c, 128, 48, 50, 18, -15);
    }

    public static void Lemon(SKCanvas c)
    {
        Shadow(c, 140);
        using var raw = Shapes.Union(Shapes.Oval(100, 106, 70, 54), Shapes.Oval(28, 106, 14, 10), Shapes.Oval(172, 106, 14, 10));
        // Tilts body and tips as one shape about the body's centre. The dots and leaf below are
        // given in final canvas coordinates and do not turn with it.
        using var body = Transformed(raw, -18, 100, 106);
        SkiaPainter.Shape(c, body, Palette.Hex("#FFE234"), Shiny);
        var dots = new List<(float, float, float)> { (128, 120, 0), (112, 136, 0), (146, 100, 0), (90, 130, 0), (136, 80, 0) };
        Dots(c, dots, 2.2f, 2.2f, Palette.Alpha(Palette.Hex("#D9A51A"), 0.6f));
        Leaf(c, 150, 54, 46, 16, -40);
    }

    public static void Kiwi(SKCanvas c)
    {
        Shadow(c, 140);
        // A whole kiwi behind, a cut half in front.
        using var whole = Shapes.Oval(128, 96, 50, 42);
        SkiaPainter.Shape(c, whole, Palette.Hex("#9C6B3C"), Matte);
        using var skin = Shapes.Circle(82, 118, 56);
        SkiaPainter.Shape(c, skin, Palette.Hex("#9C6B3C"), Matte);
        // A radius of 47 inside the skin's 56 leaves a brown rim 9 wide.
        using var flesh = Shapes.Circle(82, 118, 47);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateRadialGradient(new SKPoint(82, 118), 47, [Palette.Hex("#E9F7A8"), Palette.Hex("#8FD444"), Palette.Hex("#5DB52E")], [0.1f, 0.55f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(flesh, fill);
        }
        using var core = Shapes.Oval(82, 118, 14, 11);
        SkiaPainter.Fill(c, core, Palette.Hex("#FBFCE6"));
        var seeds = new List<(float, float, float)>();
        for (var k = 0; k < 14; k++)
        {
            var a = k * MathF.Tau / 14;
            // The position uses radians, but the third value is in degrees, with a quarter turn
            // added: seed 0 sits at (104, 118) turned by 90. Keep both angles in step when
            // changing the seed count.
            seeds.Add((82 + MathF.Cos(a) * 22, 118 + MathF.Sin(a) * 20, k * 360f / 14 + 90));
        }
        Dots(c, seeds, 2f, 4.2f, Palette.Hex("#2A1F3C"));
        SkiaPainter.Finish(c, flesh, Palette.Hex("#8FD444"), new ShapeStyle { Outline = 0, Crescent = 0.2f, Rim = 0.6f, Gloss = true });
    }
}
