/*
 * Builds the new chest note and shows it for a few seconds. ShowRewardTipsInSettlement switches
 * the note on, starts its animation and sets a delay that switches it off again. The sound comes
 * from the animator, which calls PlayGetFreeBoxSound by name, so renaming that method means
 * changing the event name in the animation as well.
 */
using Vividezi.Battle.Display;
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

/// <summary>The note that the stars have added up to a chest.</summary>
public sealed class RewardBoxTips : Component
{
    const float Seconds = 3;

    public static SceneObject Build() => Kit.Box("RewardBoxTips", 0, 0,
            Kit.Box("Note", 0, 0,
                Kit.Panel("Plate", "plate", 760, 170,
                    Kit.Label("Text_Heading", "Result New Chest", TextStyles.Heading.Sized(50), 490, 64).At(100, 28),
                    Kit.Label("Text_Hint", "Result New Chest Hint", TextStyles.Body, 490, 48).At(100, -30)),
                Kit.Box("Chest", 0, 0,
                    Kit.Radiance("Radiance", Palette.PaleGold, 480),
                    Kit.Image("Image_Chest", "ui/chest/closed", 300, 300),
                    Kit.Particles("Twinkle", "Twinkle").With(new GUIEffectsScale(0.6f))).At(-270, 20)))
        .With(new Animator("result-prizes").On(nameof(PlayGetFreeBoxSound), PlayGetFreeBoxSound))
        .With(new RewardBoxTips());

    public void ShowRewardTipsInSettlement()
    {
        // The note is made active before its animation and delay are started on it.
        Owner.SetActive(true);
        Owner.Require<Animator>().Play("RewardChestSettlementMove");
        this.DelayTimeCallback(Seconds, () => Owner.SetActive(false));
    }

    static void PlayGetFreeBoxSound() => AudioManager.Play(SoundType.Sound_GetFreeChest);
}
