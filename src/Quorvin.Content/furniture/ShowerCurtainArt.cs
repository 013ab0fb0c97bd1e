/*
 * Draws the frame's poles, then the cloth, then the rod and rings that overlap its upper edge.
 * ClothPath supplies one closed outline that serves as fill, clip and final contour. Folds and
 * Dots paint beyond that outline and rely on the clip Draw sets around them. The scallops, rings,
 * shading and creases are all spaced by Fold, so they stay in step when it changes.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>
/// A closed shower curtain on a free-standing frame (450 x 720): two chrome poles on round feet, a rod with rings,
/// and an opaque lilac cloth with soft folds, a dot print and a wavy hem that hides whatever is behind it.
/// </summary>
public static class ShowerCurtainArt
{
    private static readonly SKColor Cloth = Palette.Hex("#C7B0F2");
    private const float Left = 30, Right = 420, Top = 44, Hem = 676, Fold = 56;

    public static void Draw(SKCanvas c)
    {
        Effects.FloorShadow(c, new SKRect(0, 672, 450, 720), 0.5f);
        foreach (var x in new[] { 20f, 430f })
        {
            using var pole = Shapes.RoundRect(x - 8, 24, 16, 672, 8);
            Chrome.Horizontal(c, pole, ShapeStyle.Detail with { OutlineDarken = 0.55f });
            using var foot = Shapes.Oval(x, 700, 26, 9);
            Chrome.Vertical(c, foot, ShapeStyle.Detail with { Gloss = true, OutlineDarken = 0.55f });
        }
        using var cloth = ClothPath();
        SkiaPainter.Shape(c, cloth, Cloth, ShapeStyle.Prop with { TopLight = 0.2f, BottomShade = 0.14f, Crescent = 0.22f, OutlineDarken = 0.5f });
        c.Save();
        c.ClipPath(cloth, SKClipOperation.Intersect, true);
        Folds(c);
        Dots(c);
        c.Restore();
        // Folds and dots have been painted up to the edge of the cloth, so the contour is drawn
        // again on top.
        SkiaPainter.Outline(c, cloth, Palette.Outline(Cloth, 0.55f), 4.5f);
        using (var rod = Shapes.RoundRect(8, 16, 434, 20, 10)) Chrome.Vertical(c, rod, ShapeStyle.Detail with { Gloss = true, OutlineDarken = 0.55f });
        foreach (var x in new[] { 12f, 438f }) Parts.Ball(c, x, 26, 13, Chrome.Base, ShapeStyle.Detail with { Gloss = true });
        // Starting half a fold in puts seven rings, from x = 58 to 394, over the scallops of the
        // cloth.
        for (var x = Left + Fold / 2; x < Right; x += Fold)
        {
            using var ring = Shapes.Circle(x, 36, 12);
            using var hole = Shapes.Circle(x, 36, 7);
            using var band = ring.Op(hole, SKPathOp.Difference);
            if (band != null) Chrome.Vertical(c, band, ShapeStyle.Detail with { Outline = 3f, OutlineDarken = 0.55f });
        }
    }

    private static SKPath ClothPath()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(Left, Top + 4);
        // Seven scallops, the last cut from 56 to 54 wide so that it ends at Right. The margin of
        // 1 avoids a sliver of a scallop if the width is almost a whole number of folds.
        for (var x = Left; x < Right - 1; x += Fold)
        {
            var end = MathF.Min(x + Fold, Right);
            b.QuadTo((x + end) / 2, Top - 8, end, Top + 4);
        }
        b.QuadTo(Right + 6, (Top + Hem) / 2, Right + 10, Hem);
        // The hem flares 10 beyond both sides, making it 410 wide. 410 / 28 is cut to 14 waves,
        // and dividing again gives a step of about 29.3, so the last wave ends exactly at the left
        // corner.
        var n = (int)((Right + 10 - (Left - 10)) / (Fold / 2));
        var step = (Right + 10 - (Left - 10)) / n;
        for (var i = 0; i < n; i++)
        {
            float x0 = Right + 10 - i * step, x1 = x0 - step;
            // Runs from right to left to continue the outline. A quadratic curve reaches half its
            // control offset, so waves dip 8 and rise 3 in turn.
            b.QuadTo((x0 + x1) / 2, Hem + (i % 2 == 0 ? 16 : -6), x1, Hem);
        }
        b.QuadTo(Left - 6, (Top + Hem) / 2, Left, Top + 4);
        b.Close();
        return b.Detach();
    }

    private static void Folds(SKCanvas c)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(Left, 0), new SKPoint(Left + Fold, 0),
                [Palette.Alpha(Palette.Darker(Cloth, 0.35f), 0.32f), Palette.Alpha(SKColors.White, 0.3f), Palette.Alpha(SKColors.White, 0.06f), Palette.Alpha(Palette.Darker(Cloth, 0.35f), 0.32f)],
                [0f, 0.35f, 0.62f, 1f], SKShaderTileMode.Repeat),
        };
        c.DrawRect(0, 0, 450, 720, paint);
        for (var x = Left + Fold; x < Right; x += Fold)
        {
            using var crease = Shapes.Curve(x, Top + 8, x + 3, (Top + Hem) / 2, x + 8, Hem + 10);
            SkiaPainter.Stroke(c, crease, Palette.Alpha(Palette.Darker(Cloth, 0.5f), 0.3f), 2.5f);
        }
    }

    private static void Dots(SKCanvas c)
    {
        // The fixed seed gives the same print at every drawing. The jitter is taken x first, then
        // y, so an extra call in the loop would move all later dots.
        var rng = new Xorshift(31);
        for (var row = 0; row < 12; row++)
        {
            for (var col = 0; col < 7; col++)
            {
                // Odd rows shift by half a fold, 28, to stagger the print. Their last dot lies
                // near x = 422, where the clip may trim it.
                var x = Left + 28 + col * Fold + (row % 2) * Fold / 2 + rng.RangeSingle(-4, 4);
                var y = Top + 50 + row * 52 + rng.RangeSingle(-4, 4);
                using var dot = Shapes.Circle(x, y, row % 3 == 1 ? 7 : 10);
                SkiaPainter.Fill(c, dot, Palette.Alpha(SKColors.White, 0.7f));
                using var glint = Shapes.Oval(x - 3, y - 3.5f, 2.6f, 1.8f);
                SkiaPainter.Fill(c, glint, Palette.Alpha(SKColors.White, 0.95f));
            }
        }
    }
}
