namespace Vividezi.Playtest;

// The older screens, each of which is a scene.
public sealed partial class TestGame
{
    /// <summary>Starts in a scene of the older set.</summary>
    public static TestGame InOldScene(string scene, Action? prepare = null, TestGameOptions? options = null) =>
        InScene(scene, (options ?? new TestGameOptions()) with { IsLegacy = true }, prepare);

    /// <summary>Clicks a control and waits for the scene that it should lead to.</summary>
    public void Go(string control, string scene)
    {
        Click(control);
        WaitForScene(scene);
    }
}
