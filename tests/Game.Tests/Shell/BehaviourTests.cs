using Vividezi.Shell;

namespace Vividezi.Tests.Shell;

public sealed class BehaviourTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_timed_deactivation_starts_afresh_with_each_enabling()
    {
        var thing = Scene.Add(new SceneObject("Thing").With(new SetInActiveAfterTime { secondsToWait = 1 }));
        game.Wait(0.8f);
        thing.SetActive(false);
        thing.SetActive(true);
        game.Wait(0.8f);
        Assert.True(thing.IsActive);

        game.Wait(0.3f);
        Assert.False(thing.IsActive);
    }

    [Fact]
    public void An_effect_goes_when_its_parent_is_hidden()
    {
        var effect = new SceneObject("Effect").With(new DestroySelf());
        Scene.Add(new SceneObject("Parent").With(effect)).SetActive(false);
        game.Frames();

        Assert.False(effect.Exists());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flying_item_arrives_while_the_game_is_paused_unless_its_target_goes(bool targetGoes)
    {
        var target = Scene.Add(new SceneObject("Target") { Position = new Vector2(100, 0) });
        var item = Scene.Add(new SceneObject("Item"));
        item.Add<ItemMoveToTarget>().Init(target);
        Time.Scale = 0;
        game.Wait(0.25f);
        Assert.Equal(50, item.X, tolerance: 1f);

        if (targetGoes)
            target.Destroy();
        game.Wait(0.3f);

        Assert.Equal(targetGoes, item.Exists());
    }

    [Theory]
    [InlineData(2160, 40)]
    [InlineData(2159, 5)]
    public void Only_a_screen_twice_as_wide_as_high_moves_an_object(int width, float x)
    {
        Screen.Resize(width, 1080);
        var correction = new ChangePositionAndScaleByScreen { targetPosition = new Vector3(40, 0, 0) };
        var thing = Scene.Add(new SceneObject("Thing") { X = 5 }.With(correction));
        game.Frames();

        Assert.Equal((x, Vector2.One), (thing.X, thing.LocalScale));
    }
}
