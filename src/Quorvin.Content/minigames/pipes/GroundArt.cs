using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>The ground strip (1920 x 150): a wavy grass top over warm soil with pebbles; it tiles left to right.</summary>
public static class GroundArt
{
    public const int Height = 150;
    private const int Width = SkyArt.Width;
    private static readonly SKColor Grass = Palette.Hex("#7CCB5E");
    private static readonly SKColor Soil = Palette.Hex("#D9A27A");

    public static void Draw(SKCanvas c)
    {
        using (var soil = Shapes.RoundRect(-20, 48, Width + 40, Height + 20, 0))
        {
            SkiaPainter.Shape(c, soil, Soil, ShapeStyle.Flat with { TopLight = -0.05f, BottomShade = 0.22f });
        }
        // Everything repeats a whole number of times across the width, so the two ends match.
        using (var layer = Wave(112, 6, 8, Height + 20))
            SkiaPainter.Fill(c, layer, Palette.Alpha(Palette.Darker(Soil, 0.2f), 0.45f));
        var rng = new Xorshift(31);
        for (var i = 0; i < 46; i++)
        {
            float x = rng.RangeSingle(0, Width), y = rng.RangeSingle(84, 142), rx = rng.RangeSingle(7, 15), ry = rx * rng.RangeSingle(0.55f, 0.75f);
            var tone = Palette.Mix(Soil, Palette.Hex("#F2D1B0"), rng.RangeSingle(0.2f, 0.6f));
            foreach (var dx in new[] { -Width, 0, Width })
            {
                using var pebble = Shapes.Oval(x + dx, y, rx, ry);
                SkiaPainter.Shape(c, pebble, tone, ShapeStyle.Detail with { Outline = 2.5f, OutlineDarken = 0.45f, RimWidth = 1.8f });
            }
        }
        // Tufts of blades share the grass outline, so no seam shows where they meet it.
        var parts = new List<SKPath> { Scallops() };
        for (var i = 0; i < 24; i++)
        {
            var x = i * 80f + 30 + (i % 3) * 14;
            parts.Add(Tuft(x, Top(x) + 4));
        }
        using var grass = Shapes.Union([.. parts]);
        // The usual rim light fades across a shape's width, which would show at the seam; this one is even.
        SkiaPainter.Shape(c, grass, Grass, ShapeStyle.Prop with { OutlineDarken = 0.5f, TopLight = 0.3f, Crescent = 0.25f, CrescentDepth = 0.16f, Rim = 0f, Outline = 0f });
        c.Save();
        c.ClipPath(grass, SKClipOperation.Intersect, true);
        using (var lower = Shapes.Shifted(grass, 0, 4))
        using (var rim = grass.Op(lower, SKPathOp.Difference))
        using (var lit = rim == null ? null : Shapes.Shifted(rim, 0, 2))
            if (lit != null) SkiaPainter.Fill(c, lit, Palette.Alpha(SKColors.White, 0.5f), 0.8f);
        using (var band = Wave(32, 3, 6, 38))
            SkiaPainter.Fill(c, band, Palette.Alpha(Palette.Lighter(Grass, 0.5f), 0.3f), 2);
        c.Restore();
        SkiaPainter.Outline(c, grass, Palette.Outline(Grass, 0.5f), 4.5f);
    }

    /// <summary>The grass band: a gentle wave on top, rounded scallops hanging over the soil below; it runs past both edges.</summary>
    private static SKPath Scallops()
    {
        const float w = 60f, over = 120f;
        using var b = new SKPathBuilder();
        b.MoveTo(-over, Top(-over));
        for (var x = -over + 20; x <= Width + over; x += 20) b.LineTo(x, Top(x));
        b.LineTo(Width + over, 56);
        for (var x = Width + over; x > -over; x -= w)
            b.QuadTo(x - w / 2, 56 + ((int)MathF.Round((x - w) / w) % 2 == 0 ? 20 : 14), x - w, 56);
        b.Close();
        return b.Detach();
    }

    private static float Top(float x) => 20 + 6 * MathF.Sin(x / Width * MathF.Tau * 6);

    private static SKPath Wave(float y, float amp, int waves, float bottom)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-40, y + amp * MathF.Sin(-40f / Width * MathF.Tau * waves));
        for (var x = -20f; x <= Width + 40; x += 20) b.LineTo(x, y + amp * MathF.Sin(x / Width * MathF.Tau * waves));
        b.LineTo(Width + 40, bottom);
        b.LineTo(-40, bottom);
        b.Close();
        return b.Detach();
    }

    /// <summary>Three blades poking up from the grass line.</summary>
    private static SKPath Tuft(float x, float y)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x - 14, y + 8);
        b.QuadTo(x - 12, y - 6, x - 16, y - 14);
        b.QuadTo(x - 4, y - 6, x - 3, y + 2);
        b.QuadTo(x, y - 14, x + 2, y - 22);
        b.QuadTo(x + 8, y - 8, x + 5, y + 2);
        b.QuadTo(x + 10, y - 8, x + 18, y - 12);
        b.QuadTo(x + 14, y - 2, x + 14, y + 8);
        b.Close();
        return b.Detach();
    }
}
