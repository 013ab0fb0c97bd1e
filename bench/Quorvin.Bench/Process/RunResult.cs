namespace Quorvin.Bench.Process;

/// <summary>One finished run of a program: its exit code, wall and CPU seconds, and what it printed.</summary>
public readonly record struct RunResult(int ExitCode, double WallSeconds, double CpuSeconds, string StdErr, string StdOut)
{
    public static RunResult Run(string file, IReadOnlyList<string> args, int timeoutSeconds = 300, bool captureOut = false)
    {
        var psi = new System.Diagnostics.ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in args) psi.ArgumentList.Add(a);
        var cpuBefore = ChildUsage.CpuSeconds();
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        using var p = System.Diagnostics.Process.Start(psi)!;
        var stderr = p.StandardError.ReadToEndAsync();
        var stdout = p.StandardOutput.ReadToEndAsync();
        if (!p.WaitForExit(timeoutSeconds * 1000))
        {
            p.Kill(true);
            throw new TimeoutException($"{file} {string.Join(' ', args)} did not exit within {timeoutSeconds} s");
        }
        p.WaitForExit();
        var wall = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;
        return new RunResult(p.ExitCode, wall, ChildUsage.CpuSeconds() - cpuBefore, stderr.Result, captureOut ? stdout.Result : "");
    }
}
