/*
 * Compares the game's running state with rules that hold at any moment, and throws a
 * PlaytestException at the first one broken, so later rules go unchecked in that call. Possessions
 * come first, then both armies if a battle exists, then the active objects, and last the painted
 * frame.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;

namespace Vividezi.Playtest.Monkey;

/// <summary>What must hold between any two frames, whatever the player has done.</summary>
static class Invariants
{
    public static void Check(TestGame game)
    {
        CheckPossessions();
        if (Game.instance.Exists())
        {
            CheckArmy(Game.instance.friendlyTeam, "player's");
            CheckArmy(Game.instance.enemyTeam, "enemy's");
        }

        foreach (var each in Scene.ActiveObjects)
        {
            // Adding the two floats tests both at once, as an infinity or NaN in either carries
            // into the sum.
            if (!IsNumber(each.Position) || !IsNumber(each.LocalScale) || !float.IsFinite(each.LocalRotation + each.Z))
                throw new PlaytestException(
                    $"{each.Path} is at {each.Position}, scaled {each.LocalScale}, turned {each.LocalRotation}.");
        }

        // Looks at what is really painted, which catches bad places that arise only in drawing.
        // The four corners are summed for the same reason as above.
        foreach (ref readonly var quad in game.Draw().Quads)
        {
            if (!IsNumber(quad.Positions[0] + quad.Positions[1] + quad.Positions[2] + quad.Positions[3]))
                throw new PlaytestException($"{quad.Sprite} is drawn at a place that is not a number.");
        }
    }

    static void CheckPossessions()
    {
        ExpectNoDebt(ShopData.gems, "gems");
        ExpectNoDebt(ShopData.gemsToDisplay, "gems on display");
        ExpectNoDebt(CampaignData.up, "upgrade points");
        foreach (var item in Enum.GetValues<ShopData.Item>())
            ExpectNoDebt(ShopData.GetNumberOfItemInInventory(item), $"of {item}");
    }

    static void CheckArmy(Team team, string whose)
    {
        ExpectNoDebt(team.gold, $"gold in the {whose} army");
        // Population counts units from the moment they are queued, and the statue takes no room.
        // With built units taking 1 and 3 and a queued one of 2, it must be 6.
        var built = team.units.Where(unit => unit != team.statue).Sum(team.RoomTakenBy);
        var queued = team.buildQueue.Sum(entry => Unit.GetUnitData(entry.type)!.population);
        if (team.population != built + queued)
            throw new PlaytestException($"The {whose} population is {team.population}, with {built} built and {queued} queued.");

        // The counts per kind are kept beside the queue itself, so each must agree with a fresh
        // count of the entries.
        foreach (var (kind, count) in team.numberOfUnitsInBuildQueues)
        {
            if (count != team.buildQueue.Count(entry => entry.type == kind))
                throw new PlaytestException($"The {whose} queue does not hold the {count} of {kind} that it counts.");
        }

        if (team.units.Find(unit => !unit.Exists() || !float.IsFinite(unit.health)) is { } ghost)
            throw new PlaytestException($"The {whose} army holds {ghost.Owner.Name}, which is gone or has no health to count.");
    }

    static void ExpectNoDebt(int amount, string what)
    {
        if (amount < 0)
            throw new PlaytestException($"There are {amount} {what}.");
    }

    static bool IsNumber(Vector2 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y);
}
