/*
 * Wraps the shape and painter calls that the furniture classes repeat. The solid pieces build a
 * path, paint it in a ShapeStyle and dispose of it, while Wash and Glow lay plain gradients over
 * what is already there. Methods that change the canvas state restore it before they return.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>Small pieces the furniture painters share: legs, knobs, patterned fabric, soft glows.</summary>
internal static class Parts
{
    /// <summary>
    /// A null style means Prop here but Detail in Ball, so pass one explicitly when the two should
    /// match.
    /// </summary>
    public static void Box(SKCanvas c, float x, float y, float w, float h, float r, SKColor color, ShapeStyle? style = null)
    {
        using var p = Shapes.RoundRect(x, y, w, h, r);
        SkiaPainter.Shape(c, p, color, style ?? ShapeStyle.Prop);
    }

    public static void Ball(SKCanvas c, float cx, float cy, float r, SKColor color, ShapeStyle? style = null)
    {
        using var p = Shapes.Circle(cx, cy, r);
        SkiaPainter.Shape(c, p, color, style ?? ShapeStyle.Detail);
    }

    /// <summary>A leg narrowing toward the floor.</summary>
    public static void Leg(SKCanvas c, float cx, float top, float bottom, float topWidth, float bottomWidth, SKColor color)
    {
        // The corner radius follows the narrower end: widths of 20 and 14 give 5.6.
        using var p = Shapes.Taper(cx, top, bottom, topWidth, bottomWidth, MathF.Min(topWidth, bottomWidth) * 0.4f);
        SkiaPainter.Shape(c, p, color, ShapeStyle.Detail);
    }

    /// <summary>A brass knob with a glint.</summary>
    public static void Knob(SKCanvas c, float cx, float cy, float r)
    {
        Ball(c, cx, cy, r, ItemColors.Brass, ShapeStyle.Detail with { Outline = 3f, Gloss = true });
    }

    /// <summary>A shape filled with a two-colour check (turned by <paramref name="degrees"/>), then shaded and outlined like any other.</summary>
    public static void Checked(SKCanvas c, SKPath path, SKColor a, SKColor b, float cell, float degrees, ShapeStyle? style = null)
    {
        var bounds = path.Bounds;
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var fill = new SKPaint { IsAntialias = true, Color = a }) c.DrawPath(path, fill);
        // The second save holds only the rotation. Restoring it leaves the clip in force, so Wash
        // runs straight down the shape and still stays inside it.
        c.Save();
        c.RotateDegrees(degrees, bounds.MidX, bounds.MidY);
        // Half the diagonal of a square is about 0.71 of its side, so 0.75 plus one cell covers
        // the bounds at any angle. Bounds of 100 x 60 with cell 20 give a reach of 95 and indices
        // from -5 to 5. The cell size must be above zero, as the loops divide by it.
        var reach = MathF.Max(bounds.Width, bounds.Height) * 0.75f + cell;
        using var sq = new SKPaint { IsAntialias = true, Color = b };
        for (var i = -(int)(reach / cell) - 1; i <= reach / cell + 1; i++)
        {
            for (var j = -(int)(reach / cell) - 1; j <= reach / cell + 1; j++)
            {
                // Keeps the squares where i + j is even; the bit test also works for negative
                // sums.
                if (((i + j) & 1) != 0) continue;
                c.DrawRect(bounds.MidX + i * cell, bounds.MidY + j * cell, cell, cell, sq);
            }
        }
        c.Restore();
        Wash(c, bounds, a);
        c.Restore();
        SkiaPainter.Finish(c, path, a, style ?? ShapeStyle.Prop);
    }

    /// <summary>The top-light to bottom-shade gradient laid over a custom fill.</summary>
    public static void Wash(SKCanvas c, SKRect b, SKColor color, float top = 0.22f, float bottom = 0.14f)
    {
        // Fills the whole rectangle, so a caller with another shape must clip first, as Checked
        // does.
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                [Palette.Alpha(SKColors.White, top), SKColors.White.WithAlpha(0), Palette.Alpha(Palette.Darker(color, 0.5f), bottom)], [0f, 0.5f, 1f],
                SKShaderTileMode.Clamp),
        };
        c.DrawRect(b, paint);
    }

    /// <summary>A warm light glow: a soft radial halo.</summary>
    public static void Glow(SKCanvas c, float cx, float cy, float r, SKColor color, float opacity)
    {
        // With opacity 0.8 the halo has 0.8 at the centre, 0.36 at 45% of the radius and nothing
        // at the edge.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
                [Palette.Alpha(color, opacity), Palette.Alpha(color, opacity * 0.45f), color.WithAlpha(0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(cx, cy, r, paint);
    }
}
