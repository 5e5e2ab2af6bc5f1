namespace Vividezi.PlayerData;

/// <summary>What one of the day's point chests holds.</summary>
public sealed class TaskChestRewardInfo
{
    public int diamondRewardNum;
    public int chestRewardNum;
    public ShopData.Item shopSkiiItemRewardType;
    public int shopSkillRewardNum;
}
