using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The dead gather in front of the home screen for as long as the remote switch says so.</summary>
public sealed class ZombieThemeForMainMenu : RemotelyTuned
{
    public static SceneObject Build() => Kit.Group("ZombieTheme",
        Kit.Fill("Pall", Color.Hex(0x123B2E).WithAlpha(0.3f)),
        Mourner("zombie-leader", -830, -400, 1.15f),
        Mourner("zombie-riser", -750, -490, 1.3f),
        Mourner("zombie-vorn", 830, -390, -1.15f),
        Mourner("zombie-runner", -1080, -440, 1.3f),
        Mourner("zombie-tank", 1100, -450, -1.1f),
        MenuEffects.Build("MenuMist").At(0, -300))
        .With(new PopIn { StartScale = 1 })
        .With(new ZombieThemeForMainMenu());

    // It has to start showing in order to listen, and the settings were read long before the menu opened.
    protected override void OnStart()
    {
        base.OnStart();
        RemoteVariablesUpdated();
    }

    protected override void RemoteVariablesUpdated() =>
        Owner.SetActive(RemoteTuningVariables.instance.OrNull() is { zombieThemeOnMainMenu: true });

    static SceneObject Mourner(string rig, float x, float y, float facingScale) =>
        Fidget.Build(rig, "enemy", "Zombie-Attack1", facingScale).At(x, y);
}
