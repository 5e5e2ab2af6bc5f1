using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>How a button of the settings shows that it is, or is not, the player's choice.</summary>
static class ChoiceLook
{
    public static void Show(SceneObject button, bool isSelected)
    {
        button.Require<ButtonLook>().SetHue(isSelected ? Hue.Green : Hue.Slate);
        button.GetInChildren<Label>()!.Color = isSelected ? Palette.Cream : Palette.Steel;
    }
}
