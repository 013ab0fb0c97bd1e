using SkiaSharp;

namespace Quorvin.Content.Pet;

/// <summary>Arms (110 x 190, shoulder at the top) and antennas (70 x 140, base at the bottom, glowing tip).</summary>
public static class RobotLimbArt
{
    public const int ArmWidth = RobotRig.ArmWidth;
    public const int ArmHeight = RobotRig.ArmHeight;
    public const int AntennaWidth = RobotRig.AntennaWidth;
    public const int AntennaHeight = RobotRig.AntennaHeight;
    /// <summary>Where the arm turns, in arm pixels.</summary>
    public static readonly SKPoint Shoulder = new(RobotRig.Shoulder.X, RobotRig.Shoulder.Y);
    /// <summary>Where the antenna sits on the head, in antenna pixels.</summary>
    public static readonly SKPoint AntennaBase = new(RobotRig.AntennaBase.X, RobotRig.AntennaBase.Y);

    public static void DrawArm(SKCanvas c, RobotColors col)
    {
        using var tube = Shapes.RoundRect(38, 4, 34, 128, 17);
        col.ShellShape(c, tube);
        using var hand = Shapes.Circle(55, 148, 36);
        SkiaPainter.Shape(c, hand, col.Accent, RobotColors.AccentStyle with { Gloss = true });
    }

    /// <summary>The stalk leans outward: left antennas to the left, right ones to the right.</summary>
    public static void DrawAntenna(SKCanvas c, RobotColors col, bool left)
    {
        var tip = new SKPoint(left ? 31 : 39, 38);
        using var stalk = Shapes.Curve(AntennaBase.X, AntennaBase.Y - 8, AntennaBase.X, 70, tip.X, tip.Y);
        SkiaPainter.Stroke(c, stalk, Palette.Outline(col.Shade, 0.6f), 16f);
        SkiaPainter.Stroke(c, stalk, Palette.Mix(col.Shell, col.Shade, 0.4f), 8f);
        using var baseDome = Shapes.RoundRect(11, 120, 48, 22, 11);
        SkiaPainter.Shape(c, baseDome, col.Accent, RobotColors.AccentStyle with { Outline = 4f });
        TipGlow(c, tip, Palette.Glow);
        using var ball = Shapes.Circle(tip.X, tip.Y, 17);
        SkiaPainter.Shape(c, ball, Palette.Hex("#5FE0F2"), new ShapeStyle { Outline = 3.5f, OutlineDarken = 0.45f, TopLight = 0.55f, Crescent = 0.3f, Gloss = true });
        using var core = Shapes.Circle(tip.X - 4, tip.Y - 5, 6);
        SkiaPainter.Fill(c, core, Palette.Alpha(SKColors.White, 0.85f), 2f);
    }

    /// <summary>How far the tip's glow reaches from its centre; a skin that repaints the tip clears this much.</summary>
    public const float GlowReach = 30f;

    /// <summary>
    /// The halo round a glowing tip in two passes, a wide soft one and a brighter inner one, kept inside the
    /// antenna's cell so no edge of it is cut off.
    /// </summary>
    public static void TipGlow(SKCanvas c, SKPoint tip, SKColor color)
    {
        using var wide = Shapes.Circle(tip.X, tip.Y, 24);
        SkiaPainter.Fill(c, wide, Palette.Alpha(color, 0.75f), 5);
        using var inner = Shapes.Circle(tip.X, tip.Y, 20);
        SkiaPainter.Fill(c, inner, Palette.Alpha(Palette.Lighter(color, 0.4f), 0.9f), 2);
    }
}
