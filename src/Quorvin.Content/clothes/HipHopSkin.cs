/*
 * Paints the robot's head, body and arms as a red hoodie outfit, one named part per call, in that
 * part's own pixels. Decorate chooses by part name and gives SkinPainter the fabrics plus Hood and
 * Front, which run while the canvas is clipped to the head shell or the torso. Chain runs after
 * Body has restored the canvas, so it lies unclipped over the finished torso. A part name with no
 * case draws nothing.
 */
using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>Hip hop: a red hoodie with its hood framing the face, headphones, a pocket and drawstrings, a gold chain, white sneakers.</summary>
public static class HipHopSkin
{
    private static readonly Fabric Hoodie = Fabric.Of("#F0564B", "#B8303A");
    private static readonly Fabric Dark = Fabric.Of("#3A3450", "#221C36", gloss: true);
    private static readonly Fabric Sneaker = Fabric.Of("#FFFFFF", "#C9D1E6");
    private static readonly Fabric Gold = Fabric.Of("#FFCF40", "#D9901A", gloss: true);
    /// <summary>
    /// Must stay below the fabrics: static fields initialise in textual order, so placed higher it
    /// would read them unset.
    /// </summary>
    public static readonly RobotColors Colors = new(Hoodie.Color, Hoodie.Shade, Sneaker.Color);

    public static void Decorate(SKCanvas c, string part)
    {
        switch (part)
        {
            case "head":
                SkinPainter.Ears(c, Dark);
                SkinPainter.Head(c, Hoodie, Hood);
                break;
            case "body":
                SkinPainter.Body(c, Hoodie, Front);
                Chain(c);
                SkinPainter.Feet(c, Sneaker);
                break;
            case "left_arm" or "right_arm":
                // The period of 1000 steps past the end of Bands' loop, so one stripe is drawn, y
                // 96 to 106, just above the hand, whose top is at 112.
                SkinPainter.Arm(c, Hoodie, Sneaker, s => SkinPainter.Bands(s, Palette.Hex("#FFFFFF"), 96, 1000, 10));
                break;
        }
    }

    /// <summary>The hood's darker inner edge around the screen and a headphone band over the top.</summary>
    private static void Hood(SKCanvas c)
    {
        using var inner = Shapes.RoundRect(40, 50, 440, 350, 130, 120);
        SkiaPainter.Stroke(c, inner, Palette.Alpha(Palette.Darker(Hoodie.Color, 0.35f), 0.7f), 26f, 4f);
        using var band = Shapes.Curve(36, 200, 50, -30, 260, 14);
        using var band2 = Shapes.Curve(260, 14, 470, -30, 484, 200);
        // The 30 px edge stroke goes first, so the 20 px stroke over it leaves a 5 px dark rim on
        // each side.
        foreach (var b in new[] { band, band2 })
        {
            SkiaPainter.Stroke(c, b, Dark.Edge, 30f);
            SkiaPainter.Stroke(c, b, Dark.Color, 20f);
        }
    }

    private static void Front(SKCanvas c)
    {
        using var pocket = Shapes.Taper(150, 170, 244, 150, 190, 26);
        SkiaPainter.Shape(c, pocket, Palette.Darker(Hoodie.Color, 0.08f), ShapeStyle.Detail with { OutlineDarken = 0.45f });
        foreach (var x in new[] { 122f, 178f })
        {
            // The middle point bends away from the centre line at 150: 122 goes to 118 and 178 to
            // 182, so the cords mirror each other.
            using var cord = Shapes.Curve(x, 40, x + (x < 150 ? -4 : 4), 90, x, 122);
            SkiaPainter.Stroke(c, cord, Palette.Hex("#FFFFFF"), 6f);
            using var tip = Shapes.RoundRect(x - 5, 118, 10, 16, 4);
            SkiaPainter.Fill(c, tip, Palette.Hex("#D9DCEA"));
        }
        SkinPainter.Bands(c, Palette.Darker(Hoodie.Color, 0.3f), 246, 1000, 14);
    }

    /// <summary>A chunky gold chain hanging from the neck with a round medallion.</summary>
    private static void Chain(SKCanvas c)
    {
        // Thirteen links follow half a sine wave: i = 0 gives (70, 46), i = 6 the lowest point
        // (150, 134), i = 12 (230, 46). The medallion is painted later, over the middle of the
        // chain.
        for (var i = 0; i <= 12; i++)
        {
            var t = i / 12f;
            var x = 70 + 160 * t;
            var y = 46 + 88 * MathF.Sin(t * MathF.PI);
            using var link = Shapes.Oval(x, y, 9, 7);
            SkiaPainter.Shape(c, link, Gold.Color, ShapeStyle.Detail with { Outline = 3f, OutlineDarken = 0.45f });
        }
        using var medal = Shapes.Circle(150, 152, 24);
        Gold.Paint(c, medal, 4f);
        using var star = Shapes.Star(150, 153, 13, 6);
        SkiaPainter.Fill(c, star, Palette.Hex("#FFF0A8"));
    }
}
