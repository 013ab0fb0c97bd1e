using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quorvin.Engine.Storage;

/// <summary>
/// The saved settings on disk: one table in <c>settings.db</c> inside the data directory, in WAL mode.
/// Every set outside a batch is one committed upsert before it returns; a batch is one transaction. Commits do not
/// sync: a <see cref="WalCheckpointer"/> puts them on disk from its own thread within
/// <see cref="WalCheckpointer.Bound"/>, and closing syncs the rest. Reads come from a copy loaded at open.
/// A file that cannot serve as this store is moved aside (never deleted) and a fresh one started.
/// </summary>
public sealed class SqliteSettingsStore : ISettingsStore, IBatchedStore
{
    public const string FileName = "settings.db";

    private const string CreateTable =
        "CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY NOT NULL, " +
        "type TEXT NOT NULL CHECK (type IN ('int','float','string')), value NOT NULL)";

    private const string Upsert =
        "INSERT INTO settings(key, type, value) VALUES (?1, ?2, ?3) " +
        "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value";

    // Primary result codes that mean "this file is not a usable database".
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SqliteConnection connection;
    // Run through SQLite's own calls, so a write allocates nothing.
    private readonly PreparedStatement upsert;
    private readonly PreparedStatement begin;
    private readonly PreparedStatement commit;
    private readonly InMemorySettingsStore cache;
    private readonly WalCheckpointer checkpointer;
    private readonly object gate = new();
    private int batchDepth;
    private bool disposed;

    private SqliteSettingsStore(string path, SqliteConnection connection, InMemorySettingsStore cache,
        WalCheckpointer checkpointer)
    {
        FilePath = path;
        this.connection = connection;
        this.cache = cache;
        this.checkpointer = checkpointer;
        upsert = new PreparedStatement(connection, Upsert);
        // IMMEDIATE takes the write lock at the start, so a batch never fails half way for want of it.
        begin = new PreparedStatement(connection, "BEGIN IMMEDIATE");
        commit = new PreparedStatement(connection, "COMMIT");
    }

    /// <summary>Full path of the database file.</summary>
    public string FilePath { get; }

    /// <summary>Transactions committed since open: one per set outside a batch, one per outermost batch.</summary>
    public long Commits => checkpointer.Commits;

    /// <summary>Of <see cref="Commits"/>, those known to be on disk.</summary>
    public long DurableCommits => checkpointer.DurableCommits;

    /// <summary>Background checkpoints that put every committed frame on disk.</summary>
    public long Checkpoints => checkpointer.Checkpoints;

    /// <summary>Opens (or creates) <c>settings.db</c> in <paramref name="dataDirectory"/>, creating the directory if needed.</summary>
    public static SqliteSettingsStore Open(string dataDirectory, Action<string> log) =>
        Open(dataDirectory, log, static () => DateTime.UtcNow);

    /// <param name="syncPause">Replaces the background sync's wait after a commit (tests hold and release it).</param>
    internal static SqliteSettingsStore Open(string dataDirectory, Action<string> log, Func<DateTime> utcNow,
        Action<TimeSpan, CancellationToken>? syncPause = null)
    {
        ArgumentNullException.ThrowIfNull(dataDirectory);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(utcNow);

        var directory = Path.GetFullPath(dataDirectory);
        Directory.CreateDirectory(directory);
        var path = Path.Combine(directory, FileName);

        var store = TryOpen(path, log, syncPause, out var reason);
        if (store is not null) return store;

        var movedTo = MoveAside(path, utcNow());
        log($"settings: {path} could not be used ({reason}); moved it to {movedTo} and started an empty store");

        return TryOpen(path, log, syncPause, out reason)
            ?? throw new IOException($"A fresh settings store at {path} could not be opened: {reason}");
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
            BindRow(key, "int"u8);
            upsert.BindInteger(3, value);
            Write();
            cache.SetInt(key, value);
        }
    }

    /// <summary>Stores a float exactly (as a REAL). NaN is refused: SQLite would turn it into NULL.</summary>
    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        InMemorySettingsStore.RejectNaN(value);
        lock (gate)
        {
            BindRow(key, "float"u8);
            upsert.BindReal(3, value);
            Write();
            cache.SetFloat(key, value);
        }
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        lock (gate)
        {
            BindRow(key, "string"u8);
            upsert.BindText(3, value);
            Write();
            cache.SetString(key, value);
        }
    }

    public SettingsBatch BeginBatch()
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (batchDepth++ == 0) begin.Execute();
        }
        return new SettingsBatch(this);
    }

    void IBatchedStore.EndBatch()
    {
        lock (gate)
        {
            if (disposed || batchDepth == 0) return;
            if (--batchDepth > 0) return;
            commit.Execute();
            checkpointer.Committed();
        }
    }

    /// <summary>Copies the live database into <paramref name="destination"/> with SQLite's online backup.</summary>
    internal void BackupTo(SqliteConnection destination)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            connection.BackupDatabase(destination);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (disposed) return;
            disposed = true;
            // A batch left open still commits: its sets are already in the read copy.
            if (batchDepth > 0) commit.Execute();
            batchDepth = 0;
            checkpointer.Dispose();
            upsert.Dispose();
            begin.Dispose();
            commit.Dispose();
            // The last connection to close checkpoints the WAL into the main file, synced, and deletes the WAL.
            connection.Dispose();
        }
    }

    private void BindRow(string key, ReadOnlySpan<byte> type)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        upsert.BindText(1, key);
        upsert.BindText(2, type);
    }

    // Outside a batch the single statement is its own transaction, committed when it returns.
    private void Write()
    {
        upsert.Execute();
        if (batchDepth == 0) checkpointer.Committed();
    }

    /// <summary>Opens the file as this store, or returns null with the reason when the file is unusable.</summary>
    private static SqliteSettingsStore? TryOpen(string path, Action<string> log,
        Action<TimeSpan, CancellationToken>? syncPause, out string reason)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            var problem = QuickCheck(connection) ?? CheckShape(connection);
            if (problem is not null)
            {
                connection.Dispose();
                reason = problem;
                return null;
            }

            var journal = Scalar(connection, "PRAGMA journal_mode=WAL");
            if (!string.Equals(journal, "wal", StringComparison.OrdinalIgnoreCase))
                log($"settings: {path} could not switch to WAL (journal mode is {journal})");
            // NORMAL: commits do not sync; the checkpointer's thread does. Nor does this connection checkpoint on its
            // own, and a busy lock (the checkpointer opening a WAL generation) is waited out, not failed.
            Execute(connection, "PRAGMA synchronous=NORMAL");
            Execute(connection, "PRAGMA wal_autocheckpoint=0");
            Execute(connection, "PRAGMA busy_timeout=5000");
            // The type CHECK's IN list is built as an ephemeral table on every upsert; kept in memory
            // that costs a few microseconds, through a temp file it quadruples the cost of a set.
            Execute(connection, "PRAGMA temp_store=MEMORY");
            Execute(connection, CreateTable);

            var cache = Load(connection, out var skipped);
            if (skipped > 0)
                log($"settings: skipped {skipped} unreadable row(s) in {path}");

            reason = "";
            var checkpointer = new WalCheckpointer(path, log, syncPause);
            checkpointer.SyncSoon();
            return new SqliteSettingsStore(path, connection, cache, checkpointer);
        }
        catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADatabase)
        {
            connection.Dispose();
            reason = e.Message;
            return null;
        }
        catch
        {
            // Busy, permission and I/O errors say nothing about the file's contents: leave it alone.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Structural damage fails the check. Rows that break the table's CHECK or NOT NULL rules are only
    /// bad rows: loading skips them, so they do not make the file unusable.
    /// </summary>
    private static string? QuickCheck(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        using var reader = command.ExecuteReader();
        var problems = new List<string>();
        while (reader.Read())
        {
            var line = reader.GetString(0);
            if (line == "ok" || line.StartsWith("CHECK constraint failed", StringComparison.Ordinal)
                || line.StartsWith("NULL value in", StringComparison.Ordinal))
                continue;
            problems.Add(line);
        }
        return problems.Count == 0 ? null : "quick_check: " + string.Join("; ", problems.Take(3));
    }

    /// <summary>An existing <c>settings</c> object must be a table with exactly the three expected columns.</summary>
    private static string? CheckShape(SqliteConnection connection)
    {
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT type FROM sqlite_schema WHERE name = 'settings' COLLATE NOCASE";
            var kind = command.ExecuteScalar() as string;
            if (kind is null) return null;
            if (kind != "table") return $"'settings' is a {kind}, not a table";
        }

        var columns = new List<string>();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT name, upper(type), \"notnull\", pk FROM pragma_table_info('settings') ORDER BY cid";
            using var reader = command.ExecuteReader();
            while (reader.Read())
                columns.Add(string.Create(CultureInfo.InvariantCulture,
                    $"{reader.GetString(0).ToLowerInvariant()} {reader.GetString(1)} {reader.GetInt64(2)} {reader.GetInt64(3)}"));
        }

        string[] expected = ["key TEXT 1 1", "type TEXT 1 0", "value  1 0"];
        return columns.SequenceEqual(expected)
            ? null
            : "the settings table has the wrong shape: " + string.Join(", ", columns);
    }

    private static InMemorySettingsStore Load(SqliteConnection connection, out int skipped)
    {
        var cache = new InMemorySettingsStore();
        skipped = 0;
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT typeof(key), key, type, typeof(value), value FROM settings";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetString(0) != "text" || reader.IsDBNull(2))
            {
                skipped++;
                continue;
            }

            var key = reader.GetString(1);
            var storage = reader.GetString(3);
            switch (reader.GetString(2))
            {
                case "int" when storage == "integer" && reader.GetInt64(4) is >= int.MinValue and <= int.MaxValue:
                    cache.SetInt(key, (int)reader.GetInt64(4));
                    break;
                case "float" when (storage is "real" or "integer") && FitsFloat(reader.GetDouble(4)):
                    cache.SetFloat(key, (float)reader.GetDouble(4));
                    break;
                case "string" when storage == "text":
                    cache.SetString(key, reader.GetString(4));
                    break;
                default:
                    skipped++;
                    break;
            }
        }
        return cache;
    }

    private static bool FitsFloat(double d) =>
        !double.IsNaN(d) && (double.IsInfinity(d) || Math.Abs(d) <= float.MaxValue);

    /// <summary>Renames the unusable file (and its journal files) to <c>settings.db.corrupt-YYYYMMDDTHHMMSSZ</c>.</summary>
    private static string MoveAside(string path, DateTime utcNow)
    {
        var stamp = utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(target) || File.Exists(target + "-wal"); n++)
            target = $"{path}.corrupt-{stamp}-{n}";

        File.Move(path, target);
        foreach (var side in new[] { "-wal", "-journal" })
        {
            if (File.Exists(path + side)) File.Move(path + side, target + side);
        }
        // The shared-memory index holds no data and is rebuilt from the WAL.
        if (File.Exists(path + "-shm")) File.Delete(path + "-shm");
        return target;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() as string;
    }
}
