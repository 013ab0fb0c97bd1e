namespace Quorvin.Bench.Process;

/// <summary>What the runs of one scene measured: per-frame wall and CPU of both programs, and their own frame times.</summary>
public sealed class RenderRow(string scene, int quads, bool gameStats)
{
    public string Scene { get; } = scene;
    public int Quads { get; } = quads;
    public bool GameStats { get; } = gameStats;
    public List<double> GameWallMs { get; } = [];
    public List<double> GameCpuMs { get; } = [];
    public List<double> BareWallMs { get; } = [];
    public List<double> BareCpuMs { get; } = [];
    public List<double> GameFrames { get; } = [];
    public List<double> BareFrames { get; } = [];
    public List<double> BareBytesPerFrame { get; } = [];
    public List<double> GameBytesPerFrame { get; } = [];
    /// <summary>Peak resident memory of the many-frame runs.</summary>
    public List<double> GamePeakMiB { get; } = [];
    public List<double> BarePeakMiB { get; } = [];

    /// <summary>One pair of runs: the few-frame and many-frame run of each program.</summary>
    public void Add(RunResult g1, RunResult g2, RunResult b1, RunResult b2, int frames, FrameStatsFile? game, FrameStatsFile? bare)
    {
        GameWallMs.Add((g2.WallSeconds - g1.WallSeconds) * 1000 / frames);
        GameCpuMs.Add((g2.CpuSeconds - g1.CpuSeconds) * 1000 / frames);
        BareWallMs.Add((b2.WallSeconds - b1.WallSeconds) * 1000 / frames);
        BareCpuMs.Add((b2.CpuSeconds - b1.CpuSeconds) * 1000 / frames);
        GamePeakMiB.Add(g2.PeakMiB);
        BarePeakMiB.Add(b2.PeakMiB);
        // The first frames bake and compile; the steady ones are what a player lives with.
        if (game != null)
        {
            GameFrames.AddRange(game.Steady(60));
            if (game.Figures.TryGetValue("bytes_per_steady_frame", out var gb)) GameBytesPerFrame.Add(gb);
        }
        if (bare != null)
        {
            BareFrames.AddRange(bare.Steady(60));
            if (bare.Figures.TryGetValue("bytes_per_steady_frame", out var bb)) BareBytesPerFrame.Add(bb);
        }
    }

    public IEnumerable<double> WallRatios => GameWallMs.Zip(BareWallMs, (g, b) => g / b);
    public IEnumerable<double> CpuRatios => GameCpuMs.Zip(BareCpuMs, (g, b) => g / b);
    public IEnumerable<double> PeakRatios => GamePeakMiB.Zip(BarePeakMiB, (g, b) => g / b);
    /// <summary>Cores the game kept busy while it ran: its CPU time over its wall time, per frame.</summary>
    public IEnumerable<double> GameCores => GameCpuMs.Zip(GameWallMs, (c, w) => c / w);
}
