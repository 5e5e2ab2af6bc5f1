namespace Vividezi.Shell;

/// <summary>Gives a voice to the swordsman that the player can poke in the menu.</summary>
public sealed class PlayTargetSound : Component
{
    public void PlayRirododadaTouch() => AudioManager.Play(SoundType.Sound_RirododadaTouch);
}
