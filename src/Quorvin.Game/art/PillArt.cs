/*
 * Each method draws one rounded pill as a pressable shape, inset from the canvas edges with the
 * widest margin below it.
 */
using SkiaSharp;

namespace Quorvin.Game.Art;

/// <summary>Pills: the dark percentage pill (150 x 50) and the white coin pill (300 x 100).</summary>
public static class PillArt
{
    public static void DrawPercent(SKCanvas c)
    {
        using var pill = Shapes.RoundRect(4, 3, 142, 40, 20);
        Effects.Pressable(c, pill, Palette.PrimaryPressed, 4f, ShapeStyle.Detail, Palette.Hex("#46318A"));
    }

    public static void DrawCoinPill(SKCanvas c)
    {
        using var pill = Shapes.RoundRect(24, 12, 268, 72, 36);
        Effects.Pressable(c, pill, SKColors.White, 7f, new ShapeStyle { Outline = 0, TopLight = 0f, BottomShade = 0.05f }, Palette.Hex("#C4B7EA"));
        // Stroked last so the border lies over the finished pill, whose own style sets Outline to
        // 0.
        SkiaPainter.Outline(c, pill, Palette.Border, 5f);
    }
}
