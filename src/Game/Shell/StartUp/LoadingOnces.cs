namespace Vividezi.Shell;

/// <summary>Outlives every scene change, and carries what one scene has to tell the next.</summary>
public sealed class LoadingOnces : Component
{
    const string TemplatePath = "1New/LoadingOnces";
    const string RatedKey = "IsRateOurGame";
    const int BattlesBetweenRatingOffers = 4;

    static LoadingOnces? instance;

    /// <summary>The window that the main menu opens when it comes back.</summary>
    public UIType targetUIType;

    /// <summary>The window that the main menu opens beneath <see cref="targetUIType"/>.</summary>
    public UIType beforeTargetUIType;

    /// <summary>The tab on which the shop opens.</summary>
    public ShopLeftTagEnum enableTargetShopTagEnum;

    /// <summary>The armory was opened on the way into a tournament round.</summary>
    public bool isGoStartTounamentGame;

    /// <summary>The armory was opened on the way into a zombie night.</summary>
    public bool isGoStartZombieGame;

    /// <summary>Battles entered since the rating window was last offered.</summary>
    public int inGamePlayedTimes;

    public static LoadingOnces Instance => instance.Exists() ? instance : Templates.Spawn(TemplatePath).Require<LoadingOnces>();

    public void SetIsRateGame() => Store.SetInt(RatedKey, 1);

    public bool GetIsRateGame() => Store.GetInt(RatedKey) == 1;

    /// <summary>Whether to offer the rating window now; a yes starts the count of battles again.</summary>
    public bool GetIsShowRateGame()
    {
        if (GetIsRateGame() || inGamePlayedTimes < BattlesBetweenRatingOffers)
            return false;

        inGamePlayedTimes = 0;
        return true;
    }

    protected override void OnCreated()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        App.RunsInBackground = true;
        Log.IsEnabled = false;
    }

    [Template(TemplatePath)]
    static SceneObject Build() => new SceneObject(nameof(LoadingOnces)).With(new LoadingOnces());
}
