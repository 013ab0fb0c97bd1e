/*
 * Draws a speed dial and, as a separate picture, the needle that turns over it. DrawGauge builds
 * the dial from the face outward to the viewer: dark band, coloured band, gloss, ticks and hub,
 * with every part measured from Centre. StartAngle and Sweep set the extent of the band, its
 * colours and the ticks together. DrawNeedle points right, which is zero degrees on the same
 * clockwise scale, so turning it about its hub by StartAngle aims it at the low end.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>The speed gauge (300 x 300, a three-quarter dial whose needle turns about its centre) and its needle (130 x 24, hub at the left).</summary>
public static class DialArt
{
    public const int Width = 300;
    public const int Height = 300;
    public const int NeedleWidth = 130;
    public const int NeedleHeight = 24;
    public static readonly SKPoint Centre = new(150, 150);
    private static readonly SKColor Ink = Palette.Text;

    /// <summary>Where the needle starts (lower left) and how far it can turn clockwise, in screen degrees.</summary>
    public const float StartAngle = 150f;
    /// <summary>
    /// From 150 the sweep ends at 435, the same direction as 75 degrees, which leaves a 75 degree
    /// gap at the bottom.
    /// </summary>
    public const float Sweep = 285f;

    public static void DrawGauge(SKCanvas c)
    {
        using var face = Shapes.Circle(Centre.X, Centre.Y, 140);
        Effects.Pressable(c, face, SKColors.White, 5f, new ShapeStyle { Outline = 0, TopLight = 0f, BottomShade = 0.06f, Crescent = 0.15f }, Palette.Hex("#C4B7EA"));
        SkiaPainter.Outline(c, face, Palette.Border, 5f);
        // The coloured band runs clockwise from green at the lower left, through yellow at the top, to red at the lower right.
        using var band = new SKPathBuilder();
        band.AddArc(new SKRect(Centre.X - 112, Centre.Y - 112, Centre.X + 112, Centre.Y + 112), StartAngle, Sweep);
        using var arc = band.Detach();
        // This 30 wide stroke lies under the 22 wide coloured one, so 4 units of it show on each
        // side as a border.
        SkiaPainter.Stroke(c, arc, Palette.Outline(Palette.Primary, 0.45f), 30f);
        // Gradient stops count fractions of a full turn, so positions along the band are scaled by
        // 285 / 360, about 0.79. The yellow stop at half the band lands at about 0.396, or 142.5
        // degrees after the start. The gradient is rotated by StartAngle so that its zero falls on
        // the band's start.
        var end = Sweep / 360f;
        using (var sweep = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22, StrokeCap = SKStrokeCap.Round,
            Shader = SKShader.CreateSweepGradient(Centre,
                [Palette.Hex("#3FD16A"), Palette.Hex("#3FD16A"), Palette.Hex("#FFD23A"), Palette.Hex("#FF8A2E"), Palette.Hex("#FF4A3D"), Palette.Hex("#FF4A3D")],
                [0f, 0.15f * end, 0.5f * end, 0.75f * end, end, 1f],
                SKMatrix.CreateRotationDegrees(StartAngle, Centre.X, Centre.Y)),
        })
        {
            c.DrawPath(arc, sweep);
        }
        using var shine = new SKPathBuilder();
        shine.AddArc(new SKRect(Centre.X - 117, Centre.Y - 117, Centre.X + 117, Centre.Y + 117), 196, 60);
        using var gloss = shine.Detach();
        SkiaPainter.Stroke(c, gloss, Palette.Alpha(SKColors.White, 0.55f), 5f);
        // Thirteen ticks make twelve steps of 23.75 degrees, with one on each end of the sweep.
        // Even ones are longer, and all stop at radius 92, short of the band's inner edge at 97.
        for (var i = 0; i <= 12; i++)
        {
            var a = (StartAngle + i * Sweep / 12) * MathF.PI / 180f;
            var major = i % 2 == 0;
            float r0 = major ? 74 : 82, r1 = 92;
            // The middle point is the midpoint of the two ends, so the curve comes out as a
            // straight radial line.
            using var tick = Shapes.Curve(Centre.X + r0 * MathF.Cos(a), Centre.Y + r0 * MathF.Sin(a), Centre.X + (r0 + r1) / 2 * MathF.Cos(a),
                Centre.Y + (r0 + r1) / 2 * MathF.Sin(a), Centre.X + r1 * MathF.Cos(a), Centre.Y + r1 * MathF.Sin(a));
            SkiaPainter.Stroke(c, tick, Palette.Alpha(Ink, major ? 0.9f : 0.5f), major ? 6f : 4f);
        }
        using var hub = Shapes.Circle(Centre.X, Centre.Y, 18);
        SkiaPainter.Shape(c, hub, Palette.Primary, ShapeStyle.Detail with { Outline = 4f, OutlineDarken = 0.5f, Gloss = true });
    }

    /// <summary>A tapering red-orange needle pointing right from a round hub at (13, 12).</summary>
    public static void DrawNeedle(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(13, 4);
        b.LineTo(122, 10);
        b.QuadTo(127, 12, 122, 14);
        b.LineTo(13, 20);
        b.Close();
        using var blade = b.Detach();
        using var hub = Shapes.Circle(13, 12, 10);
        // Merging blade and hub first gives one silhouette, so the outline does not cut across
        // where they meet.
        using var needle = blade.Op(hub, SKPathOp.Union)!;
        var color = Palette.Hex("#FF5A36");
        SkiaPainter.Shape(c, needle, color, ShapeStyle.Detail with { Outline = 3f, OutlineDarken = 0.5f, RimWidth = 2f, Crescent = 0.15f });
        using var streak = Shapes.Curve(24, 9.5f, 70, 8.5f, 112, 10.5f);
        SkiaPainter.Stroke(c, streak, Palette.Alpha(SKColors.White, 0.55f), 2.5f);
        using var cap = Shapes.Circle(13, 12, 4.5f);
        SkiaPainter.Fill(c, cap, Palette.Hex("#FFF1E0"));
    }
}
