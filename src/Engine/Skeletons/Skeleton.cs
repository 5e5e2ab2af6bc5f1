namespace Vividezi.Engine.Skeletons;

/// <summary>One figure of a rig: what it wears and what it plays. Its pose is worked out only when somebody looks.</summary>
public sealed partial class Skeleton
{
    readonly Bone[] bones;
    readonly Slot[] slots;

    /// <summary>Makes a figure in the named skin, or else in the rig's first.</summary>
    public Skeleton(SkeletonData data, string? skin = null)
    {
        Data = data;
        State = new AnimationState(data);
        Skin = skin is null ? data.Skins.GetAt(0).Value : RequireSkin(skin);
        bones = [.. data.Bones.Select(bone => new Bone(bone))];
        slots = [.. data.Slots.Select(slot => new Slot(this, slot))];
        pose = new float[data.RestPose.Length];
    }

    public SkeletonData Data { get; }

    public AnimationState State { get; }

    /// <summary>Whether the figure faces left.</summary>
    public bool FlipX { get; set; }

    internal SkeletonSkin Skin { get; private set; }

    public void SetSkin(string name)
    {
        Skin = RequireSkin(name);
        foreach (var slot in slots)
            slot.ForgetPicture();
    }

    /// <summary>Undoes all that code has done to the bones and slots.</summary>
    public void SetToSetupPose()
    {
        foreach (var bone in bones)
            bone.PosedRotation = null;

        SetSlotsToSetupPose();
    }

    public void SetSlotsToSetupPose()
    {
        foreach (var slot in slots)
            slot.SetToSetupPose();
    }

    public void SetAttachment(string slot, string? attachment) =>
        (FindSlot(slot) ?? throw Missing("slot", slot)).Attachment = attachment;

    public Slot? FindSlot(string name)
    {
        foreach (var slot in slots)
        {
            if (slot.Name == name)
                return slot;
        }

        return null;
    }

    public Bone? FindBone(string name)
    {
        foreach (var bone in bones)
        {
            if (bone.Name == name)
                return bone;
        }

        return null;
    }

    SkeletonSkin RequireSkin(string name) => Data.Skins.TryGetValue(name, out var skin) ? skin : throw Missing("skin", name);

    SkeletonException Missing(string what, string name) => new($"The rig '{Data.Name}' has no {what} '{name}'.");
}
