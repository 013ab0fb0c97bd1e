/*
 * Paints a flame as nested shapes in one local frame, with the base centred on the origin and the
 * tip at negative x. Draw and Plume only place that frame on the canvas, lay a translucent orange
 * halo and hand over to Layers, which builds each shape with Blaze or Tongue. Both wrap their
 * transforms in Save and Restore, so the caller's canvas comes back as it was.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>The jet flame (140 x 90, base at the right middle, pointing left) and small plumes for the jetpack pickup.</summary>
public static class JetFlameArt
{
    public const int Width = 140;
    public const int Height = 90;

    private static readonly SKColor Outer = Palette.Hex("#FF5A3C");
    private static readonly SKColor Middle = Palette.Hex("#FFA92E");
    private static readonly SKColor Inner = Palette.Hex("#FFE98A");

    public static void Draw(SKCanvas c)
    {
        c.Save();
        // Moves the origin to (130, 45). The 10 units kept on the right leave room for the rounded
        // base, which bulges 0.3 of the half-height past the origin: 9.9 for a half of 33.
        c.Translate(Width - 10, Height / 2f);
        using (var halo = Tongue(Width - 20, 30))
            SkiaPainter.Fill(c, halo, Palette.Alpha(Palette.Hex("#FF8A3C"), 0.45f), 7);
        Layers(c, Width - 16, 33);
        c.Restore();
    }

    /// <summary>A short flame from (x, y) pointing down, for small jets.</summary>
    public static void Plume(SKCanvas c, float x, float y, float length, float half)
    {
        c.Save();
        c.Translate(x, y);
        // A turn of -90 degrees sends the local tip (-length, 0) to (0, length), which is
        // downwards on a canvas whose y grows down.
        c.RotateDegrees(-90);
        using (var halo = Tongue(length, half * 1.1f))
            SkiaPainter.Fill(c, halo, Palette.Alpha(Palette.Hex("#FF8A3C"), 0.5f), half * 0.4f);
        Layers(c, length, half);
        c.Restore();
    }

    /// <summary>
    /// Paints from largest to smallest, since each layer covers the middle of the one before and
    /// leaves it showing as a rim. For length 124 and half 33, the middle tongue is about 92 by 24
    /// and the inner one 57 by 15.
    /// </summary>
    private static void Layers(SKCanvas c, float length, float half)
    {
        using var outer = Blaze(length, half);
        Layer(c, outer, Outer, 1f);
        using var middle = Tongue(length * 0.74f, half * 0.72f);
        Layer(c, middle, Middle, 1f);
        using var inner = Tongue(length * 0.46f, half * 0.44f);
        Layer(c, inner, Inner, 1f);
        using var core = Tongue(length * 0.22f, half * 0.24f);
        SkiaPainter.Fill(c, core, Palette.Alpha(SKColors.White, 0.9f), half * 0.08f);
    }

    private static void Layer(SKCanvas c, SKPath path, SKColor color, float opacity)
    {
        // The gradient runs from the right bound (base, lightened) to the left bound (tip, 60% of
        // the opacity), so it fits a path of any length.
        var b = path.Bounds;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(b.Right, 0), new SKPoint(b.Left, 0),
                [Palette.Alpha(Palette.Lighter(color, 0.3f), opacity), Palette.Alpha(color, opacity), Palette.Alpha(color, opacity * 0.6f)],
                [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawPath(path, paint);
    }

    /// <summary>The outer flame: a tongue whose edges flick back in two licks on each side.</summary>
    private static SKPath Blaze(float length, float half)
    {
        float l = length, h = half;
        using var b = new SKPathBuilder();
        // Follows the upper edge to the tip at (-l, 0), then the lower edge back. The licks sit at
        // different places on the two sides, so the outline is not a mirror image.
        b.MoveTo(0, -h);
        b.CubicTo(-0.22f * l, -1.12f * h, -0.4f * l, -0.78f * h, -0.6f * l, -0.9f * h);
        b.CubicTo(-0.52f * l, -0.6f * h, -0.62f * l, -0.42f * h, -0.78f * l, -0.4f * h);
        b.CubicTo(-0.76f * l, -0.24f * h, -0.86f * l, -0.1f * h, -l, 0);
        b.CubicTo(-0.84f * l, 0.14f * h, -0.74f * l, 0.3f * h, -0.74f * l, 0.5f * h);
        b.CubicTo(-0.6f * l, 0.46f * h, -0.5f * l, 0.62f * h, -0.56f * l, 0.92f * h);
        b.CubicTo(-0.38f * l, 0.78f * h, -0.22f * l, 1.12f * h, 0, h);
        b.CubicTo(h * 0.4f, h, h * 0.4f, -h, 0, -h);
        b.Close();
        return b.Detach();
    }

    /// <summary>A teardrop tongue: round at the origin, drawn out to a point at (-length, 0).</summary>
    private static SKPath Tongue(float length, float half)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0, -half);
        b.CubicTo(-length * 0.32f, -half * 1.05f, -length * 0.68f, -half * 0.4f, -length, 0);
        b.CubicTo(-length * 0.68f, half * 0.4f, -length * 0.32f, half * 1.05f, 0, half);
        b.CubicTo(half * 0.4f, half, half * 0.4f, -half, 0, -half);
        b.Close();
        return b.Detach();
    }
}
