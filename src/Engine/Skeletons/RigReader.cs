/*
 * Parses the lines of a rig and its included files into the bones, slots, skins and clips of a
 * SkeletonData. Include hands unindented lines to Define, which acts on them at once, and stores
 * indented ones under the open clip. ClipReader builds the clips after the last line, so they can
 * use poses and clips defined further down. Bones and slots must exist before a line outside a
 * clip or pose refers to them, and their order is the order of posing and drawing.
 */
namespace Vividezi.Engine.Skeletons;

/// <summary>Reads the rig format that content/skeletons/README.md describes.</summary>
internal sealed class RigReader(Func<string, IEnumerable<ScriptLine>> linesOf)
{
    readonly OrderedDictionary<string, BoneData> bones = [];
    readonly OrderedDictionary<string, SlotData> slots = [];
    readonly OrderedDictionary<string, SkeletonSkin> skins = [];
    readonly Dictionary<string, string> aliases = [];
    readonly HashSet<string> includedFiles = [];

    /// <summary>What channels hold, where it is not the neutral value, while no clip animates them.</summary>
    readonly Dictionary<int, float> restValues = [];

    /// <summary>
    /// The list that takes indented lines. A 'clip' line sets it, and each unindented line clears
    /// it first, so stray indented lines throw instead of joining an older clip.
    /// </summary>
    List<ScriptLine>? openClip;
    Vector2 size;

    /// <summary>Each clip's heading followed by its lines.</summary>
    public OrderedDictionary<string, List<ScriptLine>> ClipLines { get; } = [];

    /// <summary>
    /// Kept as unread lines. Bone names and numbers in a pose are checked only when a clip that is
    /// being built uses it.
    /// </summary>
    public Dictionary<string, ScriptLine> Poses { get; } = [];

    /// <summary>
    /// Holds bone indexes, which stay valid because bones are never removed or moved.
    /// </summary>
    public Dictionary<string, int[]> Chains { get; } = [];

    /// <summary>Seconds by which a bone's swing trails the rest of every clip.</summary>
    public Dictionary<int, float> Lags { get; } = [];

    public float Scale { get; private set; } = 1;

    /// <summary>The factor on every distance in the clips, which lets figures of different builds share them.</summary>
    public float Stature { get; private set; } = 1;

    public float Mix { get; private set; }

    public SkeletonData Read(string name)
    {
        Include(name);
        if (skins.Count == 0)
            throw new ContentException(name, "a rig needs a skin");

        // A name that starts with '_' marks a clip that is not built itself but can still be named
        // by 'like'. The query runs while Clips is filled below, with a new ClipReader for each
        // clip.
        var clips = ClipLines.Keys.Where(clip => !clip.StartsWith('_')).Select(clip => new ClipReader(this).Read(clip));
        return new SkeletonData
        {
            Name = name,
            Scale = Scale,
            Size = size,
            Bones = [.. bones.Values],
            Slots = [.. slots.Values],
            RestPose = [.. Enumerable.Range(0, bones.Count * BoneData.PropertyCount).Select(RestValue)],
            Skins = skins,
            Clips = new(clips.Select(clip => KeyValuePair.Create(clip.Name, clip))),
        };
    }

    public int Bone(ScriptLine line, string name) => bones.IndexOf(name) is >= 0 and var i ? i : throw line.Unknown("bone", name);

    public int Slot(ScriptLine line, string name) => slots.IndexOf(name) is >= 0 and var i ? i : throw line.Unknown("slot", name);

    public float RestValue(int channel) => restValues.GetValueOrDefault(channel, BoneData.NeutralValue(channel));

    public string BoneName(int index) => bones.GetAt(index).Key;

    void Include(string file)
    {
        // The file is marked before it is read, so files that include each other come to an end,
        // and one that is included twice is read once.
        if (!includedFiles.Add(file))
            return;

        foreach (var line in linesOf(file))
        {
            if (line.IsIndented)
                (openClip ?? throw line.Error("an indented line belongs under a clip")).Add(line);
            else
                Define(line);
        }
    }

    void Define(ScriptLine line)
    {
        openClip = null;
        switch (line[0])
        {
            case "include":
                Include(line[1]);
                break;
            case "scale":
                Scale = line.PositiveAt(1);
                break;
            case "stature":
                Stature = line.PositiveAt(1);
                break;
            case "size":
                size = new Vector2(line.PositiveAt(1), line.PositiveAt(2));
                break;
            case "mix":
                Mix = line.NumberAt(1);
                break;
            case "bone":
                DefineBone(line);
                break;
            case "move":
                Change(line, bone => bone with { Offset = new Vector2(line.NumberAt(2), line.NumberAt(3)) });
                break;
            case "reach":
                Change(line, bone => bone with { Reach = ReadReach(line) });
                break;
            case "stretch":
                Change(line, bone => bone with { Stretch = new Stretch(EarlierBone(line, line[2]), line.PositiveAt(3)) });
                break;
            case "lag":
                Lags[Bone(line, line[1])] = line.NumberAt(2);
                break;
            case "chain":
                Chains[line[1]] = [.. line.Words.Skip(2).Select(name => Bone(line, name))];
                break;
            case "slot":
                var shade = line.Count > 4 ? line.NumberAt(4) : 1;
                // A second line for a known slot replaces its data but keeps its place in the
                // drawing order.
                slots[line[1]] = new SlotData(line[1], Bone(line, line[2]), Attachment(line[3]), shade);
                break;
            case "before":
                MoveSlot(line);
                break;
            case "rest":
                // Distances are multiplied by the Stature known at this line, so a 'stature' line
                // must come earlier to count here. Clips use the final one.
                foreach (var (channel, value) in line.Words.Skip(1).SelectMany(item => PoseItem.Values(this, line, item)))
                    restValues[channel] = value;
                break;
            case "wear":
                slots[line[1]] = slots.GetAt(Slot(line, line[1])).Value with { Attachment = Attachment(line[2]) };
                break;
            case "skin":
                skins[line[1]] = new SkeletonSkin(line[2], aliases);
                break;
            case "alias":
                aliases[line[1]] = line[2];
                break;
            case "pose":
                Poses[line[1]] = line;
                break;
            case "clip":
                // The heading becomes entry 0, where ClipReader looks for the length. A later clip
                // of the same name replaces all lines of the earlier one.
                ClipLines[line[1]] = openClip = [line];
                break;
            default:
                throw line.Unknown("word", line[0]);
        }
    }

    static string? Attachment(string word) => word == AttachmentKey.Nothing ? null : word;

    /// <summary>
    /// The words are name, parent, x and y, then optionally 'turns', a frame bone and a share.
    /// Without 'turns' the parent's whole angle is passed on. With a share of 0.5, a frame bone at
    /// 30 degrees adds 15.
    /// </summary>
    void DefineBone(ScriptLine line)
    {
        if (line.Count > 5 && line[5] != "turns")
            throw line.Unknown("word", line[5]);

        var parent = line[2] == "-" ? BoneData.None : EarlierBone(line, line[2]);
        var frame = line.Count > 5 ? EarlierBone(line, line[6]) : parent;
        var offset = new Vector2(line.NumberAt(3), line.NumberAt(4));
        bones[line[1]] = new BoneData(line[1], parent, offset, frame, line.Count > 7 ? line.NumberAt(7) : 1);
    }

    void MoveSlot(ScriptLine line)
    {
        var slot = slots.GetAt(Slot(line, line[1])).Value;
        slots.Remove(slot.Name);
        // The index is looked up after the removal, which may have shifted it. To put a before c
        // in a, b, c, the removal leaves c at 1, and inserting there gives b, a, c; the old index
        // 2 would give b, c, a.
        slots.Insert(Slot(line, line[2]), slot.Name, slot);
    }

    /// <summary>
    /// The target must come before the upper bone, because BendLimb uses its position and angle
    /// when the upper bone is posed.
    /// </summary>
    Reach ReadReach(ScriptLine line) => new(Bone(line, line[2]), Bone(line, line[3]), EarlierBone(line, line[4]), line[5] switch
    {
        "knee" => 1,
        "elbow" => -1,
        _ => throw line.Unknown("joint", line[5]),
    });

    /// <summary>
    /// Assigning to an existing key keeps its place, so indexes that other bones, slots and chains
    /// hold still fit.
    /// </summary>
    void Change(ScriptLine line, Func<BoneData, BoneData> change) =>
        bones[line[1]] = change(bones.GetAt(Bone(line, line[1])).Value);

    /// <summary>Bones are posed in order, so the line's bone can only depend on one that comes before it.</summary>
    int EarlierBone(ScriptLine line, string name)
    {
        var index = Bone(line, name);
        var own = bones.IndexOf(line[1]);
        // A bone that is only now being defined has no index, so any known bone will do. For a
        // bone at index 2, those at 0 and 1 pass, while the bone itself and later ones throw.
        return own < 0 || index < own ? index : throw line.Error($"'{name}' must be defined before '{line[1]}'");
    }
}
