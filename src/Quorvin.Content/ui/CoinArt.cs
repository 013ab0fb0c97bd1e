/*
 * Paints a coin on the caller's canvas from back to front: blurred shadow, rim disc, smaller face
 * disc, sunk star, raised star, then gloss over them all, so the order of calls is the layering.
 */
using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>The gold coin (110 x 110): a rim, a face with a raised star, gloss.</summary>
public static class CoinArt
{
    public static void Draw(SKCanvas c)
    {
        // The rim spans 6 to 104 across and 4 to 102 down, the same box the gloss is given at the
        // end.
        using var rim = Shapes.Circle(55, 53, 49);
        using (var shadow = Shapes.Shifted(rim, 0, 4))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.35f), 3);
        SkiaPainter.Shape(c, rim, Palette.CoinRim, ShapeStyle.Prop with { OutlineDarken = 0.42f, TopLight = 0.35f, Crescent = 0.3f });
        using var face = Shapes.Circle(55, 53, 38);
        SkiaPainter.Shape(c, face, Palette.Coin, new ShapeStyle { Outline = 3.5f, OutlineDarken = 0.3f, TopLight = 0.35f, BottomShade = 0.05f, Crescent = 0.2f, Rim = 0.6f });
        using var star = Shapes.Star(55, 55, 24, 11);
        // This copy sits 2.5 lower than the star, which is painted over it, so just a sliver shows
        // below the star's edges.
        using (var sunk = Shapes.Shifted(star, 0, 2.5f))
            SkiaPainter.Fill(c, sunk, Palette.Alpha(Palette.CoinRim, 0.7f));
        SkiaPainter.Shape(c, star, Palette.Hex("#FFF0A8"), new ShapeStyle { Outline = 0, TopLight = 0.4f, Crescent = 0.2f, Rim = 0.8f, RimWidth = 2.5f });
        SkiaPainter.Outline(c, star, Palette.CoinRim, 3f);
        SkiaPainter.Gloss(c, new SKRect(6, 4, 104, 102), 0.8f);
    }
}
