/*
 * Pins the arithmetic behind a need's meter: how the shown number walks to its target, and which
 * colour it takes.
 */
using Quorvin.Game.Pet;

namespace Quorvin.Game.Tests.Pet;

public class NeedMetersTests
{
    [Theory]
    [InlineData(50, 45.5f, new[] { 49, 48, 47, 46, 45, 45 })]
    [InlineData(40, 45.5f, new[] { 41, 42, 43, 44, 45, 45 })]
    [InlineData(100, 100f, new[] { 100, 100 })]
    [InlineData(0, 0.9f, new[] { 0, 0 })]
    public void A_meter_moves_one_unit_a_frame_and_settles_on_the_target_truncated(int start, float target, int[] expected)
    {
        var d = start;
        var seen = new List<int>();
        // Each result is fed into the next step. The target is cut to a whole number, so 45.5 is
        // reached as 45 from above and from below.
        foreach (var _ in expected) seen.Add(d = NeedMeters.Step(d, target));
        Assert.Equal(expected, seen);
    }

    [Theory]
    [InlineData(0, "red")]
    [InlineData(29, "red")]
    [InlineData(30, "yellow")]
    [InlineData(59, "yellow")]
    [InlineData(60, "green")]
    [InlineData(100, "green")]
    [InlineData(-1, "carried")]
    public void Colour_bands(int displayed, string expected)
    {
        // A colour outside the three bands, so that getting it back for -1 shows that the caller's
        // colour was kept.
        var carried = new Color(0.1f, 0.2f, 0.3f, 1);
        var want = expected switch
        {
            "red" => new Color(1, 0, 0, 1),
            "yellow" => new Color(1, 235f / 255, 4f / 255, 1),
            "green" => new Color(0, 1, 0, 1),
            _ => carried,
        };
        Assert.Equal(want, NeedMeters.ColorFor(displayed, carried));
    }
}
