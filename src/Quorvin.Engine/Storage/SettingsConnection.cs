using Microsoft.Data.Sqlite;

namespace Quorvin.Engine.Storage;

/// <summary>
/// The writer's connection to <c>settings.db</c> with its prepared statements and the thread that syncs its commits.
/// A connection SQLite could only open read-only has no such thread: there is nothing of its to sync.
/// </summary>
internal sealed class SettingsConnection : IDisposable
{
    private const string Upsert =
        "INSERT INTO settings(key, type, value) VALUES ($key, $type, $value) " +
        "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value";

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter keyParameter;
    private readonly SqliteParameter typeParameter;
    private readonly SqliteParameter valueParameter;
    private readonly SqliteCommand begin;
    private readonly SqliteCommand commit;
    private readonly SqliteCommand rollback;

    public SettingsConnection(SqliteConnection connection, string path, Action<string> log,
        Action<TimeSpan, CancellationToken>? syncPause)
    {
        this.connection = connection;
        IsReadOnly = SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1;
        upsert = connection.CreateCommand();
        upsert.CommandText = Upsert;
        keyParameter = upsert.Parameters.Add("$key", SqliteType.Text);
        typeParameter = upsert.Parameters.Add("$type", SqliteType.Text);
        valueParameter = upsert.CreateParameter();
        valueParameter.ParameterName = "$value";
        upsert.Parameters.Add(valueParameter);
        upsert.Prepare();
        // IMMEDIATE takes the write lock at the start, so a batch never fails half way for want of it.
        begin = Command("BEGIN IMMEDIATE");
        commit = Command("COMMIT");
        rollback = Command("ROLLBACK");
        if (IsReadOnly) return;
        Checkpointer = new WalCheckpointer(path, log, syncPause);
        Checkpointer.SyncSoon();
    }

    /// <summary>SQLite opened the file for reading only (its mode or attributes forbid writing).</summary>
    public bool IsReadOnly { get; }

    public WalCheckpointer? Checkpointer { get; }

    public void Write(string key, string type, object value)
    {
        keyParameter.Value = key;
        typeParameter.Value = type;
        valueParameter.Value = value;
        upsert.ExecuteNonQuery();
    }

    public void Begin() => begin.ExecuteNonQuery();

    public void Commit() => commit.ExecuteNonQuery();

    /// <summary>Ends a transaction a failed write left open; SQLite may already have rolled it back itself.</summary>
    public void TryRollback()
    {
        if (connection.Handle is { } handle && SQLitePCL.raw.sqlite3_get_autocommit(handle) != 0) return;
        try { rollback.ExecuteNonQuery(); }
        catch (SqliteException) { }
    }

    /// <summary>Writes every row in one transaction, committed before it returns.</summary>
    public void WriteAll(IEnumerable<(string Key, string Type, object Value)> rows)
    {
        Begin();
        try
        {
            foreach (var (key, type, value) in rows) Write(key, type, value);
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

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
