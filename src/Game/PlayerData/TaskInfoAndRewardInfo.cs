namespace Vividezi.PlayerData;

/// <summary>A daily task and what claiming it pays.</summary>
public sealed class TaskInfoAndRewardInfo
{
    public int taskUniqueId;

    /// <summary>The higher, the nearer the top of the list.</summary>
    public int weightShwoInTask;

    public int diamondRewardNum;
    public int chestRewardNum;
    public ShopData.Item shopSkillItemRewardType;
    public int shopSkillItemRewardNum;

    /// <summary>Points for both the day and the season.</summary>
    public int taskRewardSeasonPoint;

    /// <summary>The designer's note on what the task asks.</summary>
    public string taskDescription = "";

    /// <summary>The art path of the picture beside it.</summary>
    public string picture = "";

    public int taskTargetCount = 1;
    public bool isFinished;
    public bool isRecieved;

    /// <summary>The term of what it asks.</summary>
    public string Term => $"Task{taskUniqueId}";
}
