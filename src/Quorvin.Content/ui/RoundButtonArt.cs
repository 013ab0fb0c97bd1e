using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>Round buttons (150 x 150): a glossy disc with a lip, a glyph drawn in a 100 x 100 box at its centre.</summary>
public static class RoundButtonArt
{
    public const int Size = 150;

    public static void Draw(SKCanvas c, SKColor color, Action<SKCanvas> glyph)
    {
        using var disc = Shapes.Circle(75, 67, 64);
        Effects.Pressable(c, disc, color, 7f, ShapeStyle.Prop with { TopLight = 0.28f, Crescent = 0.35f, CrescentDepth = 0.12f });
        // A short curved streak of gloss; the glyph sits over the disc's centre.
        using var streak = Shapes.Curve(32, 70, 32, 36, 62, 20);
        SkiaPainter.Stroke(c, streak, Palette.Alpha(SKColors.White, 0.4f), 6f);
        c.Save();
        c.Translate(25, 17);
        glyph(c);
        c.Restore();
    }

    public static void Primary(SKCanvas c, Action<SKCanvas> glyph) => Draw(c, Palette.Primary, glyph);

    public static void Secondary(SKCanvas c, Action<SKCanvas> glyph) => Draw(c, Palette.Secondary, glyph);
}
