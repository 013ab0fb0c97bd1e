/*
 * Paints a sitting bear back to front, so the order of calls decides what overlaps: arms go behind
 * the body, legs in front of the belly, ears behind the head, and the bow over both head and body.
 * Fur, the pale mix and the bow colour derive from the one colour passed in.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A sitting teddy bear (180 x 220): round ears, a pale snout with a button nose, a bow tie, paws with pads.</summary>
public static class TeddyArt
{
    public static void Draw(SKCanvas c, SKColor fur)
    {
        var pale = Palette.Mix(fur, ItemColors.Cream, 0.62f);
        var ink = Palette.Hex("#3A2E5C");
        // Blue furs get a pink bow so that it stands out; the rest get purple. A hue of 210 gives
        // pink, while 30, or exactly 180 or 260, gives purple. Grey has hue 0 and so gets purple.
        var bow = fur.Hue is > 180 and < 260 ? Palette.Hex("#FF8CC6") : Palette.Hex("#7A5CC8");
        Effects.FloorShadow(c, new SKRect(14, 198, 166, 220), 0.45f);
        Parts.Ball(c, 40, 148, 22, fur, ShapeStyle.Prop);
        Parts.Ball(c, 140, 148, 22, fur, ShapeStyle.Prop);
        using (var body = Shapes.Oval(90, 156, 54, 52)) SkiaPainter.Shape(c, body, fur, ShapeStyle.Prop);
        using (var belly = Shapes.Oval(90, 166, 32, 32)) SkiaPainter.Shape(c, belly, pale, ShapeStyle.Detail with { Outline = 0 });
        foreach (var x in new[] { 50f, 130f })
        {
            using var leg = Shapes.Oval(x, 192, 28, 22);
            SkiaPainter.Shape(c, leg, fur, ShapeStyle.Prop);
            using var pad = Shapes.Oval(x, 194, 16, 13);
            SkiaPainter.Shape(c, pad, pale, ShapeStyle.Detail with { Outline = 2.5f });
        }
        // Ears reach down to y = 46 and the head starts at y = 18, so the head drawn next hides
        // their lower inner parts.
        foreach (var x in new[] { 44f, 136f }) Parts.Ball(c, x, 28, 18, fur, ShapeStyle.Prop);
        foreach (var x in new[] { 44f, 136f }) Parts.Ball(c, x, 29, 9, pale, ShapeStyle.Detail with { Outline = 0 });
        using (var head = Shapes.Oval(90, 66, 54, 48)) SkiaPainter.Shape(c, head, fur, ShapeStyle.Prop);
        using (var snout = Shapes.Oval(90, 84, 22, 17)) SkiaPainter.Shape(c, snout, pale, ShapeStyle.Detail with { Outline = 3f });
        using (var nose = Shapes.Oval(90, 77, 8, 6)) SkiaPainter.Fill(c, nose, ink);
        using (var mouth = Shapes.Curve(82, 90, 90, 96, 98, 90)) SkiaPainter.Stroke(c, mouth, ink, 3);
        foreach (var x in new[] { 70f, 110f })
        {
            using var eye = Shapes.Circle(x, 60, 5.5f);
            SkiaPainter.Fill(c, eye, ink);
            // The glint moves up and left in both eyes, not mirrored, so the light seems to come
            // from one side.
            using var glint = Shapes.Circle(x - 1.6f, 58.2f, 1.8f);
            SkiaPainter.Fill(c, glint, SKColors.White);
            // Blush is mirrored outward instead: 70 becomes 62 and 110 becomes 118.
            using var blush = Shapes.Oval(x + (x < 90 ? -8 : 8), 78, 8, 5);
            SkiaPainter.Fill(c, blush, Palette.Alpha(Palette.Hex("#FF7FA8"), 0.45f), 2);
        }
        // Both bow halves have their tip at (90, 116), where the knot drawn last covers the join.
        using (var l = Shapes.Polygon(new(90, 116), new(66, 104), new(66, 128)))
        using (var lr = Shapes.Rounded(l, 4)) SkiaPainter.Shape(c, lr, bow, ShapeStyle.Detail with { Outline = 3f });
        using (var r = Shapes.Polygon(new(90, 116), new(114, 104), new(114, 128)))
        using (var rr = Shapes.Rounded(r, 4)) SkiaPainter.Shape(c, rr, bow, ShapeStyle.Detail with { Outline = 3f });
        Parts.Ball(c, 90, 116, 7, Palette.Lighter(bow, 0.15f), ShapeStyle.Detail with { Outline = 3f });
    }
}
