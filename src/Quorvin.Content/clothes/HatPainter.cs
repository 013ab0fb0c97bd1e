using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>
/// Shared geometry for hats. A hat is drawn in the robot's art pixels on a 560 x 420 canvas whose point (280, 320)
/// sits on the "Hats" anchor, 16 px below the top of the head; the band comes down to about <see cref="Brow"/>.
/// </summary>
public static class HatPainter
{
    public const int Width = 560;
    public const int Height = 420;
    public const float Cx = 280f;
    /// <summary>The canvas row that lands on the hat anchor.</summary>
    public const float Rest = 320f;
    /// <summary>Where a hat's band meets the forehead, just above the screen's bezel.</summary>
    public const float Brow = 362f;
    /// <summary>The sprite pivot (fractions from the bottom-left) for the anchor point.</summary>
    public static readonly Vector2 Pivot = new(Cx / Width, 1f - Rest / Height);

    /// <summary>A rounded crown from its bottom edge (which sags a little toward the viewer) up to its top.</summary>
    public static SKPath Dome(float bottom, float halfWidth, float height, float sag = 14f, float squareness = 0.55f)
    {
        using var b = new SKPathBuilder();
        float l = Cx - halfWidth, r = Cx + halfWidth, top = bottom - height;
        b.MoveTo(l, bottom);
        b.CubicTo(l, bottom - height * squareness * 1.1f, Cx - halfWidth * squareness, top, Cx, top);
        b.CubicTo(Cx + halfWidth * squareness, top, r, bottom - height * squareness * 1.1f, r, bottom);
        b.QuadTo(Cx, bottom + sag * 2, l, bottom);
        b.Close();
        return b.Detach();
    }

    /// <summary>A straight-sided crown (top hat, bowler base) with rounded top corners and a sagging bottom.</summary>
    public static SKPath Block(float bottom, float bottomHalf, float topHalf, float height, float corner, float sag = 12f, float dent = 0f)
    {
        using var b = new SKPathBuilder();
        float top = bottom - height;
        b.MoveTo(Cx - bottomHalf, bottom);
        b.LineTo(Cx - topHalf, top + corner);
        b.QuadTo(Cx - topHalf, top, Cx - topHalf + corner, top);
        b.QuadTo(Cx, top + dent, Cx + topHalf - corner, top);
        b.QuadTo(Cx + topHalf, top, Cx + topHalf, top + corner);
        b.LineTo(Cx + bottomHalf, bottom);
        b.QuadTo(Cx, bottom + sag * 2, Cx - bottomHalf, bottom);
        b.Close();
        return b.Detach();
    }

    /// <summary>A band around a crown between two rows, following the crown's sag.</summary>
    public static SKPath Band(float top, float bottom, float halfWidth, float sag = 12f)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(Cx - halfWidth - 4, top);
        b.QuadTo(Cx, top + sag * 2, Cx + halfWidth + 4, top);
        b.LineTo(Cx + halfWidth + 4, bottom);
        b.QuadTo(Cx, bottom + sag * 2, Cx - halfWidth - 4, bottom);
        b.Close();
        return b.Detach();
    }

    /// <summary>A brim seen from a little above: an ellipse, optionally curled up at both ends.</summary>
    public static SKPath Brim(float cy, float halfWidth, float halfHeight, float curl = 0f)
    {
        if (curl <= 0) return Shapes.Oval(Cx, cy, halfWidth, halfHeight);
        using var b = new SKPathBuilder();
        float l = Cx - halfWidth, r = Cx + halfWidth;
        b.MoveTo(l, cy - curl);
        b.CubicTo(l + halfWidth * 0.25f, cy - curl * 0.2f, Cx - halfWidth * 0.5f, cy - halfHeight, Cx, cy - halfHeight);
        b.CubicTo(Cx + halfWidth * 0.5f, cy - halfHeight, r - halfWidth * 0.25f, cy - curl * 0.2f, r, cy - curl);
        b.CubicTo(r + 6, cy - curl + halfHeight * 0.8f, Cx + halfWidth * 0.55f, cy + halfHeight, Cx, cy + halfHeight);
        b.CubicTo(Cx - halfWidth * 0.55f, cy + halfHeight, l - 6, cy - curl + halfHeight * 0.8f, l, cy - curl);
        b.Close();
        return b.Detach();
    }

    /// <summary>A cap's visor seen from the front: a curved band hanging below the crown's edge.</summary>
    public static SKPath Visor(float top, float halfWidth, float depth, float curve = 16f)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(Cx - halfWidth, top - 4);
        b.QuadTo(Cx, top + curve * 2, Cx + halfWidth, top - 4);
        b.QuadTo(Cx + halfWidth + 8, top + depth * 0.6f, Cx + halfWidth * 0.7f, top + depth * 0.9f);
        b.QuadTo(Cx, top + depth + curve * 1.2f, Cx - halfWidth * 0.7f, top + depth * 0.9f);
        b.QuadTo(Cx - halfWidth - 8, top + depth * 0.6f, Cx - halfWidth, top - 4);
        b.Close();
        return b.Detach();
    }

    /// <summary>Paints inside a shape only, then redraws its outline so the detail never crosses the edge.</summary>
    public static void Inside(SKCanvas c, SKPath shape, Fabric f, Action<SKCanvas> detail)
    {
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        detail(c);
        c.Restore();
        SkiaPainter.Outline(c, shape, f.Edge, 5f);
    }

    /// <summary>A soft shadow the hat casts on the head, just under its lower edge.</summary>
    public static void ContactShadow(SKCanvas c, float y, float halfWidth)
    {
        using var s = Shapes.Oval(Cx, y, halfWidth, 16);
        SkiaPainter.Fill(c, s, Palette.Alpha(Palette.ShadowPurple, 0.28f), 8);
    }

    /// <summary>A curved stitched seam line.</summary>
    public static void Seam(SKCanvas c, SKPath path, SKColor color) =>
        SkiaPainter.Stroke(c, path, Palette.Alpha(color, 0.55f), 3.5f);

    public static void Sparkle(SKCanvas c, float x, float y, float s)
    {
        using var star = Shapes.Star(x, y, s, s * 0.3f);
        using var soft = Shapes.Rounded(star, 2);
        SkiaPainter.Fill(c, soft, Palette.Alpha(SKColors.White, 0.9f));
    }
}
