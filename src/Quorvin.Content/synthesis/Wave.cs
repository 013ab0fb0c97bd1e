/*
 * Selects the waveform Osc.Tone computes; Triangle takes its default arm.
 */
namespace Quorvin.Content.Synthesis;

/// <summary>Oscillator shapes.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}
