namespace Vividezi.Shell;

/// <summary>The beginnings of the links to a promoted game's page; its id completes them.</summary>
public static class PromotionGameConfig
{
    public static string gameStore => gameStore_Android;
    public static string gameStore_Android => Outside.Settings.Promotion.StorePrefix;
    public static string gameStore_Ios => Outside.Settings.Promotion.IosStorePrefix;
}
