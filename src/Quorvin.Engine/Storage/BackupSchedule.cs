namespace Quorvin.Engine.Storage;

/// <summary>
/// Makes the settings backups while the game runs, on a thread of its own: one at start unless a backup of the last
/// hour exists, then one an hour; a failed one is logged and tried again a few minutes later, never more than that.
/// At quit it is stopped before the store closes and disposed after, which makes the quit's backup.
/// </summary>
public sealed class BackupSchedule : IDisposable
{
    public static readonly TimeSpan Every = TimeSpan.FromHours(1);
    public static readonly TimeSpan RetryAfter = TimeSpan.FromMinutes(5);

    // The longest single wait: a clock set back or ahead is noticed within it.
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    private readonly string dataDirectory;
    private readonly Action<string> log;
    private readonly Func<DateTime> utcNow;
    private readonly TimeSpan every;
    private readonly TimeSpan retryAfter;
    private readonly TimeSpan longestWait;
    private readonly CancellationTokenSource stop = new();
    private readonly Thread thread;
    private bool disposed;

    public BackupSchedule(string dataDirectory, Action<string> log)
        : this(dataDirectory, log, static () => DateTime.UtcNow, Every, RetryAfter, LongestWait)
    {
    }

    internal BackupSchedule(string dataDirectory, Action<string> log, Func<DateTime> utcNow, TimeSpan every,
        TimeSpan retryAfter, TimeSpan longestWait)
    {
        this.dataDirectory = Path.GetFullPath(dataDirectory);
        this.log = log;
        this.utcNow = utcNow;
        this.every = every;
        this.retryAfter = retryAfter;
        this.longestWait = longestWait;
        thread = new Thread(Run) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "settings backups" };
    }

    /// <summary>Backups this schedule made, the quit's one included.</summary>
    public int Made { get; private set; }

    public void Start() => thread.Start();

    private void Run()
    {
        try
        {
            SettingsBackup.RemoveLeftovers(dataDirectory);
            var due = FirstDue();
            while (!stop.IsCancellationRequested)
            {
                var now = utcNow();
                if (now < due)
                {
                    var wait = due - now;
                    stop.Token.WaitHandle.WaitOne(wait < longestWait ? wait : longestWait);
                    continue;
                }
                due = (BackUp() ? now + every : now + retryAfter);
            }
        }
        catch (Exception e)
        {
            // Backups are a safety net: whatever goes wrong here, the game goes on.
            log($"settings backups stopped: {e}");
        }
    }

    /// <summary>Now, unless the newest real backup is younger than the interval.</summary>
    private DateTime FirstDue()
    {
        var now = utcNow();
        var ranked = BackupPruning.Ranked(BackupFile.In(Path.Combine(dataDirectory, SettingsBackup.DirectoryName)), now);
        if (ranked.Count == 0 || ranked[0].TimeUtc > now + BackupPruning.Slack) return now;
        var next = ranked[0].TimeUtc + every;
        return next < now ? now : next;
    }

    private bool BackUp()
    {
        var made = SettingsBackup.Make(dataDirectory, utcNow(), log) is not null;
        if (made) Made++;
        return made;
    }

    /// <summary>Stops the thread after any backup in progress; call before the store closes.</summary>
    public void Stop()
    {
        stop.Cancel();
        if (thread.IsAlive) thread.Join();
    }

    /// <summary>Stops the thread if still running, then makes the quit's backup: call once the store is closed.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Stop();
        BackUp();
        stop.Dispose();
    }
}
