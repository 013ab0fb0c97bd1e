/*
 * Draws icons in fixed coordinates on the caller's canvas, from back to front. The main shapes
 * take the shared Line style, and small marks such as eyes or slots are plain fills and strokes on
 * top. Silhouettes built from several shapes are first merged or cut with path operations, so that
 * the outline follows the finished shape. The light switch stands apart, with the prop and detail
 * styles and a taller canvas.
 */
using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>Room icons (120 x 120) in dark indigo line style with light fills: smile, fork and knife, drop, moon.</summary>
public static class IconArt
{
    /// <summary>
    /// Side of the square icons. DrawLightSwitch does not fit in it, as its plate alone reaches
    /// down to 154.
    /// </summary>
    public const int Size = 120;
    /// <summary>Light fill, outline pushed almost all the way to indigo.</summary>
    public static readonly ShapeStyle Line = new() { Outline = 6f, OutlineDarken = 0.85f, Crescent = 0.2f, CrescentDepth = 0.14f, RimWidth = 3f };
    private static readonly SKColor Ink = Palette.Hex("#2E2458");

    public static void DrawSmile(SKCanvas c)
    {
        using var face = Shapes.Circle(60, 60, 44);
        SkiaPainter.Shape(c, face, Palette.Hex("#FFE680"), Line);
        using var l = Shapes.Oval(45, 50, 6, 8);
        using var r = Shapes.Oval(75, 50, 6, 8);
        SkiaPainter.Fill(c, l, Ink);
        SkiaPainter.Fill(c, r, Ink);
        using var mouth = Shapes.Curve(40, 68, 60, 90, 80, 68);
        SkiaPainter.Stroke(c, mouth, Ink, 6f);
        using var cl = Shapes.Oval(34, 68, 7, 4);
        using var cr = Shapes.Oval(86, 68, 7, 4);
        SkiaPainter.Fill(c, cl, Palette.Alpha(Palette.Hex("#FF8FA8"), 0.6f), 1.5f);
        SkiaPainter.Fill(c, cr, Palette.Alpha(Palette.Hex("#FF8FA8"), 0.6f), 1.5f);
    }

    public static void DrawForkKnife(SKCanvas c)
    {
        using var fb = new SKPathBuilder();
        // The head ends at 58 and the handle starts at 50, so they overlap and Simplify can fuse
        // them into one outline.
        fb.AddRoundRect(new SKRect(28, 14, 60, 58), 10, 10);
        fb.AddRoundRect(new SKRect(37, 50, 51, 108), 7, 7);
        using var forkRaw = fb.Detach();
        using var fork = forkRaw.Simplify() ?? new SKPath(forkRaw);
        SkiaPainter.Shape(c, fork, SKColors.White, Line);
        // Slots between the tines.
        foreach (var x in new[] { 38.5f, 49.5f })
        {
            // The slots are painted over the fork, not cut out of it. They start at 10, above the
            // head's top at 14, so they look open. Being 5 wide at 38.5 and 49.5, they split the
            // head, 28 to 60, into tines of 8, 6 and 8.
            using var slot = Shapes.Curve(x, 10, x, 24, x, 38);
            SkiaPainter.Stroke(c, slot, Ink, 5f);
        }
        using var kb = new SKPathBuilder();
        kb.MoveTo(76, 62);
        kb.LineTo(76, 26);
        kb.QuadTo(76, 10, 90, 12);
        kb.QuadTo(94, 30, 92, 62);
        kb.Close();
        // The handle begins at 56, inside the blade that ends at 62, so that merging leaves no
        // seam.
        kb.AddRoundRect(new SKRect(76, 56, 91, 108), 7, 7);
        using var knifeRaw = kb.Detach();
        using var knife = knifeRaw.Simplify() ?? new SKPath(knifeRaw);
        SkiaPainter.Shape(c, knife, SKColors.White, Line);
    }

    public static void DrawDrop(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        // The outline is mirrored about x = 60: control points at 72, 96 and 80 on the right pair
        // with 48, 24 and 40 on the left. Change both sides together to keep the drop even.
        b.MoveTo(60, 10);
        b.CubicTo(72, 32, 96, 52, 96, 74);
        b.CubicTo(96, 96, 80, 110, 60, 110);
        b.CubicTo(40, 110, 24, 96, 24, 74);
        b.CubicTo(24, 52, 48, 32, 60, 10);
        b.Close();
        using var drop = b.Detach();
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 10), new SKPoint(0, 110), [SKColors.White, Palette.Hex("#BDE6FF")], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(drop, fill);
        }
        // The gradient is already on the canvas, so the path goes to Finish here and not to Shape,
        // which the other icons use with a flat colour.
        SkiaPainter.Finish(c, drop, Palette.Hex("#CDEBFF"), Line with { Gloss = false, OutlineDarken = 0.88f });
        using var streak = Shapes.Curve(40, 70, 40, 88, 54, 96);
        SkiaPainter.Stroke(c, streak, Palette.Alpha(SKColors.White, 0.95f), 6f);
    }

    public static void DrawMoon(SKCanvas c)
    {
        using var disc = Shapes.Circle(56, 64, 44);
        using var bite = Shapes.Circle(80, 44, 36);
        // The bite lies up and to the right of the disc's centre, so the crescent opens towards
        // the star. When the path operation gives null, the moon is skipped and the star is still
        // drawn.
        using var moon = disc.Op(bite, SKPathOp.Difference);
        if (moon != null) SkiaPainter.Shape(c, moon, Palette.Hex("#FFE27A"), Line);
        using var star = Shapes.Star(94, 26, 15, 7);
        SkiaPainter.Shape(c, star, Palette.Hex("#FFF3B8"), Line with { Outline = 4.5f });
    }

    /// <summary>A wall light switch (120 x 170): a rounded plate with a rocker.</summary>
    public static void DrawLightSwitch(SKCanvas c)
    {
        using var plate = Shapes.RoundRect(12, 8, 96, 146, 22);
        Effects.DropShadow(c, plate, 4, 8, 7, 0.3f);
        SkiaPainter.Shape(c, plate, Palette.Hex("#FBF9FF"), ShapeStyle.Prop);
        using var well = Shapes.RoundRect(34, 36, 52, 90, 14);
        SkiaPainter.Shape(c, well, Palette.Hex("#D9D2EE"), ShapeStyle.Detail with { TopLight = -0.1f, BottomShade = -0.1f });
        // The rocker sits 4 inside the well at the top and sides but ends at 94, which leaves the
        // well's lower 32 bare.
        using var rocker = Shapes.RoundRect(38, 40, 44, 54, 12);
        SkiaPainter.Shape(c, rocker, Palette.Primary, ShapeStyle.Detail with { Gloss = true });
        using var mark = Shapes.RoundRect(53, 56, 14, 6, 3);
        SkiaPainter.Fill(c, mark, Palette.Alpha(SKColors.White, 0.9f));
        // Both screws are centred 14 from the plate's ends, which lie at 8 and 154.
        foreach (var y in new[] { 22f, 140f })
        {
            using var screw = Shapes.Circle(60, y, 5);
            SkiaPainter.Shape(c, screw, Palette.Hex("#C9C2DE"), ShapeStyle.Detail with { Outline = 2.5f });
        }
    }
}
