using SkiaSharp;

namespace Quorvin.Content.Minigames.Shooter;

/// <summary>
/// The explosion sheet: eight 256 x 256 frames side by side. A bright pop of yellow and orange with star sparks
/// swells, breaks into soft puffs and fades; the last frame is only a faint wisp, shown as the object goes.
/// </summary>
public static class ExplosionArt
{
    public const int Frames = ShooterAssets.ExplosionFrames;
    public const int FrameSize = 256;
    public const int Width = Frames * FrameSize;
    public const int Height = FrameSize;

    public static void Draw(SKCanvas c)
    {
        for (var i = 0; i < Frames; i++)
        {
            c.Save();
            c.Translate(i * FrameSize + FrameSize / 2f, FrameSize / 2f);
            Frame(c, i / (float)(Frames - 1));
            c.Restore();
        }
    }

    /// <summary>One moment of the burst, t from 0 (the flash) to 1 (gone), centred on the origin.</summary>
    private static void Frame(SKCanvas c, float t)
    {
        var grow = 1f - (1f - t) * (1f - t);
        var fade = 1f - t;
        // The flash: a glowing core that swells fast and dims.
        var core = 30f + 60f * grow;
        using (var glow = Shapes.Circle(0, 0, core))
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), core,
                    [Palette.Alpha(Palette.Hex("#FFF6C8"), fade), Palette.Alpha(Palette.Hex("#FFC83A"), fade * 0.9f),
                     Palette.Alpha(Palette.Hex("#FF8A4A"), fade * 0.6f), SKColors.Transparent],
                    [0f, 0.35f, 0.7f, 1f], SKShaderTileMode.Clamp),
            };
            c.DrawPath(glow, paint);
        }
        // Puffs flying outward, paling from orange to lilac-white as they cool.
        var puffColor = Palette.Mix(Palette.Hex("#FFB545"), Palette.Hex("#F1E9FF"), Math.Clamp(t * 1.4f, 0f, 1f));
        for (var k = 0; k < 7; k++)
        {
            var a = k * MathF.Tau / 7f + 0.4f;
            var d = 22f + 70f * grow;
            var r = (22f + 10f * (k % 3)) * (1f - 0.55f * t);
            using var puff = Shapes.Circle(d * MathF.Cos(a), d * MathF.Sin(a), r);
            SkiaPainter.Shape(c, puff, Palette.Alpha(puffColor, MathF.Max(0.15f, fade)), ShapeStyle.Detail with { Outline = 3f * fade, Rim = 0.6f * fade });
        }
        // Star sparks thrown furthest.
        for (var k = 0; k < 5; k++)
        {
            var a = k * MathF.Tau / 5f - MathF.PI / 2f;
            var d = 40f + 80f * grow;
            var r = 14f * (1f - 0.6f * t);
            using var sharp = Shapes.Star(d * MathF.Cos(a), d * MathF.Sin(a), r, r * 0.45f);
            using var star = Shapes.Rounded(sharp, 2f);
            SkiaPainter.Fill(c, star, Palette.Alpha(Palette.Hex("#FFE680"), fade));
        }
    }
}
