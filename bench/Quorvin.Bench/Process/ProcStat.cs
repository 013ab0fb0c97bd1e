using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorvin.Bench.Process;

/// <summary>
/// A running process's CPU time as Linux's /proc/PID/stat has it (user + system, all its threads, its GPU driver's
/// included), and a polite stop for it.
/// </summary>
public static class ProcStat
{
    private const int ScClkTck = 2;
    private const int SigTerm = 15;

    public static bool Available => OperatingSystem.IsLinux() && Directory.Exists("/proc/self");

    /// <summary>Seconds of CPU the process has used so far, or NaN once it is gone.</summary>
    public static double CpuSeconds(int pid)
    {
        string stat;
        try { stat = File.ReadAllText($"/proc/{pid}/stat"); }
        catch (IOException) { return double.NaN; }
        // The command name in brackets may hold spaces; the fields after its closing bracket start at field 3.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return ticks / (double)sysconf(ScClkTck);
    }

    /// <summary>SIGTERM: the game quits as on Ctrl+C, writing its log line and frame statistics.</summary>
    // A process already gone is as good as ended.
    public static void Terminate(int pid) => _ = kill(pid, SigTerm);

    [DllImport("libc")]
    private static extern long sysconf(int name);

    [DllImport("libc")]
    private static extern int kill(int pid, int signal);
}
