namespace Quorvin.Content.Pet;

/// <summary>Water: five trickles for the pet's pee, the shower's running water and the lather bubbles of the bath.</summary>
public static class WaterSounds
{
    public const int PeeCount = PetSounds.PeeCount;

    // Length in seconds, centre of the splash band in Hz, bubbles per second, seed.
    private static readonly (double Seconds, double Centre, double Density, uint Seed)[] Trickles =
    [
        (1.6, 1500, 70, 101),
        (2.0, 1250, 90, 102),
        (2.4, 1700, 60, 103),
        (2.8, 1100, 110, 104),
        (3.0, 1400, 80, 105),
    ];

    /// <summary>Trickle number 1..5: a splashing stream with bubbles that tapers off into a few last drips.</summary>
    public static Signal Pee(int number)
    {
        if (number < 1 || number > PeeCount) throw new ArgumentOutOfRangeException(nameof(number));
        var (seconds, centre, density, seed) = Trickles[number - 1];
        var flow = seconds - 0.35;
        var stream = Env.Line((0, 0), (0.1, 1), (flow * 0.7, 0.9), (flow, 0));
        var wander = Noise.Wander(7, seed + 10);
        var s = Noise.White(seconds, seed).BandPass(centre, 1.1).LowPass(4500)
            .Shape(t => 0.4 * stream(t) * (0.75 + 0.25 * wander(t)));
        var rng = new Xorshift(seed + 20);
        var count = (int)(density * flow);
        for (var i = 0; i < count; i++)
        {
            var at = rng.Range(0.03, flow - 0.05);
            var length = rng.Range(0.008, 0.025);
            s.Add(Hits.Bloop(rng.Range(centre * 0.5, centre * 1.6), length, rng.Range(1.3, 2.0)), at, rng.Range(0.2, 0.5) * stream(at));
        }
        for (var k = 0; k < 3; k++)
        {
            s.Add(Hits.Bloop(rng.Range(900, 1600), 0.03, 1.8), flow + 0.04 + 0.1 * k + rng.Range(0, 0.03), 0.4 - 0.1 * k);
        }
        return Mastering.Effect(s);
    }

    /// <summary>
    /// Running shower water, 2 s that loop without a seam: filtered noise wrapped round the loop, with droplets
    /// placed round the loop too.
    /// </summary>
    public static Signal Shower()
    {
        var s = Noise.White(2.0, 121).FilterLooped(Biquad.BandPass(2200, 0.7)).FilterLooped(Biquad.LowPass(4000))
            .FilterLooped(Biquad.LowPass(4000));
        var rng = new Xorshift(122);
        for (var i = 0; i < 90; i++)
            s.AddWrapped(Hits.Bloop(rng.Range(1200, 3200), rng.Range(0.006, 0.018), rng.Range(1.4, 2.0)),
                Signal.ToSamples(rng.Range(0, 2.0)), rng.Range(0.15, 0.4));
        return s.Normalize(-12);
    }

    /// <summary>A short run of lather bubbles popping.</summary>
    public static Signal Bubbles()
    {
        var s = Signal.Silence(0.9);
        var rng = new Xorshift(111);
        for (var i = 0; i < 16; i++)
        {
            var at = rng.Range(0.01, 0.8);
            var gain = rng.Range(0.4, 1);
            s.Add(Hits.Bloop(rng.Range(400, 1600), rng.Range(0.03, 0.07), rng.Range(1.5, 2.5)), at, gain);
            s.Add(Hits.Burst(2500, 1, 0.002, rng.NextUInt()), at, 0.2 * gain);
        }
        return Mastering.Effect(s);
    }
}
