/*
 * Draws the parts of a hand shower as three independent sprites, each in its own fixed pixel
 * coordinates. The head and hose are layered from chrome shapes, later ones hiding the ends of
 * earlier ones. The spray is made of dashed streams and scattered drops from a generator with a
 * fixed seed, so it has the same layout on each call.
 */
using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>The hand shower: a chrome head (200 x 200), its ribbed hose (80 x 500) and the fan of water it sprays (100 x 100, drawn to be stretched wide).</summary>
public static class ShowerArt
{
    private static readonly SKColor Water = Palette.Hex("#9FE3FF");
    private static readonly SKColor Deep = Palette.Hex("#4FA8E0");

    public static void DrawHead(SKCanvas c)
    {
        // The handle runs from the head down to the hose nut at the bottom right.
        c.Save();
        // The handle is laid out upright around x = 150 and turned 38 degrees anticlockwise about
        // (150, 150). That carries the nut's centre from (150, 187) to about (173, 179), while the
        // top swings left under the head, which is drawn afterwards and hides the joint.
        c.RotateDegrees(-38, 150, 150);
        using (var handle = Shapes.Taper(150, 58, 186, 30, 40, 14)) Chrome.Horizontal(c, handle);
        using (var grip = Shapes.RoundRect(132, 112, 36, 48, 12)) Chrome.Horizontal(c, grip, ShapeStyle.Detail with { Gloss = true, OutlineDarken = 0.55f });
        using (var nut = Shapes.RoundRect(128, 176, 44, 22, 6)) Chrome.Horizontal(c, nut, ShapeStyle.Detail with { OutlineDarken = 0.55f });
        c.Restore();
        using var head = Shapes.Oval(80, 66, 72, 50);
        Chrome.Vertical(c, head);
        // The spray face, tipped toward the viewer and down.
        using var face = Shapes.Oval(80, 94, 60, 22);
        using (var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 72), new SKPoint(0, 116), [Palette.Hex("#B9C4DA"), Palette.Hex("#E9EEF7")], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(face, paint);
        }
        SkiaPainter.Finish(c, face, Chrome.Base, ShapeStyle.Detail with { TopLight = 0, Crescent = 0.1f, OutlineDarken = 0.5f });
        // Rings of 1, 7 and 13 holes, 21 in all. The radii are much smaller vertically, to match
        // the tipped face; the first ring has radius 0, so its single hole lands at the centre
        // whatever the angle.
        foreach (var (rx, ry, n) in new[] { (0f, 0f, 1), (22f, 7f, 7), (44f, 14f, 13) })
        {
            for (var i = 0; i < n; i++)
            {
                var a = i * MathF.Tau / n + 0.3f;
                using var hole = Shapes.Oval(80 + rx * MathF.Cos(a), 94 + ry * MathF.Sin(a), 3.4f, 2f);
                SkiaPainter.Fill(c, hole, Palette.Hex("#55618A"));
                // Sits 1.5 px below the hole's centre and is painted over it, so only the lower
                // edge looks lit.
                using var lip = Shapes.Oval(80 + rx * MathF.Cos(a), 95.5f + ry * MathF.Sin(a), 3.4f, 1f);
                SkiaPainter.Fill(c, lip, Palette.Alpha(SKColors.White, 0.7f));
            }
        }
    }

    public static void DrawTube(SKCanvas c)
    {
        using var hose = Shapes.RoundRect(22, 30, 36, 440, 14);
        Chrome.Horizontal(c, hose, ShapeStyle.Detail with { Gloss = false, OutlineDarken = 0.55f });
        // Ribs of the flexible hose: a dark groove and a bright crest per ring.
        c.Save();
        // The ribs run from x = 20 to 60 while the hose spans 22 to 58, so the clip trims them to
        // its shape.
        c.ClipPath(hose, SKClipOperation.Intersect, true);
        for (var y = 40f; y < 470; y += 13)
        {
            using var groove = Shapes.Curve(20, y, 40, y + 5, 60, y);
            SkiaPainter.Stroke(c, groove, Palette.Alpha(Palette.Hex("#6E7A9C"), 0.55f), 2.6f);
            using var crest = Shapes.Curve(20, y + 4, 40, y + 9, 60, y + 4);
            SkiaPainter.Stroke(c, crest, Palette.Alpha(SKColors.White, 0.6f), 2f);
        }
        c.Restore();
        // Drawn again after the ribs, which have painted over the hose's edge, and outside the
        // clip so that its full width shows.
        SkiaPainter.Outline(c, hose, Palette.Outline(Chrome.Base, 0.55f), 3.5f);
        // The nuts span 6 to 50 and 448 to 492, covering the hose ends at 30 and 470.
        foreach (var y in new[] { 6f, 448f })
        {
            using var nut = Shapes.RoundRect(14, y, 52, 44, 9);
            Chrome.Horizontal(c, nut, ShapeStyle.Detail with { Gloss = true, OutlineDarken = 0.55f });
            using var ridge = Shapes.RoundRect(14, y + 19, 52, 6, 3);
            SkiaPainter.Fill(c, ridge, Palette.Alpha(Palette.Hex("#7D89AA"), 0.5f));
        }
    }

    /// <summary>Streams fanning down from the top centre. The game stretches this about 3 x wide and 1.2 x tall,
    /// so drops are drawn narrow to come out round.</summary>
    public static void DrawSpray(SKCanvas c)
    {
        // Streams and drops draw from one sequence, so an extra random call in the first loop
        // would also move the drops.
        var rng = new Xorshift(77);
        const int streams = 11;
        for (var i = 0; i < streams; i++)
        {
            // Maps the index to -1 to 1: stream 0 gives -1, 5 gives 0, 10 gives 1. The float
            // divisor matters, as whole-number division would give 0 for all but the last stream.
            // Ends then run from x = 4 to 96.
            var t = i / (streams - 1f) * 2 - 1;
            var endX = 50 + t * 46;
            using var line = Shapes.Curve(50 + t * 4, 2, 50 + t * 22, 50, endX, 92);
            using var dash = SKPathEffect.CreateDash([rng.RangeSingle(10, 18), rng.RangeSingle(5, 9)], rng.RangeSingle(0, 12));
            using var paint = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = 2.6f,
                Color = Palette.Alpha(Deep, 0.7f), PathEffect = dash,
            };
            c.DrawPath(line, paint);
            // The same path and dashes are stroked three times, wide to narrow, so the darker and
            // lighter colours nest as edge, body and highlight.
            paint.StrokeWidth = 1.6f;
            paint.Color = Palette.Alpha(Water, 0.95f);
            c.DrawPath(line, paint);
            paint.StrokeWidth = 0.6f;
            paint.Color = Palette.Alpha(SKColors.White, 0.95f);
            c.DrawPath(line, paint);
        }
        for (var i = 0; i < 26; i++)
        {
            var t = rng.RangeSingle(-1f, 1f);
            var y = rng.RangeSingle(20, 96);
            // Keeps drops inside the fan, which widens downward: up to 13.6 px from the middle at
            // y = 20 and 48 px at y = 92.
            var x = 50 + t * (4 + 44 * y / 92f);
            var r = rng.RangeSingle(2.2f, 3.6f);
            // The factor 0.42 offsets the later stretch: r = 3 is drawn 1.26 by 3 and comes out
            // about 3.8 by 3.6.
            using var drop = Shapes.Oval(x, y, r * 0.42f, r);
            using (var edge = Shapes.Oval(x, y, r * 0.42f + 0.5f, r + 1.1f)) SkiaPainter.Fill(c, edge, Palette.Alpha(Deep, 0.85f));
            SkiaPainter.Fill(c, drop, Water);
            using var glint = Shapes.Oval(x - r * 0.1f, y - r * 0.35f, r * 0.16f, r * 0.35f);
            SkiaPainter.Fill(c, glint, SKColors.White);
        }
    }
}
