using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>The stats and naming screens: the stats card (900 x 900), a wide primary button (600 x 150),
/// an input field (600 x 110) and the "Tap the robot" hint (300 x 90). Text areas are left empty for the game.</summary>
public static class StatsArt
{
    public const float CardBand = 150f;
    /// <summary>Tops of the four rows under the title band; each is <see cref="RowHeight"/> tall.</summary>
    public static readonly float[] RowTops = [190f, 355f, 520f, 685f];
    public const float RowHeight = 165f;

    public static void DrawCard(SKCanvas c)
    {
        using var body = Shapes.RoundRect(12, 10, 876, 860, 56);
        using (var shadow = Shapes.Shifted(body, 0, 14)) SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.35f), 9);
        using (var lip = Shapes.Shifted(body, 0, 8)) SkiaPainter.Fill(c, lip, Palette.Hex("#C4B7EA"));
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, CardBand), new SKPoint(0, 870), [SKColors.White, Palette.Hex("#F5F1FF")], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(body, fill);
        }
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var title = Shapes.RoundRect(0, 0, 900, CardBand + 10, 0))
            SkiaPainter.Shape(c, title, Palette.Primary, new ShapeStyle { Outline = 0, TopLight = 0.2f, BottomShade = 0.12f, Crescent = 0.15f, Rim = 0 });
        using (var edge = new SKPaint { Color = Palette.PrimaryPressed }) c.DrawRect(0, CardBand + 4, 900, 6, edge);
        using (var sheen = Shapes.RoundRect(40, 26, 600, 22, 11)) SkiaPainter.Fill(c, sheen, Palette.Alpha(SKColors.White, 0.18f), 3);
        // Every other row gets a faint lilac wash; soft separators between rows fade out at both ends.
        for (var i = 0; i < RowTops.Length; i++)
        {
            if (i % 2 == 1)
            {
                using var wash = Shapes.RoundRect(44, RowTops[i] + 10, 812, RowHeight - 20, 28);
                SkiaPainter.Fill(c, wash, Palette.Alpha(Palette.Hex("#EFE9FF"), 0.8f));
            }
            if (i == 0) continue;
            using var sep = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(60, 0), new SKPoint(840, 0),
                    [Palette.Hex("#DCD2F5").WithAlpha(0), Palette.Hex("#DCD2F5"), Palette.Hex("#DCD2F5"), Palette.Hex("#DCD2F5").WithAlpha(0)], [0f, 0.15f, 0.85f, 1f], SKShaderTileMode.Clamp),
            };
            c.DrawRoundRect(60, RowTops[i] - 2, 780, 4, 2, 2, sep);
        }
        SkiaPainter.Rim(c, body, 4f, 0.9f);
        c.Restore();
        SkiaPainter.Outline(c, body, Palette.Border, 6f);
    }

    public static void DrawButtonWide(SKCanvas c)
    {
        using var pill = Shapes.RoundRect(12, 8, 576, 118, 59);
        Effects.Pressable(c, pill, Palette.Primary, 8f, ShapeStyle.Prop with { TopLight = 0.28f, Crescent = 0.3f, CrescentDepth = 0.14f, OutlineDarken = 0.45f }, Palette.PrimaryPressed);
        using var streak = Shapes.RoundRect(60, 20, 380, 16, 8);
        SkiaPainter.Fill(c, streak, Palette.Alpha(SKColors.White, 0.35f), 2.5f);
    }

    /// <summary>The wide button once it can no longer be used: muted lilac, flat, no lip and no gloss.</summary>
    public static void DrawButtonWideSpent(SKCanvas c)
    {
        using var pill = Shapes.RoundRect(12, 16, 576, 118, 59);
        SkiaPainter.Shape(c, pill, Palette.Hex("#D9D3EA"), ShapeStyle.Prop with { TopLight = 0.12f, Crescent = 0.12f, CrescentDepth = 0.08f, OutlineDarken = 0.25f });
    }

    public static void DrawInputBox(SKCanvas c)
    {
        using var field = Shapes.RoundRect(8, 8, 584, 90, 26);
        using (var glow = Shapes.Shifted(field, 0, 4)) SkiaPainter.Fill(c, glow, Palette.Alpha(Palette.ShadowPurple, 0.2f), 5);
        SkiaPainter.Fill(c, field, SKColors.White);
        // Sunk into the page: a soft shade under the top edge.
        Effects.InnerShadow(c, field, 9, Palette.Alpha(Palette.ShadowPurple, 0.22f), 4);
        SkiaPainter.Outline(c, field, Palette.Border, 5f);
    }

    public static void DrawTapHint(SKCanvas c)
    {
        using var pill = Shapes.RoundRect(10, 8, 280, 68, 34);
        Effects.Pressable(c, pill, SKColors.White, 6f, new ShapeStyle { Outline = 0, TopLight = 0f, BottomShade = 0.05f }, Palette.Hex("#C4B7EA"));
        SkiaPainter.Outline(c, pill, Palette.Border, 4.5f);
        using var face = SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);
        using var font = new SKFont(face, 34) { Subpixel = true };
        using var ink = new SKPaint { IsAntialias = true, Color = Palette.Text };
        var w = font.MeasureText("Tap the robot");
        if (w > 224) font.Size *= 224 / w;
        font.MeasureText("Tap the robot", out var bounds);
        c.DrawText("Tap the robot", 150, 42 - bounds.MidY, SKTextAlign.Center, font, ink);
    }
}
