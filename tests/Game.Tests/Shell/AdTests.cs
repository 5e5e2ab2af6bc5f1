/*
 * Runs the ad manager against the built-in house cards, or against a scripted provider that fails
 * or stays silent. The settings file fills all four formats, and StartAds starts the services and
 * waits for a rewarded card. The tests then follow loading and retrying, rewards, the stopped game
 * behind a full-screen card, expiry and the banner. Retries run on game time, while expiry follows
 * the clock.
 */
using Vividezi.Shell;

namespace Vividezi.Tests.Shell;

public sealed class AdTests : IDisposable
{
    readonly TemporarySettings settings = new("""{ "ads": { "filled": ["Banner", "Interstitial", "Rewarded", "AppOpen"] } }""");
    readonly TestGame game;

    /// <summary>
    /// Field initializers run before this body, so the settings file exists when the game is given
    /// its path.
    /// </summary>
    public AdTests() => game = new TestGame(new TestGameOptions { SettingsPath = settings.Path });

    static AdManager Ads => AdManager.instance!;

    public void Dispose()
    {
        // The game goes first, as it was started on the settings file.
        game.Dispose();
        settings.Dispose();
    }

    [Fact]
    public void A_failed_load_is_retried_on_the_second_unit_soon_and_then_slowly_in_game_time()
    {
        var provider = new FlakyProvider();
        Outside.Ads = provider;
        ServiceObjects.Start();
        game.Wait(20);
        // With the scale at zero these 40 seconds add nothing to game time, so the retries stay at
        // 34 and 64 instead of bunching up.
        Time.Scale = 0;
        game.Wait(40);
        Time.Scale = 1;
        game.Wait(20);
        // Game time is 40 here, so the retry at 64 succeeds and loading stops. The request at 70
        // then begins with the first unit again, and its failure brings the second unit two
        // seconds later.
        provider.IsFailing = false;
        game.Wait(30);
        provider.IsFailing = true;
        Ads.LoadRewardAd();
        game.Wait(3);

        Assert.Equal(["2 first", "4 second", "34 second", "64 second", "70 first", "72 second"], provider.Requests);
    }

    [Fact]
    public void Nothing_is_asked_for_offline_or_while_a_load_is_under_way()
    {
        // A silent provider never completes a load, so the first request stays under way and the
        // second call must add nothing.
        var provider = new FlakyProvider { IsReachable = false, IsSilent = true };
        Outside.Ads = provider;
        ServiceObjects.Start();
        game.Wait(40);

        provider.IsReachable = true;
        Ads.LoadRewardAd();
        Ads.LoadRewardAd();

        Assert.Equal(["40 first"], provider.Requests);
    }

    [Fact]
    public void Without_settings_only_the_rewarded_card_is_filled()
    {
        using var plain = new TestGame();
        StartAds();

        // With no card to show, the callback must not run either.
        Ads.ShowInterstitial(() => Assert.Fail("Nothing was shown."));

        Assert.Equal((true, false, false), (Ads.IsRewardLoaded(), Ads.IsBannerLoaded, HouseCard.IsShowing));
    }

    [Theory]
    [InlineData(4.5f, "Button_CloseAd", 0)]
    [InlineData(5.1f, "Button_CloseAd", 1)]
    [InlineData(5.1f, "Button_ContinueAd", 1)]
    public void A_reward_takes_five_seconds_and_another_card_is_loaded_after_it(float seconds, string button, int rewards)
    {
        StartAds();
        var answers = new List<bool>();

        Ads.ShowRewardAd(answers.Add);
        // The first card is still up, so this call is answered false at once. Closing at 4.5
        // seconds adds no answer, while closing at 5.1 adds true.
        Ads.ShowRewardAd(answers.Add);
        game.Wait(seconds);
        game.Click(button);

        Assert.Equal([false, .. Enumerable.Repeat(true, rewards)], answers);
        Assert.Equal((false, true), (HouseCard.IsShowing, Ads.IsRewardLoaded()));
    }

    [Fact]
    public void A_full_screen_card_stops_the_game_and_takes_its_input_even_across_scenes()
    {
        StartAds();
        var hasHeardInput = false;
        // Input is sampled at the end of each frame, so a press that reaches the game even for one
        // frame is caught.
        game.FrameEnded += () => hasHeardInput |= Keyboard.WasAnyPressed || Mouse.WasPressed;
        Time.Scale = 0;

        Ads.ShowInterstitial();
        // Setting the scale back must not restart time while the card is up; only closing it does.
        Time.Scale = 1;
        var shownAt = Time.Now;
        game.Open(GameAssembly.FirstScene);
        game.Press(Key.A);
        game.ClickAt(new Vector2(10, 10));
        Assert.Equal(shownAt, Time.Now);

        game.Press(Key.Escape);
        Assert.False(hasHeardInput);
        Assert.False(game.IsShowing("HouseCard"));
        Assert.True(Time.Now > shownAt);
    }

    [Theory]
    [InlineData(3.9, true)]
    [InlineData(4.1, false)]
    public void Coming_back_shows_the_app_open_card_until_it_expires(double hours, bool isShown)
    {
        StartAds();

        App.SetPaused(true);
        // This moves the clock but not game time; the card expires somewhere between 3.9 and 4.1
        // hours.
        game.Clock.Advance(TimeSpan.FromHours(hours));
        App.SetPaused(false);

        Assert.Equal(isShown, HouseCard.IsShowing);
    }

    [Fact]
    public void The_banner_shows_only_when_asked_and_stays_loaded()
    {
        StartAds();
        Assert.False(game.IsShowing("HouseBanner"));

        Ads.ShowBannerAd();
        Assert.True(game.IsShowing("HouseBanner"));

        Ads.HideBannerAd();
        Assert.Equal((false, true), (game.IsShowing("HouseBanner"), Ads.IsBannerLoaded));
    }

    void StartAds()
    {
        // Ads reads AdManager.instance, which is null until the services have started.
        ServiceObjects.Start();
        game.WaitUntil(Ads.IsRewardLoaded);
    }

    /// <summary>An ad network whose rewarded ads fail, or never answer, until told otherwise; it notes each request.</summary>
    sealed class FlakyProvider : IAdProvider
    {
        public List<string> Requests { get; } = [];
        public bool IsFailing { get; set; } = true;
        public bool IsSilent { get; init; }
        public bool IsReachable { get; set; } = true;

        public void Initialize(Action<IReadOnlyDictionary<string, bool>> completed) => completed(new Dictionary<string, bool>());

        public void OpenInspector(Action<string?> completed) => completed(null);

        public void Load(AdFormat format, string adUnit, Action<IAd?, string?> completed)
        {
            if (format != AdFormat.Rewarded)
                return;

            // Notes whole seconds of game time and the part of the unit name after its first dash,
            // as in "34 second".
            Requests.Add($"{Time.Now:0} {adUnit.Split('-')[1]}");
            if (!IsSilent)
                completed(IsFailing ? null : new HouseAd(format, new HouseTip("", "")), IsFailing ? "No fill" : null);
        }
    }
}
