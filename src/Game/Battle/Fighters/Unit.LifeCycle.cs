using Vividezi.Battle.Scenery;
using Vividezi.PlayerData;
using static Vividezi.Shell.SoundManager;

namespace Vividezi.Battle;

// From the template to the pool, the field, death and the pool again.
public partial class Unit
{
    const float SwooshLingerSeconds = 0.5f;
    const float CorpseSeconds = 25;

    SkeletonAnimation? figure;

    /// <summary>The unit's skeleton, which a structure does not have.</summary>
    public SkeletonAnimation skeletonAnimation => figure ?? throw new InvalidOperationException($"A {type} has no skeleton.");

    /// <summary>The physics body; none for a structure.</summary>
    public Body? rigidbody2d { get; private set; }

    /// <summary>What projectiles strike, on a child of the unit's object.</summary>
    public Collider boxCollider2d { get; private set; } = null!;

    /// <summary>The unit's extent as it is drawn.</summary>
    public virtual Rect Bounds => figure?.Bounds ?? boxCollider2d.Bounds;

    /// <summary>Makes the unit's object. A kind adds its own children to what the base returns.</summary>
    public virtual SceneObject Assemble()
    {
        var root = new SceneObject(prefabType.ToString());
        var hitBox = new SceneObject("HitBox");
        boxCollider2d = hitBox.Add(new Collider { Size = stats.hitBox, Offset = new Vector2(0, stats.hitBox.Y / 2) });
        root.With(hitBox).Add(this);
        if (stats.rig.Length == 0)
            return root;

        var skeleton = new SceneObject("Skeleton");
        figure = skeleton.Add(new SkeletonAnimation(stats.rig, stats.skin) { Layer = SortingLayer.Stage });
        figure.State.Event += OnAnimationEvent;
        rigidbody2d = root.Add(new Body { Mass = stats.mass, Drag = stats.staticDrag, GravityScale = 0 });
        return root.With(skeleton);
    }

    /// <summary>Starts a life in the army. A kind chains to this and then applies its upgrades.</summary>
    public virtual void Init(Team team)
    {
        this.team = team;
        RestoreTemplateValues();
        ai = CreateAi();
        currentSkin = team.IsFriendly ? SkinData.GetCurrentSkin(type) : SkinData.none;
        isBeingReaped = false;
        isGarrisoned = false;
        hasHit = true;
        lastRunCommand = Time.Now;
        directionFacing = intendedRunDirection = team.direction;
        ClearStatusEffects();

        Enabled = true;
        boxCollider2d.Enabled = true;
        Velocity = Vector2.Zero;
        ResetFigure();
        InitHealthBar();
        PlaySound(stats.spawnSound, 1.5f, priority: 1, MIXER_GROUP.DEFAULT);
    }

    /// <summary>Dies, lies on the field for a while and then returns to the pool.</summary>
    /// <param name="isHeadShot">The blow struck the head.</param>
    /// <param name="dir">The direction of the blow.</param>
    /// <param name="isSpearHeadShot">It was a spear that struck the head.</param>
    public virtual void Kill(bool isHeadShot, int dir, bool isSpearHeadShot)
    {
        LeaveTheFight();
        bool hasHeadShotSound = (isHeadShot || isSpearHeadShot) && stats.headShotDeathSound.Length > 0;
        PlaySound(hasHeadShotSound ? stats.headShotDeathSound : stats.deathSound, 1.5f, priority: 100, MIXER_GROUP.DUCK1);
        PlayAnimation(DeathAnimation(isHeadShot, dir, isSpearHeadShot), loop: false);

        LayDown();
        CallAfter(SwooshLingerSeconds, RemoveTheSwoosh);
        CallAfter(CorpseSeconds, Remove);
    }

    /// <summary>Leaves the field at once, without a death.</summary>
    public void RemoveWithoutKilling()
    {
        LeaveTheFight();
        Remove();
    }

    /// <summary>The kind's decision maker, made anew for each life.</summary>
    protected virtual Ai CreateAi() => new(this);

    /// <summary>What every end of a life shares: the unit leaves its army and stops acting.</summary>
    protected void LeaveTheFight()
    {
        team.RemoveUnit(this);
        SetStar(false);
        Enabled = false;
        health = 0;
        healthBar?.Hide();
        boxCollider2d.Enabled = false;
        ClearStatusEffects();
        Drag = stats.staticDrag;
        figure?.State.ClearTrack(OverlayTrack);
    }

    /// <summary>The clip for a death by a blow in the direction <paramref name="dir"/>.</summary>
    protected string DeathAnimation(bool isHeadShot, int dir, bool isSpearHeadShot)
    {
        bool isFromBehind = (dir == 1) != skeletonAnimation.Skeleton.FlipX;
        if (isHeadShot && isSpearHeadShot && stats.headShotSpearDeathAnimations.Length > 0)
            return isFromBehind ? stats.headShotSpearFrontDeathAnimation : Rng.Pick(stats.headShotSpearDeathAnimations);
        if (isHeadShot && stats.headShotDeathAnimations.Length > 0)
            return isFromBehind ? stats.headShotFrontDeathAnimation : Rng.Pick(stats.headShotDeathAnimations);

        return Rng.Pick(deathAnimations);
    }

    void RestoreTemplateValues()
    {
        health = maxHealth = stats.maxHealth;
        attackDamage = stats.attackDamage;
        attackRangeMultiplier = 1;
        runPower = stats.runPower;
        runningDrag = stats.runningDrag;
        standAnimations = stats.standAnimations;
        runAnimations = stats.runAnimations;
        attackAnimations = stats.attackAnimations;
        deathAnimations = stats.deathAnimations;
    }

    void ResetFigure()
    {
        skeletonAnimation.Tint = Color.White;
        (skeletonAnimation.Layer, skeletonAnimation.Order) = (SortingLayer.Stage, 0);
        skeletonAnimation.State.ClearTracks();
        SetToSetupPose();
        SetSlots(skeletonAnimation.Skeleton);
        if (team.IsFriendly)
            SetSlotsFromCampaignData(skeletonAnimation.Skeleton);

        SetStar(false);
        PlayOneOf(standAnimations);
        PlaceFigure();
    }

    void RemoveTheSwoosh() => skeletonAnimation.Skeleton.FindSlot(SwooshSlot)?.Attachment = null;

    /// <summary>
    /// Moves the body down among what lies on the ground, so that the fallen of a long fight never hide one who still
    /// stands, wherever each is on the field.
    /// </summary>
    void LayDown()
    {
        if (figure is not null)
            (figure.Layer, figure.Order) = (SortingLayer.Ground, SceneryDepth.FallenOrder);
    }

    void Remove()
    {
        RemoveAllArrows();
        Owner.SetActive(false);
    }
}
