namespace Vividezi.Engine.Skeletons;

/// <summary>A named moment of a clip, such as the instant a blow lands.</summary>
public sealed record SkeletonEvent(float Time, string Name, string Text, float Number);
