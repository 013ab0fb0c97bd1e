using Quorvin.Engine.Audio;

namespace Quorvin.Content.Synthesis;

/// <summary>A mono buffer of samples at 44.1 kHz that the sound recipes are built in. Operations work in place and return this.</summary>
public sealed class Signal
{
    public const int Rate = 44100;

    public Signal(int length) => Samples = new double[length];

    public double[] Samples { get; }
    public int Length => Samples.Length;
    public double Duration => Length / (double)Rate;

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds) => new(ToSamples(seconds));

    /// <summary>A signal whose every sample is made by a function of time in seconds.</summary>
    public static Signal Generate(double seconds, Func<double, double> sample)
    {
        var s = Silence(seconds);
        for (var i = 0; i < s.Length; i++) s.Samples[i] = sample(i / (double)Rate);
        return s;
    }

    public double Peak
    {
        get
        {
            var peak = 0.0;
            foreach (var v in Samples) peak = Math.Max(peak, Math.Abs(v));
            return peak;
        }
    }

    /// <summary>Mixes another signal in from a time on; what runs past the end is cut.</summary>
    public Signal Add(Signal other, double atSeconds = 0, double gain = 1)
    {
        var start = ToSamples(atSeconds);
        for (var i = 0; i < other.Length; i++)
        {
            var j = start + i;
            if (j >= Length) break;
            if (j >= 0) Samples[j] += other.Samples[i] * gain;
        }
        return this;
    }

    /// <summary>Mixes another signal in from a sample on; what runs past the end wraps to the start, for loops.</summary>
    public Signal AddWrapped(Signal other, int atSample, double gain = 1)
    {
        for (var i = 0; i < other.Length; i++)
        {
            var j = (atSample + i) % Length;
            if (j < 0) j += Length;
            Samples[j] += other.Samples[i] * gain;
        }
        return this;
    }

    public Signal Gain(double gain)
    {
        for (var i = 0; i < Length; i++) Samples[i] *= gain;
        return this;
    }

    /// <summary>Multiplies by an envelope given as a function of time in seconds.</summary>
    public Signal Shape(Func<double, double> envelope)
    {
        for (var i = 0; i < Length; i++) Samples[i] *= envelope(i / (double)Rate);
        return this;
    }

    /// <summary>Applies a waveshaper to every sample.</summary>
    public Signal Map(Func<double, double> shaper)
    {
        for (var i = 0; i < Length; i++) Samples[i] = shaper(Samples[i]);
        return this;
    }

    public Signal Filter(Biquad filter)
    {
        for (var i = 0; i < Length; i++) Samples[i] = filter.Process(Samples[i]);
        return this;
    }

    /// <summary>Filters as if the signal repeated forever: a warm-up pass primes the filter so the seam stays continuous.</summary>
    public Signal FilterLooped(Biquad filter)
    {
        foreach (var v in Samples) filter.Process(v);
        foreach (var v in Samples) filter.Process(v);
        return Filter(filter);
    }

    public Signal LowPass(double hz, double q = 0.707) => Filter(Biquad.LowPass(hz, q));
    public Signal HighPass(double hz, double q = 0.707) => Filter(Biquad.HighPass(hz, q));
    public Signal BandPass(double hz, double q) => Filter(Biquad.BandPass(hz, q));

    /// <summary>A low-pass whose cutoff follows a function of time: opens or closes a sound.</summary>
    public Signal LowPassSweep(Func<double, double> cutoff, double q = 0.707)
    {
        var f = Biquad.LowPass(cutoff(0), q);
        for (var i = 0; i < Length; i++)
        {
            if ((i & 15) == 0) f.SetLowPass(cutoff(i / (double)Rate), q);
            Samples[i] = f.Process(Samples[i]);
        }
        return this;
    }

    /// <summary>A band-pass whose centre follows a function of time.</summary>
    public Signal BandPassSweep(Func<double, double> centre, double q)
    {
        var f = Biquad.BandPass(centre(0), q);
        for (var i = 0; i < Length; i++)
        {
            if ((i & 15) == 0) f.SetBandPass(centre(i / (double)Rate), q);
            Samples[i] = f.Process(Samples[i]);
        }
        return this;
    }

    /// <summary>Removes DC and sub-bass rumble the speakers cannot play.</summary>
    public Signal RemoveDc() => HighPass(30);

    /// <summary>A short feedback echo that gives a small-room feel; the tail is cut at the end.</summary>
    public Signal Echo(double delaySeconds, double feedback, double wet)
    {
        var d = Math.Max(1, ToSamples(delaySeconds));
        var line = new double[Length];
        for (var i = 0; i < Length; i++)
        {
            var back = i >= d ? line[i - d] : 0;
            line[i] = Samples[i] + back * feedback;
            Samples[i] += back * wet;
        }
        return this;
    }

    /// <summary>Fades in and out with raised-cosine ramps so the ends never click.</summary>
    public Signal Fade(double inSeconds, double outSeconds)
    {
        var a = Math.Min(Length, ToSamples(inSeconds));
        var b = Math.Min(Length, ToSamples(outSeconds));
        for (var i = 0; i < a; i++) Samples[i] *= 0.5 - 0.5 * Math.Cos(Math.PI * i / a);
        for (var i = 0; i < b; i++) Samples[Length - 1 - i] *= 0.5 - 0.5 * Math.Cos(Math.PI * i / b);
        return this;
    }

    /// <summary>Scales so the largest sample sits at the given level in dBFS.</summary>
    public Signal Normalize(double peakDb)
    {
        var peak = Peak;
        return peak <= 0 ? this : Gain(Math.Pow(10, peakDb / 20) / peak);
    }

    public AudioClip ToClip(string name)
    {
        var data = new float[Length];
        for (var i = 0; i < Length; i++) data[i] = (float)Math.Clamp(Samples[i], -1, 1);
        return new AudioClip(name, data, 1, Rate);
    }
}
