using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A bedside table (200 x 310): a wooden top to stand a lamp on, two drawers with brass knobs, short legs.</summary>
public static class NightTableArt
{
    public static void Draw(SKCanvas c)
    {
        var wood = Palette.Hex("#D49A6A");
        var front = Palette.Hex("#F3E9FF");
        Effects.FloorShadow(c, new SKRect(-4, 282, 204, 310), 0.45f);
        Parts.Leg(c, 34, 250, 302, 20, 14, Palette.Darker(wood, 0.2f));
        Parts.Leg(c, 166, 250, 302, 20, 14, Palette.Darker(wood, 0.2f));
        Parts.Box(c, 16, 22, 168, 240, 14, wood);
        foreach (var y in new[] { 38f, 148f })
        {
            Parts.Box(c, 30, y, 140, 98, 12, front, ShapeStyle.Detail);
            Parts.Knob(c, 100, y + 49, 8);
        }
        Parts.Box(c, 4, 6, 192, 26, 12, Palette.Lighter(wood, 0.12f));
    }
}
