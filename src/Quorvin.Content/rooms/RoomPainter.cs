/*
 * Paints a complete room backdrop from a RoomStyle, back to front on one canvas. Draw sets the
 * order: wallpaper, optional rail, optional wall tiles, floor, skirting, and light over
 * everything. Later layers hide the rough ends of earlier ones, so the order matters: tiles may
 * run below the floor line, and the skirting covers the joint between wall and floor. The helpers
 * keep no state and share only the constants in RoomStyle.
 */
using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>Walls and floor of a room: striped wallpaper, optional wall tiles, skirting, a floor in perspective, soft light.</summary>
public static class RoomPainter
{
    public static void Draw(SKCanvas c, RoomStyle s)
    {
        Wall(c, s);
        if (s.RailY > 0) Rail(c, s.RailY, s.Skirting);
        // A null tile colour leaves the wallpaper bare down to the skirting; WallTilesTop then has
        // no effect.
        if (s.WallTiles is { } tiles) WallTiles(c, s, tiles);
        if (s.TiledFloor) FloorPainter.Tiles(c, s); else FloorPainter.Boards(c, s);
        Skirting(c, s);
        Light(c);
    }

    private static void Wall(SKCanvas c, RoomStyle s)
    {
        using var wall = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, RoomStyle.FloorY),
                [s.WallTop, s.WallBottom], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, RoomStyle.Width, RoomStyle.FloorY, wall);
        // Low-contrast stripes with a small diamond print, so the wallpaper never competes with the pet.
        var stripe = Palette.Alpha(Palette.Darker(s.WallBottom, 0.25f), 0.07f);
        var print = Palette.Alpha(Palette.Darker(s.WallBottom, 0.3f), 0.12f);
        using var stripePaint = new SKPaint { Color = stripe };
        const float step = 108f;
        for (var x = 0f; x < RoomStyle.Width; x += step)
        {
            // The stripe fills the middle half of its 108 px column, from 27 to 81, and the width
            // of 1080 holds exactly ten columns, so the pattern ends evenly at both sides.
            c.DrawRect(x + step * 0.25f, 0, step * 0.5f, RoomStyle.FloorY, stripePaint);
            // Odd columns start 70 px lower, half the 140 px spacing, which staggers the print:
            // column 0 has diamonds at 60, 200, 340 and column 1 at 130, 270, 410.
            for (var y = 60f + (x / step % 2) * 70f; y < RoomStyle.FloorY; y += 140f)
            {
                using var d = Diamond(x + step * 0.5f, y, 7f);
                SkiaPainter.Fill(c, d, print);
            }
        }
        using var edge = new SKPaint { Color = Palette.Alpha(SKColors.White, s.StripeEdge) };
        // A second pass, so that the light line lies on top of the stripes, along the left edge of
        // each.
        for (var x = 0f; x < RoomStyle.Width; x += step) c.DrawRect(x + step * 0.25f, 0, 2f, RoomStyle.FloorY, edge);
    }

    private static SKPath Diamond(float cx, float cy, float r)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(cx, cy - r); p.LineTo(cx + r * 0.7f, cy); p.LineTo(cx, cy + r); p.LineTo(cx - r * 0.7f, cy); p.Close();
        return p.Detach();
    }

    private static void WallTiles(SKCanvas c, RoomStyle s, SKColor tile)
    {
        float top = s.WallTilesTop, bottom = RoomStyle.FloorY, size = 90f, gap = 6f;
        using var grout = new SKPaint { Color = Palette.Lighter(tile, 0.55f) };
        c.DrawRect(0, top, RoomStyle.Width, bottom - top, grout);
        // Centres the columns by splitting the remainder of the width, then steps one tile left so
        // that a partial tile can fill the margin. With 1080 and 90 the remainder is 0 and the
        // first column falls wholly off the canvas.
        var x0 = (RoomStyle.Width % size) / 2 - size;
        // The last row may pass the floor line: from a top of 860 the rows start at 866, 956, 1046
        // and 1136, and the last ends at 1220, beyond 1190. Draw therefore paints the floor after
        // the tiles.
        for (var y = top + gap; y < bottom; y += size)
        {
            for (var x = x0; x < RoomStyle.Width; x += size)
            {
                using var t = Shapes.RoundRect(x + gap / 2, y, size - gap, size - gap, 8f);
                SkiaPainter.Shape(c, t, tile, new ShapeStyle { Outline = 0, TopLight = 0.25f, BottomShade = 0.06f, Crescent = 0.18f, CrescentDepth = 0.12f, Rim = 0.7f, RimWidth = 3f });
            }
        }
        // A rail caps the tiles.
        using var rail = Shapes.RoundRect(-10, top - 18, RoomStyle.Width + 20, 28, 10);
        SkiaPainter.Shape(c, rail, Palette.Lighter(tile, 0.6f), new ShapeStyle { Outline = 4f, OutlineDarken = 0.35f, Crescent = 0.2f });
    }

    private static void Rail(SKCanvas c, float y, SKColor color)
    {
        // The blurred shadow goes down first, and the rail then hides its upper 4 px. For y = 905
        // the rail spans 893 to 919 and the shadow 915 to 929 before blurring.
        using (var shade = new SKPaint { Color = Palette.Alpha(Palette.ShadowPurple, 0.12f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) })
        {
            c.DrawRect(0, y + 10, RoomStyle.Width, 14, shade);
        }
        using var rail = Shapes.RoundRect(-10, y - 12, RoomStyle.Width + 20, 26, 8);
        SkiaPainter.Shape(c, rail, color, new ShapeStyle { Outline = 3.5f, OutlineDarken = 0.3f, Crescent = 0.25f, RimWidth = 3f });
    }

    private static void Skirting(SKCanvas c, RoomStyle s)
    {
        var top = RoomStyle.FloorY - 46f;
        using (var shade = new SKPaint { Color = Palette.Alpha(Palette.ShadowPurple, 0.14f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) })
        {
            c.DrawRect(0, top - 4, RoomStyle.Width, 10, shade);
        }
        // The board spans 1144 to 1194, overlapping the floor by 4 px to hide the seam. The
        // contact shadow below starts at that lower edge, so change the two together.
        using var board = Shapes.RoundRect(-10, top, RoomStyle.Width + 20, 50, 6);
        SkiaPainter.Shape(c, board, s.Skirting, new ShapeStyle { Outline = 4f, OutlineDarken = 0.3f, Crescent = 0.25f, CrescentDepth = 0.3f, RimWidth = 4f });
        using var groove = new SKPaint { Color = Palette.Alpha(Palette.Darker(s.Skirting, 0.25f), 0.6f) };
        c.DrawRect(0, top + 14, RoomStyle.Width, 3, groove);
        // Contact shadow where the floor meets the board.
        using var contact = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, RoomStyle.FloorY + 4), new SKPoint(0, RoomStyle.FloorY + 70),
                [Palette.Alpha(Palette.ShadowPurple, 0.28f), Palette.ShadowPurple.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, RoomStyle.FloorY + 4, RoomStyle.Width, 70, contact);
    }

    private static void Light(SKCanvas c)
    {
        // A warm light from above and slightly left, and a soft vignette toward the corners.
        using var glow = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(440, 520), 900,
                [Palette.Alpha(SKColors.White, 0.22f), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, RoomStyle.Width, RoomStyle.Height, glow);
        using var pool = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(540, 1520), 520,
                [Palette.Alpha(SKColors.White, 0.14f), SKColors.White.WithAlpha(0)], null, SKShaderTileMode.Clamp,
                SKMatrix.CreateScale(1f, 0.45f, 540, 1520)),
        };
        c.DrawRect(0, RoomStyle.FloorY, RoomStyle.Width, RoomStyle.Height - RoomStyle.FloorY, pool);
        using var vignette = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(540, 900), 1250,
                [Palette.ShadowPurple.WithAlpha(0), Palette.ShadowPurple.WithAlpha(0), Palette.Alpha(Palette.ShadowPurple, 0.16f)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, RoomStyle.Width, RoomStyle.Height, vignette);
    }
}
