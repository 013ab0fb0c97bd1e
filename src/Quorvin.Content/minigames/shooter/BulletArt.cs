using SkiaSharp;

namespace Quorvin.Content.Minigames.Shooter;

/// <summary>A bolt of cyan light (60 x 150): a glowing capsule with a bright core, and the HUD plate behind the labels.</summary>
public static class BulletArt
{
    public const int Width = 60;
    public const int Height = 150;
    public const int PlateWidth = ShooterAssets.PlateWidth;
    public const int PlateHeight = ShooterAssets.PlateHeight;

    public static void Draw(SKCanvas c)
    {
        using var body = Shapes.RoundRect(15, 18, 30, 114, 15);
        Effects.GlowFill(c, body, Palette.Glow, 9f);
        using var core = Shapes.RoundRect(24, 26, 12, 90, 6);
        SkiaPainter.Fill(c, core, Palette.Alpha(SKColors.White, 0.95f), 1.5f);
    }

    /// <summary>A white rounded panel with a purple rim, so the dark labels read over the sky.</summary>
    public static void DrawPlate(SKCanvas c)
    {
        using var face = Shapes.RoundRect(14, 12, PlateWidth - 28, PlateHeight - 32, 36);
        using (var shadow = Shapes.Shifted(face, 0, 8))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.3f), 6f);
        SkiaPainter.Fill(c, face, Palette.Alpha(Palette.Panel, 0.92f));
        SkiaPainter.Outline(c, face, Palette.Border, 5f);
    }
}
