/*
 * Checks the jumper game's two effects and its music, leaving the measuring to EffectChecks. The
 * clips are built once, on first use, and shared by the tests through a static dictionary keyed by
 * full resource path.
 */
namespace Quorvin.Content.Tests.Minigames.Jumper;

public sealed class JumperSoundsTests
{
    private const string F = "Minigames/Jumper/Sounds/";

    // Name, shortest and longest length in seconds.
    private static readonly (string Name, double Min, double Max)[] Expected = [("jump", 0.2, 0.4), ("dead", 1.1, 1.5)];

    private static readonly Lazy<Dictionary<string, AudioClip>> Clips = new(() => EffectChecks.Clips(JumperSounds.Register));

    [Fact]
    public void The_game_registers_the_jumper_sounds_and_nothing_else_there() =>
        EffectChecks.RegisteredExactly(F, Expected.Select(e => e.Name).Append("music"));

    [Fact]
    public void Every_clip_is_mono_44k_of_its_length_at_minus_6_dbfs_without_dc_or_clicks()
    {
        foreach (var (name, min, max) in Expected) EffectChecks.Clean(Clips.Value[F + name], name, min, max);
    }

    [Fact]
    public void The_music_is_a_quiet_seamless_loop_of_twelve_to_twenty_seconds() =>
        EffectChecks.SeamlessLoop(Clips.Value[F + "music"], "music", 12, 20);

    [Theory]
    [InlineData("jump", 0.0, 0.03, 0.1, 0.2, true)]
    [InlineData("dead", 0.05, 0.2, 0.7, 0.9, false)]
    public void The_bounce_springs_up_and_the_fall_whistles_down(string name, double a0, double a1, double b0, double b1, bool rises)
    {
        EffectChecks.PitchGoes(Clips.Value[F + name], name, a0, a1, b0, b1, rises);
    }
}
