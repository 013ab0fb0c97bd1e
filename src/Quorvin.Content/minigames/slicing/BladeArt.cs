using SkiaSharp;

namespace Quorvin.Content.Minigames.Slicing;

/// <summary>The blade's streak: a soft cyan glow around a bright white core, and a small glowing spark at its tip.</summary>
public static class BladeArt
{
    public const int TrailWidth = 128;
    public const int TrailHeight = 64;
    public const int TipSize = 64;

    /// <summary>A segment of the streak, white in the middle, cyan toward its edges; its ends fade so segments join smoothly.</summary>
    public static void Trail(SKCanvas c)
    {
        using (var halo = Shapes.RoundRect(4, 18, TrailWidth - 8, TrailHeight - 36, 14))
            SkiaPainter.Fill(c, halo, Palette.Alpha(Palette.Glow, 0.6f), 5f);
        using (var line = Shapes.RoundRect(2, 24, TrailWidth - 4, TrailHeight - 48, 8))
            SkiaPainter.Fill(c, line, Palette.Alpha(Palette.Hex("#B8FAFF"), 0.95f), 2f);
        using (var core = Shapes.RoundRect(0, 28, TrailWidth, TrailHeight - 56, 4))
            SkiaPainter.Fill(c, core, SKColors.White, 0.8f);
    }

    public static void Tip(SKCanvas c)
    {
        const float m = TipSize / 2f;
        using (var halo = Shapes.Circle(m, m, 22)) SkiaPainter.Fill(c, halo, Palette.Alpha(Palette.Glow, 0.6f), 8f);
        using (var spark = Shapes.Star(m, m, 20, 6)) SkiaPainter.Fill(c, spark, Palette.Alpha(SKColors.White, 0.95f), 1f);
        using (var core = Shapes.Circle(m, m, 6)) SkiaPainter.Fill(c, core, SKColors.White, 1f);
    }
}
