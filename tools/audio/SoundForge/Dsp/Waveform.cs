/*
 * Selects the formula Oscillator.Next uses; Noise takes its default branch.
 */
namespace SoundForge.Dsp;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
