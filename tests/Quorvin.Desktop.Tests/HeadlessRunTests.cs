/*
 * Runs the real game on throwaway data directories and judges it from outside: by exit code,
 * stderr, the saved rows, the log and a JSON dump of the scene. Most tests prepare a save or an
 * input script first, run a set number of frames at a fixed frame time, then read what was left.
 * The fixed frame time ties frame numbers to game time, so changing either one moves the moments
 * the checks rely on. The test of two copies also needs a live process, which it polls and then
 * kills.
 */
using System.Diagnostics;
using Quorvin.Game.Pet;

namespace Quorvin.Desktop.Tests;

/// <summary>The real executable, run headless: the store it leaves, its exit codes and its scripted input.</summary>
public class HeadlessRunTests
{
    [Fact]
    public void A_run_of_510_frames_leaves_one_drain_tick_and_the_quit_moment()
    {
        using var game = new GameProcess();
        var before = DateTime.UtcNow;
        // 510 frames of 0.02 s make 10.2 s of game time, just past the first drain tick at 10 s
        // and far from a second.
        var (code, _, err) = game.Run("--scene Main --headless --fixed-dt 0.02 --frames 510");
        var after = DateTime.UtcNow;
        Assert.True(code == 0, err);
        var rows = StoreReader.ReadAll(game.SettingsPath);
        Assert.Equal(99.9f, rows.Float("happiness"));
        Assert.Equal(99.7f, rows.Float("foodFull"));
        Assert.Equal(69.9f, rows.Float("cleanShower"));
        Assert.Equal(29.8f, rows.Float("cleanToilet"));
        Assert.Equal(99.8f, rows.Float("awake"));
        Assert.Equal("float", rows["awake"].Type);
        Assert.Equal("string", rows["lastDate"].Type);
        Assert.True(SavedDates.TryDecodeMoment((string)rows["lastDate"].Value, out var quit));
        // The range is as narrow as the run itself, so a moment saved without its fraction of a
        // second could fall before the start and fail.
        Assert.InRange(quit, before, after);
        Assert.Contains("Scene loaded: Main", game.LogText);
    }

    [Fact]
    public void A_store_last_saved_an_hour_ago_is_caught_up_on_the_first_frame()
    {
        using var game = new GameProcess();
        // Only the date is stored, so the five values checked below start from what the game uses
        // when a row is missing.
        StoreReader.Prepare(game.SettingsPath, ("lastDate", "string", SavedDates.EncodeMoment(DateTime.UtcNow.AddHours(-1))));
        var dump = Path.Combine(game.DataDir, "dump.json");
        var (code, _, err) = game.Run($"--scene Main --headless --fixed-dt 0.02 --frames 1 --dump \"{dump}\"");
        Assert.True(code == 0, err);
        var rows = StoreReader.ReadAll(game.SettingsPath);
        // The numbers are in the order of the names below them. Two of them have reached 0, which
        // shows that an hour's loss stops there and does not go negative.
        Assert.Equal(new[] { 64f, 0f, 34f, 0f, 28f },
            new[] { "happiness", "foodFull", "cleanShower", "cleanToilet", "awake" }.Select(rows.Float));
        // Seconds since the saved date: 3600 to 3609 match, which leaves up to nine seconds for
        // the game to start.
        Assert.Matches(@"Difference: 360\d", game.LogText);
        Assert.Contains("\"scene\": \"Main\"", File.ReadAllText(dump));
    }

    /// <summary>
    /// Each case runs the game on an empty data directory. An option followed by another option
    /// counts as having no value, and the unknown scene is tried both headless and with a window,
    /// as both must refuse it.
    /// </summary>
    [Theory]
    [InlineData("--frames", "needs a value")]
    [InlineData("--frames zero", "not a whole number")]
    [InlineData("--fixed-dt -1", "above 0")]
    [InlineData("--window 10x10", "not a size")]
    [InlineData("--bogus", "unknown option")]
    [InlineData("--frame-stats --headless", "needs a value")]
    [InlineData("--scene Nowhere --headless --frames 1", "no scene named")]
    [InlineData("--scene Nowhere --frames 1", "no scene named")]
    [InlineData("--input /nonexistent/script.txt", "no such file")]
    [InlineData("--headless --frames 2 --screenshot shot.png", "a headless run draws nothing")]
    public void A_bad_flag_is_explained_and_exits_with_2(string args, string expected)
    {
        using var game = new GameProcess();
        var (code, _, err) = game.Run(args);
        Assert.Equal(2, code);
        Assert.Contains(expected, err);
    }

    /// <summary>
    /// Three outcomes are told apart: 0 for a script that runs, 2 for one that cannot be read, and
    /// 3 for one that reads well but names an object that is not there when its frame comes.
    /// </summary>
    [Fact]
    public void Scripted_input_drives_the_game_and_its_errors_have_their_own_exit_codes()
    {
        using var game = new GameProcess();
        var dump = Path.Combine(game.DataDir, "dump.json");
        var script = game.WriteFile("tap.txt", "# go to the kitchen\n3 tap @KitchenButton\n");
        var (code, _, err) = game.Run($"--scene Main --headless --fixed-dt 0.02 --frames 10 --input \"{script}\" --dump \"{dump}\"");
        Assert.True(code == 0, err);
        Assert.Contains("\"scene\": \"Kitchen\"", File.ReadAllText(dump));

        // The first line is valid, so the message has to point at the second.
        var bad = game.WriteFile("bad.txt", "1 tap 10,10\n2 wiggle\n");
        var r2 = game.Run($"--headless --frames 5 --input \"{bad}\"");
        Assert.Equal(2, r2.ExitCode);
        Assert.Contains("line 2", r2.StdErr);

        var missing = game.WriteFile("missing.txt", "2 tap @NoSuchThing\n");
        var r3 = game.Run($"--scene Main --headless --frames 5 --input \"{missing}\"");
        Assert.Equal(3, r3.ExitCode);
        Assert.Contains("NoSuchThing", r3.StdErr);
    }

    [Fact]
    public void A_quoted_name_with_spaces_taps_that_minigame_and_an_unclosed_quote_exits_with_2()
    {
        using var game = new GameProcess();
        var dump = Path.Combine(game.DataDir, "dump.json");
        // The first tap opens the panel, and the second waits until frame 60, 1.14 s of game time
        // later. The quotes hold the name together across its space.
        var script = game.WriteFile("play.txt", "3 tap @MinigamesButton\n60 tap @\"MINIGAMES/Panel/Game 1\"\n");
        var (code, _, err) = game.Run($"--scene Main --headless --fixed-dt 0.02 --frames 150 --input \"{script}\" --dump \"{dump}\"");
        Assert.True(code == 0, err);
        Assert.Contains("\"scene\": \"Game 1\"", File.ReadAllText(dump));

        var unclosed = game.WriteFile("unclosed.txt", "3 tap @\"MINIGAMES/Panel/Game 1\n");
        var r2 = game.Run($"--scene Main --headless --frames 5 --input \"{unclosed}\"");
        Assert.Equal(2, r2.ExitCode);
        Assert.Contains("closing", r2.StdErr);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_directory_refuses_and_a_killed_game_loses_no_committed_write()
    {
        using var game = new GameProcess();
        // The frame count is far more than will be reached, so the game runs until it is killed
        // below.
        using var first = game.Start("--scene Main --headless --fixed-dt 0.02 --frames 100000000");
        try
        {
            // Wait until the running game has committed its first drain tick (10 s of game time).
            var sw = Stopwatch.StartNew();
            // If the tick is not seen within 60 s the loop just ends, and the check for foodFull
            // after the kill is what fails.
            while (sw.Elapsed < TimeSpan.FromSeconds(60))
            {
                // A null from TryRead means the store cannot be read yet, and counts as not ready.
                if (File.Exists(game.SettingsPath) && TryRead(game.SettingsPath)?.ContainsKey("foodFull") == true) break;
                Thread.Sleep(50);
            }
            var second = game.Run("--scene Main --headless --frames 1");
            Assert.Equal(1, second.ExitCode);
            Assert.Contains("already running", second.StdErr);
            // A window's run is refused the same way, before its game starts on the worker.
            var windowed = game.Run("--scene Main --frames 1 --mute");
            Assert.Equal(1, windowed.ExitCode);
            Assert.Contains("already running", windowed.StdErr);
        }
        finally
        {
            first.Kill(entireProcessTree: true); // SIGKILL: no quit handlers run
            first.WaitForExit();
        }
        var rows = StoreReader.ReadAll(game.SettingsPath);
        Assert.True(rows.ContainsKey("foodFull"));
        // The first game may have ticked more than once before it was killed. 99.7 is the value
        // after one tick, so anything from there down to 0 is right.
        Assert.InRange(rows.Float("foodFull"), 0f, 99.7f);
        // The lock went with the killed process.
        var again = game.Run("--scene Main --headless --frames 1");
        // A lock left behind by the kill would make this run exit with 1, as the second copy did.
        Assert.Equal(0, again.ExitCode);
    }

    [Fact]
    public void A_microphone_file_is_listened_to_and_repeated_by_the_pet()
    {
        using var game = new GameProcess();
        // Half a second of quiet, a second of a loud tone, then quiet: 16-bit mono at 22050 Hz.
        var rate = 22050;
        // The tone fills samples 11025 to 33074 of 110250, at 300 Hz and about half of full
        // volume.
        var samples = Enumerable.Range(0, rate * 5)
            .Select(i => i >= rate / 2 && i < rate * 3 / 2 ? (short)(16000 * Math.Sin(i * 2 * Math.PI * 300 / rate)) : (short)0)
            .ToArray();
        var wav = Path.Combine(game.DataDir, "speech.wav");
        WriteWav(wav, samples, rate);
        var dump = Path.Combine(game.DataDir, "dump.json");
        // 200 frames of 0.02 s are 4 s of game time, so the tone and over two seconds of quiet
        // after it fit in, and the 5 s file does not run out.
        var (code, _, err) = game.Run($"--scene Main --headless --fixed-dt 0.02 --frames 200 --mic-file \"{wav}\" --dump \"{dump}\"");
        Assert.True(code == 0, err);
        var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(dump));
        var pet = json.RootElement.GetProperty("objects").EnumerateArray().First(o => o.GetProperty("name").GetString() == "Character");
        var triggers = pet.GetProperty("animator").GetProperty("triggers").EnumerateArray().Select(t => t.GetString()).ToList();
        var listening = triggers.IndexOf("listeningStart");
        Assert.True(listening >= 0, string.Join(", ", triggers));
        // Searching from the listening trigger onwards means that talk from before it does not
        // count as a reply.
        Assert.Contains(triggers.Skip(listening), t => t is "talking_low" or "talking_loud" or "talking_reallyloud");
    }

    /// <summary>
    /// Writes a 44-byte header and then the samples. BinaryWriter puts numbers out low byte first,
    /// as the format wants, and the u8 texts go out as bare bytes, where a string would get a
    /// length in front.
    /// </summary>
    private static void WriteWav(string path, short[] samples, int rate)
    {
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        // The size leaves out the first 8 bytes of the file: 44 - 8 = 36, plus two bytes for each
        // sample.
        w.Write(36 + samples.Length * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        // Plain PCM, then one channel. The bytes per second that follow are rate * 2, 44100 here,
        // since each sample takes two bytes; a change to stereo would alter these fields together.
        w.Write((short)1);
        w.Write((short)1);
        w.Write(rate);
        w.Write(rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(samples.Length * 2);
        foreach (var s in samples) w.Write(s);
    }

    /// <summary>
    /// Returns null when SQLite cannot read the store, as may happen while the game is still
    /// creating it, so the caller can try again.
    /// </summary>
    private static Dictionary<string, (string, object)>? TryRead(string path)
    {
        try { return StoreReader.ReadAll(path); }
        catch (Microsoft.Data.Sqlite.SqliteException) { return null; }
    }

    [Fact]
    public void The_flying_game_starts_on_a_tap_ends_on_the_ground_and_rewards_the_pet()
    {
        using var game = new GameProcess();
        StoreReader.Prepare(game.SettingsPath, ("happiness", "float", 50.0));
        var script = Path.Combine(game.DataDir, "fly.txt");
        File.WriteAllText(script, "150 tap @TapArea\n");
        var dump = Path.Combine(game.DataDir, "dump.json");
        // The tap at frame 150 comes at 3 s and the fall ends at about 4.5 s, well inside the 8 s
        // of the run. The rewards at 2 s and 4 s are counted, and one at 6 s is not, as the clock
        // has stopped.
        var (code, _, err) = game.Run($"--scene Pipes --headless --fixed-dt 0.02 --frames 400 --input \"{script}\" --dump \"{dump}\"");
        Assert.True(code == 0, err);
        var rows = StoreReader.ReadAll(game.SettingsPath);
        // Without further flaps the robot falls onto the ground about 1.5 s after the tap: one game over, and the
        // rewards of 2 s and 4 s of game time before the clock stopped.
        Assert.Equal(1L, rows["numberOfGameovers"].Value);
        Assert.Equal(51f, rows.Float("happiness"));
        var text = File.ReadAllText(dump);
        Assert.Contains("\"scene\": \"Pipes\"", text);
        // The screen went to the analytics stand-in's file in the data directory.
        Assert.Contains("\"screen_name\":\"Pipes\"", File.ReadAllText(Path.Combine(game.DataDir, "analytics.jsonl")));
        Assert.Contains("\"timeScale\": 0", text);
    }

    [Fact]
    public void The_same_seed_script_and_frame_time_replay_a_food_game_exactly()
    {
        // Sweeping the robot both ways catches several foods, some of them in the same physics step.
        const string sweep = "10 key D down\n100 key D up\n101 key A down\n250 key A up\n" +
                             "251 key D down\n400 key D up\n401 key A down\n600 key A up\n700 quit\n";
        // Each call has a data directory of its own, so nothing saved by the first game can change
        // the second.
        string Play()
        {
            using var game = new GameProcess();
            var script = game.WriteFile("sweep.txt", sweep);
            var dump = Path.Combine(game.DataDir, "dump.json");
            // No frame count is given: the quit at frame 700 of the script ends the run.
            var (code, _, err) = game.Run($"--scene FoodGame --headless --fixed-dt 0.016 --seed 7 --input \"{script}\" --dump \"{dump}\"");
            Assert.True(code == 0, err);
            return File.ReadAllText(dump);
        }

        var first = Play();
        var objects = System.Text.Json.JsonDocument.Parse(first).RootElement.GetProperty("objects").EnumerateArray();
        var score = objects.First(o => o.GetProperty("name").GetString() == "score").GetProperty("text").GetProperty("text").GetString();
        // A score above 0 shows that food was caught, so the comparison below is not between two
        // games in which nothing happened.
        Assert.NotEqual("0", score);
        // The whole text of both dumps must match, so any difference in what they record fails,
        // not only the score.
        Assert.Equal(first, Play());
    }
}
