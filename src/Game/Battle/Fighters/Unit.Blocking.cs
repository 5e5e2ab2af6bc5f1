/*
 * Keeps a unit's guard up for as long as someone keeps asking for it. Block stamps blockTime and
 * starts the pose, and IsBlocking counts the guard as raised until BLOCK_COOLDOWN has run out or a
 * swing begins. UpdateGuardPose then turns that state into clips, holding or lowering the pose on
 * the overlay track while the body track goes on with standing or running. CanBlockAttack looks at
 * the overlay's clip and not at the time, so damage is softened only once a block clip is actually
 * there.
 */
using static Vividezi.Shell.SoundManager;

namespace Vividezi.Battle;

// The raised guard.
public partial class Unit
{
    /// <summary>The seconds that the guard stays up after the last <see cref="Block"/>.</summary>
    const float BLOCK_COOLDOWN = 0.5f;

    const float GuardTurnSpeed = 0.5f;
    const float GuardPoseEnd = 0.9f;
    const float NeutralPoseSeconds = 0.98f;
    const float NeutralFadeSeconds = 0.2f;

    /// <summary>
    /// Negative infinity makes a unit that has never blocked fail the cooldown test, even at time
    /// 0.
    /// </summary>
    float blockTime = float.NegativeInfinity;
    SkeletonClip? basicRunWithOnlyArms;

    public bool IsBlocking() => Time.Now - blockTime < BLOCK_COOLDOWN && !IsAttacking(false);

    /// <summary>Whether the guard pose is up and softens blows.</summary>
    public virtual bool CanBlockAttack() => IsOneOf(Track(OverlayTrack), stats.blockAnimations);

    /// <summary>
    /// Compares the body's clip time with the guard clip's length: with a guard clip of 1 second,
    /// this holds while the body is before 0.9. With nothing on the body track the comparison is
    /// false.
    /// </summary>
    public bool IsInBlockAnimation() => Track(OverlayTrack) is { } guard
        && IsOneOf(guard, stats.blockAnimations)
        && Track()?.AnimationTime < GuardPoseEnd * guard.AnimationEnd;

    /// <summary>Raises the guard, or keeps it up.</summary>
    public void Block()
    {
        if (IsStunned() || IsDead() || isBeingReaped || stats.blockAnimations.Length == 0)
            return;

        if (!IsInBlockAnimation() && !IsAttacking(false))
            RaiseGuard();

        // Stamped even during a swing, so a guard requested then counts as soon as the swing is
        // over, if that is within half a second.
        blockTime = Time.Now;
        if (!IsSteeredByPlayer && Velocity.Length() < GuardTurnSpeed)
            FaceDirection(ai.target is { } target ? DirectionTo(target) : team.direction);
    }

    protected override void OnStart()
    {
        // Stays null without a run clip or a figure, and RaiseGuard then falls back to the body's
        // whole clip.
        if (runAnimations.Length > 0)
            basicRunWithOnlyArms = figure?.Skeleton.Data.FindAnimation(runAnimations[0])?.OnlyBones("RunWithOnlyArms", "arm");
    }

    void RaiseGuard()
    {
        RemoveAllArrows();
        bool isRunning = IsInRunAnimation();
        // An overlay that is already there is left alone, so a guard raised again while lowering
        // does not jump back to the body's arms.
        if (Track() is { } body && Track(OverlayTrack) is null)
        {
            if (body.Name.Contains("Stand"))
                PlaySound(stats.blockSound, 0.3f, priority: 255, MIXER_GROUP.DUCK3, onlyIfOnScreen: true);

            // The overlay takes over the arms where they are, so that the guard blends in from there.
            var arms = isRunning ? basicRunWithOnlyArms ?? body.Clip : body.Clip;
            // Starting at the body's own time keeps the arms from jumping to the first frame of
            // the clip.
            skeletonAnimation.State.SetAnimation(OverlayTrack, arms, loop: false).TrackTime = body.AnimationTime;
        }

        // A runner without clips for running under guard takes the standing ones, and without
        // either the body keeps its clip.
        if (isRunning && stats.runWhileBlockingAnimations.Length > 0)
            PlayOneOf(stats.runWhileBlockingAnimations, GetRunModifier());
        else if (stats.standWhileBlockingAnimations.Length > 0)
            skeletonAnimation.State.SetAnimation(BodyTrack, Rng.Pick(stats.standWhileBlockingAnimations), loop: false);
    }

    void UpdateGuardPose()
    {
        if (IsBlocking() && !IsStunned())
            HoldGuardPose();
        else if (Track(OverlayTrack) is { } overlay)
            LowerGuardPose(overlay);
    }

    void HoldGuardPose()
    {
        // Deeper columns take later clips, and those past the end share the last: with two clips,
        // column 0 uses the first and column 3 the second. Block returns before stamping the time
        // when there are no clips, which keeps this index from going below 0.
        int pose = IsSteeredByPlayer ? 0 : Math.Min(stats.blockAnimations.Length - 1, ai.colInFormation);
        // An empty overlay, such as an attack leaves after clearing it, gets the neutral pose
        // first; the next call finds it there and moves on to the block clip.
        if (Track(OverlayTrack) is null && stats.neutralAnimationAfterBlocking.Length > 0)
            PlayAnimation(stats.neutralAnimationAfterBlocking, loop: false, track: OverlayTrack);
        else
            PlayAnimation(stats.blockAnimations[pose], loop: true, track: OverlayTrack);
    }

    void LowerGuardPose(TrackEntry overlay)
    {
        string neutral = stats.neutralAnimationAfterBlocking;

        // A guard that was cut short while it rose has left a copy of the body's clip, which would hide the body's own.
        bool wasCutShort = overlay.Name != neutral && !CanBlockAttack();
        if (neutral.Length == 0 || IsAttacking(false))
            skeletonAnimation.State.ClearTrack(OverlayTrack);
        else if (IsInBlockAnimation())
            PlayAnimation(neutral, loop: false, track: OverlayTrack);
        else if (wasCutShort || (overlay.Name == neutral && overlay.TrackTime > NeutralPoseSeconds))
            skeletonAnimation.State.SetEmptyAnimation(OverlayTrack, NeutralFadeSeconds);
    }
}
