namespace Vividezi.Battle;

/// <summary>One card of the survivors in a zombie night's intro.</summary>
/// <param name="smuggledInTypeList">Further kinds that are counted on the same card.</param>
public sealed record ZombieGameStartTipUnit(Unit.Type type, string headSprite, params Unit.Type[] smuggledInTypeList)
{
    public int CountIn(Team team) => team.NumberOfUnitsOfType(type) + smuggledInTypeList.Sum(team.NumberOfUnitsOfType);
}
