namespace Vividezi.Engine.Skeletons;

/// <summary>One playing, queued or fading clip of a track. Entries are reused, so do not keep one past the frame.</summary>
public sealed class TrackEntry
{
    float trackTime;

    internal TrackEntry(SkeletonClip clip) => Clip = clip;

    public SkeletonClip Clip { get; private set; }

    public string Name => Clip.Name;

    public bool Loop { get; set; }

    public float TimeScale { get; set; }

    /// <summary>Seconds over which this entry takes over from the one before it.</summary>
    public float MixDuration { get; set; }

    /// <summary>The entry queued after this one.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>How long the entry has played, all loops included. Setting it jumps there without raising events.</summary>
    public float TrackTime
    {
        get => trackTime;
        set
        {
            trackTime = value;
            ReportedUntil = value > 0 ? value : Timeline.BeforeStart;
        }
    }

    /// <summary>The time within the clip.</summary>
    public float AnimationTime => Timeline.Wrap(trackTime, Clip.Duration, Loop);

    public float AnimationEnd => Clip.Duration;

    /// <summary>The time within the clip as a share of its length.</summary>
    public float Progress => AnimationTime / Clip.Duration;

    /// <summary>The track time up to which events have been raised.</summary>
    internal float ReportedUntil { get; set; }

    internal TrackEntry? MixingFrom { get; set; }

    internal float MixTime { get; set; }

    internal void Start(SkeletonClip clip, bool loop)
    {
        Clip = clip;
        Loop = loop;
        TimeScale = 1;
        TrackTime = 0;
        MixDuration = clip.MixDuration;
        MixTime = 0;
        MixingFrom = null;
        Next = null;
    }

    internal void Advance(float seconds) => trackTime += seconds * TimeScale;

    /// <summary>Lays the entry over a pose, blended with whatever it is still taking over from.</summary>
    internal void Apply(Span<float> pose)
    {
        if (MixingFrom is null || MixTime >= MixDuration)
        {
            Clip.Apply(AnimationTime, pose);
            return;
        }

        Span<float> previous = stackalloc float[pose.Length];
        pose.CopyTo(previous);
        MixingFrom.Apply(previous);
        Clip.Apply(AnimationTime, pose);

        var t = MixTime / MixDuration;
        var share = t * t * (3 - 2 * t);
        for (var i = 0; i < pose.Length; i++)
            pose[i] = previous[i] + (pose[i] - previous[i]) * share;
    }
}
