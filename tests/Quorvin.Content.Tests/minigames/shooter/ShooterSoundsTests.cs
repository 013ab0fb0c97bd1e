/*
 * Checks the shooter's effects and music, with EffectChecks doing the measuring. Expected names
 * the effects and their allowed lengths, and the clips are made once, on first use, then shared by
 * the tests.
 */
namespace Quorvin.Content.Tests.Minigames.Shooter;

public sealed class ShooterSoundsTests
{
    private const string F = ShooterSounds.Folder;

    // Name, shortest and longest length in seconds.
    private static readonly (string Name, double Min, double Max)[] Expected =
        [("shot", 0.08, 0.15), ("hit", 0.05, 0.15), ("pop", 0.3, 0.6), ("hurt", 0.3, 0.6), ("lose", 1.0, 1.5)];

    private static readonly Lazy<Dictionary<string, AudioClip>> Clips = new(() => EffectChecks.Clips(ShooterSounds.Register));

    [Fact]
    public void The_game_registers_every_shooter_sound_and_nothing_else_there() =>
        EffectChecks.RegisteredExactly(F, Expected.Select(e => e.Name).Append("music"));

    [Fact]
    public void Every_effect_is_mono_44k_at_minus_6_dbfs_without_dc_and_fades_in_and_out_without_a_click()
    {
        foreach (var (name, min, max) in Expected) EffectChecks.Clean(Clips.Value[F + name], name, min, max);
    }

    [Fact]
    public void The_music_is_a_quiet_seamless_loop_of_twelve_to_twenty_seconds() =>
        EffectChecks.SeamlessLoop(Clips.Value[F + "music"], "music", 12, 20);

    [Theory]
    [InlineData("shot", 0.01, 0.03, 0.07, 0.09, false)]
    [InlineData("hurt", 0.02, 0.1, 0.3, 0.4, false)]
    public void Pitch_contours_go_the_intended_way(string name, double a0, double a1, double b0, double b1, bool rises)
    {
        EffectChecks.PitchGoes(Clips.Value[F + name], name, a0, a1, b0, b1, rises);
    }
}
