/*
 * Paints the pickups that alter the robot, and the skull, as layered vector art around the point
 * (60, 60). The public methods are independent: they build paths, draw them from back to front on
 * the caller's canvas and keep nothing afterwards. Canvas turns, mirrors and clips are wrapped in
 * Save and Restore so that later layers use the plain coordinates again. ShieldShape and
 * SpikedStar return new paths that the calling method must dispose.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>Pickups that change the robot: grow (a flexed arm), shrink (a chick), a shield, eagle eye, and the bad skull.</summary>
public static class ChangeItemArt
{
    /// <summary>
    /// Shared by the chick's eye and the eagle eye's pupil.
    /// </summary>
    private static readonly SKColor Ink = Palette.Hex("#2E2458");

    public static void Giant(SKCanvas c)
    {
        var skin = Palette.Hex("#FFB07A");
        ItemPainter.Halo(c, Palette.Hex("#9BEA7A"), 0.45f);
        // Forearm, bicep and fist overlap and are merged first, so the arm gets a single outline
        // with no lines where the pieces join.
        using var arm = Shapes.Union(
            Shapes.RoundRect(8, 78, 80, 32, 16),
            Shapes.Oval(46, 78, 30, 22),
            Shapes.Taper(86, 40, 104, 26, 34, 13),
            Shapes.RoundRect(64, 8, 46, 42, 20),
            Shapes.RoundRect(58, 28, 26, 16, 8));
        ItemPainter.Shadow(c, arm);
        SkiaPainter.Shape(c, arm, skin, ItemPainter.Body with { CrescentDepth = 0.14f });
        // The bicep's curve, the fist's fingers, a wristband.
        using var bicep = Shapes.Curve(26, 80, 46, 60, 72, 78);
        SkiaPainter.Stroke(c, bicep, Palette.Alpha(Palette.Outline(skin, 0.5f), 0.55f), 3.5f);
        // Two creases are enough to divide the fist into three fingers.
        foreach (var y in new[] { 22f, 32f })
        {
            using var finger = Shapes.Curve(70, y, 80, y + 3, 88, y);
            SkiaPainter.Stroke(c, finger, Palette.Alpha(Palette.Outline(skin, 0.5f), 0.7f), 3.5f);
        }
        // The band spans y 46 to 57, over the place where the fist, ending at 50, meets the
        // forearm.
        using var band = Shapes.RoundRect(71, 46, 34, 11, 5);
        SkiaPainter.Shape(c, band, Palette.Primary, ItemPainter.Trim with { Outline = 3.5f });
        using var b = new SKPathBuilder();
        // The arrow mirrors about x = 26: its head runs from 6 to 46 and its stem from 18 to 34.
        // Keep both sides equally far from 26 when resizing it.
        b.MoveTo(26, 10); b.LineTo(46, 34); b.LineTo(34, 34); b.LineTo(34, 58); b.LineTo(18, 58); b.LineTo(18, 34); b.LineTo(6, 34);
        b.Close();
        using var sharp = b.Detach();
        using var arrow = Shapes.Rounded(sharp, 3);
        SkiaPainter.Shape(c, arrow, Palette.Hex("#3FD16A"), ItemPainter.Trim with { Gloss = true });
    }

    public static void Chick(SKCanvas c)
    {
        var yellow = Palette.Hex("#FFDD3C");
        // Feet and tuft are painted before the body, which then hides their inner ends so they
        // seem to grow out from behind it.
        foreach (var x in new[] { 48f, 70f })
        {
            using var foot = Shapes.RoundRect(x - 9, 98, 18, 10, 5);
            SkiaPainter.Shape(c, foot, Palette.Hex("#FF9A2E"), ItemPainter.Trim with { Outline = 3f });
        }
        using var tuft = Shapes.Union(Shapes.Oval(54, 22, 6, 11), Shapes.Oval(64, 20, 5, 10));
        SkiaPainter.Shape(c, tuft, yellow, ItemPainter.Trim with { Outline = 3.5f });
        using var body = Shapes.Oval(58, 64, 42, 40);
        ItemPainter.Shadow(c, body);
        SkiaPainter.Shape(c, body, yellow, ItemPainter.Body with { TopLight = 0.4f });
        using var wing = Shapes.Oval(44, 74, 16, 11);
        c.Save();
        // The wing's path is level; the canvas is turned 20 degrees anticlockwise about the wing's
        // centre, so moving the wing means changing this pivot as well.
        c.RotateDegrees(-20, 44, 74);
        SkiaPainter.Shape(c, wing, Palette.Hex("#FFC61E"), ItemPainter.Trim with { Outline = 3.5f });
        c.Restore();
        using var eye = Shapes.Oval(70, 54, 6, 7.5f);
        SkiaPainter.Fill(c, eye, Ink);
        using var glint = Shapes.Circle(72, 51.5f, 2.2f);
        SkiaPainter.Fill(c, glint, SKColors.White);
        // The beak's base at x = 86 lies inside the body, whose right edge is at 100, so no gap
        // can show between them.
        using var beak = Shapes.Polygon(new(86, 58), new(106, 66), new(86, 74));
        using var round = Shapes.Rounded(beak, 3);
        SkiaPainter.Shape(c, round, Palette.Hex("#FF9A2E"), ItemPainter.Trim with { Outline = 3.5f });
        using var cheek = Shapes.Oval(74, 70, 7, 4);
        SkiaPainter.Fill(c, cheek, Palette.Alpha(Palette.Hex("#FF7FA6"), 0.6f), 1.5f);
    }

    public static void Shield(SKCanvas c)
    {
        using (var bubble = Shapes.Circle(60, 60, 54))
        {
            SkiaPainter.Fill(c, bubble, Palette.Alpha(Palette.Hex("#BDF4FF"), 0.35f));
            SkiaPainter.Stroke(c, bubble, Palette.Alpha(Palette.Hex("#7FE3FF"), 0.9f), 4f);
        }
        var blue = Palette.Hex("#3D8BFF");
        using var outer = ShieldShape(60, 18, 40, 86);
        ItemPainter.Shadow(c, outer);
        SkiaPainter.Shape(c, outer, blue, ItemPainter.Shiny with { TopLight = 0.3f });
        // The panel repeats the outer outline at a smaller size. It starts 12 lower and ends at 30
        // + 66 = 96, against 18 + 86 = 104 outside, leaving a blue border all round.
        using var inner = ShieldShape(60, 30, 28, 66);
        SkiaPainter.Shape(c, inner, Palette.Hex("#8CC4FF"), ItemPainter.Trim with { Outline = 3f, OutlineDarken = 0.4f });
        using var sharp = Shapes.Star(60, 58, 16, 7);
        using var star = Shapes.Rounded(sharp, 2);
        SkiaPainter.Shape(c, star, SKColors.White, ItemPainter.Trim with { Outline = 3f, OutlineDarken = 0.55f });
        using var gloss = Shapes.Curve(22, 48, 24, 22, 48, 10);
        SkiaPainter.Stroke(c, gloss, Palette.Alpha(SKColors.White, 0.85f), 5f);
    }

    /// <summary>A heater shield: flat-ish top, sides curving to a point.</summary>
    private static SKPath ShieldShape(float cx, float top, float half, float height)
    {
        using var b = new SKPathBuilder();
        // The path runs clockwise from the top centre to the point and back, and the left half
        // repeats the right half's offsets in reverse order with the sign of x flipped. For (60,
        // 18, 40, 86) the shoulders are at (100, 22) and (20, 22) and the point is at (60, 104). A
        // change to one half needs the same change in the other.
        b.MoveTo(cx, top);
        b.QuadTo(cx + half * 0.5f, top + 8, cx + half, top + 4);
        b.CubicTo(cx + half, top + height * 0.5f, cx + half * 0.6f, top + height * 0.85f, cx, top + height);
        b.CubicTo(cx - half * 0.6f, top + height * 0.85f, cx - half, top + height * 0.5f, cx - half, top + 4);
        b.QuadTo(cx - half * 0.5f, top + 8, cx, top);
        b.Close();
        return b.Detach();
    }

    public static void EagleEye(SKCanvas c)
    {
        ItemPainter.Halo(c, Palette.Hex("#FFD27A"), 0.45f);
        foreach (var side in new[] { -1f, 1f })
        {
            c.Save();
            // A horizontal scale of -1 about x = 60 mirrors the wing, so the one placed at x = 34
            // appears at 86 on the first pass and at 34 on the second.
            c.Scale(side, 1, 60, 60);
            GearItemArt.Wing(c, 34, 58, 0.9f, 30, Palette.Hex("#D9A05A"));
            c.Restore();
        }
        using var ball = new SKPathBuilder();
        ball.MoveTo(24, 62);
        // The control points at 18 and 104 pull the lids halfway, so the eye spans y 40 to 83. The
        // iris, from 43 to 81, just fits between them.
        ball.QuadTo(60, 18, 96, 62);
        ball.QuadTo(60, 104, 24, 62);
        ball.Close();
        using var eye = ball.Detach();
        ItemPainter.Shadow(c, eye);
        SkiaPainter.Shape(c, eye, SKColors.White, ItemPainter.Body with { OutlineDarken = 0.75f, Crescent = 0.2f });
        c.Save();
        // Iris, pupil and glint are confined to the eye's shape, so moving or enlarging them
        // cannot spill over the lids. The clip has to be lifted before the brow, which lies above
        // the eye and would otherwise vanish.
        c.ClipPath(eye, SKClipOperation.Intersect, true);
        using var iris = Shapes.Circle(62, 62, 19);
        SkiaPainter.Shape(c, iris, Palette.Hex("#FFB020"), ItemPainter.Trim with { Outline = 3f, OutlineDarken = 0.5f });
        using var pupil = Shapes.Circle(62, 62, 9);
        SkiaPainter.Fill(c, pupil, Ink);
        using var glint = Shapes.Circle(67, 56, 4);
        SkiaPainter.Fill(c, glint, SKColors.White);
        c.Restore();
        using var brow = Shapes.Curve(30, 40, 60, 22, 92, 40);
        SkiaPainter.Stroke(c, brow, Palette.Hex("#8A5A2E"), 7f);
    }

    /// <summary>The bad pickup: a purple-black skull on a dark spiked burst.</summary>
    public static void Skull(SKCanvas c)
    {
        var dark = Palette.Hex("#3A2A5E");
        using (var halo = Shapes.Circle(60, 60, 50))
            SkiaPainter.Fill(c, halo, Palette.Alpha(Palette.Hex("#7B2FBF"), 0.55f), 10);
        using var sharp = SpikedStar(60, 60, 56, 42, 12);
        using var burst = Shapes.Rounded(sharp, 3);
        SkiaPainter.Shape(c, burst, Palette.Hex("#24163F"), ItemPainter.Body with { OutlineDarken = 0.3f, Rim = 0.3f });
        // Cranium and jaw are merged so that one outline runs round both.
        using var skull = Shapes.Union(Shapes.Oval(60, 54, 32, 30), Shapes.RoundRect(42, 66, 36, 28, 10));
        SkiaPainter.Shape(c, skull, dark, ItemPainter.Body with { OutlineDarken = 0.1f, TopLight = 0.35f, Rim = 0.55f });
        // This violet line goes on after the fill, separating the dark skull from the almost
        // equally dark burst.
        SkiaPainter.Outline(c, skull, Palette.Hex("#B07BFF"), 3f);
        foreach (var x in new[] { 47f, 73f })
        {
            using var socket = Shapes.Oval(x, 58, 10, 11);
            SkiaPainter.Fill(c, socket, Palette.Hex("#0E0820"));
            // The glow is painted after its socket and is less than half its size, leaving a dark
            // ring round the light.
            using var glow = Shapes.Circle(x, 59, 4.5f);
            Effects.GlowFill(c, glow, Palette.Hex("#E36BFF"), 4);
        }
        using var nose = Shapes.Polygon(new(60, 68), new(65, 77), new(55, 77));
        using var roundNose = Shapes.Rounded(nose, 2);
        SkiaPainter.Fill(c, roundNose, Palette.Hex("#0E0820"));
        using var teeth = new SKPathBuilder();
        // The lines at 51, 60 and 69 split the 36-wide jaw into four teeth of 9, and they end at
        // 92, just inside its lower edge at 94. The repeated MoveTo keeps them separate within one
        // path.
        foreach (var x in new[] { 51f, 60f, 69f }) { teeth.MoveTo(x, 83); teeth.LineTo(x, 92); }
        using var t = teeth.Detach();
        SkiaPainter.Stroke(c, t, Palette.Hex("#0E0820"), 3f);
    }

    private static SKPath SpikedStar(float cx, float cy, float outer, float inner, int points)
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < points * 2; i++)
        {
            // Starting at minus a quarter turn puts the first spike straight up. Tips and notches
            // alternate at half the spike spacing: 12 points give 24 corners 15 degrees apart, the
            // first at (60, 4) and the next, on the inner radius, near (70.9, 19.4).
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            if (i == 0) b.MoveTo(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a)); else b.LineTo(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        b.Close();
        return b.Detach();
    }
}
