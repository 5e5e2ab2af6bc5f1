namespace Vividezi.Engine.Services;

/// <summary>Something that happened to an ad. The detail is an amount with its unit, or the text of an error.</summary>
public readonly record struct AdEvent(AdEvent.Kind What, string Detail = "")
{
    public enum Kind { Paid, Impression, Clicked, Opened, RewardEarned, Closed, FailedToOpen }
}
