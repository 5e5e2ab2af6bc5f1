/*
 * Builds the result window's tree: menus for the outcomes, the star bar and the gem extras. Build
 * makes the window object first, and the menu methods write labels, images and whole menus into
 * its fields through Ref and out parameters as they run. The code that deals with a win or a loss
 * later fills those fields and passes one menu to ShowMenu. Leave buttons stay hidden until
 * AllowLeaving turns them on, while the completion menu's button waits for its page to unfold.
 */
using Vividezi.Shell;
using static Vividezi.Menus.Result.ResultKit;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Menus.Result;

public sealed partial class Settlement
{
    const float ButtonLine = -440;
    /// <summary>
    /// At -350 against -440, a lost menu's buttons sit 90 units above those of a won one.
    /// </summary>
    const float LossButtonLine = -350;

    [Template(UIResourceDefines.UIRelativePath + nameof(Settlement))]
    static SceneObject Build()
    {
        // The window must exist before the tree, because the calls below store references in its
        // fields. It joins the tree only in the closing With, after the arguments of Group have
        // been evaluated.
        var window = new Settlement();
        var starBar = BoxRewardSlider.Build().At(0, -296).Ref(out window.rewardBoxSilder).Hidden();
        // ReleaseStar gives this icon to each star as the place to fly to.
        window.rewardStarTargetTransform = starBar.Part(BoxRewardSlider.StarIcon);
        return Kit.Group(nameof(Settlement),
            Kit.Dimmer(opacity: 0.8f),
            window.BattleWonMenu(),
            window.CompletionMenu(),
            window.BattleLostMenu(),
            window.NightWonMenu(),
            window.NightLostMenu(),
            starBar,
            Kit.Group("Stars").Ref(out window.starLayer),
            window.DoubleGemsOffer(),
            window.CompletionGems(),
            RewardBoxTips.Build().At(0, -150).Ref(out window.rewardBoxTipsPlane).Hidden()).With(window);
    }

    /// <summary>
    /// Campaign wins and tournament rounds share this menu. WinTournamentRound swaps the lantern
    /// for a trophy and shows the portrait if there is an opponent. The continue button does not
    /// always quit: after a campaign win that opened new kinds it pushes the unlock window instead.
    /// </summary>
    SceneObject BattleWonMenu() => Menu("CampaignAndLadderWinMenu", Mood.Triumph,
            Crest("Image_CampaignAndLadderWinWinTitle", "emblem-lantern", "wing-victory", Palette.PaleGold)
                .Ref("Image_CampaignAndLadderWinWinTitle", out campaignAndLadderWinTitleImg),
            Title("Result Victory", Hue.Teal),
            Page(
                Kit.Row(24,
                    Kit.Image("Image_Opponent", null, 128, 128).Ref(out opponentPortrait).Hidden(),
                    Kit.Text("Text_CampaignAndLadderWinContent", "", TextStyles.InkBody.Sized(38), 680, 140)
                        .Ref(out campaignAndLadderWinContentTxt).Growing()).Sized(820, 140).At(0, 58),
                Figures(
                    Figure("Text_CampaignAndLadderWinTime", "clock", "Result Time", out campaignAndLadderWinTimeTxt),
                    Figure("Text_CampaignAndLadderWinDiamond", "gem", "Result Gems", out campaignAndLadderWinDiamondNumTxt))),
            Knoll("meadow", Soldier(SkinableUnit.MINER), Soldier(SkinableUnit.RIRODODADA)),
            Knoll("meadow", Soldier(SkinableUnit.ARCHER), Soldier(SkinableUnit.RIRODODADA)))
        .With(LeaveButton("Button_CampaignAndLadderWinContinue", "Result Continue", Hue.Teal,
            OnClickCampignAndLadderWinContinueBtn)
            .At(0, ButtonLine))
        .Ref(out campaignAndLadderWinMenu);

    SceneObject CompletionMenu()
    {
        // Not built with LeaveButton, so AllowLeaving does not show it. SettlementAnimation hides
        // it when the panel is enabled and shows it when the page's animation raises
        // ShowBackToMaininterfaceBtn. Its click still does nothing until leaving is allowed.
        var mainMenuBtn = Kit.Button("Button_MainMenu", "Result Main Menu", Hue.Gold, 400, icon: "home")
            .At(0, ButtonLine).With(new PopIn()).OnClick(WhenFreeToLeave(QuitGame));
        var page = Page(
            Kit.Label("Text_Epilogue", "Result Epilogue", TextStyles.InkBody.Sized(36), 820, 140).At(0, 58),
            Figures(
                Figure("Text_CampaignEndlessDifficultyContent", "crown", "Result Difficulty", out campaignWinEndlessDifficultTxt),
                Figure("Text_CampaignEndlessTimeContent", "clock", "Result Winning Time", out campaignWinEndlessTimeTxt),
                Figure("Text_CampaignEndlessTotalTimeContent", "hourglass", "Result Total Time",
                    out campaignWinEndlessTotalTimeTxt)));
        var menu = Menu("CampaignEndlessMenu", Mood.Glory,
            Crest("Image_CompletionTitle", "emblem-crown", "wing-glory", Palette.PaleGold),
            Title("Result Realm Saved", Hue.Gold),
            page.Hidden(),
            Knoll("meadow", Soldier(SkinableUnit.GIANT).Scaled(0.66f).At(8, 0), Soldier(SkinableUnit.RIRODODADA)),
            Knoll("meadow", Soldier(SkinableUnit.VEZOZIZE), Soldier(SkinableUnit.ZEVIROVE)));
        // Child 0 is the panel that ShowMenu animates. When its animation raises
        // ShowMiddleContentAndPlayAnimation, the panel's animator is switched off and the page
        // opens from zero height; without this call the page would stay hidden.
        menu.Children[0].Require<SettlementAnimation>().Unfolds(page, thenShows: mainMenuBtn);
        return menu.With(mainMenuBtn).Ref(out campaignWinEndlessMenu);
    }

    /// <summary>
    /// The two buttons are 400 wide and centred at -220 and 220, which leaves a gap of 40. The
    /// advice text is empty until LoseCampaignLevel sets the level's tip.
    /// </summary>
    SceneObject BattleLostMenu() => Menu("CampaignLoseMenu", Mood.Defeat,
            Crest("Image_LoseTitle", "emblem-dark", "wing-defeat", Palette.Crimson.WithAlpha(0.55f)),
            Title("Result Defeat", Hue.Crimson),
            Page(
                Kit.Image("Image_Adviser", "portraits/avatars/zevirove", 190, 190).At(-305, -20),
                Kit.Label("Text_Advice", "Result Advice", TextStyles.InkHeading.Colored(Palette.DeepTeal), 590, 56)
                    .Aligned(Anchor.Left).At(115, 66),
                Kit.Text("Text_CampaignLoseContent", "", TextStyles.InkBody.Sized(36), 590, 190)
                    .Aligned(Anchor.TopLeft).At(115, -72).Ref(out campaignLoseContentTxt)),
            Knoll("ash", Enemy("spearman", "Cheering"), Enemy("swordsman", "Cheering")),
            Knoll("ash", Enemy("archer", "Cheering"), Enemy("swordsman", "Cheering")))
        .With(
            LeaveButton("Button_CampaignLoseMainMenu", "Result Main Menu", Hue.Slate, QuitGame, "home").At(-220, LossButtonLine),
            LeaveButton("Button_CampaignLoseRestart", "Result Try Again", Hue.Teal, RestartGame, "restart")
                .At(220, LossButtonLine))
        .Ref(out campaignLoseMenu);

    /// <summary>
    /// WinZombieNight fills the four labels. Continue runs QuitGame, which after a won night picks
    /// the armory and sets the flag for starting the zombie game.
    /// </summary>
    SceneObject NightWonMenu() => Menu("ZombieWinMenu", Mood.Triumph,
            Crest("Image_ZombieWinTitle", "emblem-sun", "wing-dawn", Palette.PaleGold),
            Title("Result Dawn", Hue.Gold),
            Page(
                KillLine("Text_ZombieSettlementContent1", "zombie", out zombieTonightKillZombieNumTxt).At(0, 94),
                KillLine("Text_ZombieSettlementContent2", "skull", out ZombieTotalKillZombieNumTxt).At(0, 24),
                Figures(
                    Figure("Text_WinTime", "moon", "Result Survived", out zombieNightNumTxt),
                    Figure("Text_ZombieDiamond", "gem", "Result Gems", out zombieRewardDiamondNumTxt))),
            Knoll("meadow", Soldier(SkinableUnit.MINER), Soldier(SkinableUnit.VEZOZIZE)),
            Knoll("meadow", Soldier(SkinableUnit.ARCHER), Soldier(SkinableUnit.RIRODODADA)))
        .With(LeaveButton("Button_WinContinue", "Result Continue", Hue.Teal, QuitGame).At(0, ButtonLine))
        .Ref(out zombieWinMenu);

    /// <summary>
    /// Has label fields of its own, because the won and lost menus are both built with the window
    /// and a shared field could point to only one of them.
    /// </summary>
    SceneObject NightLostMenu() => Menu("ZombieLoseMenu", Mood.Defeat,
            Crest("Image_ZombieLoseTitle", "emblem-moon", "wing-night", Palette.Violet),
            Title("Result Overrun", Hue.Violet),
            Page(
                KillLine("Text_ZombieSettlementContent1_Lose", "zombie", out zombieTonightKillZombieNumTxt_Lose).At(0, 94),
                KillLine("Text_ZombieSettlementContent2_Lose", "skull", out ZombieTotalKillZombieNumTxt_Lose).At(0, 24),
                Figures(Figure("Text_LoseTime", "moon", "Result Fought For", out zombieNightNumTxt_Lose))),
            Knoll("grave", Enemy("zombie-thrower", "Stand"), Enemy("zombie", "Cheering")),
            Knoll("grave", Enemy("zombie-runner", "Cheering"), Enemy("zombie", "Stand")))
        .With(LeaveButton("Button_ZombieLoseContinue", "Result Continue", Hue.Teal, QuitGame).At(0, LossButtonLine))
        .Ref(out zombieLoseMenu);

    /// <summary>
    /// RevealStars starts the check for this offer two seconds after a win, unless the win
    /// completes the campaign. Centred at 420 and 380 wide, it begins at 230, clear of the continue
    /// button, which ends at 200.
    /// </summary>
    SceneObject DoubleGemsOffer() => Kit.Box("AdsDoubleDiamond", 380, 104,
            Kit.Button("Button_AdsDoubleDiamond", "Result Double Gems", Hue.Green, 380, icon: "video")
                .With(new Pulse { Amount = 0.03f })
                .OnClick(OnClickAdsDoubleDimaondBtn))
        .At(420, ButtonLine).With(new PopIn()).Ref(out adsDoubleDiamondObj).Hidden();

    SceneObject CompletionGems() => Kit.Box("CampaignEndlessDiamondReward", 0, 0,
            Kit.Box("Prize", 0, 0,
                Kit.Radiance("Radiance", Palette.Gem, 860),
                Kit.Particles("Twinkle", "Twinkle"),
                Kit.Panel("Card", "card-selected", 380, 400,
                    Kit.Icon("Image_Gems", "gems-4", 240).At(0, 56),
                    Kit.Text("Text_CampaignEndlessDiamondReward", "", TextStyles.Banner, 320, 120).At(0, -116)
                        .Ref(out campaignEndlessDiamondRewardTxt)))
                .With(new Animator("result-prizes")))
        .Ref(out campaignEndlessDiamondRewardObj).Hidden();

    /// <summary>
    /// Wraps the action in WhenFreeToLeave, so a click counts only when leaving is allowed and this
    /// window is on top. The button starts hidden and must join leaveButtons, since AllowLeaving
    /// shows just the buttons in that list.
    /// </summary>
    SceneObject LeaveButton(string name, string term, Hue hue, Action leave, string? icon = null)
    {
        var button = Kit.Button(name, term, hue, 400, icon: icon).With(new PopIn()).OnClick(WhenFreeToLeave(leave)).Hidden();
        leaveButtons.Add(button);
        return button;
    }
}
