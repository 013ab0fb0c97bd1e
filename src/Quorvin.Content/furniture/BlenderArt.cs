/*
 * Paints the picture back to front straight onto the caller's canvas, in fixed coordinates. Motor,
 * buttons and collar go down first, then the jar with its contents, then the handle and lid, so
 * later parts hide the joints of earlier ones. The smoothie is drawn under a clip shaped like the
 * jar, and the canvas state is restored before the jar's rim line and everything after it.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A blender (260 x 380): a coral motor base with buttons, a glass jar half full of pink smoothie, a dark lid.</summary>
public static class BlenderArt
{
    public static void Draw(SKCanvas c)
    {
        var body = Palette.Hex("#FF7F7F");
        Effects.FloorShadow(c, new SKRect(40, 344, 220, 380), 0.45f);
        using (var motor = Shapes.Taper(130, 262, 368, 124, 150, 22)) SkiaPainter.Shape(c, motor, body, ShapeStyle.Prop with { Gloss = true });
        foreach (var (x, col) in new[] { (100f, Palette.Hex("#FFFFFF")), (130f, Palette.Hex("#7FF3FF")), (160f, Palette.Hex("#FFE27A")) })
            Parts.Ball(c, x, 318, 10, col, ShapeStyle.Detail with { Gloss = true });
        Parts.Box(c, 84, 250, 92, 22, 8, Palette.Darker(body, 0.3f), ShapeStyle.Detail);
        using var jar = Shapes.Taper(130, 76, 256, 132, 92, 18);
        using (var smoothie = Shapes.Taper(130, 150, 252, 116, 86, 14))
        {
            SkiaPainter.Fill(c, jar, Palette.Alpha(Palette.Hex("#DDF4FF"), 0.7f));
            c.Save();
            // The clip keeps the liquid, seeds and slanted streak inside the glass; without it the
            // streak's corners at x 80 would not follow the jar's narrowing side.
            c.ClipPath(jar, SKClipOperation.Intersect, true);
            SkiaPainter.Shape(c, smoothie, Palette.Hex("#FF9EC4"), ShapeStyle.Detail with { Outline = 0 });
            using var surface = Shapes.Oval(130, 152, 58, 8);
            SkiaPainter.Fill(c, surface, Palette.Hex("#FFC4DC"));
            foreach (var (x, y) in new[] { (108f, 190f), (146f, 214f), (122f, 232f) })
            {
                using var seed = Shapes.Oval(x, y, 4, 3);
                SkiaPainter.Fill(c, seed, Palette.Alpha(Palette.Hex("#C2457A"), 0.7f));
            }
            using var streak = Shapes.Polygon(new(84, 80), new(104, 80), new(96, 250), new(80, 250));
            SkiaPainter.Fill(c, streak, Palette.Alpha(SKColors.White, 0.55f), 1.5f);
            c.Restore();
            // Stroked after Restore, because the clip runs along the middle of this line and would
            // cut off its outer half.
            SkiaPainter.Outline(c, jar, Palette.Outline(Palette.Hex("#A9D8F0"), 0.6f), 4.5f);
        }
        // Handle on the jar's right side.
        using (var handle = new SKPathBuilder())
        {
            handle.MoveTo(190, 110);
            handle.QuadTo(232, 116, 226, 170);
            handle.QuadTo(222, 214, 182, 220);
            using var h = handle.Detach();
            SkiaPainter.Stroke(c, h, Palette.Outline(Palette.Hex("#A9D8F0"), 0.6f), 18);
            // Same path, narrower stroke: 18 wide below and 10 above leaves a 4-unit dark edge on
            // both sides.
            SkiaPainter.Stroke(c, h, Palette.Hex("#DDF4FF"), 10);
        }
        Parts.Box(c, 56, 60, 148, 28, 12, Palette.Hex("#5E4FA0"));
        Parts.Box(c, 112, 42, 36, 24, 8, Palette.Hex("#7A6AC0"), ShapeStyle.Detail);
    }
}
