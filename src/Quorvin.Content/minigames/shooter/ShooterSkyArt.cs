using SkiaSharp;

namespace Quorvin.Content.Minigames.Shooter;

/// <summary>
/// The shooter's sky (1080 x 1920), high above the clouds: bright blue melting into lilac and peach, a pink ringed
/// planet, a little moon and twinkles; and two see-through strips of clouds that scroll down over it.
/// </summary>
public static class ShooterSkyArt
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static void DrawSky(SKCanvas c)
    {
        using (var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
                [Palette.Hex("#8FCBFF"), Palette.Hex("#B3DCFF"), Palette.Hex("#D6DCFF"), Palette.Hex("#EEDCF6"), Palette.Hex("#FFE3C7")],
                [0f, 0.3f, 0.6f, 0.82f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, 0, Width, Height, sky);
        }
        Planet(c, 900, 1180, 120);
        using (var moon = Shapes.Circle(150, 620, 54))
        {
            SkiaPainter.Shape(c, moon, Palette.Hex("#FFF4D6"), ShapeStyle.Prop with { Outline = 0f, Crescent = 0.3f });
            foreach (var (x, y, r) in new[] { (136f, 604f, 10f), (168f, 640f, 7f), (128f, 646f, 5f) })
            {
                using var crater = Shapes.Circle(x, y, r);
                SkiaPainter.Fill(c, crater, Palette.Alpha(Palette.Hex("#E7D3A8"), 0.8f));
            }
        }
        var rng = new Xorshift(909);
        for (var i = 0; i < 26; i++)
            Twinkle(c, rng.RangeSingle(20, Width - 20), rng.RangeSingle(200, Height * 0.7f), rng.RangeSingle(5, 13), rng.RangeSingle(0.45f, 0.9f));
    }

    private static void Planet(SKCanvas c, float cx, float cy, float r)
    {
        var ring = new SKRect(cx - r * 1.7f, cy - r * 0.34f, cx + r * 1.7f, cy + r * 0.34f);
        using var back = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, Color = Palette.Alpha(Palette.Hex("#FFC7DC"), 0.8f) };
        c.Save();
        c.RotateDegrees(-16, cx, cy);
        c.DrawArc(ring, 180, 180, false, back);
        c.Restore();
        using (var body = Shapes.Circle(cx, cy, r))
        {
            SkiaPainter.Shape(c, body, Palette.Hex("#FF9FCB"), ShapeStyle.Prop with { Outline = 0f, Crescent = 0.35f, CrescentDepth = 0.25f });
            c.Save();
            c.ClipPath(body, SKClipOperation.Intersect, true);
            foreach (var dy in new[] { -50f, 10f, 62f })
            {
                using var band = Shapes.RoundRect(cx - r, cy + dy, r * 2, 18, 9);
                SkiaPainter.Fill(c, band, Palette.Alpha(Palette.Hex("#FFD0E4"), 0.6f), 3f);
            }
            c.Restore();
        }
        c.Save();
        c.RotateDegrees(-16, cx, cy);
        using var front = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, Color = Palette.Alpha(Palette.Hex("#FFE3C7"), 0.9f) };
        c.DrawArc(ring, 0, 180, false, front);
        c.Restore();
    }

    private static void Twinkle(SKCanvas c, float x, float y, float r, float a)
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < 8; i++)
        {
            var ang = i * MathF.PI / 4f - MathF.PI / 2f;
            var d = i % 2 == 0 ? r : r * 0.3f;
            var pt = new SKPoint(x + d * MathF.Cos(ang), y + d * MathF.Sin(ang));
            if (i == 0) b.MoveTo(pt); else b.LineTo(pt);
        }
        b.Close();
        using var sparkle = b.Detach();
        SkiaPainter.Fill(c, sparkle, Palette.Alpha(SKColors.White, a), 0.8f);
    }

    /// <summary>
    /// A strip of clouds stored on its side (1920 x 1080): laid on a quad turned a quarter, its texture's width runs
    /// up the screen, and the clouds are drawn here as the screen shows them, wrapping from bottom to top.
    /// </summary>
    public static void DrawCloudStrip(SKCanvas c, bool near)
    {
        c.Save();
        c.Translate(Height, 0);
        c.RotateDegrees(90);
        var rng = new Xorshift(near ? 4242u : 777u);
        var count = near ? 5 : 7;
        for (var i = 0; i < count; i++)
        {
            var y = (i + rng.RangeSingle(0.1f, 0.9f)) * Height / count;
            // Near clouds keep to the sides, so the play down the middle stays clear.
            var x = near ? (i % 2 == 0 ? rng.RangeSingle(-40, 180) : rng.RangeSingle(900, 1120)) : rng.RangeSingle(60, Width - 60);
            var s = near ? rng.RangeSingle(0.9f, 1.25f) : rng.RangeSingle(0.45f, 0.7f);
            var a = near ? 0.9f : 0.55f;
            foreach (var dy in new[] { -Height, 0, Height })
                Pipes.SkyArt.Cloud(c, x, y + dy, s, a);
        }
        c.Restore();
    }
}
