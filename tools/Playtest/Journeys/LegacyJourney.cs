/*
 * Launches one game with the legacy and development options forced on and plays the stretches over
 * its single save. Their order matters: FinishCampaign, for one, needs the campaign that
 * WinFirstLevel left at level 2. A stretch is reported only after it returns, so when a check
 * fails, the last report names the stretch before it.
 */
namespace Vividezi.Playtest.Journeys;

/// <summary>The whole game by way of the older screens, with the development keys to shorten the campaign.</summary>
sealed partial class LegacyJourney : IJourney
{
    TestGame game = null!;

    public string Name => "legacy";

    public void Play(TestGameOptions options, Action<string> reportProgress)
    {
        using var launched = TestGame.Launched(options with { IsLegacy = true, IsDev = true });
        game = launched;

        Stretch("a new campaign and its intro", BeginCampaign);
        Stretch("the first battle, the armory and the march", WinFirstLevel);
        Stretch("shop, skins and a chest", GoShopping);
        Stretch("a tournament round", PlayTournamentRound);
        Stretch("a zombie night", PlayZombieNight);
        Stretch("guide, credits and medals", ReadUp);
        Stretch("the last battle and the end of the campaign", FinishCampaign);
        Stretch("the debug scene", VisitDebugScene);

        void Stretch(string what, Action play)
        {
            play();
            reportProgress($"Played {what}.");
        }
    }

    void Go(string control, string scene) => game.Go(control, scene);
}
