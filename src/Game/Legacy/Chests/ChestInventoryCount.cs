using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>A badge with the number of chests held, absent while there are none.</summary>
public sealed class ChestInventoryCount : Component
{
    SceneObject partToHide = null!;
    Label inventory = null!;

    /// <summary>The badge, on the top right corner of its parent.</summary>
    public static SceneObject Build()
    {
        var count = new ChestInventoryCount();
        return Kit.Group("ChestsHeld", Kit.Badge("Badge").Hidden().Ref(out count.partToHide).Ref(out count.inventory))
            .With(count);
    }

    protected override void OnFrame()
    {
        partToHide.SetActive(ChestMenu.ChestsHeld > 0);
        inventory.SetNumber(ChestMenu.ChestsHeld);
    }
}
