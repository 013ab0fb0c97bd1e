using Microsoft.Xna.Framework;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// What translucent layers of one colour over the whole area do to everything under them: the picture is mixed
/// towards <see cref="Color"/> (straight, not premultiplied) by <see cref="Amount"/> (0 leaves it as it is).
/// </summary>
public readonly record struct Fade(float Amount, Vector3 Color)
{
    public static readonly Fade None = new(0, Vector3.Zero);

    /// <summary>A layer of a premultiplied colour over the picture.</summary>
    public static Fade Of(Microsoft.Xna.Framework.Color premultiplied)
    {
        var a = premultiplied.A / 255f;
        return a <= 0 ? None : new Fade(a, new Vector3(premultiplied.R, premultiplied.G, premultiplied.B) / (255f * a));
    }

    /// <summary>This fade and then <paramref name="over"/> on top of it, as one.</summary>
    public Fade Then(in Fade over)
    {
        if (over.Amount <= 0) return this;
        if (Amount <= 0) return over;
        // Premultiplied: keep k = 1 - a of the picture and add d = colour x a; in turn k1 k2 and d1 k2 + d2.
        var keep = (1 - Amount) * (1 - over.Amount);
        var added = Color * Amount * (1 - over.Amount) + over.Color * over.Amount;
        var amount = 1 - keep;
        return new Fade(amount, added / amount);
    }
}
