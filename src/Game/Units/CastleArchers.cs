using Vividezi.Battle;

namespace Vividezi.Units;

// PENDING(units)
/// <summary>The archers who man a side's wall while its army shelters.</summary>
public sealed class CastleArchers(Team team)
{
    public readonly Team team = team;

    public void Update()
    {
    }
}
