namespace Quorvin.Content.Pet;

/// <summary>Cartoon knocks the pet takes: slaps, a bonk on its shell head, a fall, a hammer through glass.</summary>
public static class ImpactSounds
{
    /// <summary>A slap (a short bright burst) and a robot "ow"; the left and right ones differ in crack and cry.</summary>
    public static Signal Slap(bool left)
    {
        var s = Signal.Silence(0.6);
        s.Add(Hits.Burst(left ? 2200 : 1700, 0.9, 0.012, left ? 51u : 52u));
        s.Add(Hits.Burst(700, 0.7, 0.02, left ? 53u : 54u), 0, 0.6);
        s.Add(Hits.Thud(left ? 210 : 180, 110, 0.15, 55), 0, 0.5);
        var pitch = left
            ? Glide.Points((0, 760), (0.05, 830), (0.4, 420))
            : Glide.Vibrato(Glide.Points((0, 600), (0.09, 920), (0.42, 500)), 11, 0.6);
        var env = Env.Line((0, 0), (0.02, 1), (0.25, 0.8), (0.45, 0));
        s.Add(RobotVoice.Vowel(pitch, 0.45, env, left ? 680 : 520, left ? 1050 : 1500), 0.07, 0.6);
        s.Add(RobotVoice.Chirp(pitch, 0.45, env, 0.3), 0.07, 0.4);
        return Mastering.Effect(s);
    }

    /// <summary>A metallic bonk on the robot's hollow head: a dropping "bonk" over a wobbling shell ring.</summary>
    public static Signal PunchHead()
    {
        var s = Signal.Silence(1.0);
        s.Add(Osc.Tone(Wave.Sine, Glide.To(720, 330, 0.06), 0.3).Shape(Env.Perc(0.001, 0.06)).Fade(0, 0.02));
        s.Add(Hits.Metal(330, 1.0, 0.45).Shape(t => 1 - 0.35 * Math.Sin(2 * Math.PI * 7 * t)), 0, 0.6);
        s.Add(Hits.Thud(160, 60, 0.3, 61), 0, 0.6);
        s.Add(Hits.Burst(3000, 1, 0.004, 62), 0, 0.4);
        return Mastering.Effect(s);
    }

    /// <summary>A slide whistle going down, a thud on landing, then small parts rattling to rest.</summary>
    public static Signal FallDown()
    {
        var s = Signal.Silence(1.45);
        var pitch = Glide.Vibrato(Glide.Points((0, 1900), (0.7, 470)), 6, 0.25);
        var whistle = Osc.Tone(Wave.Sine, pitch, 0.74).Shape(Env.Line((0, 0), (0.04, 1), (0.62, 0.9), (0.74, 0)));
        var breath = Noise.White(0.74, 71).BandPassSweep(pitch, 6).Shape(Env.Line((0, 0), (0.04, 1), (0.74, 0)));
        s.Add(whistle).Add(breath, 0, 0.5);
        s.Add(Hits.Thud(140, 45, 0.4, 72), 0.76);
        s.Add(Noise.Brown(0.3, 73).LowPass(300).Shape(Env.Perc(0.002, 0.05)).Fade(0, 0.02), 0.76, 2);
        var rng = new Xorshift(74);
        var at = 0.84;
        double[] gaps = [0.12, 0.09, 0.07, 0.055, 0.045, 0.035, 0.028, 0.022, 0.018];
        for (var i = 0; i < gaps.Length; i++)
        {
            s.Add(Hits.Metal(rng.Range(850, 1500), 0.12, 0.025), at, 0.35 * Math.Pow(0.8, i));
            at += gaps[i];
        }
        return Mastering.Effect(s);
    }

    /// <summary>A cartoon hammer hit followed by glass shattering into tinkling shards.</summary>
    public static Signal Hammer()
    {
        var s = Signal.Silence(1.45);
        s.Add(Hits.Thud(220, 70, 0.3, 81));
        s.Add(Hits.Burst(900, 1.2, 0.018, 82), 0, 0.8);
        s.Add(Osc.Tone(Wave.Sine, Glide.To(520, 260, 0.05), 0.2).Shape(Env.Perc(0.001, 0.04)).Fade(0, 0.02), 0, 0.5);
        const double glass = 0.07;
        s.Add(Noise.White(0.6, 83).BandPass(3800, 0.8).LowPass(7000).Shape(Env.Perc(0.001, 0.07)).Fade(0, 0.02), glass, 0.9);
        var rng = new Xorshift(84);
        for (var i = 0; i < 70; i++)
        {
            var r = rng.Next();
            var at = glass + 1.15 * r * r;
            var length = rng.Range(0.04, 0.16);
            var shard = Osc.Tone(Wave.Sine, rng.Range(2200, 6300), length, rng.Next())
                .Shape(Env.Perc(0.001, rng.Range(0.01, 0.04))).Fade(0, 0.005);
            s.Add(shard, at, rng.Range(0.15, 0.35) * (1 - 0.6 * r));
        }
        return Mastering.Effect(s);
    }
}
