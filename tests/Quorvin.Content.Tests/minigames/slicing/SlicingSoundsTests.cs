/*
 * Checks the sounds that SlicingSounds.Register puts under one resource folder: which names exist
 * there, the length and form of each effect, the loop of the music, and how the effects rank by
 * brightness. The tests share one lazily built dictionary of clips keyed by full path, so the
 * folder prefix goes in front of a name at each lookup.
 */
namespace Quorvin.Content.Tests.Minigames.Slicing;

public sealed class SlicingSoundsTests
{
    private const string F = "Minigames/Slicing/Sounds/";

    // Name, shortest and longest length in seconds.
    private static readonly (string Name, double Min, double Max)[] Expected =
        [("swish", 0.15, 0.35), ("splat", 0.25, 0.6), ("bomb", 0.8, 1.5), ("miss", 0.3, 0.7)];

    private static readonly Lazy<Dictionary<string, AudioClip>> Clips = new(() => EffectChecks.Clips(SlicingSounds.Register));

    [Fact]
    public void The_game_registers_every_slicing_sound_and_nothing_else_there() =>
        EffectChecks.RegisteredExactly(F, Expected.Select(e => e.Name).Append("music"));

    [Fact]
    public void Every_effect_is_mono_44k_of_its_length_peaks_at_minus_6_dbfs_and_starts_and_ends_without_a_click()
    {
        foreach (var (name, min, max) in Expected) EffectChecks.Clean(Clips.Value[F + name], name, min, max);
    }

    [Fact]
    public void The_music_is_a_quiet_seamless_loop_of_twelve_to_twenty_seconds() =>
        EffectChecks.SeamlessLoop(Clips.Value[F + "music"], "music", 12, 20);

    [Fact]
    public void The_bomb_is_the_deepest_sound_and_the_swish_the_brightest()
    {
        // Zero crossings per second stand in for brightness.
        double Crossings(string name)
        {
            var s = Clips.Value[F + name].Samples;
            var n = 0;
            // Neighbours of different sign make one crossing, and zero counts as positive: -1, 0,
            // 2, -3 gives two.
            for (var i = 1; i < s.Length; i++) if (s[i - 1] < 0 != s[i] < 0) n++;
            // A rate, so that a long clip does not rank higher just for lasting longer.
            return n / Clips.Value[F + name].Length;
        }
        var rates = Expected.ToDictionary(e => e.Name, e => Crossings(e.Name));
        Assert.Equal("bomb", rates.MinBy(r => r.Value).Key);
        Assert.Equal("swish", rates.MaxBy(r => r.Value).Key);
    }
}
