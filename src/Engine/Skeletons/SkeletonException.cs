namespace Vividezi.Engine.Skeletons;

/// <summary>Code asked a skeleton for a slot, skin, attachment or animation that it does not have.</summary>
public sealed class SkeletonException(string message) : Exception(message);
