namespace Vividezi.Engine.Services;

/// <summary>The reward service's confirmation, or why there is none.</summary>
public readonly record struct RewardReply(string? ConfirmationId, string Problem = "");
