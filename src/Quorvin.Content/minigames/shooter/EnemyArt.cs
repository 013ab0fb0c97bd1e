/*
 * Paints one enemy per call at fixed coordinates, keeping no state between calls. Draw picks a
 * body by its kind; each body method builds and shades an outline, adds its own details and calls
 * Face last, so the eyes and mouth lie on top. Face works from a centre and a scale, which lets
 * the three bodies share it. ShooterArt registers one sprite for each entry of Kinds and passes
 * that entry to Draw.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Shooter;

/// <summary>
/// The shooter's enemies (220 x 200): a grumpy storm cloud, a sulking little asteroid and a cross purple jelly
/// blob, each with big eyes under frowning brows, a pout and pink cheeks, so they read as cute rather than scary.
/// </summary>
public static class EnemyArt
{
    /// <summary>
    /// ShooterArt divides this by 1.7 to get about 129 pixels per unit, so a new width still gives
    /// a sprite 1.7 units wide, but the fixed coordinates below would not follow it.
    /// </summary>
    public const int Width = 220;
    public const int Height = 200;

    public static readonly string[] Kinds = ShooterAssets.EnemyKinds;

    public static void Draw(SKCanvas c, string kind)
    {
        switch (kind)
        {
            case "cloud": Cloud(c); break;
            case "rock": Rock(c); break;
            // Any kind without a case above, null included, becomes a jelly, so a new entry in
            // Kinds looks like one until it has its own case.
            default: Jelly(c); break;
        }
    }

    private static void Cloud(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.AddCircle(62, 112, 44);
        b.AddCircle(110, 82, 58);
        b.AddCircle(160, 108, 46);
        b.AddRoundRect(new SKRect(22, 104, 198, 166), 30, 30);
        using var raw = b.Detach();
        // The circles and the slab overlap, and Simplify merges them into one silhouette without
        // inner edges. It returns null on failure; the copy then gives body a path of its own to
        // dispose.
        using var body = raw.Simplify() ?? new SKPath(raw);
        SkiaPainter.Shape(c, body, Palette.Hex("#AEB3D6"), ShapeStyle.Character with { Crescent = 0.35f });
        // Two little lightning zaps below the cloud.
        foreach (var x in new[] { 76f, 146f })
        {
            using var zb = new SKPathBuilder();
            zb.MoveTo(x, 166); zb.LineTo(x - 10, 182); zb.LineTo(x + 2, 182); zb.LineTo(x - 6, 198);
            using var zap = zb.Detach();
            SkiaPainter.Stroke(c, zap, Palette.Hex("#FFD84A"), 5f);
        }
        Face(c, 110, 116, 1f);
    }

    private static void Rock(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        SKPoint[] pts = [new(52, 52), new(118, 26), new(176, 56), new(198, 116), new(164, 170), new(92, 184), new(34, 150), new(24, 96)];
        b.MoveTo(pts[0]);
        for (var i = 1; i < pts.Length; i++) b.LineTo(pts[i]);
        b.Close();
        using var sharp = b.Detach();
        using var body = Shapes.Rounded(sharp, 30);
        SkiaPainter.Shape(c, body, Palette.Hex("#C7967A"), ShapeStyle.Character with { Crescent = 0.35f });
        c.Save();
        // Craters and lips are cut at the rock's edge until Restore lifts the clip.
        c.ClipPath(body, SKClipOperation.Intersect, true);
        foreach (var (x, y, r) in new[] { (58f, 70f, 12f), (166f, 84f, 9f), (150f, 150f, 14f), (52f, 140f, 8f) })
        {
            using var crater = Shapes.Circle(x, y, r);
            SkiaPainter.Fill(c, crater, Palette.Alpha(Palette.Darker(Palette.Hex("#C7967A"), 0.3f), 0.7f));
            using var lip = Shapes.Curve(x - r, y + 2, x, y + r + 3, x + r, y + 2);
            SkiaPainter.Stroke(c, lip, Palette.Alpha(SKColors.White, 0.45f), 2.5f);
        }
        c.Restore();
        Face(c, 110, 108, 0.95f);
    }

    private static void Jelly(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(30, 150);
        b.CubicTo(24, 40, 196, 40, 190, 150);
        // A wavy skirt of little feet.
        for (var i = 0; i < 4; i++)
        {
            // Each pass makes two feet and moves 40 to the left: the first runs from 190 through
            // 170 to 150, the fourth from 70 to 30, where the path began. Passes times step must
            // stay 160, or Close adds a straight edge.
            var x0 = 190 - i * 40;
            b.QuadTo(x0 - 10, 186, x0 - 20, 158);
            b.QuadTo(x0 - 30, 186, x0 - 40, 150);
        }
        b.Close();
        using var body = b.Detach();
        SkiaPainter.Shape(c, body, Palette.Hex("#B98BF0"), ShapeStyle.Character with { Gloss = true });
        // Two short antennae with glowing tips.
        foreach (var side in new[] { -1f, 1f })
        {
            using var stalk = Shapes.Curve(110 + side * 26, 58, 110 + side * 34, 34, 110 + side * 46, 24);
            SkiaPainter.Stroke(c, stalk, Palette.Outline(Palette.Hex("#B98BF0"), 0.5f), 6f);
            using var tip = Shapes.Circle(110 + side * 46, 22, 9);
            Effects.GlowFill(c, tip, Palette.Hex("#FF9FCB"), 6f);
        }
        Face(c, 110, 112, 0.95f);
    }

    /// <summary>Big white eyes with dark pupils under slanted brows, a small pout and blushing cheeks.</summary>
    private static void Face(SKCanvas c, float cx, float cy, float s)
    {
        var ink = Palette.Hex("#2A1F5C");
        foreach (var side in new[] { -1f, 1f })
        {
            var ex = cx + side * 26 * s;
            using var white = Shapes.Oval(ex, cy - 4 * s, 17 * s, 19 * s);
            SkiaPainter.Shape(c, white, SKColors.White, ShapeStyle.Detail with { Outline = 3.5f, Crescent = 0.12f });
            using var pupil = Shapes.Circle(ex - side * 2 * s, cy, 9 * s);
            SkiaPainter.Fill(c, pupil, ink);
            // The pupil's shift of 2 is mirrored by side and points at the nose; the glint's
            // further 3 goes left in both eyes, so the light seems to come from one direction.
            using var glint = Shapes.Circle(ex - side * 2 * s - 3 * s, cy - 4 * s, 3.2f * s);
            SkiaPainter.Fill(c, glint, SKColors.White);
            // The brow slants down toward the nose: cross, not mean.
            using var brow = Shapes.Curve(ex - side * 18 * s, cy - 30 * s, ex, cy - 30 * s, ex + side * 14 * s, cy - 20 * s);
            SkiaPainter.Stroke(c, brow, ink, 6f * s);
            using var cheek = Shapes.Oval(cx + side * 46 * s, cy + 18 * s, 11 * s, 7 * s);
            SkiaPainter.Fill(c, cheek, Palette.Alpha(Palette.Hex("#FF7AA8"), 0.55f), 3f);
        }
        // With y growing downward, a middle point 8 above the ends turns the mouth down.
        using var pout = Shapes.Curve(cx - 11 * s, cy + 30 * s, cx, cy + 22 * s, cx + 11 * s, cy + 30 * s);
        SkiaPainter.Stroke(c, pout, ink, 5f * s);
    }
}
