/*
 * Works through the shared list of unlocked kinds, one for each opening or click.
 * DealUnlockMessage takes the first kind off the list and starts the lock scene, which calls
 * ShowHideMainObj to reveal it. With an archer and a giant listed, opening shows the archer, the
 * first click the giant, and the second click leaves.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Menus.Result;

/// <summary>Presents, one at a time, the kinds of soldier that a won level has opened, and then leaves the battle.</summary>
public sealed partial class UnlockPlane : UIBaseWindow
{
    readonly Dictionary<SkinableUnit, SceneObject> unlockedPlanes = [];
    SceneObject mainObj = null!;
    UnlockDoAnimation unlockDoAnimationObj = null!;
    SceneObject? targetUnlockedPlane;

    /// <summary>Shows or hides what the lock conceals.</summary>
    public void ShowHideMainObj(bool isShow)
    {
        mainObj.SetActive(isShow);
        if (isShow)
            targetUnlockedPlane?.SetActive(true);
    }

    protected override void OnEnabled()
    {
        if (UnlockHelpClass.unlockedList.Count == 0)
            Game.instance.OrNull()?.Quit();
        DealUnlockMessage();
    }

    void DealUnlockMessage()
    {
        // Clears the previous kind, since the planes share one place.
        foreach (var plane in unlockedPlanes.Values)
            plane.SetActive(false);

        if (UnlockHelpClass.unlockedList is not [var kind, ..])
        {
            Log.Error("Unlocked list error");
            return;
        }

        targetUnlockedPlane = unlockedPlanes[kind];
        // The lock must be active before its animation starts, as switching it off kills its
        // moves.
        unlockDoAnimationObj.Owner.SetActive(true);
        unlockDoAnimationObj.InitAnimation();
        UnlockHelpClass.unlockedList.RemoveAt(0);
    }

    void OnClickContinueBtn()
    {
        if (UnlockHelpClass.unlockedList.Count > 0)
        {
            DealUnlockMessage();
        }
        else if (Settlement.instance.OrNull() is { } result)
        {
            // Closes this window first, so that the result window is back when it quits.
            UIGameController.instance.Pop();
            result.QuitGame();
        }
    }
}
