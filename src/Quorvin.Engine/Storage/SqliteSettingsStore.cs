using Microsoft.Data.Sqlite;

namespace Quorvin.Engine.Storage;

/// <summary>
/// The saved settings on disk: one table in <c>settings.db</c> inside the data directory, in WAL mode.
/// Every set outside a batch is one committed upsert before it returns; a batch is one transaction. Commits do not
/// sync: a <see cref="WalCheckpointer"/> puts them on disk from its own thread within
/// <see cref="WalCheckpointer.Bound"/>, and closing syncs the rest. Reads come from a copy loaded at open.
/// <para>
/// A file that cannot serve as this store is moved aside (never deleted) and the newest sound backup put in its place;
/// with none, a fresh store is started. When the file cannot be written (read-only, a full disk) the game goes on
/// from the copy in memory, which keeps every set; writing is tried again every <see cref="RetryEvery"/>, and once it
/// works everything is written. Each of these is logged once and posted to <see cref="Notices"/>.
/// </para>
/// </summary>
public sealed class SqliteSettingsStore : ISettingsStore, IBatchedStore
{
    public const string FileName = "settings.db";

    public static readonly TimeSpan RetryEvery = TimeSpan.FromSeconds(2);

    private readonly InMemorySettingsStore cache;
    private readonly Action<string> log;
    private readonly Action<string> logError;
    private readonly Action<TimeSpan, CancellationToken>? syncPause;
    private readonly object gate = new();
    private readonly Timer retry;
    private SettingsConnection? connection;
    private SaveProblem problem;
    private int batchDepth;
    private bool inTransaction;
    private bool disposed;

    private SqliteSettingsStore(string path, SettingsConnection connection, InMemorySettingsStore cache,
        Action<string> log, Action<string> logError, Action<TimeSpan, CancellationToken>? syncPause, SaveNotices notices)
    {
        FilePath = path;
        this.connection = connection;
        this.cache = cache;
        this.log = log;
        this.logError = logError;
        this.syncPause = syncPause;
        Notices = notices;
        retry = new Timer(_ => RetryRound(), null, Timeout.Infinite, Timeout.Infinite);
        if (connection.IsReadOnly)
            Hold(SaveProblem.ReadOnly, $"settings: {path} can only be read; keeping changes in memory and trying again");
    }

    /// <summary>Full path of the database file.</summary>
    public string FilePath { get; }

    /// <summary>What the player should hear about the save: a restore at open, writing that fails or works again.</summary>
    public SaveNotices Notices { get; }

    /// <summary>Why writing fails at the moment; <see cref="SaveProblem.None"/> while it works.</summary>
    public SaveProblem Problem
    {
        get { lock (gate) return problem; }
    }

    /// <summary>Transactions committed since the connection opened: one per set outside a batch, one per outermost batch.</summary>
    public long Commits => connection?.Checkpointer?.Commits ?? 0;

    /// <summary>Of <see cref="Commits"/>, those known to be on disk.</summary>
    public long DurableCommits => connection?.Checkpointer?.DurableCommits ?? 0;

    /// <summary>Background checkpoints that put every committed frame on disk.</summary>
    public long Checkpoints => connection?.Checkpointer?.Checkpoints ?? 0;

    /// <summary>Opens (or creates) <c>settings.db</c> in <paramref name="dataDirectory"/>, creating the directory if needed.</summary>
    /// <param name="logError">Where the error of writing that fails goes (with its trace); the log by default.</param>
    public static SqliteSettingsStore Open(string dataDirectory, Action<string> log, Action<string>? logError = null) =>
        Open(dataDirectory, log, static () => DateTime.UtcNow, logError: logError);

    /// <param name="syncPause">Replaces the background sync's wait after a commit (tests hold and release it).</param>
    internal static SqliteSettingsStore Open(string dataDirectory, Action<string> log, Func<DateTime> utcNow,
        Action<TimeSpan, CancellationToken>? syncPause = null, Action<string>? logError = null)
    {
        ArgumentNullException.ThrowIfNull(dataDirectory);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(utcNow);

        var directory = Path.GetFullPath(dataDirectory);
        Directory.CreateDirectory(directory);
        var path = Path.Combine(directory, FileName);
        var notices = new SaveNotices();

        var opened = SettingsFile.TryOpen(path, log, out var cache, out var reason);
        if (opened is null)
        {
            var now = utcNow();
            var movedTo = SettingsFile.MoveAside(path, now);
            var restored = BackupRestore.TryRestore(path, Path.Combine(directory, SettingsBackup.DirectoryName), now, log);
            if (restored is { } backup)
            {
                log($"settings: {path} could not be used ({reason}); moved it to {movedTo} and restored the backup " +
                    $"{backup.Path} of {backup.TimeUtc:yyyy-MM-dd HH:mm:ss}Z");
                notices.Post(new SaveNotice(SaveNoticeKind.RestoredFromBackup, backup.TimeUtc));
            }
            else
            {
                log($"settings: {path} could not be used ({reason}); moved it to {movedTo}; no usable backup, " +
                    "so the game starts afresh with an empty store");
                notices.Post(new SaveNotice(SaveNoticeKind.StartedAfresh));
            }
            opened = SettingsFile.TryOpen(path, log, out cache, out reason)
                ?? throw new IOException($"A fresh settings store at {path} could not be opened: {reason}");
        }
        return new SqliteSettingsStore(path, new SettingsConnection(opened, path, log, syncPause), cache, log,
            logError ?? log, syncPause, notices);
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (gate) return cache.GetInt(key, defaultValue);
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (gate) return cache.GetFloat(key, defaultValue);
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (gate) return cache.GetString(key, defaultValue);
    }

    public bool HasKey(string key)
    {
        lock (gate) return cache.HasKey(key);
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            cache.SetInt(key, value);
            Write(key, SettingValue.Int(value));
        }
    }

    /// <summary>Stores a float exactly (as a REAL). NaN is refused: SQLite would turn it into NULL.</summary>
    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        InMemorySettingsStore.RejectNaN(value);
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            cache.SetFloat(key, value);
            Write(key, SettingValue.Float(value));
        }
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            cache.SetString(key, value);
            Write(key, SettingValue.String(value));
        }
    }

    public SettingsBatch BeginBatch()
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (batchDepth++ == 0 && problem == SaveProblem.None)
            {
                try
                {
                    connection!.Begin();
                    inTransaction = true;
                }
                catch (SqliteException e) { Failed(e); }
            }
        }
        return new SettingsBatch(this);
    }

    void IBatchedStore.EndBatch()
    {
        lock (gate)
        {
            if (disposed || batchDepth == 0) return;
            if (--batchDepth > 0 || !inTransaction) return;
            inTransaction = false;
            try
            {
                connection!.Commit();
                connection.Checkpointer?.Committed();
            }
            catch (SqliteException e) { Failed(e); }
        }
    }

    /// <summary>
    /// Writes everything the memory copy holds when writing has been failing; true when nothing is held any more.
    /// The retry timer calls it; so does closing the store.
    /// </summary>
    internal bool TryWriteHeld()
    {
        lock (gate)
        {
            if (problem == SaveProblem.None) return true;
            // A batch still being filled is written whole, on the next round.
            if (batchDepth > 0 || (disposed && connection is null)) return false;
            try
            {
                // A connection SQLite opened read-only, or one told the file became so, stays so: open it again.
                if (connection is null || connection.IsReadOnly || problem == SaveProblem.ReadOnly)
                {
                    connection?.Dispose();
                    connection = null;
                    var reopened = new SettingsConnection(SettingsFile.Reopen(FilePath, log), FilePath, log, syncPause);
                    connection = reopened;
                    if (reopened.IsReadOnly) return false;
                }
                var rows = cache.Entries().ToList();
                connection.WriteAll(rows);
                connection.Checkpointer?.Committed();
            }
            catch (SqliteException)
            {
                // Still failing: said once already.
                return false;
            }
            log($"settings: saving works again; wrote the {cache.Count} settings held in memory to {FilePath}");
            problem = SaveProblem.None;
            retry.Change(Timeout.Infinite, Timeout.Infinite);
            Notices.Post(new SaveNotice(SaveNoticeKind.SavingResumed));
            return true;
        }
    }

    // On a pool thread: whatever goes wrong is logged, never thrown (that would end the game).
    private void RetryRound()
    {
        try { TryWriteHeld(); }
        catch (Exception e) { log($"settings: trying to write again failed: {e}"); }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (disposed) return;
            disposed = true;
            retry.Dispose();
            // A batch left open still commits: its sets are already in the read copy.
            if (inTransaction)
            {
                try { connection!.Commit(); }
                catch (SqliteException e) { Failed(e); }
            }
            inTransaction = false;
            batchDepth = 0;
            if (problem != SaveProblem.None && !TryWriteHeld())
                log($"settings: the game quits with changes that could not be written to {FilePath}");
            connection?.Dispose();
            connection = null;
        }
    }

    // Outside a batch the single statement is its own transaction, committed when it returns. While writing fails
    // nothing is tried here: the frame never waits on a failing disk, and the retry writes the whole memory copy.
    private void Write(string key, SettingValue value)
    {
        if (problem != SaveProblem.None) return;
        try
        {
            connection!.Write(key, value);
            if (batchDepth == 0) connection.Checkpointer?.Committed();
        }
        catch (SqliteException e) { Failed(e); }
    }

    private void Failed(SqliteException e)
    {
        if (inTransaction) connection?.TryRollback();
        inTransaction = false;
        if (problem != SaveProblem.None) return;
        Hold(Classify(e), $"settings: cannot write {FilePath}; keeping changes in memory and trying again: {e}");
    }

    private void Hold(SaveProblem why, string logLine)
    {
        problem = why;
        logError(logLine);
        Notices.Post(new SaveNotice(SaveNoticeKind.CannotSave, Problem: why));
        // Closing makes its own last try.
        if (!disposed) retry.Change(RetryEvery, RetryEvery);
    }

    private const int SqliteReadOnly = 8;
    private const int SqliteFull = 13;

    private SaveProblem Classify(SqliteException e)
    {
        switch (e.SqliteErrorCode & 0xFF)
        {
            case SqliteReadOnly: return SaveProblem.ReadOnly;
            case SqliteFull: return SaveProblem.DiskFull;
        }
        // An I/O error on a disk with no room left is the disk being full.
        try
        {
            var root = Path.GetDirectoryName(FilePath)!;
            return new DriveInfo(root).AvailableFreeSpace < 64 * 1024 ? SaveProblem.DiskFull : SaveProblem.WriteError;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return SaveProblem.WriteError;
        }
    }
}
