namespace Vividezi.Shell;

/// <summary>Gives a button of the kit the plate of its state, and sinks its face while it is pressed.</summary>
/// <param name="family">The path of its plates, without the state's ending.</param>
public sealed class ButtonLook(string family, Widget face) : Component
{
    const float RestHeight = 4;
    const float PressedHeight = -3;
    const float DisabledOpacity = 0.7f;

    Button button = null!;
    FadeGroup fade = null!;
    ControlState? shown;

    /// <summary>Changes the colour of a button, but not its shape.</summary>
    public void SetHue(Hue hue)
    {
        family = $"{family[..family.LastIndexOf('-')]}-{hue.ToString().ToLowerInvariant()}";
        shown = null;
    }

    protected override void OnCreated()
    {
        button = Owner.Require<Button>();
        fade = face.Owner.Add<FadeGroup>();
    }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var state = button.State;
        if (state == shown)
            return;

        shown = state;
        var plate = Owner.Require<Image>();
        plate.Sprite = Art.Get(family + EndingOf(state));
        face.Offset = new Vector2(0, (state == ControlState.Pressed ? PressedHeight : RestHeight) * plate.SliceScale);
        fade.IsGrey = state == ControlState.Disabled;
        fade.Alpha = fade.IsGrey ? DisabledOpacity : 1;
    }

    static string EndingOf(ControlState state) => state switch
    {
        ControlState.Hovered => "-hover",
        ControlState.Pressed => "-pressed",
        ControlState.Disabled => "-disabled",
        _ => "-normal",
    };
}
