using static Vividezi.Shell.SoundManager;

namespace Vividezi.Units;

// Drawing, aiming and loosing.
public sealed partial class Archer
{
    const string HoldAnimation = "Rivazeva-Hold";
    const string AimBone = "bone3";

    const float AimTolerance = 3;
    const float AimScatter = 0.1f;
    const float AimEasing = 0.1f;
    const float RestedAimEasing = 0.05f;
    const float RecoilSeconds = 0.5f;

    const float FullDraw = 0.99f;
    const float LeastDraw = 0.3f;
    const float DrawRate = 0.2f;
    const float SlowDrawRate = 0.06f;
    const float SlowDrawUntil = 0.5f;

    // Moments of the attack clip, in seconds.
    const float FullDrawTime = 0.46f;
    const float LooseTime = 0.575f;
    const float LowerTime = 0.98f;

    float currentAim;
    float targetAim;
    float timeReleased;
    int directionToShootArrow;
    bool hasShot = true;

    /// <summary>How far the bow is drawn, from 0 to 1, which scales the arrow's speed.</summary>
    public float drawPower { get; private set; }

    /// <summary>The current draw has been let go, or there is none.</summary>
    public bool hasReleased { get; private set; } = true;

    /// <summary>Raises the bow by an angle, as seen when facing right.</summary>
    public void Aim(float angle) => targetAim = directionFacing * angle;

    public bool IsAimed() => MathF.Abs(targetAim - currentAim) < AimTolerance;

    public bool IsBowDrawn() => drawPower > FullDraw;

    public bool IsDrawingBowBack() => !hasReleased && IsAttacking(false);

    public override bool IsAttacking(bool checkIfCloseToFinishing) => IsOneOf(Track(OverlayTrack), attackAnimations);

    /// <summary>Draws towards a power, or nocks an arrow if there is none yet.</summary>
    public void DrawBow(float power) => Draw(power, DrawRate);

    /// <summary>Like <see cref="DrawBow"/>, but slow over the first half.</summary>
    public void DrawBowGradually(float power) => Draw(power, drawPower < SlowDrawUntil ? SlowDrawRate : DrawRate);

    /// <summary>Nocks an arrow. The clip stands still, and <see cref="drawPower"/> chooses its pose.</summary>
    public override void Attack()
    {
        if (IsAttacking(false) || IsStunned() || IsDead())
            return;

        PlayBowSound("DrawBow");
        hasReleased = hasShot = false;
        drawPower = 0;
        PlayAnimation(Rng.Pick(attackAnimations), loop: false, timeScale: 0, OverlayTrack);
    }

    public override void ReleaseAttack()
    {
        if (hasReleased)
            return;

        if (drawPower < LeastDraw)
        {
            UnDrawBow();
            return;
        }

        PlayBowSound("ShootBow");
        skeletonAnimation.State.ClearTrack(OverlayTrack);
        FinishShotFrom(LooseTime, AttackSpeed);
        timeReleased = Time.Now;
        hasReleased = true;
        directionToShootArrow = directionFacing;
    }

    /// <summary>Lowers the bow without shooting, even if the string has just been let go.</summary>
    public void UnDrawBow()
    {
        if (!IsAttacking(false) || (hasReleased && hasShot))
            return;

        FinishShotFrom(LowerTime, timeScale: 1);
        hasReleased = hasShot = true;
        drawPower = 0;
    }

    protected override void Hit()
    {
        if (!hasReleased || hasShot)
            return;

        hasShot = true;
        SpawnArrow();
    }

    protected override void OnLateFrame()
    {
        if (isTakenOver || IsStunned())
        {
            PutBowAway();
            return;
        }

        if (!IsAttacking(false))
            PlayAnimation(HoldAnimation, loop: true, track: OverlayTrack);
        else if (!hasReleased)
            Track(OverlayTrack)?.TrackTime = FullDrawTime * drawPower;

        if (!hasReleased || !IsAttacking(false))
            currentAim = Maths.Lerp(currentAim, targetAim, AimEasing);
        if (Time.Now - timeReleased > RecoilSeconds)
            currentAim = Maths.Lerp(currentAim, targetAim, RestedAimEasing);

        skeletonAnimation.Skeleton.FindBone(AimBone)?.PosedRotation = currentAim;
    }

    void Draw(float power, float rate)
    {
        if (!IsAttacking(false))
            Attack();
        else if (!hasReleased)
            drawPower = Maths.Lerp(drawPower, power, rate);
    }

    void FinishShotFrom(float clipTime, float timeScale)
    {
        var shot = skeletonAnimation.State.SetAnimation(OverlayTrack, Rng.Pick(attackAnimations), loop: false);
        shot.TimeScale = timeScale;
        shot.TrackTime = clipTime;
        skeletonAnimation.State.AddAnimation(OverlayTrack, HoldAnimation, loop: true);
    }

    /// <summary>Hands the arms back to the body's clip, for a fall, a cheer or a death.</summary>
    void PutBowAway()
    {
        hasReleased = hasShot = true;
        drawPower = 0;
        skeletonAnimation.State.ClearTrack(OverlayTrack);
        skeletonAnimation.Skeleton.FindBone(AimBone)?.PosedRotation = null;
    }

    void SpawnArrow()
    {
        Arrow arrow = Arrow.Take(Arrow.BowArrow, team, GetAttackDamage(), HandPosition, Y);
        if (isCastleArcher)
            arrow.SetAlight();

        float angle = currentAim * Rng.Range(1 - AimScatter, 1 + AimScatter);
        arrow.Init(Arrow.Heading(angle, directionToShootArrow), drawPower, this);
    }

    void PlayBowSound(string group) => PlaySound(group, 1, priority: 200, MIXER_GROUP.DUCK2, onlyIfOnScreen: true);
}
