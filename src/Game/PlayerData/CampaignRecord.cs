/*
 * Turns the opened record of a save slot into typed values, which CampaignData.Load applies and
 * keeps for later loads of the same text. A null passed on from here becomes a default in
 * CampaignData.Apply, except that difficulty and play-time tracking then keep the value they had.
 */
namespace Vividezi.PlayerData;

/// <summary>What a save slot's text says; a member that the text lacks is null.</summary>
sealed record CampaignRecord(
    int? Level,
    int? Difficulty,
    int? UpgradePoints,
    float? Time,
    bool? HasShownAttackTip,
    bool? HasShownDefendTip,
    bool? IsCampaignFinished,
    int? FinishedCampaignLevelSelected,
    bool? IsTrackingTotalPlayTime,
    float? TotalTime,
    Dictionary<string, int> Upgrades)
{
    public static CampaignRecord Read(StoredRecord record)
    {
        var upgrades = new Dictionary<string, int>();
        foreach (var (id, node) in record.Members(record["upgrades"]))
        {
            // The upper bound depends on the upgrade's id. An entry for which Int gives null is
            // left out, and the remaining upgrades still load.
            if (record.Int(node, max: CampaignData.MaxLevelOf(id)) is { } upgradeLevel)
                upgrades[id] = upgradeLevel;
        }

        return new CampaignRecord(
            record.Int(record["level"], 1, CampaignData.levels.Length),
            record.Int(record["difficulty"], max: CampaignData.HIGHEST_DIFFICULTY),
            record.Int(record["upgradePoints"]),
            record.Float(record["time"]),
            record.Bool(record["hasShownAttackTip"]),
            record.Bool(record["hasShownDefendTip"]),
            record.Bool(record["isCampaignFinished"]),
            record.Int(record["finishedCampaignLevelSelected"], 1, CampaignData.NO_LEVEL_SELECTED),
            record.Bool(record["isTrackingTotalPlayTime"]),
            record.Float(record["totalTime"]),
            upgrades);
    }
}
