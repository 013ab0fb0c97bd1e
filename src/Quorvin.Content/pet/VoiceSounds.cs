namespace Quorvin.Content.Pet;

/// <summary>The robot's voice: chirps for talk-back and birth, the bored "aww", the urgent whine and the dance chirp.</summary>
public static class VoiceSounds
{
    /// <summary>A falling, deflated "aww".</summary>
    public static Signal Bored()
    {
        var pitch = Glide.Vibrato(Glide.Points((0, 400), (0.14, 430), (0.85, 215)), 5, 0.35);
        var env = Env.Line((0, 0), (0.06, 1), (0.45, 0.8), (0.9, 0));
        var s = RobotVoice.Vowel(pitch, 0.92, env, 720, 1100);
        s.Add(RobotVoice.Chirp(pitch, 0.92, env, 0.2), 0, 0.35);
        return Mastering.Effect(s);
    }

    /// <summary>A happy rising chirp with a little higher echo.</summary>
    public static Signal Happy()
    {
        var s = Signal.Silence(0.48);
        s.Add(RobotVoice.Chirp(Glide.Points((0, 520), (0.22, 1100)), 0.26, Env.Line((0, 0), (0.02, 1), (0.2, 0.9), (0.26, 0))));
        s.Add(RobotVoice.Chirp(Glide.Points((0, 950), (0.13, 1500)), 0.16, Env.Line((0, 0), (0.015, 0.8), (0.16, 0))), 0.29);
        return Mastering.Effect(s);
    }

    /// <summary>"Hm?": level, then lifting at the end.</summary>
    public static Signal Question()
    {
        var pitch = Glide.Points((0, 560), (0.2, 520), (0.45, 980));
        var s = RobotVoice.Chirp(pitch, 0.5, Env.Line((0, 0), (0.03, 0.9), (0.25, 0.8), (0.42, 1), (0.5, 0)), 0.5);
        return Mastering.Effect(s);
    }

    /// <summary>A friendly two-note greeting, the second note higher.</summary>
    public static Signal Hello()
    {
        var s = Signal.Silence(0.56);
        s.Add(RobotVoice.Chirp(Glide.Points((0, 600), (0.04, 660)), 0.17, Env.Line((0, 0), (0.02, 1), (0.13, 0.9), (0.17, 0))));
        var second = Glide.Vibrato(Glide.Points((0, 820), (0.05, 990), (0.32, 940)), 7, 0.3);
        s.Add(RobotVoice.Chirp(second, 0.34, Env.Line((0, 0), (0.02, 1), (0.22, 0.8), (0.34, 0))), 0.21);
        return Mastering.Effect(s);
    }

    /// <summary>The robot powering up for the first time: a rising sweep that opens, then two bright beeps.</summary>
    public static Signal Wakeup()
    {
        var s = Signal.Silence(1.35);
        var sweep = Osc.Tone(Wave.Saw, Glide.To(70, 880, 0.8), 0.85)
            .LowPassSweep(t => 200 * Math.Pow(18, Math.Min(1, t / 0.8)), 2)
            .Shape(Env.Line((0, 0), (0.1, 0.6), (0.75, 1), (0.85, 0)));
        s.Add(sweep, 0, 0.6);
        s.Add(Osc.Tone(Wave.Sine, Glide.To(140, 1760, 0.8), 0.85).Shape(Env.Line((0, 0), (0.3, 0.3), (0.8, 0.5), (0.85, 0))));
        s.Add(RobotVoice.Chirp(Glide.Steady(1047), 0.12, Env.Line((0, 0), (0.01, 1), (0.1, 0.8), (0.12, 0))), 0.88, 0.8);
        s.Add(RobotVoice.Chirp(Glide.Points((0, 1568), (0.2, 1600)), 0.3, Env.Line((0, 0), (0.01, 1), (0.3, 0))), 1.02, 0.8);
        return Mastering.Effect(s.Echo(0.09, 0.3, 0.25));
    }

    /// <summary>An urgent, wobbly "eee-eee-eeee".</summary>
    public static Signal NeedsBathroom()
    {
        var s = Signal.Silence(1.15);
        (double At, double Length, double From, double To)[] calls = [(0, 0.22, 720, 760), (0.28, 0.22, 740, 790), (0.56, 0.58, 760, 940)];
        foreach (var (at, length, from, to) in calls)
        {
            var pitch = Glide.Vibrato(Glide.To(from, to, length), 9, 1.1);
            var env = Env.Line((0, 0), (0.02, 1), (length - 0.05, 0.9), (length, 0));
            s.Add(RobotVoice.Vowel(pitch, length, env, 400, 2200), at);
            s.Add(RobotVoice.Chirp(pitch, length, env, 0.5), at, 0.5);
        }
        return Mastering.Effect(s);
    }

    /// <summary>A bright happy arpeggio, each note scooping up into place.</summary>
    public static Signal Dance()
    {
        int[] notes = [72, 76, 79, 84, 79, 84, 88];
        var s = Signal.Silence(1.25);
        for (var i = 0; i < notes.Length; i++)
        {
            var hz = Glide.Midi(notes[i]);
            var last = i == notes.Length - 1;
            var length = last ? 0.4 : 0.13;
            var pitch = Glide.Vibrato(Glide.Points((0, hz * 0.9), (0.025, hz)), 8, last ? 0.4 : 0);
            s.Add(RobotVoice.Chirp(pitch, length, Env.Line((0, 0), (0.008, 1), (length * 0.6, 0.7), (length, 0)), 0.6), i * 0.14);
        }
        return Mastering.Effect(s.Echo(0.07, 0.25, 0.2));
    }
}
