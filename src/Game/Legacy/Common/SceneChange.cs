namespace Vividezi.Legacy;

/// <summary>Runs a change of scene on an object of its own, so that it goes on when the control that asked is hidden.</summary>
public sealed class SceneChange : Component
{
    const float MinimumLoadingTime = 0.25f;

    /// <summary>Changes to one of the <see cref="OldScenes"/> behind the loading overlay.</summary>
    public static void To(string sceneName, bool shouldShowLoadingImage = false)
    {
        var change = new SceneChange();
        Scene.Add(new SceneObject(nameof(SceneChange)).With(change));
        change.Run(LoadingScreen.LoadLevel(sceneName, shouldShowLoadingImage, MinimumLoadingTime));
    }

    /// <summary>Leaves for the battle that <see cref="Battle.Game.levelToLoad"/> names.</summary>
    public static void ToBattle() => To(OldScenes.Game, shouldShowLoadingImage: true);
}
