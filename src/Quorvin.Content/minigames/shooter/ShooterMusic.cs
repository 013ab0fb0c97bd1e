namespace Quorvin.Content.Minigames.Shooter;

/// <summary>
/// The shooter's loop: a little chip march in B flat, a narrow pulse lead with dotted steps, fast arpeggios,
/// a driving triangle bass in eighths and a marching snare that rolls into each half; eight bars of 4/4 at 144 beats a minute (13.3 s).
/// </summary>
public static class ShooterMusic
{
    private static readonly (int Note, double Beats)[] Melody =
    [
        (77, 0.75), (77, 0.25), (82, 1), (81, 0.5), (79, 0.5), (77, 1),
        (72, 0.75), (74, 0.25), (77, 0.5), (81, 0.5), (84, 1), (81, 1),
        (79, 0.75), (79, 0.25), (82, 0.5), (86, 0.5), (84, 0.5), (82, 0.5), (79, 1),
        (75, 0.5), (79, 0.5), (82, 0.5), (79, 0.5), (77, 1.5), (-1, 0.5),
        (77, 0.75), (77, 0.25), (82, 1), (86, 0.5), (84, 0.5), (82, 1),
        (84, 0.75), (84, 0.25), (81, 0.5), (77, 0.5), (72, 0.5), (77, 0.5), (81, 1),
        (79, 0.5), (82, 0.5), (87, 1), (86, 0.5), (84, 0.5), (82, 1),
        (81, 0.75), (82, 0.25), (84, 0.5), (81, 0.5), (77, 0.5), (72, 0.5), (74, 0.5), (76, 0.5),
    ];

    // B flat, F, G minor, E flat, B flat, F, E flat, F.
    private static readonly (int Root, int[] Chord)[] Chords =
    [
        (46, [70, 74, 77]), (41, [69, 72, 77]), (43, [67, 70, 74]), (39, [67, 70, 75]),
        (46, [70, 74, 77]), (41, [69, 72, 77]), (39, [67, 70, 75]), (41, [69, 72, 77]),
    ];

    // The bass's eighths against the root, in semitones.
    private static readonly int[] BassSteps = [0, 0, 12, 0, 7, 0, 12, 7];

    public static Signal Make()
    {
        var loop = new Loop(144, 4, 8);
        var beat = loop.BeatSeconds;
        loop.Line(0, Melody, (hz, seconds) => Pulse(hz, seconds * 0.85), 0.42);
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var (root, chord) = Chords[bar];
            var first = bar * 4;
            for (var k = 0; k < 8; k++)
            {
                loop.Place(TriangleBass(Glide.Midi(root + BassSteps[k]), 0.4 * beat), first + k * 0.5, 0.75);
                loop.Place(Instruments.Shaker((uint)(6100 + bar * 8 + k)), first + k * 0.5, k % 2 == 1 ? 0.22 : 0.1);
            }
            for (var k = 0; k < 16; k++)
            {
                var n = chord[k % 3] + 12;
                loop.Place(Pulse(Glide.Midi(n), 0.2 * beat), first + k * 0.25, 0.07);
            }
            loop.Place(Instruments.Kick(), first, 0.8).Place(Instruments.Kick(), first + 2, 0.8);
            loop.Place(Instruments.Snare((uint)(6300 + bar * 2)), first + 1, 0.32).Place(Instruments.Snare((uint)(6301 + bar * 2)), first + 3, 0.32);
            if (bar % 4 == 3)
            {
                // A marching roll up into the next phrase.
                for (var k = 1; k < 4; k++) loop.Place(Instruments.Snare((uint)(6400 + bar * 4 + k)), first + 3 + k * 0.25, 0.12 + 0.05 * k);
            }
        }
        return loop.Finish(Mastering.MusicPeakDb);
    }

    /// <summary>A narrow pulse, one part high to three low, softened a little: the old handheld consoles' lead.</summary>
    private static Signal Pulse(double hz, double seconds)
    {
        var s = Osc.Tone(Wave.Saw, hz, seconds);
        s.Add(Osc.Tone(Wave.Saw, hz, seconds, 0.25), 0, -1);
        return s.LowPass(3600).Shape(Env.Adsr(0.003, 0.05, 0.65, Math.Min(0.03, seconds / 3), seconds)).Gain(0.5);
    }

    /// <summary>A plain triangle bass with a quick start and stop, as a chip would play it.</summary>
    private static Signal TriangleBass(double hz, double seconds) =>
        Osc.Tone(Wave.Triangle, hz, seconds).Shape(Env.Adsr(0.003, 0.05, 0.8, Math.Min(0.02, seconds / 3), seconds));
}
