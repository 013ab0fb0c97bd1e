using SkiaSharp;

namespace Quorvin.Content.Minigames.Slicing;

/// <summary>
/// A juice splat (300 x 300), drawn in white and greys so the game can tint it any colour: a round blot with
/// splashes thrown outward, a few droplets and a glossy highlight.
/// </summary>
public static class SplatArt
{
    public const int Size = 300;

    public static void Draw(SKCanvas c)
    {
        const float m = Size / 2f;
        using var b = new SKPathBuilder();
        b.AddCircle(m, m, 72);
        // Splashes at uneven angles and lengths, each a thick tongue ending in a round drop.
        (float Angle, float Length, float Drop)[] splashes =
            [(10, 120, 20), (62, 96, 14), (118, 128, 22), (170, 92, 15), (214, 116, 18), (262, 100, 13), (306, 130, 21), (340, 88, 12)];
        foreach (var (angle, length, drop) in splashes)
        {
            var a = angle * MathF.PI / 180f;
            var dx = MathF.Cos(a);
            var dy = MathF.Sin(a);
            var nx = -dy;
            var ny = dx;
            var w = drop * 0.75f;
            b.MoveTo(m + dx * 50 + nx * w * 1.6f, m + dy * 50 + ny * w * 1.6f);
            b.LineTo(m + dx * (length - drop) + nx * w * 0.5f, m + dy * (length - drop) + ny * w * 0.5f);
            b.LineTo(m + dx * (length - drop) - nx * w * 0.5f, m + dy * (length - drop) - ny * w * 0.5f);
            b.LineTo(m + dx * 50 - nx * w * 1.6f, m + dy * 50 - ny * w * 1.6f);
            b.Close();
            b.AddCircle(m + dx * (length - drop * 0.6f), m + dy * (length - drop * 0.6f), drop * 0.7f);
        }
        (float X, float Y, float R)[] drops = [(40, 70, 9), (262, 58, 7), (272, 220, 10), (58, 250, 8), (150, 18, 6), (22, 160, 6)];
        foreach (var (x, y, r) in drops) b.AddCircle(x, y, r);
        using var raw = b.Detach();
        using var blot = raw.Simplify() ?? new SKPath(raw);
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(m, m), Size * 0.5f,
                [SKColors.White, Palette.Hex("#EDEDED"), Palette.Hex("#D4D4D4")], [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(blot, fill);
        }
        using (var shine = Shapes.Oval(m - 26, m - 30, 26, 14)) SkiaPainter.Fill(c, shine, Palette.Alpha(SKColors.White, 0.9f), 3f);
        using (var dot = Shapes.Circle(m + 8, m - 40, 6)) SkiaPainter.Fill(c, dot, Palette.Alpha(SKColors.White, 0.9f), 1f);
    }
}
