/*
 * Builds the campaign window: a frame with one card for each save slot, and a second window that
 * asks for the difficulty. The plane is created first, so that Ref and the close handler can bind
 * to it, and is attached to the finished tree last. The two close buttons differ: the frame's pops
 * the whole window, while the other only hides the difficulty choice.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

public sealed partial class BattleCreatePlane
{
    [Template(UIResourceDefines.UIRelativePath + nameof(BattleCreatePlane))]
    static SceneObject Build()
    {
        var plane = new BattleCreatePlane();
        var slots = Kit.Box(Kit.WindowFrame, 1820, 980,
            Kit.Ribbon("Title", "Menu Campaign", Hue.Teal, 680).At(0, 410),
            Kit.CloseButton("Button_Close").At(-50, -80).OnClick(() => UIMainController.instance.Pop()));
        return Kit.Group(nameof(BattleCreatePlane),
            Kit.Dimmer(opacity: 0.88f),
            slots.With([.. Enumerable.Range(0, CampaignData.CAMPAIGN_SLOTS).Select(SlotBattleItem.Build)])
                .With(new PopIn()).With(new Upstaged()),
            Kit.Window("NewBattleDifficulty", "Difficulty Title", 1640, 760,
                Kit.Row(36,
                    Choice(0, "Button_Normal", "Normal", Hue.Teal),
                    Choice(1, "Button_Hard", "Hard", Hue.Gold),
                    Choice(2, "Button_CRAZY", "Insane", Hue.Crimson)).At(0, -22),
                Kit.CloseButton("Button_CloseCreateNewBattle").OnClick(plane.HideCreateNewBattlePlane))
                .Ref(out plane.createNewBattleLevelChoosePlane)).With(plane);
    }

    /// <summary>
    /// The number picks the picture and is what the new campaign begins with, so 0, 1 and 2 must
    /// keep matching the cases in SlotBattleItem.PictureOf.
    /// </summary>
    static SceneObject Choice(int difficulty, string name, string term, Hue hue) => Kit.Panel(name, "panel-parchment", 464, 540,
        Kit.Image("Picture", SlotBattleItem.PictureOf(difficulty), 432, 251).Dock(Anchor.Top, 0, -16),
        Kit.Ribbon("Name", term, hue, 450).At(0, -46),
        Kit.Label("Text_Note", $"Difficulty {term} Note", TextStyles.InkBody, 400, 140).At(0, -176))
        .Pressable()
        .OnClick(() => CreateNewBattleWithDifficulty(difficulty));
}
