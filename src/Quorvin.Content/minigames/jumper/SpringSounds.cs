namespace Quorvin.Content.Minigames.Jumper;

/// <summary>The jumper's spring: a bouncy "boing" on every landing, and a long falling whistle when it drops away.</summary>
public static class SpringSounds
{
    /// <summary>A soft springy boing: a sine swooping up with a quick wobble, a little pluck of the coil on top.</summary>
    public static Signal Boing()
    {
        var s = Signal.Silence(0.3);
        var pitch = Glide.Vibrato(Glide.Points((0, 180), (0.06, 420), (0.28, 520)), 22, 1.2);
        s.Add(Osc.Tone(Wave.Sine, pitch, 0.28).Shape(Env.Line((0, 0), (0.008, 1), (0.12, 0.55), (0.28, 0))));
        s.Add(Osc.Tone(Wave.Triangle, Glide.Points((0, 360), (0.06, 840), (0.2, 1040)), 0.2).Shape(Env.Line((0, 0), (0.006, 1), (0.2, 0))), 0, 0.25);
        s.Add(Hits.Metal(1300, 0.12, 0.03), 0, 0.12);
        return Mastering.Effect(s);
    }

    /// <summary>A cartoon fall: a whistle gliding down over a second, then a soft, far-away poof.</summary>
    public static Signal Fall()
    {
        var s = Signal.Silence(1.3);
        var pitch = Glide.Vibrato(Glide.Points((0, 1500), (1.0, 300)), 6, 0.3);
        s.Add(Osc.Tone(Wave.Sine, pitch, 1.0).Shape(Env.Line((0, 0), (0.03, 0.9), (0.8, 0.7), (1.0, 0))));
        s.Add(Osc.Tone(Wave.Triangle, t => pitch(t) * 2, 1.0).Shape(Env.Line((0, 0), (0.03, 0.3), (1.0, 0))), 0, 0.2);
        s.Add(Hits.Thud(140, 60, 0.3, 4101).LowPass(900), 1.0, 0.8);
        return Mastering.Effect(s);
    }
}
