/*
 * Checks the window that presents newly opened units between a won battle and the armory. One test
 * collects the panels seen in each frame, the other continues in mid-animation and times the next
 * panel. Both rely on PanelsShowing, which recognises a panel by the ending of its object name.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Tests.Menus.Result;

public class UnlockTests
{
    const string Continue = "Button_CampaignAndLadderWinContinue";

    /// <summary>
    /// Level 1 opens two kinds, presented in this order. Level 5 opens none, yet must still lead to
    /// the armory.
    /// </summary>
    [Theory]
    [InlineData(1, "Archer CastleArcher")]
    [InlineData(3, "Sword")]
    [InlineData(4, "Spearman")]
    [InlineData(5, "")]
    [InlineData(6, "Wizard")]
    [InlineData(9, "Giant")]
    public void A_won_level_presents_what_it_opens_and_leads_to_the_armory(int level, string presented)
    {
        using var game = TestGame.AtCampaignLevel(level);
        var seen = new List<string>();
        game.FrameEnded += () => seen.AddRange(PanelsShowing());
        game.EndBattle(isWin: true);

        game.LeaveResult();

        Assert.Equal(presented, string.Join(' ', seen.Distinct()));
        Assert.Empty(UnlockHelpClass.unlockedList);
        Assert.Equal(UIType.ArmoryPlane, UIMainController.instance.GetCurrentUIType());
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.1f)]
    [InlineData(2.1f)]
    [InlineData(2.4f)]
    public void Continuing_in_mid_animation_starts_the_next_kind_from_the_beginning(float seconds)
    {
        // The parts add up to 2.6 seconds, so all four clicks fall before the first panel shows.
        // If the next kind carried on from the interrupted animation, its panel would show before
        // the 2.5 seconds checked below.
        const float SecondsToReveal = 0.4f + 4 * 0.3f + 0.3f + 0.4f + 0.3f;
        using var game = TestGame.AtCampaignLevel(1);
        game.EndBattle(isWin: true);
        game.Click(Continue, patienceSeconds: 4);
        game.Wait(seconds);

        game.Click("Button_UnlockContinue");

        Assert.False(game.TryWaitUntil(() => PanelsShowing().Any(), SecondsToReveal - 0.1f));
        game.Wait(1.1f);
        Assert.Equal(["CastleArcher"], PanelsShowing());
        Assert.False(game.IsShowing("WhiteFlash") || game.IsShowing("ShakingLock"));
    }

    /// <summary>
    /// Evaluated anew on each enumeration, so it reflects the scene at that moment;
    /// CastleArcherUnlockedPlane gives CastleArcher.
    /// </summary>
    static IEnumerable<string> PanelsShowing() => Scene.ActiveObjects
        .Where(each => each.Name.EndsWith("UnlockedPlane", StringComparison.Ordinal))
        .Select(each => each.Name.Replace("UnlockedPlane", ""));
}
