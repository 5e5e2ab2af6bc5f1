/*
 * Shows one unlocked achievement as a toast for four seconds. The template builds it with an empty
 * picture and title, and ShowAchievenmentUnlockedItem must be called to fill them and start the
 * countdown. When that ends, the toast destroys itself and calls the message plane, if there is
 * one, to carry on with unlocked achievements.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

/// <summary>The toast that announces one achievement.</summary>
public sealed class AchievementUnlocked : Component
{
    public const string TemplatePath = "1New/AchievementUnlocked";

    const float Seconds = 4;

    Image achievementUnlockedIconImg = null!;
    Label achievementUnlockedTxt = null!;

    public void ShowAchievenmentUnlockedItem(AchievementsData.AchievementType achievement)
    {
        // Picture and title are both looked up by the enum member's name, so renaming a member
        // means renaming its picture and its text term too.
        achievementUnlockedIconImg.SetPicture($"ui/achievements/{achievement}");
        achievementUnlockedTxt.SetTerm($"{achievement}_TITLE");
        this.DelayTimeCallback(Seconds, FinishPlayingAchievement);
    }

    /// <summary>
    /// Called by the animator through an event registered under this method's name; a rename here
    /// changes the event's name as well, and the animation must match it.
    /// </summary>
    static void PlayAchievementUnlockedSound() => AudioManager.Play(SoundType.Sound_Unlock_Achievement);

    void FinishPlayingAchievement()
    {
        Owner.Destroy();
        MessageTipsPlane.instance.OrNull()?.ShowUnlockedAchievement();
    }

    [Template(TemplatePath)]
    static SceneObject Build()
    {
        var toast = new AchievementUnlocked();
        return Kit.Box(nameof(AchievementUnlocked), 0, 0,
                Kit.Panel("Plate", "plate", 680, 140,
                    Kit.Label("Text_Heading", "Achievement Toast", TextStyles.Small.Colored(Palette.PaleGold), 480, 36)
                        .At(60, 30),
                    Kit.Text("Text_Achievement", "", TextStyles.Button, 480, 58).At(60, -16)
                        .Ref(out toast.achievementUnlockedTxt),
                    Kit.Box("Medal", 170, 170,
                        Kit.Radiance("Radiance", Palette.PaleGold, 300),
                        Kit.Image("Image_Achievement", null, 170, 170).Ref(out toast.achievementUnlockedIconImg)).At(-280, 0),
                    Kit.Particles("Sparks", "StarBurst").At(-280, 0).Hidden()))
            .With(new Animator("achievement-toast").On(nameof(PlayAchievementUnlockedSound), PlayAchievementUnlockedSound))
            .With(toast);
    }
}
