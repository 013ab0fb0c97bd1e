using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>A skin's material for one area: its colour, its shading, and whether it is shiny.</summary>
public sealed record Fabric(SKColor Color, SKColor Shade, bool Gloss = false)
{
    public static Fabric Of(string color, string shade, bool gloss = false) => new(Palette.Hex(color), Palette.Hex(shade), gloss);

    public SKColor Edge => Palette.Outline(Palette.Mix(Color, Shade, 0.5f), 0.62f);

    /// <summary>Fills the shape with the house layers: gradient, crescent, rim light, gloss when shiny, outline.</summary>
    public void Paint(SKCanvas c, SKPath path, float outline = 5f)
    {
        var b = path.Bounds;
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                [Palette.Lighter(Color, 0.32f), Color, Palette.Mix(Color, Shade, 0.85f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(path, fill);
        }
        SkiaPainter.Finish(c, path, Palette.Mix(Color, Shade, 0.5f), ShapeStyle.Character with
        {
            Outline = outline,
            OutlineDarken = 0.62f,
            Crescent = 0.32f,
            Gloss = Gloss,
            Rim = Gloss ? 0.9f : 0.7f,
        });
    }
}
