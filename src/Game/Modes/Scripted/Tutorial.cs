/*
 * Drives the lesson as a state machine whose state is a step method. The constructor sets Begin,
 * OnPhysicsStep calls the current step while the battle runs, and GoTo switches steps and restarts
 * the clock behind TimeInState. Begin locks the controls and leads into the mining steps, then the
 * fighting steps; the skip button jumps from there straight to Finish.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Scripted;

/// <summary>The first battle, which walks the player from hiring a miner to toppling a statue, one step at a time.</summary>
public sealed partial class Tutorial : Level
{
    /// <summary>The stored flag of a player who has been through the lesson.</summary>
    public const string SeenKey = "hasSeenTheTutorial";

    const int MinerButton = 0;
    const int RirododadaButton = 1;

    /// <summary>
    /// Called again on each physics step, so a step has to bear repetition until it calls GoTo.
    /// </summary>
    Action state;
    float stateChangeTime;

    public Tutorial(LevelData data) : base(data) => state = Begin;

    static BattleHud? Hud => BattleHud.Current;
    static Team Player => Game.instance.friendlyTeam;
    static Team Enemy => Game.instance.enemyTeam;
    static Unit? Selected => UserInterface.instance?.unitSelected;

    float TimeInState => Time.Now - stateChangeTime;

    public override void LoadAi()
    {
        base.LoadAi();
        if (CampaignData.difficulty == 0)
            Hud?.powerBar.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        Hud?.messagePlane.MoveBelowTheField();
        Hud?.skipTutorialBtn.Owner.OnClick(SkipTutorial);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Repeated each frame after the base update, so the button does not stay if something
        // shows it again.
        Hud?.minerControls.blockButton.SetActive(false);
    }

    protected override void OnPhysicsStep()
    {
        if (!Game.instance.hasStarted || Game.instance.hasEnded)
            return;

        state();
        // With two or more in its military population the enemy loses its gold on each physics
        // step, which keeps it from buying more.
        if (Enemy.militaryPopulation > 1)
            Enemy.gold = 0;
    }

    protected override void UpdateWinCondition()
    {
        base.UpdateWinCondition();
        if (!Game.instance.hasEnded)
            return;

        // Steps no longer run once the battle has ended, so none of them would clear its own
        // message or swipe animation.
        HideTips();
        Hud?.swipeAnimationObj.SetActive(false);

        // A player who steers a soldier to the statue ahead of the lesson has nothing left to learn from it.
        if (Game.instance.HasPlayerWon)
            StoredValue.SetFlag(SeenKey);
    }

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        LevelTemplates.Of<LevelData>(nameof(Tutorial), data => new Tutorial(data));

    static Button? BuildButton(int index) => Hud?.buildButtons[index];

    static void AllowStances(bool garrison, bool defend, bool attack)
    {
        Hud?.garrisonTog.Interactable = garrison;
        Hud?.defendTog.Interactable = defend;
        Hud?.attackTog.Interactable = attack;
    }

    static void Recruit(Team team, params ReadOnlySpan<Unit.Type> kinds)
    {
        foreach (var kind in kinds)
            team.BuildUnit(kind, includePopulation: true);
    }

    static void RaiseEnemyCamp() => Recruit(Enemy, Unit.Type.ARCHER, Unit.Type.MINER, Unit.Type.MINER);

    /// <summary>
    /// Going to the step already running would restart its time.
    /// </summary>
    void GoTo(Action step)
    {
        state = step;
        stateChangeTime = Time.Now;
    }

    void Begin()
    {
        BuildButton(RirododadaButton)?.Interactable = false;
        AllowStances(garrison: false, defend: false, attack: false);
        // Without this income gold has to come from mining, which KeepAffordable and the fixed sum
        // after mining allow for.
        Game.instance.friendlyStatue.isPassiveIncomeEnabled = false;
        Game.instance.enemyStatue.isPassiveIncomeEnabled = false;
        isInRailsTutorial = true;
        // Only a player with the stored flag is offered the skip.
        Lesson.ShowSkipButton(StoredValue.IsSet(SeenKey));
        GoTo(BuildMiner);
    }

    void SkipTutorial()
    {
        RaiseEnemyCamp();
        // Matches what the full lesson gives: one miner hired, one granted after the swipe, and
        // two soldiers built.
        Recruit(Player, Unit.Type.MINER, Unit.Type.MINER, Unit.Type.RIRODODADA, Unit.Type.RIRODODADA);
        Lesson.ShowSkipButton(false);
        HideTutorialMessage();
        EnableAllInteractions();
        GoTo(Finish);
    }

    /// <summary>
    /// The last state: it calls no GoTo, so the battle goes on without prompts while OnPhysicsStep
    /// still limits the enemy's gold.
    /// </summary>
    static void Finish() { }
}
