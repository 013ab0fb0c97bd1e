using Quorvin.Desktop;
using Quorvin.Engine.Diagnostics;
using Quorvin.Engine.Storage;
using Quorvin.Game;

Quorvin.Desktop.Platform.NativeHeap.Configure();
// Caught from here to the process's end: a stop asked before the game can quit waits for it.
var quitSignals = QuitSignals.Listen();
var parsed = CommandLine.Parse(args, DataPaths.DefaultDataDirectory());
if (parsed.ShowHelp)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
if (parsed.Options is not { } options)
{
    Console.Error.WriteLine($"quorvin: {parsed.Error}");
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}

if (!options.Headless)
{
    Quorvin.Desktop.Platform.SystemFonts.Prefetch();
    StorePrefetch.Start();
}
StartHold.At(StartHold.Start);
InputScript? script = null;
if (options.InputFile != null)
{
    try { script = InputScriptFile.Read(options.InputFile); }
    catch (InputScriptException ex)
    {
        Console.Error.WriteLine($"quorvin: {ex.Message}");
        return 2;
    }
}

if (StartupChecks.Check(options.DataDirectory) is { } unusable)
{
    Console.Error.WriteLine(unusable.Message);
    return unusable.ExitCode;
}
// The main thread decides, before any window opens, everything that ends a run at once: the data directory is
// taken here (a second copy is refused without a window) and the first scene is checked by name.
DataDirectoryLock? dataLock;
string? refusal;
try { dataLock = GameSession.Lock(options, out refusal); }
catch (Exception ex) when (StartupChecks.IsDataDirectoryFault(ex))
{
    Console.Error.WriteLine(StartupChecks.Unopenable(options.DataDirectory, ex));
    return StartupChecks.UnusableEnvironment;
}
if (dataLock == null)
{
    Console.Error.WriteLine(refusal);
    return 1;
}
var firstScene = options.Scene ?? QuorvinGame.FirstScene;
if (!QuorvinGame.SceneNames.Contains(firstScene))
{
    dataLock.Dispose();
    Console.Error.WriteLine($"quorvin: --scene: no scene named '{firstScene}' (scenes: {string.Join(", ", QuorvinGame.SceneNames)})");
    return 2;
}

// A window's run makes the session (and runs its first frame) on a worker while this thread opens the window; the
// window joins it in its Initialize, before it touches the runtime. A headless run makes it here and now.
int exitCode;
using (var start = GameStart.Begin(dataLock, options, firstScene, Drive))
{
    try
    {
        exitCode = options.Headless ? HeadlessHost.Run(start.Join()) : WindowHost.Run(options, () =>
        {
            StartHold.At(StartHold.Join);
            return start.Join();
        });
    }
    catch (StartFailedException ex)
    {
        Console.Error.WriteLine(ex.Message);
        exitCode = ex.ExitCode;
    }
    StartHold.At(StartHold.End);
}
return exitCode;

FrameDriver Drive(GameSession session)
{
    var driver = new FrameDriver(session.Runtime, options, script);
    quitSignals.Forward(driver.RequestQuit);
    return driver;
}
