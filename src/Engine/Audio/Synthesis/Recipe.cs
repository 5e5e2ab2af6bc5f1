namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>A sound or a piece of music as it is written in content/sound.</summary>
public sealed record Recipe
{
    /// <summary>The length in beats, which are seconds unless a tempo is given. Music has <see cref="Chords"/> instead.</summary>
    public float Length { get; init; }

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; init; } = 60;

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>One chord for each bar, such as "Dm Bb F C", in as many lines as read well.</summary>
    public string[] Chords { get; init; } = [];

    /// <summary>Whatever rings past the end is heard at the start, so the sound repeats without a seam.</summary>
    public bool Loop { get; init; }

    /// <summary>Decibels below full scale that the sound is brought to; see <see cref="Audio.Loudness"/>.</summary>
    public float Loudness { get; init; } = -19;

    /// <summary>How much reverberation is heard.</summary>
    public float Room { get; init; } = 0.12f;

    /// <summary>Seconds that the reverberation lasts.</summary>
    public float Echo { get; init; } = 0.7f;

    /// <summary>One clip is made for each of these pitch factors, named Name_1, Name_2 and so on.</summary>
    public float[] Variants { get; init; } = [];

    /// <summary>The path of another recipe, which this one is a second name for.</summary>
    public string? SameAs { get; init; }

    public Layer[] Layers { get; init; } = [];

    public Track[] Tracks { get; init; } = [];

    internal double SecondsPerBeat => 60.0 / Tempo;

    internal double Seconds => (Chords.Length > 0 ? BarChords().Length * BeatsPerBar : Length) * SecondsPerBeat;

    internal string[] BarChords() => Notation.Words(string.Join(' ', Chords));
}
