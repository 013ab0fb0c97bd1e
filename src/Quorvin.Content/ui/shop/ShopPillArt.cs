using SkiaSharp;

namespace Quorvin.Content.Ui.Shop;

/// <summary>The shop's wide action pills (360 x 130): buy (green), select (purple) and the worn item (muted, with a check).</summary>
public static class ShopPillArt
{
    public static readonly SKColor Green = Palette.Hex("#5CCB63");
    private static readonly SKColor Muted = Palette.Hex("#B9AFD6");

    public static void DrawBuy(SKCanvas c) => Pill(c, Green, Palette.Hex("#2F9A48"));

    public static void DrawSelect(SKCanvas c) => Pill(c, Palette.Primary, Palette.PrimaryPressed);

    public static void DrawSelected(SKCanvas c)
    {
        Pill(c, Muted, Palette.Hex("#9284BE"), gloss: 0.18f);
        // The check sits in a small white disc at the left; the label goes to its right.
        using var disc = Shapes.Circle(ShopPill.BadgeX, ShopPill.BadgeY, ShopPill.BadgeRadius);
        SkiaPainter.Shape(c, disc, SKColors.White, new ShapeStyle { Outline = 3.5f, OutlineDarken = 0.45f, TopLight = 0f, BottomShade = 0.08f, Crescent = 0.2f, Rim = 0 });
        using var tick = new SKPathBuilder();
        tick.MoveTo(ShopPill.BadgeX - 13, ShopPill.BadgeY + 1); tick.LineTo(ShopPill.BadgeX - 4, ShopPill.BadgeY + 11); tick.LineTo(ShopPill.BadgeX + 14, ShopPill.BadgeY - 11);
        using var path = tick.Detach();
        SkiaPainter.Stroke(c, path, Palette.Hex("#5CB85F"), 9f);
    }

    /// <summary>A pressable pill with a soft white sheen over its upper half.</summary>
    public static void Pill(SKCanvas c, SKColor color, SKColor lip, float gloss = 0.3f)
    {
        using var face = Shapes.RoundRect(12, 8, ShopPill.Width - 24, 104, 52);
        Effects.Pressable(c, face, color, 9f, ShapeStyle.Prop with { Outline = 5f, OutlineDarken = 0.5f, TopLight = 0.25f, Crescent = 0.3f, CrescentDepth = 0.2f }, lip);
        using var sheen = Shapes.RoundRect(40, 16, ShopPill.Width - 80, 36, 18);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 16), new SKPoint(0, 52),
                [Palette.Alpha(SKColors.White, gloss), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawPath(sheen, paint);
        using var streak = Shapes.Curve(34, 66, 32, 30, 62, 20);
        SkiaPainter.Stroke(c, streak, Palette.Alpha(SKColors.White, gloss + 0.2f), 6f);
    }
}
