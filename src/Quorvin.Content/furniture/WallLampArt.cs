/*
 * Paints a lamp in fixed colours, from the glow on the wall forward: plate, arm, socket, bulb and
 * finally the shade. Each later piece hides the end of the one before, so the order matters where
 * they meet. The shade path serves as fill, clip and outline.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A wall lamp (140 x 220): a brass wall plate and curved arm holding a pleated shade, glowing warm on the wall.</summary>
public static class WallLampArt
{
    public static void Draw(SKCanvas c)
    {
        var shadeColor = Palette.Hex("#FFD9EC");
        Parts.Glow(c, 80, 90, 72, Palette.Hex("#FFF1A8"), 0.6f);
        using (var plate = Shapes.RoundRect(14, 150, 32, 62, 14))
        {
            Effects.DropShadow(c, plate, 4, 8, 6, 0.25f);
            SkiaPainter.Shape(c, plate, ItemColors.Brass, ShapeStyle.Detail with { Gloss = true });
        }
        using (var arm = new SKPathBuilder())
        {
            arm.MoveTo(30, 176);
            // The arm starts on the plate and ends at (80, 106), inside the socket box drawn over
            // it.
            arm.CubicTo(30, 120, 80, 150, 80, 106);
            using var a = arm.Detach();
            SkiaPainter.Stroke(c, a, Palette.Outline(ItemColors.Brass, 0.55f), 12);
            SkiaPainter.Stroke(c, a, ItemColors.Brass, 6);
        }
        Parts.Box(c, 68, 98, 24, 14, 5, ItemColors.Brass, ShapeStyle.Detail with { Outline = 3f });
        // The bulb spans y = 94 to 114; the shade ends at 100, so only the lower part peeks out.
        using (var bulb = Shapes.Oval(80, 104, 14, 10)) Effects.GlowFill(c, bulb, Palette.Hex("#FFF3B0"), 10);
        using var shade = Shapes.Taper(80, 24, 100, 64, 116, 10);
        SkiaPainter.Shape(c, shade, shadeColor, ShapeStyle.Prop with { TopLight = 0.35f });
        c.Save();
        c.ClipPath(shade, SKClipOperation.Intersect, true);
        for (var i = -3; i <= 3; i++)
        {
            using var pleat = Shapes.Curve(80 + i * 10, 24, 80 + i * 13, 62, 80 + i * 17, 100);
            SkiaPainter.Stroke(c, pleat, Palette.Alpha(Palette.Darker(shadeColor, 0.3f), 0.35f), 2.5f);
        }
        using (var inner = Shapes.Oval(80, 100, 56, 8)) SkiaPainter.Fill(c, inner, Palette.Alpha(Palette.Hex("#FFF6C8"), 0.95f));
        c.Restore();
        // Drawn after Restore so that the clip can't trim the outline, and over the pleat ends.
        SkiaPainter.Outline(c, shade, Palette.Outline(shadeColor, 0.6f), 4.5f);
    }
}
