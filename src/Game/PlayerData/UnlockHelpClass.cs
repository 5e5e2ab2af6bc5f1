namespace Vividezi.PlayerData;

/// <summary>The kinds that the last won campaign level unlocked and that are still to be presented.</summary>
public static class UnlockHelpClass
{
    public static readonly List<Corvale.Skin.SkinableUnit> unlockedList = [];

    public static void AddUnlockUnit(Corvale.Skin.SkinableUnit skinableUnit)
    {
        if (!unlockedList.Contains(skinableUnit))
            unlockedList.Add(skinableUnit);
    }
}
