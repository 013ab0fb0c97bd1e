namespace Quorvin.Content.Synthesis;

/// <summary>Percussive building blocks: thuds, noise bursts, metallic rings and little pings.</summary>
public static class Hits
{
    /// <summary>A body thud: a sine whose pitch drops fast, with a soft knock of low noise.</summary>
    public static Signal Thud(double fromHz, double toHz, double seconds, uint seed)
    {
        var s = Osc.Tone(Wave.Sine, Glide.To(fromHz, toHz, seconds * 0.4), seconds).Shape(Env.Perc(0.002, seconds / 4));
        var knock = Noise.White(seconds, seed).LowPass(600).Shape(Env.Perc(0.001, 0.02));
        return s.Add(knock, 0, 0.8).Fade(0, 0.01);
    }

    /// <summary>A burst of noise centred on a band, decaying with time constant tau.</summary>
    public static Signal Burst(double centreHz, double q, double tau, uint seed)
    {
        var seconds = Math.Min(1.5, tau * 7);
        return Noise.White(seconds, seed).BandPass(centreHz, q).Shape(Env.Perc(0.001, tau)).Fade(0, 0.01);
    }

    /// <summary>A metallic ring: inharmonic partials over a base pitch, the higher ones dying first.</summary>
    public static Signal Metal(double hz, double seconds, double tau)
    {
        double[] ratios = [1, 2.32, 3.87, 5.41, 6.93];
        double[] gains = [1, 0.6, 0.35, 0.22, 0.12];
        var s = Signal.Silence(seconds);
        for (var k = 0; k < ratios.Length; k++)
        {
            var partial = Osc.Tone(Wave.Sine, hz * ratios[k], seconds, 0.13 * k).Shape(Env.Perc(0.001, tau / (1 + 0.6 * k)));
            s.Add(partial, 0, gains[k]);
        }
        return s.Fade(0, 0.01);
    }

    /// <summary>A bell or chime: near-harmonic sine partials with a soft strike.</summary>
    public static Signal Bell(double hz, double seconds, double tau)
    {
        var s = Signal.Silence(seconds);
        s.Add(Osc.Tone(Wave.Sine, hz, seconds).Shape(Env.Perc(0.002, tau)));
        s.Add(Osc.Tone(Wave.Sine, hz * 2.005, seconds).Shape(Env.Perc(0.002, tau * 0.5)), 0, 0.35);
        s.Add(Osc.Tone(Wave.Sine, hz * 3.01, seconds).Shape(Env.Perc(0.001, tau * 0.25)), 0, 0.15);
        return s.Fade(0, 0.01);
    }

    /// <summary>A bubble or water drop: a sine that jumps upward in pitch as it fades.</summary>
    public static Signal Bloop(double hz, double seconds, double rise = 1.8)
    {
        return Osc.Tone(Wave.Sine, Glide.To(hz, hz * rise, seconds), seconds).Shape(Env.Perc(0.002, seconds / 3.5)).Fade(0, 0.004);
    }
}
