using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>
/// The frame of a room button (200 x 200): a rounded square with an open window (160 x 150 at 20, 20)
/// through which the meter drawn behind it shows.
/// </summary>
public static class RoomButtonArt
{
    public const int Size = 200;
    /// <summary>Top-left of the window in the button's pixels; the gauge sprites fill it exactly.</summary>
    public static readonly SKPoint WindowOrigin = new(20, 20);

    public static void Draw(SKCanvas c, bool selected)
    {
        const float lip = 7f;
        var border = selected ? Palette.Primary : Palette.Hex("#9C88D8");
        var face = selected ? Palette.Hex("#F4EFFF") : SKColors.White;
        using var outer = Shapes.RoundRect(6, 5, 188, 182, 44);
        using var window = Shapes.RoundRect(WindowOrigin.X, WindowOrigin.Y, GaugeArt.Width, GaugeArt.Height, GaugeArt.Radius);
        c.Save();
        // Nothing of the frame's shadow or lip may fall inside the window, so the meter colour stays exact.
        c.ClipPath(window, SKClipOperation.Difference, true);
        if (selected)
        {
            using var halo = Shapes.Shifted(outer, 0, 2);
            SkiaPainter.Stroke(c, halo, Palette.Alpha(Palette.Primary, 0.45f), 10, 5);
        }
        using (var shadow = Shapes.Shifted(outer, 0, lip + 2))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.35f), 4);
        using (var under = Shapes.Shifted(outer, 0, lip))
        {
            var lipColor = selected ? Palette.PrimaryPressed : Palette.Hex("#C4B7EA");
            SkiaPainter.Fill(c, under, lipColor);
            SkiaPainter.Outline(c, under, Palette.Outline(lipColor, 0.35f), 4);
        }
        using var ring = outer.Op(window, SKPathOp.Difference);
        if (ring != null) SkiaPainter.Shape(c, ring, face, new ShapeStyle { Outline = 0, TopLight = 0.3f, BottomShade = 0.08f, Crescent = 0.25f, CrescentDepth = 0.05f, Rim = 0.9f, RimWidth = 3f });
        c.Restore();
        SkiaPainter.Outline(c, outer, border, selected ? 7f : 5f);
        // A thin lavender lining marks the window's edge, drawn outside it.
        c.Save();
        c.ClipPath(window, SKClipOperation.Difference, true);
        SkiaPainter.Stroke(c, window, Palette.Hex("#CFC4EE"), 8f);
        c.Restore();
    }
}
