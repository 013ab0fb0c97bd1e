namespace Quorvin.Content.Minigames.Pipes;

/// <summary>Building blocks shared by the flying game's sounds: glassy dings, glints and air sweeps.</summary>
public static class PipesTones
{
    /// <summary>A bright, glassy ding: a pure tone with an octave and an inharmonic shine that dies first.</summary>
    public static Signal Ding(double hz, double seconds, double tau)
    {
        var s = Osc.Tone(Wave.Sine, hz, seconds).Shape(Env.Perc(0.002, tau));
        s.Add(Osc.Tone(Wave.Sine, hz * 2, seconds, 0.25).Shape(Env.Perc(0.002, tau * 0.5)), 0, 0.3);
        s.Add(Osc.Tone(Wave.Sine, hz * 2.76, seconds, 0.5).Shape(Env.Perc(0.001, tau * 0.2)), 0, 0.15);
        return s.Fade(0, 0.01);
    }

    /// <summary>An arcade ding: a softened square under a sine, for score multipliers.</summary>
    public static Signal SquareDing(double hz, double seconds, double tau)
    {
        var s = Osc.Tone(Wave.Square, hz, seconds).LowPass(hz * 2.5);
        s.Add(Osc.Tone(Wave.Sine, hz, seconds), 0, 1.2);
        return s.Shape(Env.Perc(0.002, tau)).Fade(0, 0.01);
    }

    /// <summary>Scatters short high glints between two times, pitched between two frequencies.</summary>
    public static Signal Glints(Signal into, int count, double from, double to, double lowHz, double highHz, double gain, uint seed)
    {
        var rng = new Xorshift(seed);
        for (var i = 0; i < count; i++)
        {
            var at = rng.Range(from, to);
            into.Add(Hits.Bell(rng.Range(lowHz, highHz), 0.12, rng.Range(0.015, 0.035)), at, gain * rng.Range(0.6, 1));
        }
        return into;
    }

    /// <summary>Air moving past: noise through a band-pass that follows a pitch contour, shaped by an envelope.</summary>
    public static Signal Air(double seconds, Func<double, double> centre, double q, Func<double, double> envelope, uint seed) =>
        Noise.White(seconds, seed).BandPassSweep(centre, q).LowPass(5000).Shape(envelope);
}
