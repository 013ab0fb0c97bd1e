/*
 * Paints a soap bubble back to front in a single call: a tinted body, a blurred rainbow film,
 * three crisp rings, then white gloss. Each layer blends straight onto the canvas over the earlier
 * ones, so their order decides what stays visible. The body, film, rings and both gloss arcs are
 * placed from one centre and radius, while the small oval has fixed coordinates and must be moved
 * by hand if those change.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>The soap-bubble shield (300 x 300): clear inside, a light-cyan rim with a rainbow sheen and gloss.</summary>
public static class ShieldBubbleArt
{
    private static readonly SKColor Cyan = Palette.Hex("#9FF0FF");

    public static void Draw(SKCanvas c)
    {
        const float cx = 150, cy = 150, r = 138;
        // Opacity only climbs from 4% to 8% out to 0.62 x 138, about 86 pixels, which keeps the
        // middle clear; the rest of the build-up happens near the rim.
        using (var body = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
                [Palette.Alpha(Cyan, 0.04f), Palette.Alpha(Cyan, 0.08f), Palette.Alpha(Cyan, 0.28f), Palette.Alpha(SKColors.White, 0.5f)],
                [0f, 0.62f, 0.9f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawCircle(cx, cy, r, body);
        }
        // A faint rainbow film that drifts round the rim.
        using (var film = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16,
            Shader = SKShader.CreateSweepGradient(new SKPoint(cx, cy),
                [Palette.Alpha(Palette.Hex("#FF9FE0"), 0.35f), Palette.Alpha(Palette.Hex("#FFF0A0"), 0.3f), Palette.Alpha(Cyan, 0.35f),
                    Palette.Alpha(Palette.Hex("#B8A8FF"), 0.35f), Palette.Alpha(Palette.Hex("#FF9FE0"), 0.35f)]),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5),
        })
        {
            // The sweep starts and ends on the same pink, so the circle closes without a seam. At
            // radius 126 the 16-wide stroke spans 118 to 134, just inside the rim.
            c.DrawCircle(cx, cy, r - 12, film);
        }
        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = Palette.Alpha(Cyan, 0.9f) })
            c.DrawCircle(cx, cy, r, rim);
        // This ring reaches 142 + 1.5 = 143.5 of the 150 pixels available, so a much larger radius
        // or stroke would be cut off at the canvas edge.
        using (var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Palette.Alpha(Palette.Hex("#3FA8CC"), 0.7f) })
            c.DrawCircle(cx, cy, r + 4, edge);
        using (var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Palette.Alpha(SKColors.White, 0.75f) })
            c.DrawCircle(cx, cy, r - 5, inner);
        // Gloss: a long streak at the top left, an oval beside it, a small glint at the bottom right.
        using var arc = new SKPathBuilder();
        // Angles run clockwise from the right-hand side, so 196 to 258 degrees lies at the upper
        // left.
        arc.AddArc(new SKRect(cx - r + 22, cy - r + 22, cx + r - 22, cy + r - 22), 196, 62);
        using var streak = arc.Detach();
        SkiaPainter.Stroke(c, streak, Palette.Alpha(SKColors.White, 0.85f), 13f);
        c.Save();
        c.RotateDegrees(-40, 96, 70);
        using (var oval = Shapes.Oval(96, 70, 16, 9)) SkiaPainter.Fill(c, oval, Palette.Alpha(SKColors.White, 0.9f));
        c.Restore();
        using var low = new SKPathBuilder();
        low.AddArc(new SKRect(cx - r + 20, cy - r + 20, cx + r - 20, cy + r - 20), 20, 34);
        using var glint = low.Detach();
        SkiaPainter.Stroke(c, glint, Palette.Alpha(SKColors.White, 0.6f), 8f);
    }
}
