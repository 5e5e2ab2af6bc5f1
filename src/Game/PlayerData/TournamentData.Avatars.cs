/*
 * Works out which avatars the player's crowns unlock and keeps the chosen one. Unlocking is never
 * stored: it is the sum of the three crown counts compared with crownsRequired. FinishTournament
 * calls AwardCrown for a won tournament and saves afterwards, while SetAvatar saves by itself.
 */
using static Vividezi.PlayerData.AchievementsData;

namespace Vividezi.PlayerData;

public sealed partial class TournamentData
{
    /// <summary>The avatars, each with a perk in tournament battles.</summary>
    public enum AvatarType
    {
        NONE,
        MINER,
        RIRODODADA,
        RIVAZEVA,
        VEZOZIZE,
        ZEVIROVE,
        GIANT,
    }

    /// <summary>An avatar and the crowns that unlock it; its name is also a term.</summary>
    public sealed class AvatarData
    {
        public int crownsRequired;
        public string name = "";
        public string description = "";
    }

    const string FIRST_AVATAR = "Miner";
    /// <summary>
    /// ReadProgress caps each stored crown count at a third of the largest count, so the three just
    /// read add up to no more than MAX_COUNT.
    /// </summary>
    const int MAX_CROWNS = StoredRecord.MAX_COUNT / 3;

    static readonly Dictionary<string, AchievementType> avatarAchievements = new()
    {
        ["Rivazeva"] = AchievementType.UNLOCK_RIVAZEVA_AVATAR,
        ["Vezozize"] = AchievementType.UNLOCK_VEZOZIZE_AVATAR,
        ["Zevirove"] = AchievementType.UNLOCK_ZEVIROVE_AVATAR,
        ["Giant"] = AchievementType.UNLOCK_GIANT_AVATAR,
    };

    public static string avatar = FIRST_AVATAR;

    public static int TotalCrowns() => crownsNormal + crownsHard + crownsInsane;

    /// <summary>
    /// Matches the exact name, case included. A stored name outside this list gives NONE, even
    /// where ShownAvatar falls back to the first avatar.
    /// </summary>
    public static AvatarType GetAvatarType() => avatar switch
    {
        "Miner" => AvatarType.MINER,
        "Rirododada" => AvatarType.RIRODODADA,
        "Rivazeva" => AvatarType.RIVAZEVA,
        "Vezozize" => AvatarType.VEZOZIZE,
        "Zevirove" => AvatarType.ZEVIROVE,
        "Giant" => AvatarType.GIANT,
        _ => AvatarType.NONE,
    };

    public static AvatarData? GetAvatarData(string a)
    {
        Log.Info($"Get avatar data for: {a} {data.avatars.Length}");
        return FindAvatar(a);
    }

    /// <summary>The avatar that the player is shown as: the chosen one, or the first when no avatar has the stored name.</summary>
    public static AvatarData ShownAvatar() => FindAvatar(avatar) ?? data.avatars[0];

    /// <summary>
    /// An unknown name makes the left side null, and comparing null with a number is false, so it
    /// counts as locked.
    /// </summary>
    public static bool IsAvatarUnlocked(string a) => FindAvatar(a)?.crownsRequired <= TotalCrowns();

    /// <summary>Chooses an avatar; the caller checks that it is unlocked.</summary>
    public static void SetAvatar(string a)
    {
        // Must come before the assignment: otherwise Save would trigger the first Load, which
        // could put the stored avatar back over the choice.
        EnsureLoaded();
        if (FindAvatar(a) is null)
        {
            Log.Info("Avatar set failed");
            return;
        }

        avatar = a;
        Save();
    }

    static AvatarData? FindAvatar(string name) => Array.Find(data.avatars, entry => entry.name == name);

    static void AwardCrown()
    {
        switch (difficulty)
        {
            case 0:
                crownsNormal++;
                Unlock(AchievementType.WIN_NORMAL_CROWN);
                break;
            case 1:
                crownsHard++;
                Unlock(AchievementType.WIN_HARD_CROWN);
                break;
            case 2:
                crownsInsane++;
                Unlock(AchievementType.WIN_INSANE_CROWN);
                break;
        }

        // Runs after the crown is added, so that crown counts: with 3 required, 2 normal and 1
        // hard are enough. Avatars unlocked earlier are passed to Unlock again at each award, and
        // those without an entry in avatarAchievements are skipped.
        foreach (var entry in data.avatars)
        {
            if (IsAvatarUnlocked(entry.name) && avatarAchievements.TryGetValue(entry.name, out var achievement))
                Unlock(achievement);
        }

        if (data.avatars.All(entry => IsAvatarUnlocked(entry.name)))
            Unlock(AchievementType.UNLOCK_ALL_AVATARS);
    }
}
