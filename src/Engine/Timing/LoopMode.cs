namespace Vividezi.Engine.Timing;

/// <summary>How a tween plays its further rounds.</summary>
public enum LoopMode { Restart, PingPong }
