/*
 * Builds each face from a pair of eyes, a mouth and sometimes a blush, chosen by name in Draw. Eye
 * helpers pass a drawing callback to Both, which runs it once per eye, while mouth helpers place
 * their shapes round x 190, half of the 380 px width. Eyes and mouths share one glow colour and
 * base line width, so changing those alters the whole set.
 */
using SkiaSharp;

namespace Quorvin.Content.Pet;

/// <summary>Faces (380 x 260, transparent) glowing cyan on the head's screen; the face carries the emotion.</summary>
public static class RobotFaceArt
{
    public const int Width = RobotRig.FaceWidth;
    public const int Height = RobotRig.FaceHeight;
    /// <summary>
    /// Each name needs a case in Draw with exactly the same spelling; one added only here makes
    /// Draw throw.
    /// </summary>
    public static readonly string[] Names = ["happy", "bored", "sleepy", "surprised", "blink", "talk_small", "talk_wide", "hurt", "eating", "dance", "yawn"];

    /// <summary>The mouth's middle, in face pixels from the top; across the face it is centred.</summary>
    public const float MouthY = RobotRig.MouthY;

    /// <summary>
    /// The eyes sit 72 px either side of the centre: 190 - 72 = 118 and 190 + 72 = 262.
    /// </summary>
    private const float LeftEye = 118f, RightEye = 262f, EyeY = 108f, Line = 13f;
    private static readonly SKColor Glow = Palette.Glow;

    public static void Draw(SKCanvas c, string name)
    {
        switch (name)
        {
            case "happy": HappyEyes(c); Smile(c, 40, 34); Blush(c); break;
            case "bored": SadEyes(c); Frown(c); break;
            case "sleepy": ClosedEyes(c, 8); Ring(c, 11, 11); Blush(c); break;
            case "surprised": Dots(c, 27, 27); Ring(c, 19, 25); break;
            case "blink": ClosedEyes(c, 5); Smile(c, 36, 28); break;
            // Both talk faces use identical eyes, so switching between them moves only the mouth.
            case "talk_small": Dots(c, 20, 27); OpenMouth(c, 28, 14); break;
            case "talk_wide": Dots(c, 20, 27); OpenMouth(c, 38, 30); break;
            case "hurt": Chevrons(c); Wobble(c); break;
            case "eating": HappyEyes(c); OpenMouth(c, 34, 26); Blush(c); break;
            case "dance": StarEyes(c); OpenMouth(c, 40, 28); Blush(c); break;
            case "yawn": ClosedEyes(c, -7); Yawn(c); break;
            default: throw new ArgumentOutOfRangeException(nameof(name), name, "No such face.");
        }
    }

    /// <summary>
    /// Passes the eye's centre x and a side sign, -1 for left and 1 for right; multiplying an x
    /// offset or a tilt by the sign mirrors it.
    /// </summary>
    private static void Both(Action<float, float> eye)
    {
        eye(LeftEye, -1);
        eye(RightEye, 1);
    }

    private static void HappyEyes(SKCanvas c) => Both((x, _) =>
    {
        using var arc = Shapes.Curve(x - 30, EyeY + 14, x, EyeY - 34, x + 30, EyeY + 14);
        Effects.GlowStroke(c, arc, Glow, Line);
    });

    private static void ClosedEyes(SKCanvas c, float sag) => Both((x, side) =>
    {
        // The tilt puts outer ends at y 109 and inner ends at 115. Positive sag lowers the middle
        // point (8 gives 120), while the yawn's -7 raises it to 105, above both ends.
        using var lid = Shapes.Curve(x - 30, EyeY + 4 + side * 3, x, EyeY + 4 + sag, x + 30, EyeY + 4 - side * 3);
        Effects.GlowStroke(c, lid, Glow, Line * 0.85f);
    });

    private static void Dots(SKCanvas c, float rx, float ry) => Both((x, _) =>
    {
        using var eye = Shapes.Oval(x, EyeY, rx, ry);
        Effects.GlowFill(c, eye, Glow, 9);
    });

    /// <summary>Half-closed eyes whose lids slope down toward the outside.</summary>
    private static void SadEyes(SKCanvas c) => Both((x, side) =>
    {
        using var disc = Shapes.Circle(x, EyeY + 6, 31);
        using var lidB = new SKPathBuilder();
        // The lid's lower edge runs from y 101 at the eye's outer side to 119 at its inner side.
        // The lid reaches past the disc at the top and both sides, so subtracting it leaves no
        // sliver above the cut.
        lidB.MoveTo(x - 40, EyeY + 2 + side * 9);
        lidB.LineTo(x + 40, EyeY + 2 - side * 9);
        lidB.LineTo(x + 40, EyeY - 60);
        lidB.LineTo(x - 40, EyeY - 60);
        lidB.Close();
        using var lid = lidB.Detach();
        using var eye = disc.Op(lid, SKPathOp.Difference);
        // Op returns null when the path operation fails; that eye is then left out instead of
        // throwing.
        if (eye != null) Effects.GlowFill(c, eye, Glow, 9);
    });

    private static void StarEyes(SKCanvas c) => Both((x, _) =>
    {
        using var star = Shapes.Star(x, EyeY, 32, 14);
        Effects.GlowFill(c, star, Glow, 9);
    });

    private static void Chevrons(SKCanvas c) => Both((x, side) =>
    {
        using var b = new SKPathBuilder();
        // The side sign turns both points inward, like "> <". The path stays open, so the stroke
        // draws no back edge.
        b.MoveTo(x + side * 24, EyeY - 24);
        b.LineTo(x - side * 20, EyeY);
        b.LineTo(x + side * 24, EyeY + 24);
        using var chevron = b.Detach();
        Effects.GlowStroke(c, chevron, Glow, Line);
    });

    private static void Smile(SKCanvas c, float half, float depth)
    {
        // The middle point lies twice the depth below the ends: a depth of 34 puts it 68 px lower.
        using var mouth = Shapes.Curve(190 - half, MouthY - 8, 190, MouthY - 8 + depth * 2, 190 + half, MouthY - 8);
        Effects.GlowStroke(c, mouth, Glow, Line);
    }

    private static void Frown(SKCanvas c)
    {
        // The middle point is 24 px above the ends, which arches the mouth upward.
        using var mouth = Shapes.Curve(166, MouthY + 10, 190, MouthY - 14, 214, MouthY + 10);
        Effects.GlowStroke(c, mouth, Glow, Line * 0.9f);
    }

    private static void Ring(SKCanvas c, float rx, float ry)
    {
        using var o = Shapes.Oval(190, MouthY + 6, rx, ry);
        Effects.GlowStroke(c, o, Glow, Line * 0.8f);
    }

    /// <summary>An open mouth: flat top, round bottom, glowing edge with a dim inside.</summary>
    private static void OpenMouth(SKCanvas c, float half, float depth)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(190 - half, MouthY - 6);
        b.QuadTo(190, MouthY - 12, 190 + half, MouthY - 6);
        // Both control points share one height, so the bottom is symmetrical. The curve stops
        // short of them: with depth 30 they lie 33 px below MouthY, but the lowest point is about
        // 23 px below.
        b.CubicTo(190 + half, MouthY + depth * 1.1f, 190 - half, MouthY + depth * 1.1f, 190 - half, MouthY - 6);
        b.Close();
        using var mouth = b.Detach();
        // The dim fill goes first so that the glowing edge stays on top of it.
        SkiaPainter.Fill(c, mouth, Palette.Alpha(Glow, 0.35f));
        Effects.GlowStroke(c, mouth, Glow, Line * 0.8f);
    }

    /// <summary>A yawn: a tall round mouth, open wide.</summary>
    private static void Yawn(SKCanvas c)
    {
        using var mouth = Shapes.Oval(190, MouthY + 2, 25, 34);
        SkiaPainter.Fill(c, mouth, Palette.Alpha(Glow, 0.3f));
        Effects.GlowStroke(c, mouth, Glow, Line * 0.8f);
    }

    private static void Wobble(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(156, MouthY + 4);
        // Control points alternate above and below the MouthY + 4 baseline, giving an up, down, up
        // wave centred on x 190.
        b.QuadTo(167, MouthY - 10, 178, MouthY + 4);
        b.QuadTo(190, MouthY + 16, 202, MouthY + 4);
        b.QuadTo(213, MouthY - 10, 224, MouthY + 4);
        using var mouth = b.Detach();
        Effects.GlowStroke(c, mouth, Glow, Line * 0.8f);
    }

    private static void Blush(SKCanvas c)
    {
        // The cheeks are 128 px either side of x 190, outside the eye centres.
        foreach (var x in new[] { 62f, 318f })
        {
            using var cheek = Shapes.Oval(x, MouthY - 6, 24, 11);
            SkiaPainter.Fill(c, cheek, Palette.Alpha(Palette.Hex("#FF7FA6"), 0.5f), 6);
        }
    }
}
