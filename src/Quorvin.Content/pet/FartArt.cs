using SkiaSharp;

namespace Quorvin.Content.Pet;

/// <summary>The fart puff (six 260 x 220 frames): a green-yellow cloud with a sheepish face that swells, then drifts apart into fading wisps.</summary>
public static class FartArt
{
    public const int Frames = 6, Width = 260, Height = 220;
    private static readonly SKColor Puff = Palette.Hex("#C6E86A");
    private static readonly SKColor Ink = Palette.Outline(Puff, 0.7f);
    private static readonly ShapeStyle Style = ShapeStyle.Prop with { OutlineDarken = 0.45f, TopLight = 0.35f, Crescent = 0.32f, RimWidth = 4f };

    // Puffs of the full cloud around its centre: x, y, radius.
    private static readonly (float X, float Y, float R)[] Lobes =
        [(-62, 18, 40), (-28, -18, 50), (24, -28, 54), (66, 6, 42), (30, 34, 42), (-22, 36, 40), (0, 6, 50)];
    private static readonly float[] Scale = [0.36f, 0.58f, 0.8f, 0.9f, 0.92f, 0.94f];
    /// <summary>How far the lobes have drifted apart, and how much they have shrunk, per frame.</summary>
    private static readonly float[] Spread = [0f, 0f, 0f, 0f, 0.28f, 0.55f];
    private static readonly float[] Opacity = [1f, 1f, 1f, 1f, 0.7f, 0.38f];

    public static void Draw(SKCanvas c, int frame)
    {
        if (frame < 0 || frame >= Frames) throw new ArgumentOutOfRangeException(nameof(frame), frame, "The fart has six frames.");
        float s = Scale[frame], spread = Spread[frame];
        // The cloud rises a little as it grows.
        var at = new SKPoint(130, 146 - 3 * frame);
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * Opacity[frame])) };
        c.SaveLayer(layer);
        if (frame >= 2) Swirls(c, at, s, spread);
        using var b = new SKPathBuilder();
        foreach (var (x, y, r) in Lobes)
        {
            var push = 1f + spread;
            b.AddCircle(at.X + x * s * push, at.Y + y * s * push - 30 * spread, r * s * (1f - spread * 0.55f));
        }
        using var raw = b.Detach();
        using var cloud = raw.Simplify() ?? new SKPath(raw);
        SkiaPainter.Shape(c, cloud, Puff, Style with { Outline = MathF.Max(3f, 4.5f * s) });
        if (frame <= 4) Billows(c, at, s);
        if (spread > 0) Curls(c, at, s, spread);
        c.Restore();
    }

    /// <summary>Soft folds between the lobes and a small sheepish face, so it reads as a friendly puff.</summary>
    private static void Billows(SKCanvas c, SKPoint at, float s)
    {
        foreach (var (x, y, r) in Lobes.Take(3))
        {
            using var fold = Shapes.Curve(at.X + (x - r * 0.5f) * s, at.Y + (y + r * 0.55f) * s, at.X + x * s, at.Y + (y + r * 0.8f) * s,
                at.X + (x + r * 0.55f) * s, at.Y + (y + r * 0.5f) * s);
            SkiaPainter.Stroke(c, fold, Palette.Alpha(Palette.Darker(Puff, 0.35f), 0.35f), 3.5f * s);
        }
        foreach (var dx in new[] { -20f, 20f })
        {
            using var eye = Shapes.Curve(at.X + (dx - 8) * s, at.Y + 14 * s, at.X + dx * s, at.Y + 4 * s, at.X + (dx + 8) * s, at.Y + 14 * s);
            SkiaPainter.Stroke(c, eye, Ink, 5f * s);
            using var blush = Shapes.Oval(at.X + dx * 1.9f * s, at.Y + 26 * s, 9 * s, 5 * s);
            SkiaPainter.Fill(c, blush, Palette.Alpha(Palette.Hex("#FF9FB0"), 0.55f), 2f * s);
        }
        using var mouth = Shapes.Oval(at.X, at.Y + 30 * s, 6 * s, 4.5f * s);
        SkiaPainter.Fill(c, mouth, Ink);
    }

    /// <summary>Late frames: little spiral wisps curling off the drifting puffs.</summary>
    private static void Curls(SKCanvas c, SKPoint at, float s, float spread)
    {
        foreach (var (x, y, dir) in new[] { (-70f, -40f, -1f), (74f, -30f, 1f), (-84f, 40f, -1f) })
        {
            float cx = at.X + x * s * (1 + spread), cy = at.Y + y * s * (1 + spread) - 30 * spread;
            using var b = new SKPathBuilder();
            b.MoveTo(cx, cy);
            b.CubicTo(cx + dir * 16, cy - 4, cx + dir * 18, cy - 20, cx + dir * 6, cy - 20);
            b.CubicTo(cx - dir * 2, cy - 20, cx, cy - 10, cx + dir * 6, cy - 12);
            using var curl = b.Detach();
            SkiaPainter.Stroke(c, curl, Palette.Alpha(Ink, 0.7f), 4f);
        }
    }

    /// <summary>Wavy stink lines rising behind the cloud, in a soft olive so they stay friendly.</summary>
    private static void Swirls(SKCanvas c, SKPoint at, float s, float spread)
    {
        var ink = Palette.Outline(Puff, 0.5f);
        foreach (var dx in new[] { -46f, 0f, 46f })
        {
            var x = at.X + dx * s * (1 + spread);
            var y0 = at.Y - 60 * s - 30 * spread;
            var top = MathF.Max(8f, y0 - 64);
            using var b = new SKPathBuilder();
            b.MoveTo(x, y0);
            b.CubicTo(x - 14, y0 - (y0 - top) * 0.3f, x + 14, y0 - (y0 - top) * 0.6f, x, y0 - (y0 - top) * 0.75f);
            b.QuadTo(x - 8, y0 - (y0 - top) * 0.9f, x + 2, top);
            using var swirl = b.Detach();
            SkiaPainter.Stroke(c, swirl, Palette.Alpha(ink, 0.75f), 5f);
            SkiaPainter.Stroke(c, swirl, Palette.Alpha(Palette.Lighter(Puff, 0.5f), 0.85f), 2f);
        }
    }
}
