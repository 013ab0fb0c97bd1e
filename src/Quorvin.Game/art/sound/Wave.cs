/*
 * Lists four waveform choices; Sine is the enum's default value.
 */
namespace Quorvin.Game.Art.Sound;

/// <summary>Oscillator shapes.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}
