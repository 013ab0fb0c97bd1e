namespace Quorvin.Bench.Process;

/// <summary>Where the built game and the bare program are, next to this build (same configuration).</summary>
public sealed record Programs(string GameDll, string BareDll)
{
    /// <summary>
    /// The window every measure opens the game in unless told otherwise: the bare program's size, so the two draw the
    /// same area whatever size the game would choose for the screen.
    /// </summary>
    public const string Window = "540x960";

    public static Programs Find()
    {
        var here = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
        var framework = Path.GetFileName(here);
        var config = Path.GetFileName(Path.GetDirectoryName(here)!);
        var root = here;
        while (root != null && !File.Exists(Path.Combine(root, "Quorvin.sln"))) root = Path.GetDirectoryName(root);
        if (root == null) throw new InvalidOperationException("Quorvin.sln not found above " + here);
        var programs = new Programs(
            Path.Combine(root, "src", "Quorvin.Desktop", "bin", config, framework, "Quorvin.dll"),
            Path.Combine(root, "bench", "Quorvin.Bench.Bare", "bin", config, framework, "Quorvin.Bench.Bare.dll"));
        foreach (var dll in new[] { programs.GameDll, programs.BareDll })
            if (!File.Exists(dll)) throw new InvalidOperationException($"{dll} is missing: build the solution with -c {config} first");
        return programs;
    }

    /// <summary>Whether this build of the game writes its own per-frame times.</summary>
    public bool GameWritesFrameStats()
    {
        var help = RunResult.Run("dotnet", [GameDll, "--help"], 60, captureOut: true);
        return help.StdOut.Contains("--frame-stats", StringComparison.Ordinal);
    }
}
