using System.Globalization;

namespace Quorvin.Bench.Process;

/// <summary>
/// The CPU a paced window uses: the game started in a scene (its frames paced, no fixed clock), left to warm up,
/// then its CPU time read from /proc over a stretch of wall time, as cores (CPU seconds per wall second). The
/// game's log line about rendering (draw calls, quads, covered and blended pixels) follows each scene. With an item
/// to move, the game's renderer moves the draw items of that name a little every frame (something moving among the
/// still layers).
/// </summary>
public static class CoreUse
{
    public static void Run(Programs p, string work, IReadOnlyList<string> scenes, int runs, double warmup, double seconds, string? window,
        string? move)
    {
        Console.WriteLine($"CPU of a paced window: {warmup:0} s of warm-up, then {seconds:0} s measured from /proc; {runs} run(s) each; median (min..max)");
        Console.WriteLine($"the game: {p.GameDll}" + (move != null ? $", moving \"{move}\"" : ""));
        Console.WriteLine("| scene | cores | game fps | rendering (the game's log at quit, last run) |");
        Console.WriteLine("|---|---|---|---|");
        foreach (var scene in scenes)
        {
            var cores = new List<double>();
            var fps = new List<double>();
            var rendering = "";
            for (var i = 0; i < runs; i++)
            {
                var data = Path.Combine(work, $"cores-{scene.Replace(' ', '_')}-{i}");
                var stats = Path.Combine(work, "cores-frames.json");
                var (c, frames) = Measure(p, data, scene, warmup, seconds, window, stats, move);
                cores.Add(c);
                fps.Add(frames);
                rendering = RenderingLine(Path.Combine(data, "quorvin.log"));
            }
            Console.WriteLine($"| {scene} | {Figures.Spread(cores, "0.00")} | {Figures.Spread(fps, "0")} | {rendering} |");
        }
    }

    private static (double Cores, double Fps) Measure(Programs p, string data, string scene, double warmup, double seconds,
        string? window, string stats, string? move)
    {
        var psi = new System.Diagnostics.ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        string[] args = [p.GameDll, "--data-dir", data, "--scene", scene, "--mute", "--frame-stats", stats];
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.ArgumentList.Add("--window");
        psi.ArgumentList.Add(window ?? Programs.Window);
        if (move != null) psi.Environment[Quorvin.Desktop.Rendering.SceneRenderer.MoverVariable] = move;
        using var game = System.Diagnostics.Process.Start(psi)!;
        var stderr = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();
        try
        {
            Thread.Sleep(TimeSpan.FromSeconds(warmup));
            var cpu0 = ProcStat.CpuSeconds(game.Id);
            var t0 = System.Diagnostics.Stopwatch.GetTimestamp();
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            var cpu1 = ProcStat.CpuSeconds(game.Id);
            var wall = System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalSeconds;
            if (double.IsNaN(cpu0) || double.IsNaN(cpu1)) throw new InvalidOperationException($"\"{scene}\" ended early: {stderr.Result}");
            ProcStat.Terminate(game.Id);
            if (!game.WaitForExit(60_000)) throw new TimeoutException($"\"{scene}\" did not quit on SIGTERM");
            var frames = FrameStatsFile.TryRead(stats)?.TotalMs ?? [];
            // Frames per second of the steady part: the mean frame of the last half.
            var tail = frames.Skip(frames.Length / 2).ToArray();
            var fps = tail.Length > 0 ? 1000 / tail.Average() : double.NaN;
            return ((cpu1 - cpu0) / wall, fps);
        }
        finally
        {
            if (!game.HasExited) game.Kill(true);
        }
    }

    private static string RenderingLine(string log)
    {
        if (!File.Exists(log)) return "-";
        var line = File.ReadLines(log).LastOrDefault(l => l.Contains("Rendering:", StringComparison.Ordinal));
        if (line == null) return "-";
        var text = line[line.IndexOf("Rendering:", StringComparison.Ordinal)..];
        var cut = text.IndexOf(" over ", StringComparison.Ordinal);
        return (cut > 0 ? text[..cut] : text).Replace("|", "/", StringComparison.Ordinal);
    }

    public static double Seconds(string s) => double.Parse(s, CultureInfo.InvariantCulture);
}
