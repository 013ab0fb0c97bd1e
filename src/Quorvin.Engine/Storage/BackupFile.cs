using System.Text.RegularExpressions;

namespace Quorvin.Engine.Storage;

/// <summary>A backup of the settings in the backups folder, with the time of the file itself.</summary>
internal readonly partial record struct BackupFile(string Path, DateTime TimeUtc)
{
    /// <summary>The backups in <paramref name="directory"/>, in no order; none when the folder is missing.</summary>
    public static List<BackupFile> In(string directory)
    {
        var found = new List<BackupFile>();
        if (!Directory.Exists(directory)) return found;
        foreach (var file in Directory.EnumerateFiles(directory, "settings-*.db"))
        {
            if (!Name().IsMatch(System.IO.Path.GetFileName(file))) continue;
            try { found.Add(new BackupFile(file, File.GetLastWriteTimeUtc(file))); }
            catch (IOException) { }
        }
        return found;
    }

    // settings-YYYYMMDD.db (a day's copy) or settings-YYYYMMDD-HHMMSS.db, with -N when two fall in one second.
    [GeneratedRegex(@"^settings-\d{8}(-\d{6})?(-\d+)?\.db$")]
    private static partial Regex Name();
}
