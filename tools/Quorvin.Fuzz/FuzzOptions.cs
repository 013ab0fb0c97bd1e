namespace Quorvin.Fuzz;

/// <summary>What a fuzzing pass runs: every scene once per seed, each with its own random script.</summary>
public sealed record FuzzOptions
{
    /// <summary>The game's Quorvin.dll.</summary>
    public required string GamePath { get; init; }
    public int FirstSeed { get; init; } = 1;
    /// <summary>Seeds FirstSeed, FirstSeed + 1, ...: one run of every scene for each.</summary>
    public int Seeds { get; init; } = 1;
    public int EventsPerScene { get; init; } = 200;
    /// <summary>The scenes to run; empty for all of them.</summary>
    public IReadOnlyList<string> Scenes { get; init; } = [];
    public int Jobs { get; init; } = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);
    /// <summary>Where a failed run's script and data directory are kept.</summary>
    public string KeepDirectory { get; init; } = Path.Combine(Path.GetTempPath(), "quorvin-fuzz-failures");
}
