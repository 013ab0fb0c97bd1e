using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Quorvin.Engine.Storage;

/// <summary>
/// A daily copy of the settings: <c>backups/settings-YYYYMMDD.db</c> in the data directory, taken with
/// SQLite's online backup so it is consistent while the game writes. The newest seven are kept.
/// </summary>
public static partial class SettingsBackup
{
    public const string DirectoryName = "backups";
    public const int Kept = 7;

    /// <summary>
    /// Writes today's backup unless it already exists, then prunes old ones.
    /// Returns the path written, or null when nothing was written. Failures are logged, never thrown.
    /// </summary>
    public static string? RunDaily(SqliteSettingsStore store, string dataDirectory, DateTime utcNow, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(dataDirectory);
        ArgumentNullException.ThrowIfNull(log);

        string? temporary = null;
        try
        {
            var directory = Path.Combine(Path.GetFullPath(dataDirectory), DirectoryName);
            Directory.CreateDirectory(directory);
            var today = Path.Combine(directory, NameFor(utcNow));
            if (File.Exists(today)) return null;

            // Copy into a scratch file first so a crash mid-copy never leaves a half backup under today's name.
            temporary = today + ".tmp";
            File.Delete(temporary);
            using (var destination = new SqliteConnection(new SqliteConnectionStringBuilder
                   {
                       DataSource = temporary,
                       Mode = SqliteOpenMode.ReadWriteCreate,
                       Pooling = false,
                   }.ToString()))
            {
                destination.Open();
                store.BackupTo(destination);
                // A standalone copy: no WAL side file to carry along.
                using var command = destination.CreateCommand();
                command.CommandText = "PRAGMA journal_mode=DELETE";
                command.ExecuteNonQuery();
            }
            File.Move(temporary, today);
            temporary = null;

            Prune(directory, today, log);
            return today;
        }
        catch (Exception e)
        {
            log($"settings backup failed: {e.GetType().Name}: {e.Message}");
            if (temporary is not null) TryDelete(temporary);
            return null;
        }
    }

    internal static string NameFor(DateTime utcNow) =>
        "settings-" + utcNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture) + ".db";

    /// <summary>Deletes all but the newest <see cref="Kept"/> backups by the date in their names; today's always stays.</summary>
    private static void Prune(string directory, string today, Action<string> log)
    {
        var dated = new List<(DateTime Date, string Path)>();
        foreach (var file in Directory.EnumerateFiles(directory, "settings-*.db"))
        {
            var match = BackupName().Match(Path.GetFileName(file));
            if (match.Success && DateTime.TryParseExact(match.Groups[1].Value, "yyyyMMdd",
                    CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
                dated.Add((date, file));
        }

        var others = dated.Where(d => d.Path != today).OrderByDescending(d => d.Date).Skip(Kept - 1);
        foreach (var (_, path) in others)
        {
            File.Delete(path);
            log($"settings backup: removed old {path}");
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    [GeneratedRegex(@"^settings-(\d{8})\.db$")]
    private static partial Regex BackupName();
}
