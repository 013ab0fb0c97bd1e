using Quorvin.Desktop;
using Quorvin.Engine.Diagnostics;
using Quorvin.Game;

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

if (!options.Headless) Quorvin.Desktop.Platform.SystemFonts.Prefetch();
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
GameSession? opened;
string? refusal;
try { opened = GameSession.Open(options, out refusal); }
catch (Exception ex) when (StartupChecks.IsDataDirectoryFault(ex))
{
    Console.Error.WriteLine(StartupChecks.Unopenable(options.DataDirectory, ex));
    return StartupChecks.UnusableEnvironment;
}
using var session = opened;
if (session == null)
{
    Console.Error.WriteLine(refusal);
    return 1;
}
var runtime = session.Runtime;
var firstScene = options.Scene ?? QuorvinGame.FirstScene;
if (!runtime.SceneManager.Exists(firstScene))
{
    Console.Error.WriteLine($"quorvin: --scene: no scene named '{firstScene}' (scenes: {string.Join(", ", runtime.SceneManager.SceneNames)})");
    return 2;
}
if (!options.Headless) ArtSetup.Configure(runtime, options, DataPaths.DefaultCacheDirectory());
runtime.SceneManager.LoadScene(firstScene);
if (!options.Headless) runtime.SceneManager.WarmCache();

var driver = new FrameDriver(runtime, options, script);
using var quitSignals = new QuitSignals(driver.RequestQuit);
return options.Headless ? HeadlessHost.Run(driver) : WindowHost.Run(driver);
