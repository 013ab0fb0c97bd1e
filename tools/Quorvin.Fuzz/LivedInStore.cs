using Quorvin.Engine.Storage;
using Quorvin.Game.Home;
using Quorvin.Game.Pet;

namespace Quorvin.Fuzz;

/// <summary>
/// A saved game as a player's would be after a while: a pet born days ago, needs anywhere in their range, coins up to
/// the wallet's limit (so the shop sells), and a last visit hours ago (so the needs are caught up on the first frame).
/// </summary>
public static class LivedInStore
{
    public static void Prepare(string dataDir, Random random)
    {
        using var store = SqliteSettingsStore.Open(dataDir, _ => { });
        var now = DateTime.UtcNow;
        store.SetString("DateOfBirth", SavedDates.EncodeDate(now.AddDays(-random.Next(1, 400)).ToLocalTime()));
        store.SetString("PetName", "Fuzz");
        store.SetInt("Age", 1 + random.Next(10));
        foreach (var need in new[] { "happiness", "foodFull", "cleanShower", "cleanToilet", "awake" })
            store.SetFloat(need, random.Next(4) == 0 ? 0f : random.NextSingle() * 100f);
        store.SetInt(Wallet.Key, random.Next(3) == 0 ? int.MaxValue : random.Next(1_000_000));
        store.SetString("lastDate", SavedDates.EncodeMoment(now.AddMinutes(-random.Next(1, 60 * 48))));
    }
}
