/*
 * Takes the legacy journey through the old shop and a round of the tournament, each from the main
 * menu and back. GoShopping raises the gems with development keys before it buys a card and a
 * skin, then opens a chest. PlayTournamentRound spends its points through the same armory step as
 * the campaign and wins by a key, without a bot.
 */
using Vividezi.Battle;
using Vividezi.Legacy;
using Vividezi.PlayerData;
using static Vividezi.Playtest.Journeys.Expectations;

namespace Vividezi.Playtest.Journeys;

sealed partial class LegacyJourney
{
    void GoShopping()
    {
        Go("Button_Shop", OldScenes.Shop);
        var gems = ShopData.gems;
        game.Press(Key.B);
        game.Press(Key.G);
        // The counter has to arrive at exactly 10000 above the starting gems, so nothing may be
        // bought before this wait ends.
        game.WaitUntil(() => game.TextOf("Gems") == $"{gems + 10000}", seconds: 60);

        game.Click("Card_RIVAZEVA_RAIN");
        game.Click("Button_Buy");
        Expect(game.TextOf("Card_RIVAZEVA_RAIN/Text_Owned") == "1");

        game.Click("Button_Skins");
        game.Click("Unit_RIRODODADA");
        game.Click("Skin6/Button_BuySkin");
        game.Click("Button_AllUnits");
        Expect(game.TextOf("Unit_RIRODODADA/Text_Skin") == "Bloodmoon Blade");

        var chests = ChestMenu.ChestsHeld;
        game.Click("Button_Chests");
        game.Click("Button_Open");
        game.WaitUntil(() => game.IsShowing("Prize3"));
        game.Click("Button_CloseChest");
        Expect(game.TextOf("ChestCount") == $"{chests - 1}");
        Go("Button_Back", OldScenes.MainMenu);
    }

    void PlayTournamentRound()
    {
        Go("Button_Play", OldScenes.PlayMenu);
        game.Click("Button_Tournament");
        game.WaitForScene(OldScenes.Tournament);
        game.Click("Button_Normal");
        game.Click("Avatar_Rirododada");
        game.Click("Button_Ok");
        // Noted before the bracket is left: the battle must field this opponent, and the next
        // match must name another.
        var rival = game.TextOf("NextMatch/Opponent");
        Go("Button_Play", OldScenes.Armory);
        SpendPointsAndLeave();
        game.WaitForScene(OldScenes.Game);
        Expect(Localization.Get(Level.instance.personality!.name) == rival);

        game.WaitUntil(() => Game.instance.hasStarted);
        game.Press(Key.N);
        game.LeaveOldResult();
        game.WaitForScene(OldScenes.Tournament);
        Expect(TournamentData.tier == 3 && game.TextOf("NextMatch/Opponent") != rival);
        Go("Button_Leave", OldScenes.MainMenu);
    }
}
