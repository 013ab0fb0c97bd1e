using Microsoft.Data.Sqlite;

namespace Quorvin.Engine.Storage;

/// <summary>
/// Puts the store's commits on disk off the frame. The writer commits without syncing; shortly after a commit this
/// thread runs a passive WAL checkpoint on a connection of its own, which syncs the WAL and then the main file.
/// <para>
/// The one write of SQLite's that syncs under <c>synchronous=NORMAL</c> is the first commit of a WAL generation
/// (it flushes the WAL header), and the writer's next commit after a complete checkpoint would be one. So a reader
/// connection of this thread always holds a snapshot, which keeps the writer appending to the generation it is in;
/// the pin moves forward to the newest frame before each checkpoint. Once the WAL holds
/// <see cref="RestartFrames"/> frames, this thread lets the pin go and opens the next generation itself, holding
/// the write lock: a commit made in those few milliseconds (once every few thousand commits) waits for them.
/// </para>
/// </summary>
internal sealed class WalCheckpointer : IDisposable
{
    /// <summary>How long a commit waits for company before the sync; the sync then takes a few disk flushes.</summary>
    public static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(25);

    /// <summary>The promise: every commit is on disk within this time of being made.</summary>
    public static readonly TimeSpan Bound = TimeSpan.FromMilliseconds(200);

    /// <summary>A WAL this long (about 4 MB) is started afresh once all of it is in the main file.</summary>
    public const long RestartFrames = 1000;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand checkpoint;
    private readonly SqliteCommand openGeneration;
    private readonly SqliteCommand beginWrite;
    private readonly SqliteCommand commitWrite;
    private readonly SqliteCommand rollbackWrite;
    private readonly SqliteConnection[] pins = new SqliteConnection[2];
    private readonly SqliteCommand[] pinOn = new SqliteCommand[2];
    private readonly SqliteCommand[] pinOff = new SqliteCommand[2];
    private int heldPin = -1;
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
        connection = Connect(path);
        using (var setup = connection.CreateCommand())
        {
            // NORMAL: a checkpoint syncs the WAL before copying and the main file after; commits here need no sync.
            // No automatic checkpoint after this connection's own commit: one run while the pin is let go would
            // leave the writer to open the next generation.
            setup.CommandText = "PRAGMA synchronous=NORMAL; PRAGMA busy_timeout=1000; PRAGMA wal_autocheckpoint=0";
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
        beginWrite = Command(connection, "BEGIN IMMEDIATE");
        commitWrite = Command(connection, "COMMIT");
        rollbackWrite = Command(connection, "ROLLBACK");
        for (var i = 0; i < pins.Length; i++)
        {
            pins[i] = Connect(path);
            // Reading the schema page starts the read transaction that holds the snapshot.
            pinOn[i] = Command(pins[i], "BEGIN; SELECT count(*) FROM sqlite_schema");
            pinOff[i] = Command(pins[i], "COMMIT");
        }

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
            // The first round runs at once: it pins the WAL before the game's first commit.
            var wait = TimeSpan.Zero;
            while (!stop.IsCancellationRequested)
            {
                committed.Wait(stop.Token);
                pause(wait, stop.Token);
                wait = Pause;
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

    /// <summary>
    /// Moves the pin to the newest frame, then checkpoints up to it: true when every commit made before the round
    /// began is on disk (the checkpoint synced the WAL and the main file, or an earlier one already had).
    /// </summary>
    private bool SyncOnce()
    {
        try
        {
            // Take the new snapshot before letting the old one go, so the writer is never left unpinned.
            var next = heldPin == 0 ? 1 : 0;
            pinOn[next].ExecuteNonQuery();
            if (heldPin >= 0) pinOff[heldPin].ExecuteNonQuery();
            heldPin = next;

            long busy, frames, copied;
            using (var reader = checkpoint.ExecuteReader())
            {
                reader.Read();
                (busy, frames, copied) = (reader.GetInt64(0), reader.GetInt64(1), reader.GetInt64(2));
            }
            if (busy != 0) return false;
            if (copied == frames)
            {
                Interlocked.Increment(ref checkpoints);
                if (frames == 0 || frames >= RestartFrames) OpenGeneration();
            }
            if (failing) log("settings: background sync works again");
            failing = false;
            return true;
        }
        catch (SqliteException e)
        {
            // A failing disk: say so once, and keep trying on each round (the quit's close syncs in any case).
            if (!failing) log($"settings: background sync failed: {e.Message}");
            failing = true;
            // Leave no transaction half begun for the next round to trip over.
            TryExecute(rollbackWrite);
            for (var i = 0; i < pins.Length; i++)
                if (i != heldPin) TryExecute(pinOff[i]);
            return false;
        }
    }

    /// <summary>
    /// Starts the WAL from its beginning with a frame of this thread's, so the generation's first commit (the one
    /// that flushes the WAL header) is never the writer's; then pins the new generation.
    /// </summary>
    private void OpenGeneration()
    {
        beginWrite.ExecuteNonQuery();
        pinOff[heldPin].ExecuteNonQuery();
        heldPin = -1;
        openGeneration.ExecuteNonQuery();
        commitWrite.ExecuteNonQuery();
        pinOn[0].ExecuteNonQuery();
        heldPin = 0;
    }

    /// <summary>Stops the thread after any sync in progress; the store's close does the final sync.</summary>
    public void Dispose()
    {
        stop.Cancel();
        thread.Join();
        for (var i = 0; i < pins.Length; i++)
        {
            pinOn[i].Dispose();
            pinOff[i].Dispose();
            // Closing a pin mid-transaction rolls its read back: nothing is lost.
            pins[i].Dispose();
        }
        checkpoint.Dispose();
        openGeneration.Dispose();
        beginWrite.Dispose();
        commitWrite.Dispose();
        rollbackWrite.Dispose();
        connection.Dispose();
        committed.Dispose();
        stop.Dispose();
    }

    private static void WaitOut(TimeSpan pause, CancellationToken stop) => stop.WaitHandle.WaitOne(pause);

    private static void TryExecute(SqliteCommand command)
    {
        try { command.ExecuteNonQuery(); }
        catch (SqliteException) { }
    }

    private static SqliteConnection Connect(string path)
    {
        var c = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        }.ToString());
        c.Open();
        return c;
    }

    private static SqliteCommand Command(SqliteConnection c, string sql)
    {
        var command = c.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    private string Scalar(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? "0";
    }
}
