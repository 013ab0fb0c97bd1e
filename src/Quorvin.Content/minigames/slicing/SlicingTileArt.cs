/*
 * Hands the two tile colours and the Scene callback to MinigameTileArt.Draw, which shares its tile
 * drawing with this scene. Scene paints back to front: board seams, melon halves, slash, then
 * juice drops on top.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Slicing;

/// <summary>The slicing tile: a watermelon cut in two by a bright slash, juice drops flying.</summary>
public static class SlicingTileArt
{
    public static void Draw(SKCanvas c) => MinigameTileArt.Draw(c, Palette.Hex("#FFCBA0"), Palette.Hex("#E6A070"), Scene);

    private static void Scene(SKCanvas c)
    {
        // Wooden boards behind.
        using var seam = new SKPaint { IsAntialias = true, StrokeWidth = 4, Color = Palette.Alpha(Palette.Hex("#A8653E"), 0.4f) };
        for (var y = 40f; y < 300; y += 64) c.DrawLine(0, y, 300, y + 10, seam);
        // The two halves are turned 180 degrees apart (139 and -41) so they face each other. The
        // slash rises from (40, 250) to (266, 52), also about -41 degrees, so changing one angle
        // means changing all three.
        FruitPainter.MelonHalf(c, 116, 124, 74, 139);
        FruitPainter.MelonHalf(c, 190, 192, 74, -41);
        using var b = new SKPathBuilder();
        b.MoveTo(40, 250); b.QuadTo(150, 170, 266, 52);
        using var slash = b.Detach();
        Effects.GlowStroke(c, slash, SKColors.White, 9f);
        using var juice = new SKPaint { IsAntialias = true, Color = Palette.Hex("#FF4F6A") };
        foreach (var (x, y, r) in new[] { (70f, 70f, 9f), (250f, 230f, 11f), (230f, 260f, 6f), (48f, 110f, 6f) })
        {
            c.DrawCircle(x, y, r, juice);
            using var spot = Shapes.Circle(x - r * 0.3f, y - r * 0.3f, r * 0.3f);
            SkiaPainter.Fill(c, spot, Palette.Alpha(SKColors.White, 0.7f));
        }
    }
}
