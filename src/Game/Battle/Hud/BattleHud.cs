using Vividezi.Battle.Display;
using Vividezi.Modes.Endless;
using Vividezi.Shell;

namespace Vividezi.Battle;

/// <summary>What a battle needs of whichever display lies over it, with the steering controls that all of them share.</summary>
public abstract partial class BattleHud : Component
{
    const float JoystickSize = 156;
    const float KeyCapDistance = 76;
    const float JoystickGlideSpeed = 1600;
    const float JoystickFadeSeconds = 0.12f;

    public readonly Controls rirododadaControls = Controls.ForSwordsman();
    public readonly Controls minerControls = Controls.ForMiner();
    public readonly Controls vezozizeControls = Controls.ForSpearman();
    public readonly Controls zeviroveControls = Controls.ForWizard();
    public readonly Controls minionControls = Controls.ForOthers();
    public readonly ArcherControls archerControls = ArcherControls.Build();

    SceneObject doubleCkickCheckObj = null!;
    SceneObject joystickObj = null!;
    Unit.Type? shownKind;

    /// <summary>The display of the battle in progress.</summary>
    public static BattleHud? Current { get; private set; }

    public Controls? currentControls { get; private set; }

    /// <summary>In the grass below the fight, from the bottom left corner.</summary>
    static Vector2 JoystickPlace => new(330, 102);

    static Vector2 JoystickPlaceOverPowers => new(116, 286);

    /// <summary>Shows only the build buttons of the kinds that the level allows, with their prices.</summary>
    public abstract void UpdateHudForLockedUnits();

    /// <summary>Opens the level's intro, which starts the battle when it is closed.</summary>
    public abstract void ShowIntro(Level.GAME_TYPE gameType);

    /// <summary>Grants and shows the outcome of the decided battle.</summary>
    public abstract void ShowResult(bool isWin);

    /// <summary>Leaves for the menu that the battle has named in <see cref="LoadingOnces"/>.</summary>
    public abstract void LeaveBattle();

    /// <summary>Loads the battle scene afresh.</summary>
    public abstract void ReloadBattle();

    public void ActivateUnitControls(Unit.Type kind)
    {
        if (kind != shownKind)
            ShowPanel(PanelFor(kind));
        shownKind = kind;
        UpdateBowHint();
    }

    public void HideUnitControls()
    {
        if (shownKind is not null)
            ShowPanel(null);
        shownKind = null;
        UpdateBowHint();
        isHadShowDragAnimatorForThisLevel = false;
    }

    /// <summary>The joystick, the double-tap area and the panels, for a display to put on its canvas.</summary>
    protected SceneObject BuildSteering()
    {
        var doubleTap = new PointerArea();
        doubleTap.Released += static pointer => UserInterface.instance?.PointerUpOnScrollView(pointer);

        // On a canvas of its own beneath the controls, since it stands for the field.
        doubleCkickCheckObj = Kit.Group("DoubleTapArea").With(new Canvas { Order = CanvasOrder.Field }).With(doubleTap).Hidden();
        joystickObj = Kit.Joystick("Joystick", JoystickSize).Pin(Anchor.BottomLeft, JoystickPlace.X, JoystickPlace.Y)
            .With(KeyCap("W", 0, 1), KeyCap("A", -1, 0), KeyCap("S", 0, -1), KeyCap("D", 1, 0))
            .With(new FadeGroup())
            .With(new JoystickSelfRotateAnimation())
            .Hidden();

        var steering = Kit.Group("Steering", doubleCkickCheckObj, joystickObj);
        foreach (var panel in (ReadOnlySpan<Controls>)
            [rirododadaControls, minerControls, vezozizeControls, zeviroveControls, minionControls, archerControls])
        {
            panel.joystick = joystickObj;
            steering.With(panel.Owner);
        }

        return steering;
    }

    protected abstract Controls PanelFor(Unit.Type kind);

    protected abstract void OnBackKey();

    protected override void OnCreated() => Current = this;

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.Escape))
            return;

        if (DododezOrizoNewUnitMenu.instance is { IsOpen: true } zombieCard)
            zombieCard.Hide();
        else
            OnBackKey();
    }

    protected override void OnDestroyed() => Current = null;

    static SceneObject KeyCap(string key, int x, int y) =>
        Kit.KeyCap(key).At(x * KeyCapDistance, y * KeyCapDistance).Scaled(0.85f);

    void KeepJoystickClearOfPowers()
    {
        // Only a finger needs the stick; whoever has the keys would rather see the field.
        bool movesUp = powerBar.isShowPropPlane && InputQueue.IsTouchInUse;
        bool isShown = movesUp || !powerBar.isShowPropPlane;
        var fade = joystickObj.Require<FadeGroup>();
        fade.BlocksPointer = isShown;
        fade.Alpha = Maths.MoveTowards(fade.Alpha, isShown ? 1 : 0, Time.UnscaledDelta / JoystickFadeSeconds);

        var stick = joystickObj.Require<Widget>();
        var way = (movesUp ? JoystickPlaceOverPowers : JoystickPlace) - stick.Offset;
        stick.Offset += way.Normalized() * Math.Min(way.Length(), JoystickGlideSpeed * Time.UnscaledDelta);
    }

    void ShowPanel(Controls? panel)
    {
        // A panel fits itself to the soldier as it is enabled, so one that serves several kinds is shown afresh.
        currentControls?.Owner.SetActive(false);
        currentControls = panel;
        panel?.Owner.SetActive(true);
        Game.instance.backgroundScrollRect.Owner.SetActive(panel is null);
        joystickObj.SetActive(panel is not null);
        doubleCkickCheckObj.SetActive(panel is not null);
    }
}
