/*
 * Paints the chocolate skin one robot part at a time. Decorate picks the part by name and hands
 * SkinPainter the fabrics, along with a callback that adds the surface detail: Drip for the head
 * and arms, Bar for the body. The three fabrics are shared by all parts, and Colors is derived
 * from two of them.
 */
using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>Chocolate: glossy milk-chocolate shell, dark chocolate dripping from the top, a bar of squares on the body.</summary>
public static class ChocolateSkin
{
    private static readonly Fabric Milk = Fabric.Of("#9A633F", "#6A3F25", gloss: true);
    private static readonly Fabric Dark = Fabric.Of("#5E3520", "#3D2014", gloss: true);
    private static readonly Fabric Caramel = Fabric.Of("#E0A15A", "#B06A2C", gloss: true);
    /// <summary>
    /// Must stay below Milk and Caramel: static fields are initialised in textual order, and
    /// reading either one earlier would hit null.
    /// </summary>
    public static readonly RobotColors Colors = new(Milk.Color, Milk.Shade, Caramel.Color);

    /// <summary>
    /// A part name not listed here draws nothing. Both arms get an identical drawing, whereas the
    /// antennas pass their name on to Tip.
    /// </summary>
    public static void Decorate(SKCanvas c, string part)
    {
        switch (part)
        {
            case "head":
                SkinPainter.Ears(c, Caramel);
                SkinPainter.Head(c, Milk, s => Drip(s, 0, 520, 96, 7), Palette.Hex("#F2D9BC"));
                break;
            case "body":
                SkinPainter.Body(c, Milk, Bar);
                SkinPainter.Feet(c, Caramel);
                break;
            case "left_arm" or "right_arm":
                SkinPainter.Arm(c, Milk, Caramel, s => Drip(s, 30, 80, 40, 2));
                break;
            case "left_antenna" or "right_antenna":
                SkinPainter.Tip(c, part, Colors, Caramel, glow: false);
                break;
        }
    }

    /// <summary>A dark glossy layer from the top whose edge runs down in rounded drips.</summary>
    private static void Drip(SKCanvas c, float x0, float x1, float depth, int drips)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x0 - 10, -10);
        b.LineTo(x1 + 10, -10);
        b.LineTo(x1 + 10, depth);
        var step = (x1 - x0) / drips;
        // Runs right to left, each pass ending at the left border of its slot, where the next
        // begins. Even drips are twice as long as odd ones: on the head (depth 96) they add 86.4
        // and 43.2 px before the rounded tip.
        for (var i = drips - 1; i >= 0; i--)
        {
            var mid = x0 + step * (i + 0.5f);
            var len = depth * (i % 2 == 0 ? 0.9f : 0.45f);
            var w = step * 0.18f;
            b.QuadTo(mid + step * 0.35f, depth, mid + w, depth + len * 0.2f);
            b.LineTo(mid + w, depth + len);
            // A half circle from the right side through the bottom to the left; its start
            // coincides with the current point, so the outline has no kink.
            b.ArcTo(new SKRect(mid - w, depth + len - w, mid + w, depth + len + w), 0, 180, false);
            b.LineTo(mid - w, depth + len * 0.2f);
            b.QuadTo(mid - step * 0.35f, depth, x0 + step * i, depth);
        }
        b.LineTo(x0 - 10, depth);
        b.Close();
        using var path = b.Detach();
        Dark.Paint(c, path, 4f);
    }

    /// <summary>A block of embossed chocolate squares on the belly.</summary>
    private static void Bar(SKCanvas c)
    {
        // Squares of 50 x 46 on a 58 x 54 pitch leave 8 px grooves. Each gets its own gradient and
        // outline, which sets it off from a body of the same fabric.
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                using var square = Shapes.RoundRect(66 + col * 58, 92 + row * 54, 50, 46, 9);
                Milk.Paint(c, square, 3.5f);
            }
    }
}
