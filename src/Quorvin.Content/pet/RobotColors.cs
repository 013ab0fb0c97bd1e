using SkiaSharp;

namespace Quorvin.Content.Pet;

/// <summary>The colours of one robot skin: shell, its shading, the accent parts (ears, hands, feet, badge).</summary>
public sealed record RobotColors(SKColor Shell, SKColor Shade, SKColor Accent)
{
    public static readonly RobotColors Default = new(Palette.Hex("#F4F6FB"), Palette.Hex("#C9D1E6"), Palette.Hex("#7A5CC8"));

    /// <summary>Characters take a 5 px outline; the shell's is pushed well toward indigo so it reads on pale walls.</summary>
    public static readonly ShapeStyle ShellStyle = ShapeStyle.Character with { OutlineDarken = 0.68f, TopLight = 0.6f, Crescent = 0.3f };
    public static readonly ShapeStyle AccentStyle = ShapeStyle.Character with { OutlineDarken = 0.5f, Crescent = 0.3f };

    /// <summary>Shell fill: white at the top, the shell colour, the shade at the bottom.</summary>
    public void ShellShape(SKCanvas c, SKPath path, ShapeStyle? style = null)
    {
        var b = path.Bounds;
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                [Palette.Lighter(Shell, 0.7f), Shell, Palette.Mix(Shell, Shade, 0.75f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(path, fill);
        }
        SkiaPainter.Finish(c, path, Palette.Mix(Shell, Shade, 0.5f), style ?? ShellStyle);
    }
}
