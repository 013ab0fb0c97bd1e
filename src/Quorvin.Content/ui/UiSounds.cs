namespace Quorvin.Content.Ui;

/// <summary>Soft interface sounds: button pop, window open and close, coins, buying, and a gentle "nope".</summary>
public static class UiSounds
{
    /// <summary>A soft pop for buttons.</summary>
    public static Signal Click()
    {
        var s = Osc.Tone(Wave.Sine, Glide.To(1300, 600, 0.03), 0.07).Shape(Env.Perc(0.001, 0.012));
        s.Add(Hits.Burst(2000, 1, 0.002, 131), 0, 0.3);
        return Mastering.Effect(s);
    }

    /// <summary>A window opening: an airy rise ending on a light pop.</summary>
    public static Signal Open() => Swish(430, 900, 132);

    /// <summary>A window closing: the same gesture falling.</summary>
    public static Signal Close() => Swish(880, 400, 133);

    /// <summary>A two-note coin chime, the second note a fourth higher.</summary>
    public static Signal Coin()
    {
        var s = Signal.Silence(0.55);
        s.Add(Chime(988, 0.1), 0);
        s.Add(Chime(1319, 0.47), 0.08);
        return Mastering.Effect(s);
    }

    /// <summary>A cash-register sparkle: a quick rising arpeggio of bells and a few glints.</summary>
    public static Signal Buy()
    {
        var s = Signal.Silence(0.95);
        int[] notes = [72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++) s.Add(Hits.Bell(Glide.Midi(notes[i]), 0.9 - i * 0.07, 0.25), i * 0.07, i == 3 ? 1 : 0.7);
        var rng = new Xorshift(134);
        for (var k = 0; k < 10; k++)
        {
            s.Add(Hits.Bell(rng.Range(2800, 4800), 0.15, 0.03), 0.2 + rng.Range(0, 0.55), 0.2);
        }
        return Mastering.Effect(s.Echo(0.06, 0.25, 0.2));
    }

    /// <summary>A gentle "nope": two soft falling notes.</summary>
    public static Signal Error()
    {
        var s = Signal.Silence(0.42);
        s.Add(Osc.Tone(Wave.Triangle, 440, 0.14).Shape(Env.Line((0, 0), (0.01, 1), (0.1, 0.7), (0.14, 0))));
        s.Add(Osc.Tone(Wave.Triangle, Glide.To(330, 310, 0.2), 0.24).Shape(Env.Line((0, 0), (0.01, 1), (0.16, 0.6), (0.24, 0))), 0.17);
        return Mastering.Effect(s.LowPass(2500));
    }

    private static Signal Swish(double fromHz, double toHz, uint seed)
    {
        var s = Signal.Silence(0.26);
        var tone = Osc.Tone(Wave.Sine, Glide.To(fromHz, toHz, 0.16), 0.2).Shape(Env.Line((0, 0), (0.03, 0.6), (0.15, 1), (0.2, 0)));
        var air = Noise.White(0.2, seed).BandPassSweep(t => fromHz * 2 * Math.Pow(toHz / fromHz, t / 0.2), 2.5).LowPass(4000)
            .Shape(Env.Line((0, 0), (0.1, 1), (0.2, 0)));
        s.Add(tone).Add(air, 0, 0.35);
        s.Add(Osc.Tone(Wave.Sine, toHz * 1.5, 0.08).Shape(Env.Perc(0.002, 0.02)), 0.15, 0.4);
        return Mastering.Effect(s);
    }

    private static Signal Chime(double hz, double seconds)
    {
        var s = Osc.Tone(Wave.Square, hz, seconds).LowPass(3000);
        s.Add(Osc.Tone(Wave.Sine, hz, seconds), 0, 1.5);
        return s.Shape(Env.Line((0, 0), (0.003, 1), (seconds * 0.3, 0.6), (seconds, 0)));
    }
}
