using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quorvin.Engine.Storage;

/// <summary>
/// One copy of the settings: <c>backups/settings-YYYYMMDD-HHMMSS.db</c> in the data directory (UTC), stamped with the
/// time it was made. It is taken with SQLite's online backup, a few pages a step from a connection of its own, so it is
/// consistent while the game writes and never holds the writer up for long. After each copy old ones are pruned
/// (<see cref="BackupPruning"/>).
/// </summary>
public static class SettingsBackup
{
    public const string DirectoryName = "backups";

    private const int PagesPerStep = 64;
    private static readonly TimeSpan StepPause = TimeSpan.FromMilliseconds(2);

    /// <summary>
    /// Copies the data directory's <c>settings.db</c> into a new backup, then prunes. Returns the path written, or
    /// null when the copy failed: failures are logged, never thrown.
    /// </summary>
    public static string? Make(string dataDirectory, DateTime utcNow, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(dataDirectory);
        ArgumentNullException.ThrowIfNull(log);

        string? scratch = null;
        try
        {
            var directory = Path.Combine(Path.GetFullPath(dataDirectory), DirectoryName);
            Directory.CreateDirectory(directory);
            var target = FreeName(directory, utcNow);
            // Copy into a scratch file first so a crash mid-copy never leaves a half backup under a backup's name.
            scratch = target + ".tmp";
            File.Delete(scratch);
            Copy(Path.Combine(Path.GetFullPath(dataDirectory), SqliteSettingsStore.FileName), scratch);
            File.SetLastWriteTimeUtc(scratch, utcNow);
            File.Move(scratch, target);
            scratch = null;

            Prune(directory, utcNow, log);
            return target;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            log($"settings backup failed: {e.GetType().Name}: {e.Message}");
            if (scratch is not null) TryDelete(scratch);
            return null;
        }
    }

    /// <summary>Deletes the scratch files a backup killed mid-copy left behind.</summary>
    public static void RemoveLeftovers(string dataDirectory)
    {
        var directory = Path.Combine(Path.GetFullPath(dataDirectory), DirectoryName);
        if (!Directory.Exists(directory)) return;
        foreach (var file in Directory.EnumerateFiles(directory, "settings-*.db.tmp")) TryDelete(file);
    }

    private static string FreeName(string directory, DateTime utcNow)
    {
        var stem = Path.Combine(directory, "settings-" + utcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        var name = stem + ".db";
        for (var n = 2; File.Exists(name); n++) name = $"{stem}-{n}.db";
        return name;
    }

    private static void Copy(string source, string destination)
    {
        if (!File.Exists(source)) throw new FileNotFoundException("There is no settings file to back up.", source);
        using var from = SettingsFile.Connect(source, SqliteOpenMode.ReadWrite);
        using var to = SettingsFile.Connect(destination, SqliteOpenMode.ReadWriteCreate);
        from.Open();
        to.Open();
        var backup = raw.sqlite3_backup_init(to.Handle, "main", from.Handle, "main");
        if (backup is null || backup.IsInvalid)
            SqliteException.ThrowExceptionForRC(raw.sqlite3_errcode(to.Handle), to.Handle);
        int rc;
        try
        {
            // Between steps the writer may commit: SQLite then restarts the copy, so what is written is one snapshot.
            while ((rc = raw.sqlite3_backup_step(backup, PagesPerStep)) is raw.SQLITE_OK or raw.SQLITE_BUSY or raw.SQLITE_LOCKED)
                Thread.Sleep(StepPause);
        }
        finally
        {
            raw.sqlite3_backup_finish(backup);
        }
        if (rc != raw.SQLITE_DONE) SqliteException.ThrowExceptionForRC(rc, to.Handle);
        // A standalone copy: no WAL side file to carry along.
        using var command = to.CreateCommand();
        command.CommandText = "PRAGMA journal_mode=DELETE";
        command.ExecuteNonQuery();
    }

    private static void Prune(string directory, DateTime utcNow, Action<string> log)
    {
        foreach (var old in BackupPruning.Doomed(BackupFile.In(directory), utcNow))
        {
            File.Delete(old.Path);
            log($"settings backup: removed old {old.Path}");
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
