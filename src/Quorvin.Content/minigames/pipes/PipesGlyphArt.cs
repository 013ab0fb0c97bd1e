/*
 * Draws the pause and sound icons that PipesArt passes to RoundButtonArt.Primary, using Solid for
 * filled shapes and Line for strokes. Both sound icons start with the same Speaker and differ in
 * what they add to its right.
 */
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

    public static void SoundOn(SKCanvas c)
    {
        Speaker(c);
        foreach (var r in new[] { 16f, 30f })
        {
            using var b = new SKPathBuilder();
            // Starting at -42 degrees and sweeping 84 centres each arc on the rightward direction.
            // Both share the centre (52, 50) and reach x = 68 and x = 82.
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
        // The box ends at x = 34 and the cone starts at 28; this overlap lets the union form one
        // outline without an inner edge.
        using var speaker = Shapes.Union(new SKPath(roundCone), Shapes.RoundRect(12, 36, 22, 28, 5));
        Solid(c, speaker);
    }
}
