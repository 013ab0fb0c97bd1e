namespace Quorvin.Content.Pet;

/// <summary>The robot's chirpy synthetic voice: a rounded tone with a little buzz and a fast flutter that makes it sound electronic.</summary>
public static class RobotVoice
{
    /// <summary>A chirp following a pitch contour; brightness 0..1 adds buzz.</summary>
    public static Signal Chirp(Func<double, double> hz, double seconds, Func<double, double> envelope, double brightness = 0.4)
    {
        var body = Osc.Tone(Wave.Sine, hz, seconds);
        body.Add(Osc.Tone(Wave.Sine, t => hz(t) * 2, seconds), 0, 0.25);
        body.Add(Osc.Tone(Wave.Square, hz, seconds).LowPass(3500), 0, 0.3 * brightness);
        return body.Shape(t => envelope(t) * (0.85 + 0.15 * Math.Sin(2 * Math.PI * 38 * t)));
    }

    /// <summary>A vowel: a buzzy source shaped by two formants (f1, f2 in Hz), like "aww" or "eee".</summary>
    public static Signal Vowel(Func<double, double> hz, double seconds, Func<double, double> envelope, double f1, double f2)
    {
        var source = Osc.Tone(Wave.Saw, hz, seconds);
        var a = Copy(source).BandPass(f1, 4);
        var b = Copy(source).BandPass(f2, 5).Gain(0.6);
        return a.Add(b).Add(Osc.Tone(Wave.Sine, hz, seconds), 0, 0.5).LowPass(5000)
            .Shape(t => envelope(t) * (0.88 + 0.12 * Math.Sin(2 * Math.PI * 31 * t)));
    }

    private static Signal Copy(Signal s) => new Signal(s.Length).Add(s);
}
