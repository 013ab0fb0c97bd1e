namespace Quorvin.Content.Synthesis;

/// <summary>Amplitude envelopes as functions of time in seconds.</summary>
public static class Env
{
    /// <summary>Attack, decay to a sustain level, hold until the release starts, release to zero at total seconds.</summary>
    public static Func<double, double> Adsr(double attack, double decay, double sustain, double release, double total) => t =>
    {
        if (t < 0 || t >= total) return 0;
        var releaseStart = total - release;
        var level = t < attack ? t / attack
            : t < attack + decay ? 1 - (1 - sustain) * (t - attack) / decay
            : sustain;
        return t > releaseStart ? level * (total - t) / release : level;
    };

    /// <summary>A percussive hit: a short linear attack then an exponential decay with time constant tau.</summary>
    public static Func<double, double> Perc(double attack, double tau) => t =>
        t < 0 ? 0 : t < attack ? t / attack : Math.Exp(-(t - attack) / tau);

    /// <summary>Straight lines through (time, level) points; zero before the first and after the last.</summary>
    public static Func<double, double> Line(params (double T, double V)[] points) => t =>
    {
        if (t < points[0].T || t > points[^1].T) return 0;
        for (var i = 1; i < points.Length; i++)
        {
            if (t <= points[i].T)
            {
                var (t0, v0) = points[i - 1];
                var (t1, v1) = points[i];
                return t1 <= t0 ? v1 : v0 + (v1 - v0) * (t - t0) / (t1 - t0);
            }
        }
        return points[^1].V;
    };
}
