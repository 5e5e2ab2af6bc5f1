using Vividezi.Battle;
using Vividezi.Legacy;

namespace Vividezi.Playtest;

// The popups of the older battle display.
public sealed partial class TestGame
{
    static readonly string[] oldResultButtons = ["UnitUnlocked/Button_Next", "WinMenu/Button_Continue", "Button_Leave"];

    /// <summary>Plays until the popup of a decided battle has opened.</summary>
    public void WaitForOldResult()
    {
        WaitUntil(() => oldResultButtons.Any(CanClick));
        Wait(0.4f);
    }

    /// <summary>Clicks through the popups until the battle is left, and returns how many kinds were announced.</summary>
    public int LeaveOldResult()
    {
        WaitForOldResult();
        var unlocks = 0;
        while (!Game.instance.isLeaving && !SceneLoader.IsLoading)
        {
            unlocks += IsShowing("UnitUnlocked") ? 1 : 0;
            Click(oldResultButtons.First(IsShowing));
            Frames(2);
        }

        WaitUntil(() => Scene.Name != OldScenes.Game);
        Wait(0.4f);
        return unlocks;
    }
}
