using Microsoft.Data.Sqlite;
using Quorvin.Engine.Storage;

namespace Quorvin.Engine.Tests.Storage;

/// <summary>Writes made during play (a coin, a drain tick's batch) allocate nothing and still land on disk.</summary>
public sealed class StoreWriteAllocationTests : IDisposable
{
    private readonly TempDataDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void Single_writes_and_batches_allocate_nothing_and_are_committed()
    {
        const string name = "Röbi the ünïcode robot";
        using (var store = SqliteSettingsStore.Open(dir.Path, _ => { }))
        {
            void Play(int i)
            {
                store.SetInt("coins", i);
                using var batch = store.BeginBatch();
                store.SetFloat("happiness", i * 0.5f);
                store.SetString("name", name);
            }

            // The first writes size the reused buffers.
            for (var i = 0; i < 10; i++) Play(i);
            // A steady allocation shows in every round; on a busy machine a round now and then sees a few
            // kilobytes that are none of the store's doing, so the least of three rounds is what counts.
            var least = long.MaxValue;
            var rounds = 0;
            while (least > 0 && rounds < 3)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 10; i < 200; i++) Play(i);
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
                rounds++;
            }
            Assert.Equal(0, least);
            Assert.Equal(20 + 380 * rounds, store.Commits);
        }

        using var raw = new SqliteConnection($"Data Source={dir.File("settings.db")};Pooling=False");
        raw.Open();
        using var read = raw.CreateCommand();
        read.CommandText = "SELECT key, type, value, typeof(value) FROM settings ORDER BY key";
        using var rows = read.ExecuteReader();
        var seen = new List<string>();
        while (rows.Read()) seen.Add($"{rows.GetString(0)} {rows.GetString(1)} {rows.GetValue(2)} {rows.GetString(3)}");
        Assert.Equal(["coins int 199 integer", "happiness float 99.5 real", $"name string {name} text"], seen);
    }

    [Fact]
    public void A_write_after_closing_is_refused()
    {
        var store = SqliteSettingsStore.Open(dir.Path, _ => { });
        store.Dispose();
        Assert.Throws<ObjectDisposedException>(() => store.SetInt("coins", 1));
        Assert.Throws<ObjectDisposedException>(() => store.SetString("name", "x"));
    }
}
