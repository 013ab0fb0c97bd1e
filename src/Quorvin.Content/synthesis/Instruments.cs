namespace Quorvin.Content.Synthesis;

/// <summary>The voices the music loops are played on. Each takes a pitch in Hz and a note length in seconds.</summary>
public static class Instruments
{
    /// <summary>A music-box tine: a bright strike over a pure tone that rings on after the note.</summary>
    public static Signal MusicBox(double hz, double seconds)
    {
        var ring = Math.Max(seconds, 1.6);
        var s = Osc.Tone(Wave.Sine, hz, ring).Shape(Env.Perc(0.003, 0.55));
        s.Add(Osc.Tone(Wave.Sine, hz * 2, ring).Shape(Env.Perc(0.002, 0.25)), 0, 0.3);
        s.Add(Osc.Tone(Wave.Sine, hz * 5.4, ring).Shape(Env.Perc(0.001, 0.04)), 0, 0.12);
        return s.Fade(0, 0.05);
    }

    /// <summary>A warm, slow pad: two slightly detuned triangles, low-passed.</summary>
    public static Signal Pad(double hz, double seconds)
    {
        var s = Osc.Tone(Wave.Triangle, hz * 0.998, seconds + 0.4);
        s.Add(Osc.Tone(Wave.Triangle, hz * 1.002, seconds + 0.4, 0.3));
        return s.LowPass(1200).Shape(Env.Adsr(0.35, 0.2, 0.8, 0.5, seconds + 0.4)).Gain(0.5);
    }

    /// <summary>A soft electric piano: FM with a bright start that mellows.</summary>
    public static Signal Keys(double hz, double seconds)
    {
        var length = seconds + 0.3;
        return Osc.Fm(Glide.Steady(hz), 1, Env.Perc(0.001, 0.25), length)
            .Shape(Env.Perc(0.004, 0.6)).Fade(0, 0.25);
    }

    /// <summary>A round sine bass with a hint of second harmonic.</summary>
    public static Signal Bass(double hz, double seconds)
    {
        var s = Osc.Tone(Wave.Sine, hz, seconds);
        s.Add(Osc.Tone(Wave.Triangle, hz * 2, seconds), 0, 0.15);
        return s.Shape(Env.Adsr(0.008, 0.15, 0.7, Math.Min(0.08, seconds / 3), seconds));
    }

    /// <summary>A chirpy lead: a filtered square with a short scoop into the note, like the robot singing.</summary>
    public static Signal Lead(double hz, double seconds)
    {
        var s = Osc.Tone(Wave.Square, Glide.Points((0, hz * 0.94), (0.03, hz)), seconds).LowPass(2400);
        s.Add(Osc.Tone(Wave.Sine, hz, seconds));
        return s.Shape(Env.Adsr(0.006, 0.08, 0.6, Math.Min(0.06, seconds / 3), seconds)).Gain(0.5);
    }

    public static Signal Kick()
    {
        var s = Osc.Tone(Wave.Sine, Glide.To(150, 48, 0.08), 0.3).Shape(Env.Perc(0.002, 0.09));
        return s.Fade(0, 0.02);
    }

    public static Signal Snare(uint seed)
    {
        var s = Noise.White(0.25, seed).BandPass(1800, 0.8).LowPass(6000).Shape(Env.Perc(0.001, 0.05));
        s.Add(Osc.Tone(Wave.Sine, Glide.To(240, 180, 0.05), 0.25).Shape(Env.Perc(0.001, 0.04)), 0, 0.5);
        return s.Fade(0, 0.02);
    }

    /// <summary>A soft shaker tick, kept under 8 kHz.</summary>
    public static Signal Shaker(uint seed) =>
        Noise.White(0.08, seed).BandPass(5000, 1.2).LowPass(7000).Shape(Env.Perc(0.004, 0.015)).Fade(0, 0.01);
}
