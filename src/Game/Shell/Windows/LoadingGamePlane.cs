/*
 * Covers a scene change with a loading window. ChangeScene pushes the window, which enables it and
 * so stops the sound and starts the typed dots; then SetIsShowBanner settles the banner and starts
 * LoadScene. That routine loads in the background and lets the new scene in once it is ready and
 * any banner has had its five seconds. The typing runs beside it until the window is disabled.
 */
using Vividezi.Battle;

namespace Vividezi.Shell;

/// <summary>The window through which every scene change after start-up goes.</summary>
public sealed partial class LoadingGamePlane : UIBaseWindow
{
    public const string TemplatePath = UIResourceDefines.UIRelativePath + nameof(LoadingGamePlane);

    const string LoadingTerm = "Loading";
    const float _showRectangleBannerDelayTime = 5;
    const float TypingDelay = 0.02f;
    const float SecondsPerDot = 0.2f;
    const int MostDots = 6;
    const float ActivationDelay = 0.1f;
    const float ContentDropUnderBanner = 320;

    Label loadingContentTxt = null!;
    Image loadingBg = null!;
    SceneObject scenery = null!;
    Widget middleContent = null!;
    string contentString = "";
    bool isCanTypeWrting;
    bool _isShowBanner = true;
    float _onEnableTime;

    /// <summary>Pushes the window on whichever stack the scene has, and changes scene.</summary>
    public static void ChangeScene(string sceneName, bool isShowBanner)
    {
        if (UIGameController.instance.Exists())
            UIGameController.instance.Push(UIType.LoadingGamePlane);
        else
            UIMainController.instance.Push(UIType.LoadingGamePlane);

        // The push has already made or reused the window, so this returns that same instance from
        // the cache.
        var window = UIWindowManager.GetInstance().GetWindow(UIType.LoadingGamePlane);
        window.Owner.Require<LoadingGamePlane>().SetIsShowBanner(isShowBanner, sceneName);
    }

    /// <summary>Starts the scene change, with a banner if one is wanted and loaded.</summary>
    public void SetIsShowBanner(bool isShowBanner, string scenesName)
    {
        // Settled before LoadScene runs, because its wait loop reads the flag: a banner that was
        // asked for but is not loaded costs no five-second wait.
        _isShowBanner = isShowBanner && AdManager.instance.OrNull() is { IsBannerLoaded: true };
        if (_isShowBanner)
        {
            AdManager.instance?.ShowBannerAd();
            loadingBg.Tint = Color.Black;
            loadingContentTxt.Color = Color.White;
            scenery.SetActive(false);
        }

        Run(LoadScene(scenesName));
        middleContent.Offset = new Vector2(0, _isShowBanner ? -ContentDropUnderBanner : 0);
    }

    protected override void OnEnabled()
    {
        StopMusicAndSound();
        Time.Scale = 1;
        loadingContentTxt.Text = "";
        CallAfter(TypingDelay, StartTextTypeWrting);
    }

    protected override void OnFrame() => Time.Scale = 1;

    protected override void OnDisabled()
    {
        // The flag ends the typing loop at its next check, and CancelCalls drops a start that is
        // still pending.
        isCanTypeWrting = false;
        CancelCalls();
    }

    static void StopMusicAndSound()
    {
        AudioManager.StopMusic();
        Game.instance.OrNull()?.BeginLeaving();
        if (SoundManager.instance.Exists())
            SoundManager.instance.StopAllAudiosource();
    }

    void StartTextTypeWrting()
    {
        contentString = Localization.Has(LoadingTerm) ? Localization.Get(LoadingTerm) : "";
        isCanTypeWrting = true;
        Run(TextTypeWrtingIenu());
    }

    IEnumerable<Wait> TextTypeWrtingIenu()
    {
        // Counts 1 to 6 and starts again, since 6 % 6 + 1 = 1; at 0.2 seconds a step, a round
        // takes 1.2 seconds.
        for (var dots = 1; isCanTypeWrting; dots = (dots % MostDots) + 1)
        {
            loadingContentTxt.Text = contentString + new string('.', dots);
            yield return Wait.Seconds(SecondsPerDot);
        }
    }

    IEnumerable<Wait> LoadScene(string sceneName)
    {
        _onEnableTime = Time.Now;
        var load = SceneLoader.LoadInBackground(sceneName);
        load.AllowActivation = false;
        // The two waits overlap: with a banner, a load that is ready after 2 seconds still waits
        // until 5, while one that takes 8 gets no extra delay.
        while (load.Progress < SceneLoad.ReadyProgress
            || (_isShowBanner && Time.Now - _onEnableTime < _showRectangleBannerDelayTime))
            yield return Wait.EndOfFrame;

        AdManager.instance.OrNull()?.HideBannerAd();
        yield return Wait.EndOfFrame;

        AudioManager.StopMusic();
        yield return Wait.Seconds(ActivationDelay);
        load.AllowActivation = true;
    }
}
