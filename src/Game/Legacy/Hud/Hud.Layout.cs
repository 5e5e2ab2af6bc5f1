/*
 * Lays out the older battle screen and fills the fields that the rest of the class works with.
 * BuildScene makes the Hud first and calls Build on it, so that each Ref can store a part in that
 * same instance, and the component is attached to the finished canvas at the end. The read-outs,
 * build buttons, stances and card bar sit in the Controls group under one FadeGroup, while the
 * popups and the skip button are its siblings and do not fade with it.
 */
using Vividezi.Battle;
using Vividezi.Modes.Endless;
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class Hud
{
    [Template(OldScenes.Folder + OldScenes.Game)]
    static SceneObject BuildScene() => Game.BuildScene(new Hud().Build());

    /// <summary>
    /// The caption takes its name from the counter, so Counter("Gold", ...) holds a label named
    /// Text_Gold. Build looks the label up by that name, and the two must change together.
    /// </summary>
    static SceneObject Counter(string name, string icon) =>
        WithAlarm(OldKit.Counter(name, icon, 180).Rename(Kit.Caption, $"Text_{name}"));

    /// <summary>
    /// The name serves as caption and as part of the object's name. The handler gets true when the
    /// stance is switched on and false when it is switched off.
    /// </summary>
    static SceneObject Stance(string name, string icon, Action<bool> changed, bool isOn = false) =>
        Kit.Box($"Toggle_{name}", 132, 118,
            Kit.Panel("Off", "button-parchment-normal", 132, 118,
                Kit.Label(Kit.Caption, name, TextStyles.InkLabel.Sized(24), 104, 34).At(0, -26)),
            Kit.Panel("On", "button-crimson-hover", 132, 118,
                Kit.Label(Kit.Caption, name, TextStyles.Small.Sized(24), 104, 34).At(0, -26)),
            Kit.Icon(Kit.IconPart, icon, 64).At(0, 18))
        .Toggling("On", "Off", isOn)
        .Set<Toggle>(toggle => toggle.Changed += changed);

    /// <summary>
    /// The order within a chain matters where a part is renamed: the night counter's label is
    /// fetched under Kit.Caption before it becomes Text_Night, while the gold and population labels
    /// are fetched under the new names that Counter has already given them.
    /// </summary>
    SceneObject Build() => Kit.Canvas(nameof(Hud), CanvasOrder.Screen,
        Kit.Group("Controls",
            OldKit.Board("Treasury", 480, 124,
                    Counter("Gold", "gold").At(-104, 2).Ref("Text_Gold", out gold).Ref(out diamondNotEnoughAnimator),
                    Counter("Population", "population").At(120, 2)
                        .Ref("Text_Population", out population).Ref(out populationEnoughAnimator))
                .Dock(Anchor.TopLeft, 12, -10).Blocking(),
            OldKit.Counter("Night", "moon", 240).Set<Image>(plate => plate.SetPicture("ui/kit/panel-parchment"))
                .Dock(Anchor.TopLeft, 50, -146).Hidden()
                .Ref(Kit.Caption, out zombieModeSuvivalDaysTxt).Rename(Kit.Caption, "Text_Night"),
            BuildButtons().Dock(Anchor.Top, 0, -10),
            Kit.IconButton("Button_Pause", "pause", Hue.Crimson).Dock(Anchor.TopRight, -16, -12).OnClick(Pause),
            DifficultyDisplay.Build().Dock(Anchor.TopRight, -136, -26),
            BuildSteering(),
            DododezOrizoAlertManager.Build().Dock(Anchor.TopRight, -20, -140),
            Stances().Dock(Anchor.BottomRight, -12, 10),
            HudInventory.Build().Dock(Anchor.BottomLeft, 12, 10).Ref(out inventory))
            .With(controls = new FadeGroup()),
        OldKit.Button("Button_SkipTutorial", "hud_skip", 220, 88, icon: "fast-forward")
            .Dock(Anchor.TopRight, -16, -124).Hidden().Ref(out skipTutorialBtn),
        BuildGuidance(),
        StartOfGameScroll.Build().Ref(out startOfGameScroll),
        PauseMenu.Build().Ref(out pauseMenu),
        WinMenu.Build(ContinueAfterWin).Ref(out winScreen),
        DefeatMenu.Build().Ref(out defeatScreen).Ref(DefeatMenu.RestartButton, out restartButton),
        DefeatMenu.BuildForNight().Ref(out dododezOrizoDefeatScreen),
        UnitUnlocked.Build().Ref(out unitUnlockedMenu)).With(this);

    /// <summary>
    /// Exclusive ties the three toggles together, so choosing one switches off the one before it.
    /// Just one of them may be built with isOn, here Defend.
    /// </summary>
    SceneObject Stances() => Kit.Row(-6,
            Stance("Garrison", "garrison", Garrison).Ref(out garrisonTog),
            Stance("Defend", "defend", Defend, isOn: true).Ref(out defendTog),
            Stance("Attack", "attack", Attack).Ref(out attackTog))
        .Named("Stances").Backed("window-parchment", new Insets(24, 20, 24, 24)).Blocking().Exclusive();

    SceneObject BuildButtons()
    {
        // The order is that of the buttons on screen, and OnStart also finds a card by its index
        // here: RirododadaButton is 1, the second entry. A card put in before it would receive the
        // wrong portrait.
        unitBuildButtons.AddRange(
            HudUnitButton.Build("Miner", Unit.Type.MINER, "miner", BuildMiner),
            HudUnitButton.Build("Rirododada", Unit.Type.RIRODODADA, "swordsman", BuildRirododada),
            HudUnitButton.Build("Archer", Unit.Type.ARCHER, "archer", BuildArcher),
            HudUnitButton.Build("Vezozize", Unit.Type.VEZOZIZE, "spearman", BuildVezozize),
            HudUnitButton.Build("Zevirove", Unit.Type.ZEVIROVE, "wizard", BuildZevirove),
            HudUnitButton.Build("Giant", Unit.Type.GIANT, "giant", BuildGiant));
        // Follows the filling of unitBuildButtons, so that a button and its card have the same
        // index in both lists. Build must run once per Hud, as a second run would add the cards
        // again.
        buildButtons.AddRange(unitBuildButtons.Select(card => card.Owner.Require<Button>()));
        return Kit.Row(10, [.. unitBuildButtons.Select(card => card.Owner)])
            .Named("BuildButtons").Backed("window-parchment", new Insets(30, 26, 30, 28)).Blocking();
    }
}
