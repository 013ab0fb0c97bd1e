/*
 * Draws three round buttons by the same recipe: a pressable disc, a curved gloss streak from the
 * shared Streak helper, and a symbol or ring. Each disc sits above the middle of its sprite,
 * because the lip needs room beneath it. Coordinates are absolute, so a change of sprite size
 * means reworking the numbers here and the row in ShopArt.
 */
using SkiaSharp;

namespace Quorvin.Content.Ui.Shop;

/// <summary>Small shop controls: the browse arrow (120), the round play button (150) and the slot picker (140).</summary>
public static class ShopButtonArt
{
    public static readonly SKColor PlayGreen = Palette.Hex("#4FC65C");

    /// <summary>A purple disc with a white chevron pointing right; the game mirrors it for left.</summary>
    public static void DrawArrow(SKCanvas c)
    {
        // The disc ends at y = 104 and the lip of 7 brings it to 111, within the 120-pixel sprite.
        using var disc = Shapes.Circle(60, 54, 50);
        Effects.Pressable(c, disc, Palette.Primary, 7f, ShapeStyle.Prop with { TopLight = 0.28f, Crescent = 0.35f, CrescentDepth = 0.12f });
        Streak(c, 60, 54, 50);
        using var b = new SKPathBuilder();
        b.MoveTo(50, 32); b.LineTo(72, 54); b.LineTo(50, 76);
        using var chevron = b.Detach();
        // The same path is stroked twice, dark and wide, then white and narrow, which leaves a
        // dark border of (23 - 13) / 2 = 5 pixels on each side.
        SkiaPainter.Stroke(c, chevron, Palette.Outline(Palette.Primary, 0.7f), 23f);
        SkiaPainter.Stroke(c, chevron, SKColors.White, 13f);
    }

    public static void DrawPlay(SKCanvas c)
    {
        using var disc = Shapes.Circle(75, 67, 64);
        Effects.Pressable(c, disc, PlayGreen, 8f, ShapeStyle.Prop with { TopLight = 0.3f, Crescent = 0.35f, CrescentDepth = 0.12f }, Palette.Hex("#2F9A48"));
        Streak(c, 75, 67, 64);
        using var b = new SKPathBuilder();
        // The corners average x = 74, next to the disc's centre at 75. Centring the triangle's
        // bounding box instead would make it look shifted to the left.
        b.MoveTo(60, 38); b.LineTo(102, 67); b.LineTo(60, 96); b.Close();
        using var sharp = b.Detach();
        using var tri = Shapes.Rounded(sharp, 9);
        SkiaPainter.Shape(c, tri, SKColors.White, new ShapeStyle { Outline = 5f, OutlineDarken = 0.8f, TopLight = 0f, BottomShade = 0.06f, Crescent = 0.15f, Rim = 0 });
    }

    /// <summary>A white disc with a purple border; the game writes the slot's number on it.</summary>
    public static void DrawSlot(SKCanvas c)
    {
        using var disc = Shapes.Circle(70, 63, 56);
        Effects.Pressable(c, disc, SKColors.White, 8f, new ShapeStyle { Outline = 0, TopLight = 0f, BottomShade = 0.06f, Crescent = 0.25f, CrescentDepth = 0.1f }, Palette.Hex("#C4B7EA"));
        SkiaPainter.Outline(c, disc, Palette.Border, 6f);
        using var inner = Shapes.Circle(70, 63, 44);
        SkiaPainter.Stroke(c, inner, Palette.Alpha(Palette.Primary, 0.14f), 4f);
        // Needs a higher opacity than the default 0.4, since the streak is white on a white face.
        Streak(c, 70, 63, 56, 0.8f);
    }

    /// <summary>
    /// Positions are fractions of the radius, so the gloss keeps its place on any disc. For the
    /// arrow (r = 50) it runs from (26.5, 56.5) to (50, 17.5). The width is 9% of the radius, and
    /// the minimum of 4 takes over below a radius of about 44.
    /// </summary>
    private static void Streak(SKCanvas c, float cx, float cy, float r, float opacity = 0.4f)
    {
        using var streak = Shapes.Curve(cx - r * 0.67f, cy + r * 0.05f, cx - r * 0.67f, cy - r * 0.52f, cx - r * 0.2f, cy - r * 0.73f);
        SkiaPainter.Stroke(c, streak, Palette.Alpha(SKColors.White, opacity), MathF.Max(4f, r * 0.09f));
    }
}
