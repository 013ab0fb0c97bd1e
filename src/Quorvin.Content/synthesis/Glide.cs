namespace Quorvin.Content.Synthesis;

/// <summary>Pitch contours in Hz as functions of time in seconds; glides move evenly in pitch (exponentially in Hz).</summary>
public static class Glide
{
    public static Func<double, double> Steady(double hz) => _ => hz;

    /// <summary>From one pitch to another over the given seconds, then holding.</summary>
    public static Func<double, double> To(double fromHz, double toHz, double seconds) => t =>
        fromHz * Math.Pow(toHz / fromHz, Math.Clamp(t / seconds, 0, 1));

    /// <summary>Through (time, Hz) points, even in pitch between them; holding before the first and after the last.</summary>
    public static Func<double, double> Points(params (double T, double Hz)[] points) => t =>
    {
        if (t <= points[0].T) return points[0].Hz;
        for (var i = 1; i < points.Length; i++)
        {
            if (t <= points[i].T)
            {
                var (t0, f0) = points[i - 1];
                var (t1, f1) = points[i];
                var k = t1 <= t0 ? 1 : (t - t0) / (t1 - t0);
                return f0 * Math.Pow(f1 / f0, k);
            }
        }
        return points[^1].Hz;
    };

    /// <summary>Adds vibrato of depth semitones at rate Hz to a contour.</summary>
    public static Func<double, double> Vibrato(Func<double, double> contour, double rateHz, double semitones) => t =>
        contour(t) * Math.Pow(2, semitones * Math.Sin(2 * Math.PI * rateHz * t) / 12);

    /// <summary>Adds a random wobble of depth semitones changing about rate times a second.</summary>
    public static Func<double, double> Jitter(Func<double, double> contour, double rateHz, double semitones, uint seed)
    {
        var wander = Noise.Wander(rateHz, seed);
        return t => contour(t) * Math.Pow(2, semitones * wander(t) / 12);
    }

    /// <summary>The frequency in Hz of a MIDI note number (69 is A 440).</summary>
    public static double Midi(double note) => 440 * Math.Pow(2, (note - 69) / 12);
}
