namespace Vividezi.PlayerData;

/// <summary>One level of a season track and its reward.</summary>
public sealed class SeasonsInfoAndRewardInfo
{
    public int seasonLevelTargetPoint;
    public int diamondRewardNum;
    public int chestRewardNum;
    public ShopData.Item shopSkillItemRewardType;
    public int shopSkillItemRewardNum;
    public string rewardRoleName = "";
    public string rewardRoleSkinName = "";
}
