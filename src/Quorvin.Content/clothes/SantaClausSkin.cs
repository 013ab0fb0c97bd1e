/*
 * Paints a red suit with white fur on the head, body and arms, choosing the work by part name.
 * Each part hands SkinPainter a callback that runs clipped to its shape, which lets Trim draw
 * bands far wider than the part and have them cut to fit. Trim is shared by the hood, hem and
 * cuffs and scales its puffs from the band's height.
 */
using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>Santa Claus: a red suit with white fur trim down the front and at the hem, a black belt with a gold buckle, black boots, white mittens.</summary>
public static class SantaClausSkin
{
    private static readonly Fabric Red = Fabric.Of("#E5383F", "#A91F2E");
    private static readonly Fabric Fur = Fabric.Of("#FFFFFF", "#D6DCEC");
    private static readonly Fabric Boot = Fabric.Of("#342B46", "#1C1630", gloss: true);
    private static readonly Fabric Gold = Fabric.Of("#FFD04A", "#D9901A", gloss: true);
    public static readonly RobotColors Colors = new(Red.Color, Red.Shade, Boot.Color);

    public static void Decorate(SKCanvas c, string part)
    {
        switch (part)
        {
            case "head":
                SkinPainter.Ears(c, Fur);
                SkinPainter.Head(c, Red, s => Trim(s, 372, 60, 520), Palette.Hex("#FFE9E6"));
                break;
            case "body":
                SkinPainter.Body(c, Red, s =>
                {
                    // The front strip and the hem come before the belt, so the belt crosses over
                    // the strip.
                    using var front = Shapes.RoundRect(128, -10, 44, 300, 0);
                    Fur.Paint(s, front, 3.5f);
                    Trim(s, 236, 40, 300);
                    using var belt = Shapes.RoundRect(0, 168, 300, 36, 0);
                    Boot.Paint(s, belt, 4f);
                    using var buckle = Shapes.RoundRect(124, 162, 52, 48, 9);
                    Gold.Paint(s, buckle, 4f);
                    // Painted in the belt's own fabric so that the belt seems to show through the
                    // buckle, leaving a 14 px gold frame on each side.
                    using var hole = Shapes.RoundRect(138, 176, 24, 20, 5);
                    Boot.Paint(s, hole, 3f);
                });
                SkinPainter.Feet(c, Boot);
                break;
            case "left_arm" or "right_arm":
                SkinPainter.Arm(c, Red, Fur, s => Trim(s, 96, 30, 110));
                break;
        }
    }

    /// <summary>A fluffy white band: a row of overlapping puffs with an even lower edge.</summary>
    private static void Trim(SKCanvas c, float y, float height, float width)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(-20, y, width + 20, y + height), height / 2, height / 2);
        // Puffs are 0.7 of the height apart with a radius of 0.36, so neighbours just overlap:
        // height 60 gives a 42 px step and a 21.6 px radius. They rise above y but stay short of
        // the lower edge, which keeps it even. Height must be above zero, or x would never
        // advance.
        for (var x = 0f; x <= width; x += height * 0.7f) b.AddCircle(x, y + height * 0.2f, height * 0.36f);
        using var raw = b.Detach();
        // Simplify merges the puffs and the bar into one outline, so no inner arcs get drawn. It
        // returns null on failure; the copy then gives fur a path of its own to dispose.
        using var fur = raw.Simplify() ?? new SKPath(raw);
        Fur.Paint(c, fur, 3.5f);
    }
}
