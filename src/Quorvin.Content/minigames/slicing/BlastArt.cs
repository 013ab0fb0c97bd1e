/*
 * Paints the blast from back to front: a blurred glow, two spiky stars and a soft-edged heart,
 * each covering the middle of what came before, so the order of the calls matters. Spikes builds
 * the sharp outline of each star, and Shapes.Rounded turns it into the path that gets painted.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Slicing;

/// <summary>A cartoon blast (300 x 300): a spiky orange star around a yellow-white heart, with a soft glow behind it.</summary>
public static class BlastArt
{
    public const int Size = 300;

    public static void Draw(SKCanvas c)
    {
        const float m = Size / 2f;
        using (var glow = Shapes.Circle(m, m, 120)) SkiaPainter.Fill(c, glow, Palette.Alpha(Palette.Hex("#FFB545"), 0.45f), 24f);
        using var outerSharp = Spikes(m, 138, 92, 11, -90f);
        using var innerSharp = Spikes(m, 96, 64, 9, -70f);
        using (var outer = Shapes.Rounded(outerSharp, 6f))
            SkiaPainter.Shape(c, outer, Palette.Hex("#FF7A3D"), ShapeStyle.Prop with { Outline = 5f, Crescent = 0.2f });
        using (var inner = Shapes.Rounded(innerSharp, 5f))
            SkiaPainter.Shape(c, inner, Palette.Hex("#FFD23F"), ShapeStyle.Detail with { Outline = 0f });
        using (var heart = Shapes.Circle(m, m, 40)) SkiaPainter.Fill(c, heart, Palette.Alpha(Palette.Hex("#FFF8DC"), 0.95f), 6f);
    }

    private static SKPath Spikes(float m, float outer, float inner, int points, float start)
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < points * 2; i++)
        {
            // Tips and notches alternate at half the tip spacing: 11 points give 22 corners, 180 /
            // 11 = 16.4 degrees apart. Y grows downward, so a start of -90 puts the first tip at
            // the top.
            var a = (start + i * 180f / points) * MathF.PI / 180f;
            var r = i % 2 == 0 ? outer : inner;
            var p = new SKPoint(m + r * MathF.Cos(a), m + r * MathF.Sin(a));
            if (i == 0) b.MoveTo(p); else b.LineTo(p);
        }
        b.Close();
        return b.Detach();
    }
}
