namespace Vividezi.Battle.Display;

/// <summary>Puts fixed attachments on its figure; of two entries for one slot the later wins.</summary>
public sealed class SkeletonSlots(params SkeletonSlots.SlotSettings[] skeletonSlots) : Component
{
    public readonly record struct SlotSettings(string slot, string attachment);

    protected override void OnStart()
    {
        var skeleton = Owner.Require<SkeletonRenderer>().Skeleton;
        foreach (var (slot, attachment) in skeletonSlots)
            skeleton.SetAttachment(slot, attachment);
    }
}
