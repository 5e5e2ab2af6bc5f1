namespace Vividezi.Shell;

/// <summary>Plays a battle sound group each time its object is enabled, as a pooled effect is.</summary>
public sealed class PlayRandomSound : Component
{
    public string sound = "";

    protected override void OnEnabled() => SoundManager.PlayRandomSound(
        sound, Vector2.Zero, 1, onlyIfOnScreen: false, AudioSource.NeutralPriority, SoundManager.MIXER_GROUP.DEFAULT);
}
