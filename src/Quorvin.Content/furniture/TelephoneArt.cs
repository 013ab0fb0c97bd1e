using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A glossy rotary telephone (260 x 260): handset on its cradle, a finger dial and a coiled cord.</summary>
public static class TelephoneArt
{
    public static void Draw(SKCanvas c, SKColor body)
    {
        Effects.FloorShadow(c, new SKRect(26, 230, 234, 260), 0.42f);
        var shiny = ShapeStyle.Prop with { Gloss = true };
        // The coiled cord from the base's side up to the handset's end.
        using (var cord = Coil(new SKPoint(26, 222), new SKPoint(34, 124), 8, 11))
        {
            SkiaPainter.Stroke(c, cord, Palette.Outline(body, 0.55f), 8);
            SkiaPainter.Stroke(c, cord, Palette.Darker(body, 0.05f), 4);
        }
        using (var baseShape = Shapes.Taper(134, 122, 242, 150, 204, 34)) SkiaPainter.Shape(c, baseShape, body, shiny);
        foreach (var x in new[] { 92f, 176f }) Parts.Box(c, x - 14, 106, 28, 26, 8, Palette.Darker(body, 0.15f), ShapeStyle.Detail);
        Parts.Box(c, 40, 76, 188, 34, 17, body, shiny);
        Parts.Box(c, 28, 86, 56, 40, 18, body, ShapeStyle.Prop);
        Parts.Box(c, 184, 86, 56, 40, 18, body, ShapeStyle.Prop);
        // The dial: a cream plate with ten finger holes and a centre cap.
        using (var plate = Shapes.Circle(134, 184, 44)) SkiaPainter.Shape(c, plate, ItemColors.Cream, ShapeStyle.Detail with { Gloss = true });
        for (var i = 0; i < 10; i++)
        {
            var a = (-60 + i * 28) * MathF.PI / 180f;
            using var hole = Shapes.Circle(134 + 30 * MathF.Cos(a), 184 + 30 * MathF.Sin(a), 7.5f);
            SkiaPainter.Shape(c, hole, Palette.Lighter(body, 0.1f), ShapeStyle.Detail with { Outline = 2.5f, Rim = 0.4f });
        }
        Parts.Ball(c, 134, 184, 13, body, ShapeStyle.Detail with { Gloss = true });
    }

    /// <summary>A telephone cord: loops wound along the line between two points.</summary>
    private static SKPath Coil(SKPoint from, SKPoint to, int loops, float radius)
    {
        using var b = new SKPathBuilder();
        var d = to - from;
        var len = MathF.Sqrt(d.X * d.X + d.Y * d.Y);
        var ux = d.X / len; var uy = d.Y / len;
        const int steps = 160;
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var a = t * loops * MathF.Tau;
            var along = t * len + MathF.Sin(a) * radius * 0.55f;
            var across = MathF.Cos(a) * radius;
            var x = from.X + ux * along - uy * across;
            var y = from.Y + uy * along + ux * across;
            if (i == 0) b.MoveTo(x, y); else b.LineTo(x, y);
        }
        return b.Detach();
    }
}
