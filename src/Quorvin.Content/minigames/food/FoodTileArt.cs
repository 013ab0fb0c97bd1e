/*
 * Hands Scene to MinigameTileArt along with two colours; Scene paints the floor, speed lines,
 * fruit and, in front, the shrunken robot.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Food;

/// <summary>The food tile: fruit falling toward the robot holding its arms out to catch it.</summary>
public static class FoodTileArt
{
    public static void Draw(SKCanvas c) => MinigameTileArt.Draw(c, Palette.Hex("#FFD7A8"), Palette.Hex("#FFF0DC"), Scene);

    private static void Scene(SKCanvas c)
    {
        using (var floor = Shapes.RoundRect(-10, 236, 320, 80, 0))
            SkiaPainter.Shape(c, floor, Palette.Hex("#D9A27A"), ShapeStyle.Flat);
        using var speed = new SKPaint { IsAntialias = true, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round, Color = Palette.Alpha(SKColors.White, 0.8f) };
        foreach (var (x, y) in new[] { (70f, 40f), (150f, 20f), (232f, 60f) })
        {
            c.DrawLine(x - 10, y - 34, x - 10, y - 14, speed);
            c.DrawLine(x + 10, y - 40, x + 10, y - 20, speed);
        }
        FruitPainter.Apple(c, 70, 72, 26);
        FruitPainter.Banana(c, 152, 48, 30, -18);
        FruitPainter.Orange(c, 232, 96, 24);
        c.Save();
        // Puts the robot drawing's point (300, 818) at (150, 290) on the tile: 150 - 81 = 69 and
        // 290 - 220.86 = 69.14. Translate must precede Scale, or the shift would shrink too.
        c.Translate(150 - 300 * 0.27f, 290 - 818 * 0.27f);
        c.Scale(0.27f);
        RobotArt.DrawRobot(c, RobotColors.Default, "surprised");
        c.Restore();
    }
}
