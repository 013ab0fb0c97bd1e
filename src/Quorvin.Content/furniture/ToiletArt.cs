using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>
/// A glossy coloured toilet seen from the front (300 x 440): tank with a chrome lever, closed lid on the seat, bowl on a
/// pedestal, and a paper roll on the wall beside it. The closed lid, where the pet sits, is centred 220 px from the top.
/// </summary>
public static class ToiletArt
{
    public static void Draw(SKCanvas c, SKColor color)
    {
        var glaze = ShapeStyle.Prop with { Gloss = true, TopLight = 0.32f, BottomShade = 0.14f };
        var seat = Palette.Lighter(color, 0.35f);
        Effects.FloorShadow(c, new SKRect(26, 398, 274, 440), 0.5f);
        Roll(c);
        Parts.Box(c, 62, 30, 176, 160, 26, color, glaze);
        Parts.Box(c, 48, 14, 204, 30, 14, Palette.Lighter(color, 0.12f));
        using (var lever = Shapes.RoundRect(76, 64, 40, 14, 7)) Chrome.Vertical(c, lever, ShapeStyle.Detail with { Gloss = true, OutlineDarken = 0.55f });
        Parts.Ball(c, 80, 71, 9, Chrome.Base, ShapeStyle.Detail with { Gloss = true });
        using (var bb = new SKPathBuilder())
        {
            bb.MoveTo(34, 224);
            bb.CubicTo(34, 300, 76, 346, 110, 358);
            bb.LineTo(104, 414);
            bb.LineTo(196, 414);
            bb.LineTo(190, 358);
            bb.CubicTo(224, 346, 266, 300, 266, 224);
            bb.Close();
            using var bowl = bb.Detach();
            SkiaPainter.Shape(c, bowl, color, glaze);
        }
        Parts.Box(c, 88, 402, 124, 24, 11, Palette.Darker(color, 0.06f));
        foreach (var x in new[] { 112f, 188f }) Parts.Box(c, x - 12, 190, 24, 16, 6, Chrome.Base, ShapeStyle.Detail);
        using (var ring = Shapes.Oval(150, 230, 126, 28)) SkiaPainter.Shape(c, ring, seat, ShapeStyle.Prop with { Gloss = false });
        using (var lid = Shapes.Oval(150, 220, 116, 22)) SkiaPainter.Shape(c, lid, Palette.Lighter(seat, 0.2f), ShapeStyle.Prop with { Gloss = true });
    }

    /// <summary>A paper roll on a little chrome holder to the right of the tank.</summary>
    private static void Roll(SKCanvas c)
    {
        using (var arm = Shapes.RoundRect(262, 120, 12, 40, 6)) Chrome.Horizontal(c, arm, ShapeStyle.Detail with { OutlineDarken = 0.55f });
        using (var sheet = Shapes.RoundRect(258, 150, 36, 58, 4))
            SkiaPainter.Shape(c, sheet, SKColors.White, ShapeStyle.Detail with { Outline = 3f, OutlineDarken = 0.35f });
        Parts.Box(c, 254, 130, 44, 40, 16, SKColors.White, ShapeStyle.Detail with { OutlineDarken = 0.35f });
        using var core = Shapes.Oval(284, 150, 6, 12);
        SkiaPainter.Fill(c, core, Palette.Hex("#C9CBE0"));
    }
}
