/*
 * Assembles the canvas of the battle and connects its parts to the fields and handlers of the
 * display. Build creates the component first, lets the helpers fill its fields, and attaches it to
 * the canvas at the end. The steering and the guidance come from the base class and are only given
 * their place here. The order of the build cards is fixed in BuildButtons, and the lists that
 * others read take their order from it.
 */
using Vividezi.Modes.Endless;
using Vividezi.Shell;

namespace Vividezi.Battle;

public sealed partial class GamePlane
{
    /// <summary>The canvas with all of the battle's controls.</summary>
    public static SceneObject Build()
    {
        // The helpers called below store parts in this instance, so it has to exist before the
        // first of them runs.
        var plane = new GamePlane();
        // The fade group covers only the Controls group. The skip button, the guidance and the
        // intro are its siblings, so they stay visible when the controls fade.
        return Kit.Canvas(nameof(GamePlane), CanvasOrder.Screen,
            Kit.Group("Controls",
                Counter("Gold", "gold", 220, 44)
                    .Ref("Text_Gold", out plane.diamondNumTxt).Ref(out plane.diamondNotEnoughAnimator),
                Counter("Population", "population", 220, 304)
                    .Ref("Text_Population", out plane.populationNumTxt).Ref(out plane.populationEnoughAnimator),
                Kit.Counter("Night", "moon", 220).Dock(Anchor.TopLeft, 44, -108).Hidden()
                    .Ref(Kit.Caption, out plane.zombieModeSuvivalDaysTxt).Rename(Kit.Caption, "Text_Night"),
                plane.BuildButtons().Dock(Anchor.Top, 0, -16),
                Kit.IconButton("Button_Pause", "pause").Dock(Anchor.TopRight, -16, -12).OnClick(OnClickPauseBtn),
                plane.BuildSteering(),
                DododezOrizoAlertManager.Build().Dock(Anchor.TopRight, -20, -140),
                plane.Stances().Dock(Anchor.BottomRight, -18, 14),
                PropPlane.Build().Dock(Anchor.BottomLeft, 18, 14).Ref(out plane.propPlane))
                .With(plane.controls = new FadeGroup()),
            Kit.Button("Button_SkipTutorial", "hud_skip", Hue.Slate, 220, 88, icon: "fast-forward")
                .Dock(Anchor.TopRight, -16, -124).Hidden().Ref(out plane.skipTutorialBtn),
            plane.BuildGuidance(),
            StartGameTipsPlane.Build().Ref(out plane.startGameTipsPlane)).With(plane);
    }

    /// <summary>
    /// Here x is the left edge, while the pin is given the middle: gold at 44 with width 220 is
    /// pinned at 154, population at 304 is pinned at 414. The caption is renamed so that Build can
    /// find it as Text_Gold or Text_Population.
    /// </summary>
    static SceneObject Counter(string name, string icon, float width, float x) =>
        WithAlarm(Kit.Counter(name, icon, width).Rename(Kit.Caption, $"Text_{name}").Pin(Anchor.TopLeft, x + width / 2, -56));

    /// <summary>
    /// The name serves both the object and its caption. The handler is subscribed only after
    /// Toggling has been given the starting state.
    /// </summary>
    static SceneObject Stance(string name, string icon, Action<bool> changed, bool isOn = false) =>
        Kit.Box($"Toggle_{name}", 136, 118,
            Kit.Panel("Off", "button-slate-normal", 136, 118),
            Kit.Panel("On", "button-gold-hover", 136, 118),
            Kit.Icon(Kit.IconPart, icon, 66).At(0, 17),
            Kit.Label(Kit.Caption, name, TextStyles.Small.Sized(24), 112, 34).At(0, -27))
        .Toggling("On", "Off", isOn)
        .Set<Toggle>(toggle => toggle.Changed += changed);

    /// <summary>
    /// Exclusive makes the three work as one choice, so exactly one of them should start on; here
    /// that is Defend.
    /// </summary>
    SceneObject Stances() => Kit.Row(-6,
            Stance("Garrison", "garrison", OnGarrisonToggleValueChanged).Ref(out garrisonTog),
            Stance("Defend", "defend", OnDefendToggleValueChanged, isOn: true).Ref(out defendTog),
            Stance("Attack", "attack", OnAttackToggleValueChanged).Ref(out attackTog))
        .Named("Stances").Backed("plate", new Insets(14, 12, 14, 16)).Blocking().Exclusive();

    SceneObject BuildButtons()
    {
        // The cards are appended to a list that lives as long as the plane, so a second call would
        // double them. Their order is also the order on screen.
        gameCreateUnitBtnList.AddRange(
            GameCreateUnitBtn.Build("Miner", Unit.Type.MINER, "miner"),
            GameCreateUnitBtn.Build("Rirododada", Unit.Type.RIRODODADA, "swordsman"),
            GameCreateUnitBtn.Build("Archer", Unit.Type.ARCHER, "archer"),
            GameCreateUnitBtn.Build("Vezozize", Unit.Type.VEZOZIZE, "spearman"),
            GameCreateUnitBtn.Build("Zevirove", Unit.Type.ZEVIROVE, "wizard"),
            GameCreateUnitBtn.Build("Giant", Unit.Type.GIANT, "giant"));
        // Taken from the cards, so an index means the same kind in both lists: 0 is the miner and
        // 2 the archer.
        buildButtons.AddRange(gameCreateUnitBtnList.Select(card => card.createBtn));
        return Kit.Row(12, [.. gameCreateUnitBtnList.Select(button => button.Owner)]).Named("BuildButtons");
    }
}
