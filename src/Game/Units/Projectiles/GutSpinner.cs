namespace Vividezi.Units;

/// <summary>Tumbles a thrown glob as it flies.</summary>
/// <param name="turnSpeed">Degrees a second.</param>
public sealed class GutSpinner(float turnSpeed) : Component
{
    const float MaxStartAngle = 10;

    protected override void OnStart() => Owner.LocalRotation = CosmeticRng.Range(0, MaxStartAngle);

    protected override void OnFrame() => Owner.LocalRotation += turnSpeed * Time.Delta;
}
