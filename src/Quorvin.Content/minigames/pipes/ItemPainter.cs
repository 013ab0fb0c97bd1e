using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>What every pickup shares: the 120 x 120 box, the finish of its parts, a soft halo and little sparkles.</summary>
public static class ItemPainter
{
    public const int Size = 120;
    public static readonly ShapeStyle Body = ShapeStyle.Prop with { Outline = 5f, OutlineDarken = 0.55f };
    public static readonly ShapeStyle Shiny = Body with { Gloss = true };
    public static readonly ShapeStyle Trim = ShapeStyle.Detail with { Outline = 4f, OutlineDarken = 0.55f };

    /// <summary>A soft glow behind the pickup so it stands out from the sky.</summary>
    public static void Halo(SKCanvas c, SKColor color, float opacity = 0.55f)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(60, 60), 60,
                [Palette.Alpha(Palette.Lighter(color, 0.55f), opacity), Palette.Alpha(Palette.Lighter(color, 0.4f), opacity * 0.6f), color.WithAlpha(0)],
                [0f, 0.6f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(60, 60, 60, paint);
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(SKCanvas c, float x, float y, float r, float opacity = 1f)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x, y - r);
        b.QuadTo(x, y, x + r, y);
        b.QuadTo(x, y, x, y + r);
        b.QuadTo(x, y, x - r, y);
        b.QuadTo(x, y, x, y - r);
        b.Close();
        using var star = b.Detach();
        SkiaPainter.Fill(c, star, Palette.Alpha(SKColors.White, 0.6f * opacity), r * 0.4f);
        SkiaPainter.Fill(c, star, Palette.Alpha(SKColors.White, opacity));
    }

    /// <summary>A tilted white gloss oval with a small dot beside it, for shiny round things.</summary>
    public static void Shine(SKCanvas c, float x, float y, float rx, float ry)
    {
        c.Save();
        c.RotateDegrees(-38, x, y);
        using var oval = Shapes.Oval(x, y, rx, ry);
        SkiaPainter.Fill(c, oval, Palette.Alpha(SKColors.White, 0.85f));
        c.Restore();
        using var dot = Shapes.Circle(x + rx * 0.9f, y + ry * 1.9f, ry * 0.45f);
        SkiaPainter.Fill(c, dot, Palette.Alpha(SKColors.White, 0.75f));
    }

    /// <summary>A soft shadow under a pickup's shape.</summary>
    public static void Shadow(SKCanvas c, SKPath shape, float dy = 4f) => Effects.DropShadow(c, shape, 0, dy, 3f, 0.35f);

    /// <summary>Bold text with an outline and a lip, centred on (cx, baseline).</summary>
    public static void Label(SKCanvas c, string text, float cx, float baseline, float size, SKColor edge)
    {
        using var face = SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);
        using var font = new SKFont(face, size);
        using var stroke = new SKPaint { IsAntialias = true, Color = edge, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.2f, StrokeJoin = SKStrokeJoin.Round };
        c.DrawText(text, cx, baseline + size * 0.07f, SKTextAlign.Center, font, stroke);
        c.DrawText(text, cx, baseline, SKTextAlign.Center, font, stroke);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, baseline - size * 0.75f), new SKPoint(0, baseline),
                [SKColors.White, Palette.Hex("#FFF3C4")], SKShaderTileMode.Clamp),
        };
        c.DrawText(text, cx, baseline, SKTextAlign.Center, font, fill);
    }
}
