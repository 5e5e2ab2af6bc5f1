namespace Vividezi.Units;

/// <summary>The template values of a projectile.</summary>
public sealed record ProjectileStats
{
    /// <summary>Points along +x, with its pivot at the middle.</summary>
    public required string picture { get; init; }

    /// <summary>The picture when the computer's side shoots, if that is another.</summary>
    public string? enemyPicture { get; init; }

    /// <summary>The picture when the golden spear soldier throws.</summary>
    public string? goldenPicture { get; init; }

    /// <summary>How far ahead of the middle the projectile strikes. One that sticks is buried up to there.</summary>
    public required float tipOffset { get; init; }

    /// <summary>The speed at a full draw.</summary>
    public float projectileSpeed { get; init; } = Arrow.DefaultSpeed;

    /// <summary>Degrees a second for a projectile that tumbles.</summary>
    public float turnSpeed { get; init; }

    public bool doesStickIn { get; init; } = true;
    public bool causesHeadShotAnimation { get; init; } = true;
    public int poisonAmount { get; init; }

    /// <summary>Weakens every strike, whatever is struck.</summary>
    public bool hasReducedDamageToStatue { get; init; }
}
