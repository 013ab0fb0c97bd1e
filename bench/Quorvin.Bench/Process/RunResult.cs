namespace Quorvin.Bench.Process;

/// <summary>
/// One finished run of a program: its exit code, wall and CPU seconds, its peak resident memory (NaN where GNU time is
/// not installed to read it) and what it printed.
/// </summary>
public readonly record struct RunResult(int ExitCode, double WallSeconds, double CpuSeconds, double PeakMiB, string StdErr, string StdOut)
{
    private const string GnuTime = "/usr/bin/time";

    public static RunResult Run(string file, IReadOnlyList<string> args, int timeoutSeconds = 300, bool captureOut = false,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        // GNU time reports the child's own peak; its CPU time is still counted through ours.
        var peakFile = File.Exists(GnuTime) ? Path.GetTempFileName() : null;
        var psi = new System.Diagnostics.ProcessStartInfo(peakFile != null ? GnuTime : file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) psi.Environment[name] = value;
        if (peakFile != null)
            foreach (var a in new[] { "-f", "%M", "-o", peakFile, file }) psi.ArgumentList.Add(a);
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
        return new RunResult(p.ExitCode, wall, ChildUsage.CpuSeconds() - cpuBefore, ReadPeak(peakFile), stderr.Result,
            captureOut ? stdout.Result : "");
    }

    private static double ReadPeak(string? path)
    {
        if (path == null) return double.NaN;
        try
        {
            var last = File.ReadLines(path).LastOrDefault(l => l.Trim().Length > 0)?.Trim();
            return double.TryParse(last, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var kib)
                ? kib / 1024
                : double.NaN;
        }
        finally { File.Delete(path); }
    }
}
