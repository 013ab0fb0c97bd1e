using SkiaSharp;

namespace Quorvin.Content.Minigames.Jumper;

/// <summary>
/// The jumper's sky (1080 x 1920): bright blue at the top melting into lilac and peach, soft clouds and a few
/// twinkles, drawn so that its left and right edges meet seamlessly when it scrolls sideways.
/// </summary>
public static class JumperSkyArt
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static void Draw(SKCanvas c)
    {
        using (var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
                [Palette.Hex("#6EC1FF"), Palette.Hex("#9AD8FF"), Palette.Hex("#C9DDFF"), Palette.Hex("#E4D9FF"), Palette.Hex("#FFE3C7")],
                [0f, 0.3f, 0.58f, 0.8f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, 0, Width, Height, sky);
        }
        (float X, float Y, float S, float A)[] clouds =
        [
            (170, 260, 0.8f, 0.85f), (760, 520, 0.62f, 0.7f), (380, 900, 0.9f, 0.75f), (930, 1240, 0.7f, 0.7f),
            (120, 1480, 0.6f, 0.65f), (620, 1720, 0.85f, 0.7f),
        ];
        foreach (var (x, y, s, a) in clouds)
            foreach (var dx in new[] { -Width, 0, Width })
                Pipes.SkyArt.Cloud(c, x + dx, y, s, a);
        (float X, float Y, float R)[] twinkles =
        [
            (520, 140, 14), (980, 330, 10), (60, 700, 12), (640, 1080, 9), (300, 1300, 11), (860, 1560, 10), (40, 1820, 9),
        ];
        foreach (var (x, y, r) in twinkles)
            foreach (var dx in new[] { -Width, 0, Width })
                Twinkle(c, x + dx, y, r);
    }

    private static void Twinkle(SKCanvas c, float x, float y, float r)
    {
        using var halo = Shapes.Circle(x, y, r * 1.6f);
        SkiaPainter.Fill(c, halo, Palette.Alpha(SKColors.White, 0.35f), r);
        // A four-pointed sparkle: long points up, down and to the sides, pinched in between.
        using var b = new SKPathBuilder();
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f - MathF.PI / 2f;
            var d = i % 2 == 0 ? r : r * 0.3f;
            var pt = new SKPoint(x + d * MathF.Cos(a), y + d * MathF.Sin(a));
            if (i == 0) b.MoveTo(pt); else b.LineTo(pt);
        }
        b.Close();
        using var sharp = b.Detach();
        SkiaPainter.Fill(c, sharp, Palette.Alpha(SKColors.White, 0.9f), 0.8f);
    }
}
