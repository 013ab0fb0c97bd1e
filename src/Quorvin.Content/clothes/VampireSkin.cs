/*
 * Paints one named part of the robot at a time as a vampire. Decorate sends the part to
 * SkinPainter with its fabrics, and passes Hair and Vest as callbacks that add detail to the head
 * and body. Collar is called directly instead, after the body, and builds its shapes with Wing.
 * Other part names draw nothing.
 */
using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>Vampire: a pale shell, dark hair with a widow's peak, a high cape collar lined in red, a ruby brooch.</summary>
public static class VampireSkin
{
    private static readonly Fabric Pale = Fabric.Of("#ECE8F4", "#B8AFCE");
    private static readonly Fabric Cape = Fabric.Of("#35264C", "#1C1230");
    private static readonly Fabric Lining = Fabric.Of("#D92A3E", "#8E1428");
    private static readonly Fabric Ruby = Fabric.Of("#FF3D5A", "#A8102E", gloss: true);
    public static readonly RobotColors Colors = new(Pale.Color, Pale.Shade, Cape.Color);

    public static void Decorate(SKCanvas c, string part)
    {
        switch (part)
        {
            case "head":
                SkinPainter.Ears(c, Cape);
                SkinPainter.Head(c, Pale, Hair, Palette.Hex("#D8D0EA"));
                break;
            case "body":
                // The order matters: the collar is painted over the finished body and vest, and
                // the feet go on last.
                SkinPainter.Body(c, Cape, Vest);
                Collar(c);
                SkinPainter.Feet(c, Cape);
                break;
            case "left_arm" or "right_arm":
                SkinPainter.Arm(c, Cape, Pale, s => SkinPainter.Bands(s, Lining.Color, 108, 1000, 8));
                break;
            case "left_antenna" or "right_antenna":
                // One case serves both antennas, so the part name is passed along to tell them
                // apart.
                SkinPainter.Tip(c, part, Colors, Ruby, glow: true);
                break;
        }
    }

    private static void Hair(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0, 0); b.LineTo(520, 0); b.LineTo(520, 120);
        // The lower edge rises from y = 120 at the sides to 70 near the middle, then dips to 100
        // at x = 260 to form the peak.
        b.QuadTo(420, 60, 300, 70); b.LineTo(260, 100); b.LineTo(220, 70);
        b.QuadTo(100, 60, 0, 120); b.Close();
        using var hair = b.Detach();
        Cape.Paint(c, hair, 4f);
        using var shine = Shapes.Curve(110, 40, 180, 22, 240, 32);
        SkiaPainter.Stroke(c, shine, Palette.Alpha(Palette.Hex("#9C88D8"), 0.6f), 6f);
    }

    /// <summary>A white shirt front with a dark vest.</summary>
    private static void Vest(SKCanvas c)
    {
        using var v = new SKPathBuilder();
        // Only the pale V and the brooch are painted here; the dark around them comes from the
        // Cape fabric given to Body.
        v.MoveTo(104, -10); v.LineTo(150, 200); v.LineTo(196, -10); v.Close();
        using var shirt = v.Detach();
        Pale.Paint(c, shirt, 4f);
        using var brooch = Shapes.Circle(150, 96, 15);
        Ruby.Paint(c, brooch, 4f);
    }

    /// <summary>The cape's high collar stands up behind the neck in two red-lined points.</summary>
    private static void Collar(SKCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The lining is a second, inset wing painted on top, so the cape shows only as a
            // border around it.
            using var outer = Wing(side, 0f);
            Cape.Paint(c, outer, 5f);
            using var inner = Wing(side, 14f);
            Lining.Paint(c, inner, 3.5f);
        }
    }

    /// <summary>
    /// Side is -1 or 1 and mirrors the wing about x = 150; a larger inset pulls the corners inward.
    /// On the right, the upper tip is (296, 8) at inset 0 and about (278, 22) at inset 14. The
    /// caller owns the returned path and must dispose it.
    /// </summary>
    private static SKPath Wing(float side, float inset)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(150 + side * (30 + inset), 100 - inset * 0.5f);
        b.LineTo(150 + side * (146 - inset * 1.3f), 8 + inset);
        b.QuadTo(150 + side * (140 - inset), 80, 150 + side * (104 - inset * 0.5f), 130 - inset * 0.6f);
        b.Close();
        return b.Detach();
    }
}
