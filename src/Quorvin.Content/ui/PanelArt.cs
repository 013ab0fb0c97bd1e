/*
 * Builds panel surfaces in layers from back to front. The footer and the window panel start with a
 * glow or shadow, paint a slightly transparent gradient body, clip to that body for the inner
 * details, and restore the canvas before the border so that the clip does not cut it. The close
 * button strokes a cross over a pressable disc, and the last two methods lay down a single flat
 * colour.
 */
using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>Panels: the bottom bar (1080 x 280), a window panel with a title band (900 x 1100), the close button (110 x 110).</summary>
public static class PanelArt
{
    /// <summary>
    /// The gradients that start from this colour end in one with the same 0.92 opacity; change them
    /// together, or the panels will grow more or less transparent towards the bottom.
    /// </summary>
    private static readonly SKColor PanelWhite = Palette.Alpha(Palette.Panel, 0.92f);

    public static void DrawFooter(SKCanvas c)
    {
        // The bottom corners run off the texture so only the rounded top shows.
        using var body = Shapes.RoundRect(4, 26, 1072, 330, 56);
        Effects.OuterGlow(c, body, -4, Palette.Alpha(Palette.ShadowPurple, 0.3f), 12);
        // The gradient ends at 280, the texture's bottom, and not at the body's own end of 26 +
        // 330 = 356, so the end colour is reached within view.
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 26), new SKPoint(0, 280),
                [PanelWhite, Palette.Alpha(Palette.Hex("#F5F1FF"), 0.92f)], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(body, fill);
        }
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        SkiaPainter.Rim(c, body, 4f, 0.9f);
        c.Restore();
        SkiaPainter.Outline(c, body, Palette.Border, 5f);
    }

    public static void DrawPanel(SKCanvas c)
    {
        // The title block is band + 10 = 160 high, and the dark edge below covers its last 6 rows,
        // 154 to 160.
        const float band = 150f;
        using var body = Shapes.RoundRect(12, 10, 876, 1070, 56);
        using (var shadow = Shapes.Shifted(body, 0, 12))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.35f), 9);
        using (var lip = Shapes.Shifted(body, 0, 8))
            SkiaPainter.Fill(c, lip, Palette.Hex("#C4B7EA"));
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, band), new SKPoint(0, 1080),
                [PanelWhite, Palette.Alpha(Palette.Hex("#F3EEFF"), 0.92f)], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(body, fill);
        }
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        // The block has square corners and spans the full width; the clip to the body is what
        // rounds its top.
        using (var title = Shapes.RoundRect(0, 0, 900, band + 10, 0))
        {
            SkiaPainter.Shape(c, title, Palette.Primary, new ShapeStyle { Outline = 0, TopLight = 0.2f, BottomShade = 0.12f, Crescent = 0.15f, Rim = 0 });
        }
        using (var edge = new SKPaint { Color = Palette.PrimaryPressed })
            c.DrawRect(0, band + 4, 900, 6, edge);
        using (var sheen = Shapes.RoundRect(40, 26, 600, 22, 11))
            SkiaPainter.Fill(c, sheen, Palette.Alpha(SKColors.White, 0.18f), 3);
        SkiaPainter.Rim(c, body, 4f, 0.9f);
        c.Restore();
        SkiaPainter.Outline(c, body, Palette.Border, 6f);
    }

    public static void DrawClose(SKCanvas c)
    {
        using var disc = Shapes.Circle(55, 50, 46);
        Effects.Pressable(c, disc, Palette.Secondary, 7f, ShapeStyle.Shiny);
        using var x = new SKPathBuilder();
        x.MoveTo(39, 34); x.LineTo(71, 66);
        x.MoveTo(71, 34); x.LineTo(39, 66);
        using var cross = x.Detach();
        // The wider dark stroke must come first: 19 under 11 leaves an edge of 4 on each side of
        // the white cross.
        SkiaPainter.Stroke(c, cross, Palette.Outline(Palette.Secondary, 0.55f), 19f);
        SkiaPainter.Stroke(c, cross, SKColors.White, 11f);
    }

    /// <summary>
    /// Clear replaces the pixels, alpha included, and does not blend with what was there.
    /// </summary>
    public static void DrawSolid(SKCanvas c, SKColor color) => c.Clear(color);

    /// <summary>A flat disc filling the texture, for wipes that scale it up.</summary>
    public static void DrawDisc(SKCanvas c, int size, SKColor color)
    {
        // The half pixel keeps the smoothed edge inside the texture: size 100 gives a radius of
        // 49.5.
        using var disc = Shapes.Circle(size / 2f, size / 2f, size / 2f - 0.5f);
        SkiaPainter.Fill(c, disc, color);
    }
}
