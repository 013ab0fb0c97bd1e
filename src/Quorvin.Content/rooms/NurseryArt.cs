/*
 * Paints the 1080 by 1920 nursery scene in layers from back to front. RoomPainter lays down the
 * room from Style, then Dawn adds the round window, Stars the wall stars and Mobile the two
 * hanging mobiles, before a pool of light is washed over the floor. Positions are fixed pixels,
 * and Stars repeats the window's centre as plain numbers, so the two must be changed together.
 * Random details use fixed seeds and come out the same on each draw.
 */
using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>The birth scene (1080 x 1920): a nursery at the end of the night, dawn glowing through a round window, stars on the wall.</summary>
public static class NurseryArt
{
    private static readonly RoomStyle Style = new(Palette.Hex("#3B3A84"), Palette.Hex("#E9B8C8"), Palette.Hex("#C7A4C9"))
    {
        Skirting = Palette.Hex("#F4EEFF"), Seed = 9, StripeEdge = 0.1f, FloorSeam = Palette.Hex("#8A6396"),
    };
    private static readonly SKColor StarGold = Palette.Hex("#FFF1B0");

    public static void Draw(SKCanvas c)
    {
        RoomPainter.Draw(c, Style);
        // The centre and radius given here also decide the area that Stars keeps free. Moving or
        // enlarging the window means changing the test there as well.
        Dawn(c, new SKPoint(540, 560), 230);
        Stars(c);
        // The mobiles come after the window because their inner stars overlap its frame: the star
        // at x = 320 is about 270 px from the window's centre, while the frame's radius is 260 and
        // the star's 24.
        Mobile(c, 230, 0);
        Mobile(c, 860, 0);
        // A warm pool of dawn light on the floor where the pod stands.
        using var pool = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(540, 1330), 460,
                [Palette.Alpha(Palette.Hex("#FFE1C2"), 0.45f), Palette.Alpha(Palette.Hex("#FFD0D8"), 0.15f), SKColors.White.WithAlpha(0)], [0f, 0.5f, 1f],
                SKShaderTileMode.Clamp, SKMatrix.CreateScale(1f, 0.38f, 540, 1330)),
        };
        c.DrawRect(0, RoomStyle.FloorY, 1080, 730, pool);
    }

    /// <summary>A round window: night blue at the top, a pink and gold dawn on the horizon, a sun just peeking.</summary>
    private static void Dawn(SKCanvas c, SKPoint at, float r)
    {
        // Centred below the middle of the window and drawn before the frame, so the light spreads
        // over the wall from behind it.
        using var glow = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(at.X, at.Y + r * 0.5f), r * 2.6f,
                [Palette.Alpha(Palette.Hex("#FFC9A8"), 0.35f), Palette.Hex("#FFC9A8").WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, 1080, RoomStyle.FloorY, glow);
        using var frame = Shapes.Circle(at.X, at.Y, r + 30);
        Effects.DropShadow(c, frame, 6, 14, 14, 0.3f);
        SkiaPainter.Shape(c, frame, Palette.Hex("#F6EEFF"), ShapeStyle.Prop);
        using var glass = Shapes.Circle(at.X, at.Y, r);
        c.Save();
        // Everything up to Restore is cut to the round pane, which lets the sky, hills and
        // reflection be drawn as plain squares or run into the corners.
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        using (var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, at.Y - r), new SKPoint(0, at.Y + r),
                [Palette.Hex("#2C2F78"), Palette.Hex("#6A58B0"), Palette.Hex("#F59AB4"), Palette.Hex("#FFD29A")], [0f, 0.4f, 0.72f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(at.X - r, at.Y - r, r * 2, r * 2, sky);
        }
        // The sun goes in before the hills, which then cover roughly its lower half. Its centre is
        // 0.78 r below the middle, and the hill line there is at about 0.75 r.
        using (var sun = Shapes.Circle(at.X + r * 0.25f, at.Y + r * 0.78f, r * 0.26f))
        {
            SkiaPainter.Fill(c, sun, Palette.Alpha(Palette.Hex("#FFF2C4"), 0.6f), r * 0.2f);
            SkiaPainter.Fill(c, sun, Palette.Hex("#FFE7A6"));
        }
        using (var hills = new SKPathBuilder())
        {
            hills.MoveTo(at.X - r, at.Y + r);
            hills.LineTo(at.X - r, at.Y + r * 0.72f);
            hills.QuadTo(at.X - r * 0.3f, at.Y + r * 0.5f, at.X + r * 0.15f, at.Y + r * 0.78f);
            hills.QuadTo(at.X + r * 0.6f, at.Y + r * 0.6f, at.X + r, at.Y + r * 0.74f);
            hills.LineTo(at.X + r, at.Y + r);
            hills.Close();
            using var h = hills.Detach();
            SkiaPainter.Shape(c, h, Palette.Hex("#7A5F9E"), ShapeStyle.Flat with { TopLight = 0.2f });
        }
        var rng = new Xorshift(8);
        for (var i = 0; i < 16; i++)
        {
            // Heights run from the top of the pane to 0.1 r above its middle, which keeps the
            // stars clear of the hills. Those that land in the square's corners are clipped away.
            using var s = Shapes.Circle(at.X + rng.RangeSingle(-r, r), at.Y - r + rng.RangeSingle(0, r * 0.9f), rng.RangeSingle(1.5f, 3.2f));
            Effects.GlowFill(c, s, StarGold, 3);
        }
        // The second circle, moved 16 px right and 10 px up, bites out the upper right and leaves
        // a crescent about 23 px thick at the lower left. Its place follows r, but its size is in
        // fixed pixels and does not.
        using (var moon = Shapes.Circle(at.X - r * 0.45f, at.Y - r * 0.42f, 34))
        using (var bite = Shapes.Circle(at.X - r * 0.45f + 16, at.Y - r * 0.42f - 10, 30))
        using (var crescent = moon.Op(bite, SKPathOp.Difference))
        {
            SkiaPainter.Fill(c, moon, Palette.Alpha(StarGold, 0.2f), 16);
            // Op returns null when the paths can't be combined; the faint full disc is then all
            // that shows.
            if (crescent != null) SkiaPainter.Shape(c, crescent, Palette.Hex("#FFE98A"), ShapeStyle.Detail with { Outline = 0 });
        }
        // The gradient runs from corner to corner and peaks at 0.38, before the halfway point, so
        // the reflection passes up and to the left of the centre.
        using (var band = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(at.X - r, at.Y - r), new SKPoint(at.X + r, at.Y + r),
                [SKColors.White.WithAlpha(0), Palette.Alpha(SKColors.White, 0.16f), SKColors.White.WithAlpha(0)], [0.28f, 0.38f, 0.48f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(at.X - r, at.Y - r, r * 2, r * 2, band);
        }
        // The blurred stroke follows the pane's edge while the clip is still on, so only its inner
        // half shows, as a shadow inside the frame. After Restore it would also darken the frame.
        using var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, Color = Palette.Alpha(Palette.ShadowPurple, 0.3f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7) };
        c.DrawPath(glass, inner);
        c.Restore();
        using var cross = new SKPathBuilder();
        cross.MoveTo(at.X, at.Y - r); cross.LineTo(at.X, at.Y + r);
        cross.MoveTo(at.X - r, at.Y); cross.LineTo(at.X + r, at.Y);
        using var bars = cross.Detach();
        // The wider dark stroke lies beneath the pale one and leaves a 4 px edge on each side of
        // the bars.
        SkiaPainter.Stroke(c, bars, Palette.Outline(Palette.Hex("#F6EEFF"), 0.35f), 20);
        SkiaPainter.Stroke(c, bars, Palette.Hex("#F6EEFF"), 12);
        SkiaPainter.Outline(c, glass, Palette.Outline(Palette.Hex("#F6EEFF"), 0.4f), 5);
    }

    /// <summary>Glowing stars painted on the upper wall, fewer toward the dawn-lit bottom.</summary>
    private static void Stars(SKCanvas c)
    {
        var rng = new Xorshift(31);
        for (var i = 0; i < 60; i++)
        {
            var x = rng.RangeSingle(20, 1060);
            // Multiplying by a second random factor draws the stars upward: 800 with a factor of
            // 0.5 lands at 400.
            var y = rng.RangeSingle(20, 1000) * rng.RangeSingle(0.3f, 1f);
            // Skips a square around the window: 290 is the 230 px radius, the 30 px frame and 30
            // px to spare. So 60 is an upper limit, and a skipped star uses up two random numbers,
            // not three.
            if (MathF.Abs(x - 540) < 290 && MathF.Abs(y - 560) < 290) continue;
            using var dot = Shapes.Circle(x, y, rng.RangeSingle(2f, 4.5f));
            Effects.GlowFill(c, dot, StarGold, 5);
        }
        // These larger stars don't pass through the test above, so their places must be kept clear
        // of the window by hand.
        foreach (var (x, y, r) in new[] { (70f, 150f, 24f), (990f, 660f, 28f), (180f, 820f, 20f), (900f, 900f, 22f), (420f, 180f, 16f), (700f, 1010f, 14f), (80f, 560f, 14f) })
        {
            using var halo = Shapes.Circle(x, y, r * 1.6f);
            SkiaPainter.Fill(c, halo, Palette.Alpha(StarGold, 0.3f), r * 0.8f);
            using var star = Shapes.Star(x, y, r, r * 0.5f);
            SkiaPainter.Shape(c, star, Palette.Hex("#FFE27A"), ShapeStyle.Detail with { Outline = 3.5f, OutlineDarken = 0.45f, Gloss = false });
        }
    }

    /// <summary>A cot mobile hanging from the ceiling: a string, a moon and two little stars swinging under it.</summary>
    private static void Mobile(SKCanvas c, float x, float top)
    {
        var line = Palette.Alpha(Palette.Hex("#F6EEFF"), 0.7f);
        using (var rod = Shapes.Curve(x, top, x, top + 160, x, top + 300)) SkiaPainter.Stroke(c, rod, line, 3f);
        using (var bar = Shapes.Curve(x - 90, top + 312, x, top + 296, x + 90, top + 312)) SkiaPainter.Stroke(c, bar, Palette.Hex("#D8CCF4"), 7f);
        // Each entry holds a sideways offset from the middle, a string length and whether a star
        // hangs there; false gives the moon.
        foreach (var (dx, drop, star) in new[] { (-90f, 90f, true), (0f, 130f, false), (90f, 70f, true) })
        {
            using var s = Shapes.Curve(x + dx, top + 312, x + dx, top + 312 + drop / 2, x + dx, top + 312 + drop);
            SkiaPainter.Stroke(c, s, line, 2.5f);
            // The centre lies 22 px below the end of the string, slightly less than the star's 24
            // px radius, so star and string meet without a gap.
            var cy = top + 312 + drop + 22;
            if (star)
            {
                using var p = Shapes.Star(x + dx, cy, 24, 12);
                SkiaPainter.Shape(c, p, Palette.Hex("#FFD96A"), ShapeStyle.Prop with { Outline = 4f });
            }
            else
            {
                using var m = Shapes.Circle(x + dx, cy + 6, 30);
                using var bite = Shapes.Circle(x + dx + 16, cy - 6, 26);
                using var moon = m.Op(bite, SKPathOp.Difference);
                if (moon != null) SkiaPainter.Shape(c, moon, Palette.Hex("#C9B8F2"), ShapeStyle.Prop with { Outline = 4f });
            }
        }
    }
}
