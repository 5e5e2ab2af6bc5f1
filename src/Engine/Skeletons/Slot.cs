namespace Vividezi.Engine.Skeletons;

/// <summary>A slot of one figure, and what it holds.</summary>
public sealed class Slot
{
    readonly Skeleton skeleton;
    string? attachment;
    string? pictureName;
    Sprite? picture;

    internal Slot(Skeleton skeleton, SlotData data)
    {
        this.skeleton = skeleton;
        Data = data;
        attachment = data.Attachment;
    }

    public string Name => Data.Name;

    /// <summary>A name of the rig or the path of a picture; null when the slot is empty.</summary>
    /// <exception cref="SkeletonException">There is no such picture. The slot is left as it was.</exception>
    public string? Attachment
    {
        get => attachment;
        set => attachment = value is null || skeleton.Skin.Has(value)
            ? value
            : throw new SkeletonException($"The rig '{skeleton.Data.Name}' has no attachment '{value}' for slot '{Name}'.");
    }

    internal SlotData Data { get; }

    /// <summary>What the playing clips ask for in place of the attachment.</summary>
    internal string Keyed { get; set; } = AttachmentKey.SlotsOwn;

    internal Sprite? Picture
    {
        get
        {
            var name = Keyed == AttachmentKey.SlotsOwn ? attachment : Keyed;
            if (!ReferenceEquals(name, pictureName))
            {
                pictureName = name;
                picture = name is null or AttachmentKey.Nothing ? null : skeleton.Skin.Picture(name);
            }

            return picture;
        }
    }

    internal void SetToSetupPose() => attachment = Data.Attachment;

    internal void ForgetPicture() => (pictureName, picture) = (null, null);
}
