/*
 * Paints the shooter's menu picture by handing two dark colours and the Scene callback to
 * MinigameTileArt.Draw. Scene works from back to front: stars, planet, alien, bolts and then the
 * rocket, so later shapes cover earlier ones. Rocket and Alien place their parts around a centre
 * given by Scene, so each can be moved as a whole.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Shooter;

/// <summary>The shooter tile: deep space, a little rocket firing cyan bolts at a purple alien.</summary>
public static class ShooterTileArt
{
    public static void Draw(SKCanvas c) => MinigameTileArt.Draw(c, Palette.Hex("#1B1848"), Palette.Hex("#43308C"), Scene);

    private static void Scene(SKCanvas c)
    {
        // The fixed seed gives the same stars on each draw. Each star takes its opacity, x, y and
        // radius from the sequence in that order, so an added or moved call rearranges the stars
        // after it.
        var rng = new Xorshift(303);
        using var star = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 40; i++)
        {
            star.Color = Palette.Alpha(SKColors.White, rng.RangeSingle(0.4f, 1f));
            c.DrawCircle(rng.RangeSingle(0, 300), rng.RangeSingle(0, 300), rng.RangeSingle(1f, 3f), star);
        }
        using (var planet = Shapes.Circle(250, 250, 60))
            SkiaPainter.Shape(c, planet, Palette.Hex("#FF9FCB"), ShapeStyle.Prop with { Outline = 4f });
        Alien(c, 190, 78);
        // The bolts lie between the rocket's nose, near (137, 174) once tilted, and the alien at
        // (190, 78). Each leans 12 across for 28 up, about 23 degrees, close to the rocket's 22.
        foreach (var (x, y) in new[] { (150f, 150f), (168f, 112f) })
        {
            using var bolt = new SKPathBuilder();
            bolt.MoveTo(x - 6, y + 14); bolt.LineTo(x + 6, y - 14);
            using var p = bolt.Detach();
            Effects.GlowStroke(c, p, Palette.Glow, 7f);
        }
        Rocket(c, 118, 220);
    }

    private static void Rocket(SKCanvas c, float cx, float cy)
    {
        c.Save();
        // Parts below are written as if the rocket stood upright; this tilts them together,
        // clockwise about its centre, until Restore.
        c.RotateDegrees(22, cx, cy);
        using (var flame = Shapes.Oval(cx, cy + 52, 14, 26))
            Effects.GlowFill(c, flame, Palette.Hex("#FFB545"), 8);
        foreach (var side in new[] { -1f, 1f })
        {
            using var fin = new SKPathBuilder();
            fin.MoveTo(cx + side * 18, cy); fin.LineTo(cx + side * 38, cy + 36); fin.LineTo(cx + side * 18, cy + 34); fin.Close();
            using var f = fin.Detach();
            using var round = Shapes.Rounded(f, 5);
            SkiaPainter.Shape(c, round, Palette.Primary, ShapeStyle.Detail);
        }
        // The hull comes after the fins because its sides, about 22 from the centre, hide the
        // fins' inner edges at 18.
        using var b = new SKPathBuilder();
        b.MoveTo(cx, cy - 50);
        b.QuadTo(cx + 30, cy - 20, cx + 22, cy + 38);
        b.LineTo(cx - 22, cy + 38);
        b.QuadTo(cx - 30, cy - 20, cx, cy - 50);
        b.Close();
        using var hull = b.Detach();
        SkiaPainter.Shape(c, hull, Palette.Hex("#F4F6FB"), ShapeStyle.Shiny with { Outline = 4.5f, OutlineDarken = 0.7f });
        using var window = Shapes.Circle(cx, cy - 6, 11);
        SkiaPainter.Shape(c, window, Palette.Hex("#5FE0F2"), ShapeStyle.Shiny with { Outline = 3.5f, OutlineDarken = 0.6f });
        c.Restore();
    }

    private static void Alien(SKCanvas c, float cx, float cy)
    {
        using var dome = Shapes.Oval(cx, cy - 10, 22, 18);
        SkiaPainter.Shape(c, dome, Palette.Hex("#9AF0FF"), ShapeStyle.Shiny with { Outline = 3.5f });
        using var saucer = Shapes.Oval(cx, cy + 6, 50, 16);
        SkiaPainter.Shape(c, saucer, Palette.Hex("#A98BF0"), ShapeStyle.Prop with { Outline = 4f });
        // Drawn after the saucer, whose upper edge would otherwise cover the bottom of the eye.
        using var eye = Shapes.Circle(cx, cy - 10, 7);
        SkiaPainter.Fill(c, eye, Palette.Hex("#3FA34D"));
        using var lights = new SKPaint { IsAntialias = true, Color = Palette.Hex("#FFE680") };
        foreach (var dx in new[] { -30f, -10f, 10f, 30f }) c.DrawCircle(cx + dx, cy + 8, 4, lights);
    }
}
