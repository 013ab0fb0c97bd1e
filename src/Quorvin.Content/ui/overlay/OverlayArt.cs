using Quorvin.Engine.Resources;
using SkiaSharp;
using P = Quorvin.Assets.Paths.OverlayPaths;

namespace Quorvin.Content.Ui.Overlay;

/// <summary>
/// The numbered minigames' overlay in the game's look: the score pill and lives badge of the food game, pill buttons
/// with the room buttons' lip and gloss, the game-over and pause cards, and the dark notice pill every toast uses.
/// </summary>
public static class OverlayArt
{
    private static readonly SKColor Heart = Palette.Hex("#FF4D6D");
    private static readonly SKColor NoticeTop = Palette.Hex("#4A3C74");
    private static readonly SKColor NoticeBottom = Palette.Hex("#2F2550");

    public static void Register(ResourceRegistry r)
    {
        SpriteRegistry.Add(r, P.ScorePill, P.PillWidth, P.PillHeight, DrawScorePill);
        SpriteRegistry.Add(r, P.LivesBadge, P.BadgeWidth, P.BadgeHeight, DrawLivesBadge);
        SpriteRegistry.Add(r, P.TopButton, P.TopButtonWidth, P.TopButtonHeight, c => DrawButton(c, P.TopButtonWidth, P.TopButtonHeight, Palette.Primary));
        SpriteRegistry.Add(r, P.CardButton, P.CardButtonWidth, P.CardButtonHeight, c => DrawButton(c, P.CardButtonWidth, P.CardButtonHeight, Palette.Secondary));
        SpriteRegistry.Add(r, P.CardButtonPrimary, P.CardButtonWidth, P.CardButtonHeight, c => DrawButton(c, P.CardButtonWidth, P.CardButtonHeight, Palette.Primary));
        SpriteRegistry.Add(r, P.RowButton, P.RowButtonWidth, P.CardButtonHeight, c => DrawButton(c, P.RowButtonWidth, P.CardButtonHeight, Palette.Secondary));
        SpriteRegistry.Add(r, P.RowButtonPrimary, P.RowButtonWidth, P.CardButtonHeight, c => DrawButton(c, P.RowButtonWidth, P.CardButtonHeight, Palette.Primary));
        SpriteRegistry.Add(r, P.Card, P.CardWidth, P.CardHeight, c => ShopPanelArt.DrawWindow(c, P.CardWidth, P.CardHeight, P.CardBand));
        SpriteRegistry.Add(r, P.PauseCard, P.PauseCardWidth, P.PauseCardHeight, c => ShopPanelArt.DrawWindow(c, P.PauseCardWidth, P.PauseCardHeight, P.CardBand));
        const int h = P.NoticeHeight;
        SpriteRegistry.Add(r, P.NoticeLeft, h / 2, h, c => DrawNotice(c, 0, 2 * h));
        SpriteRegistry.Add(r, P.NoticeMiddle, P.NoticeMiddleWidth, h, c => DrawNotice(c, -h, 2 * h + P.NoticeMiddleWidth));
        SpriteRegistry.Add(r, P.NoticeRight, h / 2, h, c => DrawNotice(c, -1.5f * h, 2 * h));
    }

    /// <summary>The white pill a number sits on, starting under the icon so the icon overlaps its rounded left end.</summary>
    private static void Pill(SKCanvas c, float width)
    {
        using var pill = Shapes.RoundRect(46, 24, width - 56, 70, 35);
        Effects.Pressable(c, pill, SKColors.White, 7f, new ShapeStyle { Outline = 0, TopLight = 0f, BottomShade = 0.05f }, Palette.Hex("#C4B7EA"));
        SkiaPainter.Outline(c, pill, Palette.Border, 5f);
        using var sheen = Shapes.RoundRect(100, 32, width - 140, 10, 5);
        SkiaPainter.Fill(c, sheen, Palette.Alpha(Palette.Hex("#EDE6FF"), 0.9f), 2);
    }

    public static void DrawScorePill(SKCanvas c)
    {
        Pill(c, P.PillWidth);
        using var sharp = Shapes.Star(58, 62, 52, 24);
        using var star = Shapes.Rounded(sharp, 6);
        using (var shadow = Shapes.Shifted(star, 0, 5)) SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.35f), 4);
        SkiaPainter.Shape(c, star, Palette.Coin, ShapeStyle.Shiny with { Outline = 5f, OutlineDarken = 0.5f, TopLight = 0.3f });
    }

    public static void DrawLivesBadge(SKCanvas c)
    {
        Pill(c, P.BadgeWidth);
        using var heart = Shapes.Heart(58, 58, 92);
        using (var shadow = Shapes.Shifted(heart, 0, 5)) SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.35f), 4);
        SkiaPainter.Shape(c, heart, Heart, ShapeStyle.Shiny with { Outline = 5f, OutlineDarken = 0.55f, TopLight = 0.25f });
    }

    /// <summary>A pill button: the room buttons' shadow, lip, gradient and rim, and a streak of gloss along its top.</summary>
    public static void DrawButton(SKCanvas c, float w, float h, SKColor color)
    {
        const float lip = 7f;
        var faceH = h - lip - 10;
        using var pill = Shapes.RoundRect(6, 4, w - 12, faceH, faceH / 2);
        Effects.Pressable(c, pill, color, lip, ShapeStyle.Prop with { TopLight = 0.28f, Crescent = 0.3f, CrescentDepth = 0.14f, OutlineDarken = 0.45f });
        using var streak = Shapes.RoundRect(faceH * 0.55f, 4 + faceH * 0.14f, (w - 12) * 0.55f, faceH * 0.13f, faceH * 0.065f);
        SkiaPainter.Fill(c, streak, Palette.Alpha(SKColors.White, 0.35f), 2f);
    }

    /// <summary>
    /// The notice pill as a whole from <paramref name="left"/>, <paramref name="width"/> wide; each part's canvas shows
    /// its own slice of it: a deep violet gradient, a soft light rim and a thin light edge, so white text reads on it
    /// over any picture.
    /// </summary>
    private static void DrawNotice(SKCanvas c, float left, float width)
    {
        const float h = P.NoticeHeight;
        using var pill = Shapes.RoundRect(left + 1, 1, width - 2, h - 2, (h - 2) / 2);
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [NoticeTop, NoticeBottom], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(pill, fill);
        }
        c.Save();
        c.ClipPath(pill, SKClipOperation.Intersect, true);
        using (var band = Shapes.RoundRect(left + h * 0.3f, h * 0.1f, width - h * 0.6f, h * 0.16f, h * 0.08f))
            SkiaPainter.Fill(c, band, Palette.Alpha(SKColors.White, 0.1f), 3f);
        c.Restore();
        SkiaPainter.Outline(c, pill, Palette.Alpha(Palette.Hex("#B9A8F0"), 0.75f), 3f);
    }
}
