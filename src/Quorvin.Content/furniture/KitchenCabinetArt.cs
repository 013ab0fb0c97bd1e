/*
 * Builds the cupboard from the wall outwards: shadow, body, the glass door with its contents, the
 * panelled door, then the trim. The crockery is drawn under a clip to the pane, and the pane's
 * outline waits until the clip is lifted.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A kitchen wall cupboard (250 x 300): a glass door showing stacked plates and cups, a panelled door, a wooden crown and base.</summary>
public static class KitchenCabinetArt
{
    /// <summary>
    /// These three colours have the same values as those in SinkCabinetArt, so change them in both
    /// places to keep the units matching.
    /// </summary>
    private static readonly SKColor Body = Palette.Hex("#FFF4DF");
    private static readonly SKColor Doors = Palette.Hex("#86D1BC");
    private static readonly SKColor Wood = Palette.Hex("#D9A06B");

    public static void Draw(SKCanvas c)
    {
        using (var all = Shapes.RoundRect(14, 10, 222, 270, 16)) Effects.DropShadow(c, all, 6, 14, 12, 0.28f);
        Parts.Box(c, 18, 24, 214, 246, 14, Body);
        // Left door: a glass pane with the crockery behind it.
        Parts.Box(c, 30, 38, 92, 220, 12, Doors, ShapeStyle.Detail);
        var pane = new SKRect(42, 52, 110, 244);
        using (var glass = Shapes.RoundRect(pane.Left, pane.Top, pane.Width, pane.Height, 8))
        {
            SkiaPainter.Fill(c, glass, Palette.Hex("#E8F7FF"));
            c.Save();
            c.ClipPath(glass, SKClipOperation.Intersect, true);
            Parts.Box(c, 40, 146, 74, 6, 3, Palette.Darker(Body, 0.2f), ShapeStyle.Detail with { Outline = 2f });
            // Plates are 10 high but only 8 apart, so they overlap as a stack. The last ends at y
            // = 146, exactly on top of the shelf.
            foreach (var y in new[] { 120f, 128f, 136f }) Parts.Box(c, 50, y, 52, 10, 5, Palette.Hex("#FFFFFF"), ShapeStyle.Detail with { Outline = 2.5f, OutlineDarken = 0.4f });
            foreach (var (x, col) in new[] { (62f, Palette.Hex("#FF9E8A")), (88f, Palette.Hex("#FFD36B")) })
            {
                using var cup = Shapes.Taper(x, 196, 236, 26, 20, 6);
                SkiaPainter.Shape(c, cup, col, ShapeStyle.Detail with { Outline = 2.5f });
            }
            // The reflection slants left and leaves the pane on its way down, from x = 52 to 72 at
            // the top to 2 to 22 at the bottom; the clip cuts it at x = 42.
            using var band = Shapes.Polygon(new(pane.Left + 10, pane.Top), new(pane.Left + 30, pane.Top), new(pane.Left - 20, pane.Bottom), new(pane.Left - 40, pane.Bottom));
            SkiaPainter.Fill(c, band, Palette.Alpha(SKColors.White, 0.45f));
            c.Restore();
            SkiaPainter.Outline(c, glass, Palette.Outline(Doors, 0.55f), 3.5f);
        }
        Parts.Box(c, 128, 38, 92, 220, 12, Doors, ShapeStyle.Detail);
        using (var inset = Shapes.RoundRect(142, 54, 64, 188, 8)) SkiaPainter.Stroke(c, inset, Palette.Alpha(Palette.Darker(Doors, 0.35f), 0.5f), 3);
        // Both knobs stand 13 from x = 125, the middle of the gap between the doors.
        Parts.Knob(c, 112, 150, 6);
        Parts.Knob(c, 138, 150, 6);
        // Crown and base come last because they cover the upper and lower edges of the body.
        Parts.Box(c, 6, 8, 238, 24, 10, Wood);
        Parts.Box(c, 12, 262, 226, 18, 8, Wood);
    }
}
