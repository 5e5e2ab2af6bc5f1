using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>Passes the events of the chest screen's animation on to the screen and the speakers.</summary>
public sealed class AnimationChestEvent(OpenLootBoxScreen openLootBoxScreen)
{
    const int Priority = 128;

    /// <summary>An event of this name plays the sound group of the same name.</summary>
    const string LandingSound = "BodyFall";

    public static void PlaySound(string sound) => SoundManager.PlayRandomSound(
        sound, Vector2.Zero, volumeModifier: 1, onlyIfOnScreen: false, Priority, SoundManager.MIXER_GROUP.DEFAULT);

    public void StartChestAnimation() => openLootBoxScreen.StartChestAnimation();

    public Animator ListenTo(Animator animator) => animator
        .On(nameof(StartChestAnimation), StartChestAnimation)
        .On(LandingSound, () => PlaySound(LandingSound));
}
