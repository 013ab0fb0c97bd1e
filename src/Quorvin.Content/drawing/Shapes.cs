using SkiaSharp;

namespace Quorvin.Content.Drawing;

/// <summary>Path builders for the rounded shapes the game is made of.</summary>
public static class Shapes
{
    public static SKPath RoundRect(float x, float y, float w, float h, float r) => RoundRect(x, y, w, h, r, r);

    public static SKPath RoundRect(float x, float y, float w, float h, float rx, float ry)
    {
        using var p = new SKPathBuilder();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), rx, ry);
        return p.Detach();
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        using var p = new SKPathBuilder();
        p.AddCircle(cx, cy, r);
        return p.Detach();
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        using var p = new SKPathBuilder();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p.Detach();
    }

    /// <summary>A closed polygon with straight edges through the points in order.</summary>
    public static SKPath Polygon(params SKPoint[] points)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++) p.LineTo(points[i]);
        p.Close();
        return p.Detach();
    }

    /// <summary>A rounded rectangle whose top and bottom widths differ (a bucket or a torso).</summary>
    public static SKPath Taper(float cx, float top, float bottom, float topWidth, float bottomWidth, float r)
    {
        using var p = new SKPathBuilder();
        float tl = cx - topWidth / 2, tr = cx + topWidth / 2, bl = cx - bottomWidth / 2, br = cx + bottomWidth / 2;
        p.MoveTo(cx, top);
        p.ArcTo(new SKPoint(tr, top), new SKPoint(br, bottom), r);
        p.ArcTo(new SKPoint(br, bottom), new SKPoint(bl, bottom), r);
        p.ArcTo(new SKPoint(bl, bottom), new SKPoint(tl, top), r);
        p.ArcTo(new SKPoint(tl, top), new SKPoint(tr, top), r);
        p.Close();
        return p.Detach();
    }

    /// <summary>A five-pointed star.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, float rotationDeg = -90f)
    {
        using var p = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var a = (rotationDeg + i * 36f) * MathF.PI / 180f;
            var r = i % 2 == 0 ? outer : inner;
            var pt = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return p.Detach();
    }

    /// <summary>A heart whose bounding box is centred at (cx, cy).</summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        var s = size / 2;
        using var p = new SKPathBuilder();
        p.MoveTo(cx, cy + s);
        p.CubicTo(cx - s * 1.15f, cy + s * 0.1f, cx - s * 1.1f, cy - s * 1.05f, cx, cy - s * 0.45f);
        p.CubicTo(cx + s * 1.1f, cy - s * 1.05f, cx + s * 1.15f, cy + s * 0.1f, cx, cy + s);
        p.Close();
        return p.Detach();
    }

    public static SKPath Shifted(SKPath path, float dx, float dy)
    {
        var p = new SKPath(path);
        p.Offset(dx, dy);
        return p;
    }

    /// <summary>An arc through three points, for smiles, eyelids and streaks.</summary>
    public static SKPath Curve(float x0, float y0, float cx, float cy, float x1, float y1)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(x0, y0);
        p.QuadTo(cx, cy, x1, y1);
        return p.Detach();
    }

    /// <summary>The same outline with its sharp corners rounded off (for stars and letters).</summary>
    public static SKPath Rounded(SKPath sharp, float radius)
    {
        using var corner = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = corner, Style = SKPaintStyle.Fill };
        using var b = new SKPathBuilder();
        return paint.GetFillPath(sharp, b) ? b.Detach() : new SKPath(sharp);
    }

    /// <summary>One outline made of overlapping parts; the parts are disposed.</summary>
    public static SKPath Union(params SKPath[] parts)
    {
        using var b = new SKPathBuilder();
        foreach (var p in parts)
        {
            b.AddPath(p);
            p.Dispose();
        }
        using var raw = b.Detach();
        return raw.Simplify() ?? new SKPath(raw);
    }
}
