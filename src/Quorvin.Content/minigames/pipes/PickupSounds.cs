namespace Quorvin.Content.Minigames.Pipes;

/// <summary>Rewards picked up in flight: coins, score multipliers, an extra life, the burger and the golden gem.</summary>
public static class PickupSounds
{
    /// <summary>A bright coin ding with a quick grace note below; short because coins come thick and fast.</summary>
    public static Signal Score()
    {
        var s = Signal.Silence(0.25);
        s.Add(PipesTones.Ding(1568, 0.05, 0.02), 0, 0.5);
        s.Add(PipesTones.Ding(2093, 0.21, 0.06), 0.035);
        return Mastering.Effect(s);
    }

    /// <summary>Rising arcade dings, one for each step of the multiplier; the last one rings.</summary>
    public static Signal Multiplier(int times)
    {
        double[] notes = [1047, 1319, 1568];
        var gap = 0.09;
        var s = Signal.Silence(gap * (times - 1) + 0.36);
        for (var i = 0; i < times; i++)
        {
            var hz = notes[times == 2 ? i * 2 : i];
            var last = i == times - 1;
            s.Add(PipesTones.SquareDing(hz, last ? 0.34 : 0.1, last ? 0.09 : 0.035), i * gap, last ? 1 : 0.8);
        }
        return Mastering.Effect(s.Echo(0.055, 0.2, 0.15));
    }

    /// <summary>A warm two-note chime rising a fourth.</summary>
    public static Signal Life()
    {
        var s = Signal.Silence(0.65);
        s.Add(Warm(784, 0.3), 0, 0.8);
        s.Add(Warm(1047, 0.5), 0.14);
        return Mastering.Effect(s.Echo(0.08, 0.25, 0.2));
    }

    /// <summary>Two crunchy bites, a pleased little "mm" and a major chord chime.</summary>
    public static Signal Burger()
    {
        var s = Signal.Silence(0.7);
        for (var i = 0; i < 2; i++)
        {
            var at = i * 0.12;
            s.Add(Noise.White(0.08, 961 + (uint)i).BandPass(1100 + 300 * i, 0.9).Shape(Env.Perc(0.002, 0.02)).Fade(0, 0.01), at, 0.8);
            s.Add(Hits.Thud(220, 120, 0.1, 963 + (uint)i), at, 0.5);
        }
        s.Add(RobotVoice.Chirp(Glide.Points((0, 520), (0.1, 700)), 0.12, Env.Line((0, 0), (0.02, 1), (0.12, 0)), 0.2), 0.22, 0.45);
        foreach (var hz in new[] { 1047.0, 1319, 1568 }) s.Add(Hits.Bell(hz, 0.36, 0.12), 0.32, 0.4);
        return Mastering.Effect(s);
    }

    /// <summary>A rich cascade of sparkling notes tumbling down a pentatonic scale over a soft shimmering chord.</summary>
    public static Signal GoldenGem()
    {
        var s = Signal.Silence(1.05);
        int[] scale = [100, 98, 96, 93, 91, 88, 86, 84, 81, 79, 76, 74, 72];
        for (var i = 0; i < scale.Length; i++)
        {
            var at = i * 0.055;
            s.Add(Hits.Bell(Glide.Midi(scale[i]), 0.4, 0.16), at, 0.7);
            if (i % 2 == 0) s.Add(Hits.Bell(Glide.Midi(scale[i] - 12), 0.3, 0.1), at + 0.02, 0.3);
        }
        foreach (var note in new[] { 72, 76, 79, 84 })
        {
            var hz = Glide.Midi(note);
            s.Add(Osc.Tone(Wave.Sine, hz, 0.95).Shape(t => Env.Line((0, 0), (0.15, 1), (0.6, 0.7), (0.95, 0))(t) * (0.7 + 0.3 * Math.Sin(2 * Math.PI * 7 * t + note))), 0.05, 0.12);
        }
        return Mastering.Effect(PipesTones.Glints(s, 12, 0.1, 0.75, 3000, 5000, 0.2, 971).Echo(0.07, 0.3, 0.25));
    }

    private static Signal Warm(double hz, double seconds)
    {
        var s = Osc.Tone(Wave.Triangle, hz, seconds).LowPass(2500);
        s.Add(Osc.Tone(Wave.Sine, hz, seconds), 0, 1.2);
        s.Add(Osc.Tone(Wave.Sine, hz / 2, seconds), 0, 0.3);
        return s.Shape(Env.Perc(0.004, seconds / 3)).Fade(0, 0.02);
    }
}
