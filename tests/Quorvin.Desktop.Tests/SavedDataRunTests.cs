/*
 * Runs the real game on saves that are damaged, read-only or on a full disk, and on a folder of
 * planted backups, then judges it by its log, its dump and what is left on disk. Each test first
 * writes a pet into the settings store, because the game must find a save to lose, restore or
 * update. Short runs end by their frame count. The two tests that change the disk under a live
 * game start a practically endless run, poll its log and store for each step, and stop it with
 * SIGTERM.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Quorvin.Engine.Tests.Storage;

namespace Quorvin.Desktop.Tests;

/// <summary>The real executable with a damaged save, a folder of backups, and a save it cannot write.</summary>
public class SavedDataRunTests
{
    /// <summary>A born pet with a name and coins, routed to the living room on start.</summary>
    private static void PreparePet(GameProcess game) =>
        StoreReader.Prepare(game.SettingsPath,
            ("FirstTimeOpening", "int", 1L),
            ("DateOfBirth", "string", DateTime.Now.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture)),
            ("Age", "int", 1L),
            ("PetName", "string", "Bolt"),
            ("Wallet", "int", 4321L));

    /// <summary>
    /// Null stands for a store that SQLite cannot read at this moment, which can happen while the
    /// game is writing it, so a polling caller tries again instead of failing.
    /// </summary>
    private static Dictionary<string, (string, object)>? TryRead(string path)
    {
        try { return StoreReader.ReadAll(path); }
        catch (Microsoft.Data.Sqlite.SqliteException) { return null; }
    }

    /// <summary>
    /// Polls every 20 ms and fails the test after the time limit. It does not watch the process, so
    /// a game that died early shows up only as a timeout naming what was awaited.
    /// </summary>
    private static void WaitFor(Func<bool> condition, string what, int seconds = 60)
    {
        var guard = Stopwatch.StartNew();
        while (!condition())
        {
            if (guard.Elapsed > TimeSpan.FromSeconds(seconds)) Assert.Fail($"waited {seconds} s for {what}");
            Thread.Sleep(20);
        }
    }

    /// <summary>
    /// Stops the game by its quit path rather than by killing it, so what it saves on quitting is
    /// on disk afterwards. An exit code other than 0 fails the test.
    /// </summary>
    private static void Terminate(Process running)
    {
        using (var kill = Process.Start("kill", ["-TERM", running.Id.ToString(CultureInfo.InvariantCulture)]))
            kill.WaitForExit();
        Assert.True(running.WaitForExit(30_000), "the game did not quit on SIGTERM");
        Assert.Equal(0, running.ExitCode);
    }

    private static int Count(string text, string part)
    {
        var n = 0;
        // The search resumes one character after each hit, so overlapping hits count too: "aa" is
        // found twice in "aaa".
        for (var i = text.IndexOf(part, StringComparison.Ordinal); i >= 0; i = text.IndexOf(part, i + 1, StringComparison.Ordinal)) n++;
        return n;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_save_comes_back_from_its_backup_and_the_first_screen_says_so(bool backedUp)
    {
        using var game = new GameProcess();
        PreparePet(game);
        if (backedUp)
        {
            // A run quits with a backup of what it leaves.
            var first = game.Run("--scene Main --headless --frames 5");
            Assert.True(first.ExitCode == 0, first.StdErr);
            Assert.NotEmpty(Directory.GetFiles(Path.Combine(game.DataDir, "backups"), "settings-*.db"));
        }
        // Opening without truncating overwrites only the first 100 bytes, which is the SQLite
        // header. The file keeps its length but is no longer recognised as a database.
        using (var file = new FileStream(game.SettingsPath, FileMode.Open))
            file.Write(Enumerable.Repeat((byte)0x5A, 100).ToArray());

        var dump = Path.Combine(game.DataDir, "dump.json");
        // No scene is named here, so the save decides where the game starts: the living room for
        // the restored pet, the birth scene for a fresh start.
        var (code, _, err) = game.Run($"--headless --fixed-dt 0.016 --frames 120 --dump \"{dump}\"");
        Assert.True(code == 0, err);

        var text = File.ReadAllText(dump);
        var rows = StoreReader.ReadAll(game.SettingsPath);
        // The damaged file must be set aside under a new name, once, not deleted or overwritten.
        Assert.Single(Directory.GetFiles(game.DataDir, "settings.db.corrupt-*"));
        if (backedUp)
        {
            Assert.Equal((4321L, "Bolt"), ((long)rows["Wallet"].Value, (string)rows["PetName"].Value));
            Assert.Contains("\"scene\": \"Main\"", text);
            Assert.Contains("Restored from the backup of " + DateTime.Now.ToString("d MMM yyyy", CultureInfo.InvariantCulture), text);
            Assert.Contains("and restored the backup " + Path.Combine(game.DataDir, "backups", "settings-"), game.LogText);
        }
        else
        {
            // A fresh store may lack the wallet row altogether; a missing row counts as 0 coins.
            Assert.Equal(0L, rows.TryGetValue("Wallet", out var coins) ? coins.Item2 : 0L);
            Assert.Contains("\"scene\": \"Borning\"", text);
            // The dump is JSON, so a line break in the message appears there as a backslash and an
            // n.
            Assert.Contains("no backup\\ncould be used", text);
            Assert.Contains("no usable backup, so the game starts afresh", game.LogText);
        }
    }

    /// <summary>
    /// Backup sets by label: dN is noon N days before today (UTC), fN N days ahead of the clock, hN:MM that many
    /// minutes past the hour N hours before this one. The game adds its own copies of today.
    /// </summary>
    public static TheoryData<string, string> BackupSets => new()
    {
        { "d2 d3 d4 d5 d6 d7 d8 d9 d10", "d2 d3 d4 d5 d6 d7" },
        { "f30 f60 d2 d3 d4 d5 d6 d7 d8 d9", "f60 d2 d3 d4 d5 d6" },
        { "f5 f10", "f10" },
        { "h1:10 h1:40 h2:10 h5:10 d3", "h1:40 h2:10 h5:10 d3" },
    };

    /// <summary>
    /// With now at 15:20, "h1:40" gives 14:40 today and "d2" gives noon two days ago. An hour
    /// before midnight falls on the previous day, since AddHours takes negative values.
    /// </summary>
    private static DateTime TimeOf(string label, DateTime now)
    {
        var n = int.Parse(label[1..].Split(':')[0], CultureInfo.InvariantCulture);
        return label[0] switch
        {
            'd' => now.Date.AddDays(-n).AddHours(12),
            'f' => now.AddDays(n),
            _ => now.Date.AddHours(now.Hour - n).AddMinutes(int.Parse(label.Split(':')[1], CultureInfo.InvariantCulture)),
        };
    }

    /// <summary>
    /// The expected sets leave one of the seven days to the copy the game makes today: of d2 to d10
    /// only d2 to d7 stay. Files dated ahead share one place, held by the furthest, so f60 stays,
    /// f30 goes and the past days end at d6. Within one hour the later file wins: h1:40 over h1:10.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackupSets))]
    public void Backups_are_pruned_to_seven_days_and_the_last_days_hours_by_their_own_times(string set, string kept)
    {
        using var game = new GameProcess();
        PreparePet(game);
        var backups = Path.Combine(game.DataDir, "backups");
        Directory.CreateDirectory(backups);
        var now = DateTime.UtcNow;
        var labels = set.Split(' ');
        var paths = new Dictionary<string, string>();
        for (var i = 0; i < labels.Length; i++)
        {
            // The names say nothing: only the files' times count.
            var path = Path.Combine(backups, $"settings-{20000101 + i}-000000.db");
            File.WriteAllText(path, "a backup");
            File.SetLastWriteTimeUtc(path, TimeOf(labels[i], now));
            paths[labels[i]] = path;
        }

        var (code, _, err) = game.Run("--scene Main --headless --frames 5");
        Assert.True(code == 0, err);

        // Filtering keeps the order of the set, so the joined labels can be compared with the
        // expected string directly.
        var left = labels.Where(l => File.Exists(paths[l]));
        Assert.Equal(kept, string.Join(' ', left));
        // A file that was not planted must exist too: the backup this run made itself.
        Assert.Contains(Directory.GetFiles(backups), f => !paths.ContainsValue(f));
    }

    [ImmutableFileFact]
    public void A_read_only_save_plays_on_says_so_once_and_is_written_when_it_can_be()
    {
        using var game = new GameProcess();
        PreparePet(game);
        Assert.Equal(0, game.Run("--scene Main --headless --frames 5").ExitCode);
        Assert.True(ImmutableFileFactAttribute.Set(game.SettingsPath, true));
        try
        {
            using var running = game.Start("--scene Main --headless --fixed-dt 0.02 --frames 100000000");
            WaitFor(() => game.LogText.Contains("Notice shown: Progress cannot be saved: the save file is read-only."), "the notice");
            // Needs drain in memory meanwhile; none of it reaches the file.
            Thread.Sleep(500);
            // The key is absent from the prepared save, so its absence now shows that no drain was
            // written.
            Assert.False(StoreReader.ReadAll(game.SettingsPath).ContainsKey("foodFull"));

            Assert.True(ImmutableFileFactAttribute.Set(game.SettingsPath, false));
            WaitFor(() => TryRead(game.SettingsPath)?.ContainsKey("foodFull") == true, "the held needs to be written");
            Terminate(running);
        }
        finally
        {
            // An immutable file can be neither changed nor deleted, so the flag must come off even
            // when an assertion above failed.
            ImmutableFileFactAttribute.Set(game.SettingsPath, false);
        }

        var rows = StoreReader.ReadAll(game.SettingsPath);
        Assert.InRange(rows.Float("foodFull"), 0f, 99.7f);
        Assert.Equal(4321L, rows["Wallet"].Value);
        var log = game.LogText;
        // Saving is tried repeatedly during the run, yet each message may appear only once.
        Assert.Equal(1, Count(log, "can only be read"));
        Assert.Equal(1, Count(log, "Notice shown: Progress cannot be saved"));
        Assert.Equal(1, Count(log, "saving works again"));
    }

    [TinyDiskFact]
    public void A_disk_that_fills_mid_run_logs_one_error_with_its_trace_and_saving_resumes_when_space_returns()
    {
        // Declared before the game, so it is disposed after it: the game is finished with the disk
        // before the disk goes away.
        using var disk = TinyDisk.TryMount(16 * 1024, out var reason) ?? throw new InvalidOperationException(reason);
        using var game = new GameProcess(disk.Path);
        PreparePet(game);
        var lines = new ConcurrentQueue<string>();
        using var running = game.Start("--scene Main --headless --fixed-dt 0.02 --frames 100000000",
            new Dictionary<string, string> { ["QUORVIN_LOG_STDERR"] = "1" });
        // The handler runs on other threads while the test polls the lines, hence the concurrent
        // queue. Standard output is drained as well, so a full pipe cannot block the game.
        running.ErrorDataReceived += (_, e) => { if (e.Data != null) lines.Enqueue(e.Data); };
        running.BeginErrorReadLine();
        running.BeginOutputReadLine();
        try
        {
            // The key must reach the file before the disk fills, because its stored value is read
            // below as the mark to beat.
            WaitFor(() => TryRead(game.SettingsPath)?.ContainsKey("foodFull") == true, "the first drain tick");
            var fill = disk.Fill();
            WaitFor(() => lines.Any(l => l.Contains("settings: cannot write", StringComparison.Ordinal)), "the write error");
            WaitFor(() => lines.Any(l => l.Contains("Notice shown: Progress cannot be saved: the disk is full.", StringComparison.Ordinal)), "the notice");
            // Ticks go on failing for a while; then space returns.
            Thread.Sleep(1500);
            var held = StoreReader.ReadAll(game.SettingsPath).Float("foodFull");
            File.Delete(fill);
            WaitFor(() => lines.Any(l => l.Contains("saving works again", StringComparison.Ordinal)), "saving to resume");
            // The need only drains here, so a stored value below the held one proves a write made
            // after space returned.
            WaitFor(() => TryRead(game.SettingsPath) is { } rows && rows.Float("foodFull") < held, "newer needs on disk");
        }
        finally
        {
            if (!running.HasExited) Terminate(running);
        }

        var log = lines.ToArray();
        var error = Array.FindIndex(log, l => l.Contains("settings: cannot write", StringComparison.Ordinal));
        // Exactly one match is required before the index is used, so it cannot be -1 below.
        // SQLite's code 13 means the disk is full, and the stack trace must follow on the very
        // next line.
        Assert.Single(log, l => l.Contains("settings: cannot write", StringComparison.Ordinal));
        Assert.Contains("SQLite Error 13", log[error]);
        Assert.StartsWith("   at ", log[error + 1], StringComparison.Ordinal);
    }
}
