/*
 * Writes finished RenderRows to the console, one table line per scene, measuring nothing itself.
 * Print takes medians and spreads from Figures and the slowest frames from Tail.
 */
using System.Globalization;

namespace Quorvin.Bench.Process;

/// <summary>Prints the rendered-frame comparison as a Markdown table, medians of the pairs with their spread.</summary>
public static class RenderTable
{
    public static void Print(IReadOnlyList<RenderRow> rows, int runs, int frames)
    {
        // The literal 60 has to match the short run's length in ProcessBench.Render.
        Console.WriteLine($"rendered frame, game window (--fixed-dt 0.016) against the bare program drawing the same quads; " +
                          $"per frame = (run of {frames} - run of 60) / {frames - 60} frames; {runs} pairs after one warm-up; median (min..max)");
        Console.WriteLine("| scene | quads | game wall ms | bare wall ms | wall ratio | game CPU ms | bare CPU ms | CPU ratio | game cores | game p99 / worst ms | bare p99 / worst ms | bare B/frame | game / bare peak MiB |");
        Console.WriteLine("|---|---:|---|---|---|---|---|---|---|---|---|---:|---|");
        foreach (var r in rows)
        {
            // Separates a game build that cannot report frame times from one that reported none,
            // which Tail shows as "-".
            var game = r.GameStats ? Tail(r.GameFrames) : "needs --frame-stats";
            // The figure after "=" is the median of pairwise ratios, so it can differ from the
            // quotient of the two medians beside it.
            Console.WriteLine($"| {r.Scene} | {r.Quads} | {Figures.Spread(r.GameWallMs, "0.00")} | {Figures.Spread(r.BareWallMs, "0.00")} | " +
                              $"{Figures.Spread(r.WallRatios, "0.0")} | {Figures.Spread(r.GameCpuMs, "0.00")} | {Figures.Spread(r.BareCpuMs, "0.00")} | " +
                              $"{Figures.Spread(r.CpuRatios, "0.0")} | {Figures.Spread(r.GameCores, "0.0")} | {game} | {Tail(r.BareFrames)} | " +
                              $"{Figures.Median(r.BareBytesPerFrame).ToString("0.#", CultureInfo.InvariantCulture)} | " +
                              $"{Figures.Median(r.GamePeakMiB).ToString("0", CultureInfo.InvariantCulture)} / {Figures.Median(r.BarePeakMiB).ToString("0", CultureInfo.InvariantCulture)} = {Figures.Spread(r.PeakRatios, "0.0")} |");
        }
        Console.WriteLine("quads: the background and every textured sprite and image of the frame; texts and the overlay GUI are not in the bare program's list.");
    }

    /// <summary>
    /// Works on the frames of all counted runs pooled. With 200 frames the p99 is the 198th in
    /// ascending order, the third slowest. The empty case is split off because Max throws on it.
    /// </summary>
    private static string Tail(IReadOnlyCollection<double> frames) => frames.Count == 0
        ? "-"
        : string.Create(CultureInfo.InvariantCulture, $"{Figures.Percentile(frames, 99):0.00} / {frames.Max():0.00}");
}
