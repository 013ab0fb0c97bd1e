using SkiaSharp;

namespace Quorvin.Content.Drawing;

/// <summary>
/// Big bold title letters: a soft shadow, a thick purple edge over a darker lip below, and a white face that fades
/// to a tint at its foot. The numbers are in the title's pixels.
/// </summary>
public sealed record TitleLettering(float Size, float EdgeWidth, float EdgeDarken, float Lip,
    float ShadowDrop, float ShadowOpacity, float ShadowBlur, float FadeHeight, SKColor FadeTo)
{
    public void Draw(SKCanvas c, string text, float cx, float baseline)
    {
        using var face = SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);
        using var font = new SKFont(face, Size);
        using var lip = new SKPaint { IsAntialias = true, Color = Palette.PrimaryPressed };
        using var edge = new SKPaint { IsAntialias = true, Color = Palette.Outline(Palette.Primary, EdgeDarken), Style = SKPaintStyle.Stroke, StrokeWidth = EdgeWidth, StrokeJoin = SKStrokeJoin.Round };
        using var shadow = new SKPaint { IsAntialias = true, Color = Palette.Alpha(Palette.ShadowPurple, ShadowOpacity), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur) };
        c.DrawText(text, cx, baseline + ShadowDrop, SKTextAlign.Center, font, shadow);
        c.DrawText(text, cx, baseline + Lip, SKTextAlign.Center, font, edge);
        c.DrawText(text, cx, baseline + Lip, SKTextAlign.Center, font, lip);
        c.DrawText(text, cx, baseline, SKTextAlign.Center, font, edge);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, baseline - FadeHeight), new SKPoint(0, baseline),
                [SKColors.White, FadeTo], SKShaderTileMode.Clamp),
        };
        c.DrawText(text, cx, baseline, SKTextAlign.Center, font, fill);
    }
}
