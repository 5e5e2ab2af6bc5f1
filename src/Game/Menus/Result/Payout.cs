using Vividezi.Battle;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using static Vividezi.PlayerData.AchievementsData;

namespace Vividezi.Menus.Result;

/// <summary>What a won battle has earned. It is saved before any window shows it.</summary>
public sealed record Payout(int Gems, int Stars, int StarsBefore)
{
    /// <summary>Followed by the difficulty, whose gems are given once across all save slots.</summary>
    const string CompletionGemsKey = "FinishedCampaignGemReward";

    const int EveryUpgradePoint = 24;
    const int PointsPerNight = 2;

    static readonly (int Gems, AchievementType Achievement)[] completionPrizes =
    [
        (400, AchievementType.FINISH_NORMAL),
        (800, AchievementType.FINISH_HARD),
        (1200, AchievementType.FINISH_INSANE),
    ];

    /// <summary>This was the first win of the campaign's last level.</summary>
    public bool CompletesCampaign { get; private init; }

    /// <summary>The prize for completing the campaign, on top of <see cref="Gems"/>.</summary>
    public int CompletionGems { get; private init; }

    /// <summary>Advances the mode of the battle that has just been won, and grants its rewards.</summary>
    public static Payout GrantWin() => Level.instance.GetGameType() switch
    {
        Level.GAME_TYPE.TOURNAMENT => WinTournamentRound(),
        Level.GAME_TYPE.DODODEZ_ORIZO => WinZombieNight(),
        _ => WinCampaignLevel(),
    };

    /// <summary>Adds a lost battle to the campaign's total time.</summary>
    public static void RecordCampaignLoss()
    {
        if (CampaignData.isCampaignFinished)
            return;

        // Saved now, because the next query of an upgrade reloads the slot.
        CampaignData.totalTime += Time.SinceSceneLoad;
        CampaignData.Save();
    }

    static Payout WinCampaignLevel()
    {
        var wasFinished = CampaignData.isCampaignFinished;
        var hasNextLevel = CampaignData.NextLevel();
        if (!wasFinished)
        {
            CampaignData.time += Time.SinceSceneLoad;
            CampaignData.totalTime += Time.SinceSceneLoad;
        }

        CampaignData.Save();
        if (wasFinished || hasNextLevel)
            return Grant(LootBoxData.STARS_FOR_CAMPAIGN);

        var payout = Grant(LootBoxData.STARS_FOR_COMPLETING_CAMPAIGN);
        var completionGems = DelayedDiamondReward();
        CheckUnlockAchievement();
        return payout with { CompletesCampaign = true, CompletionGems = completionGems };
    }

    static Payout WinTournamentRound()
    {
        if (!TournamentLevel.IsRoundUnderWay)
            return Grant(LootBoxData.STARS_FOR_TOURNAMNET);

        TournamentData.ProgressToNextRound();
        CampaignData.Save();
        return Grant(TournamentData.HasWonTournament()
            ? LootBoxData.STARS_FOR_WINNING_TOURNAMNET
            : LootBoxData.STARS_FOR_TOURNAMNET);
    }

    static Payout WinZombieNight()
    {
        CampaignData.up = Math.Min(CampaignData.up + PointsPerNight, CampaignData.MAX_UPGRADE_POINTS);
        CampaignData.Save();
        return Grant(LootBoxData.STARS_FOR_DODODEZ_ORIZO);
    }

    static Payout Grant(int stars)
    {
        var payout = new Payout(ShopData.GenerateGems(), stars, LootBoxData.GetCurrentStars());
        LootBoxData.AwardStars(stars);
        return payout;
    }

    static int DelayedDiamondReward()
    {
        var key = CompletionGemsKey + CampaignData.difficulty;
        if (Store.GetInt(key) != 0)
            return 0;

        var gems = completionPrizes[CampaignData.difficulty].Gems;
        ShopData.GiveGems(gems, hasAnimation: false);
        StoredValue.SetFlag(key);
        return gems;
    }

    static void CheckUnlockAchievement()
    {
        Unlock(completionPrizes[CampaignData.difficulty].Achievement);
        if (CampaignData.up == EveryUpgradePoint)
            Unlock(AchievementType.DONT_NEED_NO_UPGRADES);
    }
}
