/*
 * Paints a tall crystal prism with a glowing pointed top by stacking layers on one canvas, back to
 * front. Draw lays down the glow and shadow, then the shaft faces, has Inclusions and Tip add the
 * inner marks and the point, and only then draws the rim, ridge lines and outline over the facet
 * joins. The side crystals from Shard and the sparkles come last, so they overlap the finished
 * edge. The corner constants tie shaft, tip and ridge lines together, while Shard works in its own
 * rotated coordinates.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>The crystal column: a pink-purple faceted prism with side shards and a bright faceted tip that glows.</summary>
public static class CrystalColumnArt
{
    private static readonly SKColor Light = Palette.Hex("#FFC4F1");
    private static readonly SKColor Mid = Palette.Hex("#E287E2");
    private static readonly SKColor Deep = Palette.Hex("#9E55CF");
    private static readonly SKColor Edge = Palette.Outline(Palette.Hex("#B463D6"), 0.55f);

    /// <summary>
    /// The prism is symmetric about x = 100, with outer edges 70 away and inner ridges 38 away.
    /// Changing a value here moves faces, tip and ridge lines together, but the literal 100, the
    /// streaks and the shard roots stay where they are.
    /// </summary>
    private const float L = 30, R = 170, InL = 62, InR = 138, Shoulder = 176, Ridge = 198, Apex = 12;
    /// <summary>
    /// Running 30 past ColumnPainter.Height puts the bottom edge of the outline below that height
    /// instead of across it.
    /// </summary>
    private const float Bottom = ColumnPainter.Height + 30;

    public static void Draw(SKCanvas c)
    {
        using (var glow = Shapes.Oval(100, 110, 96, 110))
            SkiaPainter.Fill(c, glow, Palette.Alpha(Palette.Hex("#FFB8F0"), 0.45f), 22);
        using var outline = Shapes.Polygon(new(L, Bottom), new(L, Shoulder), new(100, Apex), new(R, Shoulder), new(R, Bottom));
        using (var shadow = Shapes.Shifted(outline, 6, 8))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.25f), 8);
        // The shaft's three visible faces.
        using (var left = Shapes.Polygon(new(L, Shoulder), new(InL, Ridge), new(InL, Bottom), new(L, Bottom)))
            ColumnPainter.Facet(c, left, Palette.Lighter(Light, 0.2f), Light);
        using (var front = Shapes.Polygon(new(InL, Ridge), new(InR, Ridge), new(InR, Bottom), new(InL, Bottom)))
            ColumnPainter.Facet(c, front, Palette.Lighter(Mid, 0.25f), Mid);
        using (var right = Shapes.Polygon(new(InR, Ridge), new(R, Shoulder), new(R, Bottom), new(InR, Bottom)))
            ColumnPainter.Facet(c, right, Deep, Palette.Darker(Deep, 0.12f));
        Inclusions(c);
        Tip(c);
        c.Save();
        // The clip holds the rim light inside the silhouette; it is lifted again before the
        // ridges, the outline and the shards, which reach past that edge.
        c.ClipPath(outline, SKClipOperation.Intersect, true);
        SkiaPainter.Rim(c, outline, 4f, 0.7f);
        c.Restore();
        using var ridges = new SKPathBuilder();
        // These lines reuse the facet corners, so they cover the joins between neighbouring faces
        // and must be drawn after all of them.
        ridges.MoveTo(InL, Bottom); ridges.LineTo(InL, Ridge); ridges.LineTo(100, Apex);
        ridges.MoveTo(InR, Bottom); ridges.LineTo(InR, Ridge); ridges.LineTo(100, Apex);
        ridges.MoveTo(L, Shoulder); ridges.LineTo(InL, Ridge); ridges.LineTo(InR, Ridge); ridges.LineTo(R, Shoulder);
        using var lines = ridges.Detach();
        SkiaPainter.Stroke(c, lines, Palette.Alpha(Edge, 0.45f), 3f);
        SkiaPainter.Outline(c, outline, Edge, 5f);
        // Smaller crystals growing out of the sides.
        Shard(c, 40, 372, -26, 26, 76);
        Shard(c, 160, 452, 24, 24, 70);
        Shard(c, 38, 668, -20, 20, 58);
        Shard(c, 162, 720, 18, 16, 44);
        ItemPainter.Sparkle(c, 82, 70, 14);
        ItemPainter.Sparkle(c, 56, 268, 9);
        ItemPainter.Sparkle(c, 118, 520, 8);
    }

    /// <summary>The bright faceted point: a near-white front face between two pink sides.</summary>
    private static void Tip(SKCanvas c)
    {
        using (var left = Shapes.Polygon(new(L, Shoulder), new(100, Apex), new(InL, Ridge)))
            ColumnPainter.Facet(c, left, SKColors.White, Palette.Lighter(Light, 0.3f));
        using (var front = Shapes.Polygon(new(100, Apex), new(InR, Ridge), new(InL, Ridge)))
            ColumnPainter.Facet(c, front, Palette.Hex("#FFF4FC"), Palette.Hex("#FFB2EC"));
        using (var right = Shapes.Polygon(new(100, Apex), new(R, Shoulder), new(InR, Ridge)))
            ColumnPainter.Facet(c, right, Palette.Hex("#F2B6F2"), Palette.Hex("#C97BE2"));
        // Both ends of the streak, (52, 160) and (88, 48), lie within the left facet, so the
        // highlight does not cross the ridge.
        using var streak = Shapes.Curve(52, 160, 64, 110, 88, 48);
        SkiaPainter.Stroke(c, streak, Palette.Alpha(SKColors.White, 0.9f), 6f);
    }

    /// <summary>Long pale streaks and a few darker veins inside the crystal.</summary>
    private static void Inclusions(SKCanvas c)
    {
        foreach (var (x, top, len) in new[] { (44f, 230f, 300f), (46f, 600f, 180f) })
        {
            using var s = Shapes.RoundRect(x - 4, top, 9, len, 4.5f);
            SkiaPainter.Fill(c, s, Palette.Alpha(SKColors.White, 0.6f), 1.5f);
        }
        foreach (var (y, a) in new[] { (330f, 0.28f), (560f, 0.22f), (760f, 0.25f), (940f, 0.2f) })
        {
            using var v = new SKPathBuilder();
            // Each vein is a shallow V across the front face only, as it ends on the two inner
            // ridges. For y = 330 it dips to 356 at the centre, with a darker copy 5 lower that
            // makes it look cut into the crystal.
            v.MoveTo(InL, y); v.LineTo(100, y + 26); v.LineTo(InR, y);
            using var vein = v.Detach();
            SkiaPainter.Stroke(c, vein, Palette.Alpha(SKColors.White, a + 0.15f), 3f);
            using var low = Shapes.Shifted(vein, 0, 5);
            SkiaPainter.Stroke(c, low, Palette.Alpha(Deep, a), 3f);
        }
        using var front = Shapes.RoundRect(84, 240, 12, 500, 6);
        SkiaPainter.Fill(c, front, Palette.Alpha(SKColors.White, 0.22f), 3);
    }

    /// <summary>A small crystal rooted at (x, y), leaning by degrees: a lit half, a shaded half and a pale point.</summary>
    private static void Shard(SKCanvas c, float x, float y, float degrees, float width, float length)
    {
        // Local y is 0 at the root and negative toward the point. A length of 76 puts the shoulder
        // at -54.7 and the inner corner 6 higher, at -60.7. Lengths under about 21.4 would push
        // that corner beyond the point.
        float h = width / 2, shoulder = -length * 0.72f;
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(degrees);
        using var whole = Shapes.Polygon(new(-h, 8), new(-h, shoulder), new(0, -length), new(h, shoulder), new(h, 8));
        using (var shadow = Shapes.Shifted(whole, 3, 4))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.3f), 3);
        using (var lit = Shapes.Polygon(new(-h, 8), new(-h, shoulder), new(0, shoulder - 6), new(0, 8)))
            ColumnPainter.Facet(c, lit, Palette.Lighter(Light, 0.3f), Light);
        using (var dark = Shapes.Polygon(new(0, 8), new(0, shoulder - 6), new(h, shoulder), new(h, 8)))
            ColumnPainter.Facet(c, dark, Mid, Deep);
        using (var tip = Shapes.Polygon(new(-h, shoulder), new(0, -length), new(h, shoulder), new(0, shoulder - 6)))
            ColumnPainter.Facet(c, tip, SKColors.White, Palette.Hex("#FFC8F2"));
        using var ridge = new SKPathBuilder();
        ridge.MoveTo(0, 8); ridge.LineTo(0, shoulder - 6); ridge.LineTo(-h, shoulder);
        ridge.MoveTo(0, shoulder - 6); ridge.LineTo(h, shoulder);
        using var lines = ridge.Detach();
        SkiaPainter.Stroke(c, lines, Palette.Alpha(Edge, 0.45f), 2.5f);
        SkiaPainter.Outline(c, whole, Edge, 4f);
        // The glint stays on the lit half: with a width of 16 it spans x -4 to 0 and just touches
        // the centre ridge, so a narrower shard would let it cross.
        using var glint = Shapes.RoundRect(-h + 4, shoulder + 6, 4, length * 0.4f, 2);
        SkiaPainter.Fill(c, glint, Palette.Alpha(SKColors.White, 0.75f));
        c.Restore();
    }
}
