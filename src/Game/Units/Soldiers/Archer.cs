/*
 * Runs the archer's body: its setup, damage, dress and legs, beside the bow, which plays on an
 * animation track of its own. OnFrame decides whether the archer is taken over, and OnLateFrame
 * reads that to put the bow away or to pose it. A wall archer goes through Init first and
 * ManTheWall after it.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Units;

/// <summary>The bow soldier. Its legs and its bow are animated apart, so it can walk while it draws and shoots.</summary>
public sealed partial class Archer(ArcherStats stats) : Unit(stats)
{
    const string RunAnimation = "Rivazeva-Run";
    const string WalkAnimation = "Rivazeva-Walk";
    const string BackwardWalkAnimation = "Rivazeva-Walk2";
    const float HaltSpeed = 0.1f;
    const float SetOffSpeed = 0.15f;
    const float AvatarDamageFactor = 1.4f;

    /// <summary>One of the four archers of a wall.</summary>
    public bool isCastleArcher;

    /// <summary>A castle archer that is posted on the wall now.</summary>
    public bool isCastleArcherActivated;

    /// <summary>
    /// Hides the base's field of the same name, to give access to the numbers that only archers
    /// have.
    /// </summary>
    new readonly ArcherStats stats = stats;

    bool isTakenOver;

    /// <summary>How far the archer shoots.</summary>
    public float Range => isCastleArcher ? stats.castleArcherRange : stats.range;

    public override void Init(Team team)
    {
        // Both marks are cleared here, so a call to ManTheWall before Init would be lost.
        isCastleArcher = false;
        isCastleArcherActivated = false;
        base.Init(team);
        PutBowAway();
        // Without this the bow would start from the angle of the archer's previous life.
        currentAim = targetAim = 0;
    }

    /// <summary>Makes a new archer one of its wall's own.</summary>
    public void ManTheWall()
    {
        isCastleArcher = true;
        Garrison();
        var skeleton = skeletonAnimation.Skeleton;
        // The order matters: the reset to the setup pose follows the new skin, and the campaign's
        // gear goes on last so that the reset does not undo it.
        skeleton.SetSkin(IsFriendly ? stats.castleArcherSkin : stats.castleArcherEnemySkin);
        skeleton.SetSlotsToSetupPose();
        if (IsFriendly)
            SetSlotsFromCampaignData(skeleton);
    }

    /// <summary>The damage of the next arrow.</summary>
    public int GetAttackDamage()
    {
        // Rounded down before the avatar's factor, then to the nearest: 25 with one level of 0.1
        // gives 27.5, so 27, and with the factor 37.8, so 38.
        float damage = MathF.Floor(isCastleArcher
            ? stats.castleArcherAttackDamage
                * (1 + stats.castleArcherUpgradePercentagePerLevel * UpgradeLevel(CampaignData.U_CASTLE_ARCHER))
            : attackDamage * (1 + stats.archerDamageUpgradePercentagePerLevel * UpgradeLevel(CampaignData.U_RIVAZEVA_ARROW)));
        if (IsSteeredByPlayer && team.HasAvatar(TournamentData.AvatarType.RIVAZEVA))
            damage *= AvatarDamageFactor;

        return Maths.RoundToInt(damage);
    }

    public override bool CanRun() => !IsStunned();

    public override bool CanReceiveReflectDamage() => !isCastleArcher;

    public override void Run(float x, float y, bool shouldFaceDirection)
    {
        // Each axis is held to walking power while the bow is drawn; otherwise the limit changes
        // nothing.
        float limit = IsDrawingBowBack() ? stats.walkPower : float.MaxValue;
        base.Run(Math.Clamp(x, -limit, limit), Math.Clamp(y, -limit, limit), shouldFaceDirection);
    }

    public override void Kill(bool isHeadShot, int dir, bool isSpearHeadShot)
    {
        base.Kill(isHeadShot, dir, isSpearHeadShot);
        // Marks the shot as done, so an arrow let go but not yet spawned is dropped with the
        // death.
        PutBowAway();
    }

    /// <summary>An elite in the field carries the quiver of the player's archers, the wall's archers their own gear.</summary>
    public override void SetSlotsFromCampaignData(Skeleton skeleton) =>
        Wardrobe.DressFromCampaign(skeleton, isCastleArcher ? SkinableUnit.CASTLE_ARCHER : SkinableUnit.ARCHER);

    public override void SetSlotsForSkinSelect(Skeleton skeleton, Corvale.Skin skin, int level) =>
        Wardrobe.Dress(skeleton, SkinableUnit.ARCHER, skin, level);

    protected override Ai CreateAi() => new ArcherAi(this);

    protected override void OnFrame()
    {
        isTakenOver = team is null || EndOfGameAnimationUpdate();
        if (isTakenOver)
            return;

        UpdateHealthBar();
        // While drawing, the facing belongs to the aim; turning with the run would spoil a shot
        // made when backing away.
        if (!IsDrawingBowBack())
            FaceTheWayItRuns();

        PlaceFigure();
        if (CanRun())
            UpdateLegs();

        PhysicsDragAndBounds();
        ApplyLifeSteal();
    }

    protected override void UpdateDrag() => Drag = IsToldToRun ? runningDrag : RestingDrag;

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        UnitTemplates.Of<ArcherStats>(nameof(Archer), stats => new Archer(stats));

    void UpdateLegs()
    {
        // Two thresholds keep the legs from flickering: at a speed of 0.12 a running archer runs
        // on, but a standing one does not set off.
        if (IsInRunAnimation() ? Velocity.Length() >= HaltSpeed : IsRunningFasterThan(SetOffSpeed))
        {
            string clip = !IsDrawingBowBack() ? RunAnimation
                : Maths.Sign(Velocity.X) == directionFacing ? WalkAnimation
                : BackwardWalkAnimation;
            // Started only on a change of clip, as a restart in each frame would freeze the legs
            // at its beginning.
            if (!IsPlaying(clip))
                Stagger(PlayAnimation(clip, loop: true));
            MatchStrideToSpeed();
        }
        else if (!IsInUnitSelectAnimation())
        {
            PlayStand();
        }
    }
}
