/*
 * Paints the mat in layers: floor shadow, a darker lip for thickness, the tufted top, a pale
 * stitched centre and bubbles. Tufted builds the outline used by both lip and top, so the two
 * match exactly.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A fluffy bath mat lying on the floor in perspective (460 x 170): a tufted edge, a lighter stitched centre and a few bubbles.</summary>
public static class BathMatArt
{
    public static void Draw(SKCanvas c, SKColor color)
    {
        Effects.FloorShadow(c, new SKRect(-4, 30, 464, 170), 0.35f);
        using var core = Shapes.Rounded(Shapes.Polygon(new(70, 34), new(390, 34), new(430, 142), new(30, 142)), 30);
        using var mat = Tufted(core, 11f, 44);
        // The same outline moved down by 7 and drawn first; the mat then hides all but its lower
        // strip.
        using (var lip = Shapes.Shifted(mat, 0, 7))
        {
            SkiaPainter.Fill(c, lip, Palette.Darker(color, 0.3f));
            SkiaPainter.Outline(c, lip, Palette.Outline(color, 0.6f), 4.5f);
        }
        SkiaPainter.Shape(c, mat, color, ShapeStyle.Prop with { Crescent = 0.22f, CrescentDepth = 0.12f, TopLight = 0.2f });
        using (var inner = Shapes.Rounded(Shapes.Polygon(new(104, 56), new(356, 56), new(384, 122), new(76, 122)), 22))
        {
            SkiaPainter.Fill(c, inner, Palette.Alpha(Palette.Lighter(color, 0.3f), 0.6f));
            // Dashes are 12 long with gaps of 8, but round caps on a 3 wide stroke add 1.5 at each
            // end, so they look like 15 and 5.
            using var dash = SKPathEffect.CreateDash([12, 8], 0);
            using var stitch = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, StrokeCap = SKStrokeCap.Round,
                Color = Palette.Alpha(Palette.Lighter(color, 0.7f), 0.9f), PathEffect = dash,
            };
            c.DrawPath(inner, stitch);
        }
        foreach (var (x, y, r) in new[] { (190f, 86f, 12f), (222f, 96f, 8f), (262f, 82f, 15f), (296f, 100f, 7f) })
        {
            // Flattened to 0.7 of its width to match the mat's perspective.
            using var b = Shapes.Oval(x, y, r, r * 0.7f);
            SkiaPainter.Stroke(c, b, Palette.Alpha(SKColors.White, 0.75f), 2.5f);
            using var glint = Shapes.Oval(x - r * 0.35f, y - r * 0.3f, r * 0.22f, r * 0.14f);
            SkiaPainter.Fill(c, glint, Palette.Alpha(SKColors.White, 0.85f));
        }
    }

    /// <summary>The shape with a row of soft bumps all along its edge, like the pile of a towel.</summary>
    private static SKPath Tufted(SKPath core, float r, int n)
    {
        // Works on a copy, leaving core unchanged. The caller owns the returned path and must
        // dispose it.
        var result = new SKPath(core);
        using var measure = new SKPathMeasure(core, true);
        for (var i = 0; i < n; i++)
        {
            // Spreads n centres evenly around the closed edge, stopping one step short of the
            // start to avoid a doubled bump. With 44 bumps the spacing stays under 22, the bump
            // diameter, so neighbours touch.
            measure.GetPosition(measure.Length * i / n, out var p);
            using var bump = Shapes.Circle(p.X, p.Y, r);
            var merged = result.Op(bump, SKPathOp.Union);
            // A failed union skips that bump and keeps the shape built so far.
            if (merged == null) continue;
            result.Dispose();
            result = merged;
        }
        return result;
    }
}
