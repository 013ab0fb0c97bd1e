using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>The game's icon: the robot waving on a rounded tile in the living room's warm colours, with the panels' border.</summary>
public static class AppIconArt
{
    /// <summary>Draws the icon filling a square of <paramref name="size"/> pixels.</summary>
    public static void Draw(SKCanvas c, int size)
    {
        c.Save();
        c.Scale(size / 512f);
        using var tile = Shapes.RoundRect(16, 16, 480, 480, 104);
        using (var shadow = Shapes.Shifted(tile, 0, 8))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.35f), 8);
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 16), new SKPoint(0, 496),
                [Palette.Hex("#FFE3C7"), Palette.Hex("#FFD1A8")], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(tile, fill);
        }
        c.Save();
        c.ClipPath(tile, SKClipOperation.Intersect, true);
        using (var floor = Shapes.RoundRect(0, 380, 512, 140, 0))
            SkiaPainter.Fill(c, floor, Palette.Hex("#D9A27A"));
        // The robot, feet on the floor line, a little larger than the tile's middle.
        var scale = 440f / RobotArt.RobotHeight;
        c.Translate(256 - RobotArt.RobotWidth * scale / 2f, 476 - RobotArt.RobotHeight * scale);
        c.Scale(scale);
        RobotArt.DrawRobot(c, RobotColors.Default, "happy");
        c.Restore();
        SkiaPainter.Rim(c, tile, 6f, 0.9f);
        SkiaPainter.Outline(c, tile, Palette.Border, 12f);
        c.Restore();
    }

    /// <summary>The icon as a PNG of the given size.</summary>
    public static byte[] Png(int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        Draw(surface.Canvas, size);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
