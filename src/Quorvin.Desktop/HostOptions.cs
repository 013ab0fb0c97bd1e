namespace Quorvin.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record HostOptions
{
    public string DataDirectory { get; init; } = "";
    public string? Scene { get; init; }
    public int? Frames { get; init; }
    public float? FixedDt { get; init; }
    public string? Screenshot { get; init; }
    public string? InputFile { get; init; }
    public string? Dump { get; init; }
    public string? FrameStats { get; init; }
    public bool Headless { get; init; }
    public string? MicFile { get; init; }
    public int? Seed { get; init; }
    public bool Mute { get; init; }
    public (int Width, int Height)? Window { get; init; }
    public bool FullScreen { get; init; }
    /// <summary>The game's debug lines go to the log file too.</summary>
    public bool Verbose { get; init; }
}
