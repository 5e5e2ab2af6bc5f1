/*
 * Shows the achievements in a window with a bar for the share earned. Each time it is enabled,
 * LoadAchievementData throws the old rows away, builds one per name in AchievementType and counts
 * the earned ones, so the window needs no notice of unlocks made while it was closed.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The list of all achievements, with a mark on those that are earned.</summary>
public sealed class AchievementPlane : UIBaseWindow
{
    SceneObject achieveItemParent = null!;
    ScrollView list = null!;
    Image progressImg = null!;
    Label progressTxt = null!;

    public void LoadAchievementData()
    {
        // Works on a copy, since destroying a row changes the children being walked. Hiding it
        // first keeps old rows from showing beside the new ones.
        foreach (var item in achieveItemParent.Children.ToArray())
            item.Hidden().Destroy();

        AchievementsData.Load();
        // The names of the enum double as keys of the achievement data, so each member needs an
        // entry there.
        var names = Enum.GetNames<AchievementsData.AchievementType>();
        foreach (var name in names)
            achieveItemParent.With(AchievementItem.Build(name));

        var earned = names.Count(AchievementsData.IsUnlocked);
        // The cast forces a division of floats: 3 earned of 12 gives 0.25, where whole numbers
        // would give 0.
        progressImg.FillAmount = (float)earned / names.Length;
        progressTxt.SetTerm("Achievements Earned", earned, names.Length);
        // Returns to the top, since the list may have been left scrolled down.
        list.NormalizedPosition = Anchor.TopLeft;
    }

    protected override void OnEnabled() => LoadAchievementData();

    [Template(UIResourceDefines.UIRelativePath + nameof(UIType.AchievementPlane))]
    static SceneObject Build()
    {
        var plane = new AchievementPlane();
        // Two columns of 756 with a gap of 10 make 1522, the width given to the scroll area below.
        var items = Kit.Grid(2, AchievementItem.Width, AchievementItem.Height, 10).Named("AchievementItemParentContent");
        return Kit.Window(nameof(AchievementPlane), "Menu Achievements", 1680, 960,
            Kit.Bar("Progress", Hue.Gold, 900, 52).At(0, 346).Ref(Kit.BarFill, out plane.progressImg).With(
                Kit.Icon(Kit.IconPart, "medal", 84).Pin(Anchor.Left),
                Kit.Text("Text_Progress", "", TextStyles.Label.Sized(32), 700, 44).Ref(out plane.progressTxt)),
            Kit.VerticalScroll("List", 2 * AchievementItem.Width + 10, 716, items.Ref(out plane.achieveItemParent))
                .At(-12, -60).Ref(out plane.list),
            Kit.CloseButton("Button_Home").OnClick(MenuExits.CloseWindow)).BelowCounter().With(plane);
    }
}
