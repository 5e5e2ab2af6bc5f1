/*
 * Runs the second half of the lesson as a chain of step methods, of which the current one is
 * called on each physics step until it passes the next to GoTo. The chain goes from building two
 * soldiers through the attack order, the swipe and the look at the statue, where the player gets
 * full control. After that the steps only watch the player's losses, offer the build and defend
 * hints, and end in Finish. Steps wait by returning early, so whatever precedes the return is
 * repeated on each call.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;

namespace Vividezi.Modes.Scripted;

// The later steps: raising soldiers, attacking, and two hints for an attack that goes badly.
public sealed partial class Tutorial
{
    const int RirododadaToBuild = 2;
    const float SecondsBeforeTheAttackOrder = 6;
    const float SecondsBeforeTheSwipeHint = 2;
    const float LongestSwipeSeconds = 8;
    const float SecondsLookingAtTheStatue = 5;
    const float SecondsBeforeTheLateHints = 10;
    const float HintSeconds = 4;
    const int LossesForTheBuildHint = 2;
    const int LossesForTheDefendHint = 4;
    const int SpentArmyPopulation = 2;

    void BuildTwoRirododada()
    {
        int built = Player.NumberOfUnitsOfType(Unit.Type.RIRODODADA);
        // The queue counts whatever its kind, so an order stops the prompt at once, before the
        // soldier stands on the field.
        int ordered = built + Player.buildQueue.Count;
        if (ordered < RirododadaToBuild)
        {
            ShowTutorialMessage(ordered == 0 ? "tutorial_build_rirododada_1" : "tutorial_build_rirododada_2");
            Lesson.PointAt(BuildButton(RirododadaButton)?.Owner, distance: 1);
            KeepAffordable(Unit.Type.RIRODODADA);
        }
        else if (ordered == RirododadaToBuild || Player.buildQueue.Count > 0)
        {
            ShowTutorialMessage("tutorial_build_rirododada_3");
        }

        BuildButton(RirododadaButton)?.Interactable = true;
        // Only finished soldiers end the step: with one built and one queued, ordered is 2 but the
        // step still waits.
        if (built < RirododadaToBuild)
            return;

        HideTutorialMessage();
        GoTo(Attack);
    }

    void Attack()
    {
        if (TimeInState > SecondsBeforeTheAttackOrder)
        {
            ShowTutorialMessage("tutorial_attack");
            Hud?.attackTog.Interactable = true;
            Lesson.PointAt(Hud?.attackTog.Owner, distance: 1.5f);
        }

        // Begin switched the stance toggles off, so the order can be given only once the delay
        // above has enabled this one.
        if (Player.stance != Team.Stance.ATTACK)
            return;

        AllowStances(garrison: true, defend: true, attack: true);
        GoTo(SwipeToMoveScreenAndLookAtEnemyCastle);
    }

    void SwipeToMoveScreenAndLookAtEnemyCastle()
    {
        if (TimeInState > SecondsBeforeTheSwipeHint)
        {
            Lesson.Deselect();
            ShowTutorialMessage("tutorial_swipe");
            Hud?.swipeAnimationObj.SetActive(true);
        }

        // The right edge of the view lies half a screen from the camera: at camera 10 and width
        // 20, a statue at 19 is in view and one at 21 is not.
        bool isStatueInView = Game.instance.enemyStatue.X < Game.CameraX + Game.ScreenWidth() / 2;
        // After eight seconds the lesson moves on even if the player never swiped.
        if (!isStatueInView && TimeInState <= LongestSwipeSeconds)
            return;

        Time.Scale = 1;
        Hud?.swipeAnimationObj.SetActive(false);
        RaiseEnemyCamp();
        Recruit(Player, Unit.Type.MINER);
        GoTo(KillTheStatue);
    }

    void KillTheStatue()
    {
        // The camera is set again on each call, which holds the view at the right end for five
        // seconds.
        if (TimeInState <= SecondsLookingAtTheStatue)
        {
            ShowTutorialMessage("tutorial_kill_statue");
            FixCameraToPosition(Game.instance.cameraBounds.Right);
            Lesson.Deselect();
            return;
        }

        HideTutorialMessage();
        EnableAllInteractions();
        // The lesson counts as seen from here on, whatever the outcome of the battle.
        StoredValue.SetFlag(SeenKey);
        GoTo(WaitToShowTipForBuildingUnits);
    }

    void WaitToShowTipForBuildingUnits()
    {
        if (TimeInState <= SecondsBeforeTheLateHints || Player.unitsLost < LossesForTheBuildHint)
            return;

        ShowTutorialMessage("tutorial_build_up");
        GoTo(HideBolsterArmyMessage);
    }

    void HideBolsterArmyMessage()
    {
        Lesson.PointAt(BuildButton(RirododadaButton)?.Owner, distance: 0.5f);
        if (TimeInState <= HintSeconds)
            return;

        HideTutorialMessage();
        GoTo(TipDefend);
    }

    void TipDefend()
    {
        // Both must hold: four lost with two left brings the tip, three lost does not.
        bool isArmySpent = Player is { unitsLost: >= LossesForTheDefendHint, militaryPopulation: <= SpentArmyPopulation };
        if (isArmySpent && Player.stance == Team.Stance.ATTACK)
        {
            ShowTutorialMessage("tutorial_defend_tip");
            Lesson.PointAt(Hud?.defendTog.Owner, distance: 1.5f);
            // Defend is left as the only choice, and choosing it is what ends this step. A player
            // who defends unprompted skips the tip.
            AllowStances(garrison: false, defend: true, attack: false);
        }

        if (Player.stance != Team.Stance.DEFEND)
            return;

        HideTips();
        AllowStances(garrison: true, defend: true, attack: true);
        GoTo(HideDefend);
    }

    void HideDefend()
    {
        HideTutorialMessage();
        if (TimeInState > HintSeconds)
            GoTo(PrepareToFinish);
    }

    void PrepareToFinish()
    {
        HideTutorialMessage();
        isInRailsTutorial = false;
        GoTo(Finish);
    }
}
