/*
 * Checks what the SQLite store keeps in its file and how it opens a file it cannot fully use.
 * Values are written, the store is closed and a new one reads them back; other tests use Raw,
 * Arrange and Backup to alter or inspect files without going through the store. A few bad rows are
 * skipped, while an unusable file is moved aside and replaced by a backup or an empty store. Open
 * fixes the clock to RenameTime, which makes the name of the moved file known in advance, and the
 * store's messages gather in log.
 */
using Microsoft.Data.Sqlite;
using Quorvin.Engine.Storage;

namespace Quorvin.Engine.Tests.Storage;

public sealed class SqliteSettingsStoreTests : IDisposable
{
    private static readonly DateTime RenameTime = new(2025, 1, 2, 3, 4, 5, DateTimeKind.Utc);
    /// <summary>
    /// The stamp is RenameTime in UTC, 2025-01-02 03:04:05, so the two must change together.
    /// </summary>
    private const string CorruptName = "settings.db.corrupt-20250102T030405Z";

    private readonly TempDataDirectory dir = new();
    private readonly List<string> log = new();

    private SqliteSettingsStore Open() => SqliteSettingsStore.Open(dir.Path, log.Add, () => RenameTime);

    private string DbPath => dir.File("settings.db");

    /// <summary>A raw connection to the store's file, for arranging and inspecting it from outside.</summary>
    private SqliteConnection Raw()
    {
        // Without pooling, disposing the connection really closes the file, so the store can move
        // or replace it afterwards.
        var c = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        c.Open();
        return c;
    }

    private static void Exec(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    public static TheoryData<int> Ints => new() { 0, 1, -1, int.MaxValue, int.MinValue };

    /// <summary>
    /// Values that rounding or a trip through text could change: -0f equals 0f in a plain
    /// comparison, float.Epsilon is the smallest positive float, and 16777217f is 2^24 + 1, which a
    /// float already rounds to 16777216.
    /// </summary>
    public static TheoryData<float> Floats => new()
    {
        0.1f, -0f, 1f / 3f, float.MaxValue, float.MinValue, float.Epsilon, -1.17549435E-38f,
        16777217f,
    };

    /// <summary>
    /// The empty string must stay distinct from an absent key, the quoted one would break SQL built
    /// by joining text, and the one with a nul would be cut short if its end were sought at the
    /// first zero.
    /// </summary>
    public static TheoryData<string> Strings => new()
    {
        "", "plain", "it's \"quoted\" -- '; DROP TABLE settings; --", "héllo 🐾 日本語 Ω", "tab\tline\nbreak", "nul\0inside",
    };

    [Theory]
    [MemberData(nameof(Ints))]
    public void Ints_survive_a_reopen(int value)
    {
        // The store is closed at the end of this statement, so the value below comes from the
        // file. The default of 42 is not among the test values, so a lost row cannot pass.
        using (var store = Open()) store.SetInt("k", value);
        using var reopened = Open();
        Assert.Equal(value, reopened.GetInt("k", 42));
    }

    [Theory]
    [MemberData(nameof(Floats))]
    public void Floats_survive_a_reopen_bit_for_bit(float value)
    {
        using (var store = Open()) store.SetFloat("k", value);
        using var reopened = Open();
        // Compared as bits because == would accept 0f for -0f.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(reopened.GetFloat("k", 42f)));
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_stored_infinity_reads_as_absent_before_and_after_a_reopen(float value)
    {
        using (var store = Open())
        {
            // Unlike NaN, an infinity does not make SetFloat throw; it is the read that treats it
            // as missing, already in the same store.
            store.SetFloat("k", value);
            Assert.Equal(42f, store.GetFloat("k", 42f));
        }
        using var reopened = Open();
        Assert.Equal(42f, reopened.GetFloat("k", 42f));
    }

    [Theory]
    [MemberData(nameof(Strings))]
    public void Strings_survive_a_reopen(string value)
    {
        using (var store = Open()) store.SetString("k", value);
        using var reopened = Open();
        Assert.Equal(value, reopened.GetString("k", "absent"));
    }

    [Fact]
    public void Each_set_is_on_disk_at_once_with_its_storage_class_and_the_file_is_in_wal()
    {
        using var store = Open();
        store.SetInt("i", 1);
        store.SetFloat("f", 1f);
        store.SetString("s", "1");
        store.SetInt("i", 2);

        // Read by a second connection while the store is still open: nothing waits for Dispose.
        using var raw = Raw();
        using var cmd = raw.CreateCommand();
        // typeof shows how SQLite really stored the value: the float 1 stays real and prints as
        // 1.0, the string "1" stays text, and i has one row with its last value, 2.
        cmd.CommandText = "SELECT key || ':' || type || ':' || typeof(value) || ':' || value FROM settings ORDER BY key";
        using var reader = cmd.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add(reader.GetString(0));
        Assert.Equal(["f:float:real:1.0", "i:int:integer:2", "s:string:text:1"], rows);

        using var mode = raw.CreateCommand();
        mode.CommandText = "PRAGMA journal_mode";
        Assert.Equal("wal", mode.ExecuteScalar());
        Assert.Empty(log);
    }

    [Fact]
    public void Rows_that_do_not_fit_are_skipped_and_the_rest_loads()
    {
        // Opening and closing once creates the table that the raw connection then fills.
        using (Open()) { }
        using (var raw = Raw())
        {
            Exec(raw, "PRAGMA ignore_check_constraints = ON");
            // Seven of the nine rows do not fit: text, a blob or an integer under the wrong type,
            // 5000000000 above int.MaxValue, 1e300 beyond the range of a float, an unknown type,
            // and a key that is a blob.
            Exec(raw, """
                INSERT INTO settings(key, type, value) VALUES
                  ('textInt', 'int', 'seven'), ('hugeInt', 'int', 5000000000), ('blobFloat', 'float', x'01'),
                  ('hugeFloat', 'float', 1e300), ('numString', 'string', 5), ('bool', 'bool', 1),
                  ('good', 'int', 7), ('goodFloat', 'float', 2.5), (x'31', 'int', 3)
                """);
        }

        using var store = Open();
        Assert.Equal((7, 2.5f), (store.GetInt("good"), store.GetFloat("goodFloat")));
        // The last key, "1", is how the blob x'31' would read if it were taken as text.
        foreach (var key in new[] { "textInt", "hugeInt", "blobFloat", "hugeFloat", "numString", "bool", "1" })
            Assert.False(store.HasKey(key), key);
        Assert.Contains(log, l => l.Contains("skipped 7", StringComparison.Ordinal));

        // Skipped rows do not block writing the key again.
        store.SetInt("textInt", 1);
        Assert.Equal(1, store.GetInt("textInt"));
        // Bad rows alone do not condemn the file: it stays in place and is not moved aside.
        Assert.False(File.Exists(dir.File(CorruptName)));
    }

    /// <summary>Ways the file can be unusable as this store; each writes it into place.</summary>
    public static TheoryData<string> Unusable => new()
    {
        "garbage", "wrong value affinity", "extra column", "settings is a view", "damaged page",
    };

    /// <summary>
    /// Must run while no store is open on the file, since it writes the file directly. Each kind
    /// fails at a different depth, from bytes that are no database at all to a sound database with
    /// the wrong schema.
    /// </summary>
    private void Arrange(string kind)
    {
        if (kind == "garbage")
        {
            File.WriteAllBytes(DbPath, Enumerable.Range(0, 5000).Select(i => (byte)(i * 37 % 251)).ToArray());
            return;
        }
        if (kind == "damaged page")
        {
            using (var store = Open())
            {
                // About 80 kB of values spread the table over many pages, so the damage below
                // lands inside the file.
                for (var i = 0; i < 400; i++) store.SetString("key" + i, new string('x', 200));
            }
            using var file = new FileStream(DbPath, FileMode.Open);
            // With SQLite's default page of 4096 bytes this starts inside the second page. The
            // first, with the file header and schema, stays whole, so the damage shows only once
            // the table's data is read.
            file.Position = 4096 + 16;
            file.Write(Enumerable.Repeat((byte)0xA5, 8000).ToArray());
            return;
        }
        using var raw = Raw();
        // A TEXT value column would turn a stored integer 5 into the text '5', so the storage
        // class would no longer match the type. The last arm serves "settings is a view", which
        // has the right column names but is not a table.
        Exec(raw, kind switch
        {
            "wrong value affinity" => "CREATE TABLE settings(key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value TEXT NOT NULL)",
            "extra column" => "CREATE TABLE settings(key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value NOT NULL, note TEXT)",
            _ => "CREATE TABLE other(x); CREATE VIEW settings AS SELECT x AS key, x AS type, x AS value FROM other",
        });
    }

    [Theory]
    [MemberData(nameof(Unusable))]
    public void An_unusable_file_is_moved_aside_logged_and_replaced_by_an_empty_store(string kind)
    {
        Arrange(kind);
        // Taken before the store opens, to show that the file is moved byte for byte. The log is
        // cleared next because arranging the damaged page opens a store too.
        var original = File.ReadAllBytes(DbPath);
        log.Clear();

        using (var store = Open())
        {
            // The damaged page kind wrote key1, so finding it would mean that old data had leaked
            // into the new store.
            Assert.False(store.HasKey("key1"));
            store.SetInt("after", 11);
        }

        var moved = dir.File(CorruptName);
        Assert.Equal(original, File.ReadAllBytes(moved));
        var line = Assert.Single(log);
        Assert.Contains(moved, line);

        log.Clear();
        // A second open must be silent: the replacement is an ordinary store and is not moved
        // aside again.
        using var reopened = Open();
        Assert.Equal(11, reopened.GetInt("after"));
        Assert.Empty(log);
    }

    /// <summary>A backup in the backups folder: its coins (or what else it is) and its file time, in hours from the clock's.</summary>
    private void Backup(string name, string kind, double hoursFromNow)
    {
        var backups = dir.File("backups");
        Directory.CreateDirectory(backups);
        var path = Path.Combine(backups, name);
        if (kind == "garbage") File.WriteAllText(path, "not a database");
        else
        {
            using var c = new SqliteConnection($"Data Source={path};Pooling=False");
            c.Open();
            // For any other kind the text itself is the coin count, so "40" becomes a Wallet row
            // of 40.
            Exec(c, kind == "tableless"
                ? "CREATE TABLE other(x)"
                : "CREATE TABLE settings(key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL CHECK (type IN ('int','float','string')), value NOT NULL);" +
                  $"INSERT INTO settings VALUES ('Wallet', 'int', {kind})");
        }
        SqliteConnection.ClearAllPools();
        // Set last, because writing the file would change its time. An offset of -2 gives 01:04:05
        // on the clock's day.
        File.SetLastWriteTimeUtc(path, RenameTime.AddHours(hoursFromNow));
    }

    /// <summary>Backup sets beside a damaged file, and the coins the store opens with (-1: started afresh).</summary>
    public static TheoryData<string, int> BackupSets => new()
    {
        { "newest:garbage:-1 older:40:-2", 40 },
        { "newest:tableless:-1 older:30:-5 oldest:20:-30", 30 },
        { "ahead:99:+48 today:15:-1", 15 },
        { "ahead:99:+48", 99 },
        { "a:garbage:-1 b:tableless:-2", -1 },
        { "", -1 },
    };

    /// <summary>
    /// An entry reads label:kind:hours. The first entry gets the earliest date in its name, so in
    /// the set 30 at -5 and 20 at -30 the store's choice of 30 follows the file time and not the
    /// name. A backup dated ahead of the clock loses to one from the past, 15 over 99, but is used
    /// when it is the only one.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackupSets))]
    public void A_damaged_file_is_replaced_by_the_newest_sound_backup_and_the_player_is_told(string set, int coins)
    {
        var times = new Dictionary<string, DateTime>();
        foreach (var entry in set.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(':');
            Backup($"settings-2025010{times.Count + 1}-120000.db", parts[1], double.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture));
            // The right side is evaluated before the entry is added, so Count + 1 still names the
            // file just written. The time is read back from the file because the file system may
            // round it.
            times[parts[0]] = File.GetLastWriteTimeUtc(dir.File($"backups/settings-2025010{times.Count + 1}-120000.db"));
        }
        Arrange("garbage");

        using var store = SqliteSettingsStore.Open(dir.Path, log.Add, () => RenameTime);
        Assert.Equal(coins, store.GetInt("Wallet", -1));
        Assert.True(File.Exists(dir.File(CorruptName)));
        Assert.True(store.Notices.TryTake(out var notice));
        Assert.Equal(coins < 0 ? SaveNoticeKind.StartedAfresh : SaveNoticeKind.RestoredFromBackup, notice.Kind);
        if (coins >= 0) Assert.Contains(notice.BackupTimeUtc!.Value, times.Values);
        Assert.Contains(log, l => l.Contains(coins < 0 ? "starts afresh" : "restored the backup", StringComparison.Ordinal));
        // The store is writable as any other, and the backups are left as they were.
        store.SetInt("Wallet", 1);
        // A restore copies the backup and does not move it, so the number of files is unchanged;
        // the empty set has no folder and counts as 0.
        Assert.Equal(times.Count, Directory.Exists(dir.File("backups")) ? Directory.GetFiles(dir.File("backups")).Length : 0);
    }

    [Fact]
    public void Old_side_files_do_not_follow_into_the_fresh_store_and_a_second_rename_in_the_same_second_gets_its_own_name()
    {
        File.WriteAllText(DbPath, "not a database");
        File.WriteAllText(DbPath + "-wal", "wal bytes");
        File.WriteAllText(DbPath + "-shm", "shm bytes");
        using (var store = Open()) store.SetInt("fresh", 1);

        // The new store may have side files of its own, so only those that still end in the old
        // text fail the check.
        foreach (var side in new[] { "-wal", "-shm" })
            Assert.False(File.Exists(DbPath + side) && File.ReadAllText(DbPath + side).EndsWith(" bytes", StringComparison.Ordinal), side);

        // The clock has not moved, so this file would get the same name as the first; it must take
        // the suffix -2 and leave the earlier one intact.
        File.WriteAllText(DbPath, "also not a database");
        using (Open()) { }
        Assert.Equal("also not a database", File.ReadAllText(dir.File(CorruptName + "-2")));
        Assert.Equal("not a database", File.ReadAllText(dir.File(CorruptName)));
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void Open_creates_a_missing_data_directory_and_sets_after_dispose_throw()
    {
        // Neither a nor b exists, so Open has to create the whole path.
        var nested = Path.Combine(dir.Path, "a", "b");
        var store = SqliteSettingsStore.Open(nested, log.Add);
        Assert.True(File.Exists(Path.Combine(nested, "settings.db")));
        store.Dispose();
        Assert.Throws<ObjectDisposedException>(() => store.SetInt("k", 1));
    }

    public void Dispose() => dir.Dispose();
}
