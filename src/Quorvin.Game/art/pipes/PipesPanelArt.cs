/*
 * Paints the window back to front on the caller's canvas: shadow, lip, translucent body, title
 * band, sheen, dots, then border. One rounded path shapes the shadow, lip, fill, clip and border,
 * so changing it moves them together. The canvas state is saved and restored around the clipped
 * part.
 */
using SkiaSharp;

namespace Quorvin.Game.Art.Pipes;

/// <summary>The minigame's window (1000 x 680) for pause and results: the game's white panel with a purple title band and border.</summary>
public static class PipesPanelArt
{
    public const int Width = 1000;
    public const int Height = 680;
    private const float Band = 120f;
    private static readonly SKColor Lavender = Palette.Hex("#F3EEFF");

    public static void Draw(SKCanvas c)
    {
        using var body = Shapes.RoundRect(12, 10, Width - 24, Height - 30, 56);
        using (var shadow = Shapes.Shifted(body, 0, 12))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.35f), 8);
        using (var lip = Shapes.Shifted(body, 0, 8))
            SkiaPainter.Fill(c, lip, Palette.Hex("#C4B7EA"));
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, Band), new SKPoint(0, Height),
                [Palette.Alpha(Palette.Panel, 0.92f), Palette.Alpha(Lavender, 0.92f)], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(body, fill);
        }
        c.Save();
        // The title band is a square-cornered rectangle starting at the canvas edge; this clip
        // gives it the body's rounded top corners.
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var title = Shapes.RoundRect(0, 0, Width, Band + 10, 0))
            SkiaPainter.Shape(c, title, Palette.Primary, new ShapeStyle { Outline = 0, TopLight = 0.22f, BottomShade = 0.12f, Crescent = 0.15f, Rim = 0 });
        using (var edge = new SKPaint { Color = Palette.PrimaryPressed })
            c.DrawRect(0, Band + 4, Width, 7, edge);
        using (var sheen = Shapes.RoundRect(46, 24, 620, 20, 10))
            SkiaPainter.Fill(c, sheen, Palette.Alpha(SKColors.White, 0.2f), 3);
        // Alternate rows shift by half the 56 spacing: y = 170 gives 170 / 56 = 3, odd, so x
        // starts at 76; y = 226 gives 4, so x starts at 48.
        using (var dot = new SKPaint { IsAntialias = true, Color = Palette.Alpha(Palette.Primary, 0.05f) })
            for (var y = Band + 50; y < Height - 50; y += 56)
                for (var x = 48f + ((int)(y / 56) % 2) * 28; x < Width - 30; x += 56)
                    c.DrawCircle(x, y, 4, dot);
        SkiaPainter.Rim(c, body, 4.5f, 0.9f);
        c.Restore();
        // Drawn after Restore, so the clip cannot cut off any of the border falling outside the
        // body.
        SkiaPainter.Outline(c, body, Palette.Border, 6f);
    }
}
