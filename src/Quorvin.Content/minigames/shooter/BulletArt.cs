using SkiaSharp;

namespace Quorvin.Content.Minigames.Shooter;

/// <summary>A bolt of cyan light (60 x 150): a glowing capsule with a bright core.</summary>
public static class BulletArt
{
    public const int Width = 60;
    public const int Height = 150;

    public static void Draw(SKCanvas c)
    {
        using var body = Shapes.RoundRect(15, 18, 30, 114, 15);
        Effects.GlowFill(c, body, Palette.Glow, 9f);
        using var core = Shapes.RoundRect(24, 26, 12, 90, 6);
        SkiaPainter.Fill(c, core, Palette.Alpha(SKColors.White, 0.95f), 1.5f);
    }
}
