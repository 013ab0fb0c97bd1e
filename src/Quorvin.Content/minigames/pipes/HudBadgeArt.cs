using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>The HUD counters: a white pill with a heart (lives, 300 x 120) or a coin (wallet, 360 x 120) at its left end.</summary>
public static class HudBadgeArt
{
    public static void DrawLives(SKCanvas c)
    {
        Pill(c, 300);
        using var heart = Shapes.Heart(58, 58, 92);
        ItemPainter.Shadow(c, heart, 5);
        SkiaPainter.Shape(c, heart, Palette.Hex("#FF4D6D"), ItemPainter.Body with { TopLight = 0.25f, CrescentDepth = 0.2f });
        ItemPainter.Shine(c, 37, 37, 10.5f, 6f);
    }

    public static void DrawWallet(SKCanvas c)
    {
        Pill(c, 360);
        c.Save();
        c.Translate(6, 6);
        c.Scale(100f / 110f);
        CoinArt.Draw(c);
        c.Restore();
    }

    /// <summary>The pill the number sits on, starting under the icon so the icon overlaps its rounded left end.</summary>
    private static void Pill(SKCanvas c, float width)
    {
        using var pill = Shapes.RoundRect(46, 24, width - 56, 70, 35);
        Effects.Pressable(c, pill, SKColors.White, 7f, new ShapeStyle { Outline = 0, TopLight = 0f, BottomShade = 0.05f }, Palette.Hex("#C4B7EA"));
        SkiaPainter.Outline(c, pill, Palette.Border, 5f);
        using var sheen = Shapes.RoundRect(100, 32, width - 140, 10, 5);
        SkiaPainter.Fill(c, sheen, Palette.Alpha(Palette.Hex("#EDE6FF"), 0.9f), 2);
    }
}
