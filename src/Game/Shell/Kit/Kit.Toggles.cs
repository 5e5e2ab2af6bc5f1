namespace Vividezi.Shell;

public static partial class Kit
{
    const float KnobTravel = 40;

    /// <summary>Makes any widget a toggle that shows one of its parts while on, and perhaps another while off.</summary>
    public static SceneObject Toggling(this SceneObject widget, string whenOn, string? whenOff = null, bool isOn = false) =>
        widget.With(new Toggle { IsOn = isOn })
            .With(new ToggleLook(widget.Part(whenOn), whenOff is null ? null : widget.Part(whenOff)))
            .With(new PressLook());

    /// <summary>Lets only one of the toggles within it be on.</summary>
    public static SceneObject Exclusive(this SceneObject widget) => widget.With(new ToggleGroup());

    /// <summary>A sliding on and off switch.</summary>
    public static SceneObject Switch(string name, bool isOn = false)
    {
        var style = TextStyles.Small;
        return Box(name, 144, 64,
                Panel("Off", "toggle-track-off", 144, 64, Label(Caption, "Switch Off", style, 62, 40).At(26, 1)),
                Panel("On", "toggle-track-on", 144, 64, Label(Caption, "Switch On", style, 62, 40).At(-26, 1)),
                Image("Knob", Pieces + "knob").Ref(out Widget knob))
            .Toggling("On", "Off", isOn)
            .With(new SwitchKnob(knob, KnobTravel));
    }

    public static SceneObject Checkbox(string name, bool isOn = false) =>
        Panel(name, "checkbox-off", 64, 64, Panel("On", "checkbox-on", 64, 64)).Toggling("On", isOn: isOn);

    /// <summary>A tab for the top edge of a page, which it should overlap by 4.</summary>
    public static SceneObject Tab(string name, string term, float width = 240, bool isOn = false) => Box(name, width, 76,
            Panel("Off", "tab-idle", width, 64, Label(Caption, term, TextStyles.Label.Sized(32), width - 36, 48).At(0, -2))
                .Dock(Anchor.Bottom, 0, 4),
            Panel("On", "tab-active", width, 76, Label(Caption, term, TextStyles.InkLabel.Sized(36), width - 36, 52)))
        .Toggling("On", "Off", isOn)
        .Set<Widget>(tab => tab.Pivot = Anchor.Bottom);

    /// <summary>A row of tabs, or of any toggles, of which one is on.</summary>
    public static SceneObject Tabs(params ReadOnlySpan<SceneObject> tabs) => Row(10, tabs).Named("Tabs").Exclusive();

    /// <summary>A square choice with an icon, slate while off and gold while on.</summary>
    public static SceneObject IconToggle(string name, string icon, float size = 112, bool isOn = false) => Box(name, size, size,
            Panel("Off", "button-slate-normal", size, size),
            Panel("On", "button-gold-hover", size, size),
            Icon(IconPart, icon, size * 0.62f).At(0, size * 0.04f))
        .Toggling("On", "Off", isOn);
}
