/*
 * Paints the peaked and visored hats onto the canvas that HatPainter defines, where x = Cx is the
 * middle and larger y is lower. Each public method works back to front: contact shadow, crown,
 * details clipped to the crown, then visor, buttons and badges, so later shapes cover the lower
 * edges of earlier ones and the order of calls matters. HatArt lists these methods as its draw
 * delegates. Pinstripes and Cord are helpers that paint straight onto the canvas given, and
 * Pinstripes relies on its caller to clip.
 */
using SkiaSharp;
using static Quorvin.Content.Clothes.HatPainter;

namespace Quorvin.Content.Clothes;

/// <summary>Caps with a visor: red baseball cap, flat-brim snapback, striped engineer's cap, fisherman's cap, police peaked cap.</summary>
public static class CapArt
{
    public static void RedCap(SKCanvas c)
    {
        var cotton = Fabric.Of("#EE4450", "#B0223A");
        ContactShadow(c, Brow + 10, 200);
        using var crown = Dome(356, 206, 152, 12, 0.62f);
        cotton.Paint(c, crown);
        // Inside clips to the crown, so seams may run to y 366 and be cut at its edge. It then
        // redraws the crown's outline in the fabric passed, which should therefore be the crown's
        // own.
        Inside(c, crown, cotton, s =>
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var seam = Shapes.Curve(Cx, 206, Cx + side * 90, 240, Cx + side * 120, 366);
                Seam(s, seam, cotton.Edge);
            }
        });
        using var visor = Visor(346, 204, 56, 14);
        Fabric.Of("#D42E3C", "#981A2E").Paint(c, visor);
        // The crown's top is 356 - 152 = 204, so a button centred at 206 straddles the edge.
        using var button = Shapes.Oval(Cx, 206, 20, 10);
        cotton.Paint(c, button, 4f);
        using var badge = Shapes.Circle(Cx, 290, 30);
        SkiaPainter.Shape(c, badge, SKColors.White, ShapeStyle.Detail with { OutlineDarken = 0.5f });
        using var star = Shapes.Star(Cx, 292, 18, 8);
        SkiaPainter.Fill(c, star, cotton.Color);
    }

    /// <summary>A high structured front, a dead-flat brim with its sticker, a bold star logo.</summary>
    public static void HipHop(SKCanvas c)
    {
        var crownFabric = Fabric.Of("#3B6FE0", "#2244A0");
        var brimFabric = Fabric.Of("#2E2842", "#18142A", gloss: true);
        ContactShadow(c, Brow + 8, 210);
        // Top and corner rows follow from the arguments: 352 - 168 = 184 is the top, and the 76 px
        // corners end at 260, below which the sides slope outward.
        using var crown = Block(352, 206, 168, 168, 76, 8);
        crownFabric.Paint(c, crown);
        Inside(c, crown, crownFabric, s =>
        {
            using var seam = Shapes.Curve(Cx, 186, Cx, 260, Cx, 360);
            Seam(s, seam, crownFabric.Edge);
        });
        // The brim spans y 340 to 374 and hides the crown's sagging bottom edge. The sticker below
        // is centred at 340 + 34 / 2 = 357.
        using var brim = Shapes.RoundRect(Cx - 224, 340, 448, 34, 12);
        brimFabric.Paint(c, brim);
        using var sticker = Shapes.Circle(Cx + 150, 357, 13);
        SkiaPainter.Shape(c, sticker, Palette.Hex("#FFD04A"), ShapeStyle.Detail with { Outline = 2.5f, Gloss = true });
        using var star = Shapes.Star(Cx, 270, 44, 20);
        using var soft = Shapes.Rounded(star, 4);
        Fabric.Of("#FFD04A", "#E09A1A", gloss: true).Paint(c, soft, 4.5f);
        using var button = Shapes.Oval(Cx, 188, 22, 10);
        crownFabric.Paint(c, button, 4f);
    }

    /// <summary>The engineer's cap: puffy crown and short visor in blue-and-white pinstripes.</summary>
    public static void TrainDriver(SKCanvas c)
    {
        var denim = Fabric.Of("#4068B8", "#284A8E");
        ContactShadow(c, Brow + 8, 200);
        using var crown = Dome(356, 214, 160, 12, 0.78f);
        denim.Paint(c, crown);
        // The stripes start above the crown's top (356 - 160 = 196) and end below its lowest point
        // (356 + 12 = 368), so the clip alone decides where they stop.
        Inside(c, crown, denim, s => Pinstripes(s, 180, 380));
        using var band = Band(330, 354, 214);
        // Drawn after the stripes to cover them. Outline 0 leaves the band without a line of its
        // own, and Inside restores the crown's outline where the band touches it.
        Inside(c, crown, denim, s => Fabric.Of("#2E4E92", "#1E3670").Paint(s, band, 0));
        using var visor = Visor(350, 184, 48, 14);
        denim.Paint(c, visor);
        Inside(c, visor, denim, s => Pinstripes(s, 340, 420));
        using var button = Shapes.Circle(Cx, 198, 12);
        denim.Paint(c, button, 4f);
    }

    /// <summary>
    /// Draws 21 lines that fan out downwards. The middle one stays vertical, while the one starting
    /// at x = 40 ends at 280 - 240 * 1.15 = 4. Nothing here limits them to a shape.
    /// </summary>
    private static void Pinstripes(SKCanvas c, float top, float bottom)
    {
        using var stripe = new SKPaint { IsAntialias = true, StrokeWidth = 6, Color = Palette.Alpha(SKColors.White, 0.85f) };
        for (var x = Cx - 240; x <= Cx + 240; x += 24)
            c.DrawLine(x, top, Cx + (x - Cx) * 1.15f, bottom, stripe);
    }

    /// <summary>The fisherman's cap: a navy crown a little wider at the top, a glossy black visor, a braided cord.</summary>
    public static void FisherCap(SKCanvas c)
    {
        var wool = Fabric.Of("#35468A", "#202C60");
        var peak = Fabric.Of("#2E2842", "#18142A", gloss: true);
        ContactShadow(c, Brow + 6, 200);
        // The top half-width (220) exceeds the bottom one (200), which makes the crown flare
        // upwards. The negative dent bows the top edge up instead of pressing it in.
        using var crown = Block(352, 200, 220, 126, 36, 12, -6);
        wool.Paint(c, crown);
        // Spans y 210 to 254, covering the crown's top edge at 352 - 126 = 226 so that it reads as
        // a flat lid.
        using var top = Shapes.Oval(Cx, 232, 214, 22);
        wool.Paint(c, top, 4f);
        using var visor = Visor(344, 188, 50, 14);
        peak.Paint(c, visor);
        Cord(c, 334, 176);
    }

    /// <summary>The police peaked cap: wide flat top, dark band with a gold cord, glossy peak, a gold badge.</summary>
    public static void Police(SKCanvas c)
    {
        var cloth = Fabric.Of("#2C3D80", "#1A2656");
        var peak = Fabric.Of("#2A2438", "#121020", gloss: true);
        ContactShadow(c, Brow + 6, 205);
        using var crown = Block(348, 184, 244, 108, 44, 10, 8);
        cloth.Paint(c, crown);
        using var top = Shapes.Oval(Cx, 248, 240, 30);
        cloth.Paint(c, top, 4.5f);
        using var band = Band(300, 344, 184, 10);
        Inside(c, crown, cloth, s =>
        {
            peak.Paint(s, band, 0);
            using var check = new SKPaint { IsAntialias = true, Color = Palette.Alpha(SKColors.White, 0.9f) };
            // Even squares sit in the upper row and odd ones 18 px lower, which gives a two-row
            // checker with the dark band showing in the gaps.
            for (var i = 0; i < 17; i++)
            {
                var x = Cx - 184 + i * 23f;
                // A parabola that drops the squares by up to 10 px at the centre, matching the
                // band's sag of 10. The first square (i = 0, x = 96) gets y of about 305.7, the
                // middle one (i = 8, x = 280) about 314.
                var y = 304 + 20 * (1 - MathF.Pow((x + 11 - Cx) / 190f, 2)) * 0.5f;
                c.DrawRect(x, y + (i % 2) * 18, 23, 18, check);
            }
        });
        using var visor = Visor(340, 192, 56, 14);
        peak.Paint(c, visor);
        Cord(c, 332, 180);
        // The badge comes after the cord and visor so that it lies on top of both. Its right and
        // left halves mirror each other around Cx, so move points in pairs.
        using var shield = new SKPathBuilder();
        shield.MoveTo(Cx, 248); shield.LineTo(Cx + 34, 262); shield.LineTo(Cx + 30, 300);
        shield.QuadTo(Cx + 20, 322, Cx, 334); shield.QuadTo(Cx - 20, 322, Cx - 30, 300); shield.LineTo(Cx - 34, 262); shield.Close();
        using var badge = shield.Detach();
        var gold = Fabric.Of("#FFD04A", "#D9901A", gloss: true);
        gold.Paint(c, badge, 4.5f);
        using var star = Shapes.Star(Cx, 290, 17, 8);
        SkiaPainter.Fill(c, star, Palette.Hex("#C07A12"));
    }

    /// <summary>A gold braided cord across the top of the visor with a button at each end.</summary>
    private static void Cord(SKCanvas c, float y, float halfWidth)
    {
        using var cord = Shapes.Curve(Cx - halfWidth, y, Cx, y + 24, Cx + halfWidth, y);
        // The same path is stroked twice: 13 px dark, then 7 px gold, leaving 3 px of dark edge on
        // each side. The dashes that follow repeat every 12 px to suggest the braid.
        SkiaPainter.Stroke(c, cord, Palette.Hex("#A8701A"), 13f);
        SkiaPainter.Stroke(c, cord, Palette.Hex("#FFD04A"), 7f);
        using var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = Palette.Hex("#E0A62A"), PathEffect = SKPathEffect.CreateDash([4, 8], 0) };
        c.DrawPath(cord, dash);
        // Buttons go last to hide the cord's cut ends; their radius of 10 exceeds the cord's
        // half-width of 6.5.
        foreach (var side in new[] { -1f, 1f })
        {
            using var button = Shapes.Circle(Cx + side * halfWidth, y, 10);
            Fabric.Of("#FFD04A", "#D9901A", gloss: true).Paint(c, button, 3.5f);
        }
    }
}
