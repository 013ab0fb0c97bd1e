/*
 * Renders the shooter sound effects and measures their samples: length, peak, offset, edges and
 * pitch. The expected names and lengths sit in one table, which also decides what may be
 * registered under the folder. Measurements share one lazily built set of clips, while the
 * registration test looks at the paths alone.
 */
using Quorvin.Engine.Audio;
using Quorvin.Engine.Resources;
using Quorvin.Game.Art.Sound;
using Quorvin.Game.Art.Sound.Shooter;
using Quorvin.Game.Tests.Art.Sound;

namespace Quorvin.Game.Tests.Art;

public sealed class ShooterSoundsTests
{
    private const string F = ShooterSounds.Folder;

    // Name, shortest and longest length in seconds.
    private static readonly (string Name, double Min, double Max)[] Expected =
        [("shot", 0.08, 0.15), ("hit", 0.05, 0.15), ("pop", 0.3, 0.6), ("hurt", 0.3, 0.6), ("lose", 1.0, 1.5)];

    /// <summary>
    /// Built on first use and keyed by full path, so lookups need the folder in front of the name.
    /// </summary>
    private static readonly Lazy<Dictionary<string, AudioClip>> Clips = new(() =>
    {
        var registry = new ResourceRegistry();
        ShooterSounds.Register(registry);
        return registry.Paths.ToDictionary(p => p, p => registry.Load<AudioClip>(p)!);
    });

    [Fact]
    public void The_game_registers_every_shooter_sound_and_nothing_else_there()
    {
        var registry = new ResourceRegistry();
        GameSounds.Register(registry);
        // Sorting both sides ignores registration order, yet a missing or an extra sound fails.
        Assert.Equal(Expected.Select(e => F + e.Name).Order(), registry.Paths.Where(p => p.StartsWith(F, StringComparison.Ordinal)).Order());
    }

    [Fact]
    public void Every_effect_is_mono_44k_at_minus_6_dbfs_without_dc_and_fades_in_and_out_without_a_click()
    {
        foreach (var (name, min, max) in Expected)
        {
            var clip = Clips.Value[F + name];
            Assert.True(clip.Channels == 1 && clip.Frequency == 44100, name);
            Assert.True(clip.Length >= min && clip.Length <= max, $"{name}: {clip.Length:F3} s");
            // Allows -6.5 to -5.5 dBFS, a peak of roughly 0.47 to 0.53.
            Assert.True(Math.Abs(SoundFixture.PeakDb(clip) + 6) < 0.5, $"{name}: {SoundFixture.PeakDb(clip):F2} dBFS");
            Assert.True(Math.Abs(clip.Samples.Average(v => (double)v)) < 0.002, name);
            var s = clip.Samples;
            Assert.True(Math.Abs(s[0]) < 1e-3 && Math.Abs(s[^1]) < 1e-3, name);
            // At 44100 Hz, 44 samples are about 1 ms and the 132 below about 3 ms.
            Assert.True(s.Take(44).Max(Math.Abs) < 0.1, $"{name} starts loud");
            Assert.True(s.TakeLast(132).Max(Math.Abs) < 0.1, $"{name} is cut off");
        }
    }

    [Theory]
    [InlineData("shot", 0.01, 0.03, 0.07, 0.09, false)]
    [InlineData("hurt", 0.02, 0.1, 0.3, 0.4, false)]
    public void Pitch_contours_go_the_intended_way(string name, double a0, double a1, double b0, double b1, bool rises)
    {
        var clip = Clips.Value[F + name];
        var early = SoundFixture.Pitch(clip, a0, a1);
        var late = SoundFixture.Pitch(clip, b0, b1);
        // A fall from 600 Hz must end below 500 Hz to pass.
        Assert.True(rises ? late > early * 1.2 : late < early / 1.2, $"{name}: {early:F0} Hz then {late:F0} Hz");
    }
}
