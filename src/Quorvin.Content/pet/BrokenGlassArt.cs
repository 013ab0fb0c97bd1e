/*
 * Builds the crack geometry first and paints it afterwards. Jagged makes the spokes, which are the
 * base for the branches, the Rings links and the Facets polygons; spokes, branches and links then
 * go into one list of points with a start and end width. Haze and facets are painted under the
 * cracks, Pass strokes the whole list four times from dark shadow to white core, and Star covers
 * the point where the spokes meet.
 */
using SkiaSharp;

namespace Quorvin.Content.Pet;

/// <summary>The cracked screen (1080 x 1920): jagged cracks radiating from the impact, rings of spider-web cracks, faint glass facets.</summary>
public static class BrokenGlassArt
{
    public static readonly SKPoint Impact = new(620, 760);
    private static readonly SKColor Crack = Palette.Hex("#EAF6FF");
    private static readonly SKColor Ice = Palette.Hex("#A9D8FF");

    public static void Draw(SKCanvas c)
    {
        // The constant seed gives the same picture on each draw. Adding or reordering random calls
        // in the loops below changes the shapes that follow.
        var rng = new Xorshift(1337);
        const int rays = 15;
        var spokes = new List<List<SKPoint>>();
        for (var i = 0; i < rays; i++)
        {
            // Spokes are 24 degrees apart and shift by at most 7.2 either way, so neighbours stay
            // at least 9.6 degrees apart at their start and keep their order. Rings and Facets
            // rely on that when they pair spoke i with i + 1.
            var angle = (i + rng.RangeSingle(-0.3f, 0.3f)) / rays * MathF.Tau;
            spokes.Add(Jagged(rng, Impact, angle, rng.RangeSingle(700, 1500), rng.RangeSingle(34, 60)));
        }
        var cracks = spokes.Select(s => (s, 5.5f, 1.2f)).ToList();
        // Branches off the long cracks.
        foreach (var spoke in spokes)
        {
            for (var k = 3; k < spoke.Count - 2; k += 4)
            {
                if (rng.NextSingle() < 0.45f) continue;
                var from = spoke[k];
                // The branch starts from the outward direction at this point and turns 20 to 46
                // degrees to either side, so it forks away from the impact. It joins cracks, not
                // spokes, and therefore grows no branches itself.
                var dir = MathF.Atan2(from.Y - Impact.Y, from.X - Impact.X) + (rng.NextSingle() < 0.5f ? -1 : 1) * rng.RangeSingle(0.35f, 0.8f);
                cracks.Add((Jagged(rng, from, dir, rng.RangeSingle(90, 260), 26), 3f, 0.6f));
            }
        }
        cracks.AddRange(Rings(spokes));
        Haze(c);
        Facets(c, spokes, rng);
        // Each pass goes through its own layer so crossings and joints don't pile up into dots.
        Pass(c, cracks, Palette.Alpha(Palette.Indigo, 0.26f), 1.5f, 1.5f, 2.5f);
        Pass(c, cracks, Palette.Alpha(Ice, 0.5f), 3f, 2.5f, 0f);
        Pass(c, cracks, Palette.Alpha(Crack, 0.95f), 0f, 0f, 0f);
        Pass(c, cracks, SKColors.White, -1f, 0f, 0f, core: true);
        Star(c, rng);
    }

    private static void Pass(SKCanvas c, List<(List<SKPoint> Pts, float Start, float End)> cracks, SKColor color, float extra, float blur, float offset, bool core = false)
    {
        // Strokes are drawn opaque inside the layer, and the colour's alpha is applied once when
        // Restore merges it. Overlapping strokes would otherwise add up.
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(color.Alpha) };
        c.SaveLayer(layer);
        var solid = color.WithAlpha(255);
        foreach (var (pts, start, end) in cracks)
        {
            // Thinning toward the end: the crack is drawn in a few runs of falling width.
            const int runs = 4;
            for (var r = 0; r < runs; r++)
            {
                // Neighbouring runs share an end point, so the line has no gaps. With the three
                // points of a ring link, the index pairs are 0-0, 0-1, 1-1 and 1-2; the empty ones
                // are skipped and two runs remain.
                int a = r * (pts.Count - 1) / runs, b = (r + 1) * (pts.Count - 1) / runs;
                if (b <= a) continue;
                using var pb = new SKPathBuilder();
                pb.MoveTo(pts[a].X + offset * 0.6f, pts[a].Y + offset);
                for (var i = a + 1; i <= b; i++) pb.LineTo(pts[i].X + offset * 0.6f, pts[i].Y + offset);
                using var run = pb.Detach();
                var w = start + (end - start) * r / (runs - 1f);
                // A spoke thins through 5.5, 4.1, 2.6 and 1.2. The core pass ignores extra and
                // takes 35 percent of the width, but at least 1, giving about 1.9, 1.4, 1 and 1.
                SkiaPainter.Stroke(c, run, solid, core ? MathF.Max(1f, w * 0.35f) : w + extra, blur);
            }
        }
        c.Restore();
    }

    /// <summary>A crack as a list of points wandering along a direction.</summary>
    private static List<SKPoint> Jagged(Xorshift rng, SKPoint from, float angle, float length, float step)
    {
        var pts = new List<SKPoint> { from };
        var p = from;
        for (var d = 0f; d < length; d += step)
        {
            // The jitter is added to the fixed heading and not to the previous angle, so the crack
            // wavers without curling away.
            var a = angle + rng.RangeSingle(-0.28f, 0.28f);
            p = new SKPoint(p.X + MathF.Cos(a) * step, p.Y + MathF.Sin(a) * step);
            pts.Add(p);
            // The point beyond the 40-pixel margin is already stored, so the crack visibly runs
            // off the screen before it stops.
            if (p.X < -40 || p.X > 1120 || p.Y < -40 || p.Y > 1960) break;
        }
        return pts;
    }

    /// <summary>Spider-web cracks: short bowed links between neighbouring spokes at a few distances from the impact.</summary>
    private static IEnumerable<(List<SKPoint>, float, float)> Rings(List<List<SKPoint>> spokes)
    {
        foreach (var (step, w) in new[] { (2, 3.5f), (5, 2.6f), (9, 1.8f) })
        {
            for (var i = 0; i < spokes.Count; i++)
            {
                var a = spokes[i];
                var b = spokes[(i + 1) % spokes.Count];
                // The count tests keep a[step] and b[step] in range. The remainder test leaves out
                // every third link, so each ring stays broken.
                if (a.Count <= step || b.Count <= step || (i + step) % 3 == 0) continue;
                var pa = a[step];
                var pb = b[step];
                var mid = new SKPoint((pa.X + pb.X) / 2, (pa.Y + pb.Y) / 2);
                // The middle moves outward by 8 percent of its distance from the impact, which
                // bends the link away from it.
                var bow = new SKPoint(mid.X + (mid.X - Impact.X) * 0.08f, mid.Y + (mid.Y - Impact.Y) * 0.08f);
                yield return ([pa, bow, pb], w, w * 0.8f);
            }
        }
    }

    /// <summary>Faint lighter and darker glass facets between spokes near the impact.</summary>
    private static void Facets(SKCanvas c, List<List<SKPoint>> spokes, Xorshift rng)
    {
        for (var i = 0; i < spokes.Count; i++)
        {
            var a = spokes[i];
            var b = spokes[(i + 1) % spokes.Count];
            var reach = Math.Min(6, Math.Min(a.Count, b.Count) - 1);
            using var pb = new SKPathBuilder();
            pb.MoveTo(Impact);
            // Out along one spoke and back along the next; index 0 is skipped because it is Impact
            // itself.
            for (var k = 1; k <= reach; k++) pb.LineTo(a[k]);
            for (var k = reach; k >= 1; k--) pb.LineTo(b[k]);
            pb.Close();
            using var facet = pb.Detach();
            var light = i % 2 == 0;
            SkiaPainter.Fill(c, facet, light ? Palette.Alpha(SKColors.White, rng.RangeSingle(0.07f, 0.14f)) : Palette.Alpha(Palette.Hex("#6E86C8"), rng.RangeSingle(0.05f, 0.1f)));
        }
    }

    /// <summary>A pale blur of crushed glass around the impact.</summary>
    private static void Haze(SKCanvas c)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(Impact, 420,
                [Palette.Alpha(SKColors.White, 0.3f), Palette.Alpha(Ice, 0.1f), Ice.WithAlpha(0)], [0f, 0.35f, 1f], SKShaderTileMode.Clamp),
        };
        // The circle's radius matches the gradient's, whose last stop has zero alpha, so the haze
        // ends without a rim.
        c.DrawCircle(Impact, 420, paint);
    }

    /// <summary>The impact point: a small bright star of crushed glass with chips around it.</summary>
    private static void Star(SKCanvas c, Xorshift rng)
    {
        using var dust = Shapes.Circle(Impact.X, Impact.Y, 34);
        SkiaPainter.Fill(c, dust, Palette.Alpha(SKColors.White, 0.55f), 12);
        for (var i = 0; i < 12; i++)
        {
            var a = rng.RangeSingle(0, MathF.Tau);
            var d = rng.RangeSingle(10, 46);
            var x = Impact.X + MathF.Cos(a) * d;
            var y = Impact.Y + MathF.Sin(a) * d;
            using var pb = new SKPathBuilder();
            var s = rng.RangeSingle(4, 9);
            pb.MoveTo(x, y - s); pb.LineTo(x + s * 0.8f, y + s * 0.4f); pb.LineTo(x - s * 0.6f, y + s * 0.7f); pb.Close();
            using var chip = pb.Detach();
            SkiaPainter.Fill(c, chip, Palette.Alpha(SKColors.White, 0.7f), 0.8f);
        }
        using var core = Shapes.Circle(Impact.X, Impact.Y, 9);
        SkiaPainter.Fill(c, core, SKColors.White, 2);
    }
}
