using System.Text.Json;
using Quorvin.Engine.Services;

namespace Quorvin.Game.Platform;

/// <summary>
/// The analytics stand-in: each screen report is one JSON line handed to the runtime's analytics sink (the host
/// keeps them in a file in the data directory); nothing leaves the machine. Reports may arrive from a background task.
/// </summary>
public static class AnalyticsService
{
    /// <summary>The dependency check, run in the background; on the desktop everything it needs is present.</summary>
    public static Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(() => DependencyStatus.Available);

    public static void SetCurrentScreen(string screenName, string screenClass)
    {
        if (GameRuntime.CurrentOrNull is not { Analytics: IAnalyticsSink sink } runtime) return;
        var time = runtime.Calendar.UtcNow;
        sink.Write(JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["time"] = time.ToString("O", System.Globalization.CultureInfo.InvariantCulture),
            ["screen_name"] = screenName,
            ["screen_class"] = screenClass,
        }));
    }
}
