using SkiaSharp;

namespace Quorvin.Content.Drawing;

/// <summary>Polished metal: bright and dark bands across the shape, then the usual crescent, rim, gloss and outline.</summary>
public static class Chrome
{
    public static readonly SKColor Base = Palette.Hex("#D6DEEC");

    /// <summary>Fills with bands running across from <paramref name="from"/> to <paramref name="to"/>, then finishes the shape.</summary>
    public static void Shape(SKCanvas c, SKPath path, SKPoint from, SKPoint to, ShapeStyle? style = null)
    {
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(from, to,
                [Palette.Hex("#F4F7FD"), Palette.Hex("#FFFFFF"), Palette.Hex("#C3CCDF"), Palette.Hex("#8F9BBA"), Palette.Hex("#C9D2E4"), Palette.Hex("#EEF2FA"), Palette.Hex("#A7B2CB")],
                [0f, 0.18f, 0.4f, 0.55f, 0.72f, 0.86f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(path, fill);
        }
        SkiaPainter.Finish(c, path, Base, style ?? ShapeStyle.Shiny with { OutlineDarken = 0.55f, Crescent = 0.2f });
    }

    /// <summary>Bands across the shape's height.</summary>
    public static void Vertical(SKCanvas c, SKPath path, ShapeStyle? style = null)
    {
        var b = path.Bounds;
        Shape(c, path, new SKPoint(0, b.Top), new SKPoint(0, b.Bottom), style);
    }

    /// <summary>Bands across the shape's width (for upright tubes).</summary>
    public static void Horizontal(SKCanvas c, SKPath path, ShapeStyle? style = null)
    {
        var b = path.Bounds;
        Shape(c, path, new SKPoint(b.Left, 0), new SKPoint(b.Right, 0), style);
    }
}
