using Microsoft.Data.Sqlite;

namespace Quorvin.Engine.Storage;

/// <summary>
/// Puts the store's commits on disk off the frame. The writer commits without syncing; shortly after a commit this
/// thread runs a passive WAL checkpoint on a connection of its own, which syncs the WAL and then the main file.
/// When the checkpoint has copied every frame it also writes the first frame of the next WAL generation, so the
/// writer never opens a generation itself (the one write that would sync the WAL header on the frame). A commit
/// that falls in the instant between that checkpoint and that write still opens the generation itself, and one
/// that falls during that write waits for it: either way one flush of the 32-byte WAL header on the caller's thread.
/// </summary>
internal sealed class WalCheckpointer : IDisposable
{
    /// <summary>How long a commit waits for company before the sync; the sync then takes a few disk flushes.</summary>
    public static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(25);

    /// <summary>The promise: every commit is on disk within this time of being made.</summary>
    public static readonly TimeSpan Bound = TimeSpan.FromMilliseconds(200);

    private readonly SqliteConnection connection;
    private readonly SqliteCommand checkpoint;
    private readonly SqliteCommand openGeneration;
    private readonly Action<TimeSpan, CancellationToken> pause;
    private readonly Action<string> log;
    private readonly ManualResetEventSlim committed = new(false);
    private readonly CancellationTokenSource stop = new();
    private readonly Thread thread;
    private long commits;
    private long durableCommits;
    private long checkpoints;
    private bool failing;

    public WalCheckpointer(string path, Action<string> log, Action<TimeSpan, CancellationToken>? pause = null)
    {
        this.log = log;
        this.pause = pause ?? WaitOut;
        connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        }.ToString());
        connection.Open();
        using (var setup = connection.CreateCommand())
        {
            // NORMAL: a checkpoint syncs the WAL before copying and the main file after; commits here need no sync.
            setup.CommandText = "PRAGMA synchronous=NORMAL; PRAGMA busy_timeout=1000";
            setup.ExecuteNonQuery();
        }
        checkpoint = connection.CreateCommand();
        checkpoint.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
        // Rewriting the header's user version dirties page 1 and changes nothing: a write that opens a generation.
        openGeneration = connection.CreateCommand();
        openGeneration.CommandText = "PRAGMA user_version=" + Scalar("PRAGMA user_version");
        // Compiled now: the moment between the checkpoint and this write, when a commit of the writer would open the
        // generation itself, stays as short as it can be.
        checkpoint.Prepare();
        openGeneration.Prepare();

        thread = new Thread(Run) { IsBackground = true, Name = "settings sync" };
        thread.Start();
    }

    /// <summary>Commits counted so far.</summary>
    public long Commits => Interlocked.Read(ref commits);

    /// <summary>Commits known to be on disk: all those made before the last complete checkpoint began.</summary>
    public long DurableCommits => Interlocked.Read(ref durableCommits);

    /// <summary>Checkpoints that copied every frame of the WAL.</summary>
    public long Checkpoints => Interlocked.Read(ref checkpoints);

    /// <summary>
    /// Asks for a round without a commit: what opening the store wrote, or what a killed run committed and its page
    /// cache may not have written yet, is synced as soon as a commit would be.
    /// </summary>
    public void SyncSoon() => committed.Set();

    /// <summary>Called by the writer after each commit; allocation-free and never waits.</summary>
    public void Committed()
    {
        Interlocked.Increment(ref commits);
        committed.Set();
    }

    private void Run()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                committed.Wait(stop.Token);
                pause(Pause, stop.Token);
                if (stop.IsCancellationRequested) return;
                // Reset before reading the count: a commit after this point wakes the next round.
                committed.Reset();
                var covered = Commits;
                if (SyncOnce())
                    Interlocked.Exchange(ref durableCommits, covered);
                else
                    committed.Set();
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>One passive checkpoint; true when it copied (and so synced) every committed frame.</summary>
    private bool SyncOnce()
    {
        try
        {
            using var reader = checkpoint.ExecuteReader();
            reader.Read();
            var busy = reader.GetInt64(0);
            var frames = reader.GetInt64(1);
            var copied = reader.GetInt64(2);
            reader.Close();
            if (busy != 0 || copied < frames) return false;
            Interlocked.Increment(ref checkpoints);
            if (frames > 0) openGeneration.ExecuteNonQuery();
            if (failing) log("settings: background sync works again");
            failing = false;
            return true;
        }
        catch (SqliteException e)
        {
            // A failing disk: say so once, and keep trying on each round (the quit's close syncs in any case).
            if (!failing) log($"settings: background sync failed: {e.Message}");
            failing = true;
            return false;
        }
    }

    /// <summary>Stops the thread after any sync in progress; the store's close does the final sync.</summary>
    public void Dispose()
    {
        stop.Cancel();
        thread.Join();
        checkpoint.Dispose();
        openGeneration.Dispose();
        connection.Dispose();
        committed.Dispose();
        stop.Dispose();
    }

    private static void WaitOut(TimeSpan pause, CancellationToken stop) => stop.WaitHandle.WaitOne(pause);

    private string Scalar(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? "0";
    }
}
