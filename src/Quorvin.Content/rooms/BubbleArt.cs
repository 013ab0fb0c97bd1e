using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>
/// Speech bubbles in pure white so the game can tint them: a body (fill only) and a border (the 10 px ring of the same shape).
/// Round 420 x 300 and rounded-rectangle 620 x 260, both with a tail at the bottom left.
/// </summary>
public static class BubbleArt
{
    public const int RoundWidth = 420, RoundHeight = 300, RectWidth = 620, RectHeight = 260;
    public const float BorderWidth = 10f;

    public static SKPath Round()
    {
        using var oval = Shapes.Oval(214, 130, 196, 118);
        using var tail = Tail(new SKPoint(96, 196), new SKPoint(34, 288), new SKPoint(168, 236));
        return oval.Op(tail, SKPathOp.Union) ?? new SKPath(oval);
    }

    public static SKPath Rect()
    {
        using var box = Shapes.RoundRect(8, 8, 604, 196, 62);
        using var tail = Tail(new SKPoint(82, 190), new SKPoint(38, 252), new SKPoint(170, 196));
        return box.Op(tail, SKPathOp.Union) ?? new SKPath(box);
    }

    /// <summary>A comic tail: from a point on the body, swept out to the tip and back in.</summary>
    private static SKPath Tail(SKPoint from, SKPoint tip, SKPoint to)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(from);
        p.QuadTo((from.X + tip.X) / 2 + 6, (from.Y + tip.Y) / 2 + 4, tip.X, tip.Y);
        p.QuadTo((tip.X + to.X) / 2 - 4, (tip.Y + to.Y) / 2 + 16, to.X, to.Y);
        p.LineTo((from.X + to.X) / 2, from.Y - 40);
        p.Close();
        return p.Detach();
    }

    public static void Body(SKCanvas c, Func<SKPath> shape)
    {
        using var path = shape();
        SkiaPainter.Fill(c, path, SKColors.White);
    }

    public static void Border(SKCanvas c, Func<SKPath> shape)
    {
        using var path = shape();
        SkiaPainter.Outline(c, path, SKColors.White, BorderWidth);
    }
}
