using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>Gold that an army earns on the field.</summary>
static class Income
{
    /// <summary>Pays an army; the player also sees the amount float up as a label.</summary>
    public static void Pay(Team team, int gold, string label, Vector2 position)
    {
        team.gold += gold;
        if (team.IsFriendly)
            FloatingLabel.Show(label, position, Numerals.Gain(gold));
    }
}
