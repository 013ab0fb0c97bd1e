/*
 * Runs the game headless in a data directory of its own and reads the files it leaves there. The
 * tests cover which lines are logged, how full files are turned over, and what happens when
 * neither file can be written. Swipes provides debug lines for the first and last of these; the
 * turnover test instead keeps a live run going until its files show the expected content, then
 * ends it with a signal.
 */
namespace Quorvin.Desktop.Tests;

/// <summary>The real executable's log and analytics files: what reaches them, their size, and a disk that is full.</summary>
public class LogRunTests
{
    // Swipes up and then sideways across the robot, released on it, once it stands in the room.
    private const string Swipes = "100 drag 270,430 270,480 5\n150 drag 250,450 290,450 5\n";

    [Fact]
    public void The_games_debug_lines_reach_the_log_only_with_verbose()
    {
        // Each call starts a game with a fresh directory, so the quiet and verbose logs cannot
        // mix. The text is read before the game is disposed.
        string Log(string flags)
        {
            using var game = new GameProcess();
            var script = game.WriteFile("swipes.txt", Swipes);
            var (code, _, err) = game.Run($"--headless --scene Main --frames 200 --fixed-dt 0.016 --input \"{script}\" {flags}");
            Assert.True(code == 0, err);
            return game.LogText;
        }

        var quiet = Log("");
        Assert.Contains("started", quiet);
        Assert.Contains("Scene loaded: Main", quiet);
        Assert.DoesNotContain("currentSwipe", quiet);
        var verbose = Log("--verbose");
        // The drags cover 50 up and 40 across, yet both log as 1, so the value is a direction and
        // not a distance.
        Assert.Contains("DEBUG currentSwipe.y = 1", verbose);
        Assert.Contains("DEBUG currentSwipe.x = 1", verbose);
    }

    [Fact]
    public void The_log_and_the_analytics_file_are_turned_over_at_their_size_keeping_three_older_files()
    {
        using var game = new GameProcess();
        var log = Path.Combine(game.DataDir, "quorvin.log");
        var analytics = Path.Combine(game.DataDir, "analytics.jsonl");
        // With its newline this is 9 bytes short of the limit, so the game's first lines cross it.
        // The analytics file below starts one byte over.
        var fullLog = new string('x', (int)LogFile.MaxBytes - 10) + "\n";
        File.WriteAllText(log, fullLog);
        for (var i = 1; i <= 3; i++) File.WriteAllText($"{log}.{i}", $"older {i}\n");
        var fullAnalytics = new string('y', (int)AnalyticsFile.MaxBytes) + "\n";
        File.WriteAllText(analytics, fullAnalytics);

        // The room's screen report comes from a background task, so the run goes on until it is in the file.
        using (var p = game.StartLive("--headless --scene Main --frames 100000000 --fixed-dt 0.016"))
        {
            try
            {
                // Waits for both the turned-over file and the new record, since stopping earlier
                // could end the run before the background task has written.
                QuitSignalRunTests.WaitFor(() => File.Exists(analytics + ".1")
                    && GameProcess.ReadShared(analytics).Contains("\"screen_name\":\"Main\"", StringComparison.Ordinal), p);
                SystemTools.Must("kill", "-s", "TERM", p.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
                Assert.True(p.WaitForExit(60_000), "the game did not quit");
            }
            finally
            {
                // Without this, a failed wait would leave a game running for its 100000000 frames.
                if (!p.HasExited) p.Kill(entireProcessTree: true);
            }
            Assert.Equal(0, p.ExitCode);
        }
        // Each file moves up one number: the full log becomes .1, "older 1" becomes .2 and "older
        // 2" becomes .3, while "older 3" is dropped.
        Assert.Equal(new[] { fullLog, "older 1\n", "older 2\n" }, new[] { 1, 2, 3 }.Select(i => File.ReadAllText($"{log}.{i}")));
        Assert.False(File.Exists(log + ".4"));
        Assert.Contains("Scene loaded: Main", game.LogText);
        Assert.DoesNotContain("xxx", game.LogText);
        Assert.Equal(fullAnalytics, File.ReadAllText(analytics + ".1"));
        // There were no older analytics files, so one turnover leaves only .1.
        Assert.False(File.Exists(analytics + ".2"));
    }

    [Fact]
    public void A_log_file_on_a_full_disk_is_reported_once_and_the_game_plays_and_saves_on_with_analytics_there_too()
    {
        using var game = new GameProcess();
        // Every write to /dev/full fails as on a full disk.
        File.CreateSymbolicLink(Path.Combine(game.DataDir, "quorvin.log"), "/dev/full");
        File.CreateSymbolicLink(Path.Combine(game.DataDir, "analytics.jsonl"), "/dev/full");
        var script = game.WriteFile("rooms.txt", Swipes + "160 tap @KitchenButton\n200 tap @BathroomButton\n240 tap @BedroomButton\n");
        // Verbose output and the swipes add log lines, so a report for each failed write would
        // show up as more than one.
        var (code, _, err) = game.Run($"--headless --scene Main --frames 300 --fixed-dt 0.04 --verbose --input \"{script}\"");
        Assert.True(code == 0, err);
        var reports = err.Split('\n').Where(l => l.Contains("cannot be written", StringComparison.Ordinal)).ToList();
        Assert.Single(reports);
        Assert.Contains("quorvin.log", reports[0]);
        // The settings file is not on the full device, so finding lastDate in it shows that saving
        // carried on.
        Assert.True(StoreReader.ReadAll(game.SettingsPath).ContainsKey("lastDate"), "the game stopped saving");
    }
}
