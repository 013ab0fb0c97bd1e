namespace Quorvin.Content.Synthesis;

/// <summary>Oscillators that follow a pitch contour; square and saw are band-limited with polyBLEP so high notes do not alias.</summary>
public static class Osc
{
    public static Signal Tone(Wave wave, double hz, double seconds, double phase = 0) =>
        Tone(wave, _ => hz, seconds, phase);

    /// <summary>A tone whose frequency in Hz is a function of time in seconds.</summary>
    public static Signal Tone(Wave wave, Func<double, double> hz, double seconds, double phase = 0)
    {
        var s = Signal.Silence(seconds);
        var p = phase - Math.Floor(phase);
        var tri = p < 0.5 ? 4 * p - 1 : 3 - 4 * p;
        for (var i = 0; i < s.Length; i++)
        {
            var dt = Math.Clamp(hz(i / (double)Signal.Rate) / Signal.Rate, 0, 0.45);
            s.Samples[i] = wave switch
            {
                Wave.Sine => Math.Sin(2 * Math.PI * p),
                Wave.Saw => 2 * p - 1 - Blep(p, dt),
                Wave.Square => SquareAt(p, dt),
                _ => tri = TriangleStep(tri, SquareAt(p, dt), dt),
            };
            p += dt;
            if (p >= 1) p -= 1;
        }
        return s;
    }

    /// <summary>Two-operator FM: a sine carrier whose phase a sine at ratio times the pitch bends by an index that follows time.</summary>
    public static Signal Fm(Func<double, double> hz, double ratio, Func<double, double> index, double seconds)
    {
        var s = Signal.Silence(seconds);
        double pc = 0, pm = 0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)Signal.Rate;
            var f = hz(t) / Signal.Rate;
            s.Samples[i] = Math.Sin(2 * Math.PI * pc + index(t) * Math.Sin(2 * Math.PI * pm));
            pc += f; pm += f * ratio;
            pc -= Math.Floor(pc); pm -= Math.Floor(pm);
        }
        return s;
    }

    private static double SquareAt(double p, double dt)
    {
        var v = p < 0.5 ? 1.0 : -1.0;
        var q = p + 0.5;
        if (q >= 1) q -= 1;
        return v + Blep(p, dt) - Blep(q, dt);
    }

    // A leaky integrator turns the band-limited square into a band-limited triangle.
    private static double TriangleStep(double previous, double square, double dt) =>
        previous * (1 - 0.02 * dt) + 4 * dt * square;

    private static double Blep(double p, double dt)
    {
        if (dt <= 0) return 0;
        if (p < dt)
        {
            var x = p / dt;
            return x + x - x * x - 1;
        }
        if (p > 1 - dt)
        {
            var x = (p - 1) / dt;
            return x * x + x + x + 1;
        }
        return 0;
    }
}
