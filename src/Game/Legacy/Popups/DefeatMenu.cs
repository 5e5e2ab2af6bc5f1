/*
 * Builds a hidden window in two variants, one to leave or retry and one for nights with a single
 * button, and chooses its text each time it is enabled. Both variants go through the private
 * Build, which ties the label to a fresh component; OnEnabled needs Level.instance to be set by
 * then.
 */
using Vividezi.Battle;
using Vividezi.Menus.Result;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The popup after a lost battle, with a word of advice or the winner's taunt.</summary>
public sealed class DefeatMenu : Component
{
    public const string RestartButton = "Button_TryAgain";

    Label description = null!;

    /// <summary>
    /// The lambda looks up Game.instance at the click, so the window can be built before there is
    /// one.
    /// </summary>
    internal static SceneObject Build() => Build(nameof(DefeatMenu), "Result Defeat",
        OldKit.Button("Button_Leave", "hud_leave", icon: "exit").OnClick(() => Game.instance.Quit()),
        OldKit.MainButton(RestartButton, "Result Try Again", icon: "restart").OnClick(SceneChange.ToBattle));

    /// <summary>The run is closed by now, so its one button only leads on to the end screen.</summary>
    internal static SceneObject BuildForNight() => Build("DododezOrizoDefeatMenu", "Result Overrun",
        OldKit.MainButton("Button_Leave", "Result Continue").OnClick(Game.GoMaininterfaceScenes));

    protected override void OnEnabled()
    {
        var level = Level.instance;
        // A taunt needs tournament mode, an opponent and at least one line in aiWon; if any of
        // these is missing, the level's tip is used.
        description.SetTerm(CampaignData.IsInTournamentMode() && level.personality is { aiWon.Length: > 0 } opponent
            ? CosmeticRng.Pick(opponent.aiWon)
            : level.tip);
    }

    static SceneObject Build(string name, string title, params ReadOnlySpan<SceneObject> buttons)
    {
        var menu = new DefeatMenu();
        return Kit.ParchmentWindow(name, title, 1000, 740,
            Kit.Image("Emblem", ResultKit.Pictures + "emblem-dark", 280, 250).At(0, 176),
            OldKit.Flourish().At(0, 26),
            Kit.Text("Text_Description", "", TextStyles.InkBody.Sized(38), 840, 170).At(0, -90).Ref(out menu.description),
            Kit.Row(30, buttons).At(0, -256)).With(menu).Hidden();
    }
}
