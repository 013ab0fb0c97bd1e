/*
 * Paints the two large backgrounds of the shop, a bottom sheet and a window, as layers that depend
 * on their order. In both, shadows go first, then a slightly see-through gradient body, then
 * decoration clipped to that body, and last the border, once the clip is lifted. The sheet has a
 * fixed size, while the window takes its size and title height from the caller and is also used by
 * other screens' art.
 */
using SkiaSharp;

namespace Quorvin.Content.Ui.Shop;

/// <summary>The shop's bottom sheet (1000 x 620) and the generic centred window (900 x 1000).</summary>
public static class ShopPanelArt
{
    private static readonly SKColor Lavender = Palette.Hex("#F3EEFF");
    private static readonly SKColor TitleTint = Palette.Hex("#E9E1FF");

    /// <summary>White sheet with a rounded top whose bottom runs off the texture; a lavender title strip and a grab handle.</summary>
    public static void DrawShopPanel(SKCanvas c)
    {
        const float title = 130f;
        // The body reaches y = 714 on a 620-pixel sprite. Its lower corners begin to curve at 714
        // - 64 = 650, so the sides are still straight where the texture ends.
        using var body = Shapes.RoundRect(8, 14, 984, 700, 64);
        Effects.OuterGlow(c, body, -5, Palette.Alpha(Palette.ShadowPurple, 0.3f), 12);
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, title), new SKPoint(0, 620),
                [Palette.Alpha(SKColors.White, 0.96f), Palette.Alpha(Lavender, 0.96f)], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(body, fill);
        }
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        // A plain rectangle from the very top; the clip gives it the sheet's rounded corners.
        using (var strip = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 14), new SKPoint(0, title),
                [TitleTint, Palette.Lighter(TitleTint, 0.4f)], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, 0, 1000, title, strip);
        }
        // This line covers y = 127 to 133 and hides the seam where the strip meets the body at
        // 130.
        using (var edge = new SKPaint { IsAntialias = true, Color = Palette.Hex("#D6CBF5") })
            c.DrawRoundRect(new SKRect(60, title - 3, 940, title + 3), 3, 3, edge);
        SkiaPainter.Rim(c, body, 4.5f, 0.9f);
        c.Restore();
        SkiaPainter.Outline(c, body, Palette.Border, 6f);
        using var handle = Shapes.RoundRect(440, 32, 120, 14, 7);
        SkiaPainter.Fill(c, handle, Palette.Hex("#C9BCF0"));
    }

    /// <summary>A centred window: shadow and lip, white body, a purple title band with a sheen, rounded corners.</summary>
    public static void DrawWindow(SKCanvas c) => DrawWindow(c, 900, 1000, 150f);

    /// <summary>The window at any size, its title band <paramref name="band"/> pixels tall.</summary>
    public static void DrawWindow(SKCanvas c, float w, float h, float band)
    {
        // Margins, corner radius and lip are fixed pixel amounts at every size. At 900 x 1000 the
        // body ends at y = 978, the lip at 987 and the shadow's shape at 990, so the 22 pixels
        // left below it are needed.
        using var body = Shapes.RoundRect(12, 10, w - 24, h - 32, 60);
        using (var shadow = Shapes.Shifted(body, 0, 12))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.35f), 9);
        using (var lip = Shapes.Shifted(body, 0, 9))
            SkiaPainter.Fill(c, lip, Palette.Hex("#C4B7EA"));
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, band), new SKPoint(0, h),
                [Palette.Alpha(SKColors.White, 0.95f), Palette.Alpha(Lavender, 0.95f)], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(body, fill);
        }
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        // The title runs 10 pixels past the band so that the dark edge, from band + 4 to band +
        // 11, covers its lower end. With a band of 150 that is 160 against 154 to 161.
        using (var title = Shapes.RoundRect(0, 0, w, band + 10, 0))
            SkiaPainter.Shape(c, title, Palette.Primary, new ShapeStyle { Outline = 0, TopLight = 0.22f, BottomShade = 0.12f, Crescent = 0.15f, Rim = 0 });
        using (var edge = new SKPaint { Color = Palette.PrimaryPressed })
            c.DrawRect(0, band + 4, w, 7, edge);
        // Only the width follows the window, giving 560 at a width of 900. The sheen always lies
        // between y = 26 and 48, so a shorter band would let it spill onto the body.
        using (var sheen = Shapes.RoundRect(44, 26, w * 560f / 900f, 22, 11))
            SkiaPainter.Fill(c, sheen, Palette.Alpha(SKColors.White, 0.2f), 3);
        // Faint dots in the body, like the catalogue's backdrop.
        using (var dot = new SKPaint { IsAntialias = true, Color = Palette.Alpha(Palette.Primary, 0.05f) })
            for (var y = band + 50; y < h - 40; y += 56)
                for (var x = 48f + ((int)(y / 56) % 2) * 28; x < w - 30; x += 56)
                    c.DrawCircle(x, y, 4, dot);
        SkiaPainter.Rim(c, body, 4.5f, 0.9f);
        c.Restore();
        SkiaPainter.Outline(c, body, Palette.Border, 6f);
    }
}
