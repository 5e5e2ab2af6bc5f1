namespace Vividezi.Shell;

/// <summary>A house card in the role of an ad. Like any ad, it stays up while the scene changes behind it.</summary>
sealed class HouseAd(AdFormat format, HouseTip tip) : IAd
{
    SceneObject? view;
    bool isUsed;

    public event Action<AdEvent>? Reported;

    public bool CanShow => !isUsed;

    public string ResponseInfo => tip.Term;

    public void Show()
    {
        if (view is not null || isUsed)
            return;

        if (format == AdFormat.Banner)
        {
            Present(HouseCard.BuildBanner(tip));
            return;
        }

        isUsed = true;
        if (HouseCard.IsShowing)
        {
            Report(AdEvent.Kind.FailedToOpen, "Another card is showing.");
            return;
        }

        Present(HouseCard.Build(tip, isRewarded: format == AdFormat.Rewarded, OnClosed));
        Report(AdEvent.Kind.Opened);
    }

    public void Hide()
    {
        // Deactivated first, since an object is only destroyed at the end of the frame.
        view?.SetActive(false);
        view?.Destroy();
        view = null;
    }

    public void Destroy()
    {
        isUsed = true;
        Hide();
    }

    void Present(SceneObject card)
    {
        view = card;
        Scene.Add(card);
        card.KeepAcrossScenes();
        Report(AdEvent.Kind.Impression);
    }

    /// <summary>The reward is reported once the card is out of the way, so that the player sees it arrive.</summary>
    void OnClosed(bool hasEarnedReward)
    {
        Hide();
        if (hasEarnedReward)
            Report(AdEvent.Kind.RewardEarned, "1 reward");

        Report(AdEvent.Kind.Closed);
    }

    void Report(AdEvent.Kind what, string detail = "") => Reported?.Invoke(new AdEvent(what, detail));
}
