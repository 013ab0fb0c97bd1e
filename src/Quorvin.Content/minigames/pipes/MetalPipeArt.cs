/*
 * Paints a vertical pipe from back to front, with its parts centred on x = 100. The shaft goes
 * down first, then its streak, the cap's shadow, the collar and the seams; the cap comes last
 * because it has to hide the shaft's upper end. Cap and Collar each lay their own shadow, tube and
 * bolts in that order, and Bolt and Streak supply the shared details.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>The chunky teal-green steel pipe: a round shaft, a bolted collar, and a wide rim cap with gloss.</summary>
public static class MetalPipeArt
{
    private static readonly SKColor Steel = Palette.Hex("#2FB89B");
    private static readonly ShapeStyle Style = ShapeStyle.Prop with { Outline = 5f, OutlineDarken = 0.55f, Crescent = 0.22f, CrescentDepth = 0.1f };

    public static void Draw(SKCanvas c)
    {
        // The top at y = 90 lies behind the cap, which spans 10 to 122, and the bottom at Height +
        // 130 falls below the sprite. Neither pair of rounded corners shows.
        using var shaft = Shapes.RoundRect(28, 90, 144, ColumnPainter.Height + 40, 10);
        ColumnPainter.Tube(c, shaft, Steel, Style with { Crescent = 0.15f });
        Streak(c, 50, 150, ColumnPainter.Height + 20, 12, 0.4f);
        ColumnPainter.CapShadow(c, shaft, 118, 46);
        // The collar covers y 470 to 516, clear of the seams at 300 and 660.
        Collar(c, 470);
        // Faint seams where lengths of pipe meet.
        foreach (var y in new[] { 300f, 660f, 900f })
        {
            // Each seam is a dark curve with a light one 5 units lower, which reads as a groove.
            // The middle point is 6 lower than the ends to suggest a round surface, and the ends
            // stay 6 inside the shaft's edges at 28 and 172.
            using var seam = Shapes.Curve(34, y, 100, y + 6, 166, y);
            SkiaPainter.Stroke(c, seam, Palette.Alpha(Palette.Darker(Steel, 0.45f), 0.35f), 3f);
            using var light = Shapes.Curve(34, y + 5, 100, y + 11, 166, y + 5);
            SkiaPainter.Stroke(c, light, Palette.Alpha(SKColors.White, 0.22f), 2.5f);
        }
        Cap(c);
    }

    private static void Cap(SKCanvas c)
    {
        using var rim = Shapes.RoundRect(6, 10, 188, 112, 24);
        // Painted before the rim and 8 units lower, so the rim covers all but its lower part.
        using (var shadow = Shapes.Shifted(rim, 0, 8))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.3f), 6);
        ColumnPainter.Tube(c, rim, Steel, Style with { Gloss = true });
        // The mouth's lip: a lighter band along the top and a darker groove under it.
        using var lip = Shapes.RoundRect(14, 16, 172, 22, 11);
        SkiaPainter.Fill(c, lip, Palette.Alpha(SKColors.White, 0.28f), 2);
        using var groove = Shapes.RoundRect(12, 96, 176, 8, 4);
        SkiaPainter.Fill(c, groove, Palette.Alpha(Palette.Darker(Steel, 0.5f), 0.45f), 1.5f);
        Streak(c, 34, 46, 88, 10, 0.55f);
        foreach (var x in new[] { 40f, 80f, 120f, 160f }) Bolt(c, x, 68, 9);
    }

    private static void Collar(SKCanvas c, float y)
    {
        using var band = Shapes.RoundRect(18, y, 164, 46, 14);
        using (var shadow = Shapes.Shifted(band, 0, 6))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.Indigo, 0.25f), 5);
        ColumnPainter.Tube(c, band, Palette.Darker(Steel, 0.12f), Style with { Outline = 4.5f, Gloss = false });
        // The bolts sit at half the band's height of 46, evenly spaced about x = 100.
        foreach (var x in new[] { 44f, 100f, 156f }) Bolt(c, x, y + 23, 8);
    }

    /// <summary>A hex-ish bolt head: a chrome disc with a slot.</summary>
    private static void Bolt(SKCanvas c, float x, float y, float r)
    {
        using var head = Shapes.Circle(x, y, r);
        using (var sunk = Shapes.Shifted(head, 1, 2.5f))
            SkiaPainter.Fill(c, sunk, Palette.Alpha(Palette.Indigo, 0.35f), 1.5f);
        Chrome.Vertical(c, head, ShapeStyle.Detail with { Outline = 3f, OutlineDarken = 0.6f, Gloss = false });
        // The slot spans half the head's diameter with a slight slant: for r = 9 it runs from (x -
        // 4.5, y - 0.9) to (x + 4.5, y + 0.9).
        using var slot = Shapes.Curve(x - r * 0.5f, y - r * 0.1f, x, y, x + r * 0.5f, y + r * 0.1f);
        SkiaPainter.Stroke(c, slot, Palette.Alpha(Palette.Indigo, 0.55f), 2.5f);
    }

    /// <summary>A long vertical gloss streak, fading at both ends.</summary>
    private static void Streak(SKCanvas c, float x, float top, float bottom, float width, float opacity)
    {
        // Opacity climbs to its peak at 8% of the length, eases to 70% of that at 80%, then fades
        // to nothing. For the cap's streak, from y 46 to 88 at 0.55, the peak is near y 49 and the
        // value near y 80 is about 0.39. Here x is the left edge, not the centre.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom),
                [SKColors.White.WithAlpha(0), Palette.Alpha(SKColors.White, opacity), Palette.Alpha(SKColors.White, opacity * 0.7f), SKColors.White.WithAlpha(0)],
                [0f, 0.08f, 0.8f, 1f], SKShaderTileMode.Clamp),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f),
        };
        c.DrawRoundRect(new SKRect(x, top, x + width, bottom), width / 2, width / 2, paint);
    }
}
