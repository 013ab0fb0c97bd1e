/*
 * Draws the two layers of a progress bar as separate sprites, each in its own pixel coordinates.
 * The two methods share no state and can run in any order, but their literal sizes must match
 * those registered for them in ShopArt. The fill is 20 pixels narrower and 16 shorter than the
 * track, so it fits inside with a margin when centred.
 */
using SkiaSharp;

namespace Quorvin.Content.Ui.Shop;

/// <summary>The loading bar: a white track with a purple border (700 x 60) and its purple-to-pink fill (680 x 44).</summary>
public static class LoadingBarArt
{
    public static void DrawTrack(SKCanvas c)
    {
        // A radius of 26 is half the height of 52, which makes the ends full half circles. The
        // pill ends at y = 55, leaving 5 of the 60 pixels for the shadow shifted down by 3.
        using var track = Shapes.RoundRect(4, 3, 692, 52, 26);
        using (var shadow = Shapes.Shifted(track, 0, 3))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.3f), 2);
        SkiaPainter.Shape(c, track, SKColors.White, new ShapeStyle { Outline = 0, TopLight = 0f, BottomShade = -0.02f, Crescent = 0f, Rim = 0 });
        // A hollow look: shade along the inside of the top edge.
        Effects.InnerShadow(c, track, 6, Palette.Alpha(Palette.Track, 0.9f), 3);
        SkiaPainter.Outline(c, track, Palette.Border, 5f);
    }

    public static void DrawFill(SKCanvas c)
    {
        using var pill = Shapes.RoundRect(1, 1, 678, 42, 21);
        // The gradient spans the whole sprite, with its middle colour at x = 0.55 x 680 = 374.
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(680, 0),
                [Palette.Primary, Palette.Hex("#B56BE0"), Palette.Hex("#FF7AB8")], [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(pill, fill);
        }
        c.Save();
        c.ClipPath(pill, SKClipOperation.Intersect, true);
        // White fades out by y = 22, nothing is added down to about y = 31, then indigo deepens to
        // the bottom. The wash is a plain rectangle, so it relies on the clip for its round ends.
        using (var wash = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 44),
                [Palette.Alpha(SKColors.White, 0.45f), SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(0), Palette.Alpha(Palette.Indigo, 0.18f)],
                [0f, 0.5f, 0.7f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, 0, 680, 44, wash);
        }
        using (var shine = Shapes.RoundRect(22, 7, 636, 8, 4))
            SkiaPainter.Fill(c, shine, Palette.Alpha(SKColors.White, 0.45f), 1.5f);
        c.Restore();
    }
}
