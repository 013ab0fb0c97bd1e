using Quorvin.Engine.Diagnostics;
using System.Text.Json;

namespace Quorvin.Game.Platform;

/// <summary>
/// The analytics stand-in: screen reports are appended as JSON lines to a file in the data directory (the host
/// names it; turned over at <see cref="MaxFileBytes"/>, <see cref="KeptFiles"/> older files kept beside it)
/// names it) and kept in memory; nothing leaves the machine. Reports may arrive from a background task.
/// </summary>
public static class AnalyticsService
{
    private const int Kept = 64;
    public const long MaxFileBytes = 1 << 20;
    public const int KeptFiles = 3;
    private static readonly object Gate = new();
    private static readonly List<ScreenReport> reports = new();

    private static ICalendarClock? calendar;

    /// <summary>The clock reports are stamped with; reports can come from a background thread, so it is handed over first.</summary>
    public static void UseCalendar(ICalendarClock clock) => calendar = clock;

    private static RotatingFile? output;

    /// <summary>Where reports are appended; null keeps them in memory only.</summary>
    public static string? OutputPath
    {
        get { lock (Gate) return output?.Path; }
        set
        {
            lock (Gate)
            {
                output?.Dispose();
                // Analytics never stops the game: a file that cannot be written loses its lines, said once in the log.
                output = value == null ? null : new RotatingFile(value, MaxFileBytes, KeptFiles, m => GameRuntime.Current?.Log.Warning("Analytics: " + m));
            }
        }
    }

    /// <summary>The latest reports, oldest first.</summary>
    public static IReadOnlyList<ScreenReport> Reports
    {
        get { lock (Gate) return reports.ToArray(); }
    }

    /// <summary>The dependency check, run in the background; on the desktop everything it needs is present.</summary>
    public static Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(() => DependencyStatus.Available);

    public static void SetCurrentScreen(string screenName, string screenClass)
    {
        var report = new ScreenReport(calendar?.UtcNow ?? default, screenName, screenClass);
        lock (Gate)
        {
            reports.Add(report);
            if (reports.Count > Kept) reports.RemoveAt(0);
            output?.AppendLine(JsonSerializer.Serialize(new Dictionary<string, string>
            {
                ["time"] = report.Time.ToString("O", System.Globalization.CultureInfo.InvariantCulture),
                ["screen_name"] = screenName,
                ["screen_class"] = screenClass,
            }));
        }
    }

    internal static void Reset()
    {
        lock (Gate) reports.Clear();
    }
}

public enum DependencyStatus { Available, UnavailableOther }

public readonly record struct ScreenReport(DateTime Time, string ScreenName, string ScreenClass);
