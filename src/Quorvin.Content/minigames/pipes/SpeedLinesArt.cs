using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>
/// The jetpack overlay (1920 x 1080): white and light-cyan streaks rushing left over a faint warm edge tint.
/// Everything is drawn inside one layer at reduced opacity, so no pixel is more than half opaque.
/// </summary>
public static class SpeedLinesArt
{
    public const float MaxOpacity = 0.46f;
    private const int Width = SkyArt.Width, Height = SkyArt.Height;

    public static void Draw(SKCanvas c)
    {
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(MaxOpacity * 255)) };
        c.SaveLayer(layer);
        using (var warm = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Height / 2f), Width * 0.62f,
                [Palette.Hex("#FFD9A8").WithAlpha(0), Palette.Hex("#FFD9A8").WithAlpha(0), Palette.Alpha(Palette.Hex("#FFC48A"), 0.5f)],
                [0f, 0.6f, 1f], SKShaderTileMode.Clamp, SKMatrix.CreateScale(1f, (float)Height / Width * 1.2f, Width / 2f, Height / 2f)),
        })
        {
            c.DrawRect(0, 0, Width, Height, warm);
        }
        var rng = new Xorshift(77);
        for (var placed = 0; placed < 90;)
        {
            var y = rng.RangeSingle(10, Height - 10);
            // Fewer streaks across the middle, where the robot flies.
            var fromCentre = MathF.Abs(y - Height / 2f) / (Height / 2f);
            if (rng.NextSingle() > 0.25f + fromCentre) continue;
            placed++;
            var length = rng.RangeSingle(220, 760);
            var x = rng.RangeSingle(-200, Width);
            var thick = rng.RangeSingle(4, 12);
            var color = rng.NextSingle() < 0.55f ? SKColors.White : Palette.Hex("#BFF6FF");
            Streak(c, x, y, length, thick, color, rng.RangeSingle(0.55f, 1f));
        }
        c.Restore();
    }

    /// <summary>A thin rounded streak, brightest toward its right end and fading out at both ends.</summary>
    private static void Streak(SKCanvas c, float x, float y, float length, float thick, SKColor color, float opacity)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(x, 0), new SKPoint(x + length, 0),
                [color.WithAlpha(0), Palette.Alpha(color, opacity * 0.6f), Palette.Alpha(color, opacity), color.WithAlpha(0)],
                [0f, 0.5f, 0.85f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawRoundRect(new SKRect(x, y - thick / 2, x + length, y + thick / 2), thick / 2, thick / 2, paint);
    }
}
