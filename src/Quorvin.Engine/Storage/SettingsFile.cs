using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quorvin.Engine.Storage;

/// <summary>
/// What <c>settings.db</c> must be to serve as the store, and the steps of opening it: checking it, setting the
/// connection up, loading the rows, and moving an unusable file aside.
/// </summary>
internal static class SettingsFile
{
    private const string CreateTable =
        "CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY NOT NULL, " +
        "type TEXT NOT NULL CHECK (type IN ('int','float','string')), value NOT NULL)";

    // Primary result codes that mean "this file is not a usable database".
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>
    /// Opens the file as the store's writer connection and loads its rows; null with the reason when the file's
    /// contents are unusable. Busy, permission and I/O errors say nothing about the contents: they are thrown.
    /// </summary>
    public static SqliteConnection? TryOpen(string path, Action<string> log, out InMemorySettingsStore cache,
        out string reason)
    {
        cache = null!;
        var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            connection.Open();
            var problem = Check(connection) ?? CheckShape(connection);
            if (problem is not null)
            {
                connection.Dispose();
                reason = problem;
                return null;
            }

            Prepare(connection, path, log);
            cache = Load(connection, out var skipped);
            if (skipped > 0)
                log($"settings: skipped {skipped} unreadable row(s) in {path}");
            reason = "";
            return connection;
        }
        catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADatabase)
        {
            connection.Dispose();
            reason = e.Message;
            return null;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Opens a file already known to be the store again, for writing, without loading it.</summary>
    public static SqliteConnection Reopen(string path, Action<string> log)
    {
        var connection = Connect(path, SqliteOpenMode.ReadWrite);
        try
        {
            connection.Open();
            Prepare(connection, path, log);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Whether a file (a backup) is sound and holds this store: it passes SQLite's full integrity check and has the
    /// settings table in its expected shape. Null when it does, else the reason.
    /// </summary>
    public static string? CheckCopy(string path)
    {
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
            connection.Open();
            var problem = Check(connection, "integrity_check") ?? CheckShape(connection);
            if (problem is not null) return problem;
            return Scalar(connection, "SELECT type FROM sqlite_schema WHERE name = 'settings' COLLATE NOCASE") is null
                ? "no settings table"
                : null;
        }
        catch (SqliteException e)
        {
            return e.Message;
        }
    }

    public static SqliteConnection Connect(string path, SqliteOpenMode mode) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());

    private static void Prepare(SqliteConnection connection, string path, Action<string> log)
    {
        // A file that can only be read keeps its journal mode and has its table, or is not this store; the store
        // says so once, and opening it again while it stays so must not log on every try.
        var readOnly = SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1;
        if (!readOnly)
        {
            var journal = Scalar(connection, "PRAGMA journal_mode=WAL");
            if (!string.Equals(journal, "wal", StringComparison.OrdinalIgnoreCase))
                log($"settings: {path} could not switch to WAL (journal mode is {journal})");
        }
        // NORMAL: commits do not sync; the checkpointer's thread does. Nor does this connection checkpoint on its
        // own, and a busy lock (the checkpointer opening a WAL generation) is waited out, not failed.
        Execute(connection, "PRAGMA synchronous=NORMAL");
        Execute(connection, "PRAGMA wal_autocheckpoint=0");
        Execute(connection, "PRAGMA busy_timeout=5000");
        // The type CHECK's IN list is built as an ephemeral table on every upsert; kept in memory
        // that costs a few microseconds, through a temp file it quadruples the cost of a set.
        Execute(connection, "PRAGMA temp_store=MEMORY");
        if (!readOnly) Execute(connection, CreateTable);
    }

    /// <summary>
    /// Structural damage fails the check. Rows that break the table's CHECK or NOT NULL rules are only
    /// bad rows: loading skips them, so they do not make the file unusable.
    /// </summary>
    private static string? Check(SqliteConnection connection, string pragma = "quick_check")
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA " + pragma;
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
        return problems.Count == 0 ? null : pragma + ": " + string.Join("; ", problems.Take(3));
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
    public static string MoveAside(string path, DateTime utcNow)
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
