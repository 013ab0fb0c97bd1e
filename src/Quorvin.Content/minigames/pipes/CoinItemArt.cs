/*
 * Paints the three coins on the caller's canvas, sharing one placement: down by 2, then scaled
 * from a 110-unit design to the item size. Gold delegates to CoinArt, while Silver and Bronze pass
 * their metal colours to Coin, which layers shadow, rim, face, star and gloss.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>The three coins: the game's gold coin and the same coin struck in silver and in copper-bronze.</summary>
public static class CoinItemArt
{
    /// <summary>
    /// The float divisor keeps the fraction.
    /// </summary>
    private const float Scale = ItemPainter.Size / 110f;

    public static void Gold(SKCanvas c)
    {
        c.Save();
        // Translating before scaling keeps this shift at 2 item units whatever Scale is.
        c.Translate(0, 2);
        c.Scale(Scale);
        CoinArt.Draw(c);
        c.Restore();
    }

    public static void Silver(SKCanvas c) => Coin(c, Palette.Hex("#8E9BBD"), Palette.Hex("#DDE4F0"), Palette.Hex("#FFFFFF"));

    public static void Bronze(SKCanvas c) => Coin(c, Palette.Hex("#B0582A"), Palette.Hex("#E58A4E"), Palette.Hex("#FFC69A"));

    /// <summary>The gold coin's shape in other metals: rim, face, raised star, gloss.</summary>
    private static void Coin(SKCanvas c, SKColor rimColor, SKColor faceColor, SKColor starColor)
    {
        c.Save();
        c.Translate(0, 2);
        c.Scale(Scale);
        using var rim = Shapes.Circle(55, 53, 49);
        using (var shadow = Shapes.Shifted(rim, 0, 4))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.35f), 3);
        SkiaPainter.Shape(c, rim, rimColor, ShapeStyle.Prop with { OutlineDarken = 0.45f, TopLight = 0.35f, Crescent = 0.3f });
        using var face = Shapes.Circle(55, 53, 38);
        SkiaPainter.Shape(c, face, faceColor, new ShapeStyle { Outline = 3.5f, OutlineDarken = 0.3f, TopLight = 0.35f, BottomShade = 0.05f, Crescent = 0.2f, Rim = 0.6f });
        using var star = Shapes.Star(55, 55, 24, 11);
        // A copy of the star, 2.5 lower and in the rim's colour, is painted first, so it shows
        // below the star and makes it look raised.
        using (var sunk = Shapes.Shifted(star, 0, 2.5f))
            SkiaPainter.Fill(c, sunk, Palette.Alpha(rimColor, 0.7f));
        SkiaPainter.Shape(c, star, starColor, new ShapeStyle { Outline = 0, TopLight = 0.4f, Crescent = 0.2f, Rim = 0.8f, RimWidth = 2.5f });
        // The star's style has no outline of its own, so its edge is added here in the rim's
        // metal.
        SkiaPainter.Outline(c, star, rimColor, 3f);
        // This box matches the rim's bounds: centre (55, 53), radius 49.
        SkiaPainter.Gloss(c, new SKRect(6, 4, 104, 102), 0.8f);
        c.Restore();
    }
}
