namespace Quorvin.Content.Minigames.Shooter;

/// <summary>The shooter's effects: a soft pew for every volley, a tok when an enemy is hit, a pop when one bursts, the ship's hurt and its loss.</summary>
public static class BlasterSounds
{
    /// <summary>A light, rounded pew: a triangle sweeping down with a sine under it, over in a tenth of a second.</summary>
    public static Signal Shot()
    {
        var s = Signal.Silence(0.12);
        var pitch = Glide.Points((0, 1500), (0.1, 620));
        s.Add(Osc.Tone(Wave.Triangle, pitch, 0.11).Shape(Env.Line((0, 0), (0.004, 1), (0.04, 0.6), (0.11, 0))));
        s.Add(Osc.Tone(Wave.Sine, t => pitch(t) / 2, 0.11).Shape(Env.Line((0, 0), (0.004, 1), (0.11, 0))), 0, 0.6);
        return Mastering.Effect(s.LowPass(5000));
    }

    /// <summary>A small knock on a cloud or rock: a short pitched tok with a dab of low noise.</summary>
    public static Signal Hit()
    {
        var s = Signal.Silence(0.1);
        s.Add(Osc.Tone(Wave.Sine, Glide.To(760, 420, 0.05), 0.09).Shape(Env.Perc(0.002, 0.025)));
        s.Add(Noise.White(0.05, 9101).LowPass(1800).Shape(Env.Perc(0.001, 0.01)), 0, 0.4);
        return Mastering.Effect(s);
    }

    /// <summary>A happy pop: a soft puff of noise, then a bright bloop and a sparkle rising out of it.</summary>
    public static Signal Pop()
    {
        var s = Signal.Silence(0.5);
        s.Add(Noise.White(0.3, 9202).LowPass(1400).Shape(Env.Perc(0.002, 0.06)), 0, 0.8);
        s.Add(Hits.Thud(220, 70, 0.25, 9203), 0, 0.7);
        s.Add(Hits.Bloop(520, 0.18, 2.2), 0.03, 0.7);
        s.Add(Hits.Bell(1568, 0.3, 0.09), 0.12, 0.3);
        return Mastering.Effect(s);
    }

    /// <summary>The ship rammed: a wobbly falling "aww" over a dull bump.</summary>
    public static Signal Hurt()
    {
        var s = Signal.Silence(0.5);
        var pitch = Glide.Vibrato(Glide.Points((0, 560), (0.4, 250)), 11, 0.8);
        s.Add(Osc.Tone(Wave.Triangle, pitch, 0.45).Shape(Env.Line((0, 0), (0.01, 1), (0.3, 0.7), (0.45, 0))));
        s.Add(Hits.Thud(160, 60, 0.3, 9301), 0, 0.8);
        return Mastering.Effect(s.LowPass(4000));
    }

    /// <summary>The last life gone: three notes stepping down, then a long sinking whistle.</summary>
    public static Signal Lose()
    {
        var s = Signal.Silence(1.3);
        double[] notes = [Glide.Midi(72), Glide.Midi(67), Glide.Midi(64)];
        for (var i = 0; i < notes.Length; i++)
            s.Add(Osc.Tone(Wave.Triangle, notes[i], 0.2).Shape(Env.Line((0, 0), (0.01, 1), (0.14, 0.5), (0.2, 0))), i * 0.17, 0.8);
        var whistle = Glide.Vibrato(Glide.Points((0, 660), (0.75, 180)), 5, 0.4);
        s.Add(Osc.Tone(Wave.Sine, whistle, 0.75).Shape(Env.Line((0, 0), (0.03, 0.9), (0.6, 0.6), (0.75, 0))), 0.5, 0.9);
        return Mastering.Effect(s);
    }
}
