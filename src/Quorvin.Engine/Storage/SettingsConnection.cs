using Microsoft.Data.Sqlite;

namespace Quorvin.Engine.Storage;

/// <summary>
/// The writer's connection to <c>settings.db</c> with its prepared statements and the thread that syncs its commits.
/// A connection SQLite could only open read-only has no such thread: there is nothing of its to sync. The statements
/// are bound and stepped through SQLite's own calls, so a write allocates nothing.
/// </summary>
internal sealed class SettingsConnection : IDisposable
{
    private const string Upsert =
        "INSERT INTO settings(key, type, value) VALUES (?1, ?2, ?3) " +
        "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value";

    private readonly SqliteConnection connection;
    private readonly PreparedStatement upsert;
    private readonly PreparedStatement begin;
    private readonly PreparedStatement commit;
    private readonly PreparedStatement rollback;

    public SettingsConnection(SqliteConnection connection, string path, Action<string> log,
        Action<TimeSpan, CancellationToken>? syncPause)
    {
        this.connection = connection;
        IsReadOnly = SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1;
        upsert = new PreparedStatement(connection, Upsert);
        // IMMEDIATE takes the write lock at the start, so a batch never fails half way for want of it.
        begin = new PreparedStatement(connection, "BEGIN IMMEDIATE");
        commit = new PreparedStatement(connection, "COMMIT");
        rollback = new PreparedStatement(connection, "ROLLBACK");
        if (IsReadOnly) return;
        Checkpointer = new WalCheckpointer(path, log, syncPause);
        Checkpointer.SyncSoon();
    }

    /// <summary>SQLite opened the file for reading only (its mode or attributes forbid writing).</summary>
    public bool IsReadOnly { get; }

    public WalCheckpointer? Checkpointer { get; }

    public void Write(string key, SettingValue value)
    {
        upsert.BindText(1, key);
        upsert.BindText(2, value.Type);
        switch (value.Type)
        {
            case "int": upsert.BindInteger(3, value.Integer); break;
            case "float": upsert.BindReal(3, value.Real); break;
            default: upsert.BindText(3, value.Text!); break;
        }
        upsert.Execute();
    }

    public void Begin() => begin.Execute();

    public void Commit() => commit.Execute();

    /// <summary>Ends a transaction a failed write left open; SQLite may already have rolled it back itself.</summary>
    public void TryRollback()
    {
        if (connection.Handle is { } handle && SQLitePCL.raw.sqlite3_get_autocommit(handle) != 0) return;
        try { rollback.Execute(); }
        catch (SqliteException) { }
    }

    /// <summary>Writes every row in one transaction, committed before it returns.</summary>
    public void WriteAll(IEnumerable<(string Key, string Type, object Value)> rows)
    {
        Begin();
        try
        {
            foreach (var (key, type, value) in rows) Write(key, SettingValue.Of(type, value));
            Commit();
        }
        catch
        {
            TryRollback();
            throw;
        }
    }

    public void Dispose()
    {
        Checkpointer?.Dispose();
        upsert.Dispose();
        begin.Dispose();
        commit.Dispose();
        rollback.Dispose();
        // The last connection to close checkpoints the WAL into the main file, synced, and deletes the WAL.
        connection.Dispose();
    }
}
