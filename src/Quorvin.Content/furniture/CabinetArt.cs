using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A low sideboard (320 x 200) for the living room: an overhanging top to stand things on, two doors, brass knobs, short legs.</summary>
public static class CabinetArt
{
    public static void Draw(SKCanvas c, SKColor color)
    {
        Effects.FloorShadow(c, new SKRect(6, 174, 314, 200), 0.45f);
        var leg = Palette.Darker(color, 0.35f);
        Parts.Leg(c, 46, 150, 192, 18, 12, leg);
        Parts.Leg(c, 274, 150, 192, 18, 12, leg);
        Parts.Box(c, 22, 26, 276, 134, 16, color);
        foreach (var x in new[] { 38f, 166f })
        {
            Parts.Box(c, x, 42, 116, 102, 12, Palette.Lighter(color, 0.14f), ShapeStyle.Detail);
            using var inset = Shapes.RoundRect(x + 12, 54, 92, 78, 8);
            SkiaPainter.Stroke(c, inset, Palette.Alpha(Palette.Darker(color, 0.35f), 0.45f), 3);
        }
        Parts.Knob(c, 140, 94, 7);
        Parts.Knob(c, 180, 94, 7);
        Parts.Box(c, 8, 8, 304, 26, 12, Palette.Lighter(color, 0.2f));
    }
}
