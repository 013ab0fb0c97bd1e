using Quorvin.Engine.Core;
using Quorvin.Engine.Diagnostics;

namespace Quorvin.Desktop;

/// <summary>
/// What every host does around a frame, windowed or headless: the frame time (fixed or wall clock), the scripted
/// input, when the run ends, the frame times, and the dump and frame statistics at the end.
/// </summary>
public sealed class FrameDriver
{
    private readonly InputScriptPlayer? script;
    /// <summary>Set from any thread; the frame's own thread passes it on to the game (see <see cref="RequestQuit"/>).</summary>
    private volatile bool quitAsked;

    public FrameDriver(GameRuntime runtime, HostOptions options, InputScript? script = null)
    {
        Runtime = runtime;
        Options = options;
        if (script != null) this.script = new InputScriptPlayer(script);
        Meter = new FrameMeter(options.FrameStats == null ? null : new FrameStats(options.Frames ?? FrameStats.DefaultCapacity));
    }

    public GameRuntime Runtime { get; }
    public HostOptions Options { get; }
    /// <summary>Times every frame; the host marks its parts.</summary>
    public FrameMeter Meter { get; }
    /// <summary>Frames completed so far.</summary>
    public int Frame { get; private set; }
    /// <summary>The run is over: the host stops and exits with <see cref="ExitCode"/>.</summary>
    public bool Done { get; private set; }
    public int ExitCode { get; private set; }
    /// <summary>This frame ends the run: the host saves its screenshot of it.</summary>
    public bool IsLastFrame => Runtime.QuitRequested;
    /// <summary>A script plays the pointer and keys, so the host must not feed its own.</summary>
    public bool ScriptDrivesInput => script != null;

    public float DeltaFor(float wallSeconds) => Options.FixedDt ?? wallSeconds;

    /// <summary>Before the engine's frame: scripted input and the frame limit. False when the run must stop now.</summary>
    public bool BeforeFrame()
    {
        if (Done) return false;
        if (quitAsked) Runtime.Quit();
        var number = Frame + 1;
        try { script?.Apply(number, Runtime); }
        catch (ScriptTargetMissingException ex)
        {
            Fail(ex.Message, 3);
            return false;
        }
        if (Options.Frames is { } limit && number >= limit) Runtime.Quit();
        return true;
    }

    /// <summary>After the engine's end of frame: count it and see whether the game has quit.</summary>
    public void AfterFrame()
    {
        Frame++;
        if (Runtime.HasQuit) Done = true;
    }

    /// <summary>
    /// The window was closed, or a signal asked the run to stop: callable from any thread, at any moment. The game is
    /// asked to quit at the start of its next frame, on the thread that runs it, and that frame is its last.
    /// </summary>
    public void RequestQuit() => quitAsked = true;

    /// <summary>Ends a run that cannot go on: the message goes to stderr and the log, the game still quits cleanly.</summary>
    public void Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        Runtime.Log.Error(message);
        ExitCode = exitCode;
        Done = true;
        if (!Runtime.HasQuit)
        {
            Runtime.Quit();
            Runtime.EndFrame();
        }
    }

    /// <summary>Called once when the host stops: makes sure the quit calls ran, then writes the dump and the frame statistics.</summary>
    public void Finish()
    {
        if (!Runtime.HasQuit)
        {
            Runtime.Quit();
            Runtime.EndFrame();
        }
        Meter.Finish();
        if (Options.Dump is { } dump) WriteOut("the dump", dump, path => SceneDump.WriteFile(Runtime, path));
        if (Options.FrameStats is { } stats && Meter.Run is { } run) WriteOut("the frame statistics", stats, run.WriteFile);
    }

    private void WriteOut(string what, string path, Action<string> write)
    {
        try { write(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Could not write {what} '{path}': {ex.Message}");
            if (ExitCode == 0) ExitCode = 1;
        }
    }
}
