/*
 * Draws the flying robot in one of its poses, chosen by two flags: wings raised or lowered, and
 * hurt or happy. Draw paints from the far side to the near side, so the order of its calls decides
 * what hides what: far wing, feet and far antenna go under the torso and head, while the near
 * antenna, near wing and arm go on top. The face is drawn after the screen it sits on. A hurt
 * robot is tilted as a whole, and its stars are added once the tilt has been undone.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>
/// The pet robot flying to the right (220 x 220), seen three-quarters from the side: its screen turned to the right,
/// antennas swept back by the wind, little white wings on its back raised or lowered; hurt shows dizzy X eyes.
/// </summary>
public static class FlyingRobotArt
{
    public const int Size = 220;

    private static readonly RobotColors Col = RobotColors.Default;
    private static readonly ShapeStyle Shell = RobotColors.ShellStyle with { Outline = 4.5f, RimWidth = 3f };
    private static readonly ShapeStyle Accent = RobotColors.AccentStyle with { Outline = 4f, RimWidth = 2.5f };
    /// <summary>
    /// The bezel is derived from this rectangle, but the faces use fixed coordinates that fit
    /// inside it, so moving the screen means moving eyes, mouths and cheeks as well.
    /// </summary>
    private static readonly SKRect Screen = new(98, 50, 188, 124);

    public static void Draw(SKCanvas c, bool wingsUp, bool hurt)
    {
        c.Save();
        if (hurt) c.RotateDegrees(12, 120, 120);
        // Being hurt overrides wingsUp, so the wings then droop to -50 whatever the flag says. The
        // far wing gets 14 more, for example 56 against 42 when raised, which keeps it visible
        // beside the near one.
        var wing = hurt ? -50f : wingsUp ? 42f : -30f;
        Wing(c, 94, 150, wing + 14, far: true);
        Feet(c);
        // This antenna is drawn before the head, so the shell hides most of its base; the near one
        // is drawn after the shell and shows its whole dome.
        Antenna(c, new SKPoint(108, 34), new SKPoint(84, 14));
        using (var torso = Shapes.Taper(112, 136, 190, 70, 82, 28))
            Col.ShellShape(c, torso, Shell);
        using (var badge = Shapes.RoundRect(118, 150, 28, 24, 8))
            SkiaPainter.Shape(c, badge, Col.Accent, Accent with { Outline = 3.5f, Gloss = true });
        using (var heart = Shapes.Heart(132, 162, 13))
            Effects.GlowFill(c, heart, Palette.Glow, 3);
        using (var ear = Shapes.RoundRect(46, 64, 26, 52, 12))
            SkiaPainter.Shape(c, ear, Col.Accent, Accent);
        using (var shell = Shapes.RoundRect(60, 28, 142, 118, 56, 52))
            Col.ShellShape(c, shell, Shell);
        // The near ear pad sits on the side of the head, toward the back.
        using (var pad = Shapes.RoundRect(66, 70, 18, 40, 9))
            SkiaPainter.Shape(c, pad, Palette.Lighter(Col.Accent, 0.1f), Accent with { Outline = 3f });
        // Inflate returns a grown copy and leaves Screen as it is: 7 on each side makes a 104 by
        // 88 frame, of which a 7 wide border remains once the screen is painted over it.
        var bz = SKRect.Inflate(Screen, 7, 7);
        using (var bezel = Shapes.RoundRect(bz.Left, bz.Top, bz.Width, bz.Height, 36, 34))
            SkiaPainter.Shape(c, bezel, Palette.Mix(Col.Shell, Col.Shade, 0.35f), ShapeStyle.Detail with { Outline = 3f, OutlineDarken = 0.45f, TopLight = -0.2f, BottomShade = -0.2f });
        ScreenPainter.Draw(c, Screen, 30, 28);
        if (hurt) HurtFace(c); else HappyFace(c);
        Antenna(c, new SKPoint(154, 31), new SKPoint(136, 8));
        // The near wing is rooted on the back, on the side facing us, so it overlaps the head's back edge.
        Wing(c, 82, 156, wing, far: false);
        Arm(c);
        c.Restore();
        // The canvas is already restored here, so the stars keep their own angles and places and
        // do not follow the 12 degree tilt.
        if (hurt)
        {
            DizzyStar(c, 60, 24, 11, 10);
            DizzyStar(c, 200, 44, 9, -15);
            DizzyStar(c, 36, 58, 7, 20);
        }
    }

    private static void HappyFace(SKCanvas c)
    {
        // The second eye is narrower because the head is turned to the right. Y grows downward, so
        // a middle point at 62 above ends at 84 gives an arch, the shape of a happily closed eye.
        foreach (var (x, w) in new[] { (128f, 14f), (166f, 12f) })
        {
            using var arc = Shapes.Curve(x - w, 84, x, 62, x + w, 84);
            Effects.GlowStroke(c, arc, Palette.Glow, 6f);
        }
        using var smile = Shapes.Curve(134, 98, 149, 114, 164, 98);
        Effects.GlowStroke(c, smile, Palette.Glow, 6f);
        foreach (var x in new[] { 112f, 180f })
        {
            using var cheek = Shapes.Oval(x, 100, 8, 4.5f);
            SkiaPainter.Fill(c, cheek, Palette.Alpha(Palette.Hex("#FF7FA6"), 0.55f), 2.5f);
        }
    }

    private static void HurtFace(SKCanvas c)
    {
        foreach (var (x, r) in new[] { (128f, 10f), (166f, 9f) })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(x - r, 68); b.LineTo(x + r, 88);
            b.MoveTo(x + r, 68); b.LineTo(x - r, 88);
            using var cross = b.Detach();
            Effects.GlowStroke(c, cross, Palette.Glow, 5.5f);
        }
        using var w = new SKPathBuilder();
        // Three bends, each 12 wide, go up, down and up around y = 106, which gives a wobbly mouth
        // instead of a smile.
        w.MoveTo(130, 106);
        w.QuadTo(136, 98, 142, 106);
        w.QuadTo(148, 114, 154, 106);
        w.QuadTo(160, 98, 166, 106);
        using var mouth = w.Detach();
        Effects.GlowStroke(c, mouth, Palette.Glow, 5f);
    }

    /// <summary>A stalk swept back from its base on the head, a small purple dome and a glowing cyan ball.</summary>
    private static void Antenna(SKCanvas c, SKPoint root, SKPoint tip)
    {
        // The middle point lies only 2 behind the root at half height, so the stalk leaves the
        // head almost upright and then bends back to the tip.
        using var stalk = Shapes.Curve(root.X, root.Y, root.X - 2, (root.Y + tip.Y) / 2, tip.X, tip.Y);
        // A wide dark stroke under a narrow light one makes an outlined tube: 9 and 4 leave a 2.5
        // border on each side. Arm does the same with 17 and 9.
        SkiaPainter.Stroke(c, stalk, Palette.Outline(Col.Shade, 0.6f), 9f);
        SkiaPainter.Stroke(c, stalk, Palette.Mix(Col.Shell, Col.Shade, 0.4f), 4f);
        using var dome = Shapes.RoundRect(root.X - 12, root.Y - 6, 24, 11, 5.5f);
        SkiaPainter.Shape(c, dome, Col.Accent, Accent with { Outline = 3f });
        using var halo = Shapes.Circle(tip.X, tip.Y, 12);
        SkiaPainter.Fill(c, halo, Palette.Alpha(Palette.Glow, 0.6f), 4);
        using var ball = Shapes.Circle(tip.X, tip.Y, 8.5f);
        SkiaPainter.Shape(c, ball, Palette.Hex("#5FE0F2"), new ShapeStyle { Outline = 3f, OutlineDarken = 0.45f, TopLight = 0.55f, Crescent = 0.3f, RimWidth = 2f });
        using var core = Shapes.Circle(tip.X - 2.5f, tip.Y - 3, 3);
        SkiaPainter.Fill(c, core, Palette.Alpha(SKColors.White, 0.9f), 1f);
    }

    private static void Arm(SKCanvas c)
    {
        using var tube = Shapes.Curve(118, 158, 134, 168, 150, 170);
        SkiaPainter.Stroke(c, tube, Palette.Outline(Col.Shade, 0.68f), 17f);
        SkiaPainter.Stroke(c, tube, Palette.Mix(Col.Shell, Col.Shade, 0.3f), 9f);
        using var hand = Shapes.Circle(156, 170, 12);
        SkiaPainter.Shape(c, hand, Col.Accent, Accent with { Gloss = true });
    }

    private static void Feet(SKCanvas c)
    {
        foreach (var (x, y) in new[] { (92f, 196f), (118f, 200f) })
        {
            // Saving and restoring inside the loop gives each foot its own turn about its centre;
            // otherwise the second would inherit the first one's rotation.
            c.Save();
            c.RotateDegrees(-18, x, y);
            using var foot = Shapes.RoundRect(x - 17, y - 11, 34, 22, 11);
            SkiaPainter.Shape(c, foot, Col.Accent, Accent);
            c.Restore();
        }
    }

    /// <summary>A wing rooted at (x, y): positive degrees raise it, negative lower it. The far wing is a shade darker.</summary>
    private static void Wing(SKCanvas c, float x, float y, float degrees, bool far)
    {
        c.Save();
        c.Translate(x, y);
        // The wing shape extends to the left of its root, so a clockwise turn, which is positive
        // here, lifts the tip.
        c.RotateDegrees(degrees);
        c.Scale(0.88f);
        using var b = new SKPathBuilder();
        // An arched leading edge out to the tip, then three rounded feathers back along the trailing edge.
        b.MoveTo(8, -6);
        b.CubicTo(-10, -30, -50, -40, -76, -30);
        b.QuadTo(-88, -25, -80, -16);
        b.QuadTo(-76, -4, -62, -7);
        b.QuadTo(-60, 6, -44, 3);
        b.QuadTo(-40, 15, -24, 11);
        b.QuadTo(-10, 20, 8, 8);
        b.Close();
        using var wing = b.Detach();
        var color = far ? Palette.Hex("#DCD6F0") : SKColors.White;
        SkiaPainter.Shape(c, wing, color, ShapeStyle.Detail with { Outline = 4f, OutlineDarken = 0.7f, BottomShade = 0.14f });
        using var f = new SKPathBuilder();
        f.MoveTo(-8, -6); f.QuadTo(-34, -14, -60, -9);
        f.MoveTo(-8, 2); f.QuadTo(-26, 0, -42, 3);
        using var feathers = f.Detach();
        // The line colour comes from the wing's own colour, so the feather lines of the far wing
        // darken along with it.
        SkiaPainter.Stroke(c, feathers, Palette.Alpha(Palette.Outline(color, 0.6f), 0.5f), 3f);
        c.Restore();
    }

    private static void DizzyStar(SKCanvas c, float x, float y, float r, float degrees)
    {
        using var sharp = Shapes.Star(x, y, r, r * 0.48f, -90 + degrees);
        // Rounding works on the finished star, so its points are softened before the outline is
        // drawn around them.
        using var star = Shapes.Rounded(sharp, 1.5f);
        SkiaPainter.Shape(c, star, Palette.Hex("#FFD23A"), ShapeStyle.Detail with { Outline = 3f, OutlineDarken = 0.5f, RimWidth = 1.5f });
    }
}
