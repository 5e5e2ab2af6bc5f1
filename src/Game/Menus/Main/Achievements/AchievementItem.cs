/*
 * Builds one row of the achievement list and dresses it for its earned or unearned state. The
 * public Build looks up the achievement by name, makes a blank row with the private Build and
 * fills it through InitMessage. The row does not watch for changes, so the list has to be built
 * again to show a new unlock.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>One achievement in the list. Its medal is dull until it is earned.</summary>
public sealed class AchievementItem : Component
{
    /// <summary>
    /// AchievementPlane sizes its grid cells and its scroll area from these, so a change here
    /// carries over to the list.
    /// </summary>
    public const float Width = 756;
    public const float Height = 148;

    Image plateImg = null!;
    Image achievementIconImg = null!;
    Label achievementTitleTxt = null!;
    Label achievementDescriptionTxt = null!;
    SceneObject achievementCheckImg = null!;

    /// <summary>The row of the achievement with that name, as it stands now.</summary>
    public static SceneObject Build(string name)
    {
        // Loaded here as well, so that a row can be built without the caller having loaded the
        // data.
        AchievementsData.Load();
        var row = Build().Named(name).Ref(out AchievementItem item);
        // One name leads to everything: the entry in achievements, whose type names the picture,
        // the two texts ending in _TITLE and _DESCRIPTION, and the unlock state. The name must
        // therefore be a key of achievements.
        item.InitMessage(Art.Find($"ui/achievements/{AchievementsData.achievements[name].type}"),
            Localization.Get($"{name}_TITLE"), Localization.Get($"{name}_DESCRIPTION"), AchievementsData.IsUnlocked(name));
        return row;
    }

    static SceneObject Build()
    {
        var item = new AchievementItem();
        return Kit.Panel(nameof(AchievementItem), "panel-inset", Width, Height,
            Kit.Image("Image_AchievementIcon", "ui/achievements/locked", 128, 128).At(-298, 0).Ref(out item.achievementIconImg),
            Kit.Text("Text_AchievementTitle", "", TextStyles.InkLabel, 500, 44).Aligned(Anchor.Left).At(32, 38)
                .Ref(out item.achievementTitleTxt),
            Kit.Text("Text_AchievementDescription", "", TextStyles.InkBody.Sized(30).Colored(Palette.Umber), 500, 76)
                .Aligned(Anchor.TopLeft).At(32, -24).Ref(out item.achievementDescriptionTxt),
            Kit.Icon("Image_Recieved", "check", 72).At(324, 0).Ref(out item.achievementCheckImg)).Ref(out item.plateImg)
                .With(item);
    }

    public void InitMessage(Sprite? iconSprite, string tit, string des, bool isUnlocked)
    {
        // With no picture found, the icon keeps the one it has, which on a new row is the locked
        // picture.
        achievementIconImg.Sprite = iconSprite ?? achievementIconImg.Sprite;
        achievementIconImg.IsGrey = !isUnlocked;
        achievementTitleTxt.Text = tit;
        achievementDescriptionTxt.Text = des;
        achievementCheckImg.SetActive(isUnlocked);
        plateImg.SetPicture(isUnlocked ? "ui/kit/panel-parchment" : "ui/kit/panel-inset");
    }
}
