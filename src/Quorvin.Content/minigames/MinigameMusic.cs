/*
 * Builds the loop by placing short synthesized sounds on a beat grid: the melody as one line, then
 * bass, shaker, drums and chords bar by bar. Chords has one entry per bar, so its length must
 * match the eight bars given to Loop, and the melody must fill the same 32 beats.
 */
namespace Quorvin.Content.Minigames;

/// <summary>The minigames' upbeat loop: drums, a pumping bass, off-beat stabs and a chirpy lead; eight bars of 4/4 at 140 beats a minute.</summary>
public static class MinigameMusic
{
    /// <summary>
    /// Each row is one bar and its lengths add up to 4 beats; the last entry, -1, fills the final
    /// beat to keep that sum.
    /// </summary>
    private static readonly (int Note, double Beats)[] Melody =
    [
        (76, 0.5), (79, 0.5), (84, 1), (79, 0.5), (76, 0.5), (79, 1),
        (74, 0.5), (79, 0.5), (83, 1), (81, 0.5), (79, 0.5), (74, 1),
        (76, 0.5), (81, 0.5), (84, 1), (83, 0.5), (81, 0.5), (76, 1),
        (77, 0.5), (81, 0.5), (84, 0.5), (86, 0.5), (84, 1), (81, 1),
        (76, 0.5), (79, 0.5), (84, 1), (79, 0.5), (76, 0.5), (79, 1),
        (83, 0.5), (81, 0.5), (79, 1), (74, 0.5), (76, 0.5), (79, 1),
        (81, 0.5), (79, 0.5), (77, 0.5), (76, 0.5), (77, 1), (81, 1),
        (79, 1.5), (83, 0.5), (86, 1), (-1, 1),
    ];

    // C, G, A minor, F, C, G, F, G.
    private static readonly (int Root, int[] Chord)[] Chords =
    [
        (48, [64, 67, 72]), (43, [62, 67, 71]), (45, [64, 69, 72]), (41, [65, 69, 72]),
        (48, [64, 67, 72]), (43, [62, 67, 71]), (41, [65, 69, 72]), (43, [62, 67, 71]),
    ];

    public static Signal Make()
    {
        var loop = new Loop(140, 4, 8);
        var beat = loop.BeatSeconds;
        // Notes sound for 90 percent of their length, which separates repeated pitches.
        loop.Line(0, Melody, (hz, seconds) => Instruments.Lead(hz, seconds * 0.9), 0.5);
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var (root, chord) = Chords[bar];
            var at = bar * 4;
            for (var k = 0; k < 8; k++)
            {
                // The third of every four half-beats jumps up an octave: in the first bar 48 at k
                // = 2 and 6, otherwise 36.
                var note = k % 4 == 2 ? root : root - 12;
                loop.Place(Instruments.Bass(Glide.Midi(note), 0.42 * beat), at + k * 0.5, 0.7);
                // The number differs for every shake, from 300 to 363.
                loop.Place(Instruments.Shaker((uint)(300 + bar * 8 + k)), at + k * 0.5, k % 2 == 1 ? 0.25 : 0.12);
            }
            for (var b = 0; b < 4; b++)
            {
                loop.Place(Instruments.Kick(), at + b, 0.8);
                if (b % 2 == 1) loop.Place(Instruments.Snare((uint)(400 + bar * 4 + b)), at + b, 0.35);
                foreach (var note in chord) loop.Place(Instruments.Keys(Glide.Midi(note), 0.3 * beat), at + b + 0.5, 0.16);
            }
        }
        return loop.Finish(Mastering.MusicPeakDb);
    }
}
