/*
 * Builds the room music as one loop of eight bars. Make lays the melody over the whole loop, then
 * walks the chord table bar by bar, adding keys, bass, kick and shaker, and finishes the mix at
 * the music peak level. Positions are given in beats but instrument lengths in seconds, hence the
 * factor beat on the lengths.
 */
namespace Quorvin.Content.Rooms;

/// <summary>The calm, cheerful room background: soft keys, a round bass and a shaker, eight bars of 4/4 at 100 beats a minute (19.2 s).</summary>
public static class RoomMusic
{
    /// <summary>
    /// The lengths add up to 4 beats a row and 32 in all, matching the 8 bars of the loop; keep
    /// that sum when editing. Entries of -1 take up time without being a MIDI note.
    /// </summary>
    private static readonly (int Note, double Beats)[] Melody =
    [
        (-1, 1), (72, 0.5), (74, 0.5), (77, 1), (76, 1),
        (74, 1.5), (72, 0.5), (69, 2),
        (-1, 1), (70, 0.5), (72, 0.5), (74, 1), (77, 1),
        (76, 2), (72, 2),
        (-1, 1), (72, 0.5), (74, 0.5), (77, 1), (79, 1),
        (81, 1.5), (79, 0.5), (77, 2),
        (74, 1), (77, 1), (76, 1), (79, 1),
        (77, 3), (-1, 1),
    ];

    // F, D minor, B flat, C, twice; bar seven splits B flat and C.
    private static readonly (int Root, int[] Chord)[] Chords =
    [
        (41, [65, 69, 72]), (38, [62, 65, 69]), (46, [62, 65, 70]), (48, [64, 67, 72]),
        (41, [65, 69, 72]), (38, [62, 65, 69]), (46, [62, 65, 70]), (41, [65, 69, 72]),
    ];

    public static Signal Make()
    {
        var loop = new Loop(100, 4, 8);
        var beat = loop.BeatSeconds;
        // Doubling the frequency lifts the melody an octave, clear of the chords.
        loop.Line(0, Melody, (hz, seconds) => Instruments.Keys(hz * 2, seconds), 0.55);
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var (root, chord) = Chords[bar];
            var at = bar * 4;
            // Only bar index 6 changes chord halfway; elsewhere the second half repeats the first.
            var late = bar == 6 ? (48, new[] { 64, 67, 72 }) : (root, chord);
            foreach (var note in chord) loop.Place(Instruments.Keys(Glide.Midi(note), 1.8 * beat), at, 0.3);
            foreach (var note in late.Item2) loop.Place(Instruments.Keys(Glide.Midi(note), 1.2 * beat), at + 2.5, 0.22);
            loop.Place(Instruments.Bass(Glide.Midi(root - 12), 1.4 * beat), at, 0.9);
            // Seven semitones above the first bass note, a fifth: root 41 gives 29, then 36.
            loop.Place(Instruments.Bass(Glide.Midi(root - 5), 0.9 * beat), at + 1.5, 0.6);
            loop.Place(Instruments.Bass(Glide.Midi(late.Item1 - 12), 1.4 * beat), at + 2, 0.8);
            loop.Place(Instruments.Kick(), at, 0.35).Place(Instruments.Kick(), at + 2, 0.25);
            // Eighth notes, louder off the beat. The argument runs from 200 to 263, so no two hits
            // in the loop share one.
            for (var k = 0; k < 8; k++) loop.Place(Instruments.Shaker((uint)(200 + bar * 8 + k)), at + k * 0.5, k % 2 == 1 ? 0.18 : 0.09);
        }
        return loop.Finish(Mastering.MusicPeakDb);
    }
}
