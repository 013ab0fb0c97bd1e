/*
 * Draws four gadget pickups, each with its own public method that paints a complete picture on the
 * given canvas and leaves the canvas transform and clip as it found them. Parts are layered back
 * to front, so joints are hidden by whatever is drawn later, such as the clock case over its legs
 * and bells. Shared looks come from ItemPainter styles and Chrome, varied with small changes per
 * part. Wing is a reusable helper that places itself by root, scale and angle; WingedBoots calls
 * it before drawing the boot.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>Gadget pickups: an alarm clock, a jetpack, a horseshoe magnet and winged boots.</summary>
public static class GearItemArt
{
    private static readonly SKColor Ink = Palette.Hex("#2E2458");

    public static void Clock(SKCanvas c)
    {
        var body = Palette.Hex("#FF8A2E");
        ItemPainter.Halo(c, Palette.Hex("#FFC27A"), 0.5f);
        // The sign mirrors each leg and bell about x = 60: the bells sit at 29 and 91 and turn by
        // -35 and 35, so both lean outward.
        foreach (var side in new[] { -1f, 1f })
        {
            using var leg = Shapes.Curve(60 + side * 24, 94, 60 + side * 30, 104, 60 + side * 36, 108);
            SkiaPainter.Stroke(c, leg, Palette.Outline(body, 0.55f), 9f);
            using var bell = Shapes.Oval(60 + side * 31, 26, 18, 14);
            c.Save();
            c.RotateDegrees(side * 35, 60 + side * 31, 26);
            SkiaPainter.Shape(c, bell, Palette.Hex("#FFC83A"), ItemPainter.Trim with { Gloss = true });
            c.Restore();
        }
        using var hammer = Shapes.RoundRect(56, 10, 8, 18, 4);
        SkiaPainter.Shape(c, hammer, Palette.Hex("#D6DEEC"), ItemPainter.Trim with { Outline = 3f });
        using var rim = Shapes.Circle(60, 64, 42);
        ItemPainter.Shadow(c, rim);
        SkiaPainter.Shape(c, rim, body, ItemPainter.Shiny);
        using var face = Shapes.Circle(60, 64, 31);
        SkiaPainter.Shape(c, face, SKColors.White, ItemPainter.Trim with { OutlineDarken = 0.5f, TopLight = 0f, BottomShade = 0.08f });
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12;
            // Step 0 points right and each step is 30 degrees, so multiples of 3 fall on the
            // quarter hours and get longer, darker marks.
            var (inner, outer) = i % 3 == 0 ? (21f, 27f) : (24f, 27f);
            using var tick = Shapes.Curve(60 + inner * MathF.Cos(a), 64 + inner * MathF.Sin(a), 60 + (inner + outer) / 2 * MathF.Cos(a),
                64 + (inner + outer) / 2 * MathF.Sin(a), 60 + outer * MathF.Cos(a), 64 + outer * MathF.Sin(a));
            SkiaPainter.Stroke(c, tick, Palette.Alpha(Ink, i % 3 == 0 ? 0.9f : 0.45f), i % 3 == 0 ? 4f : 3f);
        }
        using var hands = new SKPathBuilder();
        // One hand points straight up and the other about 30 degrees below the right, so the clock
        // reads four o'clock. The pin then covers the point where they meet.
        hands.MoveTo(60, 64); hands.LineTo(60, 44);
        hands.MoveTo(60, 64); hands.LineTo(74, 72);
        using var h = hands.Detach();
        SkiaPainter.Stroke(c, h, Ink, 5.5f);
        using var pin = Shapes.Circle(60, 64, 4.5f);
        SkiaPainter.Fill(c, pin, Palette.Hex("#FF4D6D"));
    }

    public static void Jetpack(SKCanvas c)
    {
        var tank = Palette.Hex("#F0484F");
        // The flames have a loop of their own so that both lie beneath the plate, nozzles and
        // tanks drawn afterwards.
        foreach (var x in new[] { 38f, 82f })
        {
            JetFlameArt.Plume(c, x, 90, 30, 14);
        }
        // The tanks span x 20 to 56 and 64 to 100; this plate from 48 to 72 bridges the gap and
        // tucks under both.
        using var plate = Shapes.RoundRect(48, 30, 24, 56, 8);
        Chrome.Horizontal(c, plate, ItemPainter.Trim with { Gloss = false });
        foreach (var x in new[] { 38f, 82f })
        {
            using var nozzle = Shapes.Taper(x, 80, 96, 18, 26, 4);
            Chrome.Horizontal(c, nozzle, ItemPainter.Trim with { Outline = 3.5f, Gloss = false });
            using var body = Shapes.RoundRect(x - 18, 14, 36, 72, 18);
            ItemPainter.Shadow(c, body);
            SkiaPainter.Shape(c, body, tank, ItemPainter.Shiny with { CrescentDepth = 0.3f });
            using var band = Shapes.RoundRect(x - 18, 50, 36, 10, 3);
            // Clips can only shrink until restored. If the first tank's clip stayed active, the
            // second tank would lie wholly outside it and vanish.
            c.Save();
            c.ClipPath(body, SKClipOperation.Intersect, true);
            SkiaPainter.Fill(c, band, Palette.Hex("#FFC83A"));
            c.Restore();
        }
        using var strap = Shapes.RoundRect(30, 36, 60, 10, 5);
        SkiaPainter.Shape(c, strap, Palette.Hex("#7A5CC8"), ItemPainter.Trim with { Outline = 3.5f });
        using var light = Shapes.Circle(60, 41, 4);
        SkiaPainter.Fill(c, light, Palette.Glow);
    }

    public static void Magnet(SKCanvas c)
    {
        c.Save();
        // The later call acts on the shape first: the magnet is turned about (60, 60), then shrunk
        // toward (56, 66).
        c.Scale(0.88f, 0.88f, 56, 66);
        c.RotateDegrees(-30, 60, 60);
        using var outer = Shapes.Union(Shapes.Circle(60, 66, 40), Shapes.RoundRect(20, 18, 80, 48, 4));
        // The slot starts at y = 0, above the magnet's top at 18, so subtracting it opens the end
        // and leaves two arms, each 25 wide.
        using var hole = Shapes.Union(Shapes.Circle(60, 66, 15), Shapes.RoundRect(45, 0, 30, 66, 0));
        using var horseshoe = outer.Op(hole, SKPathOp.Difference)!;
        // This block cuts the horseshoe at y = 38 into metal tips and a red body. Both pieces are
        // drawn without an outline, and the whole horseshoe is outlined once at the end, so no
        // heavy line crosses the arms at the cut.
        using var cap = Shapes.RoundRect(0, 0, 120, 38, 0);
        using var tips = horseshoe.Op(cap, SKPathOp.Intersect)!;
        using var body = horseshoe.Op(cap, SKPathOp.Difference)!;
        ItemPainter.Shadow(c, horseshoe);
        SkiaPainter.Shape(c, body, Palette.Hex("#F0404A"), ItemPainter.Shiny with { Outline = 0, CrescentDepth = 0.2f });
        Chrome.Vertical(c, tips, ItemPainter.Trim with { Outline = 0, Gloss = false });
        using var seam = Shapes.RoundRect(18, 36, 84, 4, 2);
        c.Save();
        // The seam strip runs straight across the slot, so the clip limits it to the arms. The
        // inner Restore drops only this clip and keeps the magnet's rotation.
        c.ClipPath(horseshoe, SKClipOperation.Intersect, true);
        SkiaPainter.Fill(c, seam, Palette.Alpha(Palette.Indigo, 0.35f));
        c.Restore();
        SkiaPainter.Outline(c, horseshoe, Palette.Outline(Palette.Hex("#F0404A"), 0.55f), 5f);
        c.Restore();
        // Pull lines toward the open end.
        foreach (var (x0, y0, x1, y1) in new[] { (90f, 14f, 97f, 6f), (104f, 32f, 114f, 29f), (98f, 23f, 108f, 15f) })
        {
            using var l = Shapes.Curve(x0, y0, (x0 + x1) / 2, (y0 + y1) / 2, x1, y1);
            SkiaPainter.Stroke(c, l, Palette.Hex("#FFC83A"), 4f);
        }
    }

    public static void WingedBoots(SKCanvas c)
    {
        var leather = Palette.Hex("#26BFA6");
        // Drawn first, and before the boot's scaling, so the boot covers the wing's root and the
        // wing keeps its full size.
        Wing(c, 60, 46, 1.3f, 10);
        c.Save();
        // Shrinking toward x = 112 holds the toe in place and pulls the heel in, from 28 to about
        // 40, which leaves room for the wing on the left.
        c.Scale(0.86f, 0.86f, 112, 60);
        using var boot = new SKPathBuilder();
        boot.MoveTo(36, 24);
        boot.LineTo(70, 24);
        boot.LineTo(72, 66);
        boot.QuadTo(100, 68, 106, 84);
        boot.QuadTo(110, 98, 96, 100);
        boot.LineTo(34, 100);
        boot.QuadTo(28, 100, 30, 90);
        boot.Close();
        using var raw = boot.Detach();
        using var shape = Shapes.Rounded(raw, 8);
        ItemPainter.Shadow(c, shape);
        SkiaPainter.Shape(c, shape, leather, ItemPainter.Body with { Gloss = true });
        // The sole and the cuff below cover the boot's bottom edge at 100 and its top edge at 24.
        using var sole = Shapes.RoundRect(28, 94, 82, 12, 6);
        SkiaPainter.Shape(c, sole, Palette.Hex("#F4F6FB"), ItemPainter.Trim);
        using var cuff = Shapes.RoundRect(30, 16, 46, 16, 8);
        SkiaPainter.Shape(c, cuff, Palette.Hex("#FFC83A"), ItemPainter.Trim with { Gloss = true });
        using var lace = new SKPathBuilder();
        lace.MoveTo(62, 44); lace.LineTo(74, 48);
        lace.MoveTo(62, 56); lace.LineTo(76, 60);
        using var laces = lace.Detach();
        SkiaPainter.Stroke(c, laces, Palette.Alpha(SKColors.White, 0.85f), 4f);
        c.Restore();
    }

    /// <summary>A white wing swept back from its root, three rounded feathers.</summary>
    internal static void Wing(SKCanvas c, float x, float y, float scale = 1f, float degrees = 0f, SKColor? color = null)
    {
        // Leaving out the colour gives a white wing, and the feather lines are derived from
        // whichever colour is used.
        var feather = color ?? SKColors.White;
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(degrees);
        c.Scale(scale);
        using var b = new SKPathBuilder();
        b.MoveTo(6, 6);
        b.CubicTo(-4, -14, -26, -24, -40, -22);
        b.QuadTo(-36, -14, -30, -12);
        b.QuadTo(-40, -6, -40, 0);
        b.QuadTo(-32, 2, -26, 2);
        b.QuadTo(-32, 10, -28, 16);
        b.QuadTo(-12, 20, 6, 6);
        b.Close();
        using var wing = b.Detach();
        SkiaPainter.Shape(c, wing, feather, ItemPainter.Trim with { OutlineDarken = 0.7f, BottomShade = 0.12f, TopLight = 0.35f });
        using var f = new SKPathBuilder();
        f.MoveTo(-4, -2); f.QuadTo(-14, -8, -26, -10);
        f.MoveTo(-4, 4); f.QuadTo(-14, 4, -22, 6);
        using var feathers = f.Detach();
        // Dividing by scale cancels the canvas scaling, so the lines keep a width of 2.5: at 1.3
        // the stroke is about 1.92 and is enlarged back. The scale must therefore not be zero.
        SkiaPainter.Stroke(c, feathers, Palette.Alpha(Palette.Outline(feather, 0.6f), 0.55f), 2.5f / scale);
        c.Restore();
    }
}
