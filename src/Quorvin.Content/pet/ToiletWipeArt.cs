using SkiaSharp;

namespace Quorvin.Content.Pet;

/// <summary>
/// The disc that wipes over the bathroom as the pet goes to the toilet and comes back: the game's purple with a
/// brighter middle, a pale rim light round its edge and a drift of soap bubbles, so the moment reads as bath time.
/// </summary>
public static class ToiletWipeArt
{
    public const int Size = 512;

    public static void Draw(SKCanvas c)
    {
        const float mid = Size / 2f, r = Size / 2f - 0.5f;
        using var disc = Shapes.Circle(mid, mid, r);
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(mid, mid), r,
                [Palette.Lighter(Palette.Primary, 0.22f), Palette.Primary, Palette.PrimaryPressed], [0f, 0.7f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(disc, fill);
        }
        c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        var rng = new Xorshift(77);
        for (var i = 0; i < 46; i++)
        {
            var a = rng.RangeSingle(0, 2 * MathF.PI);
            var d = MathF.Sqrt(rng.RangeSingle(0.02f, 1f)) * (r - 12);
            Bubble(c, mid + d * MathF.Cos(a), mid + d * MathF.Sin(a), rng.RangeSingle(5f, 22f), rng.RangeSingle(0.35f, 0.8f));
        }
        c.Restore();
        using var rim = Shapes.Circle(mid, mid, r - 5);
        SkiaPainter.Stroke(c, rim, Palette.Alpha(SKColors.White, 0.45f), 6f, 1.5f);
    }

    /// <summary>One soap bubble: a faint fill, a white ring and a glint at its top left.</summary>
    private static void Bubble(SKCanvas c, float x, float y, float radius, float strength)
    {
        using var body = Shapes.Circle(x, y, radius);
        SkiaPainter.Fill(c, body, Palette.Alpha(Palette.Hex("#DDF4FF"), 0.12f * strength));
        SkiaPainter.Stroke(c, body, Palette.Alpha(SKColors.White, 0.55f * strength), MathF.Max(1.5f, radius * 0.14f));
        using var glint = Shapes.Oval(x - radius * 0.38f, y - radius * 0.4f, radius * 0.26f, radius * 0.16f);
        SkiaPainter.Fill(c, glint, Palette.Alpha(SKColors.White, 0.85f * strength));
    }
}
