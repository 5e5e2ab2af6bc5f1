/*
 * Turns a seed into the options, save and settings of a run, with nothing random, so a seed brings
 * back the same beginning.
 */
namespace Vividezi.Playtest.Monkey;

/// <summary>How a run begins. The cycles have no common factor, so seeds that count up meet every combination.</summary>
sealed record Circumstances(TestGameOptions Options, bool IsVeteran, bool HasEveryService)
{
    const string EveryService = """
        {
          "ads": { "filled": ["Banner", "Interstitial", "Rewarded", "AppOpen"] },
          "remote": { "zombieThemeOnMainMenu": true },
          "links": {
            "storePage": "https://example.org/store", "privacyPolicy": "https://example.org/privacy",
            "community": "https://example.org/forum", "leaderboard": "https://example.org/scores"
          },
          "promotion": { "storePrefix": "https://example.org/", "games": [{ "id": "x", "weight": 1, "icon": "ui/icons/gift" }] },
          "playerName": "Monkey"
        }
        """;

    /// <summary>The text of the settings file.</summary>
    public string Settings => HasEveryService ? EveryService : "{}";

    /// <summary>
    /// The cycles of 2, 3, 5 and 7 repeat together after 210 seeds. Seed 6, for example, gives the
    /// older screens (6 % 3 = 0), development keys (6 % 7 = 6), an empty save (6 % 5 = 1) and every
    /// service (6 % 2 = 0).
    /// </summary>
    public static Circumstances Of(int seed) => new(
        new TestGameOptions { Seed = seed, IsLegacy = seed % 3 == 0, IsDev = seed % 7 == 6 },
        IsVeteran: seed % 5 != 1,
        HasEveryService: seed % 2 == 0);

    public override string ToString() => $"{(Options.IsLegacy ? "older" : "live")} screens, {(IsVeteran ? "rich" : "empty")} save"
        + (HasEveryService ? ", every service" : "")
        + (Options.IsDev ? ", development keys" : "");
}
