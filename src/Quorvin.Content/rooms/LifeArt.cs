using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>The rooms' small moving sprites, each baked once: a cloud, a television's glow, a twinkle and a water drop.</summary>
public static class LifeArt
{
    public const int CloudWidth = 80, CloudHeight = 46;
    public const int TwinkleSize = 40;
    public const int DripWidth = 16, DripHeight = 22;

    /// <summary>A small cloud, as the window skies draw theirs.</summary>
    public static void DrawCloud(SKCanvas c) => SkyPainter.Cloud(c, CloudWidth / 2f, 25, 0.5f);

    /// <summary>The light of a playing set: pale cyan, brightest in the middle, with faint scan lines; tinted as it flickers.</summary>
    public static void DrawScreenGlow(SKCanvas c)
    {
        var (w, h) = (TelevisionScreen.Right - TelevisionScreen.Left, TelevisionScreen.Bottom - TelevisionScreen.Top);
        using var glass = Shapes.RoundRect(0, 0, w, h, TelevisionScreen.CornerRadius);
        using (var light = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.45f, h * 0.42f), w * 0.62f,
                [Palette.Hex("#F2FEFF"), Palette.Alpha(Palette.Hex("#A8F4FF"), 0.9f), Palette.Alpha(Palette.Hex("#6FB8FF"), 0.7f)],
                [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(glass, light);
        }
        c.Save();
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        using (var lines = new SKPaint { Color = Palette.Alpha(Palette.Hex("#2A6FA8"), 0.12f) })
            for (var y = 3f; y < h; y += 6) c.DrawRect(0, y, w, 2, lines);
        c.Restore();
    }

    /// <summary>A four-pointed sparkle with a soft halo.</summary>
    public static void DrawTwinkle(SKCanvas c)
    {
        const float m = TwinkleSize / 2f, arm = 15f, waist = 3.2f;
        using var b = new SKPathBuilder();
        b.MoveTo(m, m - arm);
        b.QuadTo(m + waist, m - waist, m + arm, m);
        b.QuadTo(m + waist, m + waist, m, m + arm);
        b.QuadTo(m - waist, m + waist, m - arm, m);
        b.QuadTo(m - waist, m - waist, m, m - arm);
        b.Close();
        using var star = b.Detach();
        Effects.GlowFill(c, star, Palette.Hex("#FFF6C8"), 4);
    }

    /// <summary>A drop of water, round at the bottom and pointed at the top.</summary>
    public static void DrawDrip(SKCanvas c)
    {
        const float cx = DripWidth / 2f;
        using var b = new SKPathBuilder();
        b.MoveTo(cx, 2);
        b.CubicTo(cx + 2, 8, cx + 6, 11, cx + 6, 15);
        b.CubicTo(cx + 6, 18.5f, cx + 3.2f, 20.5f, cx, 20.5f);
        b.CubicTo(cx - 3.2f, 20.5f, cx - 6, 18.5f, cx - 6, 15);
        b.CubicTo(cx - 6, 11, cx - 2, 8, cx, 2);
        b.Close();
        using var drop = b.Detach();
        SkiaPainter.Shape(c, drop, Palette.Hex("#9FE3FF"), ShapeStyle.Detail with { Outline = 2f, Gloss = true });
    }
}
