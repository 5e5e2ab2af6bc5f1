/*
 * Follows the game from one scene to the next: the splash, the loading window with or without a
 * banner, and the carrier object that outlives scenes. Waits end on what the screen shows, and the
 * elapsed time is then held to a narrow range. The carrier also counts battles for the rating
 * offer and switches the log off.
 */
using Vividezi.Shell;

namespace Vividezi.Tests.Shell;

public class SceneChangeTests
{
    [Fact]
    public void The_splash_follows_the_clock_for_five_seconds_and_leaves_the_carrier_behind()
    {
        using var game = TestGame.InScene(GameAssembly.FirstScene);
        var carrier = game.Find("LoadingOnces");
        game.WaitUntil(() => game.TextOf("Text_Progress") == "45%");
        // The figure is not a plain share of the five seconds: at a steady 20% a second, 45% would
        // show at 2.25 seconds.
        Assert.InRange(Time.SinceSceneLoad, 2.45f, 2.6f);

        game.WaitUntil(() => game.TextOf("Text_Progress") == "100%");
        Assert.InRange(Time.SinceSceneLoad, 5, 5.1f);

        game.Wait(0.2f);
        // The same object must still own the carrier in the new scene, not a rebuilt copy.
        Assert.Equal(("MainMenu", carrier), (Scene.Name, LoadingOnces.Instance.Owner));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Only_a_banner_that_is_wanted_and_loaded_holds_the_change(bool isWanted, bool isLoaded, bool isShown)
    {
        using var game = new TestGame();
        var ads = new BannerSource(isLoaded);
        // The provider is in place before the ad manager is added, and the three seconds below
        // give its banner time to load.
        Outside.Ads = ads;
        Scene.Add(new SceneObject("Ads").With(new AdManager()));
        Scene.Add(UIGameController.Build());
        game.Wait(3);
        // The change must go through while the game is paused, so it is measured in unscaled time.
        Time.Scale = 0;
        var start = Time.Unscaled;

        LoadingGamePlane.ChangeScene("MainMenu", isWanted);
        var window = UIWindowManager.GetInstance().GetWindow(UIType.LoadingGamePlane);
        Assert.Equal(isShown, ads.IsShowing);
        Assert.Equal(isShown, game.Find("Image_Background").Require<Image>().Tint == Color.Black);
        // A shown banner blackens the background and shifts the content by 320 to make room.
        Assert.Equal(isShown ? -320 : 0, game.Find("MiddleContent").Require<Widget>().Offset.Y);

        game.WaitUntil(() => Scene.Name == "MainMenu");
        // A banner holds the change for five seconds; without one it takes 0.1 to 0.25 seconds.
        Assert.InRange(Time.Unscaled - start - (isShown ? 5 : 0), 0.1f, 0.25f);
        Assert.False(ads.IsShowing);
        // The new scene has its own loading window, so the old one must not be handed out again.
        Assert.NotSame(window, UIWindowManager.GetInstance().GetWindow(UIType.LoadingGamePlane));
    }

    [Fact]
    public void The_loading_window_types_one_to_six_dots_over_and_over()
    {
        using var game = new TestGame();
        Scene.Add(UIGameController.Build()).Require<UIGameController>().Push(UIType.LoadingGamePlane);
        var shown = new List<string> { game.TextOf("Text_Loading") };
        // Eight texts cover the empty start, one to six dots and the step back to one, with no
        // bare "Loading" between.
        while (shown.Count < 8)
        {
            game.WaitUntil(() => game.TextOf("Text_Loading") != shown[^1], seconds: 0.25f);
            shown.Add(game.TextOf("Text_Loading"));
        }

        Assert.Equal(["", .. new[] { 1, 2, 3, 4, 5, 6, 1 }.Select(dots => "Loading" + new string('.', dots))], shown);
    }

    [Fact]
    public void The_rating_is_offered_after_every_fourth_battle_until_it_is_given()
    {
        using var game = new TestGame();
        var carrier = LoadingOnces.Instance;
        // The query is lazy and counts battles as it is read. It also captures the variable
        // carrier, so after the restart it works on the new instance.
        IEnumerable<int> OffersInNineBattles() => Enumerable.Range(1, 9).Where(_ =>
        {
            carrier.inGamePlayedTimes++;
            return carrier.GetIsShowRateGame();
        });
        Assert.Equal([4, 8], OffersInNineBattles().ToList());

        carrier.SetIsRateGame();
        game.Restart();
        carrier = LoadingOnces.Instance;

        // Nine battles in a row contain at least two multiples of four, so an offer would turn up
        // here whatever the count began at.
        Assert.Empty(OffersInNineBattles());
    }

    [Fact]
    public void The_carrier_silences_the_log_but_not_an_uncaught_error()
    {
        using var game = new TestGame();
        LoadingOnces.Instance.CallAfter(0, () => throw new InvalidOperationException("Broken"));

        // The delayed call throws inside a later frame, so the error reaches the game only while
        // frames run.
        var errors = game.ErrorsOf(() => game.Frames(2));

        Assert.False(Log.IsEnabled);
        Assert.Contains("Broken", Assert.Single(errors));
    }

    /// <summary>An ad network with a banner, if filled, and nothing else; the banner knows whether it is showing.</summary>
    sealed class BannerSource(bool isFilled) : IAdProvider, IAd
    {
        /// <summary>
        /// Handlers are dropped, since this ad never reports anything.
        /// </summary>
        public event Action<AdEvent>? Reported { add { } remove { } }

        public bool IsShowing { get; private set; }
        public bool IsReachable => true;
        public bool CanShow => true;
        public string ResponseInfo => "";

        public void Initialize(Action<IReadOnlyDictionary<string, bool>> completed) => completed(new Dictionary<string, bool>());

        public void Load(AdFormat format, string adUnit, Action<IAd?, string?> completed)
        {
            // Other loads get no answer at all, neither an ad nor an error.
            if (isFilled && format == AdFormat.Banner)
                completed(this, null);
        }

        public void OpenInspector(Action<string?> completed) => completed(null);

        public void Show() => IsShowing = true;

        public void Hide() => IsShowing = false;

        public void Destroy() => Hide();
    }
}
