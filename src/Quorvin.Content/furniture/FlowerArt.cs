/*
 * Uses one list of blooms twice: first for the stems, later for the flower heads, with the leaves
 * drawn in between. The heads therefore cover the tops of the stems, and the vase, drawn last,
 * hides where the stems meet at (80, 170). Moving a bloom in the list moves its stem as well.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A posy in a round glazed vase (160 x 240): three blooms on curved stems with leaves.</summary>
public static class FlowerArt
{
    public static void Draw(SKCanvas c)
    {
        var stem = Palette.Hex("#4FAF68");
        Effects.FloorShadow(c, new SKRect(26, 220, 134, 240), 0.4f);
        var blooms = new[] { (46f, 58f, Palette.Hex("#FF8CC6")), (82f, 30f, Palette.Hex("#FFD23F")), (118f, 64f, Palette.Hex("#FF7F7F")) };
        foreach (var (x, y, _) in blooms)
        {
            // The control point is the midpoint pushed 6 units outward from the centre. For the
            // bloom at 46 that is 63 - 6 = 57.
            using var s = Shapes.Curve(80, 170, (80 + x) / 2 + (x < 80 ? -6 : 6), (170 + y) / 2, x, y);
            SkiaPainter.Stroke(c, s, Palette.Outline(stem, 0.5f), 8);
            SkiaPainter.Stroke(c, s, stem, 4);
        }
        foreach (var (x, y, rot) in new[] { (60f, 124f, -40f), (102f, 118f, 40f) })
        {
            c.Save();
            c.RotateDegrees(rot, x, y);
            using var leaf = Shapes.Oval(x, y, 9, 20);
            SkiaPainter.Shape(c, leaf, Palette.Hex("#63C27E"), ShapeStyle.Detail with { Outline = 3f });
            c.Restore();
        }
        foreach (var (x, y, col) in blooms)
        {
            for (var i = 0; i < 5; i++)
            {
                // Five petals 72 degrees apart; subtracting 90 points the first one straight up,
                // since y grows downward.
                var a = (i * 72 - 90) * MathF.PI / 180f;
                // Neighbouring centres are about 15 apart with a radius of 11, so the petals
                // overlap and leave only the middle for the ball to cover.
                using var petal = Shapes.Circle(x + 13 * MathF.Cos(a), y + 13 * MathF.Sin(a), 11);
                SkiaPainter.Shape(c, petal, col, ShapeStyle.Detail with { Outline = 3f, Crescent = 0.15f });
            }
            Parts.Ball(c, x, y, 8, Palette.Hex("#FFB347"), ShapeStyle.Detail with { Outline = 2.5f });
        }
        using var vase = new SKPathBuilder();
        vase.MoveTo(64, 150);
        vase.LineTo(96, 150);
        // The right side is traced down and the left side back up as its mirror about x 80, so
        // both need the same edits.
        vase.CubicTo(96, 166, 130, 170, 128, 200);
        vase.CubicTo(126, 226, 104, 232, 80, 232);
        vase.CubicTo(56, 232, 34, 226, 32, 200);
        vase.CubicTo(30, 170, 64, 166, 64, 150);
        vase.Close();
        using var v = vase.Detach();
        SkiaPainter.Shape(c, v, Palette.Hex("#7FB8F5"), ShapeStyle.Prop with { Gloss = true });
        // The lip straddles the vase's flat top edge at y 150 and hides it.
        Parts.Box(c, 58, 144, 44, 12, 6, Palette.Hex("#9CCBFA"), ShapeStyle.Detail);
    }
}
