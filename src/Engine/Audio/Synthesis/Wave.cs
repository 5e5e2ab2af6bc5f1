namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>The raw material of a layer.</summary>
public enum Wave
{
    Sine,
    Saw,
    Square,
    Noise,

    /// <summary>Sparse random clicks, as many a second as the layer's pitch: gravel, rain, creaking wood.</summary>
    Crackle,

    /// <summary>A plucked string.</summary>
    Pluck,
}
