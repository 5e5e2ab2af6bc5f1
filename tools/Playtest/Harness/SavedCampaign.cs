using Vividezi.PlayerData;

namespace Vividezi.Playtest;

/// <summary>Writes save slots as if they had been played.</summary>
public static class SavedCampaign
{
    /// <summary>Saves a slot and leaves it selected.</summary>
    public static void Write(int slot, int level, int points = 0, int difficulty = 0, bool isFinished = false, float seconds = 0)
    {
        CampaignData.SetSaveSlot(slot);
        CampaignData.Load();
        CampaignData.level = level;
        CampaignData.up = points;
        CampaignData.difficulty = difficulty;
        CampaignData.isCampaignFinished = isFinished;
        CampaignData.time = seconds;
        CampaignData.Save();
    }

    /// <summary>Raises an upgrade of the selected slot to a level, free of charge.</summary>
    public static void Grant(string upgrade, int level)
    {
        CampaignData.upgrades[upgrade] = level;
        CampaignData.Save();
    }
}
