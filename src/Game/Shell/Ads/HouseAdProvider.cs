namespace Vividezi.Shell;

/// <summary>Fills the ad formats that the settings ask for with the game's own cards: a picture and a playing tip.</summary>
sealed class HouseAdProvider : IAdProvider
{
    static readonly HouseTip[] tips =
    [
        new("House Tip Miners", "portraits/figures/miner"),
        new("House Tip Steering", "portraits/figures/swordsman"),
        new("House Tip Archers", "portraits/figures/archer"),
        new("House Tip Spears", "portraits/figures/spearman"),
        new("House Tip Garrison", "portraits/figures/castle-archer"),
        new("House Tip Sash", "portraits/figures/wizard"),
    ];

    int nextTip = CosmeticRng.Range(0, tips.Length);

    /// <summary>The cards ship with the game, so they need no network.</summary>
    public bool IsReachable => true;

    public void Initialize(Action<IReadOnlyDictionary<string, bool>> completed) =>
        completed(new Dictionary<string, bool> { ["House cards"] = true });

    public void Load(AdFormat format, string adUnit, Action<IAd?, string?> completed)
    {
        if (!Outside.Settings.Ads.Filled.Contains(format))
        {
            completed(null, "No fill");
            return;
        }

        nextTip = (nextTip + 1) % tips.Length;
        completed(new HouseAd(format, tips[nextTip]), null);
    }

    public void OpenInspector(Action<string?> completed)
    {
        Log.Info($"House cards fill: {string.Join(", ", Outside.Settings.Ads.Filled)}");
        completed(null);
    }
}
