/*
 * Paints the bee skin one robot part at a time: Decorate picks the branch for the named part and
 * lets SkinPainter lay fabric on it, with stripes added through a callback. The body branch also
 * calls Wings, which must run before the torso is painted.
 */
using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>Bee: yellow with black stripes, see-through wings on the back, dark hands, feet and antenna tips.</summary>
public static class BeeSkin
{
    private static readonly Fabric Yellow = Fabric.Of("#FFD23F", "#E39A17");
    private static readonly Fabric Black = Fabric.Of("#3B3050", "#221A36", gloss: true);
    private static readonly SKColor Stripe = Palette.Hex("#362C4C");
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Yellow and
    /// Black, whose colours it reads.
    /// </summary>
    public static readonly RobotColors Colors = new(Yellow.Color, Yellow.Shade, Black.Color);

    public static void Decorate(SKCanvas c, string part)
    {
        // A part name outside these six matches no case and draws nothing.
        switch (part)
        {
            case "head":
                SkinPainter.Head(c, Yellow, s =>
                {
                    SkinPainter.Bands(s, Stripe, 0, 1000, 50);
                    SkinPainter.Bands(s, Stripe, 372, 1000, 70);
                });
                break;
            case "body":
                Wings(c);
                SkinPainter.Body(c, Yellow, s => SkinPainter.Bands(s, Stripe, 70, 86, 44, 260));
                SkinPainter.Feet(c, Black);
                break;
            case "left_arm" or "right_arm":
                SkinPainter.Arm(c, Yellow, Black, s => SkinPainter.Bands(s, Stripe, 40, 50, 22));
                break;
            case "left_antenna" or "right_antenna":
                SkinPainter.Tip(c, part, Colors, Black, glow: false);
                break;
        }
    }

    /// <summary>Two pale wings at the shoulders, drawn first so the torso overlaps their roots.</summary>
    private static void Wings(SKCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            c.Save();
            // The shoulders lie 98 pixels either side of the body's middle at 150, so x is 52 or
            // 248.
            c.Translate(150 + side * 98, 104);
            // A scale of -1 mirrors the left wing, so one set of shapes and one tilt serve both
            // sides.
            c.Scale(side, 1);
            c.RotateDegrees(-30);
            using var wing = Shapes.Oval(30, -14, 44, 27);
            SkiaPainter.Fill(c, wing, Palette.Alpha(Palette.Hex("#DDF6FF"), 0.8f));
            SkiaPainter.Outline(c, wing, Palette.Hex("#6C8CC8"), 4.5f);
            using var vein = Shapes.Curve(0, -4, 26, -16, 50, -14);
            SkiaPainter.Stroke(c, vein, Palette.Alpha(Palette.Hex("#6C8CC8"), 0.7f), 3f);
            using var shine = Shapes.Oval(16, -20, 10, 5);
            SkiaPainter.Fill(c, shine, Palette.Alpha(SKColors.White, 0.9f));
            // Undoes the shift, mirror and tilt; without it they would carry over to the next wing
            // and to the torso.
            c.Restore();
        }
    }
}
