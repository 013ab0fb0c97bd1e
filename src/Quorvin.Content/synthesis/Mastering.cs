namespace Quorvin.Content.Synthesis;

/// <summary>The last step of every recipe: levels, no DC, no clicks at the ends.</summary>
public static class Mastering
{
    public const double EffectPeakDb = -6;
    public const double MusicPeakDb = -18;

    /// <summary>Removes DC, tames the very top, fades the ends by a few milliseconds and sets the peak.</summary>
    public static Signal Effect(Signal s, double peakDb = EffectPeakDb) =>
        s.RemoveDc().LowPass(8000, 0.6).Fade(0.004, 0.012).Normalize(peakDb);
}
