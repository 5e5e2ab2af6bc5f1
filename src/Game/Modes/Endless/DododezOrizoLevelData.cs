using Vividezi.Battle;

namespace Vividezi.Modes.Endless;

/// <summary>What the file of the zombie night says beyond an ordinary level's.</summary>
public sealed record DododezOrizoLevelData : LevelData
{
    /// <summary>Seconds from dusk to sunrise.</summary>
    public float nightTime { get; init; } = 180;

    /// <summary>How many times stronger the dead grow with each <see cref="scalingPeriod"/> nights.</summary>
    public float scalingFactor { get; init; } = 1.5f;

    public int scalingPeriod { get; init; } = 4;

    /// <summary>The x that the camera glides to after a won night.</summary>
    public float sunriseCameraPosition { get; init; } = 2;

    /// <summary>The tunes that the nights take in turn.</summary>
    public required string[] endlessLevelMusic { get; init; }

    /// <summary>The ordinary kinds, in the order that a wave lists them.</summary>
    public required DododezOrizo.WaveUnit[] waveUnits { get; init; }
}
