namespace Vividezi.Modes.Scripted;

/// <summary>The file of the ambush level.</summary>
public sealed record AmbushLevelData : SunsetLevelData
{
    /// <summary>The music of the lesson.</summary>
    public required string beginingAudioLoop { get; init; }
}
