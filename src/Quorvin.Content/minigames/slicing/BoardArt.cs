/*
 * Paints a full-screen still scene in layers, far to near: wall, counter, board, then a darkening
 * over the whole canvas. Later layers hide the overrun of earlier ones, so Wall, Counter and Board
 * must keep their order. WallBottom is the height the wall and counter share, while the board's
 * edges are set by its own constants. The clips and transforms used on the way are undone before
 * the next layer begins.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Slicing;

/// <summary>
/// The backdrop (1080 x 1920): the kitchen's mint tiles at the top, a counter edge, and below it a big wooden chopping
/// board on the counter, in soft low-contrast grain so the fruit stand out against it.
/// </summary>
public static class BoardArt
{
    public const int Width = 1080;
    public const int Height = 1920;
    private const float WallBottom = 560f;

    public static void Draw(SKCanvas c)
    {
        Wall(c);
        Counter(c);
        Board(c);
        // A soft darkening at the corners keeps the eye in the middle.
        using var vignette = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Height * 0.52f), Height * 0.72f,
                [SKColors.Transparent, Palette.Alpha(Palette.ShadowPurple, 0.22f)], [0.6f, 1f], SKShaderTileMode.Clamp),
        };
        // The centre lies at (540, 998) and the gradient radius is 1382, so nothing within about
        // 829 pixels is darkened. The top corners, 1135 pixels away, sit at 0.82 of the radius and
        // get roughly 0.12 alpha, not the full 0.22.
        c.DrawRect(0, 0, Width, Height, vignette);
    }

    private static void Wall(SKCanvas c)
    {
        using (var wall = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, WallBottom),
                [Palette.Hex("#E9FAEB"), Palette.Hex("#DFF5E1")], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, 0, Width, WallBottom, wall);
        }
        const float tile = 135f;
        var grout = Palette.Hex("#BFE3C6");
        // Eight columns of 135 fill the 1080 width exactly. The fifth row starts at 540 and its
        // tiles reach 669, well below WallBottom; Counter paints over that overrun.
        for (var row = 0; row * tile < WallBottom; row++)
            for (var col = 0; col * tile < Width; col++)
            {
                var x = col * tile + 6;
                var y = row * tile + 6;
                using var t = Shapes.RoundRect(x, y, tile - 12, tile - 12, 16);
                SkiaPainter.Shape(c, t, Palette.Hex("#D4F0D8"), ShapeStyle.Flat with { TopLight = 0.35f, BottomShade = 0.06f });
                using var shine = Shapes.RoundRect(x + 14, y + 12, 36, 8, 4);
                SkiaPainter.Fill(c, shine, Palette.Alpha(SKColors.White, 0.55f), 1f);
                using var edge = Shapes.RoundRect(x, y, tile - 12, tile - 12, 16);
                SkiaPainter.Stroke(c, edge, Palette.Alpha(grout, 0.9f), 3f);
            }
        // A row of hanging leaves and lemons along the top keeps it homely.
        foreach (var (x, y) in new[] { (150f, 118f), (520f, 96f), (900f, 126f) }) Pot(c, x, y);
    }

    /// <summary>A little herb pot on a shelf line.</summary>
    private static void Pot(SKCanvas c, float x, float y)
    {
        var leaf = Palette.Hex("#6FCB7A");
        foreach (var (dx, dy, a) in new[] { (-26f, -40f, -30f), (0f, -56f, 0f), (26f, -40f, 30f) })
        {
            c.Save();
            // Moving first and turning second makes each leaf swing about its own base, since the
            // oval is drawn above the new origin. The outer leaves turn by -30 and 30 degrees and
            // so fan outward. Restore then puts the next leaf back in canvas coordinates.
            c.Translate(x + dx, y + dy + 40);
            c.RotateDegrees(a);
            using var l = Shapes.Oval(0, -22, 15, 30);
            SkiaPainter.Shape(c, l, leaf, ShapeStyle.Detail);
            c.Restore();
        }
        using var pot = Shapes.Taper(x, y + 40, y + 120, 96, 70, 14);
        SkiaPainter.Shape(c, pot, Palette.Hex("#FF9E7A"), ShapeStyle.Prop);
        using var rim = Shapes.RoundRect(x - 54, y + 30, 108, 26, 10);
        SkiaPainter.Shape(c, rim, Palette.Hex("#FFB597"), ShapeStyle.Detail);
    }

    private static void Counter(SKCanvas c)
    {
        using (var top = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, WallBottom), new SKPoint(0, Height),
                [Palette.Hex("#D9B08A"), Palette.Hex("#C9A27E"), Palette.Hex("#B98E6A")], [0f, 0.4f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, WallBottom, Width, Height - WallBottom, top);
        }
        // The counter's front lip, with a light edge and its shadow on the wall tiles above.
        using (var shade = Shapes.RoundRect(0, WallBottom - 18, Width, 24, 0))
            SkiaPainter.Fill(c, shade, Palette.Alpha(Palette.ShadowPurple, 0.3f), 8f);
        // The lip runs 10 pixels past both sides of the canvas, which keeps its rounded ends and
        // side outlines out of view. It also covers the seam at WallBottom, spanning 554 to 594.
        using (var lip = Shapes.RoundRect(-10, WallBottom - 6, Width + 20, 40, 10))
            SkiaPainter.Shape(c, lip, Palette.Hex("#E2BC94"), ShapeStyle.Prop with { Outline = 4f, OutlineDarken = 0.45f });
    }

    private static void Board(SKCanvas c)
    {
        const float left = 70f, top = 700f, right = Width - 70f, bottom = Height - 120f;
        using (var shadow = Shapes.RoundRect(left + 14, top + 26, right - left, bottom - top, 70))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.3f), 18f);
        var wood = Palette.Hex("#EDC99B");
        using var board = Shapes.RoundRect(left, top, right - left, bottom - top, 70);
        SkiaPainter.Shape(c, board, wood, ShapeStyle.Prop with { Outline = 5f, OutlineDarken = 0.45f, TopLight = 0.18f, Crescent = 0.18f });
        c.Save();
        // The grain lines run from x = 50 to 1070 while the board spans 70 to 1010, so the clip is
        // what trims them to its rounded edge.
        c.ClipPath(board, SKClipOperation.Intersect, true);
        // Long wavy grain lines and a knot or two, faint so they never compete with the fruit.
        var grain = Palette.Alpha(Palette.Darker(wood, 0.28f), 0.35f);
        for (var i = 0; i < 16; i++)
        {
            var y = top + 50 + i * 68f;
            using var b = new SKPathBuilder();
            b.MoveTo(left - 20, y);
            for (var k = 0; k < 6; k++)
            {
                var x0 = left - 20 + k * 170f;
                // The remainder gives a repeatable wobble from -14 to 14 without a random source.
                // For i = 0 and k = 0 it is (0 - 2) * 7 = -14, so the curve is pulled toward y -
                // 14 and ends at y - 5.6, where the next piece begins.
                var wobble = ((i * 7 + k * 3) % 5 - 2) * 7f;
                b.QuadTo(x0 + 85, y + wobble, x0 + 170, y + wobble * 0.4f);
            }
            using var line = b.Detach();
            SkiaPainter.Stroke(c, line, grain, i % 3 == 0 ? 4f : 2.5f);
        }
        foreach (var (x, y, r) in new[] { (300f, 1040f, 26f), (790f, 1460f, 20f) })
        {
            using var knot = Shapes.Oval(x, y, r * 1.8f, r);
            SkiaPainter.Stroke(c, knot, grain, 4f);
            using var inner = Shapes.Oval(x, y, r * 0.9f, r * 0.45f);
            SkiaPainter.Fill(c, inner, grain);
        }
        // The clip has to go before Draw paints the vignette, which would otherwise darken the
        // board alone.
        c.Restore();
        // The hanging hole near the top of the board.
        using (var hole = Shapes.RoundRect(Width / 2f - 90, top + 40, 180, 56, 28))
            SkiaPainter.Shape(c, hole, Palette.Hex("#B98E6A"), ShapeStyle.Flat with { TopLight = -0.2f });
        using var holeRim = Shapes.RoundRect(Width / 2f - 90, top + 40, 180, 56, 28);
        SkiaPainter.Stroke(c, holeRim, Palette.Outline(wood, 0.4f), 4f);
    }
}
