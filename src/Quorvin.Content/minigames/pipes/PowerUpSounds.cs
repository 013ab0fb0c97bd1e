namespace Quorvin.Content.Minigames.Pipes;

/// <summary>The power-up and trap items: the clock, the eagle eye, the chicken, the star, the winged boots and the skull.</summary>
public static class PowerUpSounds
{
    /// <summary>A tick and a tock, then a tone that falls and wobbles slower and slower, like time winding down.</summary>
    public static Signal Clock()
    {
        var s = Signal.Silence(0.95);
        s.Add(Hits.Burst(3000, 4, 0.006, 981), 0, 0.8);
        s.Add(Osc.Tone(Wave.Sine, 2000, 0.06).Shape(Env.Perc(0.001, 0.01)).Fade(0, 0.005), 0, 0.5);
        s.Add(Hits.Burst(1200, 4, 0.008, 982), 0.18, 0.9);
        s.Add(Osc.Tone(Wave.Sine, 900, 0.06).Shape(Env.Perc(0.001, 0.012)).Fade(0, 0.005), 0.18, 0.6);
        const double length = 0.58;
        var env = Env.Line((0, 0), (0.03, 1), (0.4, 0.7), (length, 0));
        var tone = Osc.Tone(Wave.Triangle, Glide.Points((0, 880), (0.55, 220)), length)
            .Shape(t => env(t) * (0.6 + 0.4 * Math.Cos(2 * Math.PI * (14 * t - 11 / (2 * length) * t * t))));
        s.Add(tone.LowPass(2500), 0.34, 0.7);
        return Mastering.Effect(s);
    }

    /// <summary>A mysterious rising and settling whoosh under a trembling augmented chord.</summary>
    public static Signal EagleEye()
    {
        var s = Signal.Silence(0.9);
        var centre = Glide.Points((0, 400), (0.35, 2500), (0.85, 800));
        s.Add(PipesTones.Air(0.85, centre, 3, Env.Line((0, 0), (0.3, 1), (0.85, 0)), 991), 0, 0.8);
        double[] chord = [1047, 1319, 1661];
        for (var i = 0; i < chord.Length; i++)
        {
            var rate = 5 + 1.7 * i;
            var pitch = Glide.Vibrato(Glide.Steady(chord[i]), 4.5 + i, 0.2);
            s.Add(Osc.Tone(Wave.Sine, pitch, 0.7, 0.2 * i).Shape(t => Env.Line((0, 0), (0.3, 1), (0.7, 0))(t) * (0.5 + 0.5 * Math.Sin(2 * Math.PI * rate * t))), 0.15, 0.2);
        }
        s.Add(Osc.Tone(Wave.Sine, Glide.Vibrato(Glide.Steady(262), 4, 0.3), 0.8).Shape(Env.Line((0, 0), (0.2, 1), (0.8, 0))), 0.05, 0.25);
        return Mastering.Effect(s.Echo(0.11, 0.35, 0.3));
    }

    /// <summary>Three quick clucks, each higher and shorter as the pet shrinks, then a squeaky peep.</summary>
    public static Signal Chicken()
    {
        var s = Signal.Silence(0.55);
        var at = 0.0;
        for (var i = 0; i < 3; i++)
        {
            var k = Math.Pow(1.18, i);
            var length = 0.07 / k;
            var pitch = Glide.Points((0, 900 * k), (length, 560 * k));
            var env = Env.Line((0, 0), (0.005, 1), (length * 0.6, 0.7), (length, 0));
            s.Add(RobotVoice.Vowel(pitch, length, env, 800 * k, 1700 * k), at, 0.8);
            s.Add(RobotVoice.Chirp(pitch, length, env, 0.3), at, 0.4);
            at += length + 0.03;
        }
        s.Add(RobotVoice.Chirp(Glide.Points((0, 1400), (0.1, 2400)), 0.12, Env.Line((0, 0), (0.01, 1), (0.12, 0)), 0.3), at + 0.03, 0.6);
        s.Add(RobotVoice.Chirp(Glide.Points((0, 2600), (0.05, 3000)), 0.06, Env.Line((0, 0), (0.005, 1), (0.06, 0)), 0.2), at + 0.19, 0.45);
        return Mastering.Effect(s);
    }

    /// <summary>A triumphant brassy arpeggio climbing to a held, shining top note.</summary>
    public static Signal Invincible()
    {
        var s = Signal.Silence(0.75);
        double[] notes = [523, 659, 784, 1047];
        for (var i = 0; i < notes.Length; i++) s.Add(Brass(Glide.Steady(notes[i]), 0.12), i * 0.075, 0.75);
        var top = Glide.Vibrato(Glide.Points((0, 1250), (0.03, 1319)), 6, 0.25);
        s.Add(Brass(top, 0.43), 0.3);
        s.Add(Brass(Glide.Steady(784), 0.4), 0.3, 0.35);
        return Mastering.Effect(PipesTones.Glints(s, 6, 0.3, 0.6, 2500, 4000, 0.15, 1001).Echo(0.06, 0.2, 0.15));
    }

    /// <summary>Wings fluttering lightly, then a soft swoosh falling away.</summary>
    public static Signal WingedBoots()
    {
        var s = Signal.Silence(0.7);
        var flutter = Noise.White(0.45, 1011).BandPass(1800, 1.2).LowPass(4000)
            .Shape(t => Env.Line((0, 0), (0.05, 1), (0.3, 0.8), (0.45, 0))(t) * Math.Pow(Math.Abs(Math.Sin(Math.PI * 18 * t)), 3));
        s.Add(flutter, 0, 0.9);
        s.Add(PipesTones.Air(0.42, t => 3000 * Math.Pow(500 / 3000.0, t / 0.42), 2, Env.Line((0, 0), (0.08, 1), (0.42, 0)), 1012), 0.25, 0.8);
        s.Add(Osc.Tone(Wave.Sine, Glide.To(1800, 900, 0.4), 0.42).Shape(Env.Line((0, 0), (0.06, 1), (0.42, 0))), 0.25, 0.12);
        return Mastering.Effect(s);
    }

    /// <summary>A comic spooky "ooo-ooo": a wobbling low tone sinking, with a shadow a tritone below.</summary>
    public static Signal Skull()
    {
        var s = Signal.Silence(0.9);
        var pitch = Glide.Vibrato(Glide.Points((0, 440), (0.85, 165)), 6, 1);
        var env = Env.Line((0, 0), (0.06, 1), (0.6, 0.8), (0.86, 0));
        var wobble = Osc.Tone(Wave.Triangle, pitch, 0.86).LowPass(1500).Shape(t => env(t) * (0.75 + 0.25 * Math.Sin(2 * Math.PI * 7 * t)));
        s.Add(wobble);
        s.Add(Osc.Tone(Wave.Sine, t => pitch(t) / Math.Sqrt(2), 0.86).Shape(env), 0, 0.4);
        s.Add(RobotVoice.Vowel(pitch, 0.86, env, 350, 800), 0, 0.3);
        return Mastering.Effect(s);
    }

    private static Signal Brass(Func<double, double> hz, double seconds)
    {
        var s = Osc.Tone(Wave.Saw, hz, seconds).LowPassSweep(t => 600 + 2400 * Math.Min(1, t / 0.03), 1.2);
        s.Add(Osc.Tone(Wave.Sine, hz, seconds), 0, 0.6);
        return s.Shape(Env.Adsr(0.008, 0.05, 0.7, Math.Min(0.1, seconds / 3), seconds));
    }
}
