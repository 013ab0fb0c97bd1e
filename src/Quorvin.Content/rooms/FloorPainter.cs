/*
 * Paints a room's floor, as boards or as checkered tiles, from the colours and seed in a
 * RoomStyle. Both painters lay a Base gradient, cover it with pieces shaped by Quad, and finish
 * with Sheen, so the shading crosses the joints. Depth turns a row position into a screen height,
 * and Along then slants the x values to suit that height. Columns are measured at the floor line,
 * where Along leaves x unchanged.
 */
using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>Floors in perspective: boards or tiles whose long edges run toward a point above the room.</summary>
public static class FloorPainter
{
    private const float Bottom = RoomStyle.Height;

    /// <summary>Screen x where the line through (x at the floor line) meets height y.</summary>
    private static float Along(float xAtFloor, float y)
    {
        // Scales the distance from the vanishing point: at a height twice as far below it as the
        // floor line, an offset of 100 px becomes 200. FloorY must differ from the vanishing
        // point's y, or this divides by zero.
        var v = RoomStyle.Vanish;
        return v.X + (xAtFloor - v.X) * (y - v.Y) / (RoomStyle.FloorY - v.Y);
    }

    /// <summary>Height on the floor for a depth u from 0 (the wall) to 1 (the front edge); rows grow toward the viewer.</summary>
    private static float Depth(float u) => RoomStyle.FloorY + (Bottom - RoomStyle.FloorY) * MathF.Pow(u, 1.3f);

    /// <summary>
    /// The inset is taken in screen pixels after the perspective, so gaps between pieces keep the
    /// same width near and far. Neighbours each give up their own inset, so 2 leaves a 4 px gap.
    /// </summary>
    private static SKPath Quad(float xa, float xb, float y0, float y1, float inset)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(Along(xa, y0) + inset, y0 + inset);
        p.LineTo(Along(xb, y0) - inset, y0 + inset);
        p.LineTo(Along(xb, y1) - inset, y1 - inset);
        p.LineTo(Along(xa, y1) + inset, y1 - inset);
        p.Close();
        return p.Detach();
    }

    public static void Boards(SKCanvas c, RoomStyle s)
    {
        // The room's seed fixes the layout, so one style gives the same floor each time. Lengths,
        // tones and grain share this one sequence; adding or removing a draw changes every board
        // after it.
        var rng = new Xorshift(s.Seed * 7919u + 17u);
        Base(c, s.Floor);
        const float width = 92f;
        var seam = Palette.Alpha(s.FloorSeam, 0.55f);
        var grain = Palette.Alpha(s.FloorSeam, 0.16f);
        for (var i = -9; i < 9; i++)
        {
            float xa = 540 + i * width - width / 2, xb = xa + width;
            // Starting up to 0.45 before the wall staggers the end joints from column to column.
            var u = -rng.RangeSingle(0f, 0.45f);
            while (u < 1f)
            {
                var next = u + rng.RangeSingle(0.36f, 0.52f);
                // The cap at 1.02 puts the end of the last board just past the front edge, so its
                // seam falls below the floor.
                float y0 = Depth(MathF.Max(u, 0f)), y1 = Depth(MathF.Min(next, 1.02f));
                using var board = Quad(xa, xb, y0, y1, 2f);
                var tone = rng.RangeSingle(-0.07f, 0.07f);
                // A positive tone lightens the board and any other mixes in seam colour: -0.04
                // becomes a 0.06 mix.
                var col = tone > 0 ? Palette.Lighter(s.Floor, tone) : Palette.Mix(s.Floor, s.FloorSeam, -tone * 1.5f);
                SkiaPainter.Shape(c, board, col, new ShapeStyle { Outline = 0, TopLight = 0.06f, BottomShade = 0.04f, Crescent = 0.12f, CrescentDepth = 0.12f, Rim = 0.35f, RimWidth = 2.5f });
                for (var g = 0; g < 2; g++)
                {
                    var f = rng.RangeSingle(0.2f, 0.8f);
                    var xf = xa + (xb - xa) * f;
                    using var lineB = new SKPathBuilder();
                    // Grain lines stop 12 px short of both ends so that they don't run into the
                    // joints.
                    lineB.MoveTo(Along(xf, y0 + 12), y0 + 12);
                    lineB.QuadTo(Along(xf + rng.RangeSingle(-6, 6), (y0 + y1) / 2), (y0 + y1) / 2, Along(xf, y1 - 12), y1 - 12);
                    using var line = lineB.Detach();
                    SkiaPainter.Stroke(c, line, grain, 2f);
                }
                using var endB = new SKPathBuilder();
                endB.MoveTo(Along(xa, y1), y1); endB.LineTo(Along(xb, y1), y1);
                using var end = endB.Detach();
                SkiaPainter.Stroke(c, end, seam, 3f);
                u = next;
            }
            // Only the left edge is drawn, after this column and the one to its left, so it lies
            // over both. The next column supplies the right edge.
            using var edgeB = new SKPathBuilder();
            edgeB.MoveTo(Along(xa, RoomStyle.FloorY), RoomStyle.FloorY); edgeB.LineTo(Along(xa, Bottom), Bottom);
            using var edge = edgeB.Detach();
            SkiaPainter.Stroke(c, edge, seam, 3f);
        }
        Sheen(c);
    }

    public static void Tiles(SKCanvas c, RoomStyle s)
    {
        // This lighter base is the grout: it shows through the 7 px gaps left by the 3.5 px
        // insets.
        Base(c, Palette.Lighter(s.Floor, 0.45f));
        const float width = 150f;
        const int rows = 6;
        var rng = new Xorshift(s.Seed * 104729u + 3u);
        for (var r = 0; r < rows; r++)
        {
            // The cast avoids integer division, which would give 0 for every row start. Row 0
            // takes about 10% of the floor's height and row 5 about 21%, ending exactly at Bottom.
            float y0 = Depth(r / (float)rows), y1 = Depth((r + 1) / (float)rows);
            for (var i = -7; i < 7; i++)
            {
                var xa = 540 + i * width - width / 2;
                using var tile = Quad(xa, xa + width, y0, y1, 3.5f);
                // The remainder can be -1 for negative columns, so the test is against 0: i = -7
                // in row 0 gives -1 and takes the lighter colour, i = -6 the plain one.
                var col = (i + r) % 2 == 0 ? s.Floor : Palette.Lighter(s.Floor, 0.12f);
                col = Palette.Darker(col, rng.RangeSingle(0f, 0.03f));
                SkiaPainter.Shape(c, tile, col, new ShapeStyle { Outline = 0, TopLight = 0.12f, BottomShade = 0.05f, Crescent = 0.16f, CrescentDepth = 0.1f, Rim = 0.6f, RimWidth = 3f });
            }
        }
        Sheen(c);
    }

    private static void Base(SKCanvas c, SKColor floor)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, RoomStyle.FloorY), new SKPoint(0, Bottom),
                [Palette.Darker(floor, 0.12f), floor, Palette.Lighter(floor, 0.06f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, RoomStyle.FloorY, RoomStyle.Width, Bottom - RoomStyle.FloorY, paint);
    }

    /// <summary>Depth shading over the whole floor: darker at the back, a faint reflection band.</summary>
    private static void Sheen(SKCanvas c)
    {
        // The shade reaches zero at 320 px, the height of the rectangle, so no lower edge shows.
        using var back = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, RoomStyle.FloorY), new SKPoint(0, RoomStyle.FloorY + 320),
                [Palette.Alpha(Palette.ShadowPurple, 0.16f), Palette.ShadowPurple.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, RoomStyle.FloorY, RoomStyle.Width, 320, back);
        // The gradient's axis is slanted, so the band crosses the floor diagonally; outside stops
        // 0.3 to 0.7 it is clear.
        using var band = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(200, RoomStyle.FloorY), new SKPoint(700, Bottom),
                [SKColors.White.WithAlpha(0), Palette.Alpha(SKColors.White, 0.09f), SKColors.White.WithAlpha(0)], [0.3f, 0.5f, 0.7f], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, RoomStyle.FloorY, RoomStyle.Width, Bottom - RoomStyle.FloorY, band);
    }
}
