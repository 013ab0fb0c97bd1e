using SkiaSharp;

namespace Quorvin.Content.Food;

/// <summary>Shared finishes and path helpers for the 200 px food icons.</summary>
internal static class FoodKit
{
    /// <summary>Shiny skins: fruit, candy, glazes.</summary>
    public static readonly ShapeStyle Shiny = ShapeStyle.Prop with { Outline = 5f, OutlineDarken = 0.55f, Gloss = true, Crescent = 0.32f, TopLight = 0.26f };
    /// <summary>Matte bodies: bread, vegetables, meat.</summary>
    public static readonly ShapeStyle Matte = ShapeStyle.Prop with { Outline = 5f, OutlineDarken = 0.55f, Crescent = 0.3f };
    /// <summary>Small parts: leaves, stems, toppings.</summary>
    public static readonly ShapeStyle Part = ShapeStyle.Detail with { Outline = 3.5f, OutlineDarken = 0.55f };
    public static readonly ShapeStyle ShinyPart = Part with { Gloss = true };

    public static readonly SKColor LeafGreen = Palette.Hex("#5CC65A");
    public static readonly SKColor StemBrown = Palette.Hex("#8A5530");

    /// <summary>The soft warm-purple oval every icon sits on.</summary>
    public static void Shadow(SKCanvas c, float width = 130f, float y = 178f) =>
        Effects.FloorShadow(c, new SKRect(100 - width / 2, y - 13, 100 + width / 2, y + 13), 0.45f);

    /// <summary>A smooth closed outline that rounds off the corners of the given polygon.</summary>
    public static SKPath Blob(params (float X, float Y)[] pts)
    {
        using var b = new SKPathBuilder();
        SKPoint Mid(int i) { var (a, n) = (pts[i % pts.Length], pts[(i + 1) % pts.Length]); return new SKPoint((a.X + n.X) / 2, (a.Y + n.Y) / 2); }
        b.MoveTo(Mid(0));
        for (var i = 1; i <= pts.Length; i++)
        {
            var p = pts[i % pts.Length];
            b.QuadTo(new SKPoint(p.X, p.Y), Mid(i));
        }
        b.Close();
        return b.Detach();
    }

    /// <summary>The filled outline of a thick stroke, so a rope-like shape (a pretzel, a stem) gets the full finish.</summary>
    public static SKPath Thick(SKPath line, float width)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var b = new SKPathBuilder();
        if (!paint.GetFillPath(line, b)) return new SKPath(line);
        using var raw = b.Detach();
        return raw.Simplify() ?? new SKPath(raw);
    }

    public static SKPath Transformed(SKPath path, float degrees, float cx, float cy)
    {
        var p = new SKPath(path);
        p.Transform(SKMatrix.CreateRotationDegrees(degrees, cx, cy));
        return p;
    }

    /// <summary>A pointed leaf centred at (cx, cy), with a centre vein.</summary>
    public static void Leaf(SKCanvas c, float cx, float cy, float length, float width, float degrees, SKColor? color = null)
    {
        var col = color ?? LeafGreen;
        c.Save();
        c.RotateDegrees(degrees, cx, cy);
        using var b = new SKPathBuilder();
        b.MoveTo(cx - length / 2, cy);
        b.QuadTo(cx, cy - width, cx + length / 2, cy);
        b.QuadTo(cx, cy + width, cx - length / 2, cy);
        b.Close();
        using var leaf = b.Detach();
        SkiaPainter.Shape(c, leaf, col, Part);
        using var vein = Shapes.Curve(cx - length * 0.35f, cy, cx, cy - width * 0.12f, cx + length * 0.3f, cy);
        SkiaPainter.Stroke(c, vein, Palette.Alpha(Palette.Darker(col, 0.35f), 0.7f), 2.5f);
        c.Restore();
    }

    public static void Stem(SKCanvas c, float x0, float y0, float cx, float cy, float x1, float y1, float width = 8f, SKColor? color = null)
    {
        var col = color ?? StemBrown;
        using var line = Shapes.Curve(x0, y0, cx, cy, x1, y1);
        using var stem = Thick(line, width);
        SkiaPainter.Shape(c, stem, col, Part with { Outline = 3f, Crescent = 0.15f });
    }

    /// <summary>Small ovals scattered over a shape (seeds, salt, sprinkles).</summary>
    public static void Dots(SKCanvas c, IEnumerable<(float X, float Y, float Deg)> at, float rx, float ry, SKColor color, SKColor? edge = null)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        using var line = edge is { } e ? new SKPaint { IsAntialias = true, Color = e, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f } : null;
        foreach (var (x, y, deg) in at)
        {
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(deg);
            var r = new SKRect(-rx, -ry, rx, ry);
            c.DrawOval(r, paint);
            if (line != null) c.DrawOval(r, line);
            c.Restore();
        }
    }

    /// <summary>Draws inside a shape only (stripes, spots, grids).</summary>
    public static void Inside(SKCanvas c, SKPath clip, Action draw)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        c.Restore();
    }

    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var p = new SKPaint { IsAntialias = true, Color = color, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        c.DrawLine(x0, y0, x1, y1, p);
    }

    /// <summary>A soft white highlight: an oval plus a curved streak, placed by hand on shapes whose top-left is not their shiny part.</summary>
    public static void Glint(SKCanvas c, float x, float y, float size, float opacity = 0.8f)
    {
        SkiaPainter.Gloss(c, new SKRect(x, y, x + size, y + size), opacity);
    }
}
