/*
 * Presents the level's title, story and goal before the battle, with the time scale at 0. Load
 * fills the labels from Level.instance, which must exist by then, and sounds the scroll, but does
 * not itself make the hidden window active. The start button calls Close, which hides it and
 * leaves the rest to DelayedStartGame.
 */
using Vividezi.Battle;
using Vividezi.Modes.Endless;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The scroll that tells a level's story and goal while the battle waits behind it.</summary>
public sealed class StartOfGameScroll : Component
{
    const int LowPriority = 128;

    Label title = null!;
    Label description = null!;
    Label objective = null!;
    SceneObject dododezOrizOurvivorsDisplay = null!;

    public void Load()
    {
        var level = Level.instance;
        bool isNight = level.GetGameType() == Level.GAME_TYPE.DODODEZ_ORIZO;
        dododezOrizOurvivorsDisplay.SetActive(isNight);
        title.SetTerm(level.title);
        description.SetTerm(level.description);
        // At night the survivors' display shares the column with the story, so the text gives up
        // 140 of its 250 height.
        description.Owner.Sized(960, isNight ? 110 : 250);
        objective.SetTerm(level.toWin);
        SoundManager.PlayAtCamera("ScrollOpen", 1, LowPriority, SoundManager.MIXER_GROUP.DEFAULT);
    }

    public void Close()
    {
        Owner.SetActive(false);
        Game.instance.DelayedStartGame();
    }

    internal static SceneObject Build()
    {
        var scroll = new StartOfGameScroll();
        // Built without a title; the caption is found by its path at the end, and Load sets its
        // term.
        return Kit.ParchmentWindow(nameof(StartOfGameScroll), title: null, 1140, 740,
                Kit.Column(14,
                    Kit.Text("Text_Description", "", TextStyles.InkBody.Sized(40), 960, 250).Ref(out scroll.description),
                    DododezOrizOurvivorsDisplay.Build().Hidden().Ref(out scroll.dododezOrizOurvivorsDisplay),
                    OldKit.Flourish(),
                    Kit.Panel("Goal", "panel-inset", 900, 104,
                        Kit.Icon(Kit.IconPart, "flag").Dock(Anchor.Left, 24),
                        Kit.Text("Text_Goal", "", TextStyles.InkLabel, 760, 84).Dock(Anchor.Right, -24).Aligned(Anchor.Left)
                            .Ref(out scroll.objective))).At(0, 58),
                OldKit.MainButton("Button_Start", "hud_start", 400, 112, icon: "attack").At(0, -256).OnClick(scroll.Close))
            .Ref("Title/Caption", out scroll.title).With(scroll).Hidden();
    }

    /// <summary>
    /// Nothing in this class sets the scale back to 1; Close only hides the scroll and calls
    /// DelayedStartGame.
    /// </summary>
    protected override void OnStart() => Time.Scale = 0;
}
