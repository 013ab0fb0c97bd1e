namespace Quorvin.Content.Pet;

/// <summary>The comic sounds of a toilet visit: a straining grunt, a plop, the flush and the relieved sigh after.</summary>
public static class ToiletSounds
{
    /// <summary>"Nnnngh!": a tight, wobbling hum that climbs as the pet pushes, then lets go with a puff.</summary>
    public static Signal Strain()
    {
        var s = Signal.Silence(0.95);
        var pitch = Glide.Vibrato(Glide.Jitter(Glide.Points((0, 230), (0.55, 300), (0.72, 330)), 11, 0.8, 51), 13, 0.7);
        var env = Env.Line((0, 0), (0.06, 0.7), (0.55, 1), (0.72, 0.9), (0.78, 0));
        // A nasal "n": the lowest formant strong, the second weak.
        s.Add(RobotVoice.Vowel(pitch, 0.78, env, 320, 2400));
        s.Add(RobotVoice.Chirp(pitch, 0.78, env, 0.15), 0, 0.35);
        var puff = Noise.White(0.2, 52).BandPass(900, 0.8).Shape(Env.Line((0, 0), (0.02, 1), (0.2, 0)));
        s.Add(puff, 0.74, 0.35);
        return Mastering.Effect(s);
    }

    /// <summary>A round "bloop" as something drops into the bowl, with a little splash and two drips.</summary>
    public static Signal Plop()
    {
        var s = Signal.Silence(0.55);
        s.Add(Osc.Tone(Wave.Sine, Glide.Points((0, 180), (0.05, 520), (0.16, 300)), 0.22).Shape(Env.Line((0, 0), (0.006, 1), (0.06, 0.7), (0.22, 0))));
        s.Add(Hits.Burst(1800, 1.2, 0.035, 53), 0.015, 0.35);
        s.Add(Hits.Bloop(900, 0.05, 1.7), 0.24, 0.3);
        s.Add(Hits.Bloop(1250, 0.04, 1.8), 0.36, 0.2);
        return Mastering.Effect(s);
    }

    /// <summary>The flush: the lever's click, a rushing swirl that drains away with gurgles, and the cistern refilling.</summary>
    public static Signal Flush()
    {
        const double seconds = 1.5;
        var s = Signal.Silence(seconds);
        s.Add(Hits.Metal(1400, 0.08, 0.012), 0, 0.3);
        var swirl = Noise.Wander(5, 54);
        var rush = Noise.White(seconds, 55)
            .BandPassSweep(t => 1500 * Math.Pow(0.3, Math.Min(1, t / 1.1)) * (1 + 0.15 * swirl(t)), 0.9).LowPass(4000)
            .Shape(Env.Line((0, 0), (0.06, 0), (0.16, 1), (0.7, 0.85), (1.2, 0.3), (seconds, 0)));
        s.Add(rush);
        var rng = new Xorshift(56);
        for (var i = 0; i < 14; i++)
        {
            var at = rng.Range(0.35, 1.25);
            s.Add(Hits.Bloop(rng.Range(160, 420), rng.Range(0.05, 0.1), rng.Range(1.6, 2.4)), at, rng.Range(0.3, 0.6));
        }
        var refill = Noise.White(seconds, 57).BandPass(2600, 2).Shape(Env.Line((0, 0), (1.0, 0), (1.25, 0.25), (seconds, 0)));
        s.Add(refill);
        return Mastering.Effect(s);
    }

    /// <summary>"Aaah~": a long contented sigh that sinks, then a bright little chirp of a happy pet.</summary>
    public static Signal Relieved()
    {
        var s = Signal.Silence(1.2);
        var sigh = Glide.Vibrato(Glide.Points((0, 520), (0.12, 560), (0.75, 330)), 5, 0.3);
        var env = Env.Line((0, 0), (0.08, 1), (0.5, 0.8), (0.78, 0));
        s.Add(RobotVoice.Vowel(sigh, 0.8, env, 760, 1200));
        s.Add(Noise.White(0.8, 58).BandPass(1400, 0.7).Shape(env), 0, 0.12);
        s.Add(RobotVoice.Chirp(Glide.Points((0, 700), (0.18, 1200)), 0.24, Env.Line((0, 0), (0.02, 1), (0.18, 0.8), (0.24, 0))), 0.88, 0.7);
        return Mastering.Effect(s);
    }
}
