/*
 * Paints two unappetising icons in 200 pixel coordinates, back to front: floor shadow, main body,
 * marks clipped to that body, then the parts that lie on top or stick out. Bodies are built as
 * paths and finished by SkiaPainter.Shape, while flat marks go through SkiaPainter.Fill.
 * RottenCore also uses Fly, which draws one insect with its trail around a given point. Canvas
 * transforms are wrapped in Save and Restore, so what follows is placed in plain icon coordinates
 * again.
 */
using SkiaSharp;
using static Quorvin.Content.Food.FoodKit;

namespace Quorvin.Content.Food;

/// <summary>Foods to avoid: they have to look wrong at a glance.</summary>
internal static class BadFoodArt
{
    /// <summary>A mouldy green-brown apple core with flies buzzing over it.</summary>
    public static void RottenCore(SKCanvas c)
    {
        Shadow(c, 120, 182);
        c.Save();
        // Scales by 1.1 around (100, 182), the point where the core meets its shadow, so it grows
        // upward and outward without leaving the floor. The point (66, 62) lands at (62.6, 50).
        c.Translate(100, 182);
        c.Scale(1.1f);
        c.Translate(-100, -182);
        var rot = Palette.Hex("#8C8A3C");
        // Blob uses these points as curve controls and passes through the midpoints between them,
        // so the outline stays inside the corners listed. The narrow pair at y 118 forms the
        // bitten waist.
        using var core = Blob((66, 62), (134, 62), (122, 96), (112, 118), (122, 140), (140, 172), (60, 172), (78, 140), (88, 118), (78, 96));
        SkiaPainter.Shape(c, core, rot, Matte);
        // The spots are blurred and some lie near the edge, so they are clipped to the core. Mould
        // is painted after the brown rot and covers it where they meet, as near (82, 155).
        Inside(c, core, () =>
        {
            foreach (var (x, y, r) in new[] { (84f, 78f, 11f), (118f, 150f, 13f), (96f, 128f, 7f), (76f, 160f, 8f) })
            {
                using var spot = Shapes.Circle(x, y, r);
                SkiaPainter.Fill(c, spot, Palette.Alpha(Palette.Hex("#5A3A1E"), 0.8f), 2.5f);
            }
            foreach (var (x, y, r) in new[] { (116f, 80f, 12f), (88f, 150f, 10f), (104f, 104f, 6f) })
            {
                using var mould = Shapes.Circle(x, y, r);
                SkiaPainter.Fill(c, mould, Palette.Alpha(Palette.Hex("#C9E6A0"), 0.9f), 3.5f);
            }
        });
        // Flesh bites: the skin caps at both ends.
        using var topCap = Shapes.Oval(100, 62, 36, 9);
        // Drawn after the core so that it hides the core's upper edge.
        SkiaPainter.Shape(c, topCap, Palette.Hex("#7A5A2E"), Part);
        using var bottomCap = Shapes.Oval(100, 172, 42, 9);
        SkiaPainter.Shape(c, bottomCap, Palette.Hex("#7A5A2E"), Part);
        Dots(c, [(96, 118, 20), (106, 122, -20)], 3, 5, Palette.Hex("#2E1E14"));
        Stem(c, 100, 56, 96, 40, 86, 30, 7, Palette.Hex("#5A3A1E"));
        c.Restore();
        // The flies come after Restore, so their positions aren't affected by the 1.1 scaling.
        Fly(c, 40, 40, -1);
        Fly(c, 160, 28, 1);
        Fly(c, 168, 96, 1);
    }

    /// <summary>
    /// Draws at 1.35 times the written sizes, scaled around (x, y) so the body stays where the
    /// caller puts it. Only the trail uses dir: 1 sends it to the left and -1 to the right. The fly
    /// at (40, 40) with -1 has its trail end near (86, 110), towards the middle of the icon.
    /// </summary>
    private static void Fly(SKCanvas c, float x, float y, float dir)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(1.35f);
        c.Translate(-x, -y);
        var trail = Palette.Alpha(Palette.Hex("#5A4E7A"), 0.8f);
        using var path = new SKPathBuilder();
        path.MoveTo(x - dir * 6, y + 10);
        path.CubicTo(x - dir * 30, y + 40, x + dir * 10, y + 44, x - dir * 6, y + 26);
        path.CubicTo(x - dir * 16, y + 14, x - dir * 30, y + 30, x - dir * 34, y + 52);
        using var loop = path.Detach();
        // The round caps add 1.5 at both ends of a dash, so 6 on and 6 off looks like 9 on and 3
        // off before scaling.
        using var dash = SKPathEffect.CreateDash([6f, 6f], 0);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, StrokeCap = SKStrokeCap.Round, Color = trail, PathEffect = dash };
        c.DrawPath(loop, paint);
        using var wingL = Shapes.Oval(x - 6, y - 8, 7, 5);
        using var wingR = Shapes.Oval(x + 6, y - 8, 7, 5);
        SkiaPainter.Shape(c, wingL, Palette.Hex("#E6F4FF"), Part with { Outline = 2f, OutlineDarken = 0.4f });
        SkiaPainter.Shape(c, wingR, Palette.Hex("#E6F4FF"), Part with { Outline = 2f, OutlineDarken = 0.4f });
        using var body = Shapes.Oval(x, y, 7, 6);
        SkiaPainter.Shape(c, body, Palette.Hex("#3A3350"), Part with { Outline = 2f, OutlineDarken = 0.3f });
        c.Restore();
    }

    /// <summary>A spiky poisonous purple berry with a skull on it and green ooze.</summary>
    public static void PoisonSpike(SKCanvas c)
    {
        Shadow(c, 150, 182);
        const int spikes = 12;
        using var b = new SKPathBuilder();
        // Walks 24 corners in 15 degree steps, with even ones on radius 84 and odd ones on 56.
        // Subtracting 90 degrees starts at the top: corner 0 is (100, 20) and corner 1 is about
        // (114.5, 50).
        for (var i = 0; i < spikes * 2; i++)
        {
            var a = (i * 180f / spikes - 90f) * MathF.PI / 180f;
            var r = i % 2 == 0 ? 84f : 56f;
            var p = new SKPoint(100 + MathF.Cos(a) * r, 104 + MathF.Sin(a) * r);
            if (i == 0) b.MoveTo(p); else b.LineTo(p);
        }
        b.Close();
        using var sharp = b.Detach();
        using var body = Shapes.Rounded(sharp, 6);
        var purple = Palette.Hex("#8E2FD0");
        // The built-in gloss is off because it would be placed from the spikes' bounds and then be
        // covered by the ooze. It is drawn after the ooze instead, on a smaller square around the
        // middle.
        SkiaPainter.Shape(c, body, purple, Shiny with { Gloss = false });
        using var ooze = Blob((60, 150), (80, 140), (100, 150), (120, 140), (140, 150), (134, 166), (120, 160), (112, 178), (100, 164), (84, 172), (70, 160));
        Inside(c, body, () => SkiaPainter.Fill(c, ooze, Palette.Hex("#7CE03A")));
        SkiaPainter.Gloss(c, new SKRect(40, 44, 140, 144), 0.6f);
        // The skull: a rounded cranium with a jaw, dark eye sockets and a nose.
        var bone = Palette.Hex("#F8F4FF");
        // Joining cranium and jaw into one path gives a single outline, with no line where they
        // overlap.
        using var skull = Shapes.Union(Shapes.Oval(100, 94, 32, 28), Shapes.RoundRect(80, 104, 40, 26, 8));
        SkiaPainter.Shape(c, skull, bone, Part with { Outline = 4f, OutlineDarken = 0.7f });
        var socket = Palette.Hex("#2A1F5C");
        using var eyeL = Shapes.Oval(88, 96, 9, 10);
        using var eyeR = Shapes.Oval(112, 96, 9, 10);
        SkiaPainter.Fill(c, eyeL, socket);
        SkiaPainter.Fill(c, eyeR, socket);
        using var nose = Shapes.Polygon(new(100, 106), new(95, 115), new(105, 115));
        SkiaPainter.Fill(c, nose, socket);
        // Three short lines down to the jaw's lower edge at y 130 suggest teeth.
        foreach (var x in new[] { 90f, 100f, 110f }) Line(c, x, 121, x, 130, socket, 3);
        // This drop is not clipped to the berry, so it can hang past the edge where the ooze is
        // cut off.
        using var drop = Shapes.Oval(134, 176, 8, 10);
        SkiaPainter.Shape(c, drop, Palette.Hex("#7CE03A"), ShinyPart with { Outline = 3f });
    }
}
