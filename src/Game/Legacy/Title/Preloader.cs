using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>A cover that fades from the menu while its panels are put away.</summary>
public sealed class Preloader(SceneObject[] stuffToSetInactive) : Component
{
    const float Lifetime = 2;

    public static SceneObject Build(params SceneObject[] stuffToSetInactive) =>
        Kit.Group(nameof(Preloader), OldKit.Page()).With(new Animator("cover-fade")).With(new Preloader(stuffToSetInactive));

    protected override void OnStart()
    {
        foreach (var panel in stuffToSetInactive)
            panel.SetActive(false);
        CallAfter(Lifetime, Owner.Destroy);
    }
}
