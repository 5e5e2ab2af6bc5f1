using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.PlayerData;

/// <summary>The kinds that the last won campaign level unlocked and that are still to be presented.</summary>
public static class UnlockHelpClass
{
    public static readonly List<SkinableUnit> unlockedList = [];

    /// <summary>The kinds that the campaign presents when the player reaches a level.</summary>
    public static SkinableUnit[] KindsOpenedAt(int level) => level switch
    {
        2 => [SkinableUnit.ARCHER, SkinableUnit.CASTLE_ARCHER],
        4 => [SkinableUnit.RIRODODADA],
        5 => [SkinableUnit.VEZOZIZE],
        7 => [SkinableUnit.ZEVIROVE],
        10 => [SkinableUnit.GIANT],
        _ => [],
    };

    public static void AddUnlockUnit(SkinableUnit skinableUnit)
    {
        if (!unlockedList.Contains(skinableUnit))
            unlockedList.Add(skinableUnit);
    }
}
