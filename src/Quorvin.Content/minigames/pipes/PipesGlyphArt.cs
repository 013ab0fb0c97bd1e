using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>Glyphs for the minigame's round buttons, in a 100 x 100 box: white shapes and lines with an indigo edge.</summary>
public static class PipesGlyphArt
{
    private static readonly SKColor White = SKColors.White;

    private static void Solid(SKCanvas c, SKPath p, SKColor? color = null) => SkiaPainter.Shape(c, p, color ?? White, ShapeStyle.Glyph);

    private static void Line(SKCanvas c, SKPath p, float width, SKColor? color = null) => Effects.EdgedLine(c, p, color ?? White, width);

    public static void Pause(SKCanvas c)
    {
        foreach (var x in new[] { 25f, 57f })
        {
            using var bar = Shapes.RoundRect(x, 20, 19, 60, 7);
            Solid(c, bar);
        }
    }

    public static void Play(SKCanvas c)
    {
        using var sharp = Shapes.Polygon(new(32, 16), new(84, 50), new(32, 84));
        using var triangle = Shapes.Rounded(sharp, 9);
        Solid(c, triangle);
    }

    public static void Restart(SKCanvas c)
    {
        const float cx = 50, cy = 53, r = 27, end = 255f;
        using var b = new SKPathBuilder();
        b.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), -10, end + 10);
        using var arc = b.Detach();
        Line(c, arc, 11f);
        // An arrowhead at the end of the arc, pointing the way it turns.
        var a = end * MathF.PI / 180f;
        var tip = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        var along = new SKPoint(-MathF.Sin(a), MathF.Cos(a));
        var across = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        using var head = Shapes.Polygon(
            new(tip.X + along.X * 16, tip.Y + along.Y * 16),
            new(tip.X - along.X * 4 + across.X * 16, tip.Y - along.Y * 4 + across.Y * 16),
            new(tip.X - along.X * 4 - across.X * 16, tip.Y - along.Y * 4 - across.Y * 16));
        using var round = Shapes.Rounded(head, 3);
        Solid(c, round);
    }

    public static void Home(SKCanvas c)
    {
        using var roof = Shapes.Polygon(new(8, 52), new(50, 14), new(92, 52));
        using var roundRoof = Shapes.Rounded(roof, 6);
        using var house = Shapes.Union(new SKPath(roundRoof), Shapes.RoundRect(22, 44, 56, 42, 6), Shapes.RoundRect(66, 18, 12, 26, 3));
        Solid(c, house);
        using var door = Shapes.RoundRect(41, 58, 18, 28, 6);
        Solid(c, door, Palette.Secondary);
    }

    public static void Share(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(70, 24); b.LineTo(30, 50); b.LineTo(70, 76);
        using var links = b.Detach();
        Line(c, links, 7f);
        foreach (var (x, y) in new[] { (70f, 24f), (30f, 50f), (70f, 76f) })
        {
            using var dot = Shapes.Circle(x, y, 14);
            Solid(c, dot);
        }
    }

    public static void SoundOn(SKCanvas c)
    {
        Speaker(c);
        foreach (var r in new[] { 16f, 30f })
        {
            using var b = new SKPathBuilder();
            b.AddArc(new SKRect(52 - r, 50 - r, 52 + r, 50 + r), -42, 84);
            using var wave = b.Detach();
            Line(c, wave, 7f);
        }
    }

    public static void SoundOff(SKCanvas c)
    {
        Speaker(c);
        using var b = new SKPathBuilder();
        b.MoveTo(66, 38); b.LineTo(88, 62);
        b.MoveTo(88, 38); b.LineTo(66, 62);
        using var cross = b.Detach();
        Line(c, cross, 8f, Palette.Hex("#FF5A6E"));
    }

    private static void Speaker(SKCanvas c)
    {
        using var cone = Shapes.Polygon(new(28, 38), new(54, 16), new(54, 84), new(28, 62));
        using var roundCone = Shapes.Rounded(cone, 5);
        using var speaker = Shapes.Union(new SKPath(roundCone), Shapes.RoundRect(12, 36, 22, 28, 5));
        Solid(c, speaker);
    }
}
