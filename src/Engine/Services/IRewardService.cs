namespace Vividezi.Engine.Services;

/// <summary>Confirms a reward that was granted outside the game.</summary>
public interface IRewardService
{
    /// <summary>The task never fails: trouble comes back as a reply without a confirmation.</summary>
    Task<RewardReply> Confirm(string email, string transactionId, string platform);
}
