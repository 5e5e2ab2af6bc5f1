using Vividezi.Battle;
using Vividezi.Battle.Effects;

namespace Vividezi.Units;

/// <summary>
/// Every projectile of the battle. It belongs to the row of the field that it was shot from: it strikes only units near
/// that row, and lands when it has fallen to it.
/// </summary>
public sealed partial class Arrow : Component
{
    public const float DefaultSpeed = 15;

    // The pooled effects.
    public const string BowArrow = "Arrow";
    public const string Spear = "Spear";
    public const string VolleyArrow = "VolleyArrow";
    public const string Guts = "Guts";

    const float DepthInFrontOfRow = 0.02f;

    readonly ProjectileStats stats;
    readonly Body rigidbody2d = new();
    readonly Collider tip;
    readonly ProjectileRenderer picture;
    readonly SceneObject trail = EffectLooks.ProjectileTrail();
    readonly Action setInActive;

    Team team = null!;
    Unit? inflictor;
    SceneObject? flame;
    float launchY;

    Arrow(ProjectileStats stats)
    {
        this.stats = stats;
        picture = new ProjectileRenderer(stats.tipOffset);
        tip = new Collider { IsTrigger = true, Size = new Vector2(TipSize), Offset = new Vector2(stats.tipOffset, 0) };
        setInActive = SetInActive;
    }

    /// <summary>The unit that the player steers has launched a projectile, which the camera can follow.</summary>
    public static event Action<Arrow>? LaunchedByPlayer;

    public float damage { get; private set; }
    public bool hasStopped { get; private set; }
    public float projectileSpeed => stats.projectileSpeed;
    public Vector2 Velocity => rigidbody2d.Velocity;

    /// <summary>Takes a projectile from its pool, ready for <see cref="Init"/>.</summary>
    /// <param name="effect">Which projectile.</param>
    /// <param name="team">The side that shoots, and that it passes through.</param>
    /// <param name="damage">The damage of a strike.</param>
    /// <param name="position">Where it starts.</param>
    /// <param name="launchY">The height of the row that it flies over.</param>
    public static Arrow Take(string effect, Team team, float damage, Vector2 position, float launchY)
    {
        var arrow = AssetCache.GetEffect(effect).Require<Arrow>();
        (arrow.team, arrow.damage, arrow.launchY) = (team, damage, launchY);
        arrow.Owner.Position = position;
        arrow.picture.Sprite = Art.Get((team.IsFriendly ? null : arrow.stats.enemyPicture) ?? arrow.stats.picture);
        return arrow;
    }

    /// <summary>The direction that rises by an angle towards the right (+1) or the left (-1).</summary>
    public static Vector2 Heading(float degrees, int side) => Maths.Direction(degrees) * new Vector2(side, 1);

    public void Gild() => picture.Sprite = Art.Get(stats.goldenPicture ?? stats.picture);

    public void SetAlight()
    {
        flame = AssetCache.GetEffect(FlameEffect);
        flame.SetParent(Owner);
        (flame.LocalPosition, flame.LocalScale, flame.LocalRotation, flame.LocalZ) = (Vector2.Zero, Vector2.One, 0, 0);
    }

    /// <summary>Launches the projectile.</summary>
    /// <param name="arrowVector">The direction.</param>
    /// <param name="drawPower">The share of the full speed.</param>
    /// <param name="shooter">None for a power.</param>
    public void Init(Vector2 arrowVector, float drawPower, Unit? shooter)
    {
        CancelCalls();
        inflictor = shooter;
        SetFlying(true);
        rigidbody2d.Velocity = arrowVector.Normalized() * drawPower * projectileSpeed;
        Owner.LocalScale = new Vector2(Game.BattlefieldScale(launchY));
        Game.SetRenderLayer(Owner, launchY - DepthInFrontOfRow);
        UpdateRotation();

        if (shooter is not null)
            team.lastProjectileLaunchTime = Time.Now;
        if (shooter is { IsSteeredByPlayer: true })
            LaunchedByPlayer?.Invoke(this);
    }

    /// <summary>Returns the projectile to its pool.</summary>
    public void SetInActive()
    {
        Owner.SetActive(false);
        Owner.SetParent(null);
        CancelCalls();
    }

    protected override void OnFrame()
    {
        if (Owner.Y < launchY)
            Land();
        else
            UpdateRotation();
    }

    void UpdateRotation() => Owner.Rotation = Velocity.Angle();

    void SetFlying(bool isFlying)
    {
        hasStopped = picture.IsBuried = !isFlying;
        Enabled = rigidbody2d.Enabled = tip.Enabled = isFlying;
        trail.SetActive(isFlying);
    }
}
