namespace Quorvin.Content.Synthesis;

/// <summary>Noise sources for breath, water, crunches and hits.</summary>
public static class Noise
{
    public static Signal White(double seconds, uint seed)
    {
        var rng = new Xorshift(seed);
        var s = Signal.Silence(seconds);
        for (var i = 0; i < s.Length; i++) s.Samples[i] = rng.Signed();
        return s;
    }

    /// <summary>Soft, rumbly noise: white noise through a leaky integrator (roughly 1/f²).</summary>
    public static Signal Brown(double seconds, uint seed)
    {
        var rng = new Xorshift(seed);
        var s = Signal.Silence(seconds);
        var v = 0.0;
        for (var i = 0; i < s.Length; i++)
        {
            v = v * 0.995 + rng.Signed() * 0.1;
            s.Samples[i] = v;
        }
        return s.RemoveDc();
    }

    /// <summary>A slowly wandering value in -1..1 changing about rateHz times a second, smoothly interpolated: for jitter and flutter.</summary>
    public static Func<double, double> Wander(double rateHz, uint seed)
    {
        var rng = new Xorshift(seed);
        var points = new double[4096];
        for (var i = 0; i < points.Length; i++) points[i] = rng.Signed();
        return t =>
        {
            var x = Math.Max(0, t * rateHz);
            var i = (int)x;
            var f = x - i;
            var a = points[i % points.Length];
            var b = points[(i + 1) % points.Length];
            var k = 0.5 - 0.5 * Math.Cos(Math.PI * f);
            return a + (b - a) * k;
        };
    }
}
