namespace Vividezi.PlayerData;

/// <summary>One line of a reward, as a preview or a popup shows it.</summary>
public sealed class RecievedTasksAndSeasonsRewardData
{
    public int needShowNum;

    /// <summary>The art path of the line's picture.</summary>
    public string needShowSprite = "";

    public bool isDiamond;
    public bool isTasksPoint;
    public ShopData.Item item;
}
