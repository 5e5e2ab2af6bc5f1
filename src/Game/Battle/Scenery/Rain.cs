namespace Vividezi.Battle.Scenery;

/// <summary>Marks the object whose emitter is the rain.</summary>
public sealed class Rain : Component;
