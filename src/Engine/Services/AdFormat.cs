namespace Vividezi.Engine.Services;

/// <summary>The kinds of ad; all but the banner cover the screen.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}
