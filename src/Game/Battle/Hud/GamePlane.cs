namespace Vividezi.Battle;

// PENDING(hud): the members that the battle calls. Build() is the scene's whole set of controls.
/// <summary>The hub of the battle's windows.</summary>
public sealed class GamePlane : Component
{
    public StartGameTipsPlane startGameTipsPlane = null!;
    public TutorialMessagePlane messagePlane = null!;
    public Toggle attackTog = null!;
    public Toggle defendTog = null!;

    public static GamePlane? instance => null;

    public static SceneObject Build() => new SceneObject("Controls").With(new UserInterface());

    public void UpdateHudForLockedUnits() { }

    public void CheckIsShowPropBtnTips() { }

    public void ShowUpTips(string content) { }

    public void ShakeWhileError(bool isDiamond) { }

    /// <summary>Locks or frees the stance toggles, the build buttons and the power-card button.</summary>
    public void SetControlsInteractable(bool isInteractable) { }
}
