using Quorvin.Desktop;
using Quorvin.Desktop.Platform;
using Quorvin.Desktop.Rendering;
using Quorvin.Engine.Diagnostics;

NativeHeap.Configure();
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
    SoftwareGlThreads.Configure();
    TextFaces.Prefetch();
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

// Everything that ends a run at once is decided before any window shows: a data directory that cannot be used or
// that another copy holds, an unknown first scene. A window's run decides it on a worker while this thread starts
// SDL (no window shows before the game is admitted), and that worker then makes the session and runs its first
// frame while this thread opens the window and the GL device; the window joins it in its Initialize. A headless run
// does it all here and now.
if (options.Headless)
{
    var admission = Admission.Decide(options);
    if (!admission.Admitted) return Refuse(admission);
    using var start = GameStart.Begin(admission.Lock!, options, admission.FirstScene, Drive);
    return Host(() => HeadlessHost.Run(start.Join()))!.Value;
}

var admitting = Task.Run(() =>
{
    var admission = Admission.Decide(options);
    return (Admission: admission, Start: admission.Admitted ? GameStart.Begin(admission.Lock!, options, admission.FirstScene, Drive) : null);
});
Admission? windowAdmission = null;
GameStart? windowStart = null;
bool Admitted()
{
    (windowAdmission, windowStart) = admitting.GetAwaiter().GetResult();
    return windowAdmission.Admitted;
}
int? ran;
try
{
    ran = Host(() => WindowHost.Run(options, Admitted, () =>
    {
        StartHold.At(StartHold.Join);
        return windowStart!.Join();
    }));
}
finally
{
    // The session closes however the window's run ended (once its start is made); a fault of the admission itself
    // is thrown where the window asks for it.
    try { admitting.GetAwaiter().GetResult().Start?.Dispose(); }
    catch (Exception) when (admitting.IsFaulted) { }
}
return ran ?? Refuse(windowAdmission!);

// The run's exit code (null: a window's run not admitted); a start that failed says why. The run is over here.
int? Host(Func<int?> run)
{
    int? code;
    try { code = run(); }
    catch (StartFailedException ex)
    {
        Console.Error.WriteLine(ex.Message);
        code = ex.ExitCode;
    }
    StartHold.At(StartHold.End);
    return code;
}

int Refuse(Admission refused)
{
    Console.Error.WriteLine(refused.Refusal);
    return refused.ExitCode;
}

FrameDriver Drive(GameSession session)
{
    var driver = new FrameDriver(session.Runtime, options, script);
    quitSignals.Forward(driver.RequestQuit);
    return driver;
}
