namespace Vividezi.Engine.Skeletons;

/// <summary>From this time on, and for as long as it plays, a clip shows another picture in a slot.</summary>
internal readonly record struct AttachmentKey(float Time, int Slot, string Attachment)
{
    public const string Nothing = "-";
    public const string SlotsOwn = "*";
}
