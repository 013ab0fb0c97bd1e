using System.Text.Json;
using Quorvin.Desktop.Audio;

namespace Quorvin.Desktop.Tests;

/// <summary>The settings window through the real executable: what it keeps across a restart, and what the player then gets.</summary>
public class SettingsRunTests
{
    private const string Window = "SETTINGS/Panel/";
    private const string OpenSettings = "5 key Escape down\n6 key Escape up\n";

    [Fact]
    public void An_effects_volume_set_in_the_window_holds_after_a_restart_and_the_mix_plays_at_it()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "These tests open a window: run them under a display, e.g. xvfb-run -a dotnet test");
        using var quiet = new GameProcess();
        using var full = new GameProcess();
        // The slider's middle is half way: a quarter of the gain.
        var set = quiet.WriteFile("set.txt", OpenSettings + $"30 tap @{Window}EffectsSlider\n40 quit\n");
        var (code, _, err) = quiet.Run($"--scene Main --headless --fixed-dt 0.02 --frames 100 --input \"{set}\"");
        Assert.True(code == 0, err);
        var saved = Convert.ToSingle(StoreReader.ReadAll(quiet.SettingsPath)["Settings_EffectsVolume"].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(saved, 0.48f, 0.52f);

        var quietMix = PlayButtons(quiet, out var dump);
        var fullMix = PlayButtons(full, out _);
        using (var doc = JsonDocument.Parse(File.ReadAllText(dump)))
        {
            var applier = doc.RootElement.GetProperty("objects").EnumerateArray().Single(o => o.GetProperty("name").GetString() == "SettingsApplier");
            var state = applier.GetProperty("state").GetProperty("SettingsApplier");
            Assert.Equal(saved * saved, state.GetProperty("effectsGain").GetSingle(), 3);
            Assert.Equal(1f, state.GetProperty("musicGain").GetSingle());
        }
        var ratio = OnsetRms(quietMix) / OnsetRms(fullMix);
        Assert.True(ratio is > 0.2f and < 0.3f, $"the mix at a quarter of the gain is {ratio:0.000} of the full one");
    }

    /// <summary>
    /// One tap on the fart button (its sound and the button's click start together), the mix written by the OpenAL
    /// wave sink. The sink writes in real time and the run is not paced, so only the sound's start is sure to be in it.
    /// </summary>
    private static WavFile PlayButtons(GameProcess game, out string dump)
    {
        var wav = Path.Combine(game.DataDir, "out.wav");
        var conf = game.WriteFile("alsoft.conf", $"[general]\ndrivers=wave\n[wave]\nfile={wav}\n");
        var script = game.WriteFile("buttons.txt", "30 tap @FartButton\n");
        dump = Path.Combine(game.DataDir, "dump.json");
        var (code, _, err) = game.Run($"--scene Main --frames 400 --fixed-dt 0.0166667 --seed 5 --input \"{script}\" --dump \"{dump}\"",
            new Dictionary<string, string> { ["ALSOFT_CONF"] = conf });
        Assert.True(code == 0, err);
        return WavFile.Read(wav);
    }

    /// <summary>The loudness of the first tenth of a second of sound, from where it rises out of the silence.</summary>
    private static float OnsetRms(WavFile mix)
    {
        var samples = mix.Samples;
        var peak = samples.Max(MathF.Abs);
        var onset = Array.FindIndex(samples, s => MathF.Abs(s) > peak * 0.01f);
        var length = mix.SampleRate / 10;
        Assert.True(onset >= 0 && onset + length <= samples.Length, "the sound's start is not all in the mix");
        var sum = 0.0;
        for (var i = onset; i < onset + length; i++) sum += samples[i] * samples[i];
        return (float)Math.Sqrt(sum / length);
    }

    [Fact]
    public void With_the_ads_switched_off_no_banner_or_full_screen_ad_shows_and_the_wallet_video_still_pays()
    {
        using var off = new GameProcess();
        // Off in the window, closed; then the wallet's video watched to its end (5 s) and collected.
        var script = off.WriteFile("ads.txt", OpenSettings + $"30 tap @{Window}AdsSwitch\n40 key Escape down\n41 key Escape up\n" +
            "60 tap @CoinPill\n80 tap @WatchVideo\n400 tap @VideoClose\n");
        var dump = Path.Combine(off.DataDir, "main.json");
        var (code, _, err) = off.Run($"--scene Main --headless --fixed-dt 0.02 --frames 450 --input \"{script}\" --dump \"{dump}\"");
        Assert.True(code == 0, err);
        var store = StoreReader.ReadAll(off.SettingsPath);
        Assert.Equal(0L, Convert.ToInt64(store["Settings_Ads"].Value, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(100L, Convert.ToInt64(store["Wallet"].Value, System.Globalization.CultureInfo.InvariantCulture));
        Assert.False(CanvasShown(dump, "AdBanner"));

        // A later start: neither the room's banner nor the stats card's full-screen ad, where a fresh game shows both.
        using var on = new GameProcess();
        foreach (var (game, shown) in new[] { (off, false), (on, true) })
        {
            var room = Path.Combine(game.DataDir, "room.json");
            (code, _, err) = game.Run($"--scene Main --headless --fixed-dt 0.02 --frames 60 --dump \"{room}\"");
            Assert.True(code == 0, err);
            Assert.Equal(shown, CanvasShown(room, "AdBanner"));
            var stats = Path.Combine(game.DataDir, "stats.json");
            (code, _, err) = game.Run($"--scene Stats --headless --fixed-dt 0.02 --frames 60 --dump \"{stats}\"");
            Assert.True(code == 0, err);
            Assert.Equal(shown, File.ReadAllText(stats).Contains("\"path\": \"Interstitial\"", StringComparison.Ordinal));
        }
    }

    private static bool CanvasShown(string dump, string name)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(dump));
        var obj = doc.RootElement.GetProperty("objects").EnumerateArray().Single(o => o.GetProperty("path").GetString() == name);
        return obj.GetProperty("canvas").GetProperty("enabled").GetBoolean();
    }

    [Fact]
    public void The_save_folder_goes_to_the_file_browser_as_one_argument_and_nothing_in_its_name_is_run()
    {
        if (!OperatingSystem.IsLinux()) return;
        // A folder name a shell would split and run parts of, its own each run so that runs side by side do not share it.
        var odd = Path.Combine(Path.GetTempPath(), $"quorvin saves {Guid.NewGuid():N} $(touch ran) `touch ran` ; 'x'");
        Directory.CreateDirectory(odd);
        try
        {
            using var game = new GameProcess(odd);
            var bin = Directory.CreateDirectory(Path.Combine(game.DataDir, "bin")).FullName;
            var record = Path.Combine(game.DataDir, "opened.txt");
            var opener = Path.Combine(bin, "xdg-open");
            File.WriteAllText(opener, "#!/bin/sh\nprintf '%s\\n' \"$#\" \"$@\" > \"$OPENED\"\n");
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            var script = game.WriteFile("open.txt", OpenSettings + $"30 tap @{Window}OpenSaveFolder\n");
            var path = bin + ":" + Environment.GetEnvironmentVariable("PATH");
            var (code, _, err) = game.Run($"--scene Main --headless --fixed-dt 0.02 --frames 60 --input \"{script}\"",
                new Dictionary<string, string> { ["PATH"] = path, ["OPENED"] = record });
            Assert.True(code == 0, err);
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (!File.Exists(record) && DateTime.UtcNow < deadline) Thread.Sleep(50);
            Assert.Equal("1\n" + game.DataDir + "\n", File.ReadAllText(record));
            Assert.False(File.Exists(Path.Combine(odd, "ran")) || File.Exists("ran"));
        }
        finally
        {
            Directory.Delete(odd, true);
        }
    }
}
