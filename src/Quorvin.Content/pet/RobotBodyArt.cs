/*
 * Paints the body back to front, so each later shape covers what it overlaps: feet, shell-filled
 * torso, accent badge, glowing heart, then the two side dots. Sizes and foot positions come from
 * RobotRig, while the skin's colours arrive through the RobotColors argument.
 */
using SkiaSharp;

namespace Quorvin.Content.Pet;

/// <summary>The robot's body (300 x 300) with its feet: a rounded torso, a purple heart badge, two small feet.</summary>
public static class RobotBodyArt
{
    public const int Width = RobotRig.BodyWidth;
    public const int Height = RobotRig.BodyHeight;

    public static void Draw(SKCanvas c, RobotColors col)
    {
        foreach (var x in RobotRig.FootLefts)
        {
            using var foot = Shapes.RoundRect(x, RobotRig.FootTop, RobotRig.FootWidth, RobotRig.FootBottom - RobotRig.FootTop, 32, 30);
            SkiaPainter.Shape(c, foot, col.Accent, RobotColors.AccentStyle);
        }
        using var torso = Shapes.Taper(150, 12, 256, 196, 236, 72);
        col.ShellShape(c, torso);
        using var badge = Shapes.RoundRect(98, 88, 104, 86, 26);
        SkiaPainter.Shape(c, badge, col.Accent, RobotColors.AccentStyle with { Outline = 4.5f, Gloss = true });
        using var heart = Shapes.Heart(150, 132, 40);
        Effects.GlowFill(c, heart, Palette.Glow, 6);
        // The dots mirror each other about the body's middle at x 150: 150 - 74 = 76 and 150 + 74
        // = 224.
        foreach (var x in new[] { 76f, 224f })
        {
            using var dot = Shapes.Circle(x, 132, 6);
            SkiaPainter.Fill(c, dot, Palette.Darker(col.Shade, 0.08f));
        }
    }
}
