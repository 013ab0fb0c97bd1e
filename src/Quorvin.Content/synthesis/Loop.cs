namespace Quorvin.Content.Synthesis;

/// <summary>
/// Builds a music loop of whole bars. Notes are placed by beat and what rings past the end wraps to the start,
/// so the last sample flows into the first.
/// </summary>
public sealed class Loop
{
    public Loop(int bpm, int beatsPerBar, int bars)
    {
        // Tempos are picked so a beat is a whole number of samples and the loop is exactly its bars long.
        SamplesPerBeat = Signal.Rate * 60 / bpm;
        BeatsPerBar = beatsPerBar;
        Bars = bars;
        Mix = new Signal(SamplesPerBeat * beatsPerBar * bars);
    }

    public int SamplesPerBeat { get; }
    public int BeatsPerBar { get; }
    public int Bars { get; }
    public Signal Mix { get; }
    public double BeatSeconds => SamplesPerBeat / (double)Signal.Rate;
    public int Beats => BeatsPerBar * Bars;

    public Loop Place(Signal sound, double beat, double gain = 1)
    {
        Mix.AddWrapped(sound, (int)Math.Round(beat * SamplesPerBeat), gain);
        return this;
    }

    /// <summary>
    /// Plays a line of (MIDI note, length in beats) from a beat on; a negative note is a rest.
    /// The instrument gets the frequency and the note length in seconds.
    /// </summary>
    public Loop Line(double startBeat, (int Note, double Beats)[] notes, Func<double, double, Signal> instrument, double gain = 1)
    {
        var beat = startBeat;
        foreach (var (note, beats) in notes)
        {
            if (note >= 0) Place(instrument(Glide.Midi(note), beats * BeatSeconds), beat, gain);
            beat += beats;
        }
        return this;
    }

    /// <summary>The finished loop: gently low-passed around the seam and set to a quiet peak level.</summary>
    public Signal Finish(double peakDb) => Mix.FilterLooped(Biquad.HighPass(35)).FilterLooped(Biquad.LowPass(7000)).Normalize(peakDb);
}
