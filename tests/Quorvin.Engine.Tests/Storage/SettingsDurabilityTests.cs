using Microsoft.Data.Sqlite;
using Quorvin.Engine.Storage;

namespace Quorvin.Engine.Tests.Storage;

/// <summary>When commits reach the disk: the background checkpoint, batches and the close.</summary>
public sealed class SettingsDurabilityTests : IDisposable
{
    private static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(20);

    private readonly TempDataDirectory dir = new();
    private readonly List<string> log = new();
    private readonly HeldPause pause = new();

    private SqliteSettingsStore Open(string? path = null) =>
        SqliteSettingsStore.Open(path ?? dir.Path, log.Add, () => DateTime.UnixEpoch, pause.Wait);

    /// <summary>
    /// The rows of the main database file alone, without its WAL: what a checkpoint has copied (and synced) there.
    /// </summary>
    private List<string> MainFileRows(string? path = null)
    {
        var copy = Path.Combine(dir.Path, "copy-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(copy);
        File.Copy(Path.Combine(path ?? dir.Path, "settings.db"), Path.Combine(copy, "settings.db"));
        return Rows(Path.Combine(copy, "settings.db"));
    }

    /// <summary>The rows another connection sees: what is committed.</summary>
    private List<string> CommittedRows() => Rows(dir.File("settings.db"));

    private static List<string> Rows(string file)
    {
        using var c = new SqliteConnection($"Data Source={file};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT key || '=' || value FROM settings ORDER BY key";
        using var reader = cmd.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add(reader.GetString(0));
        return rows;
    }

    [Fact]
    public void Commits_are_synced_by_one_background_checkpoint_within_the_bound_without_closing()
    {
        // A store that has been closed once: its table is in the main file.
        using (SqliteSettingsStore.Open(dir.Path, log.Add)) { }
        using var store = Open();
        // The round at open runs without a pause.
        Assert.True(pause.WaitAsked(HangGuard));
        Assert.Equal(TimeSpan.Zero, pause.Asked);
        pause.Release();
        Assert.True(SpinWait.SpinUntil(() => store.Checkpoints == 1, HangGuard));

        store.SetInt("coins", 5);
        store.SetString("name", "Bolt");
        store.SetInt("coins", 6);

        // Committed at once, but nothing is synced while the background waits out its pause.
        Assert.Equal(["coins=6", "name=Bolt"], CommittedRows());
        Assert.True(pause.WaitAsked(HangGuard));
        Assert.True(pause.Asked > TimeSpan.Zero && pause.Asked < WalCheckpointer.Bound / 2, $"the sync waits {pause.Asked} after a commit");
        Assert.Empty(MainFileRows());
        Assert.Equal((3, 0, 1), (store.Commits, store.DurableCommits, store.Checkpoints));

        pause.Release();
        Assert.True(SpinWait.SpinUntil(() => store.DurableCommits == 3, HangGuard));

        // One checkpoint for the three commits, and the main file now holds them.
        Assert.Equal(2, store.Checkpoints);
        Assert.Equal(["coins=6", "name=Bolt"], MainFileRows());

        // A later write wakes another round.
        store.SetInt("coins", 7);
        Assert.True(pause.WaitAsked(HangGuard));
        pause.Release();
        Assert.True(SpinWait.SpinUntil(() => store.DurableCommits == 4, HangGuard));
        Assert.Equal(["coins=7", "name=Bolt"], MainFileRows());
        Assert.Empty(log);
    }

    [Fact]
    public void A_batch_is_one_commit_its_sets_are_read_at_once_and_nested_batches_commit_with_the_outermost()
    {
        using var store = Open();
        using (store.BeginBatch())
        {
            store.SetInt("coins", 3);
            using (store.BeginBatch()) store.SetFloat("awake", 99.5f);
            store.SetString("lastDate", "moment");

            Assert.Equal((3, 99.5f, "moment"), (store.GetInt("coins"), store.GetFloat("awake"), store.GetString("lastDate")));
            Assert.Empty(CommittedRows());
            Assert.Equal(0, store.Commits);
        }

        Assert.Equal(1, store.Commits);
        Assert.Equal(["awake=99.5", "coins=3", "lastDate=moment"], CommittedRows());
    }

    [Fact]
    public void Closing_syncs_everything_even_while_the_background_waits_and_a_batch_is_open()
    {
        var store = Open();
        store.SetInt("coins", 9);
        var batch = store.BeginBatch();
        store.SetString("name", "Bolt");
        Assert.True(pause.WaitAsked(HangGuard));

        store.Dispose();

        // The close copied the WAL into the main file and removed it: the main file alone is the whole store.
        Assert.False(File.Exists(dir.File("settings.db-wal")));
        Assert.Equal(["coins=9", "name=Bolt"], MainFileRows());
        batch.Dispose();
        Assert.Empty(log);
    }

    [Fact]
    public void Opening_a_store_a_killed_run_left_unsynced_syncs_it_without_waiting_for_a_commit()
    {
        using (SqliteSettingsStore.Open(dir.Path, log.Add)) { }
        var killed = Path.Combine(dir.Path, "killed");
        Directory.CreateDirectory(killed);
        using (var store = Open())
        {
            store.SetInt("coins", 12);
            // The files as a kill would leave them: the commit is in the WAL only.
            foreach (var name in new[] { "settings.db", "settings.db-wal" })
                File.Copy(dir.File(name), Path.Combine(killed, name));
        }
        Assert.Empty(MainFileRows(killed));

        using var reopened = Open(killed);
        pause.Release();
        Assert.True(SpinWait.SpinUntil(() => reopened.Checkpoints == 1, HangGuard));
        Assert.Equal(["coins=12"], MainFileRows(killed));
        Assert.Equal(0, reopened.Commits);
    }

    /// <summary>The WAL's header: its salts and checkpoint number change whenever a new generation starts.</summary>
    private byte[] WalHeader()
    {
        using var wal = new FileStream(dir.File("settings.db-wal"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var header = new byte[32];
        wal.ReadExactly(header);
        return header;
    }

    [Fact]
    public void The_writer_never_starts_a_wal_generation_and_the_background_restarts_a_long_wal()
    {
        using (SqliteSettingsStore.Open(dir.Path, log.Add)) { }
        using var store = Open();
        pause.Release();
        Assert.True(SpinWait.SpinUntil(() => store.Checkpoints == 1, HangGuard));
        var opened = WalHeader();

        // After a complete checkpoint of a short WAL the writer goes on in the same generation.
        store.SetInt("coins", 1);
        Assert.True(pause.WaitAsked(HangGuard));
        pause.Release();
        Assert.True(SpinWait.SpinUntil(() => store.DurableCommits == 1 && store.Checkpoints == 2, HangGuard));
        for (var i = 0; i < WalCheckpointer.RestartFrames + 100; i++) store.SetInt("coins", i);
        Assert.Equal(opened, WalHeader());

        // A WAL that long is started afresh by the background, and the writer goes on in that one.
        Assert.True(pause.WaitAsked(HangGuard));
        pause.Release();
        Assert.True(SpinWait.SpinUntil(() => !WalHeader().SequenceEqual(opened), HangGuard));
        var restarted = WalHeader();
        store.SetInt("coins", -1);
        Assert.Equal(restarted, WalHeader());
        Assert.Empty(log);
    }

    public void Dispose() => dir.Dispose();

    /// <summary>Stands in for the background's pause after a commit: holds it until the test releases it.</summary>
    private sealed class HeldPause
    {
        private readonly SemaphoreSlim asked = new(0);
        private readonly SemaphoreSlim released = new(0);

        public TimeSpan Asked { get; private set; }

        public void Wait(TimeSpan pause, CancellationToken stop)
        {
            Asked = pause;
            asked.Release();
            try { released.Wait(stop); }
            catch (OperationCanceledException) { }
        }

        public bool WaitAsked(TimeSpan guard) => asked.Wait(guard);

        public void Release() => released.Release();
    }
}
