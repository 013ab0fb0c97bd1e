using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>Pills: the dark percentage pill (150 x 50), the white coin pill (300 x 100) and the pet's name tag (340 x 90).</summary>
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
        SkiaPainter.Outline(c, pill, Palette.Border, 5f);
    }

    /// <summary>A white pill with a small pencil badge at its right end (340 x 90); the name is left for the game to write.</summary>
    public static void DrawNameTag(SKCanvas c)
    {
        using var pill = Shapes.RoundRect(10, 8, 320, 66, 33);
        Effects.Pressable(c, pill, SKColors.White, 6f, new ShapeStyle { Outline = 0, TopLight = 0f, BottomShade = 0.05f }, Palette.Hex("#C4B7EA"));
        SkiaPainter.Outline(c, pill, Palette.Border, 4.5f);
        using var badge = Shapes.Circle(292, 41, 25);
        SkiaPainter.Shape(c, badge, Palette.Primary, ShapeStyle.Detail);
        c.Save();
        c.Translate(292 - 23, 41 - 23);
        c.Scale(0.46f);
        GlyphArt.Pencil(c);
        c.Restore();
    }
}
