namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>A note of a track, timed in beats and pitched in semitones (60 is middle C).</summary>
internal readonly record struct Note(double Beat, double Beats, int Key, float Velocity);
