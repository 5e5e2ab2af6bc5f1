namespace Vividezi.Engine.Storage;

/// <summary>A file of the game's content is missing or wrong; the message names the place.</summary>
public sealed class ContentException(string place, string problem, Exception? cause = null) : Exception($"{place}: {problem}", cause);
