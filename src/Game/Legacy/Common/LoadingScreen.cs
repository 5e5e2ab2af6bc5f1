using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The overlay behind which the older screens change scene. It is made once and kept.</summary>
public sealed partial class LoadingScreen : Component
{
    const string TemplatePath = "LoadingScreen";

    static LoadingScreen? instance;
    static SceneLoad? loadingAsyncOperation;
    static float timeStartedLoading;
    static bool isManualMode;

    /// <summary>The scene that was active when the latest load began; empty before the first.</summary>
    public static string previousLevel { get; private set; } = "";

    // A load that a direct change of scene has replaced never completes.
    static bool IsUnderWay => loadingAsyncOperation is { IsDone: false } && SceneLoader.IsLoading;

    /// <summary>
    /// The sequence that changes scene, to be run on an object of the scene that is left. The overlay shows for every
    /// load, whatever <paramref name="shouldShowLoadingImage"/> says, and a request made during another load is dropped.
    /// </summary>
    public static IEnumerable<Wait> LoadLevel(string levelName, bool shouldShowLoadingImage, float minimumLoadingTime)
    {
        AudioManager.StopMusic();
        isManualMode = false;
        if (IsUnderWay)
            yield break;

        previousLevel = Scene.Name;
        Init();
        if (!SceneLoader.Names.Contains(levelName))
        {
            Log.Warning($"There is no scene named \"{levelName}\".");
            yield break;
        }

        // The overlay sets time running, and a battle must not be decided behind it.
        Game.instance.OrNull()?.BeginLeaving();
        var load = loadingAsyncOperation = SceneLoader.LoadInBackground(levelName);
        timeStartedLoading = Time.Unscaled;
        while (!load.IsDone)
        {
            load.AllowActivation = Time.Unscaled - timeStartedLoading > minimumLoadingTime;
            yield return Wait.NextFrame;
        }

        Time.Scale = 1;
    }

    /// <summary>Shows the overlay until <see cref="HideLoadingScreen"/>.</summary>
    public static void ShowLoadingScreen()
    {
        isManualMode = true;
        Init();
    }

    public static void HideLoadingScreen()
    {
        if (!isManualMode)
            return;

        isManualMode = false;
        instance.OrNull()?.Owner.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (isManualMode)
            return;

        if (IsUnderWay)
            Time.Scale = 1;
        else
            Owner.SetActive(false);
    }

    static void Init()
    {
        if (!instance.Exists())
        {
            instance = Templates.Spawn(TemplatePath).Require<LoadingScreen>();
            instance.Owner.KeepAcrossScenes();
        }

        instance.Owner.SetActive(true);
    }
}
