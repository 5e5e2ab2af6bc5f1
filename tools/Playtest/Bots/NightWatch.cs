using Vividezi.Battle;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Playtest.Bots;

/// <summary>The skilled player's orders in a zombie night, where every soldier saved is one more for tomorrow.</summary>
static class NightWatch
{
    /// <summary>Own strength as a multiple of the horde's, at which it pays to go after those who fight from afar.</summary>
    const float SallyOdds = 0.7f;

    /// <summary>From the castle: with the dead farther off than this, there is time to tend the wounded.</summary>
    const float QuietDistance = 38;

    // The share of its health below which the army goes in to heal, and at which it comes out again.
    const float WornShare = 0.75f;
    const float RestedShare = 0.95f;

    public static Team.Stance ChooseStance(FieldView view)
    {
        if (view.Raiders.Any(raider => raider.type is ZOMBIE_THROWER or ZOMBIE_LEADER or ZOMBIE_VORN)
            && FieldView.Strength(view.Soldiers) > SallyOdds * FieldView.Strength(view.Raiders))
            return Team.Stance.ATTACK;

        var isQuiet = view.Enemies.All(zombie => view.DistanceFromCastle(zombie) > QuietDistance);
        return isQuiet && NeedsRest(view) ? Team.Stance.GARRISON : Team.Stance.DEFEND;
    }

    static bool NeedsRest(FieldView view)
    {
        if (view.Soldiers.Any(soldier => soldier.IsPoisoned()))
            return true;

        // Miners go in with the rest, so mere wounds wait until the night's gold is dug.
        var enough = view.Stance == Team.Stance.GARRISON ? RestedShare : WornShare;
        return view.MiningSpots == 0 && view.Soldiers.Any(soldier => soldier.HealthShare < enough);
    }
}
