namespace Quorvin.Content.Minigames.Jumper;

/// <summary>
/// The jumper's loop: a springy pizzicato tune in D with a glockenspiel sparkle, a bass that boings up into every note,
/// off-beat pizzicato chords and a woodblock; eight bars of 4/4 at 120 beats a minute (16 s).
/// </summary>
public static class JumperMusic
{
    private static readonly (int Note, double Beats)[] Melody =
    [
        (74, 0.5), (78, 0.5), (81, 0.5), (86, 0.5), (85, 0.5), (86, 0.5), (81, 1),
        (79, 0.5), (83, 0.5), (86, 1), (83, 0.5), (79, 0.5), (83, 1),
        (81, 0.5), (85, 0.5), (88, 0.5), (85, 0.5), (81, 1), (76, 1),
        (78, 0.5), (81, 0.5), (78, 0.5), (74, 0.5), (78, 1.5), (-1, 0.5),
        (83, 0.5), (86, 0.5), (90, 1), (88, 0.5), (86, 0.5), (83, 1),
        (79, 0.5), (83, 0.5), (86, 0.5), (83, 0.5), (88, 1), (86, 1),
        (83, 0.5), (79, 0.5), (76, 0.5), (79, 0.5), (83, 1), (81, 0.5), (79, 0.5),
        (81, 1), (85, 0.5), (88, 0.5), (85, 0.5), (81, 0.5), (76, 0.5), (73, 0.5),
    ];

    // D, G, A, D, B minor, G, E minor, A; the last bar leads back into the first.
    private static readonly (int Root, int[] Chord)[] Chords =
    [
        (38, [62, 66, 69]), (43, [62, 67, 71]), (45, [61, 64, 69]), (38, [62, 66, 69]),
        (47, [62, 66, 71]), (43, [62, 67, 71]), (40, [64, 67, 71]), (45, [61, 64, 69]),
    ];

    public static Signal Make()
    {
        var loop = new Loop(120, 4, 8);
        var beat = loop.BeatSeconds;
        loop.Line(0, Melody, Pizzicato, 0.6);
        loop.Line(0, Melody, (hz, _) => Hits.Bell(hz * 2, 0.5, 0.12), 0.1);
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var (root, chord) = Chords[bar];
            var first = bar * 4;
            for (var b = 0; b < 4; b++)
            {
                // Root, octave, fifth, octave: the bass hops up and down like the robot on its spring.
                var note = b == 0 ? root : b == 2 ? root + 7 : root + 12;
                loop.Place(SpringBass(Glide.Midi(note), 0.45 * beat), first + b, b % 2 == 0 ? 0.8 : 0.6);
                foreach (var n in chord) loop.Place(Pizzicato(Glide.Midi(n), 0.2 * beat), first + b + 0.5, 0.16);
                loop.Place(Instruments.Shaker((uint)(5100 + bar * 4 + b)), first + b + 0.5, 0.2);
                if (b % 2 == 1) loop.Place(Woodblock(b == 3 ? 1500 : 1250), first + b, 0.35);
            }
            loop.Place(Instruments.Kick(), first, 0.75).Place(Instruments.Kick(), first + 2, 0.6);
            if (bar % 4 == 3) loop.Place(SlideUp(1.5 * beat), first + 2.5, 0.12);
        }
        return loop.Finish(Mastering.MusicPeakDb);
    }

    /// <summary>A plucked string: a saw whose brightness closes fast, over a round sine body.</summary>
    private static Signal Pizzicato(double hz, double seconds)
    {
        var ring = Math.Max(seconds, 0.4);
        var s = Osc.Tone(Wave.Saw, hz, ring).LowPassSweep(t => hz * 1.5 + 4500 * Math.Exp(-t / 0.025), 0.8);
        s.Add(Osc.Tone(Wave.Sine, hz, ring), 0, 0.7);
        return s.Shape(Env.Perc(0.002, 0.1)).Fade(0, 0.04);
    }

    /// <summary>A short bass note that springs in from below and overshoots a touch before it settles.</summary>
    private static Signal SpringBass(double hz, double seconds)
    {
        var pitch = Glide.Points((0, hz * 0.7), (0.03, hz * 1.03), (0.06, hz));
        var s = Osc.Tone(Wave.Sine, pitch, seconds);
        s.Add(Osc.Tone(Wave.Triangle, t => 2 * pitch(t), seconds), 0, 0.18);
        return s.Shape(Env.Adsr(0.004, 0.08, 0.55, Math.Min(0.05, seconds / 3), seconds));
    }

    /// <summary>A hollow wooden tock.</summary>
    private static Signal Woodblock(double hz)
    {
        var s = Osc.Tone(Wave.Sine, Glide.To(hz * 1.1, hz, 0.01), 0.12).Shape(Env.Perc(0.001, 0.025));
        s.Add(Noise.White(0.12, (uint)hz).BandPass(hz * 2.2, 3).Shape(Env.Perc(0.0005, 0.006)), 0, 0.6);
        return s.Fade(0, 0.01);
    }

    /// <summary>A soft whistle sliding up an octave and a half into the next phrase.</summary>
    private static Signal SlideUp(double seconds)
    {
        var s = Osc.Tone(Wave.Sine, Glide.Vibrato(Glide.To(520, 1560, seconds), 7, 0.2), seconds);
        return s.Shape(Env.Line((0, 0), (seconds * 0.2, 1), (seconds * 0.8, 0.8), (seconds, 0)));
    }
}
