/*
 * Paints the bed in one pass from back to front, so the order of the calls decides what hides
 * what: shadow, headboard, frame, legs, mattress, pillow, blanket, then the fold and footboard
 * over the blanket's ends. All coordinates are fixed pixels with y pointing down, so moving one
 * piece means checking the pieces it overlaps.
 */
using SkiaSharp;

namespace Quorvin.Game.Art;

/// <summary>The bedroom bed (700 x 420), seen from the side: headboard, footboard, mattress, pillow and a starry blanket.</summary>
public static class BedArt
{
    public static void Draw(SKCanvas c)
    {
        var wood = Palette.Hex("#C48A5E");
        var blanket = Palette.Hex("#8E74D8");
        Effects.FloorShadow(c, new SKRect(20, 360, 680, 418), 0.45f);
        using (var head = Shapes.RoundRect(24, 30, 76, 350, 30)) SkiaPainter.Shape(c, head, wood, ShapeStyle.Prop);
        using (var knob = Shapes.Circle(62, 34, 26)) SkiaPainter.Shape(c, knob, wood, ShapeStyle.Prop);
        using (var frame = Shapes.RoundRect(70, 260, 580, 84, 18)) SkiaPainter.Shape(c, frame, wood, ShapeStyle.Prop);
        // The legs start at y 330 and the frame ends at 260 + 84 = 344, so they overlap by 14
        // pixels and no gap shows.
        foreach (var x in new[] { 96f, 600f })
        {
            using var leg = Shapes.RoundRect(x, 330, 26, 64, 8);
            SkiaPainter.Shape(c, leg, Palette.Darker(wood, 0.15f), ShapeStyle.Detail);
        }
        using (var mattress = Shapes.RoundRect(86, 206, 560, 76, 28)) SkiaPainter.Shape(c, mattress, Palette.Hex("#FBF8FF"), ShapeStyle.Prop);
        using (var pillow = Shapes.RoundRect(98, 150, 170, 74, 36)) SkiaPainter.Shape(c, pillow, SKColors.White, ShapeStyle.Prop with { TopLight = 0.4f });
        // The outline runs along the top edge, down the right side and back along a wavy hem;
        // Close adds the left side.
        using var bb = new SKPathBuilder();
        bb.MoveTo(240, 190);
        bb.QuadTo(420, 168, 640, 188);
        bb.QuadTo(666, 190, 664, 222);
        bb.LineTo(660, 300);
        bb.QuadTo(560, 322, 470, 306);
        bb.QuadTo(380, 290, 290, 308);
        bb.QuadTo(236, 316, 230, 270);
        bb.Close();
        using var quilt = bb.Detach();
        SkiaPainter.Shape(c, quilt, blanket, ShapeStyle.Prop with { Crescent = 0.35f });
        c.Save();
        c.ClipPath(quilt, SKClipOperation.Intersect, true);
        // The fixed seed repeats the same stars on every bake; adding or reordering Range calls
        // moves them.
        var rng = new Prng(77);
        for (var i = 0; i < 12; i++)
        {
            using var star = Shapes.Star(rng.Range(270, 640), rng.Range(200, 290), 10, 4.5f, rng.Range(-90, 0));
            SkiaPainter.Fill(c, star, Palette.Alpha(Palette.Hex("#FFE9A8"), 0.85f));
        }
        // Ends the clip to the blanket, which would otherwise cut the fold and footboard.
        c.Restore();
        using (var fold = Shapes.RoundRect(236, 184, 46, 124, 22)) SkiaPainter.Shape(c, fold, Palette.Hex("#F2EDFF"), ShapeStyle.Prop);
        using (var foot = Shapes.RoundRect(616, 130, 60, 250, 24)) SkiaPainter.Shape(c, foot, wood, ShapeStyle.Prop);
        using (var knob2 = Shapes.Circle(646, 132, 22)) SkiaPainter.Shape(c, knob2, wood, ShapeStyle.Prop);
    }
}
