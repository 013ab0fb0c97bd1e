/*
 * Paints vector shapes onto a Skia canvas in one shared layered look, plus flat fills and strokes.
 * Shape lays down the gradient and hands over to Finish, which adds crescent, rim and gloss inside
 * a clip and then the outline; callers with their own fill start at Finish. Later layers cover
 * earlier ones, so the order of calls decides the picture. The class keeps no state: paints and
 * derived paths are disposed within the call that makes them, while the canvas and the path passed
 * in stay with the caller.
 */
using SkiaSharp;

namespace Quorvin.Content.Drawing;

/// <summary>
/// The house style: every shape gets a top-to-bottom gradient, a soft darker crescent at the bottom right
/// and a thin rim light inside the top-left edge, both cut from the shape's own path, then an indigo outline.
/// </summary>
public static class SkiaPainter
{
    /// <summary>
    /// The plain colour sits at the middle of the path's bounds, lightened above and darkened
    /// below. Without a style, ShapeStyle.Prop applies.
    /// </summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor color, ShapeStyle? style = null)
    {
        style ??= ShapeStyle.Prop;
        var b = path.Bounds;
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                [Palette.Lighter(color, style.TopLight), color, Palette.Darker(color, style.BottomShade)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, fill);
        }
        Finish(canvas, path, color, style);
    }

    /// <summary>Crescent, rim, gloss and outline over a shape already filled (for custom fills).</summary>
    public static void Finish(SKCanvas canvas, SKPath path, SKColor color, ShapeStyle style)
    {
        // The shorter side sets the crescent depth, so a long thin shape doesn't get a shadow
        // deeper than its thickness suggests.
        var b = path.Bounds;
        var small = MathF.Min(b.Width, b.Height);
        canvas.Save();
        // The clip holds the blurred crescent and the gloss inside the shape. It has to be lifted
        // before the outline, or the outer half of that stroke would be cut away.
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        if (style.Crescent > 0) Crescent(canvas, path, color, small * style.CrescentDepth, style.Crescent);
        if (style.Rim > 0) Rim(canvas, path, style.RimWidth, style.Rim);
        if (style.Gloss) Gloss(canvas, b);
        canvas.Restore();
        if (style.Outline > 0) Outline(canvas, path, Palette.Outline(color, style.OutlineDarken), style.Outline);
    }

    /// <summary>
    /// Subtracts a copy of the path moved up and left, which leaves a sliver at the lower right. A
    /// depth of 20 moves the copy by (-11, -20) and blurs the sliver with a sigma of 8. Called
    /// outside Finish, nothing stops that blur from spreading past the edge.
    /// </summary>
    public static void Crescent(SKCanvas canvas, SKPath path, SKColor color, float depth, float strength)
    {
        // Tiny shapes still get a 3 pixel shift, and huge ones stop at 60.
        depth = Math.Clamp(depth, 3f, 60f);
        using var shifted = Shapes.Shifted(path, -depth * 0.55f, -depth);
        using var crescent = path.Op(shifted, SKPathOp.Difference);
        // Op gives null when the path operation fails; the layer is then left out and the rest of
        // the shape still draws.
        if (crescent == null) return;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Palette.Alpha(Palette.Darker(color, 0.45f), strength),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, depth * 0.4f),
        };
        canvas.DrawPath(crescent, paint);
    }

    /// <summary>
    /// Works like Crescent with the copy moved down and right, so the sliver lies at the upper
    /// left. The gradient fades it to nothing just past the centre of the bounds. A width of 5
    /// shifts the copy by (4, 5) and then nudges the light inward by (1.75, 2).
    /// </summary>
    public static void Rim(SKCanvas canvas, SKPath path, float width, float opacity)
    {
        var b = path.Bounds;
        using var shifted = Shapes.Shifted(path, width * 0.8f, width);
        using var rim = path.Op(shifted, SKPathOp.Difference);
        if (rim == null) return;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.MidX + b.Width * 0.1f, b.MidY + b.Height * 0.15f),
                [Palette.Alpha(SKColors.White, opacity), Palette.Alpha(SKColors.White, opacity * 0.6f), SKColors.White.WithAlpha(0)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.7f),
        };
        // Keep the light a hair inside the edge so the outline stays clean.
        canvas.Save();
        canvas.Translate(width * 0.35f, width * 0.4f);
        canvas.DrawPath(rim, paint);
        canvas.Restore();
    }

    /// <summary>A white oval and a short curved streak at the top left of the bounds.</summary>
    public static void Gloss(SKCanvas canvas, SKRect b, float opacity = 0.75f)
    {
        // Positions follow the width and height separately, but sizes follow the shorter side, so
        // the oval isn't stretched on long shapes. Bounds of 100 by 100 give an 18 by 9 oval
        // centred at (24, 20).
        var s = MathF.Min(b.Width, b.Height);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Alpha(SKColors.White, opacity) };
        canvas.Save();
        // Moving the origin to the oval's centre first makes the rotation tilt it in place.
        canvas.Translate(b.Left + b.Width * 0.24f, b.Top + b.Height * 0.2f);
        canvas.RotateDegrees(-35);
        canvas.DrawOval(new SKRect(-s * 0.09f, -s * 0.045f, s * 0.09f, s * 0.045f), paint);
        canvas.Restore();
        using var streak = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round,
            StrokeWidth = MathF.Max(2f, s * 0.035f), Color = Palette.Alpha(SKColors.White, opacity * 0.7f),
        };
        using var arc = Shapes.Curve(b.Left + b.Width * 0.13f, b.Top + b.Height * 0.42f, b.Left + b.Width * 0.13f, b.Top + b.Height * 0.24f,
            b.Left + b.Width * 0.26f, b.Top + b.Height * 0.13f);
        canvas.DrawPath(arc, streak);
    }

    /// <summary>
    /// The stroke is centred on the path, so a width of 5 reaches 2.5 pixels beyond the shape's
    /// bounds.
    /// </summary>
    public static void Outline(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color,
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A plain fill (no layers), for flat details like grout lines and pupils.</summary>
    public static void Fill(SKCanvas canvas, SKPath path, SKColor color, float blur = 0f)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        // A blurred fill spreads beyond its path; clip the canvas first where it must stay within
        // another shape.
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Round caps lengthen an open line by half the width at both ends.
    /// </summary>
    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width, float blur = 0f)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(path, paint);
    }
}
