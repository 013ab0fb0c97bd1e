/*
 * Runs the settings store over a database file made immutable, and checks that changes are held in
 * memory and reach the disk once the file is writable again. Both tests let one store create the
 * file, set the flag, then open a second store on it. Disk contents are read through a separate
 * SQLite connection, so a value held in the store's memory cannot pass for a saved one.
 */
using Microsoft.Data.Sqlite;
using Quorvin.Engine.Storage;

namespace Quorvin.Engine.Tests.Storage;

public sealed class UnwritableStoreTests : IDisposable
{
    private readonly TempDataDirectory dir = new();
    private readonly List<string> log = new();

    private string DbPath => dir.File("settings.db");

    /// <summary>
    /// Taking a notice removes it, so a second call would return only newer ones.
    /// </summary>
    private static List<SaveNotice> Notices(SqliteSettingsStore store)
    {
        var taken = new List<SaveNotice>();
        while (store.Notices.TryTake(out var n)) taken.Add(n);
        return taken;
    }

    /// <summary>
    /// SQLite hands integers back as long; a missing key or a value of another type gives -1.
    /// </summary>
    private long ReadRaw(string key)
    {
        using var c = new SqliteConnection($"Data Source={DbPath};Mode=ReadOnly;Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT value FROM settings WHERE key = $k";
        cmd.Parameters.AddWithValue("$k", key);
        return cmd.ExecuteScalar() is long v ? v : -1;
    }

    [ImmutableFileFact]
    public void A_read_only_file_plays_on_from_memory_says_so_once_and_writes_everything_when_it_can()
    {
        using (var first = SqliteSettingsStore.Open(dir.Path, log.Add)) first.SetInt("Wallet", 5);
        Assert.True(ImmutableFileFactAttribute.Set(DbPath, true));
        try
        {
            using var store = SqliteSettingsStore.Open(dir.Path, log.Add);
            Assert.Equal(SaveProblem.ReadOnly, store.Problem);
            // The last pass sets 5 + 50 = 55, which memory must show while the disk still has 5.
            for (var i = 1; i <= 50; i++) store.SetInt("Wallet", 5 + i);
            using (store.BeginBatch())
            {
                store.SetInt("Main_Object01_2_main", 1);
                store.SetString("PetName", "Bolt");
            }
            Assert.Equal(55, store.GetInt("Wallet"));
            Assert.False(store.TryWriteHeld());
            Assert.Equal(5, ReadRaw("Wallet"));

            Assert.True(ImmutableFileFactAttribute.Set(DbPath, false));
            Assert.True(store.TryWriteHeld());
            Assert.Equal(SaveProblem.None, store.Problem);
            Assert.Equal((55L, 1L), (ReadRaw("Wallet"), ReadRaw("Main_Object01_2_main")));
            Assert.Equal(
                [new SaveNotice(SaveNoticeKind.CannotSave, Problem: SaveProblem.ReadOnly), new SaveNotice(SaveNoticeKind.SavingResumed)],
                Notices(store));
            // One line when writing stopped and one when it came back, not one per set.
            Assert.Equal(2, log.Count);

            store.SetInt("Wallet", 60);
            Assert.Equal(60L, ReadRaw("Wallet"));
        }
        finally
        {
            // Runs even when an assertion fails, because an immutable file cannot be deleted with
            // its directory.
            ImmutableFileFactAttribute.Set(DbPath, false);
        }
    }

    [ImmutableFileFact]
    public void Changes_held_at_quit_are_written_by_the_close_when_the_file_is_writable_again()
    {
        using (SqliteSettingsStore.Open(dir.Path, log.Add)) { }
        Assert.True(ImmutableFileFactAttribute.Set(DbPath, true));
        var store = SqliteSettingsStore.Open(dir.Path, log.Add);
        store.SetInt("Wallet", 9);
        Assert.True(ImmutableFileFactAttribute.Set(DbPath, false));
        // Nothing is set after the flag is cleared, so the 9 has to be written by this close.
        store.Dispose();
        Assert.Equal(9L, ReadRaw("Wallet"));
    }

    public void Dispose() => dir.Dispose();
}
