/*
 * Paints the fly from back to front in fixed coordinates around x = 30, the middle of its 60-pixel
 * canvas. Draw handles legs, body and face, and calls Wings once, either before the body or after
 * the face depending on the pose. Nothing but the wings changes between the two poses.
 */
using SkiaSharp;

namespace Quorvin.Content.Pet;

/// <summary>A cute cartoon fly (60 x 50): round blue-grey body, big eyes, see-through wings raised or lowered.</summary>
public static class FlyArt
{
    private static readonly SKColor Body = Palette.Hex("#5B5F9A");
    private static readonly SKColor Wing = Palette.Hex("#E4F6FF");
    private static readonly ShapeStyle Small = ShapeStyle.Detail with { Outline = 2.5f, RimWidth = 1.8f, CrescentDepth = 0.25f };

    public static void Draw(SKCanvas c, bool wingsUp)
    {
        foreach (var x in new[] { 24f, 30f, 36f })
        {
            // The offset from x = 30 splays the legs: the outer feet land at 18.6 and 41.4, while
            // the middle leg stays straight.
            using var leg = Shapes.Curve(x, 38, x + (x - 30) * 0.6f, 44, x + (x - 30) * 0.9f, 47);
            SkiaPainter.Stroke(c, leg, Palette.Outline(Body, 0.5f), 2.2f);
        }
        // Lowered wings go behind the body, which hides their roots; raised ones are painted last
        // and overlap it.
        if (!wingsUp) Wings(c, false);
        using (var body = Shapes.Oval(30, 32, 13, 11)) SkiaPainter.Shape(c, body, Body, Small);
        using (var stripe = Shapes.Curve(20, 35, 30, 39, 40, 35)) SkiaPainter.Stroke(c, stripe, Palette.Alpha(Palette.Lighter(Body, 0.35f), 0.8f), 2f);
        foreach (var x in new[] { 23.5f, 36.5f })
        {
            using var eye = Shapes.Circle(x, 23, 7);
            SkiaPainter.Shape(c, eye, SKColors.White, Small with { OutlineDarken = 0.75f, Crescent = 0.15f });
            // Both pupils shift the same way instead of mirroring, so the eyes look in one
            // direction.
            using var pupil = Shapes.Circle(x + 1, 24, 3.4f);
            SkiaPainter.Fill(c, pupil, Palette.Indigo);
            using var glint = Shapes.Circle(x + 2.2f, 22.6f, 1.3f);
            SkiaPainter.Fill(c, glint, SKColors.White);
        }
        using (var smile = Shapes.Curve(27, 31, 30, 33.5f, 33, 31)) SkiaPainter.Stroke(c, smile, Palette.Lighter(Body, 0.7f), 1.6f);
        if (wingsUp) Wings(c, true);
    }

    private static void Wings(SKCanvas c, bool up)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            c.Save();
            // The origin moves to the wing's root before turning, so the wing swings about that
            // joint. Multiplying by side mirrors x and angle: the right wing's centre ends up near
            // (44, 11) raised and (47, 38) lowered.
            c.Translate(30 + side * 9, up ? 22 : 31);
            c.RotateDegrees(side * (up ? -35 : 22));
            using var wing = Shapes.Oval(side * 10, up ? -6 : 3, 10, 6.5f);
            // The fill is only 70 percent opaque, so whatever was painted before shows through the
            // wing.
            using (var fill = new SKPaint { IsAntialias = true, Color = Palette.Alpha(Wing, 0.7f) }) c.DrawPath(wing, fill);
            SkiaPainter.Finish(c, wing, Wing, Small with { Outline = 2f, OutlineDarken = 0.45f, Crescent = 0.1f });
            using var vein = Shapes.Curve(side * 2, up ? -2 : 2, side * 9, up ? -5 : 3, side * 17, up ? -7 : 4);
            SkiaPainter.Stroke(c, vein, Palette.Alpha(Palette.Outline(Wing, 0.4f), 0.6f), 1.3f);
            c.Restore();
        }
    }
}
