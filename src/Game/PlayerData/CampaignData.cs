using System.Text.Json.Nodes;

namespace Vividezi.PlayerData;

/// <summary>
/// The player's progress in the selected save slot. The stored record is the only lasting state: every upgrade query
/// reloads it, so whoever changes a field saves before the next query.
/// </summary>
public sealed partial class CampaignData
{
    public const int MAX_UPGRADE_POINTS = 99;
    public const int NO_LEVEL_SELECTED = 13;

    const int POINTS_PER_LEVEL = 2;
    const int FREE_SWORD_LEVEL = 4;

    public static readonly string[] levels = [.. Enumerable.Range(1, 12).Select(number => $"level{number}")];

    /// <summary>The next campaign level to play.</summary>
    public static int level = 1;

    /// <summary>0 normal, 1 hard, 2 insane.</summary>
    public static int difficulty;

    /// <summary>Unspent upgrade points.</summary>
    public static int up;

    /// <summary>Seconds spent in the won levels.</summary>
    public static float time;

    /// <summary>Seconds spent in all battles, won or not.</summary>
    public static float totalTime;

    public static bool isTrackingTotalPlayTime;
    public static bool isCampaignFinished;
    public static int finishedCampaignLevelSelected = NO_LEVEL_SELECTED;
    public static bool hasShownAttackTip;
    public static bool hasShownDefendTip;

    static bool isLoaded;

    // Soldiers ask for their upgrades all through a battle, so a text is parsed only once.
    static string? parsedText;
    static CampaignRecord? parsedRecord;

    public static int upgradePoints
    {
        get => up;
        set => up = value;
    }

    /// <summary>Reads the selected slot again, writing a fresh record when it has none.</summary>
    public static void Load()
    {
        isLoaded = true;
        RememberCampaign();
        if (parsedRecord is not null && Store.GetString(slotKey, "") == parsedText)
        {
            Apply(parsedRecord);
            return;
        }

        StoredRecord? stored = StoredRecord.Open(slotKey);
        var record = stored is null ? null : CampaignRecord.Read(stored);
        Apply(record);
        if (stored is null || stored.IsDamaged)
        {
            Save();
            return;
        }

        parsedText = Store.GetString(slotKey, "");
        parsedRecord = record;
    }

    /// <summary>Writes the selected slot; one that is only looked at is written only when it holds a record already.</summary>
    public static void Save()
    {
        if (isBrowsing && !Store.Has(slotKey))
            return;

        RememberCampaign();
        StoredRecord.Write(slotKey, new JsonObject
        {
            ["level"] = level,
            ["difficulty"] = difficulty,
            ["upgradePoints"] = up,
            ["time"] = time,
            ["hasShownAttackTip"] = hasShownAttackTip,
            ["hasShownDefendTip"] = hasShownDefendTip,
            ["isCampaignFinished"] = isCampaignFinished,
            ["finishedCampaignLevelSelected"] = finishedCampaignLevelSelected,
            ["isTrackingTotalPlayTime"] = isTrackingTotalPlayTime,
            ["totalTime"] = totalTime,
            ["upgrades"] = StoredRecord.ObjectOf(upgrades, upgradeLevel => upgradeLevel),
        });
    }

    /// <summary>Records a won level and answers whether another one follows.</summary>
    public static bool NextLevel()
    {
        level++;
        up = Math.Clamp(up + POINTS_PER_LEVEL, 0, MAX_UPGRADE_POINTS);
        if (level > levels.Length)
        {
            isCampaignFinished = true;
            level = levels.Length;
            Save();
            return false;
        }

        Save();
        if (level == FREE_SWORD_LEVEL)
        {
            Upgrade(U_RIRODODADA_SWORD, isPlayEffect: false);
            up++;
            Save();
        }

        return true;
    }

    /// <summary>Steps back one level without saving.</summary>
    public static bool PreviousLevel()
    {
        level--;
        return true;
    }

    /// <summary>A new slot takes over the difficulty chosen before it is loaded, and no progress of another slot.</summary>
    static void Apply(CampaignRecord? record)
    {
        level = record?.Level ?? 1;
        difficulty = record?.Difficulty ?? difficulty;
        up = record?.UpgradePoints ?? 0;
        time = record?.Time ?? 0;
        hasShownAttackTip = record?.HasShownAttackTip ?? false;
        hasShownDefendTip = record?.HasShownDefendTip ?? false;
        isCampaignFinished = record?.IsCampaignFinished ?? false;
        finishedCampaignLevelSelected = record?.FinishedCampaignLevelSelected ?? NO_LEVEL_SELECTED;
        isTrackingTotalPlayTime = record?.IsTrackingTotalPlayTime ?? isTrackingTotalPlayTime;
        totalTime = record?.TotalTime ?? 0;
        upgrades.Clear();
        if (record is null)
            return;

        foreach (var (id, upgradeLevel) in record.Upgrades)
            upgrades[id] = upgradeLevel;
    }
}
