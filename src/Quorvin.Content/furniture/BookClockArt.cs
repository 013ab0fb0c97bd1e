/*
 * Builds the scene from back to front: shelf shadow and brackets, standing books, the lying stack,
 * the clock, and last the plank that covers the lower edges of the books. The stack loop carries a
 * running height, and the clock is placed from the height it ends on, so adding or removing a book
 * moves the clock too. Clock works only from the centre it is given.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A wall shelf (260 x 210) holding a stack of books with a twin-bell alarm clock on top, and two books standing beside them.</summary>
public static class BookClockArt
{
    public static void Draw(SKCanvas c)
    {
        var wood = Palette.Hex("#D49A6A");
        using (var plank = Shapes.RoundRect(6, 170, 248, 20, 8)) Effects.DropShadow(c, plank, 4, 10, 8, 0.28f);
        foreach (var x in new[] { 36f, 212f })
        {
            using var bracket = Shapes.Polygon(new(x, 186), new(x + 14, 186), new(x + 14, 208));
            using var b = Shapes.Rounded(bracket, 3);
            SkiaPainter.Shape(c, b, Palette.Darker(wood, 0.15f), ShapeStyle.Detail with { Outline = 3f });
        }
        // Two standing books at the right, one leaning on the other.
        Parts.Box(c, 186, 66, 30, 106, 6, Palette.Hex("#4FB6C8"));
        c.Save();
        // The pivot sits on the book's bottom edge (78 + 94 = 172), so the tilt keeps its foot on
        // the shelf.
        c.RotateDegrees(12, 230, 172);
        Parts.Box(c, 214, 78, 28, 94, 6, Palette.Hex("#FF8CC6"));
        c.Restore();
        var stack = new[] { (Palette.Hex("#7A5CC8"), 22f, 150f), (Palette.Hex("#FFD23F"), 32f, 132f), (Palette.Hex("#5CC97A"), 26f, 142f) };
        var y = 172f;
        foreach (var (color, x, w) in stack)
        {
            Parts.Box(c, x, y - 28, w, 28, 6, color);
            using var pages = Shapes.RoundRect(x + w - 20, y - 22, 14, 16, 3);
            SkiaPainter.Fill(c, pages, ItemColors.Cream);
            // Books are 28 high but step by 27, so neighbours overlap by one unit and no gap
            // shows. After three books y is 172 - 81 = 91.
            y -= 27;
        }
        // The clock's feet end 40 below its centre, so a centre of 91 - 40 = 51 stands them
        // exactly on the stack.
        Clock(c, 96, y - 40);
        Parts.Box(c, 6, 168, 248, 22, 9, wood);
    }

    private static void Clock(SKCanvas c, float cx, float cy)
    {
        var red = Palette.Hex("#F0505E");
        // The sign mirrors leg and bell about cx; both are drawn before the body, which hides
        // their inner ends.
        foreach (var s in new[] { -1, 1 })
        {
            using var leg = Shapes.Curve(cx + s * 18, cy + 28, cx + s * 24, cy + 36, cx + s * 28, cy + 40);
            SkiaPainter.Stroke(c, leg, Palette.Outline(red, 0.5f), 6);
            using var bell = Shapes.Oval(cx + s * 26, cy - 30, 15, 11);
            c.Save();
            c.RotateDegrees(s * 30, cx + s * 26, cy - 30);
            SkiaPainter.Shape(c, bell, ItemColors.Brass, ShapeStyle.Detail with { Gloss = true });
            c.Restore();
        }
        Parts.Box(c, cx - 4, cy - 46, 8, 14, 3, ItemColors.Brass, ShapeStyle.Detail with { Outline = 2.5f });
        Parts.Ball(c, cx, cy, 36, red, ShapeStyle.Prop with { Gloss = true });
        Parts.Ball(c, cx, cy, 26, ItemColors.Cream, ShapeStyle.Detail with { Outline = 3f, Crescent = 0.12f });
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12;
            // Twelve marks 30 degrees apart, starting at the right. Indexes 0, 3, 6 and 9 land on
            // the quarter hours and get the larger dot.
            using var tick = Shapes.Circle(cx + 20 * MathF.Cos(a), cy + 20 * MathF.Sin(a), i % 3 == 0 ? 2.4f : 1.4f);
            SkiaPainter.Fill(c, tick, Palette.Hex("#3A2E5C"));
        }
        using (var hour = Shapes.Curve(cx, cy, cx + 6, cy - 6, cx + 10, cy - 10)) SkiaPainter.Stroke(c, hour, Palette.Hex("#3A2E5C"), 3.5f);
        using (var minute = Shapes.Curve(cx, cy, cx, cy - 9, cx, cy - 18)) SkiaPainter.Stroke(c, minute, Palette.Hex("#3A2E5C"), 2.5f);
        Parts.Ball(c, cx, cy, 3, Palette.Hex("#3A2E5C"), ShapeStyle.Detail with { Outline = 0 });
    }
}
