/*
 * Runs the home screen: it prepares the game state, wires the buttons and opens other windows
 * through UIMainController. When it is enabled it also reopens the windows that LoadingOnces
 * carried over from the last scene. A mode button either opens its window or, for a player without
 * the tutorial, leaves the choice in showTipsPlaneType until the warning is answered. The layout
 * half of the class fills the control fields, and the hint half schedules the campaign card's
 * hops.
 */
using Vividezi.Modes.Scripted;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The home screen, under every other window of the main menu, where each battle's road begins and ends.</summary>
public sealed partial class MainInterface : UIBaseWindow
{
    const string GiftDecidedKey = "HasAttemptedToGiveLongTermUserFreeChest";
    const string TimesOpenedKey = "NumberTimesOpenedApp";
    const int OpeningsOfANewcomer = 2;
    const float ReopenDelay = 0.01f;
    const float WidestPlainAspect = 1.7777778f;
    const float WideBackgroundScale = 1.2f;

    Button classicModeBtn = null!;
    Button zombieEndlessModeBtn = null!;
    Button championShipModeBtn = null!;
    Button shopBtn = null!;
    Button chestBtn = null!;
    Button armoryBtn = null!;
    Button tasksBtn = null!;
    Button seasonsBtn = null!;
    Button moreBtn = null!;
    SceneObject moreBtnPlane = null!;
    Button moreBtnClosedBtn = null!;
    Button moreClosedBtn = null!;
    Image moreArrowTipsImg = null!;
    Button achievementBtn = null!;
    Button controllerTipsBtn = null!;
    Button settingBtn = null!;
    ChestNumTips chestNumTips = null!;
    ChestNumTips taskTips = null!;
    ChestNumTips seasonTips = null!;
    SceneObject gameTipsPlane = null!;
    Label gameTipsContentTxt = null!;
    Button sureGoGameTipsBtn = null!;
    Button noGoGameTipsBtn = null!;
    Button closeGameTIpsBtn = null!;
    SceneObject mainInterfeceBg = null!;
    SceneObject scenery = null!;
    /// <summary>
    /// The window that waits behind the warning. OpenMode sets it and GoOnDespiteTips opens it.
    /// </summary>
    UIType showTipsPlaneType;

    protected override void OnEnabled()
    {
        HideMoreBtnPlane();
        CallAfter(ReopenDelay, CheckInTargetPlane);
        // Fitted once by hand, since the event only reports later changes. OnDisabled removes the
        // handler, so that repeated enabling doesn't stack up subscriptions.
        FitBackground();
        Screen.Resized += FitBackground;
        ScheduleClassicModeTips();
    }

    protected override void OnStart()
    {
        InitGame();
        WireButtons();
    }

    // The map and the armory fill the screen, and the scenery is too dear to paint where nobody sees it.
    protected override void OnLateFrame() =>
        scenery.SetActive(UIMainController.instance.GetCurrentUIType() is not (UIType.MapChoosePlane or UIType.ArmoryPlane));

    protected override void OnDisabled() => Screen.Resized -= FitBackground;

    static void Open(UIType window) => UIMainController.instance.Push(window);

    static void GiveLongTermUserFreeChest()
    {
        if (Store.Has(GiftDecidedKey))
            return;

        // The flag is set before the count is checked, so the decision is made once. A player with
        // 2 openings is passed over for good, while one with 3 gets the chest.
        StoredValue.SetFlag(GiftDecidedKey);
        if (Store.GetInt(TimesOpenedKey) <= OpeningsOfANewcomer)
            return;

        ShopData.GiveItem(ShopData.Item.BASIC_LOOT_BOX, 1, hasAnimation: false);
        Log.Info("Give longer term users a free chest");
    }

    /// <summary>Reopens the windows that the last scene asked for, unless it is time to ask for a rating.</summary>
    static void CheckInTargetPlane()
    {
        var carried = LoadingOnces.Instance;
        var (before, target) = (carried.beforeTargetUIType, carried.targetUIType);
        // The request is copied and then cleared, so that it is served once and doesn't reopen the
        // same windows on the next visit.
        carried.beforeTargetUIType = UIType.UnKnown;
        carried.targetUIType = UIType.UnKnown;
        if (carried.GetIsShowRateGame())
        {
            // The armory that these routes lead through is dropped, so they must not outlive it.
            carried.isGoStartZombieGame = false;
            carried.isGoStartTounamentGame = false;
            Open(UIType.RatePlane);
        }
        else
        {
            // The order matters: the earlier window is pushed first, so that the target ends up on
            // top of it. Either may be UnKnown, which Reopen skips.
            Reopen(before, " beforeUIType   ");
            Reopen(target, "loadUIType ");
        }

        AudioManager.instance.OrNull()?.PlayBackGroundMusic(MusicType.Music_MainInterface, loop: true);
    }

    static void Reopen(UIType window, string logPrefix)
    {
        if (window == UIType.UnKnown)
            return;

        Log.Info(logPrefix + window);
        Open(window);
    }

    /// <summary>
    /// The shop data is loaded before the free chest is given, and the chest before the badges are
    /// checked, so that the badges are worked out after the gift.
    /// </summary>
    void InitGame()
    {
        App.KeepsScreenAwake = true;
        ShopData.Load();
        Time.Scale = 1;
        HideGameTips();
        GiveLongTermUserFreeChest();
        chestNumTips.CheckStateAndPlayAnimation();
        taskTips.CheckStateAndPlayAnimation();
        seasonTips.CheckStateAndPlayAnimation();
    }

    /// <summary>
    /// The two modes that can raise a warning switch off the listener's click sound, because
    /// OpenMode plays either the button sound or the warning sound itself.
    /// </summary>
    void WireButtons()
    {
        EventTriggerListener.OnClickAddListener(classicModeBtn, OnClickClassicModeBtn);
        EventTriggerListener.OnClickAddListener(zombieEndlessModeBtn, StartNewDododezOrizoGame, isNeedClickAudio: false);
        EventTriggerListener.OnClickAddListener(championShipModeBtn, OnClickChampionBtn, isNeedClickAudio: false);
        EventTriggerListener.OnClickAddListener(shopBtn, () => MenuExits.ToShop());
        EventTriggerListener.OnClickAddListener(chestBtn, () => MenuExits.ToShop(ShopLeftTagEnum.Box));
        EventTriggerListener.OnClickAddListener(armoryBtn, ArmoryPlane.OpenFromHome);
        EventTriggerListener.OnClickAddListener(tasksBtn, Open, UIType.TasksPlane);
        EventTriggerListener.OnClickAddListener(seasonsBtn, Open, UIType.SeasonsPlane);
        EventTriggerListener.OnClickAddListener(moreBtn, SetMoreBtnPlane, true);
        EventTriggerListener.OnClickAddListener(moreBtnClosedBtn, HideMoreBtnPlane);
        EventTriggerListener.OnClickAddListener(moreClosedBtn, HideMoreBtnPlane);
        EventTriggerListener.OnClickAddListener(achievementBtn, OpenFromMore, UIType.AchievementPlane);
        EventTriggerListener.OnClickAddListener(controllerTipsBtn, OpenFromMore, UIType.GameGuidePlane);
        EventTriggerListener.OnClickAddListener(settingBtn, OpenFromMore, UIType.Setting);
        EventTriggerListener.OnClickAddListener(sureGoGameTipsBtn, GoOnDespiteTips);
        EventTriggerListener.OnClickAddListener(noGoGameTipsBtn, HideGameTips);
        EventTriggerListener.OnClickAddListener(closeGameTIpsBtn, HideGameTips);
    }

    /// <summary>
    /// The limit is 16:9. A screen of exactly that shape keeps scale 1, and a wider one, such as
    /// 2:1, gets 1.2 so that the background still reaches the sides.
    /// </summary>
    void FitBackground() => mainInterfeceBg.LocalScale = new Vector2(Screen.Aspect > WidestPlainAspect ? WideBackgroundScale : 1);

    void OnClickClassicModeBtn()
    {
        // Drops the hop that is waiting its turn, since the player has found the card.
        CancelCalls(PlayClassicModeTipsAnimation);
        Open(UIType.BattleCreatePlane);
    }

    void StartNewDododezOrizoGame() => OpenMode(UIType.ZombieModePlane, "zombie_nights_are_you_sure");

    void OnClickChampionBtn() => OpenMode(UIType.TournamentPlane, "tournament_are_you_sure");

    /// <summary>Opens a mode's window, but first warns a player who has not had the tutorial.</summary>
    void OpenMode(UIType window, string warningTerm)
    {
        if (StoredValue.IsSet(Tutorial.SeenKey))
        {
            Open(window);
            AudioManager.Play(SoundType.Sound_Button);
            return;
        }

        // Kept for GoOnDespiteTips, as the dialog's button carries no window of its own. Declining
        // only hides the dialog, and the next warning overwrites the value.
        showTipsPlaneType = window;
        gameTipsPlane.SetActive(true);
        gameTipsContentTxt.Text = TextContentFormat.Translated(warningTerm);
        AudioManager.Play(SoundType.Sound_Game_Tips);
    }

    void GoOnDespiteTips()
    {
        HideGameTips();
        Open(showTipsPlaneType);
    }

    void HideGameTips() => gameTipsPlane.SetActive(false);

    void OpenFromMore(UIType window)
    {
        // Closed first, so that the panel isn't still open when the player comes back from the
        // window.
        HideMoreBtnPlane();
        Open(window);
    }

    void HideMoreBtnPlane() => SetMoreBtnPlane(false);

    /// <summary>
    /// The panel, the click area behind it and the arrow change together. The arrow's picture
    /// points left, and a scale of -1 turns it to the right while the panel is closed.
    /// </summary>
    void SetMoreBtnPlane(bool isOpen)
    {
        moreBtnPlane.SetActive(isOpen);
        moreBtnClosedBtn.Owner.SetActive(isOpen);
        moreArrowTipsImg.Owner.LocalScale = new Vector2(isOpen ? 1 : -1, 1);
    }
}
