/*
 * Tests the flying game's sounds by measuring their samples. Expected holds the length and peak
 * for a name, and Clips holds the loaded audio, built once on first use and shared by the tests.
 * Registration is checked through GameSounds, as the game does it, while the measurements use
 * clips registered by PipesSounds alone. The effects are then checked for clicks and pitch
 * direction, and the music for a smooth loop.
 */
using Quorvin.Engine.Resources;

namespace Quorvin.Content.Tests.Minigames.Pipes;

public sealed class PipesSoundsTests
{
    private const string F = "Minigames/BoppleGame/Sounds/";

    // Name, shortest and longest length in seconds, peak in dBFS.
    private static readonly (string Name, double Min, double Max, double PeakDb)[] Expected =
    [
        ("jump", 0.1, 0.2, -6), ("gethurt", 0.3, 0.5, -6), ("lose", 1.0, 1.4, -6), ("jetpack", 0.8, 1.2, -6),
        ("shield_up", 0.4, 0.6, -6), ("shield_pop", 0.1, 0.3, -6), ("invincible_start", 0.3, 0.5, -6),
        ("giant", 0.6, 1.0, -6), ("magnet", 0.5, 0.75, -6),
        ("score", 0.15, 0.35, -6), ("clock", 0.05, 1.5, -6), ("eagle_eye", 0.05, 1.5, -6), ("chicken", 0.05, 1.5, -6),
        ("invincible", 0.6, 0.85, -6), ("times_two", 0.05, 1.5, -6), ("times_three", 0.05, 1.5, -6),
        ("winged_boots", 0.05, 1.5, -6), ("skull", 0.05, 1.5, -6), ("life", 0.05, 1.5, -6), ("burger", 0.05, 1.5, -6),
        ("golden_gem", 0.85, 1.2, -6), ("music", 12, 20, -18),
    ];

    /// <summary>
    /// Static because xUnit creates a new test object per case; without sharing, the clips would be
    /// made again each time.
    /// </summary>
    private static readonly Lazy<Dictionary<string, AudioClip>> Clips = new(() =>
    {
        var registry = new ResourceRegistry();
        PipesSounds.Register(registry);
        return registry.Paths.ToDictionary(p => p, p => registry.Load<AudioClip>(p)!);
    });

    [Fact]
    public void The_game_registers_every_flying_game_sound_and_nothing_else_there()
    {
        var registry = new ResourceRegistry();
        GameSounds.Register(registry);
        // GameSounds may register other folders too, so paths are filtered by prefix before the
        // sorted lists are compared.
        Assert.Equal(Expected.Select(e => F + e.Name).Order(), registry.Paths.Where(p => p.StartsWith(F, StringComparison.Ordinal)).Order());
    }

    [Fact]
    public void Every_clip_is_mono_44k_of_its_length_and_level_without_dc()
    {
        foreach (var (name, min, max, peakDb) in Expected)
        {
            var clip = Clips.Value[F + name];
            Assert.True(clip.Channels == 1 && clip.Frequency == 44100, name);
            Assert.True(clip.Length >= min && clip.Length <= max, $"{name}: {clip.Length:F3} s");
            // A peak of -6 dBFS is an amplitude of about 0.5 and -18 is about 0.126; half a
            // decibel either way is accepted.
            Assert.True(Math.Abs(SoundFixture.PeakDb(clip) - peakDb) < 0.5, $"{name}: {SoundFixture.PeakDb(clip):F2} dBFS");
            // The mean of the samples is the DC offset. Summing as double keeps rounding from
            // building up over a long clip.
            Assert.True(Math.Abs(clip.Samples.Average(v => (double)v)) < 0.002, name);
        }
    }

    [Fact]
    public void Effects_fade_in_and_out_without_a_click()
    {
        foreach (var (name, _, _, _) in Expected.Where(e => e.Name != "music"))
        {
            var s = Clips.Value[F + name].Samples;
            // Starting and ending near zero matters because playback begins from and returns to
            // silence, and a step there is heard as a click.
            Assert.True(Math.Abs(s[0]) < 1e-3 && Math.Abs(s[^1]) < 1e-3, name);
            // Against the 0.5 peak: the first millisecond and the last three stay far below it.
            Assert.True(s.Take(44).Max(Math.Abs) < 0.1, $"{name} starts loud");
            Assert.True(s.TakeLast(132).Max(Math.Abs) < 0.1, $"{name} is cut off");
        }
    }

    [Fact]
    public void The_music_end_flows_into_its_start()
    {
        var s = Clips.Value[F + "music"].Samples;
        // The last and first 64 samples as they play across the seam; a jump shows as a sharp bend (second difference).
        var across = s[^64..].Concat(s[..64]).ToArray();
        var bends = Enumerable.Range(1, across.Length - 2).Select(i => Math.Abs(across[i + 1] - 2 * across[i] + across[i - 1])).ToArray();
        // Bend i is centred on sample i + 1 and the seam lies between samples 63 and 64, so bends
        // 61 to 63 cover the samples on both sides of it.
        var atSeam = bends[61..64].Max();
        // Bends 58 to 66 are left out, so a bad seam cannot raise the level it is judged against.
        var around = bends[..58].Concat(bends[67..]).Max();
        Assert.True(atSeam <= 2 * around, $"bend {atSeam} at the seam against {around} around it");
    }

    [Fact]
    public void No_two_sounds_are_the_same()
    {
        var clips = Clips.Value.ToList();
        for (var i = 0; i < clips.Count; i++)
            for (var j = i + 1; j < clips.Count; j++)
                Assert.False(clips[i].Value.Samples.AsSpan().SequenceEqual(clips[j].Value.Samples), $"{clips[i].Key} equals {clips[j].Key}");
    }

    [Theory]
    [InlineData("jump", 0.04, 0.07, 0.09, 0.12, true)]
    [InlineData("shield_up", 0.05, 0.15, 0.33, 0.43, true)]
    [InlineData("lose", 0.02, 0.18, 1.0, 1.15, false)]
    [InlineData("clock", 0.38, 0.48, 0.75, 0.85, false)]
    public void Pitch_contours_go_the_intended_way(string name, double a0, double a1, double b0, double b1, bool rises)
    {
        var clip = Clips.Value[F + name];
        var early = SoundFixture.Pitch(clip, a0, a1);
        var late = SoundFixture.Pitch(clip, b0, b1);
        // Pitch is compared as a ratio: from 400 Hz a rise must pass 480 Hz, and a fall must drop
        // below about 333 Hz.
        Assert.True(rises ? late > early * 1.2 : late < early / 1.2, $"{name}: {early:F0} Hz then {late:F0} Hz");
    }
}
