using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>
/// A big bed seen from its side along the back wall (880 x 520): a tall rounded headboard at the right, a low footboard at the left,
/// both in the bed's colour, a fat pillow and a quilt of the same hue in a lighter tint, printed with little hearts.
/// </summary>
public static class BedFrameArt
{
    public static void Draw(SKCanvas c, SKColor color)
    {
        var frame = color;
        var quilt = Palette.Mix(color, SKColors.White, 0.28f);
        Effects.FloorShadow(c, new SKRect(0, 470, 880, 520), 0.5f);
        foreach (var x in new[] { 90f, 790f }) Parts.Leg(c, x, 430, 502, 26, 20, Palette.Darker(frame, 0.35f));
        Board(c, 780, 8, 96, 490, frame);
        Parts.Box(c, 60, 350, 740, 86, 20, frame);
        Parts.Box(c, 74, 282, 716, 80, 30, Palette.Hex("#FBF8FF"));
        Parts.Box(c, 612, 196, 168, 100, 46, SKColors.White, ShapeStyle.Prop with { TopLight = 0.4f });
        using var qb = new SKPathBuilder();
        qb.MoveTo(64, 262);
        qb.QuadTo(320, 244, 600, 254);
        qb.QuadTo(640, 256, 642, 288);
        qb.LineTo(640, 406);
        qb.QuadTo(560, 424, 470, 408);
        qb.QuadTo(360, 390, 250, 410);
        qb.QuadTo(140, 428, 58, 406);
        qb.Close();
        using var q = qb.Detach();
        SkiaPainter.Shape(c, q, quilt, ShapeStyle.Prop with { Crescent = 0.32f });
        c.Save();
        c.ClipPath(q, SKClipOperation.Intersect, true);
        var rng = new Xorshift(12);
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 9; i++)
            {
                var x = 96 + i * 62 + (row % 2) * 29 + rng.RangeSingle(-6, 6);
                var y = 290 + row * 40 + rng.RangeSingle(-5, 5);
                using var h = Shapes.Heart(x, y, 18);
                SkiaPainter.Fill(c, h, Palette.Alpha(Palette.Darker(color, 0.05f), 0.85f));
            }
        }
        c.Restore();
        // The turned-down top of the quilt near the pillow.
        Parts.Box(c, 588, 252, 64, 156, 26, Palette.Lighter(quilt, 0.45f));
        Board(c, 14, 200, 84, 300, frame);
    }

    private static void Board(SKCanvas c, float x, float y, float w, float h, SKColor color)
    {
        Parts.Box(c, x, y, w, h, w * 0.42f, color);
        Parts.Box(c, x + 16, y + 24, w - 32, h - 100, (w - 32) * 0.45f, Palette.Lighter(color, 0.18f), ShapeStyle.Detail);
        Parts.Ball(c, x + w / 2, y + 4, w * 0.2f, Palette.Lighter(color, 0.1f), ShapeStyle.Detail with { Gloss = true });
    }
}
