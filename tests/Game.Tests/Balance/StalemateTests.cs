using Vividezi.Playtest.Battles;
using Vividezi.Playtest.Bots;

namespace Vividezi.Tests.Balance;

/// <summary>However it goes, a battle comes to an end.</summary>
public class StalemateTests
{
    /// <summary>
    /// Seeds on which both armies spend the salt waste's gold and the casual player's last soldiers fall. The enemy is left
    /// holding its line with too small an army to march, until its late reinforcements set it going.
    /// </summary>
    [Theory]
    [InlineData(1, 144)]
    [InlineData(2, 195)]
    public void A_casual_player_who_has_spent_everything_on_the_salt_waste_still_sees_the_battle_end(int difficulty, int seed)
    {
        var result = new Fixture("Level10", Skill.Casual, difficulty).Play(seed);

        Assert.True(result.IsFinished, $"{result}");
    }
}
