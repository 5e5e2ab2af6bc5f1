namespace Vividezi.Shell;

/// <summary>Starts its object's source some seconds into the clip.</summary>
public sealed class AudioSourcePlaybackOffset : Component
{
    public float offset;

    protected override void OnStart() => Owner.Get<AudioSource>()?.Position = offset;
}
