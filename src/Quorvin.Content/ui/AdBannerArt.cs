/*
 * Paints a fixed-size banner from the canvas origin, layering gradient, rim, outline, badge and
 * gloss in that order.
 */
using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>The stand-in banner strip (960 x 150): a deep purple band with a gold edge and an "AD" badge at the left.</summary>
public static class AdBannerArt
{
    public const int Width = 960;
    public const int Height = 150;

    public static void Draw(SKCanvas c)
    {
        // The 4-unit inset leaves room for the outer half of the 5-unit outline, which would
        // otherwise be cut at the strip's edge.
        using var band = Shapes.RoundRect(4, 4, Width - 8, Height - 8, 28);
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Width, Height),
                [Palette.Hex("#4B3C8F"), Palette.Hex("#7A5CC8"), Palette.Hex("#5E44A8")], [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(band, fill);
        }
        SkiaPainter.Rim(c, band, 4f, 0.35f);
        SkiaPainter.Outline(c, band, Palette.Hex("#E09A1A"), 5f);
        // A top of 45 centres the 60-high badge in the 150-high strip.
        using var badge = Shapes.RoundRect(26, 45, 68, 60, 14);
        SkiaPainter.Shape(c, badge, Palette.Hex("#FFB545"), ShapeStyle.Detail with { Outline = 3f, OutlineDarken = 0.45f });
        // Painted last, so the highlight over the upper half also crosses the badge.
        SkiaPainter.Gloss(c, new SKRect(10, 8, Width - 10, Height / 2f), 0.25f);
    }
}
