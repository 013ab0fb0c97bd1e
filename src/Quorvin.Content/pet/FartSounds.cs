namespace Quorvin.Content.Pet;

/// <summary>Five comic farts, each with its own pitch contour and length; all are low-passed so none is harsh.</summary>
public static class FartSounds
{
    public const int Count = PetSounds.FartCount;

    /// <summary>Fart number 1..5: squeaky, long and low, bubbly, a descending "pbbt", a rising one with a squeak at the end.</summary>
    public static Signal Make(int number) => number switch
    {
        1 => Voice(Glide.Points((0, 260), (0.15, 345), (0.38, 300)), 0.38, flutterHz: 0, cutoff: 1400, seed: 91,
            Env.Line((0, 0), (0.03, 1), (0.3, 0.8), (0.38, 0))),
        2 => Voice(Glide.Points((0, 80), (0.5, 70), (1.15, 52)), 1.15, flutterHz: 17, cutoff: 520, seed: 92,
            Env.Line((0, 0), (0.06, 1), (0.8, 0.75), (1.15, 0))),
        3 => Voice(Glide.Points((0, 125), (0.8, 95)), 0.8, flutterHz: 0, cutoff: 750, seed: 93, Bubbles(0.8, 94)),
        4 => Voice(Glide.Points((0, 175), (0.5, 88)), 0.5, flutterHz: 26, cutoff: 900, seed: 95,
            Env.Line((0, 0), (0.02, 1), (0.35, 0.8), (0.5, 0))),
        5 => Voice(Glide.Points((0, 95), (0.42, 150), (0.68, 118), (0.76, 290), (0.92, 330)), 0.92, flutterHz: 12, cutoff: 1100, seed: 96,
            Env.Line((0, 0), (0.05, 0.9), (0.6, 1), (0.7, 0.6), (0.78, 0.7), (0.92, 0))),
        _ => throw new ArgumentOutOfRangeException(nameof(number)),
    };

    // A buzzing lip-like source: a wobbling square through a resonant low-pass, flutter in the loudness, a little air.
    private static Signal Voice(Func<double, double> contour, double seconds, double flutterHz, double cutoff, uint seed, Func<double, double> envelope)
    {
        var pitch = Glide.Jitter(contour, 18, 1.6, seed);
        var wobble = Noise.Wander(flutterHz * 0.3 + 3, seed + 100);
        var s = Osc.Tone(Wave.Square, pitch, seconds).LowPass(cutoff, 2.2).Map(v => Math.Tanh(1.5 * v));
        s.Add(Noise.White(seconds, seed + 200).LowPass(cutoff * 0.6), 0, 0.12);
        var flutter = flutterHz <= 0
            ? (Func<double, double>)(_ => 1)
            : t => 0.6 + 0.4 * Math.Sin(2 * Math.PI * flutterHz * t + 0.8 * wobble(t));
        return Mastering.Effect(s.LowPass(1600).Shape(t => envelope(t) * flutter(t)));
    }

    // Irregular little bursts one after another, like bubbles escaping.
    private static Func<double, double> Bubbles(double seconds, uint seed)
    {
        var rng = new Xorshift(seed);
        var bursts = new List<(double At, double Length, double Gain)>();
        for (var at = 0.01; at < seconds - 0.08;)
        {
            var length = rng.Range(0.04, 0.09);
            bursts.Add((at, length, rng.Range(0.6, 1)));
            at += length + rng.Range(0.005, 0.04);
        }
        return t =>
        {
            foreach (var (at, length, gain) in bursts)
            {
                if (t >= at && t < at + length) return gain * Math.Sin(Math.PI * (t - at) / length);
            }
            return 0;
        };
    }
}
