/*
 * Plays clips on a fixed set of tracks, with cross-fades, queues and events. Each track holds its
 * newest entry, from which MixingFrom leads back through the entries still fading out and Next
 * leads on through those queued. Update moves the tracks, switches to queued clips and gathers
 * news, which it delivers once every track has moved; ApplyBones and ApplyAttachments then write
 * the current state out. Entries are pooled: they go from the tracks to retired, then to spare,
 * and NewEntry uses them again.
 */
namespace Vividezi.Engine.Skeletons;

/// <summary>The tracks of one figure. A higher track overrides the lower ones on the bones that its clip animates.</summary>
public sealed class AnimationState(SkeletonData data)
{
    const int TrackCount = 4;

    /// <summary>Bounds the cost of a figure that changes its mind every frame.</summary>
    const int MostFadingEntries = 3;

    /// <summary>
    /// Marks a track that is fading out. Advance clears the track when the fade is over, and
    /// AddAnimation treats it as having nothing to wait for.
    /// </summary>
    [ProcessWide]
    static readonly SkeletonClip emptyClip = new("<empty>", duration: 1, []);

    readonly TrackEntry?[] tracks = new TrackEntry?[TrackCount];
    readonly Stack<TrackEntry> spare = [];

    // Listeners may still be handed these, so they become spare only at the next update.
    readonly Stack<TrackEntry> retired = [];
    /// <summary>
    /// A null event stands for the completion of a pass.
    /// </summary>
    readonly Queue<(TrackEntry Entry, SkeletonEvent? Event)> pending = [];

    public event Action<TrackEntry, SkeletonEvent>? Event;

    /// <summary>Raised when a clip reaches its end, which a looping one does on every pass.</summary>
    public event Action<TrackEntry>? Complete;

    public TrackEntry? GetCurrent(int track) => tracks[track];

    public TrackEntry SetAnimation(int track, string name, bool loop) => SetAnimation(track, Require(name), loop);

    /// <summary>Cross-fades to a clip and forgets what was queued. On an empty track the clip shows at once.</summary>
    public TrackEntry SetAnimation(int track, SkeletonClip clip, bool loop)
    {
        var entry = NewEntry(clip, loop);
        // Only the queue is retired here; the current entry stays alive as the one to fade from.
        if (tracks[track] is { } current)
            Retire(current.Next);

        MakeCurrent(track, entry);
        return entry;
    }

    /// <summary>Queues a clip to start when the last one of the track ends, or ends its pass if it loops.</summary>
    public TrackEntry AddAnimation(int track, string name, bool loop)
    {
        if (tracks[track] is not { } last || last.Clip == emptyClip)
            return SetAnimation(track, name, loop);

        while (last.Next is not null)
            last = last.Next;

        return last.Next = NewEntry(Require(name), loop);
    }

    /// <summary>Fades the track out and then clears it.</summary>
    public void SetEmptyAnimation(int track, float fadeSeconds)
    {
        // A track that is already fading out is left alone, so repeated calls do not restart the
        // fade.
        if (tracks[track] is { } current && current.Clip != emptyClip)
            SetAnimation(track, emptyClip, false).MixDuration = fadeSeconds;
    }

    public void ClearTrack(int track)
    {
        Retire(tracks[track]);
        tracks[track] = null;
    }

    public void ClearTracks()
    {
        for (var track = 0; track < TrackCount; track++)
            ClearTrack(track);
    }

    /// <summary>Moves every track on, then tells the listeners, who are free to change the tracks.</summary>
    public void Update(float seconds)
    {
        // News may still be waiting here if a listener calls Update itself; its entries must not
        // be reused before it is delivered.
        while (pending.Count == 0 && retired.TryPop(out var entry))
            spare.Push(entry);

        for (var track = 0; track < TrackCount; track++)
        {
            if (tracks[track] is { } current)
                Advance(track, current, seconds);
        }

        while (pending.TryDequeue(out var news))
        {
            if (news.Event is null)
                Complete?.Invoke(news.Entry);
            else
                Event?.Invoke(news.Entry, news.Event);
        }
    }

    internal void ApplyBones(Span<float> pose)
    {
        // Tracks are applied in ascending order, which is what lets a higher one override.
        foreach (var entry in tracks)
            entry?.Apply(pose);
    }

    internal void ApplyAttachments(Slot[] slots)
    {
        foreach (var entry in tracks)
        {
            if (entry is null)
                continue;

            var time = entry.AnimationTime;
            // Among the keys already reached, the last in the list wins for a slot. Entries that
            // are fading out are not visited, so attachments switch at once instead of blending.
            foreach (ref readonly var key in entry.Clip.AttachmentKeys.AsSpan())
            {
                if (key.Time <= time)
                    slots[key.Slot].Keyed = key.Attachment;
            }
        }
    }

    void Advance(int track, TrackEntry entry, float seconds)
    {
        var duration = entry.Clip.Duration;
        // The end of the current pass has to be taken before the entry moves, or a pass finished
        // in this step would be missed. A looping clip of 2 seconds at 3.5 gives (1 + 1) * 2 = 4.
        var end = entry.Loop ? (MathF.Floor(entry.TrackTime / duration) + 1) * duration : duration;
        entry.Advance(seconds);
        AdvanceFades(entry, seconds);

        if (entry.Clip == emptyClip)
        {
            if (entry.MixingFrom is null)
                ClearTrack(track);
        }
        else if (entry.Next is { } next && entry.TrackTime >= end)
        {
            Report(entry, end, isLeaving: true);
            MakeCurrent(track, next);
            // The next clip receives the time left over after the end, converted from track time
            // to seconds: 0.05 over at a scale of 0.5 is 0.1. The cap matters when a clip that
            // does not loop ended long before the next was queued, since its overshoot can far
            // exceed this step. A scale of zero would divide by zero, so the next clip then starts
            // without a lead.
            next.Advance(entry.TimeScale > 0 ? MathF.Min(seconds, (entry.TrackTime - end) / entry.TimeScale) : 0);
            Report(next, next.TrackTime, isLeaving: false);
        }
        else
        {
            Report(entry, entry.TrackTime, isLeaving: false);
        }
    }

    /// <summary>
    /// Walks from the newest entry to the oldest. Once an entry has fully faded in, nothing behind
    /// it shows, so the whole rest of the chain is retired. The caller has already moved the first
    /// entry; only those behind it move here.
    /// </summary>
    void AdvanceFades(TrackEntry entry, float seconds)
    {
        for (; entry.MixingFrom is { } from; entry = from)
        {
            entry.MixTime += seconds;
            if (entry.MixTime >= entry.MixDuration)
            {
                EndFade(entry);
                return;
            }

            from.Advance(seconds);
        }
    }

    /// <summary>
    /// Queues the events and completions between the last reported time and the new one, so
    /// successive steps neither repeat nor skip a stretch.
    /// </summary>
    void Report(TrackEntry entry, float until, bool isLeaving)
    {
        var from = entry.ReportedUntil;
        var (duration, events) = (entry.Clip.Duration, entry.Clip.Events);
        var (firstLap, lastLap) = Timeline.Laps(from, until, duration, entry.Loop);
        entry.ReportedUntil = until;
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            var start = lap * duration;
            // When a clip is left at 4 with a duration of 2, the pass that would start at 4 never
            // plays, so its events at time 0 are not raised.
            if (isLeaving && start >= until)
                return;

            for (var i = 0; i < events.Count; i++)
            {
                if (Timeline.Crosses(from, until, start + events[i].Time))
                    pending.Enqueue((entry, events[i]));
            }

            if (Timeline.Crosses(from, until, (lap + 1) * duration))
                pending.Enqueue((entry, null));
        }
    }

    void MakeCurrent(int track, TrackEntry entry)
    {
        entry.MixingFrom = tracks[track];
        // Without this cut, retiring the old entry after its fade would follow Next and retire the
        // entry that is now playing.
        entry.MixingFrom?.Next = null;
        tracks[track] = entry;

        // Steps back over at most three fading entries and drops what lies behind them. If E
        // starts while D, C, B and A are linked, the walk stops at B and A is retired.
        var oldest = entry;
        for (var i = 0; i < MostFadingEntries && oldest.MixingFrom is not null; i++)
            oldest = oldest.MixingFrom;

        EndFade(oldest);
    }

    void EndFade(TrackEntry entry)
    {
        Retire(entry.MixingFrom);
        entry.MixingFrom = null;
    }

    /// <summary>
    /// Retires an entry, those queued after it and those each was fading from. Callers must then
    /// drop their own link, since an entry retired twice would be handed out twice.
    /// </summary>
    void Retire(TrackEntry? entry)
    {
        for (; entry is not null; entry = entry.Next)
        {
            retired.Push(entry);
            EndFade(entry);
        }
    }

    TrackEntry NewEntry(SkeletonClip clip, bool loop)
    {
        // A reused entry is the same object as before, so a reference kept after its retirement
        // may come to describe another clip.
        var entry = spare.TryPop(out var used) ? used : new TrackEntry(clip);
        entry.Start(clip, loop);
        return entry;
    }

    SkeletonClip Require(string name) =>
        data.FindAnimation(name) ?? throw new SkeletonException($"The rig '{data.Name}' has no animation '{name}'.");
}
