using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>
/// The hatching pod, split so the robot can stand inside: the back (520 x 420: the opened dome and the glowing floor)
/// and the front (520 x 300: the lower shell). Both stand on the floor 20 px above their bottom edge, so with their
/// pivots on the same point they line up.
/// </summary>
public static class PodArt
{
    public const int Width = 520, BackHeight = 420, FrontHeight = 300;
    private const float Foot = 20f;
    public static readonly Vector2 BackPivot = new(0.5f, Foot / BackHeight);
    public static readonly Vector2 FrontPivot = new(0.5f, Foot / FrontHeight);

    private static readonly SKColor Shell = Palette.Hex("#F7F5FF");
    private static readonly SKColor Inside = Palette.Hex("#CFC2F2");
    private static readonly ShapeStyle ShellStyle = ShapeStyle.Prop with { Gloss = true, TopLight = 0.4f, BottomShade = 0.16f, Crescent = 0.34f, OutlineDarken = 0.55f };

    // The opening's rim, in front-sprite pixels (the back sprite is the same drawing moved 120 px down).
    private static readonly SKRect Rim = new(42, 18, 478, 102);

    public static void DrawFront(SKCanvas c)
    {
        using (var stand = Shapes.Taper(260, 246, 282, 196, 236, 14))
            SkiaPainter.Shape(c, stand, Palette.Primary, ShapeStyle.Prop);
        using var b = new SKPathBuilder();
        b.MoveTo(Rim.Left, Rim.MidY);
        b.ArcTo(Rim, 180, -180, false);
        b.CubicTo(478, 200, 370, 270, 260, 270);
        b.CubicTo(150, 270, 42, 200, 42, Rim.MidY);
        b.Close();
        using var cup = b.Detach();
        SkiaPainter.Shape(c, cup, Shell, ShellStyle);
        c.Save();
        c.ClipPath(cup, SKClipOperation.Intersect, true);
        // A purple band round the bottom, then the cyan light seam round the middle.
        using (var band = Shapes.Oval(260, 268, 250, 46)) SkiaPainter.Shape(c, band, Palette.Primary, ShapeStyle.Flat with { TopLight = 0.3f });
        using (var seam = new SKPathBuilder())
        {
            seam.AddArc(new SKRect(36, 80, 484, 190), 0, 180);
            using var s = seam.Detach();
            Effects.GlowStroke(c, s, Palette.Glow, 6f);
        }
        c.Restore();
        // The shell's cut edge: a bright lip just under the rim.
        using (var lip = new SKPathBuilder())
        {
            lip.AddArc(SKRect.Inflate(Rim, -3, -3), 172, -164);
            using var l = lip.Detach();
            SkiaPainter.Stroke(c, l, Palette.Alpha(SKColors.White, 0.95f), 7f);
        }
        SkiaPainter.Outline(c, cup, Palette.Outline(Shell, 0.55f), 5f);
        // A purple badge with a glowing heart, like the robot's chest.
        using var badge = Shapes.RoundRect(220, 166, 80, 58, 18);
        SkiaPainter.Shape(c, badge, Palette.Primary, ShapeStyle.Detail with { Gloss = true });
        using var heart = Shapes.Heart(260, 195, 28);
        Effects.GlowFill(c, heart, Palette.Glow, 5);
    }

    public static void DrawBack(SKCanvas c)
    {
        Effects.FloorShadow(c, new SKRect(20, 370, 500, 420), 0.45f);
        c.Save();
        c.Translate(0, 120);
        using var domeB = new SKPathBuilder();
        domeB.MoveTo(Rim.Left, Rim.MidY);
        domeB.CubicTo(42, -56, 150, -100, 260, -100);
        domeB.CubicTo(370, -100, 478, -56, 478, Rim.MidY);
        domeB.ArcTo(Rim, 0, 180, false);
        domeB.Close();
        using var dome = domeB.Detach();
        SkiaPainter.Shape(c, dome, Shell, ShellStyle with { Crescent = 0.2f });
        // The inside of the dome, seen through the opening: lilac, darker toward the bottom, lit cyan from below.
        using var inner = new SKPathBuilder();
        inner.MoveTo(64, Rim.MidY);
        inner.CubicTo(64, -38, 160, -78, 260, -78);
        inner.CubicTo(360, -78, 456, -38, 456, Rim.MidY);
        inner.ArcTo(SKRect.Inflate(Rim, -20, -8), 0, 180, false);
        inner.Close();
        using var hollow = inner.Detach();
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, -78), new SKPoint(0, Rim.Bottom),
                [Palette.Lighter(Inside, 0.35f), Inside, Palette.Darker(Inside, 0.25f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(hollow, fill);
        }
        SkiaPainter.Finish(c, hollow, Inside, ShapeStyle.Detail with { Outline = 3.5f, OutlineDarken = 0.4f, Crescent = 0f, Rim = 0f });
        c.Save();
        c.ClipPath(hollow, SKClipOperation.Intersect, true);
        // Ribs of light up the inside wall, and the glowing pad the robot stands on.
        foreach (var x in new[] { 150f, 260f, 370f })
        {
            using var rib = Shapes.Curve(x, Rim.MidY, x + (x - 260) * 0.1f, -10, x - (x - 260) * 0.35f, -80);
            SkiaPainter.Stroke(c, rib, Palette.Alpha(Palette.Glow, 0.35f), 10f, 6f);
            SkiaPainter.Stroke(c, rib, Palette.Alpha(Palette.Lighter(Palette.Glow, 0.6f), 0.55f), 2.5f);
        }
        using (var pad = Shapes.Oval(260, Rim.MidY + 14, 150, 26))
        {
            SkiaPainter.Fill(c, pad, Palette.Alpha(Palette.Glow, 0.6f), 24);
            SkiaPainter.Fill(c, pad, Palette.Alpha(Palette.Lighter(Palette.Glow, 0.5f), 0.7f), 6);
        }
        c.Restore();
        // The cyan seam runs along the middle of the shell's cut edge.
        using (var seamB = new SKPathBuilder())
        {
            seamB.MoveTo(53, Rim.MidY - 26);
            seamB.CubicTo(53, -47, 155, -89, 260, -89);
            seamB.CubicTo(365, -89, 467, -47, 467, Rim.MidY - 26);
            using var seam = seamB.Detach();
            Effects.GlowStroke(c, seam, Palette.Glow, 4f);
        }
        foreach (var x in new[] { 40f, 480f })
        {
            using var hinge = Shapes.RoundRect(x - 16, Rim.MidY - 30, 32, 44, 12);
            SkiaPainter.Shape(c, hinge, Palette.Primary, ShapeStyle.Detail with { Gloss = true });
        }
        using (var cap = Shapes.RoundRect(230, -108, 60, 24, 12)) SkiaPainter.Shape(c, cap, Palette.Primary, ShapeStyle.Detail with { Gloss = true });
        using (var tip = Shapes.Circle(260, -108, 9)) Effects.GlowFill(c, tip, Palette.Glow, 6);
        c.Restore();
    }
}
