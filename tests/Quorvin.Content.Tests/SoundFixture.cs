/*
 * Loads each clip GameSounds registers into a dictionary by path, and offers the peak and pitch
 * measurements that sound checks use on any clip.
 */
using Quorvin.Engine.Resources;

namespace Quorvin.Content.Tests;

/// <summary>Synthesises every registered clip once for the sound tests.</summary>
public sealed class SoundFixture
{
    public SoundFixture()
    {
        var registry = new ResourceRegistry();
        GameSounds.Register(registry);
        Clips = registry.Paths.ToDictionary(p => p, p => registry.Load<AudioClip>(p)!);
    }

    public IReadOnlyDictionary<string, AudioClip> Clips { get; }

    /// <summary>
    /// Full scale is 1, so a peak of 0.5 gives about -6.02 dB; a silent clip gives negative
    /// infinity.
    /// </summary>
    public static double PeakDb(AudioClip clip) => 20 * Math.Log10(clip.Samples.Max(v => Math.Abs(v)));

    /// <summary>The strongest period in Hz between 150 and 2500 Hz over a window, by autocorrelation.</summary>
    public static double Pitch(AudioClip clip, double from, double to)
    {
        var start = (int)(from * clip.Frequency);
        var n = (int)((to - from) * clip.Frequency);
        var bestLag = 0;
        var best = double.MinValue;
        // At 44100 Hz the lags run from 17 to 294 samples. Samples up to the longest lag past the
        // window are read, so the clip must reach that far.
        for (var lag = clip.Frequency / 2500; lag <= clip.Frequency / 150; lag++)
        {
            double sum = 0, e1 = 0, e2 = 0;
            for (var i = start; i < start + n; i++)
            {
                double a = clip.Samples[i], b = clip.Samples[i + lag];
                sum += a * b; e1 += a * a; e2 += b * b;
            }
            var r = sum / Math.Sqrt(e1 * e2 + 1e-12);
            // A wave with period 100 matches itself at 200 too. Requiring a gain of 0.02 keeps the
            // shorter lag, and so avoids reporting an octave too low.
            if (r > best + 0.02) { best = r; bestLag = lag; }
        }
        return clip.Frequency / (double)bestLag;
    }
}
