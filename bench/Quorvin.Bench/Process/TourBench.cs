/*
 * Writes two input scripts, plays them through the game in child processes and prints markdown
 * tables of memory and frame times. Each game run leaves a JSON file of frame times, which is read
 * back into an array of scene name and busy time; scene switches are then found by comparing
 * neighbouring frames. The runs depend on their order, since they share one cache directory, and
 * the bare program's result must exist before any table row is printed.
 */
using System.Globalization;
using System.Text.Json;

namespace Quorvin.Bench.Process;

/// <summary>
/// The game's window touring every scene (see <see cref="TourScript"/>), paced as a player's: its peak memory after
/// one tour and after many against the bare program's, and its longest frames around each switch, on a fresh cache
/// (first visits bake) and on a warm one. Needs a display.
/// </summary>
public static class TourBench
{
    /// <summary>Frames counted as a switch's: those before it (while the next scene is made and uploaded) and after.</summary>
    private const int Before = 30, After = 10;

    public static void Run(Programs p, string work, int tours)
    {
        // The cache sits under the work directory, so the first run is a fresh one only if no
        // earlier cache is left there.
        var env = new Dictionary<string, string> { ["XDG_CACHE_HOME"] = Path.Combine(work, "tour-cache") };
        var data = Path.Combine(work, "tour-data");
        var one = Path.Combine(work, "tour-1.txt");
        var many = Path.Combine(work, $"tour-{tours}.txt");
        var frames = TourScript.Write(one, 1);
        var manyFrames = TourScript.Write(many, tours);

        (RunResult Run, Frame[] Frames) Game(string script, int count)
        {
            // Every run writes to this same path, so its frames are read before the next run
            // starts.
            var stats = Path.Combine(work, "tour-frames.json");
            // The time limit grows with the script: one tour is 60 + 14 * 100 = 1460 frames, which
            // gives 120 + 73 = 193 seconds.
            var r = RunResult.Run("dotnet", [p.GameDll, "--data-dir", data, "--scene", "Main", "--mute", "--window", Programs.Window, "--input", script, "--frame-stats", stats],
                timeoutSeconds: 120 + count / 20, environment: env);
            if (r.ExitCode != 0) throw new InvalidOperationException($"a tour exited with {r.ExitCode}: {r.StdErr}");
            return (r, Read(stats));
        }

        // The same script runs twice: the first run fills the cache that the second and the
        // many-tour run then find.
        var cold = Game(one, frames);
        var warm = Game(one, frames);
        var toured = Game(many, manyFrames);
        var bare = RunResult.Run("dotnet", [p.BareDll, "--frames", frames.ToString(CultureInfo.InvariantCulture)]);

        Console.WriteLine($"touring every room and minigame ({frames} frames a tour, paced), against the bare program run as many frames");
        Console.WriteLine("| run | peak MiB | ratio to the bare program | longest switch frame ms (scene) | longest frame past start-up ms |");
        Console.WriteLine("|---|---:|---:|---|---:|");
        Row("1 tour, fresh cache", cold);
        Row("1 tour, warm cache", warm);
        Row($"{tours} tours, warm cache", toured);
        Console.WriteLine($"| bare program | {bare.PeakMiB:0} | 1 | | |");
        Console.WriteLine();
        Console.WriteLine("longest frame around each switch (busy: update + draw, ms), first tour");
        Console.WriteLine("| scene entered | fresh cache | warm cache |");
        Console.WriteLine("|---|---:|---:|");
        var coldSwitches = Switches(cold.Frames);
        var warmSwitches = Switches(warm.Frames);
        // Both lists come from the same script, so equal indexes mean the same switch; the shorter
        // length bounds the loop.
        for (var i = 0; i < Math.Min(coldSwitches.Count, warmSwitches.Count); i++)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {coldSwitches[i].Scene} | {coldSwitches[i].Longest:0.0} | {warmSwitches[i].Longest:0.0} |"));

        void Row(string name, (RunResult Run, Frame[] Frames) run)
        {
            var switches = Switches(run.Frames);
            var worst = switches.MaxBy(s => s.Longest);
            // The first three frames are left out as start-up; if nothing remains, the result is
            // NaN instead of an exception.
            var steady = run.Frames.Skip(3).Select(f => f.Busy).DefaultIfEmpty(double.NaN).Max();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {name} | {run.Run.PeakMiB:0} | {run.Run.PeakMiB / bare.PeakMiB:0.00} | {worst.Longest:0.0} ({worst.Scene}) | {steady:0.0} |"));
        }
    }

    private readonly record struct Frame(string Scene, double Busy);

    /// <summary>Each scene change past the first scene, with the longest frame around it.</summary>
    private static List<(string Scene, double Longest)> Switches(Frame[] frames)
    {
        var result = new List<(string, double)>();
        for (var i = 1; i < frames.Length; i++)
        {
            if (frames[i].Scene == frames[i - 1].Scene) continue;
            // The window is cut at frame 3 and at the end of the run: a switch at frame 20 covers
            // frames 3 to 29, one at 160 covers 130 to 169.
            var from = Math.Max(3, i - Before);
            var to = Math.Min(frames.Length, i + After);
            result.Add((frames[i].Scene, frames[from..to].Max(f => f.Busy)));
        }
        return result;
    }

    private static Frame[] Read(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        return doc.RootElement.GetProperty("frames").EnumerateArray()
            .Select(f => new Frame(f.GetProperty("scene").GetString() ?? "", f.GetProperty("update_ms").GetDouble() + f.GetProperty("draw_ms").GetDouble()))
            .ToArray();
    }
}
