using SkiaSharp;

namespace Quorvin.Content.Minigames.Slicing;

/// <summary>
/// The bomb (220 x 260): a glossy round bomb in deep indigo with a red warning band, a metal cap, a curly fuse with a
/// fizzing spark, and a cross little face, so it reads at a glance as the thing not to touch. Its pivot is the middle
/// of the ball, the point it spins about.
/// </summary>
public static class BombArt
{
    public const int Width = 220;
    public const int Height = 260;
    private const float Cx = 110f;
    private const float Cy = 160f;
    private const float R = 86f;

    public static Vector2 Pivot => new(Cx / Width, 1f - Cy / Height);

    public static void Draw(SKCanvas c)
    {
        // A red warning glow around the whole bomb.
        using (var warn = Shapes.Circle(Cx, Cy, R + 12)) SkiaPainter.Fill(c, warn, Palette.Alpha(Palette.Hex("#FF3B5C"), 0.45f), 12f);
        Fuse(c);
        using (var cap = Shapes.RoundRect(Cx - 30, Cy - R - 16, 60, 34, 9))
            SkiaPainter.Shape(c, cap, Palette.Hex("#9AA6C8"), ShapeStyle.Shiny with { Outline = 4.5f });
        var body = Palette.Hex("#3B3470");
        using var ball = Shapes.Circle(Cx, Cy, R);
        SkiaPainter.Shape(c, ball, body, ShapeStyle.Character with { Gloss = true, TopLight = 0.3f, Crescent = 0.35f });
        // A red band across the ball, clipped to it, with white warning stripes.
        c.Save();
        c.ClipPath(ball, SKClipOperation.Intersect, true);
        using (var band = Shapes.RoundRect(Cx - R - 4, Cy + 26, 2 * R + 8, 28, 0))
            SkiaPainter.Fill(c, band, Palette.Hex("#FF3B5C"));
        for (var i = -4; i <= 4; i++)
        {
            using var stripe = new SKPathBuilder();
            var x = Cx + i * 26f;
            stripe.MoveTo(x, Cy + 26);
            stripe.LineTo(x + 10, Cy + 26);
            stripe.LineTo(x - 2, Cy + 54);
            stripe.LineTo(x - 12, Cy + 54);
            stripe.Close();
            using var s = stripe.Detach();
            SkiaPainter.Fill(c, s, Palette.Alpha(SKColors.White, 0.85f));
        }
        c.Restore();
        Face(c);
        SkiaPainter.Outline(c, ball, Palette.Outline(body, 0.5f), 5f);
        Spark(c, 168, 26);
    }

    private static void Fuse(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(Cx, Cy - R - 10);
        b.CubicTo(Cx + 4, Cy - R - 48, Cx + 52, Cy - R - 30, 164, 32);
        using var fuse = b.Detach();
        SkiaPainter.Stroke(c, fuse, Palette.Outline(Palette.Hex("#C99A5A"), 0.6f), 14f);
        SkiaPainter.Stroke(c, fuse, Palette.Hex("#E8C48A"), 8f);
        using var twist = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, Color = Palette.Hex("#B07A3A"),
            PathEffect = SKPathEffect.CreateDash([4f, 7f], 0f),
        };
        c.DrawPath(fuse, twist);
    }

    /// <summary>Cross brows and a little frown: cute, but plainly not a friend.</summary>
    private static void Face(SKCanvas c)
    {
        var white = SKColors.White;
        foreach (var side in new[] { -1f, 1f })
        {
            var ex = Cx + side * 30f;
            using (var eye = Shapes.Oval(ex, Cy - 6, 14, 17)) SkiaPainter.Fill(c, eye, white);
            using (var pupil = Shapes.Circle(ex - side * 2, Cy - 2, 8)) SkiaPainter.Fill(c, pupil, Palette.Indigo);
            using (var glint = Shapes.Circle(ex - side * 2 - 3, Cy - 6, 3)) SkiaPainter.Fill(c, glint, white);
            using var brow = Shapes.Curve(ex - side * 20, Cy - 34, ex, Cy - 30, ex + side * 16, Cy - 20);
            SkiaPainter.Stroke(c, brow, white, 7f);
        }
        using var mouth = Shapes.Curve(Cx - 14, Cy + 18, Cx, Cy + 8, Cx + 14, Cy + 18);
        SkiaPainter.Stroke(c, mouth, white, 6f);
    }

    /// <summary>The fizzing spark on the fuse: an orange glow, a yellow star and a white centre.</summary>
    private static void Spark(SKCanvas c, float x, float y)
    {
        using (var glow = Shapes.Circle(x, y, 26)) SkiaPainter.Fill(c, glow, Palette.Alpha(Palette.Hex("#FFB545"), 0.7f), 9f);
        using var starSharp = Shapes.Star(x, y, 24, 9, -80f);
        using (var star = Shapes.Rounded(starSharp, 3f)) SkiaPainter.Fill(c, star, Palette.Hex("#FFD23F"));
        using (var core = Shapes.Circle(x, y, 7)) SkiaPainter.Fill(c, core, SKColors.White, 1f);
    }
}
