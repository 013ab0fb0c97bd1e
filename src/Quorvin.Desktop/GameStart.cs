using Quorvin.Engine.Storage;

namespace Quorvin.Desktop;

/// <summary>
/// The game's own start: the session (the log, the store and its backups, the runtime with the game installed),
/// the first scene asked for and the driver of its frames, and in a window its first frame (see
/// <see cref="EarlyFirstFrame"/>). A windowed run makes it on a worker thread while the main thread starts SDL and
/// the GL device; a headless run makes it at once, on the main thread. Nothing else touches the session until
/// <see cref="Join"/> hands it to the main thread, which alone touches it from then on.
/// </summary>
public sealed class GameStart : IDisposable
{
    private readonly Task<(GameSession Session, FrameDriver Driver)> making;
    private readonly HostOptions options;

    private GameStart(Task<(GameSession, FrameDriver)> making, HostOptions options)
    {
        this.making = making;
        this.options = options;
    }

    /// <summary>
    /// Starts making the session on a data directory this run holds (see <see cref="GameSession.Lock"/>);
    /// <paramref name="drive"/> makes the driver of its frames, on the same thread.
    /// </summary>
    public static GameStart Begin(DataDirectoryLock dataLock, HostOptions options, string firstScene, Func<GameSession, FrameDriver> drive)
    {
        if (!options.Headless) return new GameStart(Task.Run(() => Make(dataLock, options, firstScene, drive)), options);
        try { return new GameStart(Task.FromResult(Make(dataLock, options, firstScene, drive)), options); }
        catch (Exception ex) { return new GameStart(Task.FromException<(GameSession, FrameDriver)>(ex), options); }
    }

    /// <summary>
    /// Waits for the start and hands its driver (and the runtime) to the calling thread. A data directory that failed
    /// to open throws <see cref="StartFailedException"/>; anything else the start threw is thrown again as it was.
    /// </summary>
    public FrameDriver Join()
    {
        try { return making.GetAwaiter().GetResult().Driver; }
        catch (Exception ex) when (StartupChecks.IsDataDirectoryFault(ex))
        {
            throw new StartFailedException(StartupChecks.Unopenable(options.DataDirectory, ex), StartupChecks.UnusableEnvironment);
        }
    }

    private static (GameSession, FrameDriver) Make(DataDirectoryLock dataLock, HostOptions options, string firstScene,
        Func<GameSession, FrameDriver> drive)
    {
        var session = GameSession.Open(dataLock, options);
        try
        {
            var runtime = session.Runtime;
            if (!options.Headless) ArtSetup.Configure(runtime, options, DataPaths.DefaultCacheDirectory());
            // Read from the disk caches, the first scene's pictures and sounds stay in use: no collection until its first frame.
            if (!options.Headless && !runtime.SceneManager.AssetsOf(firstScene).Any(runtime.Resources.MustMake))
                Platform.StartCollections.HoldOff();
            runtime.SceneManager.LoadScene(firstScene);
            // A window's run on a fixed clock is a script: a scene switch must come on the same frame however fast the machine bakes.
            if (!options.Headless && options.FixedDt != null) runtime.SceneManager.SynchronousBaking = true;
            var driver = drive(session);
            if (EarlyFirstFrame.Applies(options)) EarlyFirstFrame.Run(driver);
            return (session, driver);
        }
        catch
        {
            session.Dispose();
            throw;
        }
    }

    /// <summary>Closes the session, once it is made, whether or not it was ever joined.</summary>
    public void Dispose()
    {
        try { making.Wait(); }
        catch (AggregateException) { return; }
        making.Result.Session.Dispose();
    }
}
