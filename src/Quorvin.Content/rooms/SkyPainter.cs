/*
 * Paints the scenery behind a window into a given rectangle, by day or by night. Draw goes from
 * far to near: sky gradient, then stars and moon or sun and clouds, then two hills. It sets no
 * clip of its own although the hills extend past the rectangle, so the caller must clip, as
 * RoomArt.Porthole does. Cloud can also be called by itself to draw a single cloud at a chosen
 * place and scale.
 */
using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>The view through a window: day sky with sun, clouds and hills, or a night sky with moon and stars.</summary>
public static class SkyPainter
{
    /// <summary>The sky; without its clouds where the room lets clouds of its own drift past.</summary>
    public static void Draw(SKCanvas c, SKRect r, bool night, bool clouds = true)
    {
        using (var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
                night ? [Palette.Hex("#1D2150"), Palette.Hex("#3A3F86")] : [Palette.Hex("#7CC8FF"), Palette.Hex("#D4F0FF")], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(r, sky);
        }
        // Shared by sun and moon. The sun's glow scales with the window's width, but the moon,
        // stars and clouds have sizes in pixels and fill more of a small window.
        var sun = new SKPoint(r.Left + r.Width * 0.72f, r.Top + r.Height * 0.22f);
        if (night)
        {
            // The fixed seed puts the stars in the same places on each call, within the upper 70 %
            // of the view.
            var rng = new Xorshift(99);
            for (var i = 0; i < 26; i++)
            {
                using var star = Shapes.Circle(r.Left + rng.NextSingle() * r.Width, r.Top + rng.NextSingle() * r.Height * 0.7f, rng.RangeSingle(1.5f, 3.5f));
                Effects.GlowFill(c, star, Palette.Hex("#FFF6C8"), 3);
            }
            using var moon = Shapes.Circle(sun.X, sun.Y, 38);
            using var bite = Shapes.Circle(sun.X + 20, sun.Y - 12, 32);
            // Cutting a shifted circle out of the moon leaves a crescent open to the upper right,
            // about 29 px at its thickest. Op returns null when the operation fails, and then only
            // the faint disc is drawn.
            using var crescent = moon.Op(bite, SKPathOp.Difference);
            SkiaPainter.Fill(c, moon, Palette.Alpha(Palette.Hex("#FFF3B0"), 0.25f), 22);
            if (crescent != null) SkiaPainter.Shape(c, crescent, Palette.Hex("#FFE98A"), ShapeStyle.Detail with { Outline = 0 });
        }
        else
        {
            using var halo = new SKPaint
            {
                Shader = SKShader.CreateRadialGradient(sun, r.Width * 0.35f,
                    [Palette.Alpha(Palette.Hex("#FFFBE0"), 0.95f), Palette.Alpha(Palette.Hex("#FFF6C0"), 0.45f), SKColors.White.WithAlpha(0)], [0f, 0.25f, 1f], SKShaderTileMode.Clamp),
            };
            c.DrawRect(r, halo);
            // Reached by day only, so the flag makes no difference at night.
            if (clouds)
            {
                Cloud(c, r.Left + r.Width * 0.28f, r.Top + r.Height * 0.3f, 1.0f);
                Cloud(c, r.Left + r.Width * 0.74f, r.Top + r.Height * 0.52f, 0.7f);
            }
        }
        var hillA = night ? Palette.Hex("#2F5A66") : Palette.Hex("#A6DE8E");
        var hillB = night ? Palette.Hex("#24485A") : Palette.Hex("#7CC66E");
        using var backB = new SKPathBuilder();
        backB.MoveTo(r.Left - 10, r.Bottom);
        backB.LineTo(r.Left - 10, r.Bottom - r.Height * 0.22f);
        backB.QuadTo(r.Left + r.Width * 0.3f, r.Bottom - r.Height * 0.38f, r.Left + r.Width * 0.62f, r.Bottom - r.Height * 0.24f);
        // The control points on either side of the join, at 38 % and 14 % of the height, lie
        // almost in line with it at 24 %, so the ridge passes from hump to dip without a visible
        // kink.
        backB.QuadTo(r.Left + r.Width * 0.85f, r.Bottom - r.Height * 0.14f, r.Right + 10, r.Bottom - r.Height * 0.26f);
        backB.LineTo(r.Right + 10, r.Bottom);
        backB.Close();
        using var back = backB.Detach();
        SkiaPainter.Shape(c, back, hillA, ShapeStyle.Flat with { TopLight = 0.15f });
        // Painted second and kept lower, so the back hill shows above it: halfway along its curve
        // this one reaches 17.5 % of the height.
        using var frontB = new SKPathBuilder();
        frontB.MoveTo(r.Left - 10, r.Bottom);
        frontB.LineTo(r.Left - 10, r.Bottom - r.Height * 0.1f);
        frontB.QuadTo(r.Left + r.Width * 0.55f, r.Bottom - r.Height * 0.26f, r.Right + 10, r.Bottom - r.Height * 0.08f);
        frontB.LineTo(r.Right + 10, r.Bottom);
        frontB.Close();
        using var front = frontB.Detach();
        SkiaPainter.Shape(c, front, hillB, ShapeStyle.Flat with { TopLight = 0.15f });
    }

    public static void Cloud(SKCanvas c, float cx, float cy, float scale)
    {
        using var cloudB = new SKPathBuilder();
        cloudB.AddCircle(cx - 40 * scale, cy + 8 * scale, 28 * scale);
        cloudB.AddCircle(cx, cy - 8 * scale, 40 * scale);
        cloudB.AddCircle(cx + 42 * scale, cy + 6 * scale, 30 * scale);
        cloudB.AddRoundRect(new SKRect(cx - 70 * scale, cy + 4 * scale, cx + 72 * scale, cy + 36 * scale), 16 * scale, 16 * scale);
        using var cloud = cloudB.Detach();
        // Merges the overlapping parts into one outline, so shading follows the cloud and not its
        // single circles. Simplify returns null on failure; the fallback is a copy because both
        // variables are disposed, and each needs a path of its own.
        using var merged = cloud.Simplify() ?? new SKPath(cloud);
        SkiaPainter.Shape(c, merged, SKColors.White, new ShapeStyle { Outline = 0, TopLight = 0f, BottomShade = 0.12f, Crescent = 0.25f, Rim = 0 });
    }
}
