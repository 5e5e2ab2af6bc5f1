namespace Vividezi.Shell;

/// <summary>Gives its object another place and scale on very wide screens; a zero target leaves that one alone.</summary>
public sealed class ChangePositionAndScaleByScreen : Component
{
    const float WideAspect = 2;
    const float SmallestSquaredLength = 1e-10f;

    public Vector3 targetPosition;
    public Vector3 targetScale;

    protected override void OnStart()
    {
        if (Screen.Aspect < WideAspect)
            return;

        if (targetPosition.LengthSquared() >= SmallestSquaredLength)
        {
            Owner.LocalPosition = targetPosition.AsVector2();
            Owner.LocalZ = targetPosition.Z;
        }

        if (targetScale.LengthSquared() >= SmallestSquaredLength)
            Owner.LocalScale = targetScale.AsVector2();
    }
}
