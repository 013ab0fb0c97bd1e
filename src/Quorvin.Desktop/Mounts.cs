namespace Quorvin.Desktop;

/// <summary>The mounted file systems as Linux lists them in /proc/self/mounts; nothing elsewhere.</summary>
public static class Mounts
{
    public readonly record struct Mount(string Point, string Type);

    /// <summary>The mount the path lies on (the longest mount point above it), or null where none is listed.</summary>
    public static Mount? Containing(string fullPath)
    {
        if (!OperatingSystem.IsLinux()) return null;
        string[] lines;
        try { lines = File.ReadAllLines("/proc/self/mounts"); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return null; }
        Mount? best = null;
        foreach (var line in lines)
        {
            var fields = line.Split(' ');
            if (fields.Length < 3) continue;
            var point = Unescape(fields[1]);
            if (!Under(fullPath, point) || (best is { } b && b.Point.Length >= point.Length)) continue;
            best = new Mount(point, fields[2]);
        }
        return best;
    }

    private static bool Under(string path, string point) =>
        point == "/" || path == point || path.StartsWith(point.TrimEnd('/') + "/", StringComparison.Ordinal);

    /// <summary>Spaces, tabs, newlines and backslashes in a mount point are written as octal escapes.</summary>
    private static string Unescape(string field)
    {
        if (!field.Contains('\\', StringComparison.Ordinal)) return field;
        var sb = new System.Text.StringBuilder();
        for (var i = 0; i < field.Length; i++)
        {
            if (field[i] == '\\' && IsOctal(field, i + 1))
            {
                sb.Append((char)Convert.ToInt32(field.Substring(i + 1, 3), 8));
                i += 3;
            }
            else sb.Append(field[i]);
        }
        return sb.ToString();
    }

    private static bool IsOctal(string s, int at) =>
        at + 3 <= s.Length && s[at] is >= '0' and <= '7' && s[at + 1] is >= '0' and <= '7' && s[at + 2] is >= '0' and <= '7';
}
