/*
 * Paints a tab in one of two looks over the same face path, so its shape and place stay put when
 * the selection changes.
 */
using SkiaSharp;

namespace Quorvin.Content.Ui.Shop;

/// <summary>Category tabs (300 x 100): a pale pill with a purple edge, and the chosen one filled purple.</summary>
public static class TabArt
{
    public const int Width = 300;
    public const int Height = 100;

    public static void Draw(SKCanvas c, bool selected)
    {
        // The radius 38 is half the height 76, which makes both ends half circles; the face ends
        // at y 84, leaving 16 units below it within the tab.
        using var face = Shapes.RoundRect(10, 8, Width - 20, 76, 38);
        if (selected)
        {
            Effects.Pressable(c, face, Palette.Primary, 7f, ShapeStyle.Prop with { Outline = 5f, OutlineDarken = 0.5f, TopLight = 0.25f, Crescent = 0.3f }, Palette.PrimaryPressed);
            using var sheen = Shapes.RoundRect(36, 15, Width - 72, 26, 13);
            SkiaPainter.Fill(c, sheen, Palette.Alpha(SKColors.White, 0.2f), 2);
        }
        else
        {
            Effects.Pressable(c, face, Palette.Hex("#F6F2FF"), 5f, new ShapeStyle { Outline = 0, TopLight = 0.3f, BottomShade = 0.06f, Crescent = 0.2f }, Palette.Hex("#CDC2EE"));
            SkiaPainter.Outline(c, face, Palette.Hex("#A593DE"), 4.5f);
        }
    }
}
