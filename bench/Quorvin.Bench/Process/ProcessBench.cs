/*
 * Reads a mode word and options, then runs the game and the bare program as child processes and
 * prints Markdown figures. The quads mode is served first because it works headless; the other
 * modes need a display and share one temporary work directory, deleted when the mode ends or
 * throws. Startup and Render do their measuring here, while TourBench and CoreUse take the other
 * two modes. Render writes the quad list before any run, collects its pairs in a RenderRow and
 * leaves printing to RenderTable. Both discard their first round and pass each run through Check.
 */
using System.Globalization;

namespace Quorvin.Bench.Process;

/// <summary>
/// Whole-process measures of the real game's window against the bare MonoGame program, run in turn (game, bare, game,
/// bare ...) so each ratio is taken pair by pair while the machine's speed drifts: start-up to the first drawn frame,
/// and the cost of a rendered frame with the bare program drawing the same quads. Needs a display (xvfb-run).
/// </summary>
public static class ProcessBench
{
    private const string Usage = """
        usage: process startup [--scene NAME] [--runs R]
               process tour [--tours T]   (every room and minigame, T times: memory and switch frames)
               process render [--scene NAME]... [--runs R] [--frames N]
               process cores [--scene NAME]... [--runs R] [--warmup S] [--seconds S] [--window WxH] [--move ITEM]
               process quads --scene NAME --out FILE   (the bare program's --quads list for a scene)
        (add --short for fewer runs and frames; --game DLL measures another build of the game, for before and after)
        """;

    /// <summary>The frame whose quads the bare program draws: the game's run past its first second.</summary>
    private const int QuadFrames = 60;

    /// <summary>
    /// Returns 0 when the mode ran and 2 for bad usage, no display or a missing game. Malformed
    /// numbers, options without a value and failed runs throw instead. The mode word is looked at
    /// only after the options are parsed, so an unknown option is reported first.
    /// </summary>
    public static int Run(IReadOnlyList<string> args)
    {
        if (args.Count == 0) { Console.Error.WriteLine(Usage); return 2; }
        var scenes = new List<string>();
        // Defaults come from BenchOptions.Short, and explicit options below override them. The
        // switch has no case for --short, so it must not be left in args.
        var runs = BenchOptions.Short ? 2 : 5;
        var frames = BenchOptions.Short ? 360 : 900;
        var tours = BenchOptions.Short ? 3 : 10;
        string? output = null;
        string? window = null;
        string? game = null;
        string? move = null;
        double warmup = 6, seconds = BenchOptions.Short ? 5 : 10;
        // Lets cores tell a requested count from the default, since it falls back to one run.
        var runsGiven = false;
        for (var i = 1; i < args.Count; i++)
        {
            // Advances the loop's own i, so the loop then steps past the value: for "render --runs
            // 3", i goes from 1 to 2, "3" is returned and the loop resumes at 3. On failure i has
            // not moved, so the message names the option.
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--scene": scenes.Add(Next()); break;
                case "--runs": runs = int.Parse(Next(), CultureInfo.InvariantCulture); runsGiven = true; break;
                case "--warmup": warmup = CoreUse.Seconds(Next()); break;
                case "--seconds": seconds = CoreUse.Seconds(Next()); break;
                case "--window": window = Next(); break;
                case "--frames": frames = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--out": output = Next(); break;
                case "--tours": tours = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--game": game = Path.GetFullPath(Next()); break;
                case "--move": move = Next(); break;
                default: Console.Error.WriteLine($"unknown argument {args[i]}\n{Usage}"); return 2;
            }
        }
        if (args[0] == "quads")
        {
            if (output == null || scenes.Count != 1) { Console.Error.WriteLine(Usage); return 2; }
            var (w, h, n) = QuadExport.Write(scenes[0], QuadFrames, 0.016f, output);
            Console.WriteLine($"{n} quads of \"{scenes[0]}\" for a {w}x{h} window in {output}");
            return 0;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("process benchmarks open windows: run them under xvfb-run -a -s \"-screen 0 1280x1024x24\"");
            return 2;
        }
        // Find throws unless both built programs exist, even when --game is given; the override
        // then replaces the game's path and keeps the bare program's.
        var programs = Programs.Find();
        if (game != null)
        {
            if (!File.Exists(game)) { Console.Error.WriteLine($"{game} is missing"); return 2; }
            programs = programs with { GameDll = game };
        }
        var work = Path.Combine(Path.GetTempPath(), "quorvin-pbench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        try
        {
            switch (args[0])
            {
                case "startup": Startup(programs, work, scenes.Count > 0 ? scenes[0] : "Main", runs); return 0;
                case "tour": TourBench.Run(programs, work, tours); return 0;
                case "render":
                    var list = scenes.Count > 0 ? scenes : ScenePlay.SceneNames.ToList();
                    // ToList finishes the runs of all scenes before Print writes its header, so a
                    // failed run leaves no partial table.
                    RenderTable.Print(list.Select(s => Render(programs, work, s, runs, frames)).ToList(), runs, frames);
                    return 0;
                case "cores":
                    if (!ProcStat.Available) { Console.Error.WriteLine("process cores reads /proc: Linux only"); return 2; }
                    // One run by default because each sleeps through warm-up and measurement: 6 +
                    // 10 = 16 seconds a scene.
                    CoreUse.Run(programs, work, scenes.Count > 0 ? scenes : ScenePlay.SceneNames, runsGiven ? runs : 1, warmup, seconds, window, move);
                    return 0;
                default: Console.Error.WriteLine(Usage); return 2;
            }
        }
        finally
        {
            // Swallowed so that a directory still in use does not replace the mode's result or an
            // exception already on its way out.
            try { Directory.Delete(work, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Process start to exit after the first drawn frame, on a data directory used once before, and process start to
    /// the end of that frame's drawing as each program notes it (the exit left out). Two frames: MonoGame runs one
    /// update before its loop, so the first drawn frame is the second.
    /// </summary>
    private static void Startup(Programs p, string work, string scene, int runs)
    {
        var data = Path.Combine(work, "data");
        var stats = Path.Combine(work, "bare-startup.csv");
        var gameStats = Path.Combine(work, "game-startup.json");
        var withStats = p.GameWritesFrameStats();
        var game = new List<RunResult>();
        var bare = new List<RunResult>();
        var firstFrame = new List<double>();
        var gameFirstFrame = new List<double>();
        // Counts to runs inclusive because round 0 is thrown away: 5 runs means 6 rounds and 5
        // pairs.
        for (var i = 0; i <= runs; i++)
        {
            var gameArgs = new List<string> { p.GameDll, "--data-dir", data, "--scene", scene, "--frames", "2", "--fixed-dt", "0.016", "--mute", "--window", Programs.Window };
            if (withStats) gameArgs.AddRange(["--frame-stats", gameStats]);
            // Without this, a run that wrote no statistics would be credited with the previous
            // round's figure.
            File.Delete(gameStats);
            var g = Check(RunResult.Run("dotnet", gameArgs));
            var b = Check(RunResult.Run("dotnet", [p.BareDll, "--frames", "2", "--stats", stats]));
            if (i == 0) continue; // the warm-up: disk caches, and the game's first data directory
            game.Add(g);
            bare.Add(b);
            // NaN covers both a missing or unreadable file and a file lacking the figure.
            var bareMs = FrameStatsFile.TryRead(stats)?.Figures.GetValueOrDefault("first_frame_ms", double.NaN) ?? double.NaN;
            var gameMs = withStats ? FrameStatsFile.TryRead(gameStats)?.Figures.GetValueOrDefault("first_frame_ms", double.NaN) ?? double.NaN : double.NaN;
            // Pairs only where both were read, so the ratios below stay pairwise.
            if (double.IsNaN(bareMs) || double.IsNaN(gameMs))
            {
                // A bare-only value makes firstFrame longer than gameFirstFrame, which is how the
                // final check knows to drop the comparison row.
                if (!double.IsNaN(bareMs)) firstFrame.Add(bareMs);
                continue;
            }
            firstFrame.Add(bareMs);
            gameFirstFrame.Add(gameMs);
        }
        Console.WriteLine($"start-up to the first drawn frame and exit, \"{scene}\", {runs} pairs after one warm-up, median (min..max)");
        Console.WriteLine("| measure | game | bare MonoGame | ratio (pairwise) |");
        Console.WriteLine("|---|---|---|---|");
        // The ratio is the median of the pairs' ratios, not the ratio of the medians: game 1.0,
        // 1.2, 2.0 against bare 0.5, 0.4, 1.0 gives 2, 3, 2 and so 2.00, where the medians alone
        // would give 2.40.
        Console.WriteLine($"| wall s | {Figures.Spread(game.Select(r => r.WallSeconds), "0.000")} | {Figures.Spread(bare.Select(r => r.WallSeconds), "0.000")} | {Figures.Spread(game.Zip(bare, (g, b) => g.WallSeconds / b.WallSeconds), "0.00")} |");
        Console.WriteLine($"| CPU s | {Figures.Spread(game.Select(r => r.CpuSeconds), "0.000")} | {Figures.Spread(bare.Select(r => r.CpuSeconds), "0.000")} | {Figures.Spread(game.Zip(bare, (g, b) => g.CpuSeconds / b.CpuSeconds), "0.00")} |");
        Console.WriteLine($"| peak MiB | {Figures.Spread(game.Select(r => r.PeakMiB), "0")} | {Figures.Spread(bare.Select(r => r.PeakMiB), "0")} | {Figures.Spread(game.Zip(bare, (g, b) => g.PeakMiB / b.PeakMiB), "0.00")} |");
        if (gameFirstFrame.Count == firstFrame.Count && gameFirstFrame.Count > 0)
            Console.WriteLine($"| first drawn frame, ms after process start | {Figures.Spread(gameFirstFrame, "0")} | {Figures.Spread(firstFrame, "0")} | {Figures.Spread(gameFirstFrame.Zip(firstFrame, (g, b) => g / b), "0.00")} |");
        else
            Console.WriteLine($"bare program's own first drawn frame after process start: {Figures.Spread(firstFrame, "0")} ms (the game's build writes no first_frame_ms)");
    }

    /// <summary>
    /// The cost of one rendered frame: each program run for a few frames and for many, the difference divided by the
    /// frames between (so start-up and exit drop out).
    /// </summary>
    private static RenderRow Render(Programs p, string work, string scene, int runs, int frames)
    {
        // RenderTable repeats this 60 in its heading, so change them together. Frames must be
        // greater, as the per-frame cost divides by the difference.
        const int few = 60;
        var quads = Path.Combine(work, "quads.txt");
        // Must precede the bare runs, which read this list and open their window at the returned
        // size, 960x540 for a landscape scene.
        var (w, h, count) = QuadExport.Write(scene, QuadFrames, 0.016f, quads);
        var withStats = p.GameWritesFrameStats();
        var data = Path.Combine(work, "data-" + scene.Replace(' ', '_'));
        // The game writes JSON here despite the extension; FrameStatsFile goes by the first
        // character.
        var gameStats = Path.Combine(work, "game-frames.csv");
        var bareStats = Path.Combine(work, "bare-frames.csv");
        string[] Game(int n)
        {
            var a = new List<string> { p.GameDll, "--data-dir", data, "--scene", scene, "--frames", n.ToString(CultureInfo.InvariantCulture), "--fixed-dt", "0.016", "--mute", "--window", Programs.Window };
            // Only the many-frame run is asked for statistics, as the short one is mostly
            // start-up.
            if (withStats && n == frames) a.AddRange(["--frame-stats", gameStats]);
            return a.ToArray();
        }
        // Both lengths write the same statistics file, so the many-frame run must come last for
        // its times to be the ones read.
        string[] Bare(int n) => [p.BareDll, "--frames", n.ToString(CultureInfo.InvariantCulture), "--quads", quads, "--window", $"{w}x{h}", "--stats", bareStats];

        var row = new RenderRow(scene, count, withStats);
        for (var i = 0; i <= runs; i++)
        {
            var g1 = Check(RunResult.Run("dotnet", Game(few)));
            var b1 = Check(RunResult.Run("dotnet", Bare(few)));
            var g2 = Check(RunResult.Run("dotnet", Game(frames)));
            var b2 = Check(RunResult.Run("dotnet", Bare(frames)));
            if (i == 0) continue;
            // RenderRow subtracts short from long: 2.0 s for 60 frames and 10.4 s for 900 leave
            // 8.4 s over 840 frames, or 10 ms each.
            row.Add(g1, g2, b1, b2, frames - few, FrameStatsFile.TryRead(gameStats), FrameStatsFile.TryRead(bareStats));
        }
        return row;
    }

    /// <summary>
    /// Stops the whole benchmark on a non-zero exit, so a crashed run's short time cannot enter the
    /// medians.
    /// </summary>
    private static RunResult Check(RunResult r)
    {
        if (r.ExitCode != 0) throw new InvalidOperationException($"a run exited with {r.ExitCode}: {r.StdErr}");
        return r;
    }
}
