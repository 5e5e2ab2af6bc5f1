using Vividezi.Shell;

namespace Vividezi.Battle;

/// <summary>The battle's display: gold and population, build buttons, stances, powers, messages and the pause button.</summary>
public sealed partial class GamePlane : BattleHud
{
    const float WideAspect = 2;
    const float WidePowerBarScale = 1.12f;
    const float JoystickGlideSpeed = 1600;
    const float FadeSeconds = 0.4f;

    /// <summary>Miner, swordsman, archer, spearman, wizard and giant, in that order.</summary>
    public readonly List<GameCreateUnitBtn> gameCreateUnitBtnList = [];

    public PropPlane propPlane = null!;
    public TutorialMessagePlane messagePlane = null!;
    public StartGameTipsPlane startGameTipsPlane = null!;
    public Toggle attackTog = null!;
    public Toggle defendTog = null!;
    public Toggle garrisonTog = null!;
    public Button skipTutorialBtn = null!;
    public Label zombieModeSuvivalDaysTxt = null!;

    /// <summary>The hand that shows how to pan the field.</summary>
    public SceneObject swipeAnimationObj = null!;

    /// <summary>The hand that asks for taps in the last blow against the Regent.</summary>
    public SceneObject gameEndTap = null!;

    Label diamondNumTxt = null!;
    Label populationNumTxt = null!;
    Animator diamondNotEnoughAnimator = null!;
    Animator populationEnoughAnimator = null!;
    FloatingTips tips = null!;
    FadeGroup controls = null!;
    int shownPopulation = -1;

    /// <summary>Null outside a battle, and in one that has another display.</summary>
    public static GamePlane? instance => Current as GamePlane;

    static Vector2 JoystickPlaceOverPowers => new(116, 286);

    static Team Army => Game.instance.friendlyTeam;

    public override void UpdateHudForLockedUnits()
    {
        foreach (GameCreateUnitBtn button in gameCreateUnitBtnList)
            button.SetUnlocked(Level.instance.friendlyTeam.unitTypes.Contains(button.unitType));
    }

    public override void ShowIntro(Level.GAME_TYPE gameType)
    {
        startGameTipsPlane.Owner.SetActive(true);
        startGameTipsPlane.InitMessage(gameType);
    }

    public void ShowNight(int number)
    {
        zombieModeSuvivalDaysTxt.Text = $"{Localization.Get("Night")} {number}";
        zombieModeSuvivalDaysTxt.Owner.Parent!.SetActive(true);
    }

    /// <summary>Locks or frees the stance toggles, the build buttons and the power button.</summary>
    public void SetControlsInteractable(bool isInteractable)
    {
        foreach (Button button in (ReadOnlySpan<Button>)[attackTog, defendTog, garrisonTog, propPlane.propButton])
            button.Interactable = isInteractable;
        foreach (GameCreateUnitBtn button in gameCreateUnitBtnList)
            button.createBtn.Interactable = isInteractable;
    }

    /// <summary>Fades the controls out or in for a cut scene. Messages and hints stay.</summary>
    public void SetVisible(bool isVisible)
    {
        controls.BlocksPointer = isVisible;
        controls.Owner.KillTweens();
        Tween.Value(controls.Owner, controls.Alpha, isVisible ? 1 : 0, FadeSeconds, alpha => controls.Alpha = alpha).Unscaled();
    }

    public void ShowUpTips(string content) => tips.Show(content);

    /// <summary>Shakes the gold counter, or else the population counter.</summary>
    public void ShakeWhileError(bool isDiamond) =>
        (isDiamond ? diamondNotEnoughAnimator : populationEnoughAnimator).Play("ShakeSelf");

    protected override Controls PanelFor(Unit.Type kind) => kind switch
    {
        Unit.Type.RIRODODADA => rirododadaControls,
        Unit.Type.ARCHER => archerControls,
        Unit.Type.VEZOZIZE or Unit.Type.VEZOZIZE_GOLD or Unit.Type.VEZOZIZE_ELITE or Unit.Type.VEZOZIZE_VEVODID =>
            vezozizeControls,
        Unit.Type.ZEVIROVE => zeviroveControls,
        Unit.Type.MINER => minerControls,
        _ => minionControls,
    };

    protected override void OnBackKey()
    {
        UIType topWindow = UIGameController.instance.GetCurrentUIType();
        if (topWindow == UIType.GamePausePlane)
            ((GamePausePlane)UIWindowManager.GetInstance().GetWindow(topWindow)).GoBack();
        else if (startGameTipsPlane.Owner.IsActive)
            startGameTipsPlane.OnClickClosedBtn();
        else if (topWindow == UIType.UnKnown)
            OnClickPauseBtn();
    }

    protected override void OnEnabled() => LoadingOnces.Instance.inGamePlayedTimes++;

    // After the frame's rules, so that the display is right even while time stands still.
    protected override void OnAnimate()
    {
        UpdateDiamondAndPopulationMessage();
        ToggleOf(Army.stance).SetWithoutNotice(true);
        propPlane.Owner.LocalScale = new Vector2(Screen.Aspect > WideAspect ? WidePowerBarScale : 1);
        KeepJoystickClearOfPowers();
    }

    static void OnClickPauseBtn()
    {
        if (!Game.instance.hasEnded)
            UIGameController.instance.Push(UIType.GamePausePlane);
    }

    static void OnAttackToggleValueChanged(bool isOn)
    {
        if (isOn && Army.Attack())
            AudioManager.Play(SoundType.Sound_Game_Attack);
    }

    static void OnDefendToggleValueChanged(bool isOn)
    {
        if (isOn && Army.Defend())
            AudioManager.Play(SoundType.Sound_Game_Defend);
    }

    static void OnGarrisonToggleValueChanged(bool isOn)
    {
        if (isOn && Army.Garrison())
            AudioManager.Play(SoundType.Sound_Game_ManTheFort);
    }

    Toggle ToggleOf(Team.Stance stance) => stance switch
    {
        Team.Stance.ATTACK => attackTog,
        Team.Stance.GARRISON => garrisonTog,
        _ => defendTog,
    };

    void KeepJoystickClearOfPowers()
    {
        var stick = joystickObj.Require<Widget>();
        Vector2 way = (propPlane.isShowPropPlane ? JoystickPlaceOverPowers : JoystickPlace) - stick.Offset;
        stick.Offset += way.Normalized() * Math.Min(way.Length(), JoystickGlideSpeed * Time.UnscaledDelta);
    }

    void UpdateDiamondAndPopulationMessage()
    {
        diamondNumTxt.SetNumber(Army.gold);
        if (Army.population == shownPopulation)
            return;

        shownPopulation = Army.population;
        populationNumTxt.Text = $"{shownPopulation}/{Game.POPULATION_LIMIT}";
    }
}
