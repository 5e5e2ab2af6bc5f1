using System.Text.Json;

namespace Vividezi.Engine.Services;

/// <summary>The contents of settings.json. Every member is optional.</summary>
public sealed class ServiceSettings
{
    /// <summary>Which ad formats are filled, and under which ad units.</summary>
    public sealed class AdSettings
    {
        public AdFormat[] Filled { get; init; } = [AdFormat.Rewarded];
        public Dictionary<AdFormat, AdUnits> Units { get; init; } = [];

        public AdUnits UnitsOf(AdFormat format) => Units.GetValueOrDefault(format) ?? new($"{format}-first", $"{format}-second");
    }

    /// <summary>The ad unit of a format, and the one to fall back on.</summary>
    public sealed record AdUnits(string First, string Second);

    /// <summary>Pages outside the game; an empty one is not offered.</summary>
    public sealed class LinkSettings
    {
        public string StorePage { get; init; } = "";
        public string PrivacyPolicy { get; init; } = "";
        public string Community { get; init; } = "";
        public string Leaderboard { get; init; } = "";
    }

    /// <summary>Other games to recommend. A game's page is a store prefix followed by its id.</summary>
    public sealed class PromotionSettings
    {
        public string StorePrefix { get; init; } = "";
        public string IosStorePrefix { get; init; } = "";
        public PromotedGame[] Games { get; init; } = [];
    }

    /// <summary>A game to recommend, with its share of the draw and the art path of its icon.</summary>
    public sealed record PromotedGame(string Id, int Weight = 5, string? Icon = null);

    /// <summary>Where outside rewards are confirmed. Not a record, whose text would give the token away.</summary>
    public sealed class RewardServiceSettings
    {
        public string Host { get; init; } = "";
        public string Token { get; init; } = "";
    }

    public AdSettings Ads { get; init; } = new();
    public Dictionary<string, JsonElement> Remote { get; init; } = [];
    public LinkSettings Links { get; init; } = new();
    public PromotionSettings Promotion { get; init; } = new();
    public RewardServiceSettings RewardService { get; init; } = new();

    /// <summary>The name to sign in under; with none, signing in fails.</summary>
    public string PlayerName { get; init; } = "";
}
