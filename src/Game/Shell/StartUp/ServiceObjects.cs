namespace Vividezi.Shell;

/// <summary>The objects that stand for the outside services for the life of the process.</summary>
public static class ServiceObjects
{
    /// <summary>Adds them to the scene, unless an earlier scene has.</summary>
    public static void Start()
    {
        if (AdManager.instance.Exists())
            return;

        Outside.Ads ??= new HouseAdProvider();
        Scene.Add(new SceneObject(nameof(AdManager)).With(new AdManager()));
        Scene.Add(new SceneObject(nameof(RemoteTuningVariables)).With(new RemoteTuningVariables()));
        Scene.Add(NoticeBanner.Build());
    }
}
