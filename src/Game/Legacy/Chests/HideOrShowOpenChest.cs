using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>Shows something only while the player holds a chest.</summary>
public sealed class HideOrShowOpenChest(SceneObject contentToShow) : Component
{
    public static SceneObject Around(SceneObject content) =>
        Kit.Box("WhileChestHeld", 0, 0, content.Hidden()).With(new HideOrShowOpenChest(content));

    protected override void OnFrame() => contentToShow.SetActive(ChestMenu.ChestsHeld > 0);
}
