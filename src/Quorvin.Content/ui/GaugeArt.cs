using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>
/// The meter inside a room button (160 x 150): an empty track, a pure white fill the game tints with the meter's
/// exact colour, and a gloss laid over the tinted fill.
/// </summary>
public static class GaugeArt
{
    public const int Width = 160;
    public const int Height = 150;
    /// <summary>Corner radius shared with the room button's window.</summary>
    public const float Radius = 28f;

    private static SKPath Body() => Shapes.RoundRect(0, 0, Width, Height, Radius);

    /// <summary>Pure white, alpha 1 inside the rounded rectangle, so tinting keeps the meter colour exact.</summary>
    public static void DrawFill(SKCanvas c)
    {
        using var body = Body();
        SkiaPainter.Fill(c, body, SKColors.White);
    }

    public static void DrawBack(SKCanvas c)
    {
        using var body = Body();
        SkiaPainter.Fill(c, body, Palette.Track);
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        // Recessed: a soft inner shadow along the top and a lighter floor.
        using var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, Color = Palette.Alpha(Palette.ShadowPurple, 0.22f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        using var top = Shapes.Shifted(body, 0, 6);
        c.DrawPath(top, inner);
        using var floor = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, Height * 0.5f), new SKPoint(0, Height),
                [SKColors.White.WithAlpha(0), Palette.Alpha(SKColors.White, 0.45f)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, Width, Height, floor);
        c.Restore();
    }

    /// <summary>A white wash fading down from the top, a soft streak at the left and a slight darkening at the bottom.</summary>
    public static void DrawGloss(SKCanvas c)
    {
        using var body = Body();
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var wash = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height * 0.55f),
                [Palette.Alpha(SKColors.White, 0.55f), Palette.Alpha(SKColors.White, 0.18f), SKColors.White.WithAlpha(0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, 0, Width, Height, wash);
        }
        using (var shade = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, Height * 0.7f), new SKPoint(0, Height),
                [Palette.Indigo.WithAlpha(0), Palette.Alpha(Palette.Indigo, 0.2f)], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, 0, Width, Height, shade);
        }
        using var streak = Shapes.RoundRect(14, 22, 14, Height - 50, 7);
        SkiaPainter.Fill(c, streak, Palette.Alpha(SKColors.White, 0.35f), 3f);
        using var dot = Shapes.Oval(40, 20, 16, 6);
        SkiaPainter.Fill(c, dot, Palette.Alpha(SKColors.White, 0.5f), 2f);
        c.Restore();
    }
}
