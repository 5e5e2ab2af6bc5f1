namespace Vividezi.Engine.Drawing;

/// <summary>
/// What an emitter throws and how it flies, in seconds, degrees and the emitter's own units.
/// A pair is the range from which each particle draws its own value.
/// </summary>
public sealed record ParticleStyle
{
    public required string[] Sprites { get; init; }
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles thrown at once when the emission begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second from then on, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The most alive at once, for an emitter that is fed by hand.</summary>
    public int? Capacity { get; init; }

    /// <summary>Begins as if it had been running for a while.</summary>
    public bool StartsFull { get; init; }

    /// <summary>The centre of the box in which particles are born.</summary>
    public Vector2 Offset { get; init; }

    public Vector2 Area { get; init; }
    public required Vector2 Life { get; init; }
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    public Vector2 Speed { get; init; }
    public float Direction { get; init; } = 90;

    /// <summary>The whole width of the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; init; }

    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>The top speed of a lazy swing from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>About how high above the emitter the ground lies, on which particles bounce and settle.</summary>
    public float? Floor { get; init; }

    public Vector2 Rotation { get; init; }

    /// <summary>The fastest turn a second, either way.</summary>
    public float Spin { get; init; }

    public bool PointsAlongPath { get; init; }

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Particles move with the emitter instead of staying behind.</summary>
    public bool FollowsOwner { get; init; }

    /// <summary>Repeats <see cref="Area"/> sideways, so that weather fills the view wherever the camera goes.</summary>
    public bool SurroundsView { get; init; }
}
