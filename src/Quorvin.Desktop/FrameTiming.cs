namespace Quorvin.Desktop;

/// <summary>
/// One frame of the host, in milliseconds: the engine's update (with input and audio), the draw (with presenting it
/// and the window's events), the wait the pacer held before it, and the whole frame from start to next start.
/// </summary>
public readonly record struct FrameTiming(int Frame, string Scene, float UpdateMs, float DrawMs, float WaitMs, float TotalMs)
{
    /// <summary>The frame's own time, without the pacer's wait: what a stall makes long.</summary>
    public float BusyMs => TotalMs - WaitMs;
}
