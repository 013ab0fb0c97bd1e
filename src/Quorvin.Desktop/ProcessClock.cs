namespace Quorvin.Desktop;

/// <summary>Time since this process started, as the system counts it (to its clock tick, 10 ms on Linux).</summary>
public static class ProcessClock
{
    public static double SinceStartMs()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }
}
