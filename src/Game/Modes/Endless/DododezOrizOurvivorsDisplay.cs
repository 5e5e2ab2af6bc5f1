using Vividezi.Battle;
using Vividezi.Shell;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Modes.Endless;

/// <summary>A row of cards that counts the player's army whenever it is shown.</summary>
public sealed class DododezOrizOurvivorsDisplay : Component
{
    const string Busts = "portraits/units/";

    static readonly UnitShowData[] unitsToShow =
    [
        new(MINER, Busts + "miner"),
        new(RIRODODADA, Busts + "swordsman", RIRODODADA_DODODEZ_ORIZO, RIRODODADA_GENERAL),
        new(ARCHER, Busts + "archer", ARCHER_ELITE),
        new(VEZOZIZE, Busts + "spearman", VEZOZIZE_GOLD, VEZOZIZE_ELITE, VEZOZIZE_VEVODID),
        new(ZEVIROVE, Busts + "wizard"),
        new(RADEZ, Busts + "healer"),
        new(GIANT, Busts + "giant", GIANT_LEADER),
    ];

    readonly DododezOrizOurvivingUnit[] cards =
        Array.ConvertAll(unitsToShow, row => DododezOrizOurvivingUnit.Build($"Survivor_{row.type}"));

    /// <summary>The kind of a card, its picture, and the further kinds that are counted on it.</summary>
    sealed record UnitShowData(Unit.Type type, string sprite, params Unit.Type[] smuggledInTypes);

    /// <summary>The row, 170 high and at most 916 wide.</summary>
    public static SceneObject Build()
    {
        var display = new DododezOrizOurvivorsDisplay();
        return Kit.Row(8, [.. display.cards.Select(card => card.Owner)]).Named("SurvivorsDisplay").With(display);
    }

    protected override void OnEnabled()
    {
        if (Game.instance.OrNull()?.friendlyTeam is not { } army)
            return;

        foreach (var (card, row) in cards.Zip(unitsToShow))
        {
            Log.Info($"Init card: {row.type}");
            card.Show(row.sprite, army.NumberOfUnitsOfType(row.type) + row.smuggledInTypes.Sum(army.NumberOfUnitsOfType));
        }
    }
}
