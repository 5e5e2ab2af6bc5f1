/*
 * Measures what a tournament avatar's perk changes in battle, and shows that it works nowhere
 * else. The theory picks a measure by name from a table, runs it in three fresh battles and
 * compares the numbers. The measures return a ratio, a count or a 1-or-0 answer, so one tolerance
 * serves them all. They act on the player's team of the battle now running, so a game must be
 * started before a measure is called and disposed before the next one starts.
 */
using Vividezi.Battle;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Units;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.Tests.Units.Arena;

namespace Vividezi.Tests.Modes.Tournament;

public sealed class AvatarPerkTests
{
    /// <summary>
    /// Keyed by readable text so that a failing case names what it measured. Training and health
    /// are divided by the unit's own data, which makes 1 mean unchanged whatever the balance
    /// numbers are.
    /// </summary>
    static readonly Dictionary<string, Func<TestGame, float>> measures = new()
    {
        ["share of a full bag paid at once"] = ShareOfBagPaidAtOnce,
        ["swordsman's training"] = game => TrainingSeconds(game, RIRODODADA) / Unit.GetUnitData(RIRODODADA)!.buildTime,
        ["steered archer's damage"] = SteeredArchersDamage,
        ["spears back after ten seconds"] = SpearsBack,
        ["wizard's health"] = game => game.Spawn(ZEVIROVE, Player, -20).maxHealth / Unit.GetUnitData(ZEVIROVE)!.stats.maxHealth,
        ["minions of one summons"] = MinionsOfOneSummons,
        ["giant's training"] = game => TrainingSeconds(game, GIANT) / Unit.GetUnitData(GIANT)!.buildTime,
        ["giant's price"] = _ => GiantsPrice(),
        ["hits of three that hurt a giant"] = HitsThatHurtAGiant,
    };

    [Theory]
    [InlineData("Miner", "share of a full bag paid at once", 0.1f, 0)]
    [InlineData("Rirododada", "swordsman's training", 0.8f, 1)]
    [InlineData("Rivazeva", "steered archer's damage", 1.4f, 1)]
    [InlineData("Vezozize", "spears back after ten seconds", 1, 0)]
    [InlineData("Zevirove", "wizard's health", 2, 1)]
    [InlineData("Zevirove", "minions of one summons", 2, 1)]
    [InlineData("Giant", "giant's training", 0.5f, 1)]
    [InlineData("Giant", "giant's price", 0.75f, 1)]
    [InlineData("Giant", "hits of three that hurt a giant", 2, 3)]
    public void A_perk_works_for_its_avatar_in_the_tournament_alone(string avatar, string measure, float withPerk, float without)
    {
        // Takes over the game it is given and disposes it, so that two battles never overlap.
        float Measure(TestGame started)
        {
            using var game = started;
            return measures[measure](game);
        }

        // With the avatar in a tournament round the perk must show.
        Assert.Equal(withPerk, Measure(InRoundAs(avatar)), 0.03f);
        Assert.Equal(without, Measure(InRoundAs(avatar == "Miner" ? "Giant" : "Miner")), 0.03f);
        // The same avatar in a campaign battle must change nothing either.
        Assert.Equal(without, Measure(TestGame.InBattle("Level9", prepare: () => TournamentData.SetAvatar(avatar))), 0.03f);
    }

    static TestGame InRoundAs(string avatar) =>
        TestGame.OnTournamentField("_StandardTemplate", Personality.Type.GRANDMA,
            prepare: () => TournamentData.SetAvatar(avatar));

    static float ShareOfBagPaidAtOnce(TestGame game)
    {
        // With passive income off and the purse empty, the gold counted below comes from the
        // miners.
        Player.statue.isPassiveIncomeEnabled = false;
        Player.gold = 0;
        Miner[] miners = [.. Player.units.OfType<Miner>()];
        game.WaitUntil(() => miners.Any(miner => miner.IsBagFull()));
        // A ratio of 0.1 means that a tenth of the full bags' size was paid out before any walk
        // home.
        return (float)Player.gold / miners.Where(miner => miner.IsBagFull()).Sum(miner => miner.bagSize);
    }

    static float TrainingSeconds(TestGame game, Unit.Type kind)
    {
        Player.gold = 5000;
        Player.QueueUnit(kind, isPlaySound: false);
        float start = Time.Now;
        game.WaitUntil(() => Player.buildQueue.Count == 0);
        return Time.Now - start;
    }

    static float SteeredArchersDamage(TestGame game)
    {
        var archer = game.Spawn<Archer>(ARCHER, Player, -20).Steered();
        return archer.GetAttackDamage() / archer.attackDamage;
    }

    static float SpearsBack(TestGame game)
    {
        var spearman = game.Spawn<Vezozize>(VEZOZIZE, Player, -22).Steered();
        // Asks again until the throw succeeds, so the waits below count from the throw itself.
        game.WaitUntil(spearman.ThrowSpear);
        game.Wait(9);
        // Nine seconds in, the spear must still be missing. Twelve seconds in, the result is 1 if
        // it is back, which brackets a return at about ten.
        Assert.False(spearman.IsCanThrowSpear());
        game.Wait(3);
        return spearman.IsCanThrowSpear() ? 1 : 0;
    }

    static float MinionsOfOneSummons(TestGame game)
    {
        var wizard = game.Spawn<Zevirove>(ZEVIROVE, Player, -20).Steered();
        game.Wait(Zevirove.SUMMON_COOLDOWN);
        wizard.CastSummon();
        game.Wait(2);
        return Player.NumberOfUnitsOfType(MINION);
    }

    static float GiantsPrice()
    {
        // The purse holds exactly the full price, so what is missing after queueing is the price
        // paid. A result of 0.75 means a quarter off.
        int fullPrice = Player.gold = Unit.GetUnitData(GIANT)!.cost;
        Player.QueueUnit(GIANT, isPlaySound: false);
        return (float)(fullPrice - Player.gold) / fullPrice;
    }

    static float HitsThatHurtAGiant(TestGame game)
    {
        var giant = game.Spawn(GIANT, Player, -20);
        // Health is compared around each blow, so a blow that is ignored is not counted: 2 means
        // one of the three did nothing.
        return Enumerable.Range(0, 3).Count(_ =>
        {
            float before = giant.health;
            giant.Hurt(10);
            return giant.health < before;
        });
    }
}
