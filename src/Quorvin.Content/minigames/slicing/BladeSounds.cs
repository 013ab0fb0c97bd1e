namespace Quorvin.Content.Minigames.Slicing;

/// <summary>The slicing game's effects: the blade's swish, the juicy splat, the bomb's boom and the sigh of a fruit lost.</summary>
public static class BladeSounds
{
    /// <summary>A quick airy swish: noise through a band that sweeps up and back, loudest in the middle of the stroke, never hissy.</summary>
    public static Signal Swish()
    {
        var s = Noise.White(0.24, 1011).BandPassSweep(t => 600 + 2600 * Math.Sin(Math.PI * Math.Min(1, t / 0.22)), 2.4)
            .Shape(Env.Line((0, 0), (0.07, 1), (0.12, 0.8), (0.24, 0)));
        s.Add(Noise.White(0.24, 1012).BandPass(4200, 1.5).Shape(Env.Line((0, 0), (0.08, 0.5), (0.16, 0))), 0, 0.25);
        return Mastering.Effect(s.LowPass(5500));
    }

    /// <summary>A wet squelch: a soft low thump of noise with a little pitch drop and a couple of drips after it.</summary>
    public static Signal Splat()
    {
        var s = Signal.Silence(0.42);
        s.Add(Noise.White(0.2, 2021).LowPassSweep(t => 2600 - 9000 * t, 1.4).Shape(Env.Perc(0.003, 0.05)));
        s.Add(Osc.Tone(Wave.Sine, Glide.To(320, 110, 0.12), 0.18).Shape(Env.Perc(0.002, 0.05)), 0, 0.8);
        s.Add(Hits.Bloop(900, 0.08), 0.19, 0.25);
        s.Add(Hits.Bloop(1250, 0.07), 0.3, 0.18);
        return Mastering.Effect(s);
    }

    /// <summary>A cartoon boom: a deep falling thud inside a rumble of dark noise that dies away over a second.</summary>
    public static Signal Bomb()
    {
        var s = Signal.Silence(1.2);
        s.Add(Hits.Thud(150, 38, 0.9, 3031).LowPass(700));
        s.Add(Noise.Brown(1.2, 3032).LowPass(900).Shape(Env.Line((0, 0), (0.01, 1), (0.2, 0.55), (1.2, 0))), 0, 0.9);
        s.Add(Noise.White(0.2, 3033).BandPass(2200, 0.9).Shape(Env.Perc(0.001, 0.03)), 0, 0.35);
        return Mastering.Effect(s);
    }

    /// <summary>A soft falling "bwomp" of two notes: a fruit got away.</summary>
    public static Signal Miss()
    {
        var s = Signal.Silence(0.5);
        s.Add(Osc.Tone(Wave.Triangle, Glide.To(520, 470, 0.16), 0.18).Shape(Env.Line((0, 0), (0.01, 1), (0.14, 0.7), (0.18, 0))));
        s.Add(Osc.Tone(Wave.Triangle, Glide.To(390, 250, 0.3), 0.3).Shape(Env.Line((0, 0), (0.015, 1), (0.2, 0.6), (0.3, 0))), 0.18);
        return Mastering.Effect(s.LowPass(3000));
    }
}
