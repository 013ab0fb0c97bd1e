/*
 * Paints a table lamp back to front: glow and floor shadow first, then foot, neck and body, and
 * the shade over the neck's upper part. The shade path is used three times, as filled shape, as
 * clip for the pleats and as outline, so it stays alive until the method ends.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A table lamp (180 x 220): a pleated shade and a round ceramic body in the lamp's colour, a pull chain and a warm glow.</summary>
public static class TableLampArt
{
    public static void Draw(SKCanvas c, SKColor color)
    {
        Parts.Glow(c, 90, 84, 92, Palette.Hex("#FFF1A8"), 0.55f);
        Effects.FloorShadow(c, new SKRect(30, 204, 150, 220), 0.45f);
        Parts.Box(c, 52, 196, 76, 18, 9, Palette.Darker(color, 0.08f));
        using (var neck = Shapes.RoundRect(82, 96, 16, 40, 6)) Chrome.Horizontal(c, neck, ShapeStyle.Detail with { OutlineDarken = 0.55f });
        Parts.Ball(c, 90, 164, 36, color, ShapeStyle.Prop with { Gloss = true });
        using var shade = Shapes.Taper(90, 24, 104, 96, 156, 10);
        SkiaPainter.Shape(c, shade, Palette.Lighter(color, 0.15f), ShapeStyle.Prop with { TopLight = 0.3f });
        // The clip holds pleats and inner light inside the shade. The oval is centred on the lower
        // rim at y = 104, so only its upper half shows.
        c.Save();
        c.ClipPath(shade, SKClipOperation.Intersect, true);
        for (var i = -3; i <= 3; i++)
        {
            // Pleats fan out downward: for i = 3 the line runs from x = 135 at the top to x = 162
            // at the rim.
            using var pleat = Shapes.Curve(90 + i * 15, 24, 90 + i * 19, 64, 90 + i * 24, 104);
            SkiaPainter.Stroke(c, pleat, Palette.Alpha(Palette.Darker(color, 0.3f), 0.35f), 2.5f);
        }
        using (var inner = Shapes.Oval(90, 104, 74, 9)) SkiaPainter.Fill(c, inner, Palette.Alpha(Palette.Hex("#FFF6C8"), 0.9f));
        c.Restore();
        SkiaPainter.Outline(c, shade, Palette.Outline(color, 0.6f), 4.5f);
        using var chain = Shapes.Curve(134, 100, 136, 118, 136, 136);
        // Stamps a dot of radius 2.2 every 7 px along the curve, leaving gaps of about 2.6 px.
        using (var dots = SKPathEffect.Create1DPath(Shapes.Circle(0, 0, 2.2f), 7, 0, SKPath1DPathEffectStyle.Translate))
        using (var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Palette.Hex("#C9962E"), PathEffect = dots })
        {
            c.DrawPath(chain, paint);
        }
        Parts.Ball(c, 136, 142, 6, ItemColors.Brass, ShapeStyle.Detail with { Outline = 2.5f, Gloss = true });
    }
}
