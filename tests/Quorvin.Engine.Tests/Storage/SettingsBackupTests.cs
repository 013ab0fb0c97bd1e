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
        Directory.GetFiles(Backups).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    private static int ReadCoins(string backupFile)
    {
        var copyDir = Path.Combine(Path.GetDirectoryName(backupFile)!, "open-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(copyDir);
        File.Copy(backupFile, Path.Combine(copyDir, "settings.db"));
        using var copy = SqliteSettingsStore.Open(copyDir, _ => { });
        var coins = copy.GetInt("coins", -1);
        copy.Dispose();
        Directory.Delete(copyDir, recursive: true);
        return coins;
    }

    [Fact]
    public void Writes_one_consistent_copy_a_day_and_leaves_todays_alone()
    {
        store.SetInt("coins", 10);
        var first = SettingsBackup.RunDaily(store, dir.Path, Day1, log.Add);
        Assert.Equal(Path.Combine(Backups, "settings-20250310.db"), first);

        store.SetInt("coins", 20);
        Assert.Null(SettingsBackup.RunDaily(store, dir.Path, Day1.AddHours(15), log.Add));
        Assert.Equal(10, ReadCoins(first!));

        var second = SettingsBackup.RunDaily(store, dir.Path, Day1.AddDays(1), log.Add);
        Assert.Equal(20, ReadCoins(second!));
        Assert.Equal(["settings-20250310.db", "settings-20250311.db"], BackupNames());
        Assert.Empty(log);
    }

    [Fact]
    public void Keeps_the_seven_newest_by_the_date_in_the_name()
    {
        Directory.CreateDirectory(Backups);
        // Written out of date order, so file times say nothing about which are newest.
        foreach (var day in new[] { 9, 1, 5, 3, 8, 2, 7, 4, 6 })
            File.WriteAllText(Path.Combine(Backups, $"settings-202503{day:00}.db"), "old");
        File.WriteAllText(Path.Combine(Backups, "settings-latest.db"), "not a dated backup");

        SettingsBackup.RunDaily(store, dir.Path, Day1, log.Add);

        Assert.Equal(
            ["settings-20250304.db", "settings-20250305.db", "settings-20250306.db", "settings-20250307.db",
             "settings-20250308.db", "settings-20250309.db", "settings-20250310.db", "settings-latest.db"],
            BackupNames());
    }

    [Fact]
    public void A_failure_is_logged_not_thrown_and_leaves_no_partial_file()
    {
        store.Dispose();

        Assert.Null(SettingsBackup.RunDaily(store, dir.Path, Day1, log.Add));

        Assert.Contains(log, l => l.StartsWith("settings backup failed", StringComparison.Ordinal));
        Assert.Empty(BackupNames());
        // The next start tries again rather than believing today is done.
        Assert.Null(SettingsBackup.RunDaily(store, dir.Path, Day1, log.Add));
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void An_unwritable_backup_folder_is_logged_not_thrown()
    {
        File.WriteAllText(Backups, "a file where the folder should be");
        Assert.Null(SettingsBackup.RunDaily(store, dir.Path, Day1, log.Add));
        Assert.Single(log);
    }

    public void Dispose()
    {
        store.Dispose();
        dir.Dispose();
    }
}
