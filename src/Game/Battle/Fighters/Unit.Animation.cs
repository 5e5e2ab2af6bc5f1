namespace Vividezi.Battle;

// The unit's frame: which clips play, and which way it faces.
public partial class Unit
{
    /// <summary>The track of the whole body's clip.</summary>
    public const int BodyTrack = 0;

    /// <summary>The track of a pose for the arms, laid over the body's.</summary>
    public const int OverlayTrack = 1;

    const float FallEnd = 0.9f;
    const float GreetingEnd = 0.9f;
    const float IdleEnd = 0.95f;
    const float StandingSpeed = 0.1f;
    const float TurningSpeed = 0.2f;
    const float RunningSpeed = 0.3f;
    const float IdleEnemyDistance = 12;

    // How far a stride may be slowed or hurried to fit the unit's speed.
    const float SlowestStride = 0.35f;
    const float FastestStride = 1.6f;

    // The lists that a kind may swap during a life.
    public string[] standAnimations = [];
    public string[] runAnimations = [];
    public string[] attackAnimations = [];
    public string[] deathAnimations = [];

    /// <summary>+1 to the right, -1 to the left.</summary>
    public int directionFacing = 1;

    protected int intendedRunDirection = 1;

    float lastIdleAnimationPlayTime;

    /// <summary>The speed of all the unit's animations, which slowing and freezing lower.</summary>
    protected float AnimationTimeScale
    {
        get => figure?.TimeScale ?? 1;
        set => figure?.TimeScale = value;
    }

    /// <summary>What a track plays now. The entry is only good for this frame.</summary>
    public TrackEntry? Track(int track = BodyTrack) => figure?.State.GetCurrent(track);

    /// <summary>Whether the body plays one of the clips and has not reached the share <paramref name="until"/> of it.</summary>
    public bool IsPlaying(string[] clips, float until = float.PositiveInfinity) =>
        Track() is { } entry && entry.Progress < until && IsOneOf(entry, clips);

    /// <summary>Whether the body plays the clip and has not reached the share <paramref name="until"/> of it.</summary>
    public bool IsPlaying(string clip, float until = float.PositiveInfinity) =>
        Track() is { } entry && entry.Progress < until && entry.Name == clip;

    public bool IsInStandAnimation() => IsPlaying(standAnimations);

    public bool IsInRunAnimation() => IsPlaying(runAnimations) || IsPlaying(stats.runWhileBlockingAnimations);

    public bool IsFalling() => IsPlaying(stats.fallAnimations, FallEnd);

    public bool IsInUnitSelectAnimation() => IsPlaying(stats.unitSelectedAnimation, GreetingEnd);

    public bool IsInIdle() =>
        Track() is { } entry && IsOneOf(entry, stats.idleAnimations) && (entry.Loop || entry.Progress < IdleEnd);

    /// <summary>
    /// Plays a clip, or with <paramref name="playAfter"/> queues it. Returns its entry, or none when that clip is playing
    /// at that speed (or is queued) already. An empty name clears the track.
    /// </summary>
    public TrackEntry? PlayAnimation(
        string animation, bool loop, float timeScale = 1, int track = BodyTrack, bool playAfter = false)
    {
        var state = skeletonAnimation.State;
        if (animation.Length == 0)
        {
            state.ClearTrack(track);
            return null;
        }

        var current = state.GetCurrent(track);
        if (playAfter ? current?.Next?.Name == animation : current?.Name == animation && current.TimeScale == timeScale)
            return null;

        var entry = playAfter ? state.AddAnimation(track, animation, loop) : state.SetAnimation(track, animation, loop);
        entry.TimeScale = timeScale;
        return entry;
    }

    /// <summary>Turns the unit, unless it is committed to a blow.</summary>
    public void FaceDirection(int direction)
    {
        if (!IsAtEndOfAttackAnimationAndSoCanNotChangeDirections())
            directionFacing = intendedRunDirection = direction;
    }

    protected static bool IsOneOf(TrackEntry? entry, string[] clips) =>
        entry is not null && Array.IndexOf(clips, entry.Name) >= 0;

    /// <summary>Starts a clip at a random point, so that a crowd does not move in step.</summary>
    protected static void Stagger(TrackEntry? entry) => entry?.TrackTime = Rng.Value;

    protected override void OnFrame()
    {
        if (team is null || EndOfGameAnimationUpdate() || IsDead())
            return;

        if (Game.IsPaused())
        {
            PhysicsDragAndBounds();
            return;
        }

        UpdateHealthBar();
        if (hasBeenFrozen)
            return;

        UpdateGuardPose();
        if (!IsAttacking(false))
            FaceTheWayItRuns();

        PlaceFigure();
        if (CanRun())
            UpdateBodyAnimation();
        if (Track() is null)
            PlayStand();

        MatchStrideToSpeed();
        PhysicsDragAndBounds();
        ApplyLifeSteal();
    }

    /// <summary>The time scale of the run animations.</summary>
    protected virtual float GetRunModifier() => stats.runModifier;

    /// <summary>Loops a random clip of the list on the body, keeping to the one that plays if it is of the list.</summary>
    protected TrackEntry? PlayOneOf(string[] clips, float timeScale = 1)
    {
        if (Track() is { Loop: true } current && IsOneOf(current, clips))
        {
            current.TimeScale = timeScale;
            return null;
        }

        if (clips.Length == 0)
            return null;

        var entry = skeletonAnimation.State.SetAnimation(BodyTrack, Rng.Pick(clips), loop: true);
        entry.TimeScale = timeScale;
        return entry;
    }

    /// <summary>Keeps the feet from skating when the unit is held up by its formation, or hurried by a power.</summary>
    protected void MatchStrideToSpeed()
    {
        if (Track() is not { Clip.Travel: not 0 } stride || !IsInRunAnimation() || AnimationTimeScale == 0)
            return;

        float clipSpeed = MathF.Abs(stride.Clip.Travel) * AnimationTimeScale * Game.BattlefieldScale(Y);
        float usual = GetRunModifier();
        stride.TimeScale = Math.Clamp(Velocity.Length() / clipSpeed, SlowestStride * usual, FastestStride * usual);
    }

    protected void PlayStand() => PlayOneOf(WhileBlockingOr(stats.standWhileBlockingAnimations, standAnimations));

    protected void FaceTheWayItRuns()
    {
        if (IsRunningFasterThan(TurningSpeed))
            directionFacing = intendedRunDirection;
    }

    /// <summary>Mirrors the skeleton, and gives it the size and depth of the unit's height on the field.</summary>
    protected void PlaceFigure()
    {
        float y = Y;
        skeletonAnimation.Skeleton.FlipX = directionFacing < 0;
        skeletonAnimation.Owner.LocalScale = new Vector2(Game.BattlefieldScale(y));
        Game.SetRenderLayer(skeletonAnimation.Owner, y);
    }

    void UpdateBodyAnimation()
    {
        if (IsInRunAnimation())
        {
            if (Velocity.Length() < StandingSpeed)
                PlayStand();
            else
                PlayRun();
        }
        else if (IsRunningFasterThan(RunningSpeed))
        {
            Stagger(PlayRun());
        }
        else if (!IsInUnitSelectAnimation())
        {
            IdleNowAndThen();
            if ((!IsInIdle() || IsBlocking()) && Track() is { Next: null })
                PlayStand();
        }
    }

    TrackEntry? PlayRun() => PlayOneOf(WhileBlockingOr(stats.runWhileBlockingAnimations, runAnimations), GetRunModifier());

    string[] WhileBlockingOr(string[] guarded, string[] ordinary) => guarded.Length > 0 && IsBlocking() ? guarded : ordinary;

    void IdleNowAndThen()
    {
        if (stats.idleAnimations.Length == 0 || Time.Now - lastIdleAnimationPlayTime <= stats.idleAnimationGapTime)
            return;
        if (team.enemyTeam.mostForwardUnit is not { } foremost || MathF.Abs(foremost.X - X) <= IdleEnemyDistance)
            return;
        if (!Rng.Chance(stats.idleAnimationChance))
            return;

        PlayAnimation(Rng.Pick(stats.idleAnimations), loop: stats.idleAnimationGapTime == 0);
        lastIdleAnimationPlayTime = Time.Now;
    }
}
