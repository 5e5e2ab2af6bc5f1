namespace Vividezi.Engine.Services;

/// <summary>Something that happened to an ad. The detail is an amount with its unit, or the text of an error.</summary>
public readonly record struct AdEvent(AdEvent.Kind What, string Detail = "")
{
    /// <summary>The moments in an ad's life that the game hears about.</summary>
    public enum Kind { Paid, Impression, Clicked, Opened, RewardEarned, Closed, FailedToOpen }
}
