namespace Quorvin.Engine.Storage;

/// <summary>
/// Which backups are kept, by the files' own times: the newest copy of each of the seven newest days, and one copy an
/// hour of the last day, both counted back from the newest real backup. A backup dated in the future (the clock was
/// once set ahead) is no real one: at most one is kept, and it takes the day slot after the newest real day's, so it
/// never pushes out today's copy.
/// </summary>
internal static class BackupPruning
{
    public const int DaysKept = 7;

    /// <summary>How far ahead of the clock a file's time may be and still count as real (a coarse file clock).</summary>
    public static readonly TimeSpan Slack = TimeSpan.FromMinutes(2);

    public static readonly TimeSpan HourlyWindow = TimeSpan.FromDays(1);

    /// <summary>Real backups newest first, then those dated in the future, newest first: the order to restore in.</summary>
    public static List<BackupFile> Ranked(IEnumerable<BackupFile> backups, DateTime utcNow)
    {
        var all = backups.ToList();
        var real = all.Where(b => !IsFuture(b, utcNow)).OrderByDescending(b => b.TimeUtc);
        var future = all.Where(b => IsFuture(b, utcNow)).OrderByDescending(b => b.TimeUtc);
        return real.Concat(future).ToList();
    }

    /// <summary>The backups to delete.</summary>
    public static List<BackupFile> Doomed(IEnumerable<BackupFile> backups, DateTime utcNow)
    {
        var all = backups.ToList();
        var real = all.Where(b => !IsFuture(b, utcNow)).OrderByDescending(b => b.TimeUtc).ToList();
        var future = all.Where(b => IsFuture(b, utcNow)).OrderByDescending(b => b.TimeUtc).ToList();

        // Newest of each day, newest day first; the one future copy kept goes right after the newest real day.
        var days = real.GroupBy(b => b.TimeUtc.Date).Select(g => g.First()).ToList();
        if (future.Count > 0) days.Insert(Math.Min(1, days.Count), future[0]);
        var kept = days.Take(DaysKept).ToHashSet();

        if (real.Count > 0)
        {
            var newest = real[0].TimeUtc;
            foreach (var hour in real.Where(b => newest - b.TimeUtc < HourlyWindow)
                         .GroupBy(b => b.TimeUtc.Date.AddHours(b.TimeUtc.Hour)))
                kept.Add(hour.First());
        }
        return all.Where(b => !kept.Contains(b)).ToList();
    }

    private static bool IsFuture(BackupFile backup, DateTime utcNow) => backup.TimeUtc > utcNow + Slack;
}
