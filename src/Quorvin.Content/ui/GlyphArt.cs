/*
 * Draws small pictures from overlapping paths, each painted over the earlier ones, so the order of
 * calls in a method is its layering. Larger pieces mostly go through Part, which applies the
 * shared glyph style, while small marks are filled or stroked directly. Coordinates are fixed, and
 * a caller places and sizes a glyph through the canvas transform, as PillArt does with Pencil.
 * Methods that rotate the canvas restore it before they return, so the caller's transform
 * survives.
 */
using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>Button glyphs drawn in a 100 x 100 box: white shapes with an indigo outline, a few colour accents.</summary>
public static class GlyphArt
{
    private static readonly SKColor Ink = Palette.Hex("#2E2458");
    private static readonly SKColor White = Palette.Hex("#FFFFFF");

    /// <summary>
    /// White is a static field and not a constant, so it cannot be the parameter's default value;
    /// null stands for it.
    /// </summary>
    private static void Part(SKCanvas c, SKPath p, SKColor? color = null) => SkiaPainter.Shape(c, p, color ?? White, ShapeStyle.Glyph);

    private static void Line(SKCanvas c, SKPath p, float width) => Effects.EdgedLine(c, p, White, width);

    /// <summary>A camera body with a lens, for the photo window.</summary>
    public static void Camera(SKCanvas c)
    {
        // The hump reaches down to 38 and the body starts at 32, so the body, drawn next, hides
        // the join.
        using (var top = Shapes.RoundRect(34, 22, 32, 16, 6)) Part(c, top);
        using (var body = Shapes.RoundRect(12, 32, 76, 52, 14)) Part(c, body);
        using (var ring = Shapes.Circle(50, 58, 19)) Part(c, ring, Ink);
        using (var lens = Shapes.Circle(50, 58, 11)) Part(c, lens, Palette.Hex("#7FF3FF"));
        using (var flash = Shapes.RoundRect(70, 38, 10, 7, 3)) SkiaPainter.Fill(c, flash, Palette.Hex("#FFC83A"));
    }

    /// <summary>A pencil, slanted to write: the name tag's sign that the name can be changed.</summary>
    public static void Pencil(SKCanvas c)
    {
        c.Save();
        // The pencil is laid out upright with its tip at (50, 94). A positive angle turns
        // clockwise on this y-down canvas, so the tip ends at the lower left, near (19, 81).
        c.RotateDegrees(45, 50, 50);
        using (var body = Shapes.RoundRect(38, 14, 24, 56, 5)) Part(c, body, Palette.Hex("#FFC83A"));
        using (var eraser = Shapes.RoundRect(38, 6, 24, 16, 6)) Part(c, eraser, Palette.Hex("#FF9BB5"));
        using (var band = Shapes.RoundRect(38, 18, 24, 7, 2)) Part(c, band, Palette.Hex("#DDD8EE"));
        using (var b = new SKPathBuilder())
        {
            // The wood starts at 68, 2 above the end of the body at 70, so no gap opens between
            // them.
            b.MoveTo(38, 68);
            b.LineTo(62, 68);
            b.LineTo(50, 94);
            b.Close();
            using var wood = b.Detach();
            Part(c, wood, Palette.Hex("#F2C48D"));
        }
        using (var lead = Shapes.Circle(50, 88, 4)) SkiaPainter.Fill(c, lead, Ink);
        c.Restore();
    }

    public static void Sofa(SKCanvas c)
    {
        using (var back = Shapes.RoundRect(24, 24, 52, 38, 12)) Part(c, back);
        using (var seat = Shapes.RoundRect(24, 52, 52, 20, 8)) Part(c, seat);
        // The arms come after the back and seat and overlap them by 6 on each side, which hides
        // their ends. The base then covers the arms' lower ends in the same way.
        using (var l = Shapes.RoundRect(10, 40, 20, 38, 10)) Part(c, l);
        using (var r = Shapes.RoundRect(70, 40, 20, 38, 10)) Part(c, r);
        using (var base_ = Shapes.RoundRect(18, 70, 64, 12, 6)) Part(c, base_);
        foreach (var x in new[] { 22f, 72f })
        {
            using var leg = Shapes.RoundRect(x, 80, 7, 10, 3);
            Part(c, leg, Ink);
        }
    }

    public static void Hanger(SKCanvas c)
    {
        // One unbroken line: from the hook's tip over the top to the neck at (50, 42), round the
        // left shoulder, along the bottom bar and up the right side to the neck again. It is left
        // open, because closing it would add a line from the neck to the hook's tip.
        using var b = new SKPathBuilder();
        b.MoveTo(40, 30);
        b.QuadTo(40, 16, 51, 16);
        b.QuadTo(62, 16, 61, 28);
        b.QuadTo(60, 36, 50, 42);
        b.LineTo(12, 70);
        b.QuadTo(6, 76, 14, 78);
        b.LineTo(86, 78);
        b.QuadTo(94, 76, 88, 70);
        b.LineTo(50, 42);
        using var hook = b.Detach();
        Line(c, hook, 7f);
    }

    public static void Gamepad(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(10, 30, 90, 70), 20, 20);
        b.AddCircle(26, 66, 16);
        b.AddCircle(74, 66, 16);
        using var raw = b.Detach();
        // Simplify merges the overlapping shapes into one silhouette, so the outline does not also
        // run along the edges inside it. If it yields null, a copy of the raw path is used, which
        // keeps pad a separate object with its own disposal.
        using var pad = raw.Simplify() ?? new SKPath(raw);
        Part(c, pad);
        // The two bars, 22 x 8 and 8 x 22, share the centre (29, 50); move both together to keep
        // the cross even.
        using (var h = Shapes.RoundRect(18, 46, 22, 8, 3)) SkiaPainter.Fill(c, h, Ink);
        using (var v = Shapes.RoundRect(25, 39, 8, 22, 3)) SkiaPainter.Fill(c, v, Ink);
        using (var a = Shapes.Circle(70, 44, 6)) Part(c, a, Palette.Hex("#FF7AA8"));
        using (var bb = Shapes.Circle(80, 54, 6)) Part(c, bb, Palette.Hex("#6FE0FF"));
    }

    public static void FartCloud(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.AddCircle(32, 62, 18);
        b.AddCircle(52, 50, 23);
        b.AddCircle(72, 62, 17);
        // The base runs from 60 to 82 and the lowest circle ends at 80, so the cloud gets a flat
        // bottom. Its radius of 11 is half its height, which makes the ends fully round.
        b.AddRoundRect(new SKRect(14, 60, 88, 82), 11, 11);
        using var raw = b.Detach();
        using var cloud = raw.Simplify() ?? new SKPath(raw);
        SkiaPainter.Shape(c, cloud, Palette.Hex("#B5EDA0"), ShapeStyle.Glyph with { OutlineDarken = 0.7f });
        using (var l = Shapes.Circle(42, 64, 3.5f)) SkiaPainter.Fill(c, l, Ink);
        using (var r = Shapes.Circle(62, 64, 3.5f)) SkiaPainter.Fill(c, r, Ink);
        using var w = new SKPathBuilder();
        w.MoveTo(24, 30); w.QuadTo(18, 22, 24, 14); w.QuadTo(30, 6, 24, 0);
        // This MoveTo starts a second contour, so the two waves are not joined by a line.
        w.MoveTo(38, 24); w.QuadTo(32, 16, 38, 8);
        using var waves = w.Detach();
        SkiaPainter.Stroke(c, waves, Palette.Outline(Palette.Hex("#B5EDA0"), 0.75f), 4.5f);
    }

    public static void Hammer(SKCanvas c)
    {
        c.Save();
        // A negative angle turns counter-clockwise: the head moves to the upper left and the
        // handle's end goes from (50, 96) to about (80, 85).
        c.RotateDegrees(-40, 50, 50);
        using (var handle = Shapes.RoundRect(43, 36, 14, 60, 7)) Part(c, handle, Palette.Hex("#F2C48D"));
        using (var head = Shapes.RoundRect(18, 14, 64, 28, 9)) Part(c, head);
        using (var band = Shapes.RoundRect(38, 14, 24, 28, 4)) Part(c, band, Palette.Hex("#DDD8EE"));
        c.Restore();
    }

    public static void Toilet(SKCanvas c)
    {
        using (var tank = Shapes.RoundRect(20, 8, 34, 46, 8)) Part(c, tank);
        using (var lid = Shapes.RoundRect(16, 6, 42, 10, 5)) Part(c, lid);
        using var b = new SKPathBuilder();
        b.MoveTo(26, 52);
        b.LineTo(86, 52);
        b.QuadTo(86, 76, 62, 80);
        b.LineTo(64, 92);
        b.LineTo(36, 92);
        b.LineTo(38, 78);
        b.QuadTo(26, 70, 26, 52);
        b.Close();
        using var bowl = b.Detach();
        Part(c, bowl);
        // Drawn last so that it covers the bowl's straight top edge at 52 and the bottom of the
        // tank.
        using (var seat = Shapes.RoundRect(24, 46, 66, 10, 5)) Part(c, seat, Palette.Hex("#E7E2F6"));
    }

    public static void Bulb(SKCanvas c)
    {
        // The glow has to come first: its radius of 34 exceeds the bulb's 26, so it shows as a
        // soft halo around the glass.
        using var glow = Shapes.Circle(50, 40, 34);
        SkiaPainter.Fill(c, glow, Palette.Alpha(Palette.Hex("#FFF7C0"), 0.7f), 10);
        using var b = new SKPathBuilder();
        b.AddCircle(50, 38, 26);
        b.AddRoundRect(new SKRect(38, 50, 62, 72), 6, 6);
        using var raw = b.Detach();
        using var glass = raw.Simplify() ?? new SKPath(raw);
        SkiaPainter.Shape(c, glass, Palette.Hex("#FFE680"), ShapeStyle.Glyph with { Gloss = true, OutlineDarken = 0.8f });
        // The cap starts at 70 and the glass neck ends at 72, so drawing the cap later hides the
        // neck's lower edge.
        using (var cap = Shapes.RoundRect(38, 70, 24, 18, 5)) Part(c, cap, Palette.Hex("#D8D3EA"));
        using var thread = new SKPathBuilder();
        thread.MoveTo(39, 77); thread.LineTo(61, 77);
        thread.MoveTo(39, 83); thread.LineTo(61, 83);
        using var lines = thread.Detach();
        SkiaPainter.Stroke(c, lines, Ink, 3f);
        using var wire = Shapes.Curve(44, 56, 50, 40, 56, 56);
        SkiaPainter.Stroke(c, wire, Palette.Hex("#E09A1A"), 3.5f);
    }
}
