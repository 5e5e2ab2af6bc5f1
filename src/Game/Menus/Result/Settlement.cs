using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

/// <summary>The result window: it grants what a battle has earned, shows it, and leads back to the menus.</summary>
public sealed partial class Settlement : UIBaseWindow
{
    const string OpeningAnimation = "SettlementBgDoAnimation";

    public static Settlement? instance { get; private set; }

    /// <summary>Minutes and seconds, such as 01:15.</summary>
    public static string FormatTime(float seconds) => Game.FormatTime((int)seconds);

    /// <summary>Applies the outcome and shows it. The battle calls this right after it has opened the window.</summary>
    public void InitSettlementData(bool isWin)
    {
        GamePlane.instance.OrNull()?.SetVisible(false);
        if (isWin)
            DealWinMessage();
        else
            DealLoseMessage();
    }

    protected override void OnCreated() => instance = this;

    static void ShowMenu(SceneObject menu, SoundType sound, string animation = OpeningAnimation)
    {
        menu.SetActive(true);
        menu.Children[0].Require<Animator>().Play(animation);
        AudioManager.Play(sound);
    }

    static string NightsText(int nights) => nights + Localization.Get(nights == 1 ? "night" : "nights");

    static string KillsTonightText(int kills) => KillsText(kills, "zombies_killed_this_night");

    static string KillsInAllText(int kills) => KillsText(kills, "zombies_killed_total");

    static string KillsText(int kills, string term) => $"<size=45><color=#B437E0>{kills}</color></size> {Localization.Get(term)}";
}
