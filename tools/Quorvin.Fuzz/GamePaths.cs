namespace Quorvin.Fuzz;

/// <summary>Where the built game lies in the repository this tool runs from.</summary>
public static class GamePaths
{
    public static string Find(string configuration)
    {
        var dir = AppContext.BaseDirectory;
        while (dir != null && !File.Exists(Path.Combine(dir, "Quorvin.sln"))) dir = Path.GetDirectoryName(dir.TrimEnd(Path.DirectorySeparatorChar));
        if (dir == null) dir = Directory.GetCurrentDirectory();
        return Path.Combine(dir, "src", "Quorvin.Desktop", "bin", configuration, "net10.0", "Quorvin.dll");
    }
}
