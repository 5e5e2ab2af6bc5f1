/*
 * Builds the chest of the opening screen and answers the named events of its animation. Build
 * makes the component first, so that the two shaking events can capture it, and then hangs the
 * looping sound, its player, the animator, the event table and the component on one group. Once
 * the animation plays, its events do the rest: some play sounds, and StartShowLoot reaches through
 * ShopBoxPlane to the panel that reveals the prizes.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

/// <summary>The chest that drops, rattles and bursts open, and what the events of its animation set off.</summary>
public sealed class ChestOpenAnimation : Component
{
    const float ChestSize = 520;
    const float FloorY = -372;

    /// <summary>How far the middle of the chest's pictures lies above its feet.</summary>
    const float ChestMiddle = 196;

    AudioSoucePlayer chestShakedAudio = null!;

    public static SceneObject Build()
    {
        var chest = new ChestOpenAnimation { chestShakedAudio = new AudioSoucePlayer() };
        // The text is what links an event to its handler. Where nameof is used, renaming the
        // method also renames the event that it answers.
        var actions = new AnimationActions
        {
            events =
            [
                new(nameof(PlayChestInSoundSound), PlayChestInSoundSound),
                new("StartShaking", () => chest.PlayAndStopChestShakeSound(1)),
                new("StopShaking", () => chest.PlayAndStopChestShakeSound(0)),
                new(nameof(PlayChestOpenSound), PlayChestOpenSound),
                new(nameof(StartShowLoot), StartShowLoot),
            ],
        };

        // The chest's box stands at its feet and its pictures are raised by ChestMiddle, so their
        // middle lies at -372 + 196 = -176, where the radiance and the burst are centred too.
        return Kit.Group("ChestAnimation",
                Kit.Radiance("Radiance", Palette.Gold.WithAlpha(0.42f), 1900).At(0, FloorY + ChestMiddle),
                Kit.Image("Glow", "ui/kit/glow", 900, 900).Tinted(Palette.PaleGold).At(0, FloorY + 150),
                Kit.Box("Chest", 0, 0,
                    Kit.Image("Closed", "ui/chest/closed", ChestSize, ChestSize).At(0, ChestMiddle),
                    Kit.Image("Open", "ui/chest/open", ChestSize, ChestSize).At(0, ChestMiddle)).At(0, FloorY),
                Kit.Particles("Dust", "ChestDust").At(0, FloorY + 20),
                Kit.Particles("Burst", "ChestBurst").At(0, FloorY + ChestMiddle),
                Kit.Fill("Flash", Palette.Cream))
            .With(new AudioSource { Clip = AudioClip.Get("scene/ChestShake"), Loop = true })
            .With(chest.chestShakedAudio)
            .With(new Animator("chest-opening"))
            .With(actions)
            .With(chest);
    }

    static void PlayChestInSoundSound() => AudioManager.Play(SoundType.Sound_ChestIn);

    static void PlayChestOpenSound() => AudioManager.Play(SoundType.Sound_ChestOpened);

    static void StartShowLoot() => ShopBoxPlane.instance.OrNull()?.ChestPanel.StartShowLootReward();

    /// <summary>
    /// Only 1 starts the rattle; any other number stops it.
    /// </summary>
    void PlayAndStopChestShakeSound(int isPlay)
    {
        if (isPlay == 1)
            chestShakedAudio.PlayAudioSource();
        else
            chestShakedAudio.StopAudioSource();
    }
}
