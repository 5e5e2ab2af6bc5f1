using Vividezi.Battle;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;

namespace Vividezi.Legacy;

/// <summary>The developer's scene: it starts any level directly, and changes the campaign slot and the gems.</summary>
public sealed partial class DebugController : Component
{
    const int GemGift = 200;
    const string DuelField = TournamentRound.LevelFolder + "_StandardTemplate";

    Label campaignLevel = null!;

    /// <summary>The levels that need no mode to be set up first, with Level2 before Level10.</summary>
    static IEnumerable<string> levelNames => Templates.InFolder(LevelTemplates.Folder)
        .Select(path => path[(LevelTemplates.Folder.Length + 1)..])
        .Where(name => !name.Contains('/'))
        .OrderBy(name => name.Length);

    protected override void OnStart()
    {
        CampaignData.Load();
        ShowCampaign();
    }

    static void LoadLevel(string name)
    {
        Game.levelToLoad = name;
        SceneChange.ToBattle();
    }

    static void AddGems() => HackGems.Give(GemGift);

    static void BackToMainMenu() => SceneChange.To(OldScenes.MainMenu);

    static void TestGamerPersonality()
    {
        Game.personalityToLoad = TournamentData.data.personalities[Personality.Type.GAMER];
        TournamentLevel.isFriendlyToLoad = true;
        LoadLevel(DuelField);
    }

    void ResetCampaign()
    {
        CampaignData.Reset();
        ShowCampaign();
    }

    void NextLevel()
    {
        CampaignData.NextLevel();
        ShowCampaign();
    }

    void ShowCampaign() => campaignLevel.SetNumber(CampaignData.level);
}
