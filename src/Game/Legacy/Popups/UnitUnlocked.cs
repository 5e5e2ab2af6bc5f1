/*
 * Works through a static queue of unlocked kinds, one per showing. AddUnitToUnlock puts kinds in,
 * OnEnabled takes the first one out and shows its page, and Close either enables the window again
 * for the next or calls Game.instance.Quit when none is left.
 */
using Vividezi.Battle;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Legacy;

/// <summary>Announces, one showing for each, the kinds that a won level has opened, and then leaves the battle.</summary>
public sealed partial class UnitUnlocked : Component
{
    public enum UnitType { ARCHER, CASTLE_ARCHER, RIRODODADA, VEZOZIZE, ZEVIROVE, GIANT }

    /// <summary>The kinds still to be announced, first in, first shown.</summary>
    public static readonly List<UnitType> unitsToUnlock = [];

    readonly Dictionary<UnitType, SceneObject> unlockedStuff = [];

    public static void AddUnitToUnlock(UnitType unit)
    {
        Log.Info($"Unlock unit: {unit}");
        // Duplicates are not checked for: a kind added twice is announced twice.
        unitsToUnlock.Add(unit);
    }

    public static UnitType TypeOf(SkinableUnit kind) => kind switch
    {
        SkinableUnit.ARCHER => UnitType.ARCHER,
        SkinableUnit.CASTLE_ARCHER => UnitType.CASTLE_ARCHER,
        SkinableUnit.RIRODODADA => UnitType.RIRODODADA,
        SkinableUnit.VEZOZIZE => UnitType.VEZOZIZE,
        SkinableUnit.ZEVIROVE => UnitType.ZEVIROVE,
        SkinableUnit.GIANT => UnitType.GIANT,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No level unlocks this kind."),
    };

    protected override void OnEnabled()
    {
        if (unitsToUnlock is not [var next, ..])
        {
            Log.Info("Nothing to unlock so disable");
            Owner.SetActive(false);
            return;
        }

        foreach ((var kind, var stuff) in unlockedStuff)
            stuff.SetActive(kind == next);
        // Taken out on showing, not on closing, so Close sees only what is still to come.
        unitsToUnlock.RemoveAt(0);
    }

    void Close()
    {
        if (unitsToUnlock.Count == 0)
        {
            Game.instance.Quit();
            return;
        }

        // Switching off and on makes OnEnabled run again. With ARCHER and GIANT queued, the first
        // showing leaves GIANT, this shows it and empties the list, and the next Close quits.
        Owner.SetActive(false);
        Owner.SetActive(true);
    }
}
