namespace Quorvin.Engine.Storage;

/// <summary>Puts the newest sound backup in place of a settings file that had to be moved aside.</summary>
internal static class BackupRestore
{
    /// <summary>
    /// Copies the newest backup that passes SQLite's integrity check and holds this store to <paramref name="path"/>
    /// (which must be free); null when none does. Each backup passed over is named in the log with its reason.
    /// </summary>
    public static BackupFile? TryRestore(string path, string backupDirectory, DateTime utcNow, Action<string> log)
    {
        var scratch = path + ".restoring";
        foreach (var backup in BackupPruning.Ranked(BackupFile.In(backupDirectory), utcNow))
        {
            try
            {
                // The check runs on a copy: the backup itself is never opened for writing, nor left with side files.
                File.Copy(backup.Path, scratch, overwrite: true);
                var problem = SettingsFile.CheckCopy(scratch);
                if (problem is null)
                {
                    File.Move(scratch, path);
                    return backup;
                }
                log($"settings: backup {backup.Path} cannot be used ({problem})");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log($"settings: backup {backup.Path} cannot be read ({e.Message})");
            }
            finally
            {
                foreach (var side in new[] { "", "-wal", "-shm", "-journal" })
                    TryDelete(scratch + side);
            }
        }
        return null;
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
