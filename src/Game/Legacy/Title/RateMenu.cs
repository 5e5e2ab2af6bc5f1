/*
 * Builds a window that asks for a rating, and decides at launch whether to open it. Init reads the
 * stored launch count and the best campaign progress, opens the window if both are high enough and
 * it has not asked before, then stores the raised count. Both buttons and the back key close the
 * window.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>Counts the launches, and asks a seasoned player once for a rating.</summary>
public sealed class RateMenu : Component
{
    const string TimesOpenedKey = "NumberTimesOpenedApp";
    const string AskedKey = "hasAskedToRate";
    const int LevelToAskAt = 5;
    const int LaunchesBeforeAsking = 4;

    /// <summary>
    /// Static, so it outlives the menu object: coming back to the main menu neither counts a launch
    /// nor asks again.
    /// </summary>
    static bool IS_FIRST_TIME_ON_GAME_MENU_THIS_SESSION = true;

    public static SceneObject Build()
    {
        var menu = new RateMenu();
        return Kit.ParchmentWindow(nameof(RateMenu), "Old Rate Title", 900, 600,
            Kit.Row(10, [.. Enumerable.Range(1, 5).Select(star => Kit.Icon($"Star{star}", "star", 104))]).At(0, 140),
            Kit.Label("Text_Plea", "Old Rate Plea", TextStyles.InkBody.Sized(36), 740, 150).At(0, -10),
            Kit.Row(20,
                OldKit.Button("Button_CloseRate", "Old Close").OnClick(menu.Hide),
                OldKit.MainButton("Button_Rate", "Old Rate").OnClick(menu.Rate).ShownIf(Links.CanOpen(Links.StorePage)))
                .At(0, -180)).With(menu).With(new BackKey(menu.Hide));
    }

    /// <summary>Acts once in a process.</summary>
    public void Init()
    {
        if (!IS_FIRST_TIME_ON_GAME_MENU_THIS_SESSION)
            return;

        // Counts earlier launches only, as this one is added below; a count of 4 is therefore
        // first read on the fifth launch.
        var launches = StoredValue.Count(TimesOpenedKey);
        var bestLevel = Enumerable.Range(0, CampaignData.CAMPAIGN_SLOTS).Max(CampaignData.GetSaveSlotProgress);
        if (bestLevel >= LevelToAskAt && launches >= LaunchesBeforeAsking && !StoredValue.IsSet(AskedKey))
        {
            Owner.SetActive(true);
            // Set on opening, whichever button the player then presses.
            StoredValue.SetFlag(AskedKey);
        }

        Store.SetInt(TimesOpenedKey, launches + 1);
        IS_FIRST_TIME_ON_GAME_MENU_THIS_SESSION = false;
    }

    void Rate()
    {
        Links.Open(Links.StorePage);
        Hide();
    }

    void Hide() => Owner.SetActive(false);
}
