/*
 * Checks the game's synthesised sounds for registration, format, level, clean edges, looping,
 * pitch direction and repeatability. xUnit builds one SoundFixture for the class and passes it to
 * each test's instance, so the clips are made once and the tests must not change their samples.
 * The Expected table drives the tests on paths, levels, one-shots and loops. The high-frequency
 * and repeatability tests go through all the fixture's clips instead, which takes in those under
 * "Minigames/" as well.
 */
using Quorvin.Engine.Resources;

namespace Quorvin.Content.Tests;

public sealed class GameSoundsTests(SoundFixture sounds) : IClassFixture<SoundFixture>
{
    /// <summary>
    /// Has to be a const because the InlineData attributes below build their paths from it, and
    /// attribute arguments must be compile-time constants.
    /// </summary>
    private const string C = "Sounds/Character/";

    // Path, shortest and longest length in seconds, peak in dBFS, whether it loops.
    private static readonly (string Path, double Min, double Max, double PeakDb, bool Loops)[] Expected =
    [
        (C + "bored", 0.05, 1.5, -6, false), (C + "sleeping_02", 2.8, 3.2, -9, true),
        (C + "hungry", 0.05, 1.5, -6, false), (C + "needs_a_bathroom", 0.05, 1.5, -6, false),
        (C + "dance", 1.0, 1.4, -6, false), (C + "slap_left", 0.05, 1.5, -6, false),
        (C + "slap_right", 0.05, 1.5, -6, false), (C + "punch_head", 0.05, 1.5, -6, false),
        (C + "fall_down2", 0.05, 1.5, -6, false), (C + "hammer", 0.05, 1.5, -6, false),
        (C + "shaking", 0.6, 1.0, -6, false),
        (C + "fart1", 0.3, 1.2, -6, false), (C + "fart2", 0.3, 1.2, -6, false), (C + "fart3", 0.3, 1.2, -6, false),
        (C + "fart4", 0.3, 1.2, -6, false), (C + "fart5", 0.3, 1.2, -6, false),
        (C + "pee1", 1.5, 3, -6, false), (C + "pee2", 1.5, 3, -6, false), (C + "pee3", 1.5, 3, -6, false),
        (C + "pee4", 1.5, 3, -6, false), (C + "pee5", 1.5, 3, -6, false),
        (C + "eating1", 0.05, 1.5, -6, false), (C + "eating2", 0.05, 1.5, -6, false),
        (C + "eating3", 0.05, 1.5, -6, false), (C + "eating4", 0.05, 1.5, -6, false),
        (C + "fly", 0.05, 1.5, -6, false), (C + "toilet_strain", 0.05, 1.5, -6, false), (C + "toilet_plop", 0.05, 1.5, -6, false),
        (C + "toilet_flush", 1.0, 1.5, -6, false), (C + "relieved", 0.05, 1.5, -6, false), ("Sounds/bubbles", 0.05, 1.5, -6, false),
        ("Sounds/Bathroom/Shower", 1.9, 2.1, -12, true),
        (C + "chirp_happy", 0.05, 1.5, -6, false), (C + "chirp_question", 0.05, 1.5, -6, false),
        (C + "chirp_hello", 0.05, 1.5, -6, false), (C + "wakeup", 0.05, 1.5, -6, false),
        ("Sounds/UI/click", 0.05, 1.5, -6, false), ("Sounds/UI/open", 0.05, 1.5, -6, false),
        ("Sounds/UI/close", 0.05, 1.5, -6, false), ("Sounds/UI/coin", 0.05, 1.5, -6, false),
        ("Sounds/UI/buy", 0.05, 1.5, -6, false), ("Sounds/UI/error", 0.05, 1.5, -6, false),
        ("Sounds/Music/Lullaby", 8, 30, -18, true), ("Sounds/Music/Room", 8, 30, -18, true),
        ("Sounds/Music/Minigame", 8, 30, -18, true),
    ];

    [Fact]
    public void Registers_exactly_the_game_sound_paths()
    {
        // The minigames' sounds are listed and checked by their own tests.
        var ours = sounds.Clips.Keys.Where(k => !k.StartsWith("Minigames/", StringComparison.Ordinal));
        // Both sides are sorted, so registration order doesn't matter, while a missing, extra or
        // doubly listed path makes the sequences differ.
        Assert.Equal(Expected.Select(e => e.Path).Order(), ours.Order());
    }

    [Fact]
    public void Every_clip_is_mono_44k_of_the_right_length_and_level_without_dc()
    {
        foreach (var (path, min, max, peakDb, _) in Expected)
        {
            // The indexer throws for a path that isn't registered, so a missing clip fails here as
            // well.
            var clip = sounds.Clips[path];
            Assert.True(clip.Channels == 1 && clip.Frequency == 44100, path);
            Assert.InRange(clip.Length, min, max);
            // Half a decibel either way: for a peak of -6 dBFS the loudest sample may lie between
            // about 0.473 and 0.531 of full scale.
            Assert.InRange(SoundFixture.PeakDb(clip), peakDb - 0.5, peakDb + 0.5);
            // A mean away from zero is a constant offset, which uses up headroom and can click
            // when the clip starts or stops.
            Assert.InRange(clip.Samples.Average(v => (double)v), -0.002, 0.002);
        }
    }

    [Fact]
    public void One_shots_start_and_end_in_silence()
    {
        // Loops are left out because they may start and end mid-wave; only the step across their
        // seam matters, and the next test checks that.
        foreach (var (path, _, _, _, loops) in Expected.Where(e => !e.Loops))
        {
            var s = sounds.Clips[path].Samples;
            // A limit of 0.001 of full scale is -60 dBFS, so the jump from or to silence stays
            // tiny.
            Assert.True(Math.Abs(s[0]) < 1e-3 && Math.Abs(s[^1]) < 1e-3, path);
            // The fade-in is gradual: the first millisecond stays well below the -6 dBFS peak.
            Assert.True(s.Take(44).Max(Math.Abs) < 0.1, path);
        }
    }

    [Fact]
    public void Loops_flow_from_their_last_sample_into_their_first()
    {
        foreach (var (path, _, _, _, _) in Expected.Where(e => e.Loops))
        {
            var s = sounds.Clips[path].Samples;
            // The step a listener hears when playback wraps from the last sample to the first.
            var seam = Math.Abs(s[0] - s[^1]);
            // Compared with the steps right around the seam, so a cut mid-wave would stand out.
            var local = 0.0;
            // Takes the largest of 31 steps at each end. For i = 1 these are s[1] - s[0] and s[^1]
            // - s[^2]; the seam's own step is never included, or it would excuse itself.
            for (var i = 1; i < 32; i++) local = Math.Max(local, Math.Max(Math.Abs(s[i] - s[i - 1]), Math.Abs(s[^i] - s[^(i + 1)])));
            // With a largest nearby step of 0.01 the seam may jump by up to 0.0201. The small
            // constant leaves room for rounding where the samples around the seam are almost
            // still.
            Assert.True(seam <= 2 * local + 1e-4, $"{path}: seam {seam} against {local}");
        }
    }

    [Fact]
    public void Nothing_carries_much_energy_above_eight_kilohertz()
    {
        foreach (var (path, clip) in sounds.Clips)
        {
            // The filter works on its Signal in place, so the samples are copied first and the
            // shared clip stays as the other tests expect it.
            var high = new Signal(clip.SampleCount);
            for (var i = 0; i < clip.SampleCount; i++) high.Samples[i] = clip.Samples[i];
            // Two passes give a steeper cut than one, so sound just below the cutoff adds less to
            // the ratio.
            high.HighPass(9000).HighPass(9000);
            var ratio = Rms(high.Samples) / Rms(clip.Samples.Select(v => (double)v).ToArray());
            // The ratio is of amplitudes: 0.05 is about -26 dB, or 0.25 % of the energy. An
            // all-zero clip gives 0 / 0, which is NaN and fails the comparison.
            Assert.True(ratio < 0.05, $"{path}: {ratio}");
        }
    }

    /// <summary>
    /// The four numbers are the start and end in seconds of an early and a late window. Pitch also
    /// reads up to 294 samples (about 7 ms) past a window's end, so the clip must be that much
    /// longer than b1.
    /// </summary>
    [Theory]
    [InlineData(C + "chirp_happy", 0.02, 0.07, 0.15, 0.21, true)]
    [InlineData(C + "chirp_question", 0.05, 0.15, 0.36, 0.44, true)]
    [InlineData(C + "bored", 0.12, 0.22, 0.7, 0.8, false)]
    [InlineData(C + "fall_down2", 0.05, 0.15, 0.55, 0.65, false)]
    [InlineData(C + "fly", 0.2, 0.3, 0.6, 0.7, true)]
    public void Pitch_contours_go_the_intended_way(string path, double a0, double a1, double b0, double b1, bool rises)
    {
        var clip = sounds.Clips[path];
        var early = SoundFixture.Pitch(clip, a0, a1);
        var late = SoundFixture.Pitch(clip, b0, b1);
        // From 500 Hz a rising clip must pass 600 Hz, and a falling one must drop below about 417
        // Hz.
        Assert.True(rises ? late > early * 1.2 : late < early / 1.2, $"{path}: {early:F0} Hz then {late:F0} Hz");
    }

    [Fact]
    public void Variants_differ_from_each_other()
    {
        string[][] families =
        [
            [C + "slap_left", C + "slap_right"],
            [.. Enumerable.Range(1, 5).Select(i => C + "fart" + i)],
            [.. Enumerable.Range(1, 5).Select(i => C + "pee" + i)],
            [.. Enumerable.Range(1, 4).Select(i => C + "eating" + i)],
        ];
        foreach (var family in families)
        {
            var clips = family.Select(p => sounds.Clips[p].Samples).ToList();
            // Starting j at i + 1 compares each pair once and never a clip with itself: ten pairs
            // for a family of five.
            for (var i = 0; i < clips.Count; i++)
                for (var j = i + 1; j < clips.Count; j++)
                    Assert.False(clips[i].AsSpan().SequenceEqual(clips[j]), $"{family[i]} equals {family[j]}");
        }
        // Stricter than differing samples: all five must also have different lengths.
        var fartLengths = Enumerable.Range(1, 5).Select(i => sounds.Clips[C + "fart" + i].Length).Distinct().Count();
        Assert.Equal(5, fartLengths);
    }

    /// <summary>
    /// Registers and loads everything a second time and compares value for value, so noise drawn
    /// from an unseeded random source would fail here.
    /// </summary>
    [Fact]
    public void Every_build_makes_the_same_samples()
    {
        var registry = new ResourceRegistry();
        GameSounds.Register(registry);
        foreach (var (path, clip) in sounds.Clips)
        {
            Assert.True(clip.Samples.AsSpan().SequenceEqual(registry.Load<AudioClip>(path)!.Samples), path);
        }
    }

    /// <summary>
    /// The root of the mean square, so the result doesn't grow with clip length. An empty array
    /// gives NaN.
    /// </summary>
    private static double Rms(double[] s) => Math.Sqrt(s.Sum(v => v * v) / s.Length);
}
