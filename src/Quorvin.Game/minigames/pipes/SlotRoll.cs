namespace Quorvin.Game.Minigames.Pipes;

/// <summary>What one roll of an item slot gives, from a number drawn in [0, 200).</summary>
public static class SlotRoll
{
    public enum Kind { Life, PowerUp, Gold, Bronze, Silver }

    public static Kind Of(int a) => a switch
    {
        <= 2 => Kind.Life,
        <= 14 => Kind.PowerUp,
        <= 150 => Kind.Gold,
        <= 179 => Kind.Bronze,
        _ => Kind.Silver,
    };

    /// <summary>The speed-level trigger for a shown score, or null between levels and from 500 on.</summary>
    public static string? SpeedLevel(int score) => score switch
    {
        >= 101 and <= 199 => "slow",
        >= 201 and <= 299 => "medium",
        >= 301 and <= 399 => "fast",
        >= 401 and <= 499 => "medium",
        _ => null,
    };
}
