/*
 * Draws four hats, each by a separate method that paints straight onto the given canvas and keeps
 * no state between calls. Each works from back to front: contact shadow first, then the main
 * shapes, with surface detail drawn through Inside and the covering pieces last. Shapes are placed
 * around the shared centre Cx, so left and right details mirror by sign. Random detail uses fixed
 * seeds, so a hat looks the same each time it is drawn.
 */
using SkiaSharp;
using static Quorvin.Content.Clothes.HatPainter;

namespace Quorvin.Content.Clothes;

/// <summary>Soft and odd hats: beret, old flat cap, propeller beanie, army helmet.</summary>
public static class SoftHatArt
{
    /// <summary>A wine-red beret tipped to one side, with its little stalk.</summary>
    public static void Beret(SKCanvas c)
    {
        var wool = Fabric.Of("#C83C54", "#8E2038");
        ContactShadow(c, Brow + 2, 190);
        using var band = Band(318, 348, 168, 10);
        wool.Paint(c, band);
        c.Save();
        // The band is already painted and stays level; the crown and stalk share this turn about
        // (Cx, 300), which lowers the left side and lifts the right.
        c.RotateDegrees(-7, Cx, 300);
        using var top = Shapes.Oval(Cx + 26, 282, 236, 66);
        wool.Paint(c, top);
        using var stalk = Shapes.RoundRect(Cx + 14, 196, 14, 28, 7);
        wool.Paint(c, stalk, 4f);
        c.Restore();
    }

    /// <summary>The flat cap: low and wide, tweed flecks, a short stitched bill and a button on top.</summary>
    public static void OldCap(SKCanvas c)
    {
        var tweed = Fabric.Of("#9A8470", "#66523E");
        ContactShadow(c, Brow + 8, 200);
        using var crown = Dome(354, 222, 118, 12, 0.7f);
        tweed.Paint(c, crown);
        Inside(c, crown, tweed, s =>
        {
            // The seed and the order of the draws (x, y, then colour) fix the pattern. An extra
            // draw inside the loop would move the flecks that follow.
            var rng = new Xorshift(61);
            using var fleck = new SKPaint { IsAntialias = true, StrokeWidth = 3, StrokeCap = SKStrokeCap.Round };
            for (var i = 0; i < 160; i++)
            {
                float x = rng.RangeSingle(50, 510), y = rng.RangeSingle(230, 370);
                fleck.Color = Palette.Alpha(rng.NextSingle() < 0.5f ? Palette.Hex("#5A4634") : Palette.Hex("#D8C8B0"), 0.55f);
                // The sign alternates, so even flecks slope down to the right and odd ones up,
                // giving a crossed weave.
                var d = (i % 2 == 0 ? 1 : -1) * 5f;
                s.DrawLine(x - 4, y - d, x + 4, y + d, fleck);
            }
            using var seam = Shapes.Curve(Cx - 200, 300, Cx, 262, Cx + 200, 300);
            Seam(s, seam, tweed.Edge);
        });
        using var bill = Visor(346, 204, 42, 12);
        tweed.Paint(c, bill);
        using var button = Shapes.Oval(Cx, 240, 16, 8);
        tweed.Paint(c, button, 3.5f);
    }

    /// <summary>The propeller beanie: four coloured panels, a stalk and a two-bladed propeller.</summary>
    public static void ChipHat(SKCanvas c)
    {
        var white = Fabric.Of("#F4F6FB", "#C9D1E6");
        ContactShadow(c, Brow + 8, 200);
        using var dome = Dome(358, 208, 168, 12, 0.6f);
        white.Paint(c, dome);
        Inside(c, dome, white, s =>
        {
            SKColor[] colors = [Palette.Hex("#EE4450"), Palette.Hex("#FFD04A"), Palette.Hex("#3B8CEB"), Palette.Hex("#5CCB63")];
            for (var i = 0; i < 4; i++)
            {
                var x0 = Cx - 260 + i * 130f;
                using var b = new SKPathBuilder();
                // Each panel is a triangle from the top point to a base 130 px wide at y 400. The
                // first and last bases reach 200 px further out to cover more of the dome's sides:
                // at y 250 the left edge is at Cx - 184 instead of Cx - 104.
                b.MoveTo(Cx, 150); b.LineTo(x0 - (i == 0 ? 200 : 0), 400); b.LineTo(x0 + 130 + (i == 3 ? 200 : 0), 400); b.Close();
                using var panel = b.Detach();
                new Fabric(colors[i], Palette.Darker(colors[i], 0.3f)).Paint(s, panel, 0);
            }
        });
        using var band = Band(338, 358, 208, 12);
        // A second pass after the panels, so the white band lies over their lower ends.
        Inside(c, dome, white, s => white.Paint(s, band, 0));
        using var stalk = Shapes.RoundRect(Cx - 8, 156, 16, 40, 6);
        Fabric.Of("#D8DCE8", "#9AA0B8", gloss: true).Paint(c, stalk, 4f);
        foreach (var (side, color) in new[] { (-1f, "#3B8CEB"), (1f, "#EE4450") })
        {
            c.Save();
            // Moving the origin first makes the blade turn about its own middle. The angles of +6
            // on the left and -6 on the right lift both outer ends, and Save and Restore keep one
            // blade's transform from carrying into the next.
            c.Translate(Cx + side * 62, 150);
            c.RotateDegrees(side * -6);
            using var blade = Shapes.Oval(0, 0, 62, 16);
            // The shade is chosen by comparing the colour string, so a change to the blue in the
            // list above must be repeated here or that blade takes the red shade.
            Fabric.Of(color, color == "#3B8CEB" ? "#2260B0" : "#B0223A", gloss: true).Paint(c, blade, 4.5f);
            c.Restore();
        }
        // Painted last so that it covers the top of the stalk and the middle of the propeller.
        using var hub = Shapes.Circle(Cx, 152, 14);
        Fabric.Of("#FFD04A", "#D9901A", gloss: true).Paint(c, hub, 4f);
    }

    /// <summary>An army helmet: an olive dome with camouflage blots, a rim and a chin strap.</summary>
    public static void Soldier(SKCanvas c)
    {
        var olive = Fabric.Of("#738E4C", "#4A6230");
        ContactShadow(c, Brow + 10, 215);
        // The straps go down before the dome and rim, which then overlap their upper ends.
        foreach (var side in new[] { -1f, 1f })
        {
            using var strap = Shapes.Curve(Cx + side * 200, 350, Cx + side * 206, 392, Cx + side * 186, 418);
            SkiaPainter.Stroke(c, strap, Palette.Hex("#4A3A24"), 14f);
            SkiaPainter.Stroke(c, strap, Palette.Hex("#8A6A40"), 8f);
        }
        using var dome = Dome(352, 216, 196, 10, 0.6f);
        olive.Paint(c, dome);
        Inside(c, dome, olive, s =>
        {
            var rng = new Xorshift(919);
            SKColor[] blots = [Palette.Hex("#56703A"), Palette.Hex("#8E6E44"), Palette.Hex("#9CB46A")];
            for (var i = 0; i < 16; i++)
            {
                using var b = new SKPathBuilder();
                float x = rng.RangeSingle(80, 480), y = rng.RangeSingle(170, 350), r = rng.RangeSingle(20, 36);
                b.AddCircle(x, y, r);
                // The second circle sits 0.8 r to the right with radius 0.7 r, so the two always
                // overlap: r = 30 gives a 24 px offset and a 21 px radius. Sharing one path means
                // the see-through colour is laid once, with no darker patch where they cross.
                b.AddCircle(x + r * 0.8f, y + rng.RangeSingle(-10, 10), r * 0.7f);
                using var raw = b.Detach();
                SkiaPainter.Fill(s, raw, Palette.Alpha(blots[i % 3], 0.85f));
            }
        });
        using var rim = Brim(354, 232, 20);
        olive.Paint(c, rim);
    }
}
