using Quorvin.Engine.Storage;

namespace Quorvin.Desktop;

/// <summary>
/// The game's own start: the session (the log, the store and its backups, the runtime with the game installed)
/// and the first scene asked for. A windowed run makes it on a worker thread while the main thread starts SDL and
/// the GL device; a headless run makes it at once, on the main thread. Nothing else touches the session until
/// <see cref="Join"/> hands it to the main thread, which alone touches it from then on.
/// </summary>
public sealed class GameStart : IDisposable
{
    private readonly Task<GameSession> making;
    private readonly HostOptions options;

    private GameStart(Task<GameSession> making, HostOptions options)
    {
        this.making = making;
        this.options = options;
    }

    /// <summary>Starts making the session on a data directory this run holds (see <see cref="GameSession.Lock"/>).</summary>
    public static GameStart Begin(DataDirectoryLock dataLock, HostOptions options, string firstScene)
    {
        if (!options.Headless) return new GameStart(Task.Run(() => Make(dataLock, options, firstScene)), options);
        try { return new GameStart(Task.FromResult(Make(dataLock, options, firstScene)), options); }
        catch (Exception ex) { return new GameStart(Task.FromException<GameSession>(ex), options); }
    }

    /// <summary>
    /// Waits for the session and hands it to the calling thread. A data directory that failed to open throws
    /// <see cref="StartFailedException"/>; anything else the start threw is thrown again as it was.
    /// </summary>
    public GameSession Join()
    {
        try { return making.GetAwaiter().GetResult(); }
        catch (Exception ex) when (StartupChecks.IsDataDirectoryFault(ex))
        {
            throw new StartFailedException(StartupChecks.Unopenable(options.DataDirectory, ex), StartupChecks.UnusableEnvironment);
        }
    }

    private static GameSession Make(DataDirectoryLock dataLock, HostOptions options, string firstScene)
    {
        var session = GameSession.Open(dataLock, options);
        var runtime = session.Runtime;
        if (!options.Headless) ArtSetup.Configure(runtime, options, DataPaths.DefaultCacheDirectory());
        runtime.SceneManager.LoadScene(firstScene);
        if (!options.Headless) runtime.SceneManager.WarmCache();
        return session;
    }

    /// <summary>Closes the session, once it is made, whether or not it was ever joined.</summary>
    public void Dispose()
    {
        try { making.Wait(); }
        catch (AggregateException) { return; }
        making.Result.Dispose();
    }
}
