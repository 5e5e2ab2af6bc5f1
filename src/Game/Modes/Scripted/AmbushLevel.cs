/*
 * Runs a level as a chain of steps held in a delegate. OnStart runs Begin, which sets up the
 * lesson; OnFrame then runs the current step each frame until EnterAmbush, reached by finishing
 * the lesson or by skipping it, hands over to Ambush for the rest of the level. The goal is
 * reached at sunset.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Scripted;

/// <summary>A lesson in powers and the garrison, and then an ambush that must be withstood until sunset.</summary>
public sealed partial class AmbushLevel : SunsetLevel
{
    /// <summary>The stored flag of a player who has been through the lesson.</summary>
    public const string SeenKey = "hasSeenTheAmbushTutorial";

    const ShopData.Item Hustle = ShopData.Item.MINER_GOLD_RUSH;
    const int GoldForSkipping = 400;
    const int StockpileGold = 650;

    readonly AudioClip beginingAudioLoop;

    Action state;
    float timeInState;
    /// <summary>
    /// 1 while the free charge given in Begin is still to be settled, 0 once it has been cast in
    /// the lesson.
    /// </summary>
    int hustlesToSubtract;
    bool hasShownBuildSomeUnitsTip;

    public AmbushLevel(AmbushLevelData data) : base(data)
    {
        beginingAudioLoop = AudioClip.Get(data.beginingAudioLoop);
        state = Begin;
    }

    static BattleHud? Hud => BattleHud.Current;
    static PowerBar? Cards => Hud?.powerBar;
    static Team Player => Game.instance.friendlyTeam;

    protected override bool IsGoalReached => HasSunSet;

    protected override void OnStart()
    {
        Hud?.messagePlane.MoveBelowTheField();
        Game.instance.SwitchMusic(beginingAudioLoop);
        state();
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // Some steps set the time scale, which must not undo a pause or hold up the result.
        if (Game.IsPaused() || Game.instance.hasEnded)
            return;

        // The step runs before the clock advances, so a step entered from here finds one frame's
        // time on its first run, not 0.
        state();
        timeInState += Time.Delta;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Takes the free charge back if the level goes before the lesson's cast, so that quitting
        // and starting again does not pile up charges.
        if (hustlesToSubtract == 1)
            ShopData.ConsumeItem(Hustle);
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        LevelTemplates.Of<AmbushLevelData>(nameof(AmbushLevel), data => new AmbushLevel(data));

    void GoTo(Action step)
    {
        state = step;
        timeInState = 0;
    }

    void Begin()
    {
        DisableAllInteractions();
        pauseSpawnGroups = true;
        // Given so that a player who owns none can still do the lesson; the bar is refreshed
        // afterwards to show it.
        ShopData.BuyItem(Hustle, isFree: true);
        hustlesToSubtract = 1;
        Cards?.UpdatePropInventory();
        isInRailsTutorial = true;
        Hud?.skipTutorialBtn.Owner.OnClick(SkipTutorial);
        // Skipping is offered to those who have reached the ambush before.
        Lesson.ShowSkipButton(StoredValue.IsSet(SeenKey));
        GoTo(LetsGatherSomeResources);
    }

    void SkipTutorial()
    {
        Lesson.ShowSkipButton(false);
        // A step may have slowed the battle by the time the button is pressed.
        Time.Scale = 1;
        // Gold and two units stand in for what the lesson would have let the player build up.
        Player.gold += GoldForSkipping;
        Player.BuildUnit(Unit.Type.RIRODODADA, includePopulation: true);
        Player.BuildUnit(Unit.Type.RIRODODADA, includePopulation: true);
        EnterAmbush();
    }

    void EnterAmbush()
    {
        HideTutorialMessage();
        // The time spent on the lesson must not count towards the ambush.
        timeElapsed = 0;
        Game.instance.backgroundMusic.Loop = false;
        Game.instance.SwitchMusic(backgroundMusic);
        pauseSpawnGroups = false;
        // Set on entry, whether the lesson was played or skipped, so leaving halfway through does
        // not count as seen.
        StoredValue.SetFlag(SeenKey);
        Cards?.UpdatePropInventory();
        EnableAllInteractions();
        GoTo(Ambush);
    }

    void Ambush()
    {
        timeElapsed += Time.Delta;
        Game.instance.enemyTeam.Attack();
        isInRailsTutorial = false;
        // Shown once, when gold first exceeds 650; exactly 650 is not enough.
        if (hasShownBuildSomeUnitsTip || Player.gold <= StockpileGold)
            return;

        hasShownBuildSomeUnitsTip = true;
        ShowTip("ambush_stockpile");
    }
}
