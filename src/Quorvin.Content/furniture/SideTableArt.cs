/*
 * Stacks the table from the legs up, then plants the succulent on it. The body is painted over the
 * leg tops, the tabletop over the body's upper edge, and the pot over the leaf bases, so these
 * joints need no exact fit.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A small wooden side table (140 x 170) with a drawer and a little potted succulent on top.</summary>
public static class SideTableArt
{
    public static void Draw(SKCanvas c)
    {
        var wood = Palette.Hex("#D49A6A");
        Effects.FloorShadow(c, new SKRect(8, 150, 132, 170), 0.45f);
        Parts.Leg(c, 32, 100, 162, 14, 10, Palette.Darker(wood, 0.2f));
        Parts.Leg(c, 108, 100, 162, 14, 10, Palette.Darker(wood, 0.2f));
        using (var shelf = Shapes.RoundRect(26, 138, 88, 10, 5)) SkiaPainter.Shape(c, shelf, Palette.Darker(wood, 0.1f), ShapeStyle.Detail);
        Parts.Box(c, 20, 72, 100, 44, 10, wood);
        Parts.Box(c, 32, 82, 76, 24, 7, Palette.Lighter(wood, 0.15f), ShapeStyle.Detail);
        Parts.Knob(c, 70, 94, 5);
        Parts.Box(c, 8, 60, 124, 18, 9, Palette.Lighter(wood, 0.1f));
        // The plant: a terracotta pot and three fat leaves.
        var leaf = Palette.Hex("#63C27E");
        // The upright leaf is last so that it stands in front of the two leaning ones. They turn
        // about (70, 40), a point behind the pot, which makes all three seem to grow from one
        // spot.
        foreach (var (dx, rot) in new[] { (-12f, -28f), (12f, 28f), (0f, 0f) })
        {
            c.Save();
            c.RotateDegrees(rot, 70, 40);
            using var l = Shapes.Oval(70 + dx * 0.2f, 22, 9, 20);
            SkiaPainter.Shape(c, l, leaf, ShapeStyle.Detail);
            c.Restore();
        }
        using var pot = Shapes.Taper(70, 34, 62, 40, 30, 6);
        SkiaPainter.Shape(c, pot, Palette.Hex("#F08A5D"), ShapeStyle.Detail);
        Parts.Box(c, 48, 30, 44, 10, 5, Palette.Hex("#F59E74"), ShapeStyle.Detail with { Outline = 3f });
    }
}
