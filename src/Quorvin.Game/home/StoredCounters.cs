using Quorvin.Engine.Storage;

namespace Quorvin.Game.Home;

/// <summary>
/// Counts kept in the store (the wallet, the game overs, the coins collected): a sum beyond the 32 bits they are
/// stored in stops at the limit rather than wrapping round to the other sign.
/// </summary>
public static class StoredCounters
{
    /// <summary>Adds any amount, negative ones too, and returns the count now stored.</summary>
    public static int Add(ISettingsStore store, string key, int amount)
    {
        ArgumentNullException.ThrowIfNull(store);
        var sum = (int)Math.Clamp((long)store.GetInt(key, 0) + amount, int.MinValue, int.MaxValue);
        store.SetInt(key, sum);
        return sum;
    }
}
