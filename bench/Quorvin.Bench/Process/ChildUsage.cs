using System.Runtime.InteropServices;

namespace Quorvin.Bench.Process;

/// <summary>
/// The CPU time (user + system) of this process's finished and reaped children, as the kernel accounts it; the
/// difference across one child's run is that child's CPU time, its GPU driver's threads included.
/// </summary>
public static class ChildUsage
{
    private const int RusageChildren = -1;

    public static bool Available => OperatingSystem.IsLinux();

    /// <summary>Seconds of CPU used by reaped children so far (0 where the platform does not say).</summary>
    public static double CpuSeconds()
    {
        if (!Available) return 0;
        // struct rusage on 64-bit Linux: two timevals (seconds, microseconds) then fourteen longs.
        var usage = new long[18];
        if (getrusage(RusageChildren, usage) != 0) return 0;
        return usage[0] + usage[1] / 1e6 + usage[2] + usage[3] / 1e6;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int getrusage(int who, [Out] long[] usage);
}
