/*
 * Composes the minigame's tile from back to front: clouds, hills, pipes, wings, robot and motion
 * lines. Draw passes two colours and Scene to MinigameTileArt.Draw, and Scene calls Pipe once for
 * each of the four pipe pieces.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>The pipes tile: the robot flapping little wings between two green pipes.</summary>
public static class PipesTileArt
{
    private static readonly SKColor PipeColor = Palette.Hex("#3FB3A8");

    public static void Draw(SKCanvas c) => MinigameTileArt.Draw(c, Palette.Hex("#7FD3FF"), Palette.Hex("#D8F4FF"), Scene);

    private static void Scene(SKCanvas c)
    {
        MinigameTileArt.Cloud(c, 80, 70, 60);
        MinigameTileArt.Cloud(c, 230, 120, 44);
        using (var hills = Shapes.Oval(150, 330, 220, 80))
            SkiaPainter.Shape(c, hills, Palette.Hex("#8EDB8A"), ShapeStyle.Flat);
        // Each pair shares an x and leaves a gap: y 100 to 232 on the left, 40 to 176 on the
        // right. The upper pieces start at -20 so their outer ends lie above the tile.
        Pipe(c, 40, -20, 120);
        Pipe(c, 40, 232, 80);
        Pipe(c, 232, -20, 60);
        Pipe(c, 232, 176, 140);
        foreach (var side in new[] { -1f, 1f })
        {
            c.Save();
            c.Translate(150 + side * 52, 150);
            // A side of -1 mirrors the wing and its tilt, so one shape serves both sides. The
            // robot is painted afterwards and covers whatever overlaps it.
            c.Scale(side, 1);
            c.RotateDegrees(-25);
            using var wing = Shapes.Oval(12, -8, 24, 14);
            SkiaPainter.Shape(c, wing, SKColors.White, ShapeStyle.Detail with { OutlineDarken = 0.7f });
            c.Restore();
        }
        MinigameTileArt.Robot(c, 150, 158, 0.19f, -12f);
        using var swoosh = new SKPathBuilder();
        swoosh.MoveTo(60, 190); swoosh.QuadTo(80, 200, 96, 188);
        swoosh.MoveTo(56, 168); swoosh.QuadTo(74, 176, 90, 166);
        using var lines = swoosh.Detach();
        SkiaPainter.Stroke(c, lines, Palette.Alpha(SKColors.White, 0.9f), 5f);
    }

    /// <summary>A pipe whose lip faces the gap: from y down by length, lip at the end nearer the middle.</summary>
    private static void Pipe(SKCanvas c, float x, float y, float length)
    {
        // Only the start height tells upper from lower pieces. From y = -20 with length 120, the
        // lip runs from 78 to 102, just past the tube's end at 100; a lower piece has its lip at
        // its own top.
        var top = y < 100;
        using var tube = Shapes.RoundRect(x - 24, y, 48, length, 6);
        SkiaPainter.Shape(c, tube, PipeColor, PipeStyle());
        var lipY = top ? y + length - 22 : y;
        using var lip = Shapes.RoundRect(x - 32, lipY, 64, 24, 8);
        SkiaPainter.Shape(c, lip, PipeColor, PipeStyle());
        using var shine = Shapes.RoundRect(x - 16, y + 6, 8, length - 12, 4);
        SkiaPainter.Fill(c, shine, Palette.Alpha(SKColors.White, 0.35f));
    }

    private static ShapeStyle PipeStyle() => ShapeStyle.Prop with { Outline = 4.5f, OutlineDarken = 0.55f, TopLight = 0.1f };
}
