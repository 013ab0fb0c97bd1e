using SkiaSharp;

namespace Quorvin.Content.Drawing;

/// <summary>The game's colours and the small colour arithmetic every painter uses.</summary>
public static class Palette
{
    /// <summary>Outlines and dark details lean toward this instead of black.</summary>
    public static readonly SKColor Indigo = Hex("#2A1F5C");
    /// <summary>Floor and drop shadows lean toward this warm purple.</summary>
    public static readonly SKColor ShadowPurple = Hex("#5B3F8C");

    public static readonly SKColor Panel = Hex("#FFFFFF");
    public static readonly SKColor Border = Hex("#7A5CC8");
    public static readonly SKColor Primary = Hex("#7A5CC8");
    public static readonly SKColor PrimaryPressed = Hex("#5E44A8");
    public static readonly SKColor Secondary = Hex("#FFB545");
    public static readonly SKColor Text = Hex("#3A2E5C");
    public static readonly SKColor Coin = Hex("#FFC83A");
    public static readonly SKColor CoinRim = Hex("#E09A1A");
    public static readonly SKColor Night = Hex("#0B1030");
    public static readonly SKColor Glow = Hex("#7FF3FF");
    public static readonly SKColor Track = Hex("#E6E2F0");

    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        byte Lerp(byte x, byte y) => (byte)MathF.Round(x + (y - x) * t);
        return new SKColor(Lerp(a.Red, b.Red), Lerp(a.Green, b.Green), Lerp(a.Blue, b.Blue), Lerp(a.Alpha, b.Alpha));
    }

    /// <summary>The outline of a fill: the fill pushed toward deep indigo.</summary>
    public static SKColor Outline(SKColor fill, float amount = 0.6f) => Mix(fill, Indigo, amount).WithAlpha(255);

    public static SKColor Lighter(SKColor c, float t) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    /// <summary>Shading toward indigo, never toward grey or black.</summary>
    public static SKColor Darker(SKColor c, float t) => Mix(c, Indigo.WithAlpha(c.Alpha), t);

    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(MathF.Round(a * 255f), 0f, 255f));
}
