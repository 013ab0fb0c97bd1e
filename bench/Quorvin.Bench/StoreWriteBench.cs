/*
 * Compares the store's float write with a hand-driven SQLite upsert, each on its own database file
 * under one temporary directory. Setup opens both and prepares the raw statement once, so the
 * baseline only binds, steps and resets it. Both benchmarks draw their values from the same
 * growing counter.
 */
using BenchmarkDotNet.Attributes;
using Microsoft.Data.Sqlite;
using Quorvin.Engine.Storage;

namespace Quorvin.Bench;

/// <summary>
/// One committed store write against a raw prepared SQLite upsert of the same row on the same settings, bound and
/// stepped through SQLite's own calls so the baseline allocates nothing.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(InProcessConfig))]
public class StoreWriteBench
{
    private string dir = "";
    private SqliteSettingsStore store = null!;
    private SqliteConnection raw = null!;
    private SQLitePCL.sqlite3_stmt upsert = null!;
    private float next;

    [GlobalSetup]
    public void Setup()
    {
        dir = Path.Combine(Path.GetTempPath(), "quorvin-bench-" + Guid.NewGuid().ToString("N"));
        store = SqliteSettingsStore.Open(Path.Combine(dir, "store"), _ => { });
        var rawDir = Path.Combine(dir, "raw");
        Directory.CreateDirectory(rawDir);
        raw = new SqliteConnection($"Data Source={Path.Combine(rawDir, "settings.db")}");
        raw.Open();
        using (var c = raw.CreateCommand())
        {
            c.CommandText = "PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL; PRAGMA temp_store=MEMORY;" +
                            "CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL CHECK (type IN ('int','float','string')), value NOT NULL);";
            c.ExecuteNonQuery();
        }
        // The key and type are fixed in the SQL, leaving the value as the only parameter; after
        // the first insert, each run updates that one row.
        Check(SQLitePCL.raw.sqlite3_prepare_v2(raw.Handle,
            "INSERT INTO settings(key, type, value) VALUES ('happiness', 'float', ?1) ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value",
            out upsert));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        upsert.Dispose();
        raw.Dispose();
        // Pooled connections can keep the database files open after Dispose, so the pools are
        // emptied before the directory is deleted.
        SqliteConnection.ClearAllPools();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    [Benchmark(Baseline = true)]
    public void RawSqliteUpsert()
    {
        SQLitePCL.raw.sqlite3_bind_double(upsert, 1, next += 0.1f);
        // A step that returns no row ends with SQLITE_DONE, not SQLITE_OK; the reset after it lets
        // the statement be bound and run again.
        Check(SQLitePCL.raw.sqlite3_step(upsert), SQLitePCL.raw.SQLITE_DONE);
        SQLitePCL.raw.sqlite3_reset(upsert);
    }

    /// <summary>
    /// The raw calls report failure by return code only, so this turns an unexpected code into an
    /// exception.
    /// </summary>
    private static void Check(int rc, int expected = SQLitePCL.raw.SQLITE_OK)
    {
        if (rc != expected) throw new InvalidOperationException($"SQLite returned {rc}");
    }

    [Benchmark]
    public void StoreSetFloat() => store.SetFloat("happiness", next += 0.1f);
}
