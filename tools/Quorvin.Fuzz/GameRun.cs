using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Quorvin.Fuzz;

/// <summary>One run of the real game, headless, on a fresh data directory, with a script; and what went wrong in it.</summary>
public sealed record GameRun(int Seed, string Scene, int Events, int Frames, float FrameTime, (int Width, int Height) Window)
{
    /// <summary>How the run can be repeated by hand (with the script the failure report names).</summary>
    public string Arguments(string dataDir, string script) => string.Create(CultureInfo.InvariantCulture,
        $"--data-dir \"{dataDir}\" --headless --scene \"{Scene}\" --input \"{script}\" --frames {Frames} --fixed-dt {FrameTime} --seed {Seed} --window {Window.Width}x{Window.Height}");

    /// <summary>Runs the game; returns the problems seen (empty when the run was clean) and the wall time.</summary>
    public (IReadOnlyList<string> Problems, TimeSpan Took) Execute(string gamePath, string dataDir, string script)
    {
        var clock = Stopwatch.StartNew();
        var psi = new ProcessStartInfo("dotnet", $"\"{gamePath}\" {Arguments(dataDir, script)}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var problems = new List<string>();
        var stderr = new StringBuilder();
        using (var p = Process.Start(psi)!)
        {
            p.OutputDataReceived += (_, _) => { };
            p.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (stderr) stderr.AppendLine(e.Data); };
            p.BeginOutputReadLine();
            p.BeginErrorReadLine();
            // Headless frames take well under a millisecond; a run far slower than that has hung.
            var timeout = TimeSpan.FromSeconds(120) + TimeSpan.FromMilliseconds(5.0 * Frames);
            if (!p.WaitForExit(timeout))
            {
                p.Kill(true);
                problems.Add($"did not exit within {timeout.TotalSeconds:0} s");
            }
            p.WaitForExit();
            if (p.HasExited && p.ExitCode != 0) problems.Add($"exit code {p.ExitCode}");
        }
        lock (stderr)
            if (stderr.ToString().Contains("Unhandled exception", StringComparison.Ordinal)) problems.Add("stderr: " + First(stderr.ToString(), 2000));
        problems.AddRange(LoggedErrors(dataDir));
        return (problems, clock.Elapsed);
    }

    /// <summary>The scenes the run went through, in the order they were loaded (the log's scene lines).</summary>
    public static IReadOnlyList<string> ScenesLoaded(string dataDir) =>
        LogLines(dataDir).Select(l => l.Line).Where(l => l.Contains(SceneLine, StringComparison.Ordinal))
            .Select(l => l[(l.IndexOf(SceneLine, StringComparison.Ordinal) + SceneLine.Length)..]).ToList();

    private const string SceneLine = "Scene loaded: ";

    /// <summary>Every error or exception line of the log, the rotated files included.</summary>
    private static IEnumerable<string> LoggedErrors(string dataDir)
    {
        foreach (var (file, line) in LogLines(dataDir))
            if (line.Contains("ERROR", StringComparison.Ordinal) || line.Contains("Exception", StringComparison.Ordinal))
                yield return $"{file}: {First(line, 2000)}";
    }

    /// <summary>The log's lines, oldest file first (quorvin.log.3 ... quorvin.log).</summary>
    private static IEnumerable<(string File, string Line)> LogLines(string dataDir)
    {
        if (!Directory.Exists(dataDir)) yield break;
        foreach (var file in Directory.GetFiles(dataDir, "quorvin.log*").OrderByDescending(f => f.Length).ThenByDescending(f => f, StringComparer.Ordinal))
            foreach (var line in File.ReadLines(file))
                yield return (Path.GetFileName(file), line);
    }

    private static string First(string text, int n) => text.Length <= n ? text : text[..n] + "...";
}
