/*
 * Builds a munching sound by mixing a row of chews into a silent buffer, laying a pulsing hum over
 * its whole length and mastering the result. A table row sets the character of each variant, and
 * its seed drives the random details, so the order of the random draws is part of the sound.
 */
namespace Quorvin.Content.Pet;

/// <summary>Four munching sounds: crunchy chews over a purring hum of pleasure.</summary>
public static class EatingSounds
{
    public const int Count = PetSounds.EatingCount;

    // Chews, crunchiness 0..1, hum pitch in Hz, length in seconds, seed.
    private static readonly (int Chews, double Crunch, double HumHz, double Seconds, uint Seed)[] Variants =
    [
        (3, 0.9, 160, 1.1, 121),
        (4, 0.6, 180, 1.3, 122),
        (3, 0.35, 145, 1.0, 123),
        (5, 0.8, 200, 1.4, 124),
    ];

    /// <summary>Eating sound number 1..4.</summary>
    public static Signal Make(int number)
    {
        if (number < 1 || number > Count) throw new ArgumentOutOfRangeException(nameof(number));
        var (chews, crunch, humHz, seconds, seed) = Variants[number - 1];
        var s = Signal.Silence(seconds);
        var rng = new Xorshift(seed);
        // Holding back 0.25 s leaves room for the last chew to ring out: variant 1 starts a chew
        // about every 0.283 s.
        var gap = (seconds - 0.25) / chews;
        for (var c = 0; c < chews; c++)
        {
            var at = 0.02 + c * gap + rng.Range(0, 0.03);
            s.Add(Hits.Thud(rng.Range(160, 210), 110, 0.12, rng.NextUInt()), at, 0.5);
            s.Add(Hits.Burst(rng.Range(1600, 2400), 0.8, 0.03, rng.NextUInt()), at, 0.5 * crunch + 0.15);
            // The cast drops the fraction, so a crunch of 0.35 gives 4 + 3 = 7 crackles and 0.9
            // gives 13.
            var crackles = 4 + (int)(10 * crunch);
            for (var k = 0; k < crackles; k++)
            {
                s.Add(Hits.Burst(rng.Range(2800, 4500), 1.5, 0.002, rng.NextUInt()), at + rng.Range(0, 0.06), crunch * rng.Range(0.5, 1.2));
            }
        }
        var hum = Glide.Vibrato(Glide.Points((0, humHz), (seconds * 0.6, humHz * 1.12), (seconds, humHz * 1.05)), 4, 0.2);
        var env = Env.Line((0, 0), (0.12, 0.7), (seconds * 0.7, 1), (seconds, 0));
        // The 24 Hz pulse swings the loudness between 0.1 and 1, so the hum never cuts out
        // completely.
        var purr = RobotVoice.Vowel(hum, seconds, env, 320, 950).Shape(t => 0.55 + 0.45 * Math.Sin(2 * Math.PI * 24 * t));
        s.Add(purr, 0, 0.7);
        return Mastering.Effect(s);
    }
}
