namespace Quorvin.Content.Pet;

/// <summary>Sounds of the pet's needs and moods: the hungry tummy, the sleeping breath, the happy flight, the shake.</summary>
public static class MoodSounds
{
    public const double SnorePeakDb = -9;

    /// <summary>A rumbly tummy, then a pleading chirp.</summary>
    public static Signal Hungry()
    {
        var s = Signal.Silence(1.4);
        var gurgle = Noise.Wander(14, 11);
        var rumble = Noise.Brown(0.72, 12).LowPass(260)
            .Shape(t => (0.3 + 0.7 * Math.Max(0, gurgle(t))) * Env.Line((0, 0), (0.08, 1), (0.55, 0.8), (0.72, 0))(t));
        var growl = Osc.Tone(Wave.Triangle, Glide.Jitter(Glide.Points((0, 70), (0.3, 96), (0.7, 60)), 9, 3, 13), 0.72)
            .Map(v => Math.Tanh(2 * v)).LowPass(300)
            .Shape(t => (0.5 + 0.5 * Math.Max(0, gurgle(t + 0.4))) * Env.Line((0, 0), (0.1, 1), (0.6, 0.7), (0.72, 0))(t));
        s.Add(rumble).Add(growl, 0, 0.6);
        var pitch = Glide.Vibrato(Glide.Points((0, 600), (0.28, 800), (0.6, 690)), 6, 0.5);
        var env = Env.Line((0, 0), (0.04, 0.9), (0.45, 1), (0.62, 0));
        s.Add(RobotVoice.Vowel(pitch, 0.62, env, 420, 2100), 0.74, 0.7);
        s.Add(RobotVoice.Chirp(pitch, 0.62, env, 0.3), 0.74, 0.5);
        return Mastering.Effect(s);
    }

    /// <summary>
    /// One slow breath of about 3 s, played looping while the pet sleeps: a soft airy inhale and a low buzzing snore,
    /// with a hush at the ends so the loop joins silently.
    /// </summary>
    public static Signal Sleeping()
    {
        var s = Signal.Silence(3.0);
        var inhale = Noise.White(3.0, 21).BandPass(1100, 0.8).LowPass(2800).Shape(Window(0.15, 1.25));
        var flutter = Noise.Wander(30, 22);
        var buzz = Osc.Tone(Wave.Saw, Glide.Jitter(Glide.To(64, 54, 3.0), 4, 0.8, 23), 3.0).LowPass(420)
            .Shape(t => (0.7 + 0.3 * flutter(t)) * Window(1.45, 2.8)(t));
        var rasp = Noise.White(3.0, 24).LowPass(700).Shape(t => Math.Max(0, flutter(t)) * Window(1.5, 2.7)(t));
        var whistle = Osc.Tone(Wave.Sine, Glide.Points((1.5, 1250), (2.6, 980)), 3.0).Shape(Window(1.6, 2.6));
        s.Add(inhale, 0, 0.5).Add(buzz).Add(rasp, 0, 0.6).Add(whistle, 0, 0.05);
        return Mastering.Effect(s, SnorePeakDb);
    }

    /// <summary>So happy it flies: a little jet whoosh under a rising "wheee".</summary>
    public static Signal Fly()
    {
        var s = Signal.Silence(1.25);
        var whoosh = Noise.White(1.25, 31).BandPassSweep(t => 300 * Math.Pow(9, Math.Min(1, t / 1.0)), 1.4)
            .Shape(Env.Line((0, 0), (0.5, 0.7), (0.95, 1), (1.25, 0)));
        s.Add(whoosh, 0, 1.4);
        var pitch = Glide.Vibrato(Glide.Points((0, 520), (0.6, 1250), (0.85, 1320)), 7, 0.3);
        s.Add(RobotVoice.Chirp(pitch, 0.85, Env.Line((0, 0), (0.05, 0.8), (0.6, 1), (0.85, 0)), 0.4), 0.12, 0.7);
        return Mastering.Effect(s.Echo(0.08, 0.3, 0.2));
    }

    /// <summary>A wet shake: quick strokes of spray and drops flying off.</summary>
    public static Signal Shaking()
    {
        var s = Signal.Silence(0.82);
        var spray = Noise.White(0.82, 41).BandPass(1600, 0.9).LowPass(5000)
            .Shape(t => Math.Pow(Math.Abs(Math.Sin(2 * Math.PI * 6.5 * t)), 3) * Env.Line((0, 0), (0.05, 1), (0.6, 0.8), (0.82, 0))(t));
        s.Add(spray);
        var rng = new Xorshift(42);
        for (var i = 0; i < 28; i++)
        {
            var at = rng.Range(0.02, 0.72);
            s.Add(Hits.Bloop(rng.Range(700, 1900), rng.Range(0.015, 0.035), rng.Range(1.3, 2.2)), at, rng.Range(0.25, 0.6));
        }
        return Mastering.Effect(s);
    }

    // A smooth sin² bump from one time to another, zero outside.
    private static Func<double, double> Window(double from, double to) => t =>
        t <= from || t >= to ? 0 : Math.Pow(Math.Sin(Math.PI * (t - from) / (to - from)), 2);
}
