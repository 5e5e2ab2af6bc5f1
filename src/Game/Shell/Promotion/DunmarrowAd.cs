using Vividezi.PlayerData;

namespace Vividezi.Shell;

/// <summary>Shows its advert for a sibling game only at the even campaign levels.</summary>
public sealed class DunmarrowAd : Component
{
    protected override void OnStart() => Owner.SetActive(CampaignData.level % 2 == 0);
}
