namespace Quorvin.Content.Minigames.Pipes;

/// <summary>What the pet sounds like as a power-up takes hold: jetpack, shield, invincibility, growing big, the magnet.</summary>
public static class PowerSounds
{
    /// <summary>A rocket lighting: a pop and thump, then a roar that rises and opens up.</summary>
    public static Signal Jetpack()
    {
        var s = Signal.Silence(1.0);
        s.Add(Hits.Burst(1500, 0.8, 0.012, 911), 0, 0.7);
        s.Add(Hits.Thud(180, 60, 0.2, 912), 0, 0.6);
        var flicker = Noise.Wander(45, 913);
        var roar = Noise.White(0.95, 914).LowPassSweep(t => 300 * Math.Pow(12, Math.Min(1, t / 0.8)), 1.2)
            .Shape(t => Env.Line((0, 0), (0.05, 0.5), (0.15, 0.4), (0.75, 1), (0.95, 0))(t) * (0.8 + 0.2 * flicker(t)));
        s.Add(roar, 0.03, 0.9);
        s.Add(Noise.Brown(0.95, 915).LowPass(250).Shape(Env.Line((0, 0), (0.1, 1), (0.8, 0.7), (0.95, 0))), 0.03, 1.2);
        var env = Env.Line((0, 0), (0.1, 0.5), (0.75, 1), (0.92, 0));
        s.Add(Osc.Tone(Wave.Saw, Glide.To(90, 360, 0.85), 0.92).LowPass(900).Shape(env), 0.05, 0.25);
        s.Add(Osc.Tone(Wave.Sine, Glide.To(220, 900, 0.85), 0.92).Shape(env), 0.05, 0.2);
        return Mastering.Effect(s);
    }

    /// <summary>A bubble inflating around the pet: a wobbling rising tone with bubbles climbing and a shimmer on top.</summary>
    public static Signal ShieldUp()
    {
        var s = Signal.Silence(0.5);
        var swell = Glide.Vibrato(Glide.To(300, 900, 0.4), 14, 0.6);
        s.Add(Osc.Tone(Wave.Sine, swell, 0.48).Shape(Env.Line((0, 0), (0.05, 0.6), (0.38, 1), (0.48, 0))), 0, 0.6);
        var rng = new Xorshift(921);
        for (var i = 0; i < 9; i++)
        {
            var k = i / 8.0;
            s.Add(Hits.Bloop(500 * Math.Pow(3, k) * rng.Range(0.92, 1.08), 0.06, 1.6), 0.02 + k * 0.36, 0.5);
        }
        foreach (var hz in new[] { 1760.0, 2217, 2637 })
        {
            s.Add(Osc.Tone(Wave.Sine, hz, 0.4).Shape(t => Env.Line((0, 0), (0.3, 1), (0.4, 0))(t) * (0.6 + 0.4 * Math.Sin(2 * Math.PI * 9 * t))), 0.08, 0.08);
        }
        return Mastering.Effect(s);
    }

    /// <summary>The shield bursting: a quick upward pop with a tiny spray.</summary>
    public static Signal ShieldPop()
    {
        var s = Signal.Silence(0.2);
        s.Add(Hits.Bloop(650, 0.05, 2.5));
        s.Add(Hits.Burst(1800, 1.2, 0.003, 931), 0, 0.6);
        s.Add(Noise.White(0.15, 932).BandPass(3500, 1.5).Shape(Env.Perc(0.002, 0.03)).Fade(0, 0.01), 0.01, 0.25);
        s.Add(Osc.Tone(Wave.Sine, Glide.To(1400, 900, 0.06), 0.08).Shape(Env.Perc(0.001, 0.02)).Fade(0, 0.005), 0.03, 0.25);
        return Mastering.Effect(s);
    }

    /// <summary>A short sparkling shimmer as invincibility starts.</summary>
    public static Signal InvincibleStart()
    {
        var s = Signal.Silence(0.42);
        var env = Env.Line((0, 0), (0.05, 1), (0.2, 0.7), (0.38, 0));
        s.Add(Osc.Tone(Wave.Sine, Glide.To(1200, 2400, 0.3), 0.38).Shape(t => env(t) * (0.6 + 0.4 * Math.Sin(2 * Math.PI * 24 * t))), 0, 0.5);
        s.Add(Osc.Tone(Wave.Sine, Glide.To(1800, 3600, 0.3), 0.38, 0.3).Shape(t => env(t) * (0.6 + 0.4 * Math.Cos(2 * Math.PI * 19 * t))), 0, 0.25);
        return Mastering.Effect(PipesTones.Glints(s, 14, 0, 0.3, 2000, 4200, 0.35, 941));
    }

    /// <summary>Growing giant: a big low sweep rising and opening, with a slowing wobble.</summary>
    public static Signal Giant()
    {
        var s = Signal.Silence(0.85);
        var pitch = Glide.Points((0, 55), (0.6, 165), (0.82, 175));
        var env = Env.Line((0, 0), (0.05, 0.7), (0.55, 1), (0.82, 0));
        s.Add(Osc.Tone(Wave.Saw, pitch, 0.82).LowPassSweep(t => 150 * Math.Pow(8, Math.Min(1, t / 0.6)), 1.5).Shape(env), 0, 0.7);
        s.Add(Osc.Tone(Wave.Sine, pitch, 0.82).Shape(env), 0, 0.8);
        s.Add(Osc.Tone(Wave.Square, t => pitch(t) * 2, 0.82).LowPass(1200).Shape(env), 0, 0.12);
        return Mastering.Effect(s.Shape(t => 1 - 0.2 * Math.Sin(2 * Math.PI * (9 * t - 4 * t * t))));
    }

    /// <summary>The magnet switching on: a zap, then an electric hum that throbs and fades.</summary>
    public static Signal Magnet()
    {
        var s = Signal.Silence(0.62);
        s.Add(Osc.Fm(Glide.To(2400, 300, 0.08), 1.41, t => 3 * Math.Exp(-t / 0.05), 0.12).Shape(Env.Perc(0.001, 0.03)).Fade(0, 0.01), 0, 0.7);
        s.Add(Hits.Burst(3000, 1, 0.006, 951), 0, 0.5);
        var hum = Osc.Tone(Wave.Saw, 110, 0.55).LowPassSweep(t => 900 + 500 * Math.Sin(2 * Math.PI * 6 * t), 2);
        hum.Add(Osc.Tone(Wave.Sine, 220, 0.55), 0, 0.4);
        hum.Add(Osc.Tone(Wave.Square, 110.6, 0.55).LowPass(700), 0, 0.2);
        s.Add(hum.Shape(t => Env.Line((0, 0), (0.08, 1), (0.4, 0.8), (0.55, 0))(t) * (0.8 + 0.2 * Math.Sin(2 * Math.PI * 12 * t))), 0.05, 0.7);
        var rng = new Xorshift(952);
        for (var i = 0; i < 5; i++) s.Add(Hits.Burst(rng.Range(2000, 3500), 1.5, 0.002, 953 + (uint)i), rng.Range(0.12, 0.5), 0.25);
        return Mastering.Effect(s);
    }
}
