/*
 * Paints a full sky scene and, separately, a cloud strip that repeats sideways; both build their
 * clouds with the same method. The scene goes from far to near: an opaque gradient, the sun's glow
 * and disc, five clouds, then three hill bands, each covering part of what lies behind it. The
 * methods keep no state between calls and use fixed positions, so the picture is the same each
 * time. Only the strip is made to tile, since the hills do not meet at the left and right edges.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>The backdrop (1920 x 1080): a bright sky warming to peach at the horizon, soft clouds, far pastel hills; and a seamless cloud strip.</summary>
public static class SkyArt
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const int CloudsHeight = 360;

    public static void DrawBackground(SKCanvas c)
    {
        // The peach stop at 0.76 x 1080, about 821, falls among the farthest crests, which lie
        // between 775 and 892, so the warm band shows just above the hills.
        using (var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
                [Palette.Hex("#7CC8FF"), Palette.Hex("#A9DDFF"), Palette.Hex("#D8EEFA"), Palette.Hex("#FFE3C7"), Palette.Hex("#FFD6B3")],
                [0f, 0.3f, 0.55f, 0.76f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, 0, Width, Height, sky);
        }
        // The last stop is fully transparent and Clamp extends it, so filling the whole canvas
        // leaves the sky beyond 560 pixels from the sun unchanged.
        using (var sun = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(1480, 250), 560,
                [Palette.Alpha(Palette.Hex("#FFF8DC"), 0.9f), Palette.Alpha(Palette.Hex("#FFF1C4"), 0.35f), SKColors.White.WithAlpha(0)],
                [0f, 0.3f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, 0, Width, Height, sun);
        }
        using (var disc = Shapes.Circle(1480, 250, 78))
            SkiaPainter.Fill(c, disc, Palette.Alpha(Palette.Hex("#FFFBEA"), 0.85f), 6);
        foreach (var (x, y, s, a) in new[] { (260f, 210f, 1.2f, 0.62f), (900f, 130f, 0.85f, 0.5f), (1180f, 390f, 1.0f, 0.48f), (1760f, 520f, 0.75f, 0.45f), (520f, 570f, 0.65f, 0.4f) })
            Cloud(c, x, y, s, a);
        Hills(c, 905, 130, Palette.Hex("#D3CBEE"), 0.4f, 1.6f);
        Hills(c, 960, 95, Palette.Hex("#C4E6C4"), 2.1f, 2.4f);
        Hills(c, 1010, 70, Palette.Hex("#ADDCA6"), 4.0f, 3.4f);
    }

    /// <summary>A transparent strip of soft clouds that tiles left to right.</summary>
    public static void DrawClouds(SKCanvas c)
    {
        // Each cloud is drawn three times, one strip width apart, so a part cut off at one edge
        // reappears at the other. The cloud at 150 reaches left to -50, and its copy at 2070
        // starts at 1870 and supplies those 50 pixels. Scaled shapes must also stay within
        // CloudsHeight; the lowest ends at 210 + 90 x 1.2 = 318.
        foreach (var (x, y, s, a) in new[] { (150f, 170f, 1.0f, 0.9f), (640f, 110f, 0.75f, 0.8f), (1060f, 210f, 1.2f, 0.9f), (1560f, 140f, 0.85f, 0.85f) })
            foreach (var dx in new[] { -Width, 0, Width })
                Cloud(c, x + dx, y, s, a);
    }

    /// <summary>A puffy cloud about 420 x scale wide, flat-bottomed, shaded a little lavender underneath.</summary>
    public static void Cloud(SKCanvas c, float cx, float cy, float scale, float opacity)
    {
        using var b = new SKPathBuilder();
        b.AddCircle(cx - 120 * scale, cy + 20 * scale, 70 * scale);
        b.AddCircle(cx - 30 * scale, cy - 30 * scale, 100 * scale);
        b.AddCircle(cx + 80 * scale, cy - 5 * scale, 80 * scale);
        b.AddCircle(cx + 160 * scale, cy + 35 * scale, 55 * scale);
        b.AddRoundRect(new SKRect(cx - 200 * scale, cy + 10 * scale, cx + 215 * scale, cy + 90 * scale), 40 * scale, 40 * scale);
        using var raw = b.Detach();
        // Simplify merges the overlapping circles and base into one outline. It returns null when
        // it fails, and a copy of the raw path is used instead.
        using var cloud = raw.Simplify() ?? new SKPath(raw);
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(opacity * 255)) };
        // The layer applies the opacity once to the finished cloud, so fill and shading fade
        // together. Opacity must stay within 0 to 1 to fit the byte.
        c.SaveLayer(layer);
        var bounds = cloud.Bounds;
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
                [SKColors.White, Palette.Hex("#FBFBFF"), Palette.Hex("#E4E2F6")], [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f * scale),
        })
        {
            c.DrawPath(cloud, fill);
        }
        c.Save();
        c.ClipPath(cloud, SKClipOperation.Intersect, true);
        SkiaPainter.Crescent(c, cloud, Palette.Hex("#E8E4FA"), 40 * scale, 0.25f);
        c.Restore();
        // The earlier Restore drops the clip; this one closes the layer and blends it onto the
        // canvas, so both are needed.
        c.Restore();
    }

    /// <summary>A band of rolling hills rising up to amp above y; waves sets how many swells cross the screen.</summary>
    private static void Hills(SKCanvas c, float y, float amp, SKColor color, float phase, float waves)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-10, Height + 10);
        for (var x = -10f; x <= Width + 10; x += 16)
        {
            var t = x / Width * MathF.Tau;
            // The weights keep lift between 0.10 and 1.00, so a crest never rises above y - amp.
            // For the first band that gives 905 - 130 = 775 at the highest.
            var lift = 0.55f + 0.37f * MathF.Sin(t * waves + phase) + 0.08f * MathF.Sin(t * waves * 2.3f + phase * 2);
            b.LineTo(x, y - amp * lift);
        }
        // The sides and bottom of the closed shape lie outside the canvas, which keeps the
        // highlight stroked round the whole path visible only along the crests.
        b.LineTo(Width + 10, Height + 10);
        b.Close();
        using var hills = b.Detach();
        SkiaPainter.Shape(c, hills, color, ShapeStyle.Flat with { TopLight = 0.2f, BottomShade = 0.05f });
        // A soft highlight along the crests, no hard outline, so they stay in the distance.
        SkiaPainter.Stroke(c, hills, Palette.Alpha(Palette.Lighter(color, 0.5f), 0.6f), 6f, 3f);
    }
}
