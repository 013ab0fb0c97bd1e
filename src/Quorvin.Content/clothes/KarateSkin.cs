/*
 * Dresses the robot in a white gi, black belt and red headband, painting whichever part Decorate
 * is asked for. The headband is a callback that SkinPainter.Head clips to the shell and keeps off
 * the screen, while Tails runs after Head because its shapes must reach outside that clip. Wrap
 * draws the gi's front inside the torso clip, from the lapels up to the belt ends. Ears and feet
 * are not repainted here, so they keep what the canvas already holds.
 */
using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>Karate: a white gi with crossed lapels, a black belt tied at the front, a red headband.</summary>
public static class KarateSkin
{
    private static readonly Fabric Gi = Fabric.Of("#FBFAF4", "#D6D0BE");
    private static readonly Fabric Belt = Fabric.Of("#3A3048", "#1F1830");
    private static readonly Fabric Band = Fabric.Of("#EE4450", "#B02236");
    private static readonly Fabric Skin = Fabric.Of("#F2F4FA", "#C9D1E6", gloss: true);
    public static readonly RobotColors Colors = new(Gi.Color, Gi.Shade, Palette.Hex("#7A5CC8"));

    public static void Decorate(SKCanvas c, string part)
    {
        switch (part)
        {
            case "head":
                SkinPainter.Head(c, Skin, s =>
                {
                    // Runs from x 0 to 520, wider than the shell's 30 to 490, so the clip trims
                    // its ends to the head's curve. The dot's y of 51 is the middle of the band,
                    // 34 + 17.
                    using var band = Shapes.RoundRect(0, 34, 520, 34, 0);
                    Band.Paint(s, band, 4f);
                    using var dot = Shapes.Circle(260, 51, 11);
                    SkiaPainter.Fill(s, dot, Palette.Hex("#FFFFFF"));
                });
                Tails(c);
                break;
            case "body":
                SkinPainter.Body(c, Gi, Wrap);
                break;
            case "left_arm" or "right_arm":
                SkinPainter.Arm(c, Gi, Fabric.Of("#8C6FDB", "#5E44A8", gloss: true), s => SkinPainter.Bands(s, Palette.Hex("#E2DCCB"), 104, 1000, 8));
                break;
        }
    }

    /// <summary>The headband's knot and two tails fluttering off the right of the head.</summary>
    private static void Tails(SKCanvas c)
    {
        // dy shifts the whole tail, while bend moves just the curve and the free end, so each root
        // stays 20 px tall. The first root spans y 42 to 62 and its tip 46 to 64; the second spans
        // 64 to 84 with its tip at 94 to 112.
        foreach (var (dy, bend) in new[] { (0f, -10f), (22f, 16f) })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(460, 42 + dy);
            b.QuadTo(490, 40 + dy + bend, 516, 56 + dy + bend);
            b.LineTo(512, 74 + dy + bend);
            b.QuadTo(488, 60 + dy + bend, 460, 62 + dy);
            b.Close();
            using var tail = b.Detach();
            Band.Paint(c, tail, 4f);
        }
    }

    /// <summary>Crossed lapels forming a V, and the black belt with its knot and hanging ends.</summary>
    private static void Wrap(SKCanvas c)
    {
        using var v = new SKPathBuilder();
        v.MoveTo(96, 0); v.LineTo(160, 190); v.LineTo(176, 190); v.LineTo(204, 0); v.Close();
        using var gap = v.Detach();
        SkiaPainter.Fill(c, gap, Palette.Hex("#F2F4FA"));
        using var lapel = new SKPathBuilder();
        // This lapel runs on to y 192, under the belt that starts at 186. The other stops at (150,
        // 150), close to where this one passes (about x 152 at that height), so one appears tucked
        // beneath the other.
        lapel.MoveTo(96, 0); lapel.LineTo(168, 192);
        lapel.MoveTo(204, 0); lapel.LineTo(150, 150);
        using var lines = lapel.Detach();
        // Both lapels share one path, so the dark stroke of both lies under the pale stroke of
        // both and no dark edge cuts across where they meet.
        SkiaPainter.Stroke(c, lines, Gi.Edge, 14f);
        SkiaPainter.Stroke(c, lines, Palette.Hex("#ECE7D8"), 8f);
        using var belt = Shapes.RoundRect(0, 186, 300, 32, 0);
        Belt.Paint(c, belt, 4f);
        using var knot = Shapes.RoundRect(136, 180, 30, 42, 9);
        Belt.Paint(c, knot, 4f);
        foreach (var (x, lean) in new[] { (140f, -14f), (160f, 12f) })
        {
            using var end = new SKPathBuilder();
            // Top and bottom are both 16 px wide, with lean shifting the bottom sideways: x = 140
            // with lean -14 ends at 120 to 136. The top at y 214 overlaps the knot, which reaches
            // 222, so no gap shows.
            end.MoveTo(x - 8, 214); end.LineTo(x + 8, 214); end.LineTo(x + 10 + lean, 262); end.LineTo(x - 6 + lean, 262); end.Close();
            using var p = end.Detach();
            Belt.Paint(c, p, 4f);
        }
    }
}
