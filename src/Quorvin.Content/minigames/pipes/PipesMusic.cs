namespace Quorvin.Content.Minigames.Pipes;

/// <summary>
/// The flying game's loop: a swung, bouncy tune in G on a marimba, an oom-pah bass jumping octaves and off-beat key stabs;
/// eight bars of 4/4 at 126 beats a minute (15.2 s).
/// </summary>
public static class PipesMusic
{
    // Where a swung off-beat eighth lands within its beat.
    private const double Swing = 0.6;

    private static readonly (int Note, double Beats)[] Melody =
    [
        (79, 0.5), (83, 0.5), (86, 0.5), (83, 0.5), (88, 1), (86, 1),
        (81, 0.5), (78, 0.5), (81, 0.5), (86, 0.5), (90, 1), (86, 1),
        (79, 0.5), (83, 0.5), (88, 0.5), (83, 0.5), (91, 1), (88, 1),
        (88, 0.5), (86, 0.5), (84, 0.5), (86, 0.5), (88, 1.5), (-1, 0.5),
        (79, 0.5), (83, 0.5), (86, 0.5), (83, 0.5), (88, 0.5), (86, 0.5), (83, 1),
        (81, 0.5), (83, 0.5), (81, 0.5), (78, 0.5), (74, 1), (78, 1),
        (76, 0.5), (79, 0.5), (84, 0.5), (88, 0.5), (86, 0.5), (84, 0.5), (81, 1),
        (78, 0.5), (81, 0.5), (86, 1), (84, 0.5), (81, 0.5), (78, 1),
    ];

    // G, D, E minor, C, G, D, C, D; the last bar leads back into the first.
    private static readonly (int Root, int[] Chord)[] Chords =
    [
        (43, [67, 71, 74]), (38, [66, 69, 74]), (40, [64, 67, 71]), (36, [64, 67, 72]),
        (43, [67, 71, 74]), (38, [66, 69, 74]), (36, [64, 67, 72]), (38, [66, 69, 74]),
    ];

    public static Signal Make()
    {
        var loop = new Loop(126, 4, 8);
        var beat = loop.BeatSeconds;
        var at = 0.0;
        foreach (var (note, beats) in Melody)
        {
            var start = Swung(at);
            if (note >= 0) loop.Place(Marimba(Glide.Midi(note), (Swung(at + beats) - start) * beat), start, 0.55);
            at += beats;
        }
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var (root, chord) = Chords[bar];
            var first = bar * 4;
            for (var k = 0; k < 8; k++)
            {
                var eighth = Swung(first + k * 0.5);
                var note = k % 2 == 1 ? root + 12 : k % 4 == 2 ? root + 7 : root;
                loop.Place(BouncyBass(Glide.Midi(note), (k % 2 == 1 ? 0.32 : 0.5) * beat), eighth, k % 2 == 1 ? 0.5 : 0.75);
                loop.Place(Instruments.Shaker((uint)(1100 + bar * 8 + k)), eighth, k % 2 == 1 ? 0.22 : 0.1);
                if (k % 2 == 1)
                {
                    foreach (var n in chord) loop.Place(Instruments.Keys(Glide.Midi(n), 0.18 * beat), eighth, 0.12);
                }
            }
            loop.Place(Instruments.Kick(), first, 0.8).Place(Instruments.Kick(), first + 2, 0.7);
            if (bar % 2 == 1) loop.Place(Instruments.Kick(), Swung(first + 3.5), 0.45);
            loop.Place(Instruments.Snare((uint)(1200 + bar * 2)), first + 1, 0.3).Place(Instruments.Snare((uint)(1201 + bar * 2)), first + 3, 0.32);
        }
        return loop.Finish(Mastering.MusicPeakDb);
    }

    /// <summary>Moves off-beat eighths late so the line bounces.</summary>
    private static double Swung(double beats)
    {
        var whole = Math.Floor(beats);
        var f = beats - whole;
        return whole + (f < 0.5 ? f / 0.5 * Swing : Swing + (f - 0.5) / 0.5 * (1 - Swing));
    }

    /// <summary>A wooden bar: a round tone with a short bright overtone near four times the pitch.</summary>
    private static Signal Marimba(double hz, double seconds)
    {
        var ring = Math.Max(seconds, 0.6);
        var s = Osc.Tone(Wave.Sine, hz, ring).Shape(Env.Perc(0.002, 0.2));
        s.Add(Osc.Tone(Wave.Sine, hz * 3.93, ring).Shape(Env.Perc(0.001, 0.025)), 0, 0.25);
        s.Add(Osc.Tone(Wave.Sine, hz * 2, ring).Shape(Env.Perc(0.002, 0.08)), 0, 0.15);
        return s.Fade(0, 0.04);
    }

    /// <summary>A short round bass note that scoops up into its pitch.</summary>
    private static Signal BouncyBass(double hz, double seconds)
    {
        var s = Osc.Tone(Wave.Sine, Glide.Points((0, hz * 0.85), (0.025, hz)), seconds);
        s.Add(Osc.Tone(Wave.Triangle, hz * 2, seconds), 0, 0.12);
        return s.Shape(Env.Adsr(0.006, 0.1, 0.6, Math.Min(0.05, seconds / 3), seconds));
    }
}
