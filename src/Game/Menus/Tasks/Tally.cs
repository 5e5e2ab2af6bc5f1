using Vividezi.Shell;

namespace Vividezi.Menus.Tasks;

/// <summary>The plate at the left of a window's header: one golden figure under its caption, beside its icon.</summary>
static class Tally
{
    /// <summary>How far above the window's middle its header of plates and bar stands.</summary>
    public const float HeaderY = 322;

    public static SceneObject Build(string name, string icon, float iconSize, string captionTerm, string figureName) =>
        Kit.Panel(name, "panel-dark", 290, 130,
            Kit.Icon(Kit.IconPart, icon, iconSize).At(-84, 0),
            Kit.Label(Kit.Caption, captionTerm, TextStyles.Small, 160, 34).At(48, 32),
            Kit.Text(figureName, "", TextStyles.Title.Colored(Palette.PaleGold), 160, 66).At(48, -18));
}
