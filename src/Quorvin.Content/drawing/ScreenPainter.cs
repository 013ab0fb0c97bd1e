/*
 * Paints a glass panel into a given rectangle as a stack of layers. Draw fills the rounded shape,
 * then clips to it while adding the darker edges, the reflection band and an inner shadow. It
 * lifts the clip before the streak and outline.
 */
using SkiaSharp;

namespace Quorvin.Content.Drawing;

/// <summary>Glass screens: a dark gradient with darker edges, a faint diagonal reflection band and one curved streak.</summary>
public static class ScreenPainter
{
    public static readonly SKColor GlassTop = Palette.Hex("#363B66");
    public static readonly SKColor GlassBottom = Palette.Hex("#1A1B36");

    /// <summary>
    /// The rectangle needs a width above zero, because the edge shading divides height by width.
    /// </summary>
    public static void Draw(SKCanvas c, SKRect r, float rx, float ry)
    {
        using var glass = Shapes.RoundRect(r.Left, r.Top, r.Width, r.Height, rx, ry);
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), [GlassTop, GlassBottom], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(glass, fill);
        }
        c.Save();
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        // The scale squashes the round gradient to the panel's proportions. At 200 x 100 the
        // radius is 124 across and 62 down; the middle 55% stays clear, and the corners get the
        // full shade.
        using (var edge = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), MathF.Max(r.Width, r.Height) * 0.62f,
                [Palette.Indigo.WithAlpha(0), Palette.Indigo.WithAlpha(0), Palette.Alpha(Palette.Hex("#0C0C22"), 0.55f)], [0f, 0.55f, 1f],
                SKShaderTileMode.Clamp, SKMatrix.CreateScale(1f, r.Height / r.Width, r.MidX, r.MidY)),
        })
        {
            c.DrawRect(r, edge);
        }
        using (var band = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom),
                [SKColors.White.WithAlpha(0), Palette.Alpha(SKColors.White, 0.06f), Palette.Alpha(SKColors.White, 0.06f), SKColors.White.WithAlpha(0)],
                [0.28f, 0.32f, 0.44f, 0.48f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(r, band);
        }
        // The stroke is centred on the edge and the clip removes its outer half, leaving a blurred
        // shadow on the inside only.
        using var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = Palette.Alpha(Palette.Hex("#07071A"), 0.6f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) };
        c.DrawPath(glass, inner);
        c.Restore();
        var s = MathF.Min(r.Width, r.Height);
        // Offsets scale with the smaller side; below 100 units the streak's width stops shrinking
        // at 3.
        using var streak = Shapes.Curve(r.Left + s * 0.13f, r.Top + s * 0.36f, r.Left + s * 0.15f, r.Top + s * 0.15f, r.Left + s * 0.34f, r.Top + s * 0.1f);
        SkiaPainter.Stroke(c, streak, Palette.Alpha(SKColors.White, 0.32f), MathF.Max(3f, s * 0.03f));
        SkiaPainter.Outline(c, glass, Palette.Hex("#22204A"), 4f);
    }
}
