namespace Quorvin.Game.Home;

/// <summary>
/// The coin balance: kept only in the store under "Wallet", read afresh and written back by every operation, and
/// shown by the texts "WalletTop" and "WalletBottom" of the current scene.
/// </summary>
public sealed class Wallet : Behaviour
{
    public const string Key = "Wallet";

    private static GameRuntime Running => GameRuntime.Current;

    /// <summary>
    /// Adds any amount, negative ones too, then refreshes the displays (0 just refreshes them); the balance stops at
    /// its limit (see <see cref="StoredCounters"/>).
    /// </summary>
    public static void increaseCoins(int value)
    {
        StoredCounters.Add(Running.Settings, Key, value);
        updateUI();
    }

    /// <summary>Spends the amount only if the balance covers it; false changes nothing.</summary>
    public static bool decreaseCoins(int value)
    {
        var store = Running.Settings;
        var balance = store.GetInt(Key, 0);
        // Worked out in 64 bits: a "refund" that would wrap the balance past the 32-bit range is refused, not wrapped.
        var after = (long)balance - value;
        if (after < 0 || after > int.MaxValue) return false;
        store.SetInt(Key, (int)after);
        updateUI();
        return true;
    }

    public static int getAmount() => Running.Settings.GetInt(Key, 0);

    /// <summary>The balance inside the shop sheet, shown while the sheet hides the top one.</summary>
    public const string ShopDisplay = "WalletShop";

    private static readonly string[] Displays = ["WalletTop", "WalletBottom", ShopDisplay];

    /// <summary>Writes the balance into "WalletTop", "WalletBottom", then the shop's; stops at the first one missing.</summary>
    public static void updateUI()
    {
        var scene = Running.ActiveScene;
        // The text is made only for a scene that shows the balance.
        string? text = null;
        foreach (var name in Displays)
        {
            var label = scene?.Find(name)?.GetComponent<Text>();
            if (label == null) return;
            label.Value = text ??= NumberTexts.Plain.Of(getAmount());
        }
    }
}
