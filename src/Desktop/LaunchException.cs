namespace Vividezi.Desktop;

/// <summary>The game cannot start; the message is the one sentence that the player is told.</summary>
public sealed class LaunchException(string sentence) : Exception(sentence);
