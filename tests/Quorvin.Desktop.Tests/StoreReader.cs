/*
 * Opens the game's SQLite file directly, so that tests can seed values before a run and inspect
 * them during or after it. Each call uses its own unpooled connection, which really closes on
 * dispose and keeps no handle on the file between calls.
 */
using Microsoft.Data.Sqlite;

namespace Quorvin.Desktop.Tests;

/// <summary>Reads and prepares the game's settings table from outside the game.</summary>
internal static class StoreReader
{
    /// <summary>
    /// Integers come back as long, reals as double and text as string, so callers cast to those
    /// types. A missing file or table throws SqliteException, because read-only mode creates
    /// nothing.
    /// </summary>
    public static Dictionary<string, (string Type, object Value)> ReadAll(string path)
    {
        var rows = new Dictionary<string, (string, object)>();
        using var c = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT key, type, value FROM settings";
        using var r = cmd.ExecuteReader();
        while (r.Read()) rows[r.GetString(0)] = (r.GetString(1), r.GetValue(2));
        return rows;
    }

    /// <summary>
    /// Rows whose keys are already stored are replaced and the others stay. Each insert commits by
    /// itself.
    /// </summary>
    public static void Prepare(string path, params (string Key, string Type, object Value)[] rows)
    {
        using var c = new SqliteConnection($"Data Source={path};Pooling=False");
        c.Open();
        using var create = c.CreateCommand();
        // The value column has no declared type, so SQLite keeps a long as an integer and a double
        // as a real.
        create.CommandText = "CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL CHECK (type IN ('int','float','string')), value NOT NULL)";
        create.ExecuteNonQuery();
        foreach (var (key, type, value) in rows)
        {
            using var ins = c.CreateCommand();
            ins.CommandText = "INSERT OR REPLACE INTO settings(key, type, value) VALUES ($k, $t, $v)";
            ins.Parameters.AddWithValue("$k", key);
            ins.Parameters.AddWithValue("$t", type);
            ins.Parameters.AddWithValue("$v", value);
            ins.ExecuteNonQuery();
        }
    }

    /// <summary>SQLite's full check of the file, replaying a WAL a killed game left: "ok" when it is sound.</summary>
    public static string IntegrityCheck(string path)
    {
        // ReadWrite does not create a file, so a missing one throws instead of passing as a new,
        // empty database.
        using var c = new SqliteConnection($"Data Source={path};Mode=ReadWrite;Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "PRAGMA integrity_check";
        using var r = cmd.ExecuteReader();
        var lines = new List<string>();
        while (r.Read()) lines.Add(r.GetString(0));
        return string.Join("; ", lines);
    }

    /// <summary>
    /// Convert accepts a boxed long as well as a double, where a direct cast would fail on one of
    /// them. An absent key throws.
    /// </summary>
    public static float Float(this Dictionary<string, (string Type, object Value)> rows, string key) =>
        (float)Convert.ToDouble(rows[key].Value, System.Globalization.CultureInfo.InvariantCulture);
}
