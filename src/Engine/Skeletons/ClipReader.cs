/*
 * Turns the raw lines of one clip into a SkeletonClip: key lines become curves, step lines become
 * foot paths, and events and picture changes are collected in lists. Read takes the heading first,
 * because times and steps depend on its length and travel, then the body, and then builds a
 * channel for each pose index that was touched. The results gather in fields, so an instance
 * serves one clip. The rig must have been read to its end, since bones, poses and other clips are
 * looked up in it.
 */
namespace Vividezi.Engine.Skeletons;

/// <summary>Builds one clip from its lines, with the poses that the finished rig defines.</summary>
internal sealed class ClipReader(RigReader rig)
{
    /// <summary>
    /// Applies separately to 'like' lines and to poses within poses. Eight levels are read and a
    /// ninth throws, which is how a circle comes to an end.
    /// </summary>
    const int DeepestNesting = 8;

    readonly Dictionary<int, Curve> curves = [];
    readonly Dictionary<int, Func<float, float>> footwork = [];
    readonly List<AttachmentKey> attachments = [];
    readonly List<SkeletonEvent> events = [];
    float duration;
    float travel;
    float mix = rig.Mix;
    bool isCycle;
    bool isBuried;

    public SkeletonClip Read(string name)
    {
        var lines = rig.ClipLines[name];
        ReadHeading(lines[0]);
        ReadBody(lines, 0);

        // Footwork and curves may claim the same channel. Union lists it once, and BuildChannel
        // then lets the footwork win.
        var channels = curves.Keys.Union(footwork.Keys).Order().Select(BuildChannel);
        return new SkeletonClip(name, duration, [.. channels])
        {
            IsCycle = isCycle,
            IsBuried = isBuried,
            Travel = travel,
            MixDuration = mix,
            Events = events.OrderBy(moment => moment.Time).ToArray(),
            AttachmentKeys = [.. attachments.OrderBy(key => key.Time)],
        };
    }

    /// <summary>
    /// After the name and the length come options in any order; 'travel' and 'mix' also use up the
    /// word that follows them. Without 'mix' the rig's own value stays.
    /// </summary>
    void ReadHeading(ScriptLine line)
    {
        duration = line.PositiveAt(2);
        for (var i = 3; i < line.Count; i++)
        {
            if (line[i] == "loop")
                isCycle = true;
            else if (line[i] == "buried")
                isBuried = true;
            else if (line[i] == "travel")
                travel = line.NumberAt(++i);
            else if (line[i] == "mix")
                mix = line.NumberAt(++i);
            else
                throw line.Unknown("word", line[i]);
        }
    }

    /// <summary>Reads the lines of this clip, or of one that it is like, fitted to this clip's length.</summary>
    void ReadBody(List<ScriptLine> lines, int depth)
    {
        // Under 'like' this is the other clip's length, not duration. Nothing else of that heading
        // is read, so its loop, travel, mix and buried settings are not taken over.
        var length = lines[0].PositiveAt(2);
        foreach (var line in lines.Skip(1))
        {
            switch (line[0])
            {
                case "like" when depth == DeepestNesting:
                    throw line.Error($"'{line[1]}' is like itself");
                case "like":
                    ReadBody(rig.ClipLines.GetValueOrDefault(line[1]) ?? throw line.Unknown("clip", line[1]), depth + 1);
                    break;
                case "event":
                    var text = line.Count > 3 ? line[3] : "";
                    events.Add(new SkeletonEvent(TimeAt(line, 1, length), line[2], text, line.Count > 4 ? line.NumberAt(4) : 0));
                    break;
                case "step":
                    ReadStep(line);
                    break;
                default:
                    // The ease may be left out, in which case word 1 is already the first item.
                    var hasEase = Curve.TryParseEase(line[1], out var ease);
                    ReadItems(line, hasEase ? 2 : 1, TimeAt(line, 0, length), ease, 0);
                    break;
            }
        }
    }

    /// <summary>
    /// A key at 0.5 in a clip of 2 seconds lands at 0.25 in a clip of 1 second. Equal lengths skip
    /// the arithmetic, which could round the time.
    /// </summary>
    float TimeAt(ScriptLine line, int index, float length)
    {
        var time = line.TimeWithin(line[index], length);
        return length == duration ? time : time / length * duration;
    }

    void ReadStep(ScriptLine line)
    {
        var bone = rig.Bone(line, line[1]);
        // Converts world units a second into rig pixels a cycle. Travel and duration are this
        // clip's, so a step line taken over through 'like' gets a stride that fits the new speed.
        var step = Footstep.Read(line, rig.Stature, travel * Sprite.PixelsPerUnit / rig.Scale * duration);
        footwork[BoneData.Channel(bone, BoneProperty.X)] = time => step.At(time / duration).Offset.X;
        footwork[BoneData.Channel(bone, BoneProperty.Y)] = time => step.At(time / duration).Offset.Y;
        footwork[BoneData.Channel(bone, BoneProperty.Angle)] = time => step.At(time / duration).Angle;
    }

    void ReadItems(ScriptLine line, int first, float time, KeyEase ease, int depth)
    {
        foreach (var item in line.Words.Skip(first))
        {
            // Whatever is neither an assignment nor slot:picture must name a pose. The items on a
            // pose's line start at word 2 and take the time and ease of the key that named it.
            if (item.Contains('='))
                ReadValues(line, item, time, ease);
            else if (item.Split(':') is [var slot, var attachment])
                attachments.Add(new AttachmentKey(time, rig.Slot(line, slot), attachment));
            else if (depth == DeepestNesting)
                throw line.Error($"pose '{item}' contains itself");
            else
                ReadItems(rig.Poses.GetValueOrDefault(item) ?? throw line.Unknown("pose", item), 2, time, ease, depth + 1);
        }
    }

    void ReadValues(ScriptLine line, string item, float time, KeyEase ease)
    {
        foreach (var (channel, value) in PoseItem.Values(rig, line, item))
        {
            if (!curves.TryGetValue(channel, out var curve))
            {
                // Each curve starts from the rest value, so a bone first keyed at 0.5 has a key at
                // 0 to come from.
                curves[channel] = curve = new Curve();
                curve.Set(0, rig.RestValue(channel), KeyEase.Smooth);
            }

            // A relative item builds on what the curve holds so far, so the order of lines
            // matters.
            curve.Set(time, PoseItem.IsRelative(item) ? curve.KeyedOrFirst(time) + value : value, ease);
        }
    }

    ClipChannel BuildChannel(int channel)
    {
        var bone = channel / BoneData.PropertyCount;
        if (footwork.TryGetValue(channel, out var path))
            return new ClipChannel(rig.BoneName(bone), channel, path);

        var curve = curves[channel];
        var (length, loops) = (duration, isCycle);
        if (loops)
            curve.Close(length);

        // Footwork has returned above and does not lag. With a lag of 0.1 in a loop of 1 second,
        // time 0.05 reads the curve at 0.95, near the end of the round before.
        var lag = BoneData.PropertyOf(channel) == BoneProperty.Angle ? rig.Lags.GetValueOrDefault(bone) : 0;
        return new ClipChannel(rig.BoneName(bone), channel,
            time => curve.At(loops && time < lag ? time - lag + length : time - lag));
    }
}
