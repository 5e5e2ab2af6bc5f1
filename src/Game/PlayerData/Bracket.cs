using Vividezi.Modes.Tournament;
using static Vividezi.Modes.Tournament.Personality.Tier;
using Entrant = Vividezi.Modes.Tournament.Personality.Type;

namespace Vividezi.PlayerData;

/// <summary>
/// Draws a tournament's bracket and finds the player's match in it. Level k of a drawn bracket holds 2^k entrants, and
/// entry j of it is the winner of the pair (2j, 2j + 1) in the level below. A bracket is drawn as if the player won
/// every match.
/// </summary>
static class Bracket
{
    /// <summary>The strength of the player's opponents, from the final down to the first round.</summary>
    static readonly Personality.Tier[] opponentTiers = [TOP, MID, MID, BOTTOM];

    public static List<List<Entrant>> Draw(IReadOnlyCollection<Personality> entrants)
    {
        var named = Shuffled(entrants.Where(entrant => !entrant.IsFiller && entrant.type != Entrant.PLAYER));
        var fillers = Shuffled(entrants.Where(entrant => entrant.IsFiller));

        // Some named entrants go far in the other matches, so that the late rounds are not all strangers.
        foreach (var tier in opponentTiers)
            fillers.Insert(0, Take(named, tier));

        var others = new Queue<Personality>(fillers);
        List<List<Entrant>> tree = [[Entrant.PLAYER]];
        foreach (var tier in opponentTiers)
        {
            var level = new List<Entrant>();
            foreach (var winner in tree[^1])
            {
                var loser = (winner == Entrant.PLAYER ? Take(named, tier) : others.Dequeue()).type;
                level.AddRange(Rng.Value < 0.5f ? [winner, loser] : [loser, winner]);
            }

            tree.Add(level);
        }

        return tree;
    }

    public static Entrant? OpponentOfPlayer(List<Entrant> level)
    {
        int place = level.IndexOf(Entrant.PLAYER);
        int otherPlace = place % 2 == 0 ? place + 1 : place - 1;
        return place >= 0 && otherPlace < level.Count ? level[otherPlace] : null;
    }

    public static List<T> Shuffled<T>(IEnumerable<T> values)
    {
        var shuffled = new List<T>();
        foreach (var value in values)
            shuffled.Insert(Rng.Range(0, shuffled.Count + 1), value);

        return shuffled;
    }

    static Personality Take(List<Personality> pool, Personality.Tier tier)
    {
        var taken = pool.Find(entrant => entrant.tier == tier)
            ?? throw new InvalidOperationException($"A bracket needs more opponents of tier {tier}.");
        pool.Remove(taken);
        return taken;
    }
}
