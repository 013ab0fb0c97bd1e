namespace Quorvin.Engine.Core;

/// <summary>
/// A tiny seeded generator (xorshift32) for things made in code that must come out the same on every run and
/// machine: wood grain, speckles, noise. Gameplay draws from the runtime's <see cref="RandomSource"/> instead.
/// </summary>
public sealed class Xorshift
{
    private uint state;

    /// <summary>Seed 0 would stay 0 for ever, so it starts from a fixed odd constant instead.</summary>
    public Xorshift(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    public uint NextUInt()
    {
        var x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        return state = x;
    }

    /// <summary>Uniform in [0, 1) from all 32 bits: for sound, which works in doubles.</summary>
    public double Next() => NextUInt() / 4294967296.0;

    /// <summary>Uniform in [min, max), from <see cref="Next"/>.</summary>
    public double Range(double min, double max) => min + (max - min) * Next();

    /// <summary>Uniform in [-1, 1), from <see cref="Next"/>.</summary>
    public double Signed() => 2 * Next() - 1;

    /// <summary>Uniform in [0, 1) from the top 24 bits, so every value is exact in a float: for pictures.</summary>
    public float NextSingle() => (NextUInt() >> 8) / 16777216f;

    /// <summary>Uniform in [min, max), from <see cref="NextSingle"/>.</summary>
    public float RangeSingle(float min, float max) => min + (max - min) * NextSingle();
}
