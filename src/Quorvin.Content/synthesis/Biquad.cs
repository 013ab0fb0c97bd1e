/*
 * Filters one sample at a time through a recurrence over the last two inputs and outputs. The
 * factories and setters turn frequency and q into coefficients through Terms, and Set stores them
 * for Process. Because history carries over between calls, an instance belongs to one continuous
 * stream.
 */
namespace Quorvin.Content.Synthesis;

/// <summary>A second-order filter (low-pass, high-pass, band-pass, peak) with the usual cookbook coefficients.</summary>
public sealed class Biquad
{
    private double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    public static Biquad LowPass(double hz, double q = 0.707)
    {
        var f = new Biquad();
        f.SetLowPass(hz, q);
        return f;
    }

    public static Biquad HighPass(double hz, double q = 0.707)
    {
        var f = new Biquad();
        var (cos, alpha) = Terms(hz, q);
        f.Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
        return f;
    }

    public static Biquad BandPass(double hz, double q)
    {
        var f = new Biquad();
        f.SetBandPass(hz, q);
        return f;
    }

    /// <summary>A bell boost or cut of gainDb around a frequency.</summary>
    public static Biquad Peak(double hz, double q, double gainDb)
    {
        var f = new Biquad();
        // This is the square root of the linear gain, since the centre gain works out as a * a: 12
        // dB gives a of about 2 and a gain of about 4.
        var a = Math.Pow(10, gainDb / 40);
        var (cos, alpha) = Terms(hz, q);
        f.Set(1 + alpha * a, -2 * cos, 1 - alpha * a, 1 + alpha / a, -2 * cos, 1 - alpha / a);
        return f;
    }

    /// <summary>
    /// Replaces coefficients but keeps the sample history, which lets Signal.LowPassSweep retune
    /// mid-stream without restarting the filter.
    /// </summary>
    public void SetLowPass(double hz, double q)
    {
        var (cos, alpha) = Terms(hz, q);
        Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band-pass with unity gain at the centre.</summary>
    public void SetBandPass(double hz, double q)
    {
        var (cos, alpha) = Terms(hz, q);
        Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public double Process(double x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1; x1 = x;
        y2 = y1; y1 = y;
        return y;
    }

    private static (double Cos, double Alpha) Terms(double hz, double q)
    {
        // The clamp keeps the frequency within 10 to 19845 Hz at the 44100 rate, below half the
        // rate; q must not be zero.
        var w = 2 * Math.PI * Math.Clamp(hz, 10, Signal.Rate * 0.45) / Signal.Rate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    private void Set(double nb0, double nb1, double nb2, double na0, double na1, double na2)
    {
        // Dividing by na0 lets Process omit a factor on y.
        b0 = nb0 / na0; b1 = nb1 / na0; b2 = nb2 / na0;
        a1 = na1 / na0; a2 = na2 / na0;
    }
}
