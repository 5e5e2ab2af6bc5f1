using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The plate of a menu button, which turns gold instead of grey while its menu is the open one.</summary>
public sealed class BookmarkLook(string family) : Component
{
    ControlState? shown;

    /// <summary>A button on one of the kit's families of plates, "button" or "round".</summary>
    public static SceneObject Build(string name, string family, float width, float height, SceneObject content) =>
        Kit.Panel(name, $"{family}-parchment-normal", width, height, content).With(new Button()).With(new BookmarkLook(family));

    protected override void OnLateFrame()
    {
        var state = Owner.Require<Button>().State;
        if (state == shown)
            return;

        shown = state;
        var look = state switch
        {
            ControlState.Disabled => "gold-normal",
            ControlState.Hovered => "parchment-hover",
            ControlState.Pressed => "parchment-pressed",
            _ => "parchment-normal",
        };
        Owner.Require<Image>().SetPicture($"ui/kit/{family}-{look}");
    }
}
