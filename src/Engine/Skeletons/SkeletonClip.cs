namespace Vividezi.Engine.Skeletons;

/// <summary>One animation of a rig. Its curves are sampled into a table on first use, which makes it cheap to play.</summary>
public sealed class SkeletonClip
{
    const float SamplesPerSecond = 60;

    readonly ClipChannel[] channels;
    readonly int[] targets;
    readonly int steps;
    readonly Dictionary<string, SkeletonClip> partialClips = [];
    float[]? samples;

    internal SkeletonClip(string name, float duration, ClipChannel[] channels)
    {
        Name = name;
        Duration = duration;
        this.channels = channels;
        targets = [.. channels.Select(channel => channel.Index)];
        steps = Math.Max(1, (int)MathF.Round(duration * SamplesPerSecond));
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>Whether the clip was made to be repeated.</summary>
    public bool IsCycle { get; internal init; }

    /// <summary>The ground speed, in world units a second, at which the clip's feet do not slide; 0 in place.</summary>
    public float Travel { get; internal init; }

    /// <summary>Seconds over which the clip takes over from the one before it.</summary>
    public float MixDuration { get; internal init; }

    public IReadOnlyList<SkeletonEvent> Events { get; internal init; } = [];

    /// <summary>Whether whatever lies below the ground is hidden while the clip plays.</summary>
    public bool IsBuried { get; internal init; }

    /// <summary>The clip's changes of picture, in order of time.</summary>
    internal AttachmentKey[] AttachmentKeys { get; init; } = [];

    /// <summary>A clip of the given name that moves only the bones whose names contain a text.</summary>
    public SkeletonClip OnlyBones(string name, string boneNamePart)
    {
        if (!partialClips.TryGetValue(name, out var clip))
            partialClips[name] = clip = CopyBones(name, boneNamePart);

        return clip;
    }

    /// <summary>Writes the channels that the clip animates into a pose and leaves the others alone.</summary>
    internal void Apply(float time, Span<float> pose)
    {
        samples ??= Sample();
        var position = Math.Clamp(time / Duration, 0, 1) * steps;
        var row = Math.Min((int)position, steps - 1);
        var share = position - row;
        var before = samples.AsSpan(row * targets.Length, targets.Length);
        var after = samples.AsSpan((row + 1) * targets.Length, targets.Length);
        for (var i = 0; i < targets.Length; i++)
            pose[targets[i]] = before[i] + (after[i] - before[i]) * share;
    }

    SkeletonClip CopyBones(string name, string boneNamePart) =>
        new(name, Duration, [.. channels.Where(channel => channel.Bone.Contains(boneNamePart, StringComparison.Ordinal))])
        {
            IsCycle = IsCycle,
            MixDuration = MixDuration,
        };

    float[] Sample()
    {
        var table = new float[(steps + 1) * channels.Length];
        for (var row = 0; row <= steps; row++)
        {
            for (var i = 0; i < channels.Length; i++)
                table[row * channels.Length + i] = channels[i].ValueAt(Duration * row / steps);
        }

        return table;
    }
}
