/*
 * Paints the jumper's tile in layers on a canvas owned by the caller. Draw passes two colours and
 * Scene to MinigameTileArt.Draw, and Scene paints clouds, platforms, a dotted trail and the robot
 * in that order, so later items cover earlier ones. Platform builds one slab from its centre, top
 * edge and width.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Jumper;

/// <summary>The jumper tile: the robot springing up a tower of floating platforms.</summary>
public static class JumperTileArt
{
    public static void Draw(SKCanvas c) => MinigameTileArt.Draw(c, Palette.Hex("#9AD8FF"), Palette.Hex("#E4D9FF"), Scene);

    private static void Scene(SKCanvas c)
    {
        MinigameTileArt.Cloud(c, 230, 60, 50);
        MinigameTileArt.Cloud(c, 60, 170, 36);
        Platform(c, 190, 60, 90, Palette.Hex("#FFB545"));
        Platform(c, 62, 120, 100, Palette.Hex("#6FE08A"));
        Platform(c, 200, 200, 110, Palette.Hex("#6FE08A"));
        Platform(c, 100, 252, 120, Palette.Hex("#FF7AA8"));
        // Round caps add 2.5 to both ends of the 2-long dashes, so the trail shows as dots about 7
        // long with gaps of about 9.
        using var trail = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round, PathEffect = SKPathEffect.CreateDash([2, 14], 0), Color = Palette.Alpha(SKColors.White, 0.95f) };
        using var arc = Shapes.Curve(210, 196, 190, 110, 150, 110);
        c.DrawPath(arc, trail);
        c.Save();
        // Subtracting the robot-space point (300, 818) at 0.2 scale gives an offset of (56, 26.4),
        // which puts that point near (116, 190). The 0.2 here must match the Scale call below.
        c.Translate(116 - 300 * 0.2f, 190 - 818 * 0.2f);
        c.Scale(0.2f);
        c.RotateDegrees(-8, 300, 800);
        RobotArt.DrawRobot(c, RobotColors.Default, "happy");
        c.Restore();
    }

    /// <summary>
    /// The light strip is inset 8 from both ends, so w must stay above 16; a 90-wide slab gets a
    /// 74-wide strip.
    /// </summary>
    private static void Platform(SKCanvas c, float cx, float y, float w, SKColor color)
    {
        using var slab = Shapes.RoundRect(cx - w / 2, y, w, 22, 11);
        SkiaPainter.Shape(c, slab, color, ShapeStyle.Prop with { Outline = 4f, OutlineDarken = 0.55f, TopLight = 0.35f });
        using var grass = Shapes.RoundRect(cx - w / 2 + 8, y + 3, w - 16, 6, 3);
        SkiaPainter.Fill(c, grass, Palette.Alpha(SKColors.White, 0.45f));
    }
}
