namespace Vividezi.Shell;

/// <summary>Makes a control of any shape swell when hovered, settle when pressed and turn grey when disabled.</summary>
public sealed class PressLook : Component
{
    const float HoverScale = 1.05f;
    const float GrowthPerSecond = 0.8f;

    Button button = null!;
    FadeGroup fade = null!;
    float applied = 1;
    bool wasDisabled;

    protected override void OnCreated()
    {
        button = Owner.Require<Button>();
        fade = Owner.Get<FadeGroup>() ?? Owner.Add<FadeGroup>();
    }

    protected override void OnLateFrame()
    {
        // A press only takes the swelling back: any smaller, and a press near the edge would slip off.
        var target = button.State == ControlState.Hovered ? HoverScale : 1;
        Apply(Maths.MoveTowards(applied, target, GrowthPerSecond * Time.UnscaledDelta));

        if (wasDisabled == button.Interactable)
            fade.IsGrey = wasDisabled = !button.Interactable;
    }

    protected override void OnDisabled() => Apply(1);

    void Apply(float factor)
    {
        Owner.LocalScale *= factor / applied;
        applied = factor;
    }
}
