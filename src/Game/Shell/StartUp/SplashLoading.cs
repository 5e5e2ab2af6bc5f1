/*
 * Starts the game's lasting services, then runs LoadScene as a routine that loads the main menu in
 * the background. The new scene is held back until the load is ready and five seconds have passed.
 * SetLoadingFillAmount shows the progress through the two widgets that Build supplies.
 */
namespace Vividezi.Shell;

/// <summary>The first scene: makes the persistent objects, then loads the main menu under a progress bar.</summary>
public sealed partial class SplashLoading : Component
{
    const float _showRectangleBannerDelayTime = 5;
    const float ActivationDelay = 0.1f;

    Image loadingSliderImg = null!;
    Label loadingSliderContentTxt = null!;
    float _onEnableTime;

    float Elapsed => Time.Now - _onEnableTime;

    protected override void OnStart()
    {
        _ = LoadingOnces.Instance;
        ServiceObjects.Start();
        LoadGameScene();
    }

    void LoadGameScene() => Run(LoadScene("MainMenu"));

    IEnumerable<Wait> LoadScene(string sceneName)
    {
        _onEnableTime = Time.Now;
        var load = SceneLoader.LoadInBackground(sceneName);
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.ReadyProgress || Elapsed < _showRectangleBannerDelayTime)
        {
            // The product keeps a quick load from filling the bar early: progress 0.5 after 2.5
            // seconds gives 0.5 * 0.5 = 0.25, shown as 25%.
            SetLoadingFillAmount(load.Progress * Maths.Clamp01(Elapsed / _showRectangleBannerDelayTime));
            yield return Wait.EndOfFrame;
        }

        yield return Wait.EndOfFrame;

        SetLoadingFillAmount(1);
        AudioManager.StopMusic();
        yield return Wait.Seconds(ActivationDelay);
        load.AllowActivation = true;
    }

    void SetLoadingFillAmount(float value)
    {
        loadingSliderImg.FillAmount = value;
        loadingSliderContentTxt.Text = $"{(int)(value * 100)}%";
    }
}
