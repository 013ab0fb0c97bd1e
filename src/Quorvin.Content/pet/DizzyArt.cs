/*
 * Draws three small overlays in fixed pixel coordinates, which fit only the canvas sizes that
 * EffectsRegistry passes for them. The public methods do not depend on each other and keep no
 * state between calls. DrawZzz gets its letter paths from Zed and DrawSparkle paints through
 * Twinkle, while DrawStars works out positions on an ellipse itself. Later shapes cover earlier
 * ones, so the order of calls and list entries is also the depth order.
 */
using SkiaSharp;

namespace Quorvin.Content.Pet;

/// <summary>Little status effects: rising purple Zzz (220 x 200), a ring of dizzy stars (200 x 120), a sparkle (80 x 80).</summary>
public static class DizzyArt
{
    private static readonly SKColor Lilac = Palette.Hex("#8E72DA");
    private static readonly SKColor Gold = Palette.Hex("#FFD54A");

    public static void DrawZzz(SKCanvas c)
    {
        foreach (var (x, y, size, tilt) in new[] { (22f, 112f, 74f, -12f), (104f, 58f, 54f, -8f), (164f, 14f, 38f, -4f) })
        {
            using var z = Zed(x, y, size, size * 0.24f);
            c.Save();
            // The pivot is the letter's own centre, so the tilt does not shift it; Save and
            // Restore keep the tilts from adding up across the letters.
            c.RotateDegrees(tilt, x + size / 2, y + size / 2);
            Effects.DropShadow(c, z, 2, 4, 3, 0.25f);
            SkiaPainter.Shape(c, z, Lilac, ShapeStyle.Detail with { Outline = size > 60 ? 4.5f : 3.5f, OutlineDarken = 0.55f, TopLight = 0.35f });
            c.Restore();
        }
    }

    /// <summary>A chunky Z in a size x size box: top bar, diagonal, bottom bar.</summary>
    private static SKPath Zed(float x, float y, float size, float bar)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(x, y);
        p.LineTo(x + size, y);
        p.LineTo(x + size, y + bar);
        // Both ends of the diagonal are bar * 1.35 wide, measured horizontally, which keeps its
        // long edges parallel. Size 74 gives a bar of 17.76 and a width of about 24.
        p.LineTo(x + bar * 1.35f, y + size - bar);
        p.LineTo(x + size, y + size - bar);
        p.LineTo(x + size, y + size);
        p.LineTo(x, y + size);
        p.LineTo(x, y + size - bar);
        p.LineTo(x + size - bar * 1.35f, y + bar);
        p.LineTo(x, y + bar);
        p.Close();
        using var sharp = p.Detach();
        // The caller owns the rounded path and must dispose it.
        return Shapes.Rounded(sharp, bar * 0.3f);
    }

    public static void DrawStars(SKCanvas c)
    {
        using var orbit = Shapes.Oval(100, 64, 84, 30);
        SkiaPainter.Stroke(c, orbit, Palette.Alpha(Palette.Lighter(Gold, 0.5f), 0.7f), 3f, 1f);
        // Stars around the ring: nearer ones (lower on the ring) are larger.
        foreach (var deg in new[] { 200f, 270f, 340f, 50f, 125f })
        {
            var a = deg * MathF.PI / 180f;
            float x = 100 + 84 * MathF.Cos(a), y = 64 + 30 * MathF.Sin(a);
            // Canvas y grows downwards, so a sine of 1 is the nearest point. At 270 degrees near
            // is 0 and r is 13; at 50 degrees near is about 0.88 and r about 21.8.
            var near = (MathF.Sin(a) + 1) / 2;
            var r = 13 + 10 * near;
            using var star = Shapes.Star(x, y, r, r * 0.5f, -90 + deg * 0.2f);
            using var soft = Shapes.Rounded(star, r * 0.18f);
            SkiaPainter.Fill(c, soft, Palette.Alpha(Gold, 0.45f), 5);
            // Only the stars at 50 and 125 degrees get gloss, and being last in the list they
            // paint over the farther ones.
            SkiaPainter.Shape(c, soft, Gold, ShapeStyle.Detail with { Outline = 3f, Gloss = near > 0.5f });
        }
        foreach (var (x, y) in new[] { (46f, 40f), (156f, 38f), (100f, 100f) })
        {
            using var dot = Shapes.Circle(x, y, 3.5f);
            Effects.GlowFill(c, dot, Palette.Hex("#FFF6C8"), 3);
        }
    }

    public static void DrawSparkle(SKCanvas c)
    {
        using var halo = Shapes.Circle(40, 40, 22);
        SkiaPainter.Fill(c, halo, Palette.Alpha(Palette.Hex("#FFF1A8"), 0.55f), 10);
        Twinkle(c, 40, 40, 34, 7);
        Twinkle(c, 64, 18, 11, 2.5f);
    }

    /// <summary>A four-pointed twinkle with curved sides, pale gold with a white core.</summary>
    private static void Twinkle(SKCanvas c, float cx, float cy, float r, float waist)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(cx, cy - r);
        // The sides bend inward while waist is below r / 2. With r 34 and waist 7, the middle of a
        // side lies 12 from the centre on each axis, where a straight edge would lie at 17.
        p.QuadTo(cx + waist, cy - waist, cx + r, cy);
        p.QuadTo(cx + waist, cy + waist, cx, cy + r);
        p.QuadTo(cx - waist, cy + waist, cx - r, cy);
        p.QuadTo(cx - waist, cy - waist, cx, cy - r);
        p.Close();
        using var star = p.Detach();
        SkiaPainter.Fill(c, star, Palette.Alpha(Palette.Hex("#FFE27A"), 0.6f), r * 0.12f);
        SkiaPainter.Shape(c, star, Palette.Hex("#FFF0A0"), ShapeStyle.Detail with { Outline = 0, Crescent = 0.15f });
        // A warm gold edge rather than indigo: this is light, not a solid thing.
        SkiaPainter.Outline(c, star, Palette.Hex("#F0B440"), r > 20 ? 3f : 2f);
        using var core = Shapes.Circle(cx, cy, r * 0.2f);
        SkiaPainter.Fill(c, core, SKColors.White, r * 0.08f);
    }
}
