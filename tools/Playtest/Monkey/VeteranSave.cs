/*
 * Fills the save with random wealth, campaigns, a zombie run and a tournament, for runs whose
 * circumstances ask for a veteran. Play calls Write once, after creating the game and before the
 * first StartAgain. The amounts come from the run's own dice, so a roll added here shifts
 * everything the monkey does afterwards under the same seed.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Playtest.Campaign;

namespace Vividezi.Playtest.Monkey;

/// <summary>Saves what a player of long standing might have, so that late levels and dear goods are within reach.</summary>
static class VeteranSave
{
    /// <summary>
    /// Used as the exclusive bound of a roll, hence the + 1 that lets the highest difficulty come
    /// up.
    /// </summary>
    const int Difficulties = CampaignData.HIGHEST_DIFFICULTY + 1;

    public static void Write(Random dice)
    {
        Shortcuts.MarkLessonsSeen();
        WriteWealth(dice);
        WriteZombieRun(dice);
        WriteTournament(dice);

        var levels = CampaignData.levels.Length;
        // The first campaign is finished, the second stands anywhere from 1 to levels, and the
        // third at the last level count or one below.
        SavedCampaign.Write(0, levels, points: dice.Next(30), dice.Next(Difficulties), isFinished: true);
        SavedCampaign.Write(1, dice.Next(1, levels + 1), points: dice.Next(10), dice.Next(Difficulties));
        SavedCampaign.Write(2, levels - dice.Next(2), points: dice.Next(3), dice.Next(Difficulties));
    }

    static void WriteWealth(Random dice)
    {
        ShopData.GiveGems(dice.Next(500, 20_000), hasAnimation: false);
        foreach (var goods in ShopData.data.items)
            ShopData.GiveItem(goods.item, dice.Next(1, 12), hasAnimation: false);
        LootBoxData.AwardStars(dice.Next(100));
    }

    static void WriteZombieRun(Random dice)
    {
        DododezOrizoData.StartNewDododezOrizoCampaign();
        // Days 0 to 29, set on the run just started.
        DododezOrizoData._currentDay = dice.Next(30);
        // Each count may be 0, so a run may come without some kinds of unit, or without survivors.
        TestGame.SaveSurvivors((Unit.Type.MINER, dice.Next(6)), (Unit.Type.ARCHER, dice.Next(6)),
            (Unit.Type.VEZOZIZE, dice.Next(4)), (Unit.Type.ZEVIROVE, dice.Next(2)), (Unit.Type.GIANT, dice.Next(2)));
    }

    static void WriteTournament(Random dice)
    {
        TournamentData.Load();
        TournamentData.crownsNormal = dice.Next(8);
        // At least one round is left, so the tournament can still be played.
        TestGame.SaveTournament(roundsLeft: dice.Next(1, TournamentData.NUM_ROUNDS + 1), dice.Next(Difficulties));
    }
}
