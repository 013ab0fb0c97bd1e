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

using var session = GameSession.Open(options, out var refusal);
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
Console.CancelKeyPress += (_, e) =>
{
    e.Cancel = true;
    driver.RequestQuit();
};
// A session's logout or a service manager stops the game with SIGTERM: quit as on Ctrl+C, so the store closes (and syncs).
using var terminate = System.Runtime.InteropServices.PosixSignalRegistration.Create(
    System.Runtime.InteropServices.PosixSignal.SIGTERM, context =>
    {
        context.Cancel = true;
        driver.RequestQuit();
    });
return options.Headless ? HeadlessHost.Run(driver) : WindowHost.Run(driver);
