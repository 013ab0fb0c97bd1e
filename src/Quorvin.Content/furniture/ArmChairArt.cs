/*
 * Builds the armchair from overlapping rounded cloth pieces over two legs. Draw fixes the order:
 * backrest, tufts, seat base, cushion, then the arms, which cover the ends of the seat and
 * cushion. Cloth chooses the pattern for each piece and disposes its path.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A plump armchair seen from the front (290 x 280), plain or in one of two checks.</summary>
public static class ArmChairArt
{
    /// <summary><paramref name="checks"/>: 0 plain, 1 small square check with cream, 2 large diagonal check in two shades.</summary>
    public static void Draw(SKCanvas c, SKColor color, int checks)
    {
        var legs = Palette.Hex("#8A5A3C");
        Effects.FloorShadow(c, new SKRect(14, 248, 276, 280), 0.45f);
        Parts.Leg(c, 66, 236, 270, 18, 12, legs);
        Parts.Leg(c, 224, 236, 270, 18, 12, legs);
        Cloth(c, Shapes.RoundRect(52, 16, 186, 176, 58), color, checks);
        // Follows the backrest, whose cloth would otherwise cover the tufts.
        Tufts(c, color);
        Cloth(c, Shapes.RoundRect(44, 176, 202, 66, 22), color, checks);
        Cloth(c, Shapes.RoundRect(70, 140, 150, 50, 20), Palette.Lighter(color, 0.08f), checks);
        // The arms mirror each other about x = 145: 16 to 82 and 208 to 274.
        Cloth(c, Shapes.RoundRect(16, 112, 66, 130, 32), color, checks);
        Cloth(c, Shapes.RoundRect(208, 112, 66, 130, 32), color, checks);
    }

    /// <summary>
    /// Takes ownership of the path, so callers can pass a new shape inline and must not use it
    /// afterwards.
    /// </summary>
    private static void Cloth(SKCanvas c, SKPath path, SKColor color, int checks)
    {
        using (path)
        {
            switch (checks)
            {
                case 1: Parts.Checked(c, path, color, Palette.Mix(color, ItemColors.Cream, 0.82f), 22, 0); break;
                case 2: Parts.Checked(c, path, color, Palette.Mix(color, Palette.Hex("#FFD6E4"), 0.55f), 40, 45); break;
                // Values other than 1 and 2, negatives included, give plain cloth.
                default: SkiaPainter.Shape(c, path, color, ShapeStyle.Prop); break;
            }
        }
    }

    private static void Tufts(SKCanvas c, SKColor color)
    {
        foreach (var x in new[] { 116f, 174f })
        {
            using var dot = Shapes.Circle(x, 84, 5);
            // Darkening the chair's own colour makes the tufts suit whatever colour is passed.
            SkiaPainter.Fill(c, dot, Palette.Alpha(Palette.Darker(color, 0.45f), 0.7f));
            using var hi = Shapes.Circle(x - 1.5f, 82.5f, 1.8f);
            SkiaPainter.Fill(c, hi, Palette.Alpha(SKColors.White, 0.6f));
        }
    }
}
