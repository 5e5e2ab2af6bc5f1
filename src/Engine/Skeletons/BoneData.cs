namespace Vividezi.Engine.Skeletons;

/// <summary>A bone as the rig defines it. Bones refer to earlier bones by index, or to <see cref="None"/>.</summary>
/// <param name="Frame">The bone whose angle this one's is measured from, which need not be the one that carries it.</param>
/// <param name="FrameShare">How much of that bone's angle is passed on.</param>
internal sealed record BoneData(string Name, int Parent, Vector2 Offset, int Frame, float FrameShare)
{
    public const int None = -1;
    public const int PropertyCount = (int)BoneProperty.Hold + 1;

    public Reach? Reach { get; init; }

    public Stretch? Stretch { get; init; }

    /// <summary>The place of a bone's property in a pose.</summary>
    public static int Channel(int bone, BoneProperty property) => bone * PropertyCount + (int)property;

    public static BoneProperty PropertyOf(int channel) => (BoneProperty)(channel % PropertyCount);

    /// <summary>The value at which a channel changes nothing.</summary>
    public static float NeutralValue(int channel) => PropertyOf(channel) < BoneProperty.Width ? 0 : 1;
}
