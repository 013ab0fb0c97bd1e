/*
 * Drives the game as child processes. A first pass starts each scene for three frames and collects
 * the screen points of its active objects; the main pass then writes a script aimed at those
 * points for each seed and scene and plays it through GameRun. Both passes run in parallel, so
 * shared lists, counters and the output are touched under locks. Each run owns a temporary data
 * directory, which is deleted after success and moved to the keep directory after failure.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Quorvin.Engine.Core;
using Quorvin.Engine.Storage;
using Quorvin.Game;

namespace Quorvin.Fuzz;

/// <summary>
/// Runs the real game headless on every scene with random scripted input, one run per scene and seed, and reports
/// each run with its seed as it ends. A run fails on a non-zero exit, a hang, or any error or exception in its log.
/// </summary>
public static class FuzzHarness
{
    /// <summary>
    /// Events counts script lines written, including those a run that ended early didn't reach;
    /// Runs includes the failed ones.
    /// </summary>
    public sealed record Summary(int Runs, long Events, IReadOnlyList<string> Failures);

    public static Summary Run(FuzzOptions options, TextWriter output)
    {
        var scenes = options.Scenes.Count > 0 ? options.Scenes : AllScenes();
        var targets = Targets(options, scenes, output);
        // One item for each pair: first seed 5, 3 seeds and 10 scenes give 30 runs with seeds 5 to
        // 7.
        var work = Enumerable.Range(options.FirstSeed, options.Seeds).SelectMany(seed => scenes.Select(scene => (seed, scene))).ToList();
        var failures = new List<string>();
        long events = 0;
        // ParallelOptions throws on 0 and takes -1 as no limit, so a job count below 1 becomes 1.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, options.Jobs) };
        Parallel.ForEach(work, parallel, item =>
        {
            var (seed, scene) = item;
            var random = new Random(HashCode.Combine(seed, StableHash(scene)));
            var frameTime = FrameTimes[random.Next(FrameTimes.Length)];
            var window = Windows[random.Next(Windows.Length)];
            // The reach is the longer side, 960 for a 540x960 window, so random points can fall
            // outside the shorter one.
            var (text, lastFrame) = new ScriptGenerator(random, targets, Math.Max(window.Width, window.Height)).Write(options.EventsPerScene);
            // Each script line ends in a newline, so this also counts a closing quit: 200 events
            // may give 201.
            var lines = text.Count(c => c == '\n');
            // The run goes on 30 frames past the last scripted one, so errors that follow the
            // final input still reach the log.
            var run = new GameRun(seed, scene, lines, lastFrame + 30, frameTime, window);
            var dataDir = Path.Combine(Path.GetTempPath(), "quorvin-fuzz-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(dataDir);
            // Half the runs start on a fresh data directory, half on a saved game.
            var livedIn = random.Next(2) == 0;
            // The save must be in place before Execute starts the game on this directory.
            if (livedIn) LivedInStore.Prepare(dataDir, random);
            var script = Path.Combine(dataDir, "script.txt");
            File.WriteAllText(script, text);
            var (problems, took) = run.Execute(options.GamePath, dataDir, script);
            var head = string.Create(CultureInfo.InvariantCulture,
                $"seed {seed} scene \"{scene}\": {lines} events, {run.Frames} frames at {frameTime} s, {window.Width}x{window.Height}, {(livedIn ? "saved game" : "fresh")}");
            // The game has already run outside the lock, so only the bookkeeping and the printing
            // are serialized, and reports don't interleave.
            lock (failures)
            {
                events += lines;
                if (problems.Count == 0)
                {
                    // The scene list is read from the log in the data directory, so this must come
                    // before the delete.
                    var loads = GameRun.ScenesLoaded(dataDir);
                    output.WriteLine($"{head}: ok in {took.TotalSeconds:0.0} s, {loads.Count} scene loads ({string.Join(", ", loads.Distinct())})");
                    TryDelete(dataDir);
                    // Leaves only this item's lambda; the other runs go on.
                    return;
                }
                // Keep moves the directory, so the repeat command below is built from the new
                // place, not from dataDir.
                var kept = Keep(options.KeepDirectory, dataDir, seed, scene);
                var report = $"{head}: FAILED ({string.Join("; ", problems.Take(3))})\n  kept in {kept}; again: dotnet \"{options.GamePath}\" {run.Arguments(Path.Combine(kept, "data"), Path.Combine(kept, "data", "script.txt"))}";
                failures.Add(report);
                output.WriteLine(report);
            }
        });
        output.WriteLine($"{work.Count} runs, {events} events, {failures.Count} failed (seeds {options.FirstSeed} to {options.FirstSeed + options.Seeds - 1}).");
        return new Summary(work.Count, events, failures);
    }

    private static readonly float[] FrameTimes = [0.008f, 0.016f, 0.033f, 0.1f];
    // The default portrait area most often, and sizes a window can take: landscape, tiny, wide, tall.
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (540, 960), (960, 540), (64, 64), (1920, 1080), (300, 2000)];

    /// <summary>The scenes the game registers.</summary>
    public static IReadOnlyList<string> AllScenes()
    {
        // The game is installed in this process on an in-memory store, just to read the registered
        // names; no scene is loaded here.
        var runtime = new GameRuntime(new InMemorySettingsStore());
        Quorvin.Content.GameContent.Install(runtime.Resources);
        QuorvinGame.Install(runtime);
        return runtime.SceneManager.SceneNames.ToList();
    }

    /// <summary>The screen points of every active object in each scene's first frames, so taps often land on something.</summary>
    private static IReadOnlyList<Vector2> Targets(FuzzOptions options, IReadOnlyList<string> scenes, TextWriter output)
    {
        var points = new List<Vector2>();
        Parallel.ForEach(scenes, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, options.Jobs) }, scene =>
        {
            var dataDir = Path.Combine(Path.GetTempPath(), "quorvin-fuzz-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(dataDir);
            var dump = Path.Combine(dataDir, "dump.json");
            var psi = new ProcessStartInfo("dotnet", $"\"{options.GamePath}\" --data-dir \"{dataDir}\" --headless --scene \"{scene}\" --frames 3 --fixed-dt 0.016 --dump \"{dump}\"")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using (var p = Process.Start(psi)!)
            {
                // Both pipes are drained, since a child that fills an unread one would block and
                // never exit.
                p.StandardOutput.ReadToEndAsync();
                p.StandardError.ReadToEndAsync();
                // A dump run gets two minutes. After a kill, the wait below lets the process end
                // before its files are read and deleted.
                if (!p.WaitForExit(120_000)) p.Kill(true);
                p.WaitForExit();
            }
            // Without a dump the scene adds no points, and the pass goes on with those of the
            // others.
            var found = File.Exists(dump) ? ScreenPoints(File.ReadAllText(dump)) : [];
            lock (points) points.AddRange(found);
            if (found.Count == 0) lock (output) output.WriteLine($"scene \"{scene}\": no objects to aim at (the dump run failed)");
            TryDelete(dataDir);
        });
        return points;
    }

    private static List<Vector2> ScreenPoints(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var list = new List<Vector2>();
        foreach (var obj in doc.RootElement.GetProperty("objects").EnumerateArray())
        {
            // Inactive objects are skipped, so their points don't draw taps.
            if (!obj.GetProperty("active").GetBoolean()) continue;
            // The screen value is an array with x first and y second; a missing property throws.
            var s = obj.GetProperty("screen");
            list.Add(new Vector2(s[0].GetSingle(), s[1].GetSingle()));
        }
        return list;
    }

    private static string Keep(string keepRoot, string dataDir, int seed, string scene)
    {
        // The range cuts 24 of the GUID's 32 digits, leaving 8 to keep names apart: seed 7 of
        // "Game 9" becomes seed7-Game_9- and 8 digits.
        var target = Path.Combine(keepRoot, $"seed{seed}-{scene.Replace(' ', '_')}-{Guid.NewGuid():N}"[..^24]);
        Directory.CreateDirectory(target);
        // Move needs an existing parent and a destination that doesn't exist yet, hence the folder
        // made first and the new "data" name.
        Directory.Move(dataDir, Path.Combine(target, "data"));
        return target;
    }

    private static void TryDelete(string dir)
    {
        // A directory that is still in use or denied is left behind rather than failing the pass.
        try { Directory.Delete(dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    /// <summary>A hash of a scene's name that is the same in every process, so a seed repeats its script.</summary>
    private static int StableHash(string s)
    {
        var h = 2166136261u;
        foreach (var c in s) h = (h ^ c) * 16777619u;
        return (int)h;
    }
}
