/*
 * Draws the legs, then the hanging front of the cloth, then the table top over the upper edge of
 * that front. Pattern prints both surfaces: at full size on the front, and through a vertically
 * squeezed canvas on the top so that the print recedes. Each print is clipped to its surface, and
 * the surface is outlined only after the clip is released. Folds shades the hanging part alone,
 * over the print.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>
/// The kitchen dining table seen close up across the front of the view (1080 x 300): a cloth in the item's colour over the top,
/// hanging in soft folds to a scalloped hem, the legs just showing below. Prints: 0 gingham, 1 polka dots, 2 hem stripes, 3 daisies.
/// </summary>
public static class DiningTableArt
{
    /// <summary>
    /// Heights of the table's far edge, its near edge and the hem. Shapes, gradients and prints are
    /// built from them, so moving one shifts several layers.
    /// </summary>
    private const float Back = 14, Front = 100, Hem = 252;

    public static void Draw(SKCanvas c, SKColor color, int print)
    {
        var wood = Palette.Hex("#B97E55");
        foreach (var x in new[] { 110f, 970f }) Parts.Leg(c, x, 230, 300, 46, 40, wood);
        using var drape = Drape();
        SkiaPainter.Shape(c, drape, Palette.Darker(color, 0.06f), ShapeStyle.Prop with { TopLight = 0.05f, BottomShade = 0.18f, Crescent = 0.2f });
        c.Save();
        c.ClipPath(drape, SKClipOperation.Intersect, true);
        // The extra 30 covers the scallops, which dip 13 units below Hem.
        Pattern(c, color, print, new SKRect(0, Front, 1080, Hem + 30), 1f);
        Folds(c, color);
        c.Restore();
        SkiaPainter.Outline(c, drape, Palette.Outline(color, 0.6f), 5);
        using var top = Shapes.Rounded(Shapes.Polygon(new(124, Back), new(956, Back), new(1036, Front + 4), new(44, Front + 4)), 18);
        SkiaPainter.Shape(c, top, Palette.Lighter(color, 0.1f), ShapeStyle.Prop with { TopLight = 0.18f, BottomShade = 0.02f, Crescent = 0.1f });
        c.Save();
        c.ClipPath(top, SKClipOperation.Intersect, true);
        // A second save lets the squeeze be dropped on its own, while the clip to the top stays in
        // force for the sheen.
        c.Save();
        c.Scale(1f, 0.42f, 540, Back);
        // The height is divided by 0.42 to make up for the squeeze: 86 / 0.42 + 40 is about 245,
        // which shrinks to about 103 and reaches past the near edge.
        Pattern(c, color, print, new SKRect(0, Back, 1080, Back + (Front - Back) / 0.42f + 40), 1f);
        c.Restore();
        // The light falls on the table top from the back.
        using (var sheen = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, Back), new SKPoint(0, Front), [Palette.Alpha(SKColors.White, 0.28f), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, Back, 1080, Front - Back, sheen);
        }
        c.Restore();
        SkiaPainter.Outline(c, top, Palette.Outline(color, 0.6f), 5);
        using var edge = Shapes.Curve(60, Front + 2, 540, Front + 10, 1020, Front + 2);
        SkiaPainter.Stroke(c, edge, Palette.Alpha(Palette.Lighter(color, 0.6f), 0.7f), 4);
    }

    private static SKPath Drape()
    {
        using var b = new SKPathBuilder();
        // Starts 10 units above Front so that the table top overlaps the cloth and hides the join.
        b.MoveTo(44, Front - 10);
        b.LineTo(1036, Front - 10);
        b.QuadTo(1052, (Front + Hem) / 2, 1062, Hem);
        const int n = 18;
        float x0 = 1062, x1 = 18, step = (x0 - x1) / n;
        for (var i = 0; i < n; i++)
        {
            // The path has arrived at the right hem corner, so the scallops run right to left,
            // each (1062 - 18) / 18 = 58 wide. A control point 26 below Hem gives a dip of half
            // that, 13.
            float a = x0 - i * step, bx = a - step;
            b.QuadTo((a + bx) / 2, Hem + 26, bx, Hem);
        }
        b.QuadTo(28, (Front + Hem) / 2, 44, Front - 10);
        b.Close();
        return b.Detach();
    }

    /// <summary>
    /// One gradient period is 116 units, two scallops wide, and starts at the hem's left corner at
    /// 18. It repeats across the cloth, so folds and hem stay in step; a new scallop count would
    /// need a new period.
    /// </summary>
    private static void Folds(SKCanvas c, SKColor color)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(18, 0), new SKPoint(18 + 116, 0),
                [Palette.Alpha(Palette.Darker(color, 0.4f), 0.22f), Palette.Alpha(SKColors.White, 0.16f), Palette.Alpha(SKColors.White, 0.02f), Palette.Alpha(Palette.Darker(color, 0.4f), 0.22f)],
                [0f, 0.35f, 0.62f, 1f], SKShaderTileMode.Repeat),
        };
        using var fade = SKShader.CreateLinearGradient(new SKPoint(0, Front), new SKPoint(0, Hem), [SKColors.White.WithAlpha(60), SKColors.White], SKShaderTileMode.Clamp);
        // DstIn multiplies the folds by the fade's alpha, so they begin at 60 / 255, about 24
        // percent, near the table edge and reach full strength at the hem.
        using var folds = SKShader.CreateCompose(paint.Shader, fade, SKBlendMode.DstIn);
        paint.Shader = folds;
        c.DrawRect(0, Front, 1080, Hem + 40 - Front, paint);
    }

    /// <summary>
    /// Fills area with the chosen print and leaves clipping to the caller. A print other than 0, 1
    /// or 2 gives daisies.
    /// </summary>
    private static void Pattern(SKCanvas c, SKColor color, int print, SKRect area, float scale)
    {
        var white = Palette.Alpha(SKColors.White, 0.38f);
        switch (print)
        {
            case 0:
                const float cell = 56;
                using (var stripe = new SKPaint { Color = white })
                {
                    for (var x = area.Left; x < area.Right; x += cell) c.DrawRect(x, area.Top, cell / 2, area.Height, stripe);
                    // The second set of translucent stripes crosses the first; where they meet,
                    // white builds up from 38 to about 62 percent, giving the third tone of
                    // gingham.
                    for (var y = area.Top; y < area.Bottom; y += cell) c.DrawRect(area.Left, y, area.Width, cell / 2, stripe);
                }
                break;
            case 1:
                for (var y = area.Top + 24; y < area.Bottom; y += 54)
                {
                    // Rows start 24 below the top and are 54 apart, so the division gives the row
                    // number (24 / 54 is 0, 78 / 54 is 1). Odd rows shift by half the dot spacing.
                    var odd = (int)((y - area.Top) / 54) % 2;
                    for (var x = area.Left + 20 + odd * 40; x < area.Right; x += 80)
                    {
                        using var dot = Shapes.Circle(x, y, 13 * scale);
                        SkiaPainter.Fill(c, dot, Palette.Alpha(SKColors.White, 0.85f));
                    }
                }
                break;
            case 2:
                // These bands are tied to Hem, not to area. On the table top the squeeze moves the
                // first from y 188 to 14 + 174 * 0.42, about 87, near the front edge.
                foreach (var (y, h) in new[] { (Hem - 64f, 18f), (Hem - 34f, 9f) })
                {
                    using var band = new SKPaint { Color = Palette.Alpha(SKColors.White, 0.8f) };
                    c.DrawRect(area.Left, y, area.Width, h, band);
                }
                // Stopping at Hem - 90 keeps the leaf centres clear of the bands.
                for (var y = area.Top + 30; y < Hem - 90; y += 60)
                {
                    for (var x = area.Left + 30 + ((int)(y / 60) % 2) * 45; x < area.Right; x += 90)
                    {
                        c.Save();
                        c.RotateDegrees(-30, x, y);
                        using var leaf = Shapes.Oval(x, y, 7, 14);
                        SkiaPainter.Fill(c, leaf, Palette.Alpha(Palette.Lighter(color, 0.55f), 0.9f));
                        c.Restore();
                    }
                }
                break;
            default:
                // A fixed seed makes the scatter the same at every redraw. Adding or reordering
                // draws from rng would move the flowers.
                var rng = new Xorshift(5);
                for (var y = area.Top + 30; y < area.Bottom; y += 70)
                {
                    for (var x = area.Left + 30 + ((int)(y / 70) % 2) * 55; x < area.Right; x += 110)
                    {
                        Daisy(c, x + rng.RangeSingle(-8, 8), y + rng.RangeSingle(-6, 6), 16);
                    }
                }
                break;
        }
    }

    private static void Daisy(SKCanvas c, float x, float y, float r)
    {
        for (var i = 0; i < 6; i++)
        {
            c.Save();
            c.RotateDegrees(i * 60, x, y);
            // Each petal is drawn above the centre and turned into place by the canvas. For r 16
            // it spans from 0.8 to 18.4 units out, and the disc drawn last covers the inner ends.
            using var petal = Shapes.Oval(x, y - r * 0.6f, r * 0.3f, r * 0.55f);
            SkiaPainter.Fill(c, petal, Palette.Alpha(SKColors.White, 0.92f));
            c.Restore();
        }
        using var mid = Shapes.Circle(x, y, r * 0.3f);
        SkiaPainter.Fill(c, mid, Palette.Hex("#FF9A3C"));
    }
}
