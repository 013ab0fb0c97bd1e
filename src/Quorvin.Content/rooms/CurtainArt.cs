/*
 * Paints a closed shower curtain in fixed 420 by 900 coordinates. Draw builds a single outline
 * with Cloth and uses it for the shadow, the fill, the clip and the last stroke, so they all share
 * one edge. Folds and Pattern paint beyond that edge and rely on the clip that Draw sets around
 * them. The rod, rings and eyelets follow, in front of the cloth.
 */
using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>A closed shower curtain (420 x 900): chrome rod and rings, light teal folds printed with little bubbles, a wavy hem.</summary>
public static class CurtainArt
{
    private static readonly SKColor Teal = Palette.Hex("#9EE3DA");
    private const float Fold = 60f, Top = 40f, Hem = 876f;

    public static void Draw(SKCanvas c)
    {
        using var cloth = Cloth();
        Effects.DropShadow(c, cloth, 0, 8, 10, 0.25f);
        SkiaPainter.Shape(c, cloth, Teal, ShapeStyle.Prop with { TopLight = 0.18f, BottomShade = 0.12f, Crescent = 0.2f, OutlineDarken = 0.5f });
        c.Save();
        c.ClipPath(cloth, SKClipOperation.Intersect, true);
        Folds(c);
        Pattern(c);
        c.Restore();
        // Stroked once the clip is lifted, so the line lies over the folds and bubbles that run up
        // to the edge.
        SkiaPainter.Outline(c, cloth, Palette.Outline(Teal, 0.5f), 4.5f);
        using (var rod = Shapes.RoundRect(0, 10, 420, 20, 10)) Chrome.Vertical(c, rod, ShapeStyle.Detail with { Gloss = true, OutlineDarken = 0.55f });
        // Gives seven rings, at x = 34, 94 and so on to 394, each within 4 px of the middle of one
        // of the seven gathers made in Cloth. A change to Fold moves both.
        for (var x = Fold / 2 + 4; x < 420; x += Fold)
        {
            using var ring = Shapes.Circle(x, 30, 14);
            using var hole = Shapes.Circle(x, 30, 8);
            using var band = ring.Op(hole, SKPathOp.Difference);
            if (band != null) Chrome.Vertical(c, band, ShapeStyle.Detail with { Outline = 3f, OutlineDarken = 0.55f });
            using var eyelet = Shapes.Circle(x, Top + 12, 6);
            SkiaPainter.Shape(c, eyelet, Palette.Lighter(Teal, 0.5f), ShapeStyle.Detail with { Outline = 2.5f });
        }
    }

    /// <summary>The cloth: a gathered top edge between the rings and a scalloped hem.</summary>
    private static SKPath Cloth()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(6, Top + 4);
        for (var x = 6f; x < 414; x += Fold)
        {
            // The last gather is cut short at the right edge: it runs from 366 to 414, 48 px
            // instead of 60.
            var end = MathF.Min(x + Fold, 414);
            b.QuadTo((x + end) / 2, Top - 6, end, Top + 4);
        }
        b.LineTo(416, Hem);
        for (var x = 416f; x > 4; x -= Fold / 2)
        {
            var end = MathF.Max(x - Fold / 2, 4);
            // Whole 30 px steps alternate between odd and even: x = 416 gives 13, a slight lift,
            // and 386 gives 12, a dip. The curve goes only halfway to its control point, so 14
            // lowers the hem by 7 px, to 883.
            var dip = ((int)(x / (Fold / 2)) % 2 == 0) ? 14f : -4f;
            b.QuadTo((x + end) / 2, Hem + dip, end, Hem);
        }
        b.Close();
        return b.Detach();
    }

    /// <summary>Soft vertical folds: a repeating light and shade across the width, fading toward the hem.</summary>
    private static void Folds(SKCanvas c)
    {
        // The first and last stops hold the same colour, so the repeats join without a step. Each
        // repeat is one Fold wide from x = 4, which puts the creases, from 64 on, right on the
        // joins.
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(4, 0), new SKPoint(4 + Fold, 0),
                [Palette.Alpha(Palette.Darker(Teal, 0.3f), 0.35f), Palette.Alpha(SKColors.White, 0.28f), Palette.Alpha(SKColors.White, 0.05f), Palette.Alpha(Palette.Darker(Teal, 0.3f), 0.35f)],
                [0f, 0.35f, 0.6f, 1f], SKShaderTileMode.Repeat),
        };
        c.DrawRect(0, 0, 420, 900, paint);
        using var crease = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Palette.Alpha(Palette.Darker(Teal, 0.45f), 0.35f) };
        for (var x = 4f + Fold; x < 420; x += Fold) c.DrawLine(x, Top + 6, x + 2, Hem + 10, crease);
    }

    /// <summary>Little white bubbles scattered over the cloth, each with a glint.</summary>
    private static void Pattern(SKCanvas c)
    {
        // The fixed seed gives the same bubbles on every draw. Each bubble takes x, y and radius
        // in that order, so an extra draw would move all the later ones.
        var rng = new Xorshift(21);
        for (var row = 0; row < 15; row++)
        {
            for (var col = 0; col < 6; col++)
            {
                // Odd rows shift by half a column; their last bubble centres near 421, and the
                // clip trims it.
                var x = 36 + col * 70 + (row % 2) * 35 + rng.RangeSingle(-8, 8);
                var y = 90 + row * 54 + rng.RangeSingle(-6, 6);
                var r = rng.RangeSingle(6, 14);
                using var ring = Shapes.Circle(x, y, r);
                SkiaPainter.Fill(c, ring, Palette.Alpha(SKColors.White, 0.22f));
                SkiaPainter.Stroke(c, ring, Palette.Alpha(SKColors.White, 0.75f), 2.2f);
                using var glint = Shapes.Oval(x - r * 0.4f, y - r * 0.42f, r * 0.24f, r * 0.16f);
                SkiaPainter.Fill(c, glint, Palette.Alpha(SKColors.White, 0.9f));
            }
        }
    }
}
