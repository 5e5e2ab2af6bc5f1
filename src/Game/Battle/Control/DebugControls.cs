/*
 * Polls the keyboard for staging commands: recruiting for the enemy, giving gold, setting the
 * enemy's stance, wiping out a team or winning. UserInterface calls Update each unpaused frame,
 * but only in a developer run and while no soldier is selected. The checks are independent, so
 * several keys pressed in one frame all take effect.
 */
namespace Vividezi.Battle;

/// <summary>The keys with which a developer stages a battle.</summary>
static class DebugControls
{
    const int GoldGift = 500;

    /// <summary>What the digit keys build for the enemy, from 1 on.</summary>
    static ReadOnlySpan<Unit.Type> Recruits =>
        [Unit.Type.RIRODODADA, Unit.Type.ARCHER, Unit.Type.VEZOZIZE, Unit.Type.ZEVIROVE, Unit.Type.GIANT, Unit.Type.GIANT_BOSS];

    public static void Update()
    {
        var game = Game.instance;
        for (int i = 0; i < Recruits.Length; i++)
        {
            // Relies on the digit keys having consecutive values: i = 0 is Digit1, and i = 5 is
            // Digit6, which builds a GIANT_BOSS.
            if (Keyboard.WasPressed(Key.Digit1 + i))
                game.enemyTeam.BuildUnit(Recruits[i], includePopulation: true);
        }

        if (Keyboard.WasPressed(Key.G))
            game.friendlyTeam.gold += GoldGift;
        if (Keyboard.WasPressed(Key.U))
            game.enemyTeam.stance = Team.Stance.ATTACK;
        if (Keyboard.WasPressed(Key.I))
            game.enemyTeam.stance = Team.Stance.DEFEND;
        if (Keyboard.WasPressed(Key.O))
            game.enemyTeam.stance = Team.Stance.GARRISON;
        if (Keyboard.WasPressed(Key.K))
            WipeOut(game.friendlyTeam);
        if (Keyboard.WasPressed(Key.L))
            WipeOut(game.enemyTeam);
        if (Keyboard.WasPressed(Key.N))
            game.Win();
    }

    static void WipeOut(Team team)
    {
        // The loop ends only because each DeQueueUnit call shortens the queue.
        while (team.buildQueue.Count > 0)
            team.DeQueueUnit(team.buildQueue[0].type);
        // FindAll makes a separate list, so the loop survives units leaving the team as they die.
        // The statue is spared.
        foreach (var unit in team.units.FindAll(static unit => unit.type != Unit.Type.STATUE))
            unit.Kill(isHeadShot: false, dir: 1, isSpearHeadShot: false);
    }
}
