namespace Vividezi.Engine.Skeletons;

/// <summary>A place on a bone for one picture. Slots are drawn in the rig's order.</summary>
/// <param name="Shade">Brightness of the picture; far limbs are a little darker.</param>
internal sealed record SlotData(string Name, int Bone, string? Attachment, float Shade);
