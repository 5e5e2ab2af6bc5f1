
namespace Vividezi.Playtest.Journeys;

/// <summary>All that lies between the battles: what gems and stars buy, and the rewards of coming back.</summary>
sealed partial class ShopJourney : IJourney
{
    TestGame game = null!;
    Action<string> report = null!;

    public string Name => "shop";

    public void Play(TestGameOptions options, Action<string> reportProgress)
    {
        using var launched = TestGame.Launched(options);
        (game, report) = (launched, reportProgress);
        GoShopping();
        CollectRewards();
    }
}
