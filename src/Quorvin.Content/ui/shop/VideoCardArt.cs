/*
 * Paints the whole card back to front onto the caller's canvas: backdrop, falling coins, big coin,
 * title, ribbon. Later steps cover earlier ones, so the order in Draw matters. The rays, the halo
 * and the big coin share the centre (540, 930), written out separately in each place, and the
 * shower keeps clear of a rectangle around it. Both scatters use fixed seeds, so their layout
 * repeats on each call.
 */
using SkiaSharp;

namespace Quorvin.Content.Ui.Shop;

/// <summary>
/// The rewarded-video stand-in (1080 x 1920): a sunburst, a shower of coins, a big glowing coin and the title.
/// The centre of the lower third is left clear for the countdown the game draws.
/// </summary>
public static class VideoCardArt
{
    private static readonly TitleLettering Title = new(Size: 128, EdgeWidth: 26, EdgeDarken: 0.45f, Lip: 14,
        ShadowDrop: 26, ShadowOpacity: 0.45f, ShadowBlur: 12, FadeHeight: 110, FadeTo: Palette.Hex("#FFF1B0"));

    public const int Width = 1080;
    public const int Height = 1920;
    /// <summary>Kept free of coins for the countdown.</summary>
    public static readonly SKRect CountdownArea = new(290, 1280, 790, 1760);

    public static void Draw(SKCanvas c)
    {
        Backdrop(c);
        Shower(c);
        BigCoin(c, 540, 930, 250);
        Title.Draw(c, "Bonus video", 540, 500);
        Ribbon(c);
    }

    private static void Backdrop(SKCanvas c)
    {
        using (var bg = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
                [Palette.Hex("#FF8FB8"), Palette.Hex("#FFB56B"), Palette.Hex("#FFD86B"), Palette.Hex("#B58CFF")], [0f, 0.35f, 0.6f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, 0, Width, Height, bg);
        }
        // Rays turning around the big coin.
        using var ray = new SKPaint { IsAntialias = true, Color = Palette.Alpha(SKColors.White, 0.16f) };
        // Rays start every 22.5 degrees and are 9 degrees wide. Their length of 2400 is well past
        // the farthest corner, about 1130 from the centre, so the outer ends never show.
        for (var i = 0; i < 16; i++)
        {
            var a0 = i * MathF.Tau / 16f;
            var a1 = a0 + MathF.Tau / 40f;
            using var b = new SKPathBuilder();
            b.MoveTo(540, 930);
            b.LineTo(540 + 2400 * MathF.Cos(a0), 930 + 2400 * MathF.Sin(a0));
            b.LineTo(540 + 2400 * MathF.Cos(a1), 930 + 2400 * MathF.Sin(a1));
            b.Close();
            using var p = b.Detach();
            c.DrawPath(p, ray);
        }
        // The halo fades to nothing at radius 620 and the clamp keeps it clear beyond, so filling
        // the whole card leaves no visible edge.
        using var halo = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(540, 930), 620,
                [Palette.Alpha(Palette.Hex("#FFF6C8"), 0.85f), Palette.Alpha(Palette.Hex("#FFF6C8"), 0.3f), SKColors.White.WithAlpha(0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, Width, Height, halo);
        var rng = new Xorshift(77);
        using var confetti = new SKPaint { IsAntialias = true };
        SKColor[] colors = [Palette.Hex("#7FF3FF"), Palette.Hex("#FFFFFF"), Palette.Hex("#7A5CC8"), Palette.Hex("#FF6FA8"), Palette.Hex("#6FE08A")];
        for (var i = 0; i < 70; i++)
        {
            float x = rng.RangeSingle(0, Width), y = rng.RangeSingle(0, Height);
            var col = colors[(int)(rng.NextSingle() * colors.Length)];
            // A skipped piece never draws its angle from the generator, so changing CountdownArea
            // also moves the pieces that come after it.
            if (CountdownArea.Contains(x, y)) continue;
            confetti.Color = Palette.Alpha(col, 0.85f);
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(rng.RangeSingle(0, 180));
            c.DrawRoundRect(new SKRect(-14, -6, 14, 6), 4, 4, confetti);
            c.Restore();
        }
    }

    private static void Shower(SKCanvas c)
    {
        var rng = new Xorshift(4242);
        var placed = 0;
        // The cap of 200 tries ends the loop even when the keep-out areas reject too many places
        // to reach 46 coins.
        for (var i = 0; i < 200 && placed < 46; i++)
        {
            // Position, size, turn and spin are all drawn before the rejection test, so a rejected
            // try uses as many random numbers as a placed one and later candidates stay the same.
            float x = rng.RangeSingle(-20, Width + 20), y = rng.RangeSingle(-40, Height - 120), size = rng.RangeSingle(70, 170);
            var turn = rng.RangeSingle(0.35f, 1f);
            var spin = rng.RangeSingle(-35, 35);
            // Half a side is 0.7 of the size, about half the diagonal of the coin's square, which
            // leaves room for its rotation: size 100 tests a box 140 wide.
            var box = new SKRect(x - size * 0.7f, y - size * 0.7f, x + size * 0.7f, y + size * 0.7f);
            if (box.IntersectsWith(CountdownArea) || box.IntersectsWith(new SKRect(200, 640, 880, 1220))) continue;
            placed++;
            // A falling streak above each coin.
            using var streak = new SKPaint
            {
                IsAntialias = true, StrokeWidth = size * 0.22f, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke,
                Shader = SKShader.CreateLinearGradient(new SKPoint(x, y - size * 1.6f), new SKPoint(x, y),
                    [SKColors.White.WithAlpha(0), Palette.Alpha(SKColors.White, 0.45f)], SKShaderTileMode.Clamp),
            };
            c.DrawLine(x, y - size * 1.5f, x, y - size * 0.4f, streak);
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(spin);
            // The transforms apply to the art in reverse: centre it on the origin, scale, spin,
            // then move. Only the width takes the turn factor, so the coin looks partly edge-on:
            // size 110 with turn 0.5 gives 55 by 110.
            c.Scale(turn * size / 110f, size / 110f);
            c.Translate(-55, -55);
            CoinArt.Draw(c);
            c.Restore();
        }
    }

    private static void BigCoin(SKCanvas c, float cx, float cy, float r)
    {
        using (var glow = Shapes.Circle(cx, cy, r * 1.15f))
            SkiaPainter.Fill(c, glow, Palette.Alpha(Palette.Hex("#FFF3A0"), 0.8f), 40);
        c.Save();
        c.Translate(cx, cy);
        // With r = 250 the scale is 5, so 100 units of coin art span the 500 diameter, and the
        // art's point (55, 53) lands on the given centre.
        c.Scale(2 * r / 100f);
        c.Translate(-55, -53);
        CoinArt.Draw(c);
        c.Restore();
        using var sparkle = new SKPaint { IsAntialias = true, Color = SKColors.White };
        foreach (var (x, y, s) in new[] { (cx + r * 0.85f, cy - r * 0.8f, 46f), (cx - r * 1.05f, cy + r * 0.55f, 32f), (cx + r * 1.1f, cy + r * 0.5f, 24f) })
        {
            using var star = Shapes.Star(x, y, s, s * 0.22f);
            using var soft = Shapes.Rounded(star, 3);
            SkiaPainter.Fill(c, soft, Palette.Alpha(SKColors.White, 0.6f), 8);
            SkiaPainter.Fill(c, soft, SKColors.White);
        }
    }

    /// <summary>A purple ribbon under the title.</summary>
    private static void Ribbon(SKCanvas c)
    {
        // The band is centred on x 540 and its middle is y 602, the height that the coins and dots
        // below repeat; moving the band means moving them too.
        using var band = Shapes.RoundRect(250, 560, 580, 84, 42);
        Effects.Pressable(c, band, Palette.Primary, 8f, ShapeStyle.Prop with { Outline = 5f, OutlineDarken = 0.5f });
        foreach (var x in new[] { 330f, 750f })
        {
            using var coin = Shapes.Circle(x, 602, 24);
            SkiaPainter.Shape(c, coin, Palette.Coin, ShapeStyle.Shiny with { Outline = 4f, OutlineDarken = 0.4f });
        }
        using var dots = new SKPaint { IsAntialias = true, Color = SKColors.White };
        for (var i = 0; i < 5; i++) c.DrawCircle(440 + i * 50, 602, i == 2 ? 13 : 9, dots);
    }
}
