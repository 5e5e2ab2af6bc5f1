/*
 * Fills in what the shared battle display leaves open for the ordinary battle screen. It maps each
 * kind of unit to its controls, opens the intro and the result, and sends the stance buttons'
 * orders to the army. UpdateHud keeps the counters and the size of the power bar current. The back
 * key unwinds whatever lies on top before it pauses the battle. The parts come from Build, which
 * has to run before any of these methods.
 */
using Vividezi.Menus.Result;
using Vividezi.Shell;

namespace Vividezi.Battle;

/// <summary>The battle's display: gold and population, build buttons, stances, powers, messages and the pause button.</summary>
public sealed partial class GamePlane : BattleHud
{
    /// <summary>
    /// Screens must be wider than this, not equal to it, to get the larger power bar.
    /// </summary>
    const float WideAspect = 2;
    const float WidePowerBarScale = 1.12f;

    /// <summary>Miner, swordsman, archer, spearman, wizard and giant, in that order.</summary>
    public readonly List<GameCreateUnitBtn> gameCreateUnitBtnList = [];

    public PropPlane propPlane = null!;
    public StartGameTipsPlane startGameTipsPlane = null!;

    Label diamondNumTxt = null!;
    Label populationNumTxt = null!;

    /// <summary>Null outside a battle, and in one that has another display.</summary>
    public static GamePlane? instance => Current as GamePlane;

    /// <summary>
    /// Gives the base class the same object as propPlane, so its joystick and hints react to this
    /// bar being open.
    /// </summary>
    public override PowerBar powerBar => propPlane;

    public override void UpdateHudForLockedUnits()
    {
        // Goes over all the cards and not just the allowed ones, so a kind that is no longer
        // allowed is hidden again.
        foreach (var button in gameCreateUnitBtnList)
            button.SetUnlocked(Level.instance.friendlyTeam.unitTypes.Contains(button.unitType));
    }

    public override void ShowIntro(Level.GAME_TYPE gameType)
    {
        startGameTipsPlane.Owner.SetActive(true);
        startGameTipsPlane.InitMessage(gameType);
    }

    /// <summary>Opens the result window, except after a lost tournament round, which leaves at once.</summary>
    public override void ShowResult(bool isWin)
    {
        // A lost tournament round quits before any result window is pushed, so InitSettlementData
        // is not called for it.
        if (!isWin && Level.instance.GetGameType() == Level.GAME_TYPE.TOURNAMENT)
        {
            Game.instance.Quit();
            return;
        }

        UIGameController.instance.Push(UIType.Settlement);
        // Push takes only the window's type, so the window is looked up afterwards and then told
        // the outcome.
        UIWindowManager.GetInstance().GetWindow(UIType.Settlement).Owner.Require<Settlement>().InitSettlementData(isWin);
    }

    public override void LeaveBattle() => Game.LeaveForMenus(spareShopTab: ShopLeftTagEnum.Shop);

    public override void ReloadBattle() => LoadingGamePlane.ChangeScene(Game.SceneName, isShowBanner: true);

    /// <summary>
    /// The four spearman variants share one panel. Giants and any kind not named here fall to the
    /// minion controls, so a new kind needs its own line only if it has its own panel.
    /// </summary>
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
        // The pause window comes first, then an open intro; the battle is paused only when neither
        // is there and no window type is reported. With the result window on top and the intro
        // closed, the key does nothing.
        var topWindow = UIGameController.instance.GetCurrentUIType();
        if (topWindow == UIType.GamePausePlane)
            ((GamePausePlane)UIWindowManager.GetInstance().GetWindow(topWindow)).GoBack();
        else if (startGameTipsPlane.Owner.IsActive)
            startGameTipsPlane.OnClickClosedBtn();
        else if (topWindow == UIType.UnKnown)
            OnClickPauseBtn();
    }

    /// <summary>
    /// Counts each time the display is enabled, not each battle decided.
    /// </summary>
    protected override void OnEnabled() => LoadingOnces.Instance.inGamePlayedTimes++;

    protected override void UpdateHud()
    {
        UpdateDiamondAndPopulationMessage(diamondNumTxt, populationNumTxt);
        // At 2340 by 1080 the aspect is about 2.17 and the bar grows to 1.12; at 1920 by 1080 it
        // is about 1.78 and the bar stays at 1.
        propPlane.Owner.LocalScale = new Vector2(Screen.Aspect > WideAspect ? WidePowerBarScale : 1);
    }

    static void OnClickPauseBtn()
    {
        // After the outcome is decided the button is ignored, so the pause window cannot open over
        // the result.
        if (!Game.instance.hasEnded)
            UIGameController.instance.Push(UIType.GamePausePlane);
    }

    static void OnAttackToggleValueChanged(bool isOn)
    {
        // Switching stance also turns another toggle off, and the test of isOn keeps that one from
        // giving an order. The sound plays only if Attack returns true.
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
}
