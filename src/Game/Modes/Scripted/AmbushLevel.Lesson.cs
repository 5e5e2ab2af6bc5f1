/*
 * Holds the steps of the lesson, from gathering through the first cast to the garrison. The
 * current step runs once a frame, repeats its camera, message and pointer settings, and calls GoTo
 * when its condition is met, which also restarts timeInState. Several steps slow the battle to a
 * stop if the player hesitates, so the way out has to bring the time scale back to 1.
 */
using Vividezi.Battle;

namespace Vividezi.Modes.Scripted;

// The lesson before the ambush: cast a power, then shelter from the first raiders.
public sealed partial class AmbushLevel
{
    const float SlowingShare = 0.1f;
    const float GatherSeconds = 4;
    const float CastHintAfterSeconds = 2;
    const float RaidersAfterSeconds = 6;
    const float RaidersUntilSeconds = 10;

    // How long each request waits before the battle slows to a stop.
    const float InventoryPatience = 6;
    const float CastPatience = 4;
    const float GarrisonPatience = 2;

    static void LookAtTheCastle() => FixCameraToPosition(Game.instance.cameraBounds.Left);

    static void EaseToAStop() => SlowMotion.EaseTo(0, SlowingShare);

    void LetsGatherSomeResources()
    {
        LookAtTheCastle();
        ShowTutorialMessage("ambush_lets_gather");
        if (timeInState > GatherSeconds)
            GoTo(WhatIsTheInventory);
    }

    void WhatIsTheInventory()
    {
        // Without a power bar there is nothing to point at, so the step waits at full speed
        // instead of leaving the battle frozen.
        if (Cards is not { } cards)
        {
            Time.Scale = 1;
            return;
        }

        LookAtTheCastle();
        cards.JustShowTargetPropItem(Hustle);
        Lesson.PointAt(cards.pointerTarget, distance: 0);
        ShowTutorialMessage("ambush_inventory");
        cards.propButton.Interactable = true;
        if (timeInState > InventoryPatience)
            EaseToAStop();
        // Opening the bar is what ends this step. The time scale may still be low, but the next
        // step sets it to 1 during its first two seconds.
        if (!cards.isShowPropPlane)
            return;

        HideTutorialMessage();
        Lesson.ShowSkipButton(false);
        GoTo(CastMinerHustleToGiveYourWorkersATemproraryBoost);
    }

    void CastMinerHustleToGiveYourWorkersATemproraryBoost()
    {
        LookAtTheCastle();
        Cards?.JustShowTargetPropItem(Hustle);
        // Full speed until 2 seconds, then the hint, and from 4 seconds the slowdown. The clock
        // may stall with the battle, but it is past the limit by then, so the easing goes on.
        if (timeInState <= CastHintAfterSeconds)
        {
            Time.Scale = 1;
        }
        else
        {
            // The player may have shut the bar again.
            Lesson.PointAt(Cards is { isShowPropPlane: false } ? Cards.pointerTarget : Cards?.CardOf(Hustle), distance: 1);
            ShowTutorialMessage("ambush_cast");
            if (timeInState > CastPatience)
                EaseToAStop();
        }

        if (!Player.IsSpellActive(Hustle))
            return;

        // The free charge has been used, so OnDestroyed must not take another.
        hustlesToSubtract = 0;
        Time.Scale = 1;
        HideTutorialMessage();
        DisableAllInteractions();
        // Comes after everything was disabled, so the build buttons are what the player has left.
        Hud?.buildButtons.ForEach(static button => button.Interactable = true);
        Cards?.HidePropPlane();
        GoTo(OhNoTheAmbushIsStarting);
    }

    void OhNoTheAmbushIsStarting()
    {
        // From 6 to 10 seconds the raiders are let in and the camera is held on the right edge.
        if (timeInState > RaidersAfterSeconds)
        {
            ShowTutorialMessage("ambush_ambush");
            pauseSpawnGroups = false;
            FixCameraToPosition(Game.instance.cameraBounds.Right);
        }

        if (timeInState <= RaidersUntilSeconds)
            return;

        HideTutorialMessage();
        GoTo(GarrisonYourTroops);
    }

    void GarrisonYourTroops()
    {
        LookAtTheCastle();
        ShowTutorialMessage("ambush_garrison");
        Lesson.PointAt(Hud?.garrisonTog.Owner, distance: 1);
        Hud?.garrisonTog.Interactable = true;
        if (timeInState > GarrisonPatience)
            EaseToAStop();
        if (Player.stance != Team.Stance.GARRISON)
            return;

        HideTutorialMessage();
        Time.Scale = 1;
        // No more groups may come, or the next step could wait in vain for the enemy's numbers to
        // reach 0.
        pauseSpawnGroups = true;
        GoTo(WaitForArchersToKillTheOpponents);
    }

    void WaitForArchersToKillTheOpponents()
    {
        if (Game.instance.enemyTeam.militaryPopulation == 0)
        {
            EaseToAStop();
            ShowTutorialMessage("ambush_survived");
            Lesson.PointAt(Hud?.defendTog.Owner, distance: 1);
            // Restores the controls while time is stopped, because the player has to change the
            // stance to go on.
            EnableAllInteractions();
        }

        // Tests the stance alone, so leaving the garrison early also starts the ambush.
        if (Player.stance == Team.Stance.GARRISON)
            return;

        Time.Scale = 1;
        GoTo(EnterAmbush);
    }
}
