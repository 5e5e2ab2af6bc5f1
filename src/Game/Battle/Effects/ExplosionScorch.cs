namespace Vividezi.Battle.Effects;

/// <summary>Marks the burnt patch that a wizard's blast leaves on the ground.</summary>
public sealed class ExplosionScorch : Component;
