namespace Quorvin.Content.Minigames.Pipes;

/// <summary>The flying pet's own sounds: the flap on every tap, getting hurt and losing.</summary>
public static class PlayerSounds
{
    /// <summary>A soft whoosh-flap with a tiny upward chirp; kept mellow because it plays on every tap.</summary>
    public static Signal Jump()
    {
        var s = Signal.Silence(0.16);
        s.Add(PipesTones.Air(0.12, t => 500 * Math.Pow(4, t / 0.12), 1.4, Env.Line((0, 0), (0.012, 1), (0.05, 0.45), (0.12, 0)), 901));
        s.Add(Osc.Tone(Wave.Sine, Glide.To(200, 320, 0.04), 0.06).Shape(Env.Line((0, 0), (0.005, 1), (0.06, 0))), 0, 0.35);
        s.Add(Osc.Tone(Wave.Sine, Glide.Points((0, 880), (0.07, 1400)), 0.09).Shape(Env.Line((0, 0), (0.01, 1), (0.09, 0))), 0.035, 0.3);
        return Mastering.Effect(s);
    }

    /// <summary>A bonk on the shell and a short falling "aww".</summary>
    public static Signal GetHurt()
    {
        var s = Signal.Silence(0.42);
        s.Add(Osc.Tone(Wave.Sine, Glide.To(800, 300, 0.05), 0.25).Shape(Env.Perc(0.001, 0.05)).Fade(0, 0.02));
        s.Add(Hits.Metal(420, 0.3, 0.1), 0, 0.35);
        s.Add(Hits.Burst(2500, 1, 0.004, 902), 0, 0.3);
        var pitch = Glide.Vibrato(Glide.Points((0, 620), (0.04, 660), (0.3, 330)), 8, 0.4);
        var env = Env.Line((0, 0), (0.03, 1), (0.2, 0.8), (0.31, 0));
        s.Add(RobotVoice.Vowel(pitch, 0.31, env, 700, 1100), 0.09, 0.6);
        s.Add(RobotVoice.Chirp(pitch, 0.31, env, 0.3), 0.09, 0.3);
        return Mastering.Effect(s);
    }

    /// <summary>A sad robot "wah wah wah waaah", stepping down and drooping at the end.</summary>
    public static Signal Lose()
    {
        var s = Signal.Silence(1.25);
        double[] steps = [523, 494, 466];
        for (var i = 0; i < steps.Length; i++)
        {
            var pitch = Glide.Points((0, steps[i] * 1.03), (0.04, steps[i]), (0.2, steps[i] * 0.97));
            var env = Env.Line((0, 0), (0.02, 1), (0.15, 0.8), (0.21, 0));
            s.Add(RobotVoice.Vowel(pitch, 0.21, env, 680, 1050), i * 0.24, 0.7);
            s.Add(RobotVoice.Chirp(pitch, 0.21, env, 0.25), i * 0.24, 0.35);
        }
        var last = Glide.Vibrato(Glide.Points((0, 452), (0.15, 440), (0.5, 290)), 5, 0.5);
        var lastEnv = Env.Line((0, 0), (0.03, 1), (0.3, 0.85), (0.52, 0));
        s.Add(RobotVoice.Vowel(last, 0.52, lastEnv, 650, 1000), 0.72, 0.7);
        s.Add(RobotVoice.Chirp(last, 0.52, lastEnv, 0.25), 0.72, 0.35);
        return Mastering.Effect(s);
    }
}
