using BenchmarkDotNet.Attributes;
using Microsoft.Data.Sqlite;
using Quorvin.Engine.Storage;

namespace Quorvin.Bench;

/// <summary>One committed store write against a raw prepared SQLite upsert of the same row on the same settings.</summary>
[MemoryDiagnoser]
[Config(typeof(InProcessConfig))]
public class StoreWriteBench
{
    private string dir = "";
    private SqliteSettingsStore store = null!;
    private SqliteConnection raw = null!;
    private SqliteCommand upsert = null!;
    private SqliteParameter value = null!;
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
        upsert = raw.CreateCommand();
        upsert.CommandText = "INSERT INTO settings(key, type, value) VALUES ('happiness', 'float', $v) ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value";
        value = upsert.Parameters.Add("$v", SqliteType.Real);
        upsert.Prepare();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        upsert.Dispose();
        raw.Dispose();
        SqliteConnection.ClearAllPools();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    [Benchmark(Baseline = true)]
    public void RawSqliteUpsert()
    {
        value.Value = (double)(next += 0.1f);
        upsert.ExecuteNonQuery();
    }

    [Benchmark]
    public void StoreSetFloat() => store.SetFloat("happiness", next += 0.1f);
}
