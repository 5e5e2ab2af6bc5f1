/*
 * Changes the conditions the game runs under: time passing, gold, deaths, window size, minimising,
 * the clock and restarts. The void methods without arguments are entries of habits and run inside
 * Try, which checks the invariants after each. They call the game's own classes directly where
 * input could not bring the event about. Both kinds of restart meet in Restart(bool), which also
 * checks that no gems were lost.
 */
using Vividezi.Battle;
using Vividezi.Modes.Scripted;
using Vividezi.PlayerData;
using Vividezi.Playtest.Campaign;

namespace Vividezi.Playtest.Monkey;

// What befalls the game besides input.
sealed partial class Rampage
{
    const int Windfall = 3000;

    static readonly (int Width, int Height)[] sizes =
        [(1920, 1080), (1280, 720), (1024, 768), (2560, 1080), (3840, 2160), (480, 270), (720, 1280), (3000, 400)];

    static readonly TimeSpan[] jumps =
        [TimeSpan.FromMinutes(20), TimeSpan.FromHours(3), TimeSpan.FromDays(1), TimeSpan.FromDays(31), TimeSpan.FromDays(400)];

    void Dawdle()
    {
        Note("waits");
        // Up to 10 seconds in a running battle, where waiting lets the fight go on, and up to 2
        // elsewhere.
        game.Wait(dice.NextSingle() * (Game.instance.Exists() && !Game.IsPaused() ? 10 : 2));
    }

    /// <summary>Random play would seldom afford a giant and never win, so luck lends a hand.</summary>
    void TipTheScales()
    {
        var battle = Game.instance;
        if (!battle.Exists() || !battle.hasStarted || battle.hasEnded || Game.IsPaused())
            return;

        // The enemy is picked three times in four, which tips battles towards the player.
        var team = OneIn(4) ? battle.friendlyTeam : battle.enemyTeam;
        if (OneIn(2))
        {
            Note("finds gold for both armies");
            battle.friendlyTeam.gold += Windfall;
            battle.enemyTeam.gold += Windfall;
            return;
        }

        // Half the slayings include the statue, but none in the tutorial. The enemy's statue thus
        // falls in 3 of 16 calls outside it: 1/2 no gold, 3/4 enemy, 1/2 not spared.
        var isStatueSpared = OneIn(2) || Level.instance is Tutorial;
        Note($"slays the {(team.IsFriendly ? "player's" : "enemy's")} army{(isStatueSpared ? "" : " and statue")}");
        // FindAll returns a list of its own, so the loop holds even if a death changes team.units.
        foreach (var unit in team.units.FindAll(unit => !isStatueSpared || unit != team.statue))
            Shortcuts.Slay(unit);
    }

    void Resize()
    {
        var (width, height) = OneIn(4) ? (dice.Next(480, 2600), dice.Next(270, 1500)) : AnyOf(sizes);
        Note($"resizes the window to {width}x{height}");
        Screen.Resize(width, height);
    }

    void Minimise()
    {
        Note("minimises the window for a while");
        App.SetPaused(true);
        if (App.RunsInBackground)
            game.Frames(dice.Next(120));
        // Either 0 to 4 seconds or up to about five and a half hours, passed while the game is
        // still paused.
        game.Clock.Advance(TimeSpan.FromSeconds(dice.Next(OneIn(2) ? 5 : 20_000)));
        App.SetPaused(false);
    }

    void JumpTheClock()
    {
        // One jump in four goes back in time.
        var jump = OneIn(4) ? -AnyOf(jumps) : AnyOf(jumps);
        Note($"moves the clock by {jump}");
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + jump);
    }

    void Restart() => Restart(isKilled: OneIn(2));

    void StartAgain() => Restart(isKilled: false);

    void Restart(bool isKilled)
    {
        Note(isKilled ? "kills the game" : "closes the game");
        // Read before the restart, to compare with what the save gives back. More gems afterwards
        // pass; fewer throw, and Try then restarts the game and opens the first scene.
        var gems = ShopData.gems;
        game.Restart(isKilled);
        findings.Restarts++;
        if (ShopData.gems < gems)
            throw new PlaytestException($"Of {gems} gems, {ShopData.gems} are left after a restart.");

        game.Open(GameAssembly.FirstScene);
    }
}
