/*
 * Checks single backups made by SettingsBackup.Make and the timed ones made by BackupSchedule. The
 * constructor opens a store in a temporary directory, so settings.db exists before a test asks for
 * a copy. Time is passed in, as Day1 or a clock the test moves, which makes file names and due
 * times predictable. Results are judged by the names in the backups folder, the coins inside a
 * copy and the lines in the log.
 */
using Quorvin.Engine.Storage;

namespace Quorvin.Engine.Tests.Storage;

public sealed class SettingsBackupTests : IDisposable
{
    private static readonly DateTime Day1 = new(2025, 3, 10, 8, 30, 0, DateTimeKind.Utc);

    private readonly TempDataDirectory dir = new();
    private readonly List<string> log = new();
    private readonly SqliteSettingsStore store;

    public SettingsBackupTests() => store = SqliteSettingsStore.Open(dir.Path, log.Add);

    private string Backups => Path.Combine(dir.Path, "backups");

    private string[] BackupNames() =>
        Directory.Exists(Backups)
            ? Directory.GetFiles(Backups).Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal).ToArray()
            : [];

    /// <summary>
    /// Reads through a copy in a directory of its own, because the store opens a file named
    /// settings.db and could change the backup itself. A copy without coins gives -1.
    /// </summary>
    private static int ReadCoins(string backupFile)
    {
        var copyDir = Path.Combine(Path.GetDirectoryName(backupFile)!, "open-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(copyDir);
        File.Copy(backupFile, Path.Combine(copyDir, "settings.db"));
        using var copy = SqliteSettingsStore.Open(copyDir, _ => { });
        var coins = copy.GetInt("coins", -1);
        // The store has to be closed before its directory is deleted, so it is not left to the
        // using.
        copy.Dispose();
        Directory.Delete(copyDir, recursive: true);
        return coins;
    }

    [Fact]
    public void Each_copy_is_consistent_and_stamped_with_its_time()
    {
        store.SetInt("coins", 10);
        // The store is still open, so the write may be in the WAL only; a copy of the main file
        // alone could miss it.
        var first = SettingsBackup.Make(dir.Path, Day1, log.Add);
        store.SetInt("coins", 20);
        var second = SettingsBackup.Make(dir.Path, Day1.AddHours(1), log.Add);

        Assert.Equal(["settings-20250310-083000.db", "settings-20250310-093000.db"], BackupNames());
        Assert.Equal((10, 20), (ReadCoins(first!), ReadCoins(second!)));
        Assert.Equal(Day1, File.GetLastWriteTimeUtc(first!));
        Assert.Empty(log);
    }

    [Fact]
    public void A_failure_is_logged_not_thrown_and_leaves_no_partial_file()
    {
        File.WriteAllText(Backups, "a file where the folder should be");
        Assert.Null(SettingsBackup.Make(dir.Path, Day1, log.Add));
        Assert.StartsWith("settings backup failed", Assert.Single(log), StringComparison.Ordinal);

        File.Delete(Backups);
        // The second failure is a missing source: the store is closed first so that its file can
        // be deleted.
        store.Dispose();
        File.Delete(dir.File("settings.db"));
        Assert.Null(SettingsBackup.Make(dir.Path, Day1, log.Add));
        Assert.Equal(2, log.Count);
        Assert.Empty(BackupNames());
    }

    [Fact]
    public void The_schedule_backs_up_at_start_unless_a_recent_copy_exists_retries_a_failure_and_backs_up_at_quit()
    {
        var now = Day1.Ticks;
        // The schedule reads the clock from another thread while the test moves it, hence the
        // interlocked ticks.
        DateTime Clock() => new(Interlocked.Read(ref now), DateTimeKind.Utc);
        void SetClock(DateTime t) => Interlocked.Exchange(ref now, t.Ticks);
        Directory.CreateDirectory(Backups);
        var recent = Path.Combine(Backups, "settings-20250310-080000.db");
        File.WriteAllText(recent, "made half an hour ago");
        File.SetLastWriteTimeUtc(recent, Day1.AddMinutes(-30));

        // With an hour between copies and one from 08:00, the next is due at 09:00. At 09:01 it
        // fails, the retry falls due at 09:06, and the clock's jump to 09:07 lets it succeed.
        var schedule = new BackupSchedule(dir.Path, log.Add, Clock, TimeSpan.FromHours(1), TimeSpan.FromMinutes(5),
            TimeSpan.FromMilliseconds(20));
        using (schedule)
        {
            schedule.Start();
            Thread.Sleep(300);
            Assert.Equal(0, schedule.Made);

            // Due half an hour later: the folder is blocked then, so it fails, and is tried again 5 minutes on.
            Directory.Delete(Backups, recursive: true);
            File.WriteAllText(Backups, "blocked");
            SetClock(Day1.AddMinutes(31));
            Assert.True(SpinWait.SpinUntil(() => log.Count > 0, 5000));
            File.Delete(Backups);
            SetClock(Day1.AddMinutes(37));
            Assert.True(SpinWait.SpinUntil(() => schedule.Made == 1, 5000));
        }
        Assert.Single(log, l => l.StartsWith("settings backup failed", StringComparison.Ordinal));
        // The quit's copy is the second; of two in one hour of the last day one is kept.
        Assert.Equal(2, schedule.Made);
        Assert.StartsWith("settings-20250310-090700", Assert.Single(BackupNames()), StringComparison.Ordinal);
    }

    public void Dispose()
    {
        store.Dispose();
        dir.Dispose();
    }
}
