/*
 * Teaches mining as a loop of four steps, BuildMiner, SelectMiner, MineGold and DeselectMiner,
 * which then hands over to the soldiers. The miner is kept from mining by itself until the player
 * has steered it, and its yield per hit is raised meanwhile so that the bag fills quickly.
 * SelectMiner stores the miner and its normal yield, which MineGold needs and puts back. If the
 * miner is lost during selection or mining, the steps return to BuildMiner.
 */
using Vividezi.Battle;
using Vividezi.Units;

namespace Vividezi.Modes.Scripted;

// The first steps: hiring a miner, steering it and letting it go.
public sealed partial class Tutorial
{
    const int GoldBeforeTheMinerIsPaid = 150;
    /// <summary>
    /// Mining ends above this amount: 100 still waits, 101 is enough.
    /// </summary>
    const int GoldThatEndsMining = 100;
    const int GoldForTwoRirododada = 250;
    const int HitsToFillTheBag = 3;
    const float MinerNearness = 0.8f;
    const float SecondsBeforePointingAtTheMiner = 5;
    const float StandingSpeed = 0.1f;

    Miner? minerSelected;
    int originalAmountMinedPerHit;

    /// <summary>The statues pay nothing here, so a player without a miner would never afford what a step asks for.</summary>
    static void KeepAffordable(Unit.Type kind)
    {
        // Tops gold up to the price but never lowers it: at a price of 150, 40 becomes 150 and 200
        // stays 200. With an order queued or a miner in the field nothing is given.
        if (Player.buildQueue.Count == 0 && FirstMiner() is null && Unit.GetUnitData(kind) is { } template)
            Player.gold = Math.Max(Player.gold, template.GetCost(isOwnedByUser: true));
    }

    static Miner? FirstMiner()
    {
        foreach (var unit in Player.units)
        {
            if (unit is Miner miner)
                return miner;
        }

        return null;
    }

    static Mine NearestMine(Unit miner)
    {
        // Needs at least one mine on the level. On equal distances the earlier mine in the list
        // wins.
        var nearest = Game.instance.mines[0];
        foreach (var mine in Game.instance.mines)
        {
            if (Vector2.Distance(mine.Owner.Position, miner.Position) < Vector2.Distance(nearest.Owner.Position, miner.Position))
                nearest = mine;
        }

        return nearest;
    }

    static Vector2 GetUIScreenPoint(Vector2 worldPoint) => Game.instance.camera.WorldToScreen(worldPoint);

    void BuildMiner()
    {
        ShowTutorialMessage("tutorial_build_miner");
        KeepAffordable(Unit.Type.MINER);
        Lesson.PointAt(BuildButton(MinerButton)?.Owner, distance: 1);
        // The chance to skip goes once gold falls below this mark, or at the latest when the miner
        // appears.
        if (Player.gold < GoldBeforeTheMinerIsPaid)
            Lesson.ShowSkipButton(false);
        if (FirstMiner() is not { } miner)
            return;

        ((MinerAi)miner.ai).isAbleToMine = false;
        miner.SetPosition(new Vector2(miner.X, Game.FieldY(MinerNearness)));
        Lesson.ShowSkipButton(false);
        GoTo(SelectMiner);
    }

    void SelectMiner()
    {
        if (FirstMiner() is not { } miner)
        {
            GoTo(BuildMiner);
            return;
        }

        ShowTutorialMessage("tutorial_select_miner");
        if (TimeInState > SecondsBeforePointingAtTheMiner)
        {
            // In a narrow window the miner walks out of view.
            FixCameraToPosition(miner.X);
            var aboveTheMiner = GetUIScreenPoint(miner.boxCollider2d.Bounds.Center + Vector2.UnitY);
            Lesson.PointAt(aboveTheMiner, 1.1f);
        }

        if (Selected is Miner chosen)
        {
            minerSelected = chosen;
            // Must be read before the next line overwrites it, because MineGold restores the yield
            // from here.
            originalAmountMinedPerHit = chosen.amountMinedPerHit;
            // Integer division drops the remainder, and the added 1 makes up for it: a bag of 100
            // gives 33 + 1 = 34, and three hits make 102. With 33 the bag would stop at 99.
            chosen.amountMinedPerHit = chosen.bagSize / HitsToFillTheBag + 1;
            GoTo(MineGold);
        }
        else if (Selected is { } other)
        {
            // A power card can summon a soldier this early. Holding on to it would keep the player from the miner.
            Log.Warning($"Somehow selected something that wasn't a miner: {other.Owner.Name}");
            UserInterface.instance?.DeselectUnit();
        }
    }

    void MineGold()
    {
        if (minerSelected is not { } miner || miner.IsDead())
        {
            GoTo(BuildMiner);
            return;
        }

        ShowTutorialMessage("tutorial_mine_gold");
        bool isAtAMine = miner.CanMine(NearestMine(miner));
        // The arrow shows the stick to a miner standing away from a mine and the attack button to
        // one idle beside it. It stays away while the miner walks or digs.
        if (!isAtAMine && miner.Velocity.Length() < StandingSpeed)
            Lesson.PointAt(Hud?.minerControls.joystick, distance: 2);
        else if (isAtAMine && !miner.IsMining())
            Lesson.PointAt(Hud?.minerControls.attackButton, distance: 1);

        // Selects the miner again on each call, so the player cannot let go before the next step
        // asks for it.
        if (Selected != miner)
            UserInterface.instance?.UnitSelected = miner;
        if (!miner.IsBagFull() && Player.gold <= GoldThatEndsMining)
            return;

        ((MinerAi)miner.ai).isAbleToMine = true;
        miner.amountMinedPerHit = originalAmountMinedPerHit;
        GoTo(DeselectMiner);
    }

    void DeselectMiner()
    {
        ShowTutorialMessage("tutorial_deselect_miner");
        Lesson.PointAt(Hud?.minerControls.cancelButton.Owner, distance: 0.5f);
        // The gold and the soldiers' step wait until nothing at all is selected.
        if (Selected is not null)
            return;

        BuildButton(MinerButton)?.Interactable = false;
        // Sets the amount rather than adding to it, so the next step starts from the same gold
        // however much was mined.
        Player.gold = GoldForTwoRirododada;
        GoTo(BuildTwoRirododada);
    }
}
