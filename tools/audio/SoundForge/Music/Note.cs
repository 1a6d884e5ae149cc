namespace SoundForge.Music;

/// <summary>One note of a part: start and length in beats from the top of the loop.</summary>
public readonly record struct Note(double Beat, double Beats, int Midi);
