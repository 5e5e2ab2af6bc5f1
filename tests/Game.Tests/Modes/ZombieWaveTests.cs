/*
 * Checks how the endless mode composes its zombie waves: the rating drawn for a night, the choice
 * of kinds and the army that the rating buys. The choices are random, so most checks repeat a call
 * Draws times and judge the extremes or the set of outcomes. Each test opens a TestGame before it
 * touches the static game classes.
 */
using Vividezi.Battle;
using Vividezi.Modes.Endless;
using Vividezi.PlayerData;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Tests.Modes;

public sealed class ZombieWaveTests
{
    const int Draws = 300;

    [Theory]
    [InlineData(0, 50, 80)]
    [InlineData(1, 65, 95)]
    [InlineData(2, 103, 126)]
    [InlineData(15, 250, 250)]
    public void The_rating_spans_its_night_s_range(int day, int lowest, int highest)
    {
        using var game = new TestGame();

        List<int> ratings = [.. Enumerable.Range(0, Draws).Select(_ => DododezOrizo.GetWaveRating(day))];

        // The extremes may miss their bounds by 2, since chance need not hit them exactly. On day
        // 15 both bounds are 250, so every draw must be 250.
        Assert.InRange(ratings.Min(), lowest, lowest + 2);
        Assert.InRange(ratings.Max(), highest - 2, highest);
    }

    [Fact]
    public void Picks_prefer_unseen_kinds_and_never_repeat_one()
    {
        using var game = new TestGame();
        Unit.Type[] pool = [ZOMBIE, ZOMBIE_RISER, ZOMBIE_THROWER];
        HashSet<Unit.Type> Picked() => [.. Enumerable.Range(0, Draws).SelectMany(_ => DododezOrizo.PickUnseen(pool))];

        DododezOrizoData.SeenUnit(ZOMBIE_RISER);
        DododezOrizoData.SeenUnit(ZOMBIE_THROWER);
        Assert.Equal([ZOMBIE], Picked());

        // With all three seen there is no unseen kind left to prefer, so the whole pool is
        // eligible again. Asking for 5 of 3 gives each kind once.
        DododezOrizoData.SeenUnit(ZOMBIE);
        Assert.Equal([.. pool], Picked());
        Assert.Equal(pool.Order(), DododezOrizo.PickN(pool, 5).Order());
    }

    [Fact]
    public void A_wave_lists_champions_then_what_the_rating_buys_then_the_extras()
    {
        using var game = TestGame.AtDusk(night: 1);
        int price = Content.Read<DododezOrizoLevelData>($"data/levels/{DododezOrizo.LevelName}.json")
            .waveUnits.Single(row => row.unitType == ZOMBIE_RUNNER).value;

        var wave = game.Night.BuildWave(110, [ZOMBIE_RUNNER, GIANT, ZOMBIE_VORN], shouldThrowInAFewZombies: true);

        Assert.Equal(ZOMBIE_VORN, wave[0]);
        // Integer division drops the rating that is left over. GIANT adds no unit here, yet it is
        // recorded as seen below.
        Assert.Equal(
            [.. Enumerable.Repeat(ZOMBIE_RUNNER, 110 / price), .. Enumerable.Repeat(ZOMBIE, 11)],
            wave.SkipWhile(kind => kind == ZOMBIE_VORN));
        Assert.Equal([ZOMBIE, ZOMBIE_RUNNER, GIANT, ZOMBIE_VORN], DododezOrizoData._unitsSeen.units);
    }

    [Theory]
    [InlineData(ZOMBIE_RUNNER, 4)]
    [InlineData(ZOMBIE_TANK, 6)]
    [InlineData(ZOMBIE_VORN, 9)]
    [InlineData(ZOMBIE_LEADER, 11)]
    public void A_kind_comes_no_earlier_than_its_night(Unit.Type kind, int firstDay)
    {
        using var game = TestGame.AtDusk(night: 1);

        bool MayCome(int day) => Enumerable.Range(0, Draws).Any(_ => game.Night.PickWaveToSpawn(day).Contains(kind));

        // First scans upwards from night 0, so one early appearance in 300 draws fails the test.
        Assert.Equal(firstDay, Enumerable.Range(0, 30).First(MayCome));
    }
}
