/*
 * Starts the real game on data directories it cannot use and checks the exit code, the single line
 * on stderr and the bytes of the save. One theory builds the obstacle from a short setup text
 * inside a fresh folder; the other mounts a small disk and makes it full or read-only. Both take
 * the save's bytes just before the run and compare them after it, and share AssertOneSentence for
 * the message.
 */
namespace Quorvin.Desktop.Tests;

/// <summary>
/// Data directories the game cannot use: each start ends with one sentence naming the path and what to do, the
/// documented exit code, and the save left exactly as it was.
/// </summary>
public class BadDataDirectoryRunTests
{
    [Theory]
    // What stands at the path (inside a fresh folder), the --data-dir given, the exit code, words of the sentence.
    [InlineData("file afile", "afile", 2, "is a file, not a folder")]
    [InlineData("file afile", "afile/sub", 2, "cannot be made, as")]
    [InlineData("", "/dev/null", 2, "is a character device, not a folder")]
    [InlineData("", "/proc/self", 2, "proc file system")]
    [InlineData("folder settings.db", ".", 1, "settings.db' is a folder where the game keeps a file")]
    [InlineData("save, folder settings.db-wal", ".", 1, "settings.db-wal' is a folder")]
    [InlineData("save, folder quorvin.log", ".", 1, "quorvin.log' is a folder")]
    [InlineData("save, folder quorvin.lock", ".", 1, "quorvin.lock' is a folder")]
    [InlineData("save, file backups", ".", 1, "backups' is a file where the game keeps its backups folder")]
    public void A_data_directory_the_game_cannot_use_is_one_sentence_and_leaves_the_save_alone(string setup, string dataDir, int exitCode, string expected)
    {
        using var game = new GameProcess();
        // Steps are split at the comma and done in order: "save, folder settings.db-wal" writes a
        // save, then makes a folder of that name. An empty setup does nothing, and "save" has no
        // second word, so its name is null.
        foreach (var step in setup.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            var (what, name) = (step.Split(' ')[0], step.Split(' ').ElementAtOrDefault(1));
            if (what == "save") StoreReader.Prepare(game.SettingsPath, ("Wallet", "int", 123L));
            else if (what == "file") File.WriteAllText(Path.Combine(game.DataDir, name!), "not a folder");
            else Directory.CreateDirectory(Path.Combine(game.DataDir, name!));
        }
        // File.Exists is false for a folder, so the case with a folder named settings.db has no
        // bytes to compare later.
        var saved = File.Exists(game.SettingsPath) ? File.ReadAllBytes(game.SettingsPath) : null;
        var path = Path.IsPathRooted(dataDir) ? dataDir : Path.GetFullPath(Path.Combine(game.DataDir, dataDir));

        // GameProcess puts its own --data-dir before these arguments, so the option is given twice
        // and the test needs this later one to count.
        var (code, _, err) = game.Run($"--data-dir \"{path}\" --scene Main --headless --frames 2");

        AssertOneSentence(err, exitCode, code, expected);
        Assert.Contains(path.TrimEnd('/', '.'), err);
        if (saved != null) Assert.Equal(saved, File.ReadAllBytes(game.SettingsPath));
        Assert.Empty(Directory.GetFiles(game.DataDir, "settings.db.corrupt-*"));
    }

    [NeedsMountTheory]
    [InlineData("read-only", "read-only")]
    [InlineData("full", "the disk is full")]
    public void A_read_only_or_full_disk_at_start_exits_with_1_and_leaves_the_save_alone(string disk, string expected)
    {
        using var game = new GameProcess();
        var dir = Path.Combine(game.DataDir, "mounted");
        Directory.CreateDirectory(dir);
        // A disk of 256 KB is filled quickly, and filling it leaves the machine's own disk alone.
        SystemTools.Must("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", dir);
        // The unmount must come before the game's folder is deleted, and it does: the finally
        // block runs before the using disposes.
        try
        {
            var settings = Path.Combine(dir, "settings.db");
            StoreReader.Prepare(settings, ("Wallet", "int", 123L));
            // The save is written first, since neither a full nor a read-only disk would take it
            // afterwards.
            if (disk == "full") FillUp(Path.Combine(dir, "filler"));
            else SystemTools.Must("mount", "-o", "remount,ro", dir);
            var saved = File.ReadAllBytes(settings);

            var (code, _, err) = game.Run($"--data-dir \"{dir}\" --scene Main --headless --frames 2");

            AssertOneSentence(err, 1, code, expected);
            Assert.Contains(dir, err);
            Assert.Equal(saved, File.ReadAllBytes(settings));
            // Nothing was made there either: no log, no lock, no write-ahead log.
            var left = disk == "full" ? new[] { "filler", "settings.db" } : new[] { "settings.db" };
            Assert.Equal(left, Directory.GetFileSystemEntries(dir).Select(Path.GetFileName).Order());
        }
        finally { SystemTools.Run("umount", dir); }
    }

    /// <summary>
    /// Blank lines are dropped before counting, so a stack trace or a second message fails the
    /// test, but a trailing newline does not.
    /// </summary>
    private static void AssertOneSentence(string err, int expectedCode, int code, string expected)
    {
        var lines = err.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.True(code == expectedCode && lines.Length == 1, $"exit {code}, stderr:\n{err}");
        Assert.Contains(expected, lines[0]);
        Assert.EndsWith(".", lines[0]);
    }

    private static void FillUp(string path)
    {
        // Without a buffer each write goes straight to the disk, so the full disk shows up inside
        // the try and not when the stream is closed.
        using var f = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try { while (true) f.Write(block); }
        catch (IOException) { }
    }
}
