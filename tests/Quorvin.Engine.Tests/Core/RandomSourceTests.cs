/*
 * Checks the seeded RandomSource: integer ranges exclude their upper end, float ranges stay within
 * both ends, and equal seeds repeat their numbers.
 */
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Tests.Core;

public class RandomSourceTests
{
    [Theory]
    [InlineData(1, 6)]
    [InlineData(1, 35)]
    [InlineData(-3, 3)]
    [InlineData(0, 2)]
    public void An_integer_range_covers_every_value_and_excludes_its_upper_end(int min, int max)
    {
        var r = new RandomSource(42);
        var seen = new HashSet<int>();
        // The widest row, 1 to 35, has 34 values, so an even spread gives each of them nearly 600
        // draws; a value never seen points to a wrong range.
        for (var i = 0; i < 20000; i++) seen.Add(r.Range(min, max));
        Assert.Equal(Enumerable.Range(min, max - min), seen.OrderBy(v => v));
    }

    [Fact]
    public void An_empty_integer_range_gives_its_lower_end() => Assert.Equal(5, new RandomSource(1).Range(5, 5));

    [Fact]
    public void A_float_range_stays_within_both_ends_and_reaches_near_each()
    {
        var r = new RandomSource(7);
        var values = Enumerable.Range(0, 200000).Select(_ => r.Range(2f, 3f)).ToArray();
        Assert.All(values, v => Assert.InRange(v, 2f, 3f));
        Assert.Equal(2f, new RandomSource(0).Range(2f, 2f));
        // Of 200000 evenly spread draws over a width of 1, about 20 fall within 0.0001 of each
        // end.
        Assert.True(values.Min() < 2.0001f && values.Max() > 2.9999f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_numbers()
    {
        var a = new RandomSource(99);
        var b = new RandomSource(99);
        Assert.Equal(Enumerable.Range(0, 50).Select(_ => a.Range(0, 1000)), Enumerable.Range(0, 50).Select(_ => b.Range(0, 1000)));
    }
}
