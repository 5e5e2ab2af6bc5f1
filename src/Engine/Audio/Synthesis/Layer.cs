namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>One strand of a sound: a wave with filters and an envelope. Frequency lists sweep over its length.</summary>
public sealed record Layer
{
    public Wave Wave { get; init; }

    /// <summary>A fixed pitch. Without one the layer follows the note that is played.</summary>
    public float[] Hz { get; init; } = [];

    /// <summary>Multiplies the pitch.</summary>
    public float[] Ratio { get; init; } = [];

    /// <summary>Pitch ratios of a struck body. The layer sounds once for each, the higher ones softer and shorter.</summary>
    public float[] Modes { get; init; } = [1];

    /// <summary>How many players sound the layer, each slightly out of tune with the others.</summary>
    public int Unison { get; init; } = 1;

    /// <summary>The spread of those players, in semitones.</summary>
    public float Detune { get; init; } = 0.12f;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>Random unsteadiness of pitch in semitones, which turns a tone into a throat.</summary>
    public float Rough { get; init; }

    /// <summary>Pulses of volume a second.</summary>
    public float Flutter { get; init; }

    /// <summary>The layer's peak, however much its filters take away.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>Seconds after the note begins.</summary>
    public float At { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>Seconds to die away by itself. Without it the layer sounds for as long as it is held.</summary>
    public float Decay { get; init; }

    /// <summary>Seconds held, in place of the note's length.</summary>
    public float Hold { get; init; }

    public float Release { get; init; } = 0.08f;

    /// <summary>Low-pass cut-off in hertz.</summary>
    public float[] Low { get; init; } = [];

    /// <summary>A low-pass cut-off that opens with the envelope, as a multiple of the pitch: brass and bows.</summary>
    public float Bright { get; init; }

    /// <summary>High-pass cut-off in hertz.</summary>
    public float[] High { get; init; } = [];

    /// <summary>Band-pass centres in hertz, sounding side by side: one for a whoosh, three for a vowel.</summary>
    public float[][] Bands { get; init; } = [];

    /// <summary>How narrow the bands are.</summary>
    public float Q { get; init; } = 2;

    /// <summary>Saturation; 0 is clean.</summary>
    public float Drive { get; init; }
}
