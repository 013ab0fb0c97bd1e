using Quorvin.Engine.Core;
using Quorvin.Engine.Diagnostics;
using Quorvin.Engine.Storage;
using Quorvin.Game;

namespace Quorvin.Desktop;

/// <summary>
/// Everything a run holds on to: the data directory's lock, the log file, the settings store with its backups and
/// the runtime with the game installed.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly DataDirectoryLock dataLock;
    private readonly RotatingFile logFile;
    private readonly BackupSchedule backups;
    private readonly AnalyticsFile analytics;

    private GameSession(DataDirectoryLock dataLock, RotatingFile logFile, SqliteSettingsStore store,
        BackupSchedule backups, GameRuntime runtime, AnalyticsFile analytics)
    {
        this.dataLock = dataLock;
        this.logFile = logFile;
        this.backups = backups;
        this.analytics = analytics;
        Store = store;
        Runtime = runtime;
    }

    public SqliteSettingsStore Store { get; }
    public GameRuntime Runtime { get; }

    /// <summary>
    /// Takes the data directory for this run, or returns null with the reason when another copy holds it. Done before
    /// the window opens, so a second copy is refused without one.
    /// </summary>
    public static DataDirectoryLock? Lock(HostOptions options, out string? refusal)
    {
        refusal = null;
        var dir = Path.GetFullPath(options.DataDirectory);
        Directory.CreateDirectory(dir);
        var dataLock = DataDirectoryLock.TryAcquire(dir);
        if (dataLock == null) refusal = $"Quorvin is already running with the data directory {dir}.";
        return dataLock;
    }

    /// <summary>Opens the session on a data directory this run holds: the log, the store and its backups, the game installed.</summary>
    public static GameSession Open(DataDirectoryLock dataLock, HostOptions options)
    {
        var dir = Path.GetFullPath(options.DataDirectory);
        var log = new GameLog { Verbose = options.Verbose };
        var file = LogFile.Attach(log, dir);
        if (!Console.IsErrorRedirected || Environment.GetEnvironmentVariable("QUORVIN_LOG_STDERR") == "1")
            log.AddSink(Console.Error.WriteLine);

        var content = ArtSetup.Register();
        var store = SqliteSettingsStore.Open(dir, log.Info, log.Error);
        var backups = new BackupSchedule(dir, log.Info);
        backups.Start();
        var runtime = new GameRuntime(store, new SystemCalendarClock(), options.Seed ?? Environment.TickCount, log,
            content.GetAwaiter().GetResult())
        {
            SaveNotices = store.Notices,
        };
        runtime.Audio.Muted = options.Mute;
        runtime.SaveFolder = new Platform.SaveFolderOpener(dir);
        QuorvinGame.Install(runtime);
        var analytics = new AnalyticsFile(dir, log);
        runtime.Analytics = analytics;
        return new GameSession(dataLock, file, store, backups, runtime, analytics);
    }

    public void Dispose()
    {
        // No backup runs while the store closes; once it has put everything into settings.db, the quit's backup.
        backups.Stop();
        Store.Dispose();
        backups.Dispose();
        // Its last records may log a write trouble, so it closes before the log does.
        analytics.Dispose();
        Runtime.Log.Flush();
        logFile.Dispose();
        dataLock.Dispose();
    }
}
