using System.Diagnostics;

namespace Quorvin.Desktop;

/// <summary>
/// Times the host's frames: the host marks the start of a frame, the end of the pacer's wait and the end of the
/// update; the rest until the next start is the draw. Each finished frame goes to the recent history (for the
/// on-screen graph) and, when asked for, to the run's statistics file.
/// </summary>
public sealed class FrameMeter
{
    /// <summary>Frames the on-screen graph shows.</summary>
    public const int RecentFrames = 120;

    private long start;
    private long waited;
    private long updated;
    private bool open;
    private int frame;
    private string scene = "";

    public FrameMeter(FrameStats? run = null) => Run = run;

    public FrameStats Recent { get; } = new(RecentFrames);
    /// <summary>The whole run's statistics, written at quit; null when not asked for.</summary>
    public FrameStats? Run { get; }

    /// <summary>A frame starts: the one before it ends here.</summary>
    public void BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        Close(now);
        start = waited = updated = now;
        open = true;
    }

    public void AfterWait() => waited = updated = Stopwatch.GetTimestamp();

    public void AfterUpdate(string? sceneName)
    {
        updated = Stopwatch.GetTimestamp();
        scene = sceneName ?? "";
    }

    /// <summary>A frame with nothing drawn ends now, rather than at the next one's start.</summary>
    public void EndFrame() => Close(Stopwatch.GetTimestamp());

    /// <summary>The run ends: the last frame ends now.</summary>
    public void Finish() => EndFrame();

    private void Close(long now)
    {
        if (!open) return;
        open = false;
        frame++;
        var timing = new FrameTiming(frame, scene, Ms(updated - waited), Ms(now - updated), Ms(waited - start), Ms(now - start));
        Recent.Record(timing);
        Run?.Record(timing);
    }

    private static float Ms(long ticks) => (float)(ticks * 1000.0 / Stopwatch.Frequency);
}
