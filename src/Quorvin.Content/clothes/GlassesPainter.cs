/*
 * Turns a GlassesLook into a drawing of lenses, bridge and side arms. Draw builds the outlines,
 * fills the lenses first, and then strokes the frame in layers from widest to narrowest: pale rim,
 * optional back frame, front frame. Frame and LightRim share the same 8 px allowance for the dark
 * edge, so a change to it in one must be made in the other. The helpers that build paths return
 * them to Draw, which disposes them.
 */
using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>
/// Draws a pair of glasses in the robot's art pixels on a 440 x 220 canvas centred between the lenses, which sits on
/// the "Glasses" anchor just above the middle of the face; the lenses fall over the eyes.
/// </summary>
public static class GlassesPainter
{
    public const int Width = 440;
    public const int Height = 220;
    public const float Cx = 220f, Cy = 110f;
    /// <summary>How far each lens centre is from the middle: the face's eyes are 72 px either side.</summary>
    public const float LensOffset = 88f;
    /// <summary>
    /// The centre of the canvas, the same point as (Cx, Cy).
    /// </summary>
    public static readonly Vector2 Pivot = new(0.5f, 0.5f);

    public static void Draw(SKCanvas c, GlassesLook look)
    {
        using var right = Lens(look.Shape, 1);
        using var left = Lens(look.Shape, -1);
        using var bridge = Bridge(look.Shape);
        using var temples = Temples(look.Shape);
        foreach (var lens in new[] { left, right }) FillLens(c, lens, look);
        // Lenses, bridge and arms are joined into one path so that each layer is stroked over all
        // of them at once. Stroked separately, the dark edge of one part would cut across another
        // where they meet, and each would get its own gradient.
        using var frames = new SKPathBuilder();
        foreach (var p in new[] { left, right, bridge, temples }) frames.AddPath(p);
        using var frame = frames.Detach();
        using var low = Shapes.Shifted(frame, 0, 5);
        using var bar = Shapes.Curve(Cx - 40, Cy - 50, Cx, Cy - 56, Cx + 40, Cy - 50);
        var aviator = look.Shape == LensShape.Aviator;
        // A pale rim round the whole frame first, so even a black frame stands out from the dark face screen.
        LightRim(c, frame, look.FrameWidth);
        // All rims come before any frame, since a rim is wider than its frame and would paint over
        // one already drawn.
        if (look.Back != null) LightRim(c, low, look.FrameWidth + 10);
        if (aviator) LightRim(c, bar, look.FrameWidth * 0.6f);
        // The back frame is thicker and peeks out below and outside the front one.
        if (look.Back is { } back) Frame(c, low, back, look.FrameWidth + 10, FrameFinish.Plain);
        Frame(c, frame, look.Frame, look.FrameWidth, look.Finish);
        // The aviator's second bar is a separate path, stroked last at 60% width, so it lies over
        // the joined frame.
        if (aviator) Frame(c, bar, look.Frame, look.FrameWidth * 0.6f, look.Finish);
        foreach (var side in new[] { -1f, 1f })
        {
            // The dots sit 162 px from the middle, just past the inner ends of the arms at 152.
            using var hinge = Shapes.Circle(Cx + side * (LensOffset + 74), Cy - 40, look.FrameWidth * 0.32f);
            SkiaPainter.Fill(c, hinge, Palette.Alpha(SKColors.White, 0.75f));
        }
    }

    /// <summary>
    /// Mirrors the shape for side -1 and moves it to its eye. Scaling has to come before the
    /// translation: a point at x = 10 lands on 318 to the right and 122 to the left, both 98 from
    /// the middle. The path is changed in place and later disposed, so this relies on LensPaths.For
    /// giving a fresh one each call.
    /// </summary>
    private static SKPath Lens(LensShape shape, float side)
    {
        var p = LensPaths.For(shape);
        var m = SKMatrix.CreateScale(side, 1);
        m = m.PostConcat(SKMatrix.CreateTranslation(Cx + side * LensOffset, Cy));
        p.Transform(m);
        return p;
    }

    private static SKPath Bridge(LensShape shape)
    {
        var y = shape == LensShape.Aviator ? Cy - 30 : Cy - 24;
        return Shapes.Curve(Cx - 20, y, Cx, y - 16, Cx + 20, y);
    }

    /// <summary>Short arms from the outer top of each lens toward the edge of the screen.</summary>
    private static SKPath Temples(LensShape shape)
    {
        var y = shape == LensShape.CatEye ? Cy - 44 : Cy - 40;
        using var b = new SKPathBuilder();
        // Two separate line segments, each running outward to 208 px from the middle and rising 4
        // px.
        b.MoveTo(Cx - LensOffset - 64, y); b.LineTo(Cx - 208, y - 4);
        b.MoveTo(Cx + LensOffset + 64, y); b.LineTo(Cx + 208, y - 4);
        return b.Detach();
    }

    /// <summary>A pale lilac line just outside a frame line's dark edge.</summary>
    private static void LightRim(SKCanvas c, SKPath path, float width) =>
        SkiaPainter.Stroke(c, path, Palette.Alpha(Palette.Hex("#F4F0FF"), 0.95f), width + 8f + 2 * RimWidth);

    /// <summary>How wide the pale rim shows outside a frame's dark edge, in art pixels.</summary>
    private const float RimWidth = 3.5f;

    /// <summary>A frame line: an indigo-leaning edge, the material, and a thin highlight along its top.</summary>
    private static void Frame(SKCanvas c, SKPath path, SKColor color, float width, FrameFinish finish)
    {
        // The extra 8 px leaves a 4 px dark edge on each side of the material. It comes from the
        // look's colour even for chrome and gold, whose own gradients ignore that colour.
        SkiaPainter.Stroke(c, path, Palette.Outline(color, 0.62f), width + 8f);
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        // The gradients extend one stroke width beyond these bounds, because the stroke reaches
        // outside the path and a nearly flat path would otherwise squeeze all the colours
        // together.
        var b = path.Bounds;
        paint.Shader = finish switch
        {
            FrameFinish.Chrome => SKShader.CreateLinearGradient(new SKPoint(0, b.Top - width), new SKPoint(0, b.Bottom + width),
                [Palette.Hex("#FFFFFF"), Palette.Hex("#A8B0C8"), Palette.Hex("#F0F3FA"), Palette.Hex("#7C84A0"), Palette.Hex("#DDE2EE")],
                [0f, 0.3f, 0.5f, 0.75f, 1f], SKShaderTileMode.Clamp),
            FrameFinish.Gold => SKShader.CreateLinearGradient(new SKPoint(0, b.Top - width), new SKPoint(0, b.Bottom + width),
                [Palette.Hex("#FFF2B0"), Palette.Hex("#E8B530"), Palette.Hex("#FFE27A"), Palette.Hex("#B07A12")], [0f, 0.35f, 0.6f, 1f], SKShaderTileMode.Clamp),
            _ => SKShader.CreateLinearGradient(new SKPoint(0, b.Top - width), new SKPoint(0, b.Bottom + width),
                [Palette.Lighter(color, 0.25f), color, Palette.Darker(color, 0.2f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawPath(path, paint);
        // Wood uses the plain gradient from the default case and adds broken grain lines, raised
        // by a fifth of the width. The dash pattern repeats every 48 px.
        if (finish == FrameFinish.Wood)
        {
            using var grain = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = MathF.Max(2f, width * 0.18f), StrokeCap = SKStrokeCap.Round,
                Color = Palette.Alpha(Palette.Darker(color, 0.45f), 0.6f), PathEffect = SKPathEffect.CreateDash([18, 10, 6, 14], 0),
            };
            c.Save();
            c.Translate(0, -width * 0.2f);
            c.DrawPath(path, grain);
            c.Restore();
        }
        // A thin highlight a little above the centre line reads as a rounded, polished rim.
        using var shine = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = MathF.Max(1.5f, width * 0.22f), StrokeCap = SKStrokeCap.Round,
            Color = Palette.Alpha(SKColors.White, finish == FrameFinish.Wood ? 0.3f : 0.55f),
        };
        c.Save();
        c.Translate(-width * 0.12f, -width * 0.22f);
        c.DrawPath(path, shine);
        c.Restore();
    }

    /// <summary>
    /// Lays down the lens colour, then the reflections common to all fills. Reflections are placed
    /// by fractions of the bounds and are not mirrored, so light falls from the same side on both
    /// lenses.
    /// </summary>
    private static void FillLens(SKCanvas c, SKPath lens, GlassesLook look)
    {
        var b = lens.Bounds;
        using var paint = new SKPaint { IsAntialias = true };
        switch (look.Lens)
        {
            case LensFill.Clear:
                // Nearly clear: the face shows through, only a faint cool sheen.
                paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                    [Palette.Alpha(Palette.Hex("#DDF4FF"), 0.16f), Palette.Alpha(Palette.Hex("#DDF4FF"), 0.05f)], SKShaderTileMode.Clamp);
                c.DrawPath(lens, paint);
                break;
            case LensFill.Tint:
                paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                    [Palette.Alpha(Palette.Darker(look.Tint, 0.3f), 0.72f), Palette.Alpha(look.Tint, 0.6f), Palette.Alpha(Palette.Lighter(look.Tint, 0.2f), 0.5f)],
                    [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
                c.DrawPath(lens, paint);
                break;
            case LensFill.Galaxy:
                Galaxy(c, lens, look.Tint);
                break;
        }
        // The clip keeps the reflections within the lens outline; Restore must follow, or the
        // frame drawn next would be clipped too.
        c.Save();
        c.ClipPath(lens, SKClipOperation.Intersect, true);
        var strength = look.Lens == LensFill.Clear ? 0.55f : 0.5f;
        using var streak = Shapes.Curve(b.Left + b.Width * 0.18f, b.Top + b.Height * 0.55f, b.Left + b.Width * 0.2f, b.Top + b.Height * 0.2f, b.Left + b.Width * 0.5f, b.Top + b.Height * 0.14f);
        SkiaPainter.Stroke(c, streak, Palette.Alpha(SKColors.White, strength), 9f);
        using var band = new SKPathBuilder();
        // A slanted stripe, 16% of the lens width at the top and 10% at the bottom, much fainter
        // than the streak.
        band.MoveTo(b.Left + b.Width * 0.62f, b.Top); band.LineTo(b.Left + b.Width * 0.78f, b.Top);
        band.LineTo(b.Left + b.Width * 0.4f, b.Bottom); band.LineTo(b.Left + b.Width * 0.3f, b.Bottom); band.Close();
        using var diag = band.Detach();
        SkiaPainter.Fill(c, diag, Palette.Alpha(SKColors.White, strength * 0.35f), 2f);
        c.Restore();
    }

    /// <summary>
    /// Paints a radial sky, a nebula, 16 stars and a sparkle. The sky fills the path itself and
    /// needs no clip; the rest can reach past the outline and does.
    /// </summary>
    private static void Galaxy(SKCanvas c, SKPath lens, SKColor tint)
    {
        var b = lens.Bounds;
        using (var sky = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(b.MidX + b.Width * 0.15f, b.MidY + b.Height * 0.1f), b.Width * 0.75f,
                [Palette.Alpha(Palette.Hex("#FF7AD0"), 0.4f), Palette.Alpha(tint, 0.5f), Palette.Alpha(Palette.Hex("#141040"), 0.78f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(lens, sky);
        }
        c.Save();
        c.ClipPath(lens, SKClipOperation.Intersect, true);
        using (var nebula = Shapes.Oval(b.MidX - b.Width * 0.1f, b.MidY + b.Height * 0.22f, b.Width * 0.35f, b.Height * 0.14f))
            SkiaPainter.Fill(c, nebula, Palette.Alpha(Palette.Hex("#7FF3FF"), 0.35f), 10);
        // Seeding from the lens position makes the stars the same on every bake yet different in
        // the two lenses. For example, a left edge at 70 gives seed 493.
        var rng = new Xorshift((uint)(b.Left * 7 + 3));
        using var star = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 16; i++)
        {
            // Each star takes four random numbers in a fixed order: opacity, x, y, radius. Adding
            // or reordering a draw changes the whole sky.
            star.Color = Palette.Alpha(SKColors.White, rng.RangeSingle(0.5f, 1f));
            c.DrawCircle(rng.RangeSingle(b.Left, b.Right), rng.RangeSingle(b.Top, b.Bottom), rng.RangeSingle(1.5f, 3.5f), star);
        }
        HatPainter.Sparkle(c, b.Left + b.Width * 0.7f, b.Top + b.Height * 0.35f, 9);
        c.Restore();
    }
}
