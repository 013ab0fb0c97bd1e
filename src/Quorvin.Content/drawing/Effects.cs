using SkiaSharp;

namespace Quorvin.Content.Drawing;

/// <summary>Light effects: three-pass glow, soft floor shadows and the pressable look of UI parts.</summary>
public static class Effects
{
    /// <summary>A glowing line: wide blurred halo, the coloured line, a thin near-white core.</summary>
    public static void GlowStroke(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        SkiaPainter.Stroke(canvas, path, Palette.Alpha(color, 0.55f), width * 2.4f, width * 1.1f);
        SkiaPainter.Stroke(canvas, path, color, width);
        SkiaPainter.Stroke(canvas, path, Palette.Alpha(Palette.Mix(color, SKColors.White, 0.75f), 0.9f), MathF.Max(1.5f, width * 0.32f));
    }

    /// <summary>A glowing solid (a dot, an eye): halo, fill, and a smaller bright core toward the top left.</summary>
    public static void GlowFill(SKCanvas canvas, SKPath path, SKColor color, float halo)
    {
        var b = path.Bounds;
        using (var outer = new SKPaint { IsAntialias = true, Color = Palette.Alpha(color, 0.55f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, halo) })
        {
            canvas.DrawPath(path, outer);
        }
        SkiaPainter.Fill(canvas, path, color);
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using var core = Shapes.Oval(b.MidX - b.Width * 0.08f, b.MidY - b.Height * 0.1f, b.Width * 0.3f, b.Height * 0.3f);
        SkiaPainter.Fill(canvas, core, Palette.Alpha(Palette.Mix(color, SKColors.White, 0.8f), 0.85f), MathF.Min(b.Width, b.Height) * 0.1f);
        canvas.Restore();
    }

    /// <summary>A soft oval shadow on the floor, warm purple, fading outward.</summary>
    public static void FloorShadow(SKCanvas canvas, SKRect oval, float opacity = 0.4f)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var m = SKMatrix.CreateScale(1f, oval.Height / oval.Width, oval.MidX, oval.MidY);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(oval.MidX, oval.MidY), oval.Width / 2,
            [Palette.Alpha(Palette.ShadowPurple, opacity), Palette.Alpha(Palette.ShadowPurple, opacity * 0.55f), Palette.ShadowPurple.WithAlpha(0)],
            [0f, 0.5f, 1f], SKShaderTileMode.Clamp, m);
        canvas.DrawOval(oval, paint);
    }

    /// <summary>A UI part that reads as pressable: blurred purple shadow, a solid lip below, then the face.</summary>
    public static void Pressable(SKCanvas canvas, SKPath face, SKColor color, float lip = 6f, ShapeStyle? style = null, SKColor? lipColor = null)
    {
        using (var shadow = Shapes.Shifted(face, 0, lip + 3))
        {
            SkiaPainter.Fill(canvas, shadow, Palette.Alpha(Palette.ShadowPurple, 0.35f), 5f);
        }
        using (var under = Shapes.Shifted(face, 0, lip))
        {
            var lc = lipColor ?? Palette.Darker(color, 0.35f);
            SkiaPainter.Fill(canvas, under, lc);
            var width = (style ?? ShapeStyle.Prop).Outline;
            if (width > 0) SkiaPainter.Outline(canvas, under, Palette.Outline(lc, 0.4f), width);
        }
        SkiaPainter.Shape(canvas, face, color, style ?? ShapeStyle.Prop);
    }

    /// <summary>A thick line with a darker edge, as a glyph's strokes are drawn.</summary>
    public static void EdgedLine(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        SkiaPainter.Stroke(canvas, path, Palette.Outline(color, 0.85f), width + 9f);
        SkiaPainter.Stroke(canvas, path, color, width);
    }

    /// <summary>A glow cast past a sheet's edge, outside the sheet only: the sheet shifted by dy and blurred.</summary>
    public static void OuterGlow(SKCanvas canvas, SKPath sheet, float dy, SKColor color, float blur)
    {
        canvas.Save();
        canvas.ClipPath(sheet, SKClipOperation.Difference, true);
        using (var glow = Shapes.Shifted(sheet, 0, dy)) SkiaPainter.Fill(canvas, glow, color, blur);
        canvas.Restore();
    }

    /// <summary>The shadow inside a hollow, along its top edge: the band a copy shifted down by depth leaves uncovered.</summary>
    public static void InnerShadow(SKCanvas canvas, SKPath hollow, float depth, SKColor color, float blur)
    {
        canvas.Save();
        canvas.ClipPath(hollow, SKClipOperation.Intersect, true);
        using (var shifted = Shapes.Shifted(hollow, 0, depth))
        using (var band = hollow.Op(shifted, SKPathOp.Difference))
        {
            if (band != null) SkiaPainter.Fill(canvas, band, color, blur);
        }
        canvas.Restore();
    }

    /// <summary>A soft blurred shadow of a shape, offset down, for things hanging on a wall.</summary>
    public static void DropShadow(SKCanvas canvas, SKPath shape, float dx, float dy, float blur, float opacity = 0.3f)
    {
        using var s = Shapes.Shifted(shape, dx, dy);
        SkiaPainter.Fill(canvas, s, Palette.Alpha(Palette.ShadowPurple, opacity), blur);
    }
}
