namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>What one instrument plays in a recipe. <see cref="Notation"/> describes how notes are written.</summary>
public sealed record Track
{
    /// <summary>The name of an instrument in sound/instruments.json.</summary>
    public required string Play { get; init; }

    public string Notes { get; init; } = "x";

    /// <summary>The bars to fill by repeating the notes, such as "1-8 17-24". Without it they are played once.</summary>
    public string Bars { get; init; } = "";

    /// <summary>The beat at which notes played once begin.</summary>
    public float At { get; init; }

    /// <summary>Beats in one step of the notes.</summary>
    public float Step { get; init; } = 1;

    /// <summary>The lowest note that a chord's root may take.</summary>
    public string Floor { get; init; } = "C3";

    /// <summary>Semitones.</summary>
    public int Transpose { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }
}
