namespace Vividezi.Engine.Animation;

/// <summary>One property of one object, as an animator drives it.</summary>
internal sealed class AnimatorTarget(SceneObject target, AnimatedProperty property)
{
    // Positions are applied as changes, so layouts and tweens can move the object at the same time.
    float appliedOffset;

    public void Set(float value)
    {
        switch (property)
        {
            case AnimatedProperty.X or AnimatedProperty.Y:
                var axis = property == AnimatedProperty.X ? Vector2.UnitX : Vector2.UnitY;
                target.LocalPosition += axis * (value - appliedOffset);
                appliedOffset = value;
                break;
            case AnimatedProperty.Scale:
                target.LocalScale = new Vector2(value);
                break;
            case AnimatedProperty.ScaleX:
                target.LocalScale = target.LocalScale with { X = value };
                break;
            case AnimatedProperty.ScaleY:
                target.LocalScale = target.LocalScale with { Y = value };
                break;
            case AnimatedProperty.Angle:
                target.LocalRotation = value;
                break;
            case AnimatedProperty.Alpha:
                Fade(Maths.Clamp01(value));
                break;
            case AnimatedProperty.Active:
                target.SetActive(value > 0);
                break;
        }
    }

    void Fade(float alpha)
    {
        // A rectangle of the interface fades together with all that is on it.
        if (target.Get<Widget>() is not null)
            (target.Get<FadeGroup>() ?? target.Add<FadeGroup>()).Alpha = alpha;
        else if (target.Get<Renderer>() is { } renderer)
            renderer.Tint = renderer.Tint.WithAlpha(alpha);
    }
}
