namespace Vividezi.Shell;

/// <summary>Slides the knob of a switch to the side of its state.</summary>
public sealed class SwitchKnob(Widget knob, float travel) : Component
{
    const float Speed = 700;

    float Target => Owner.Require<Toggle>().IsOn ? travel : -travel;

    protected override void OnEnabled() => knob.Offset = new Vector2(Target, 0);

    protected override void OnLateFrame() =>
        knob.Offset = new Vector2(Maths.MoveTowards(knob.Offset.X, Target, Speed * Time.UnscaledDelta), 0);
}
