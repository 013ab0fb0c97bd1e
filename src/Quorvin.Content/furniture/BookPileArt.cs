/*
 * Stacks the books from the floor up, then sets the apple on whatever height the stack has
 * reached. Each book is drawn level inside its own saved and rotated canvas state, so its pages
 * and spine band tilt with it while the running height stays in untilted coordinates. The apple,
 * stem and leaf hang off one anchor point taken from that height.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A pile of five books lying on each other, slightly askew, with an apple on top (260 x 380).</summary>
public static class BookPileArt
{
    public static void Draw(SKCanvas c)
    {
        Effects.FloorShadow(c, new SKRect(14, 350, 246, 380), 0.45f);
        // Each entry holds colour, left edge, width and tilt in degrees, listed from the bottom
        // book up.
        var books = new[]
        {
            (Palette.Hex("#7A5CC8"), 20f, 218f, 0f), (Palette.Hex("#4FB6C8"), 34f, 196f, -3f), (Palette.Hex("#FF7F7F"), 24f, 206f, 2f),
            (Palette.Hex("#FFD23F"), 40f, 184f, -2f), (Palette.Hex("#5CC97A"), 30f, 196f, 4f),
        };
        var y = 368f;
        foreach (var (color, x, w, tilt) in books)
        {
            const float h = 42;
            c.Save();
            c.RotateDegrees(tilt, x + w / 2, y - h / 2);
            Parts.Box(c, x, y - h, w, h, 8, color);
            // Page edges on the right and a band on the spine.
            using (var pages = Shapes.RoundRect(x + w - 26, y - h + 8, 20, h - 16, 4)) SkiaPainter.Fill(c, pages, ItemColors.Cream);
            for (var i = 1; i < 3; i++)
            {
                // Offsets of 26 / 3 and 52 / 3 divide the 26-high page block into three equal
                // layers.
                using var line = Shapes.RoundRect(x + w - 24, y - h + 8 + i * (h - 16) / 3f, 16, 2, 1);
                SkiaPainter.Fill(c, line, Palette.Alpha(Palette.Hex("#D8C7A8"), 0.9f));
            }
            using (var band = Shapes.RoundRect(x + 22, y - h + 2, 14, h - 4, 3)) SkiaPainter.Fill(c, band, Palette.Alpha(Palette.Lighter(color, 0.55f), 0.85f));
            c.Restore();
            // A step of 40 for a 42-high book gives a 2-unit overlap that hides the seam. Five
            // books take y from 368 to 168.
            y -= h - 2;
        }
        using (var apple = new SKPathBuilder())
        {
            // With y at 168, ay is 134. The apple's lobes dip about 32 below it, to roughly 166,
            // the top edge of the last book before tilting.
            var ax = 120f; var ay = y - 34;
            apple.MoveTo(ax, ay - 22);
            apple.CubicTo(ax + 30, ay - 40, ax + 48, ay - 2, ax + 32, ay + 22);
            // The two halves mirror each other about ax, so a change to one side needs the same
            // change with the sign flipped on the other.
            apple.CubicTo(ax + 22, ay + 38, ax + 8, ay + 32, ax, ay + 28);
            apple.CubicTo(ax - 8, ay + 32, ax - 22, ay + 38, ax - 32, ay + 22);
            apple.CubicTo(ax - 48, ay - 2, ax - 30, ay - 40, ax, ay - 22);
            apple.Close();
            using var a = apple.Detach();
            SkiaPainter.Shape(c, a, Palette.Hex("#F0505E"), ShapeStyle.Prop with { Gloss = true });
            using var stem = Shapes.Curve(ax, ay - 20, ax + 2, ay - 32, ax + 8, ay - 40);
            SkiaPainter.Stroke(c, stem, Palette.Hex("#7A4A30"), 5);
            c.Save();
            c.RotateDegrees(-30, ax + 18, ay - 34);
            using var leaf = Shapes.Oval(ax + 18, ay - 34, 14, 7);
            SkiaPainter.Shape(c, leaf, Palette.Hex("#5CC97A"), ShapeStyle.Detail with { Outline = 3f });
            c.Restore();
        }
    }
}
