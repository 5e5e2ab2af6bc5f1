namespace Vividezi.Engine.Skeletons;

/// <summary>From this time on a clip shows another picture in a slot. The slot's own attachment is back when the clip ends.</summary>
internal readonly record struct AttachmentKey(float Time, int Slot, string Attachment)
{
    public const string Nothing = "-";
    public const string SlotsOwn = "*";
}
