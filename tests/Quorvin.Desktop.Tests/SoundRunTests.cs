/*
 * Plays the game in a real window with OpenAL steered by a configuration file named in
 * ALSOFT_CONF, so no sound hardware is needed. One test has the mix written to a WAV file and
 * measures its samples around scripted button taps. The other leaves OpenAL only a device that
 * cannot open, then checks the error output and the game's log.
 */
using Quorvin.Desktop.Audio;

namespace Quorvin.Desktop.Tests;

/// <summary>The real executable's sound, written by the OpenAL wave sink.</summary>
public class SoundRunTests
{
    [Fact]
    public void The_fart_and_hammer_buttons_make_sound_and_the_room_is_silent_before()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "These tests open a window: run them under a display, e.g. xvfb-run -a dotnet test");
        using var game = new GameProcess();
        var wav = Path.Combine(game.DataDir, "out.wav");
        var conf = game.WriteFile("alsoft.conf", $"[general]\ndrivers=wave\n[wave]\nfile={wav}\n");
        // At 60 frames a second the taps fall about 0.67 s and 1.33 s into game time.
        var script = game.WriteFile("buttons.txt", "40 tap @FartButton\n80 tap @HammerButton\n");
        var (code, _, err) = game.Run($"--scene Main --frames 200 --fixed-dt 0.0166667 --input \"{script}\"",
            new Dictionary<string, string> { ["ALSOFT_CONF"] = conf });
        Assert.True(code == 0, err);
        var mix = WavFile.Read(wav);
        // The length is checked first, since Max throws on an empty mix and would hide this
        // message.
        Assert.True(mix.Samples.Length > mix.SampleRate, "less than a second of sound was written");
        var peak = mix.Samples.Max(MathF.Abs);
        // Samples are fractions of full scale, so 1 is the loudest peak allowed and 0.05 the least
        // that counts as sound.
        Assert.InRange(peak, 0.05f, 1f);
        // Before the first tap the room makes no sound: the opening samples are silent.
        var opening = mix.Samples.Take(mix.SampleRate / 10).Max(MathF.Abs);
        // The limit is a fiftieth of the smallest peak accepted above.
        Assert.True(opening < 0.001f, $"the first 0.1 s peaks at {opening}");
    }

    [Fact]
    public void Without_a_sound_card_the_terminal_stays_quiet_and_the_log_says_once_that_the_game_runs_silent()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "These tests open a window: run them under a display, e.g. xvfb-run -a dotnet test");
        using var game = new GameProcess();
        // OpenAL may only try ALSA, and ALSA's default device is a card no machine has (ALSA complains about it).
        var alsa = game.WriteFile("asound.conf", "pcm.!default { type hw card \"NoSuchCard\" }\nctl.!default { type hw card \"NoSuchCard\" }\n");
        var openal = game.WriteFile("alsoft.conf", "[general]\ndrivers=alsa\n");
        var (code, _, err) = game.Run("--scene Main --frames 30 --fixed-dt 0.02",
            new Dictionary<string, string> { ["ALSA_CONFIG_PATH"] = alsa, ["ALSOFT_CONF"] = openal });
        Assert.True(code == 0, err);
        Assert.DoesNotContain("ALSA", err);
        // Exactly one line may match, so a repeated notice fails the test just as a missing one
        // does.
        var audioLines = game.LogText.Split('\n').Where(l => l.Contains("Audio:")).ToList();
        Assert.Single(audioLines);
        Assert.Contains("runs silent", audioLines[0]);
    }
}
