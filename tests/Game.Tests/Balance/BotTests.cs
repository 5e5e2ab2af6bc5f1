/*
 * Lets bots of different skill play battles and spend upgrade points, to check that they can serve
 * as a measure of difficulty. A Fixture names the level, the bot's skill and the difficulty, and
 * Play runs it with a seed to a result. The other tests drive a TestGame directly and must dispose
 * of it.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Playtest.Battles;
using Vividezi.Playtest.Bots;

namespace Vividezi.Tests.Balance;

/// <summary>The measuring instruments. The campaign's whole table is ./playtest balance.</summary>
public class BotTests
{
    [Theory]
    [InlineData(Skill.Idle, 0, false)]
    [InlineData(Skill.Casual, 0, true)]
    [InlineData(Skill.Casual, 2, false)]
    public void Skill_and_difficulty_decide_a_battle(Skill player, int difficulty, bool isWon)
    {
        var result = new Fixture("Level4", player, difficulty).Play(seed: 1);

        // IsFinished is checked as well, so a battle that merely ran out of time does not pass as
        // a loss.
        Assert.Equal((true, isWon), (result.IsFinished, result.IsWon));
    }

    [Fact]
    public void The_skilled_bot_steers_its_way_through_Insane_and_a_seed_replays_the_battle()
    {
        var fixture = new Fixture("Level4", Skill.Skilled, Difficulty: 2);
        var hasKilledByHand = false;

        // The achievement is looked up after each frame while the battle runs, and |= keeps the
        // answer once it was true.
        var result = fixture.Play(seed: 1, game => game.FrameEnded += () =>
            hasKilledByHand |= AchievementsData.IsUnlocked($"{AchievementsData.AchievementType.FIRST_KILL_AS_RIRODODADA}"));

        Assert.True(result.IsWon);
        Assert.True(hasKilledByHand);
        Assert.Equal(result, fixture.Play(seed: 1));
    }

    [Fact]
    public void A_bot_cannot_use_controls_that_are_locked()
    {
        using var game = TestGame.InBattle("Level3", gold: 1000);
        Level.DisableAllInteractions();

        game.PlayBattle(Bot.Of(Skill.Casual), seconds: 10);

        // Income may add gold meanwhile, so only a fall below the starting 1000 would show that
        // the bot bought something.
        Assert.True(Game.instance.friendlyTeam.gold >= 1000);
    }

    [Theory]
    [InlineData(Skill.Casual)]
    [InlineData(Skill.Skilled)]
    public void A_bot_spends_every_point_and_only_on_kinds_that_have_joined(Skill player)
    {
        using var game = new TestGame();
        CampaignData.Load();
        // After three levels there are points to spend, while the two kinds named below have not
        // joined yet.
        for (var won = 0; won < 3; won++)
            CampaignData.NextLevel();

        Bot.Of(player).SpendPoints();

        Assert.Equal(0, CampaignData.up);
        Assert.DoesNotContain(CampaignData.upgrades.Keys, id => id.StartsWith("vezozize") || id.StartsWith("zevirove"));
    }
}
