namespace Quorvin.Content.Minigames.Slicing;

/// <summary>
/// The slicing game's loop: a breezy groove in A with nylon plucks and their echo, strummed seventh chords,
/// a syncopated bass, claps, a hand drum and sixteenth shakers; eight bars of 4/4 at 112 beats a minute (17.1 s).
/// </summary>
public static class SlicingMusic
{
    private static readonly (int Note, double Beats)[] Melody =
    [
        (-1, 0.5), (76, 0.5), (78, 0.5), (76, 0.5), (73, 1), (69, 1),
        (-1, 0.5), (73, 0.5), (76, 0.5), (78, 0.5), (81, 1.5), (78, 0.5),
        (76, 0.75), (78, 0.75), (81, 0.5), (78, 1), (76, 1),
        (73, 0.5), (76, 0.5), (71, 1), (68, 0.5), (71, 0.5), (-1, 1),
        (-1, 0.5), (76, 0.5), (81, 0.5), (83, 0.5), (81, 1), (76, 1),
        (78, 0.75), (81, 0.75), (78, 0.5), (76, 1), (73, 1),
        (74, 0.5), (78, 0.5), (81, 0.5), (78, 0.5), (76, 0.75), (78, 0.75), (81, 0.5),
        (83, 1), (80, 0.5), (76, 0.5), (71, 1), (-1, 1),
    ];

    // A major seventh, F sharp minor seventh, D six-nine, E six, twice.
    private static readonly (int Root, int[] Chord)[] Chords =
    [
        (45, [57, 61, 64, 68]), (42, [57, 61, 64, 66]), (38, [57, 62, 66, 71]), (40, [56, 59, 61, 64]),
        (45, [57, 61, 64, 68]), (42, [57, 61, 64, 66]), (38, [57, 62, 66, 71]), (40, [56, 59, 61, 64]),
    ];

    // Where the strums fall in a bar, in beats: a lazy push across the beat.
    private static readonly double[] Strums = [0, 0.75, 1.5, 2.5, 3.25];

    // The bass: (beat, semitones over the root, length in beats).
    private static readonly (double Beat, int Step, double Beats)[] BassLine = [(0, 0, 1), (1.5, 0, 0.5), (2, 7, 0.75), (3, 12, 0.5), (3.5, 10, 0.5)];

    public static Signal Make()
    {
        var loop = new Loop(112, 4, 8);
        var beat = loop.BeatSeconds;
        // A pluck rings the same whatever the note's length, so each pitch is made once and placed wherever it plays.
        var plucks = new Dictionary<(double Hz, double Tau, bool Dark), Signal>();
        Signal Plucked(double hz, double tau, bool dark = false)
        {
            if (!plucks.TryGetValue((hz, tau, dark), out var s))
            {
                s = Pluck(hz, tau);
                plucks[(hz, tau, dark)] = dark ? s.LowPass(2500) : s;
            }
            return s;
        }
        loop.Line(0, Melody, (hz, _) => Plucked(hz, 0.3), 0.8);
        // The echo a dotted eighth behind, a little darker; it wraps round the seam like everything else.
        loop.Line(0.75, Melody, (hz, _) => Plucked(hz, 0.2, dark: true), 0.28);
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var (root, chord) = Chords[bar];
            var first = bar * 4;
            foreach (var at in Strums)
            {
                for (var i = 0; i < chord.Length; i++) loop.Place(Plucked(Glide.Midi(chord[i]), 0.18), first + at + i * 0.04, 0.1);
            }
            foreach (var (at, step, beats) in BassLine) loop.Place(Instruments.Bass(Glide.Midi(root + step), beats * 0.85 * beat), first + at, 0.6);
            loop.Place(Instruments.Kick(), first, 0.7).Place(Instruments.Kick(), first + 2.5, 0.5);
            loop.Place(Clap((uint)(7100 + bar * 2)), first + 1, 0.45).Place(Clap((uint)(7101 + bar * 2)), first + 3, 0.45);
            loop.Place(HandDrum(240), first + 1.75, 0.3).Place(HandDrum(180), first + 2.25, 0.25).Place(HandDrum(240), first + 3.75, 0.3);
            for (var k = 0; k < 16; k++)
            {
                loop.Place(Instruments.Shaker((uint)(7300 + bar * 16 + k)), first + k * 0.25, k % 4 == 2 ? 0.22 : k % 2 == 1 ? 0.12 : 0.07);
            }
        }
        return loop.Finish(Mastering.MusicPeakDb);
    }

    /// <summary>A nylon-string pluck: two-operator FM whose bright edge dies within a few hundredths of a second.</summary>
    private static Signal Pluck(double hz, double tau)
    {
        var ring = tau * 3;
        var edge = Env.Perc(0.001, 0.05);
        var s = Osc.Fm(Glide.Steady(hz), 2, t => 2.2 * edge(t), ring).Shape(Env.Perc(0.002, tau));
        s.Add(Osc.Tone(Wave.Triangle, hz, ring).Shape(Env.Perc(0.002, tau * 0.6)), 0, 0.3);
        return s.Fade(0, Math.Min(0.05, ring / 4));
    }

    /// <summary>A hand clap: three quick bursts of band-passed noise and a short room tail.</summary>
    private static Signal Clap(uint seed)
    {
        var s = Signal.Silence(0.25);
        for (var k = 0; k < 3; k++) s.Add(Hits.Burst(1300, 1.4, 0.005, seed * 4 + (uint)k), k * 0.009, 1 - 0.15 * k);
        s.Add(Hits.Burst(1100, 1.0, 0.045, seed * 4 + 3), 0.02, 0.5);
        return s.LowPass(6000).Fade(0, 0.02);
    }

    /// <summary>A hand drum: a round tone bending down a little, with the slap of a palm.</summary>
    private static Signal HandDrum(double hz)
    {
        var s = Osc.Tone(Wave.Sine, Glide.To(hz * 1.25, hz, 0.04), 0.3).Shape(Env.Perc(0.002, 0.07));
        s.Add(Noise.White(0.3, (uint)hz).BandPass(hz * 5, 2).Shape(Env.Perc(0.0005, 0.008)), 0, 0.4);
        return s.Fade(0, 0.02);
    }
}
