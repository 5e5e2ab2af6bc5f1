using Vividezi.Battle;

namespace Vividezi.PlayerData;

public sealed partial class CampaignData
{
    /// <summary>How a difficulty favours the enemy.</summary>
    public sealed class DifficultyModifiers
    {
        /// <summary>Divides the damage that enemy units take.</summary>
        public float health = 1;

        /// <summary>Multiplies the damage that the player's units take.</summary>
        public float damage = 1;

        /// <summary>Multiplies what the enemy pays for a unit.</summary>
        public float unitCost = 1;

        /// <summary>Miners that the enemy gets at the start of a standard battle.</summary>
        public int extraMiners;
    }

    public const int HIGHEST_DIFFICULTY = 2;

    public DifficultyModifiers normalModifiers = new();
    public DifficultyModifiers hardModifiers = new();
    public DifficultyModifiers insaneModifiers = new();
    public DifficultyModifiers normalTournamentModifiers = new();
    public DifficultyModifiers hardTournamentModifiers = new();
    public DifficultyModifiers insaneTournamentModifiers = new();
    public DifficultyModifiers normalEndlessModifiers = new();
    public DifficultyModifiers hardEndlessModifiers = new();
    public DifficultyModifiers insaneEndlessModifiers = new();

    /// <summary>The designer's difficulty tables.</summary>
    public static CampaignData GetData()
    {
        if (!isLoaded)
            Load();

        return Content.Data<CampaignData>("data/difficulty.json");
    }

    /// <summary>Changes the difficulty without saving.</summary>
    public static void SetDifficulty(int newDifficulty) => difficulty = newDifficulty;

    /// <summary>The modifiers of the current mode and difficulty.</summary>
    public static DifficultyModifiers GetDifficultyModifier()
    {
        var data = GetData();
        if (IsInTournamentMode())
            return ByDifficulty(data.normalTournamentModifiers, data.hardTournamentModifiers, data.insaneTournamentModifiers);

        if (Level.instance.OrNull()?.GetGameType() == Level.GAME_TYPE.DODODEZ_ORIZO)
            return ByDifficulty(data.normalEndlessModifiers, data.hardEndlessModifiers, data.insaneEndlessModifiers);

        return ByDifficulty(data.normalModifiers, data.hardModifiers, data.insaneModifiers);
    }

    /// <summary>A difficulty's name in the player's language.</summary>
    public static string DifficultyToString(int difficulty) => difficulty switch
    {
        0 => Localization.Get("Normal"),
        1 => Localization.Get("Hard"),
        2 => Localization.Get("Insane"),
        _ => "",
    };

    static DifficultyModifiers ByDifficulty(DifficultyModifiers normal, DifficultyModifiers hard, DifficultyModifiers insane) =>
        difficulty switch
        {
            0 => normal,
            1 => hard,
            _ => insane,
        };
}
