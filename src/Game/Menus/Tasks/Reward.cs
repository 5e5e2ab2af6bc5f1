using Vividezi.PlayerData;

namespace Vividezi.Menus.Tasks;

/// <summary>What a task, a point chest or a season level pays.</summary>
public readonly record struct Reward(int Points, int Gems, int Chests = 0, ShopData.Item Card = default, int Cards = 0)
{
    public const string taskPointSprite = "ui/icons/points";
    public const string diamondSprite = "ui/icons/gem";
    public const string chestSprite = "ui/icons/chest";

    public static Reward Of(TaskInfoAndRewardInfo task) => new(
        task.taskRewardSeasonPoint, task.diamondRewardNum, task.chestRewardNum,
        task.shopSkillItemRewardType, task.shopSkillItemRewardNum);

    public static Reward Of(TaskChestRewardInfo chest) =>
        new(0, chest.diamondRewardNum, chest.chestRewardNum, chest.shopSkiiItemRewardType, chest.shopSkillRewardNum);

    public static Reward Of(SeasonsInfoAndRewardInfo level) =>
        new(0, level.diamondRewardNum, level.chestRewardNum, level.shopSkillItemRewardType, level.shopSkillItemRewardNum);

    /// <summary>A line for each thing that it holds, in the order in which they are shown.</summary>
    public List<RecievedTasksAndSeasonsRewardData> Lines()
    {
        RecievedTasksAndSeasonsRewardData[] lines =
        [
            new() { needShowNum = Points, needShowSprite = taskPointSprite, isTasksPoint = true },
            new() { needShowNum = Gems, needShowSprite = diamondSprite, isDiamond = true },
            new() { needShowNum = Chests, needShowSprite = chestSprite, item = ShopData.Item.BASIC_LOOT_BOX },
            new() { needShowNum = Cards, needShowSprite = ShopData.GetItemData(Card)!.image, item = Card },
        ];
        return [.. lines.Where(line => line.needShowNum > 0)];
    }

    /// <summary>Hands over the gems, chests and cards. The points are the task record's to add.</summary>
    public void Grant()
    {
        if (Gems > 0)
            ShopData.GiveGems(Gems, hasAnimation: false);
        if (Chests > 0)
            ShopData.GiveItem(ShopData.Item.BASIC_LOOT_BOX, Chests, hasAnimation: false);
        if (Cards > 0)
            ShopData.GiveItem(Card, Cards, hasAnimation: false);
    }
}
