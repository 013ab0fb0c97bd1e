using SkiaSharp;

namespace Quorvin.Content.Minigames.Jumper;

/// <summary>
/// The pet robot on a pogo spring (300 x 470): rising with both arms thrown up and a happy face, or coming down with
/// its arms out and a surprised face. Its feet stand on the spring, whose bottom pad is the sprite's pivot.
/// </summary>
public static class JumperRobotArt
{
    public const int Width = 300;
    public const int Height = 470;
    /// <summary>Where the robot's feet meet the spring, in canvas pixels; the robot is drawn at half its room size.</summary>
    private const float FeetY = 392f;
    private const float RobotScale = 0.5f;
    public const float PadBottom = 462f;

    private static readonly RobotColors Col = RobotColors.Default;

    public static void Draw(SKCanvas c, bool rising)
    {
        Spring(c);
        c.Save();
        c.Translate(Width / 2f, FeetY);
        c.Scale(RobotScale);
        // Arms raised for the way up, flung out sideways for the way down.
        Part(c, "left_arm", rising ? 128f : 100f);
        Part(c, "right_arm", rising ? -128f : -100f);
        Part(c, "body", 0f);
        Part(c, "head", rising ? -4f : 3f);
        Face(c, rising ? "happy" : "surprised", rising ? -4f : 3f);
        Part(c, "left_antenna", rising ? -4f : 3f, headTurn: true, lean: rising ? -12f : 14f);
        Part(c, "right_antenna", rising ? -4f : 3f, headTurn: true, lean: rising ? 12f : -14f);
        c.Restore();
    }

    /// <summary>A coiled steel spring under the feet, with a purple pad at the bottom.</summary>
    private static void Spring(SKCanvas c)
    {
        const float cx = Width / 2f;
        const float top = FeetY - 6f;
        const float bottom = PadBottom - 16f;
        const int turns = 4;
        using var b = new SKPathBuilder();
        b.MoveTo(cx - 4, top);
        for (var i = 0; i < turns; i++)
        {
            var y0 = top + (bottom - top) * i / turns;
            var y1 = top + (bottom - top) * (i + 0.5f) / turns;
            var y2 = top + (bottom - top) * (i + 1f) / turns;
            b.QuadTo(cx + 34, y0 + 2, cx + 30, y1);
            b.QuadTo(cx - 34, y1 + 10, cx - 30, y2 - 2);
        }
        b.LineTo(cx, bottom + 4);
        using var coil = b.Detach();
        SkiaPainter.Stroke(c, coil, Palette.Outline(Palette.Hex("#9AA6C8"), 0.7f), 13f);
        SkiaPainter.Stroke(c, coil, Palette.Hex("#C9D1E6"), 7f);
        SkiaPainter.Stroke(c, coil, Palette.Alpha(SKColors.White, 0.85f), 2.5f);
        using var pad = Shapes.RoundRect(cx - 38, bottom, 76, PadBottom - bottom, 9);
        SkiaPainter.Shape(c, pad, Col.Accent, RobotColors.AccentStyle with { Outline = 4f, Gloss = true });
    }

    /// <summary>Draws a part so that its joint sits where it does in the assembled robot, turned about that joint.</summary>
    private static void Part(SKCanvas c, string part, float degrees, bool headTurn = false, float lean = 0f)
    {
        var (w, h) = RobotRig.PartSize(part);
        var pivot = RobotRig.PartPivot(part);
        var joint = new SKPoint(pivot.X * w, (1f - pivot.Y) * h);
        var anchor = RobotRig.PartAnchor(part);
        c.Save();
        if (headTurn) TurnWithHead(c, degrees);
        else if (part == "head") TurnWithHead(c, degrees);
        c.Translate(anchor.X, -anchor.Y);
        if (!headTurn && part != "head") c.RotateDegrees(degrees);
        if (lean != 0f) c.RotateDegrees(lean);
        c.Translate(-joint.X, -joint.Y);
        RobotArt.DrawPart(c, part, Col);
        c.Restore();
    }

    /// <summary>The head (and what rides on it) tilts about the neck.</summary>
    private static void TurnWithHead(SKCanvas c, float degrees)
    {
        var neck = RobotRig.PartAnchor("head");
        c.Translate(neck.X, -neck.Y);
        c.RotateDegrees(degrees);
        c.Translate(-neck.X, neck.Y);
    }

    private static void Face(SKCanvas c, string face, float degrees)
    {
        var neck = RobotRig.PartAnchor("head");
        var fa = RobotRig.FaceAnchor;
        c.Save();
        TurnWithHead(c, degrees);
        c.Translate(neck.X + fa.X - RobotFaceArt.Width / 2f, -(neck.Y + fa.Y) - RobotFaceArt.Height / 2f);
        RobotFaceArt.Draw(c, face);
        c.Restore();
    }
}
