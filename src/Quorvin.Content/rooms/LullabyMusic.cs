namespace Quorvin.Content.Rooms;

/// <summary>The bedroom's sleep music: a soft music-box lullaby in 3/4, eight bars at 72 beats a minute (20 s).</summary>
public static class LullabyMusic
{
    private static readonly (int Note, double Beats)[] Melody =
    [
        (79, 1.5), (76, 0.5), (79, 1),
        (81, 1.5), (79, 0.5), (76, 1),
        (77, 1), (81, 1), (84, 1),
        (83, 2), (79, 1),
        (79, 1.5), (76, 0.5), (79, 1),
        (84, 1.5), (83, 0.5), (81, 1),
        (77, 1), (81, 1), (83, 1),
        (84, 2), (-1, 1),
    ];

    // Bass root, then the two chord tones of the "pah-pah", per bar; bar seven turns from D minor to G on its last beat.
    private static readonly (int Root, int[] Chord)[] Bars =
    [
        (48, [64, 67]), (45, [64, 69]), (41, [65, 69]), (43, [62, 67]),
        (48, [64, 67]), (45, [64, 69]), (38, [65, 69]), (48, [64, 67]),
    ];

    public static Signal Make()
    {
        var loop = new Loop(72, 3, 8);
        loop.Line(0, Melody, (hz, _) => Instruments.MusicBox(hz * 2, 1.6), 1);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var (root, chord) = Bars[bar];
            var beat = bar * 3;
            loop.Place(Instruments.Bass(Glide.Midi(root), 2.2 * loop.BeatSeconds), beat, 0.5);
            for (var pah = 1; pah <= 2; pah++)
            {
                var tones = bar == 6 && pah == 2 ? new[] { 62, 67 } : chord;
                foreach (var note in tones) loop.Place(Instruments.MusicBox(Glide.Midi(note), 1.2), beat + pah, 0.3);
            }
            loop.Place(Instruments.Pad(Glide.Midi(chord[0] - 12), 3 * loop.BeatSeconds), beat, 0.25);
        }
        return loop.Finish(Mastering.MusicPeakDb);
    }
}
