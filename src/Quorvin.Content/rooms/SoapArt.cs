/*
 * Draws three bath sprites in fixed pixel coordinates: a sponge, a blob of foam and a soap bubble.
 * Sponge and foam both start from a filled outline and add small details on top. The foam also
 * carries three tiny bubbles, made by the same DrawBubbleAt that paints the large one. Randomness
 * occurs only in the sponge and has a fixed seed, so its pattern repeats from call to call.
 */
using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>Bath things: a yellow sponge with holes (180 x 130), a foam blob (120 x 100) and a see-through soap bubble (80 x 80).</summary>
public static class SoapArt
{
    private static readonly SKColor Yellow = Palette.Hex("#FFD84D");
    private static readonly SKColor FoamShade = Palette.Hex("#D5E9FA");

    public static void DrawSponge(SKCanvas c)
    {
        // A soft cushion, slightly pinched in the middle.
        using var b = new SKPathBuilder();
        // Runs clockwise from the top left. Each curve bends only halfway to its control point, so
        // the pinch is gentle: the top edge dips to 18.5 and the bottom edge rises to 113.
        b.MoveTo(34, 14);
        b.QuadTo(90, 24, 146, 12);
        b.QuadTo(170, 10, 170, 36);
        b.QuadTo(164, 64, 170, 92);
        b.QuadTo(172, 118, 146, 118);
        b.QuadTo(90, 108, 34, 118);
        b.QuadTo(8, 120, 10, 92);
        b.QuadTo(16, 64, 10, 36);
        b.QuadTo(8, 12, 34, 14);
        b.Close();
        using var sponge = b.Detach();
        Effects.DropShadow(c, sponge, 3, 6, 5, 0.28f);
        SkiaPainter.Shape(c, sponge, Yellow, ShapeStyle.Prop with { OutlineDarken = 0.5f, TopLight = 0.3f, Crescent = 0.35f, CrescentDepth = 0.14f, RimWidth = 4f });
        var rng = new Xorshift(5);
        var hole = Palette.Hex("#E0A82A");
        // Fine pores all over, then a few bigger irregular holes.
        c.Save();
        // Pore centres are picked from a plain rectangle, so the clip trims those that would cross
        // the cushion's curved edge. The larger holes below have hand-set places and need none.
        c.ClipPath(sponge, SKClipOperation.Intersect, true);
        for (var i = 0; i < 70; i++)
        {
            using var pore = Shapes.Oval(rng.RangeSingle(18, 164), rng.RangeSingle(22, 112), rng.RangeSingle(1.4f, 2.8f), rng.RangeSingle(1.2f, 2.2f));
            SkiaPainter.Fill(c, pore, Palette.Alpha(Palette.Darker(hole, 0.1f), 0.7f));
        }
        c.Restore();
        foreach (var (x, y, r) in new[] { (40f, 44f, 7f), (82f, 38f, 4.5f), (124f, 48f, 8f), (150f, 32f, 4f), (58f, 80f, 5.5f), (100f, 76f, 8.5f), (142f, 88f, 5f), (32f, 98f, 4f), (80f, 102f, 4.5f), (120f, 100f, 3.5f) })
        {
            // Only the flattening is random: r = 8 gives a height radius between 5.2 and 7.2. The
            // values follow on from the pores' sequence, so changing the number of pores alters
            // these holes too.
            var ry = r * rng.RangeSingle(0.65f, 0.9f);
            using var pit = Shapes.Oval(x, y, r, ry);
            SkiaPainter.Fill(c, pit, Palette.Darker(hole, 0.12f));
            // The hole's lower lip catches light, its upper inside wall is in shade.
            using var lip = Shapes.Curve(x - r * 0.8f, y + ry * 0.55f, x, y + ry * 1.35f, x + r * 0.8f, y + ry * 0.55f);
            SkiaPainter.Stroke(c, lip, Palette.Alpha(Palette.Lighter(Yellow, 0.6f), 0.9f), 2f);
            using var deep = Shapes.Oval(x - r * 0.1f, y - ry * 0.2f, r * 0.6f, ry * 0.5f);
            SkiaPainter.Fill(c, deep, Palette.Alpha(Palette.Outline(hole, 0.45f), 0.6f), 1.5f);
        }
    }

    public static void DrawFoam(SKCanvas c)
    {
        // Used twice: merged for the silhouette, then one by one for the inner rims. The lobes
        // reach from y = 16 to y = 94, the same span as the gradient below, so moving them calls
        // for new gradient ends.
        var lobes = new (float X, float Y, float R)[] { (30, 62, 22), (52, 42, 26), (80, 46, 22), (96, 66, 18), (62, 70, 24), (36, 80, 14), (86, 80, 14) };
        using var b = new SKPathBuilder();
        foreach (var (x, y, r) in lobes) b.AddCircle(x, y, r);
        using var raw = b.Detach();
        // Removes the inner edges where lobes overlap, so that Finish works on the outer contour
        // alone. If Simplify fails, a separate copy of the raw path is used.
        using var foam = raw.Simplify() ?? new SKPath(raw);
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 16), new SKPoint(0, 94), [SKColors.White, SKColors.White, FoamShade], [0f, 0.45f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(foam, fill);
        }
        SkiaPainter.Finish(c, foam, FoamShade, ShapeStyle.Prop with { Outline = 3.5f, OutlineDarken = 0.35f, Crescent = 0.35f, CrescentDepth = 0.12f });
        // Inner bubble rims and tiny highlights.
        foreach (var (x, y, r) in lobes)
        {
            // Brings back the roundness that merging took away, with a shaded arc low in each lobe
            // and a glint at its upper left.
            using var arc = Shapes.Curve(x - r * 0.7f, y + r * 0.45f, x, y + r * 0.95f, x + r * 0.7f, y + r * 0.45f);
            SkiaPainter.Stroke(c, arc, Palette.Alpha(Palette.Darker(FoamShade, 0.2f), 0.55f), 2f);
            using var glint = Shapes.Oval(x - r * 0.38f, y - r * 0.4f, r * 0.18f, r * 0.12f);
            SkiaPainter.Fill(c, glint, SKColors.White);
        }
        foreach (var (x, y, r) in new[] { (104f, 28f, 6f), (14f, 40f, 4.5f), (72f, 14f, 4f) })
        {
            using var small = Shapes.Circle(x, y, r);
            DrawBubbleAt(c, small);
        }
    }

    public static void DrawBubble(SKCanvas c)
    {
        using var ball = Shapes.Circle(40, 40, 34);
        DrawBubbleAt(c, ball);
    }

    /// <summary>A see-through film: clear middle, a tinted rim that shifts from pink to cyan, white edge and gloss.</summary>
    private static void DrawBubbleAt(SKCanvas c, SKPath ball)
    {
        // Centre and radius come from the path's bounds, with the radius taken from the width
        // alone, so the path must be a circle.
        var b = ball.Bounds;
        var r = b.Width / 2;
        using (var film = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(b.MidX, b.MidY), r,
                [Palette.Alpha(Palette.Hex("#E8F8FF"), 0.08f), Palette.Alpha(Palette.Hex("#CDEFFF"), 0.22f), Palette.Alpha(Palette.Hex("#B9E6FF"), 0.6f)], [0f, 0.7f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(ball, film);
        }
        using (var sheen = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = MathF.Max(1.5f, r * 0.12f),
            Shader = SKShader.CreateSweepGradient(new SKPoint(b.MidX, b.MidY),
                [Palette.Alpha(Palette.Hex("#FF9EDB"), 0.6f), Palette.Alpha(Palette.Hex("#FFE58A"), 0.5f), Palette.Alpha(Palette.Hex("#7FF3FF"), 0.6f), Palette.Alpha(Palette.Hex("#B49CFF"), 0.5f), Palette.Alpha(Palette.Hex("#FF9EDB"), 0.6f)]),
        })
        {
            c.DrawCircle(b.MidX, b.MidY, r * 0.9f, sheen);
        }
        SkiaPainter.Stroke(c, ball, Palette.Alpha(Palette.Hex("#8FB8E0"), 0.85f), MathF.Max(1.2f, r * 0.07f));
        // Negative amounts shrink the rectangle, keeping the gloss just inside the edge: by 1.7 px
        // a side for r = 34.
        SkiaPainter.Gloss(c, SKRect.Inflate(b, -r * 0.05f, -r * 0.05f), 0.9f);
        using var dot = Shapes.Circle(b.MidX + r * 0.45f, b.MidY + r * 0.5f, r * 0.08f);
        SkiaPainter.Fill(c, dot, Palette.Alpha(SKColors.White, 0.8f));
    }
}
