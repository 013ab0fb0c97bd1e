using System.Globalization;

namespace Quorvin.Engine.Core;

/// <summary>
/// The texts of whole numbers shown on screen (scores, lives, coins), each after an optional label such as "Score: ".
/// The numbers from 0 up to a bound are made together the first time a label is used, so a display that changes
/// every few frames makes no new text; others are made when shown and the latest few kept. Safe to share between
/// threads.
/// </summary>
public sealed class NumberTexts
{
    private const int RecentSlots = 64;

    /// <summary>The bare number; wide enough for the coins a player gathers.</summary>
    public static readonly NumberTexts Plain = new("", 100_000);
    public static readonly NumberTexts Score = new("Score: ", 10_000);
    public static readonly NumberTexts Lives = new("Lives: ", 10_000);

    private readonly string label;
    private readonly int keptBelow;
    private readonly Lazy<string[]> kept;
    // Numbers outside the kept range, one slot each by their low bits; an entry is replaced whole, never torn.
    private readonly Recent?[] recent = new Recent?[RecentSlots];

    /// <param name="keptBelow">The numbers from 0 below this are made at first use and kept.</param>
    public NumberTexts(string label, int keptBelow)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(keptBelow);
        this.label = label;
        this.keptBelow = keptBelow;
        kept = new Lazy<string[]>(() =>
        {
            var texts = new string[keptBelow];
            for (var i = 0; i < keptBelow; i++) texts[i] = Make(i);
            return texts;
        });
    }

    public string Of(int value)
    {
        if ((uint)value < (uint)keptBelow) return kept.Value[value];
        var slot = (int)((uint)value % RecentSlots);
        if (recent[slot] is { } hit && hit.Value == value) return hit.Text;
        var made = new Recent(value, Make(value));
        recent[slot] = made;
        return made.Text;
    }

    private string Make(int value) => label + value.ToString(CultureInfo.InvariantCulture);

    private sealed record Recent(int Value, string Text);
}
