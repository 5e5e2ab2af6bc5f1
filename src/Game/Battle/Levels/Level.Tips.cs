using Vividezi.PlayerData;

namespace Vividezi.Battle;

// What the level tells the player, and the controls that a lesson locks.
public partial class Level
{
    const float TipSeconds = 4;
    const float TipArrowDistance = 1.5f;
    const float TipArrowSeconds = 1;
    const int AttackTipPopulation = 10;
    const float AttackTipOdds = 1.5f;
    const float AttackTipWaitSeconds = 60;
    const float DefendTipWaitSeconds = 30;

    /// <summary>A lesson is running, which the stance tips must not disturb.</summary>
    public bool isInRailsTutorial;

    /// <summary>The term last shown, even if the bubble has been hidden since.</summary>
    public string currentMessage { get; protected set; } = "";

    public static void DisableAllInteractions() => BattleHud.Current?.SetControlsInteractable(false);

    public static void EnableAllInteractions() => BattleHud.Current?.SetControlsInteractable(true);

    /// <summary>Shows a term in the message bubble, unless it is the one last shown.</summary>
    public void ShowTutorialMessage(string term)
    {
        if (term == currentMessage)
            return;

        currentMessage = term;
        if (BattleHud.Current?.messagePlane is not { } bubble)
            return;

        bubble.Owner.SetActive(true);
        bubble.InitMessage(Localization.Has(term) ? Localization.Get(term) : term);
    }

    public static void HideTutorialMessage() => BattleHud.Current?.messagePlane.Owner.SetActive(false);

    public void DelayedHideTutorialMessage() => CallAfter(TipSeconds, HideTutorialMessage);

    /// <summary>Hides the arrow and the bubble.</summary>
    public static void HideTips()
    {
        TutorialArrow.instance?.Owner.SetActive(false);
        HideTutorialMessage();
    }

    /// <summary>Shows a term for a few seconds, with the arrow on a control if one is given.</summary>
    protected void ShowTip(string term, Component? control = null)
    {
        if (control is not null)
            TutorialArrow.instance?.PointAt(control.Owner, TipArrowDistance, TipArrowSeconds);

        ShowTutorialMessage(term);
        CallAfter(TipSeconds, HideTips);
    }

    void CheckForStanceTips()
    {
        if (isInRailsTutorial)
            return;

        var team = Game.instance.friendlyTeam;
        float secondsInStance = Time.Now - team.timeOfStanceChange;
        bool couldAttack = levelType != LEVEL_TYPE.DEFENCE
            && team.stance == Team.Stance.DEFEND
            && team.militaryPopulation > AttackTipPopulation
            && AttackTipOdds * team.militaryPopulation > team.enemyTeam.militaryPopulation;
        if (!CampaignData.hasShownAttackTip && couldAttack && secondsInStance > AttackTipWaitSeconds)
        {
            ShowTip("tip_attack", BattleHud.Current?.attackTog);
            CampaignData.hasShownAttackTip = true;
            CampaignData.Save();
        }

        if (!CampaignData.hasShownDefendTip && team.stance == Team.Stance.GARRISON && secondsInStance > DefendTipWaitSeconds)
        {
            ShowTip("tip_defend", BattleHud.Current?.defendTog);
            CampaignData.hasShownDefendTip = true;
            CampaignData.Save();
        }
    }
}
