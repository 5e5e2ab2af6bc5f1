namespace Vividezi.Engine;

/// <summary>Marks a static field, or all those of a class, as a cache or resource that outlives a restart of the game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class ProcessWideAttribute : Attribute;
