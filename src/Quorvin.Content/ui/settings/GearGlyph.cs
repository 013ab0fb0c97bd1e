using SkiaSharp;

namespace Quorvin.Content.Ui.Settings;

/// <summary>A cog in a 100 x 100 box, for the settings button: eight rounded teeth around a ring with a hole.</summary>
public static class GearGlyph
{
    private const int Teeth = 8;

    public static void Draw(SKCanvas c) => Draw(c, SKColors.White);

    /// <summary>The cog in the given colour, at the centre of the 100 x 100 box.</summary>
    public static void Draw(SKCanvas c, SKColor color)
    {
        using var cog = Outline(50, 50, 40, 29, 13);
        SkiaPainter.Shape(c, cog, color, ShapeStyle.Glyph);
    }

    /// <summary>The cog's outline: a toothed ring of outer radius <paramref name="outer"/> with a round hole.</summary>
    public static SKPath Outline(float cx, float cy, float outer, float root, float hole)
    {
        using var b = new SKPathBuilder();
        // Each tooth spans part of its share of the turn at the outer radius, the rest at the root.
        for (var i = 0; i < Teeth; i++)
        {
            var a0 = MathF.Tau * i / Teeth;
            var step = MathF.Tau / Teeth;
            Point(b, cx, cy, root, a0 - step * 0.5f, i == 0);
            Point(b, cx, cy, root, a0 - step * 0.22f, false);
            Point(b, cx, cy, outer, a0 - step * 0.15f, false);
            Point(b, cx, cy, outer, a0 + step * 0.15f, false);
            Point(b, cx, cy, root, a0 + step * 0.22f, false);
        }
        b.Close();
        using var sharp = b.Detach();
        using var rounded = Shapes.Rounded(sharp, 3.5f);
        using var hollow = Shapes.Circle(cx, cy, hole);
        return rounded.Op(hollow, SKPathOp.Difference) ?? new SKPath(rounded);
    }

    private static void Point(SKPathBuilder b, float cx, float cy, float r, float angle, bool first)
    {
        var x = cx + r * MathF.Cos(angle);
        var y = cy + r * MathF.Sin(angle);
        if (first) b.MoveTo(x, y);
        else b.LineTo(x, y);
    }
}
