namespace Quorvin.Desktop;

/// <summary>The platform's user data and cache folders for the game.</summary>
public static class DataPaths
{
    public static string DefaultDataDirectory() =>
        Folder(["Quorvin"], ["Library", "Application Support", "Quorvin"], "XDG_DATA_HOME", [".local", "share"]);

    /// <summary>Where things that can be made again are kept (the baked pictures): the platform's cache folder.</summary>
    public static string DefaultCacheDirectory() =>
        Folder(["Quorvin", "Cache"], ["Library", "Caches", "Quorvin"], "XDG_CACHE_HOME", [".cache"]);

    /// <summary>Under the local application data on Windows, the home folder on macOS, else the XDG folder the
    /// variable names (or its default under the home folder), in "quorvin".</summary>
    private static string Folder(string[] windows, string[] mac, string xdgVariable, string[] xdgDefault)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return Path.Combine([Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), .. windows]);
        if (OperatingSystem.IsMacOS()) return Path.Combine([home, .. mac]);
        var xdg = Environment.GetEnvironmentVariable(xdgVariable);
        var root = string.IsNullOrEmpty(xdg) ? Path.Combine([home, .. xdgDefault]) : xdg;
        return Path.Combine(root, "quorvin");
    }
}
