/*
 * Plays the last campaign level from the breaking of the enemy statue to the end of the finale.
 * Tests trigger the break by lowering the statue's health or slaying it, then follow the level
 * through its shock wave, the arrival of the boss and his death. Level and game state are read
 * through static instances, so the properties below are valid only after InBattle has loaded
 * Level12. The waits are measured from the break and depend on the level's own timing.
 */
using Vividezi.Battle;
using Vividezi.Modes.Scripted;
using Vividezi.PlayerData;
using Vividezi.Playtest.Campaign;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Tests.Modes;

public class GiantBossLevelTests
{
    static GiantBossLevel Boss => (GiantBossLevel)Level.instance;
    static Unit Statue => Game.instance.enemyStatue;
    static Team Enemy => Game.instance.enemyTeam;

    [Fact]
    public void The_statue_breaks_below_a_twentieth_and_the_enemy_is_left_with_nothing_but_the_boss()
    {
        using var game = TestGame.InBattle("Level12");
        game.Wait(3);
        // The two values stand on either side of the 5% limit: 5.1% must leave the level as it is
        // and 4.9% must break the statue.
        Statue.health = Statue.maxHealth * 0.051f;
        game.Frames(2);
        Assert.False(Boss.hasSpawnedSuperGiant);

        Statue.health = Statue.maxHealth * 0.049f;
        game.Frames();
        Boss.spawnGroupTimer = 10_000;
        // The field has to be empty at 14.6 seconds and hold the boss 0.4 seconds later, which
        // pins his arrival to about 15 seconds after the break.
        game.Wait(14.6f);
        Assert.Equal((0, 0, 0), (Enemy.units.Count, Enemy.population, Enemy.gold));

        game.Wait(0.4f);
        Assert.Equal(GIANT_BOSS, Assert.Single(Enemy.units).type);
        Assert.False(Game.instance.hasEnded);
    }

    [Fact]
    public void The_boss_takes_no_room_in_the_population_and_frees_none_when_he_falls()
    {
        using var game = TestGame.InBattle("Level12");
        Shortcuts.Slay(Statue);
        game.Frames();
        Boss.spawnGroupTimer = 10_000;
        game.WaitUntil(() => Boss.giant is not null);
        // The boss counts towards the military figure alone. On his death that must return to 0,
        // and the general one must not drop below it.
        Assert.Equal((0, Boss.giant!.population), (Enemy.population, Enemy.militaryPopulation));

        Shortcuts.Slay(Boss.giant);
        game.WaitUntil(() => !Enemy.units.Contains(Boss.giant));

        Assert.Equal((0, 0), (Enemy.population, Enemy.militaryPopulation));
    }

    [Fact]
    public void The_shock_wave_throws_back_only_those_just_in_front_of_the_statue()
    {
        using var game = TestGame.InBattle("Level12");
        Shortcuts.Slay(Statue);
        game.Frames();
        // Negative offsets lie on the player's side of the statue. The three stand 3 and 6 in
        // front and 2 behind.
        var (near, far, behind) = (SoldierAt(-3), SoldierAt(-6), SoldierAt(2));

        game.Wait(9.3f);

        // Starting at -3 and ending beyond -4, the near soldier was pushed back by more than 1. He
        // must also still be stunned, so a much longer wait would miss the effect.
        Assert.True(near.IsStunned() && near.HealthShare < 1 && near.X < Statue.X - 4);
        Assert.Equal((1, 1), (far.HealthShare, behind.HealthShare));
        Assert.Equal(Statue.X - 6, far.X, tolerance: 0.1f);

        Unit SoldierAt(float offset) => game.Spawn(RIRODODADA, Game.instance.friendlyTeam, Statue.X + offset);
    }

    [Fact]
    public void The_ending_waits_for_taps_survives_a_pause_and_finishes_the_campaign()
    {
        using var game = TestGame.InBattle("Level12", prepare: () =>
        {
            // The saved progress stands at the last level, so that winning it can finish the
            // campaign.
            CampaignData.level = 12;
            CampaignData.Save();
        });
        var prompt = GamePlane.instance!.gameEndTap;
        Shortcuts.Slay(Statue);
        game.WaitUntil(() => Boss.giant is not null);
        Shortcuts.Slay(Boss.giant!);

        game.WaitUntil(() => prompt.IsActive);
        // A full minute without a tap must not move the ending on.
        game.Wait(60);
        Assert.True(prompt.IsActive);
        // The first Escape pauses and the second resumes. The taps that follow show that the
        // finale still answers.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(Game.IsPaused());
        game.Press(Key.Escape);
        game.Wait(1);

        Pupil.TapThroughFinale(game);
        game.LeaveResult();
        Assert.True(CampaignData.isCampaignFinished);
    }
}
