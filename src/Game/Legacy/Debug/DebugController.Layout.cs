/*
 * Builds the developer's scene: a scrolling grid of level buttons on one board and a column of
 * tools on the other. Level buttons go through LoadLevel into a battle, while the campaign tools
 * change the saved slot and refresh the counter stored in campaignLevel. The back button and the
 * back key both return to the main menu.
 */
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class DebugController
{
    const float ToolWidth = 460;

    [Template(OldScenes.Folder + OldScenes.Debug)]
    static SceneObject Build()
    {
        var debug = new DebugController();
        // Three columns of 300 with two gaps of 12 take 924, which just fits the list's width of
        // 930.
        var levelContent = Kit.Grid(3, 300, 104, 12, [.. levelNames.Select(LevelButton)]);
        return OldKit.Scene(OldScenes.Debug, music: null,
                OldKit.Page(),
                OldKit.Title("Old Debug Title"),
                OldKit.BackButton().OnClick(BackToMainMenu),
                OldKit.Board("Levels", 1060, 780,
                    Kit.Label("Heading", "Old Debug Levels", TextStyles.InkHeading, 800, 60).At(0, 310),
                    Kit.VerticalScroll("LevelList", 930, 590, levelContent).At(0, -40)).At(-300, -40),
                OldKit.Board("Tools", 580, 780,
                    Kit.Row(50,
                        OldKit.Counter("CampaignLevel", "flag", 150).Ref(out debug.campaignLevel),
                        GemsDisplay.Build())
                        .At(14, 300),
                    Kit.Column(12,
                        Tool("Button_NextLevel", "Old Debug Next Level", "next", debug.NextLevel),
                        Tool("Button_ResetCampaign", "Old Debug Reset", "trash", debug.ResetCampaign),
                        Tool("Button_TestGamer", "Old Debug Duel", "trophy", TestGamerPersonality),
                        GemButton("Button_AddGems", GemGift, AddGems),
                        GemButton("Button_HackGems", HackGems.Fortune, () => HackGems.Give())).At(0, -50)).At(540, -40))
            .With(debug).With(new BackKey(BackToMainMenu));
    }

    /// <summary>
    /// The term is null because the level's name is shown as it is.
    /// </summary>
    static SceneObject LevelButton(string name) =>
        OldKit.Button($"Button_{name}", null, 300).Reading(name).OnClick(() => LoadLevel(name));

    static SceneObject Tool(string name, string? term, string icon, Action use) =>
        OldKit.Button(name, term, ToolWidth, icon: icon).OnClick(use);

    /// <summary>
    /// The label comes from the amount, so it must match what give grants: GemGift shows "+200" and
    /// Fortune "+10000". Outside development the button stays visible but cannot be pressed.
    /// </summary>
    static SceneObject GemButton(string name, int amount, Action give) =>
        Tool(name, null, "gem", give).Reading($"+{amount}").Set<Button>(button => button.Interactable = App.IsDev);
}
