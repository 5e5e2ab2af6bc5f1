namespace Vividezi.Engine.Audio;

/// <summary>The one format of all sound: interleaved stereo. A frame is a left and a right sample.</summary>
public static class AudioFormat
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>The left and right gains of a place from -1 (left) to 1 (right).</summary>
    internal static Vector2 Pan(float place) => new(MathF.Min(1, 1 - place), MathF.Min(1, 1 + place));
}
