using Vividezi.Battle.Display;

namespace Vividezi.Tests.Battle;

public sealed class DisplayTests
{
    [Fact]
    public void Idling_figures_pick_their_next_clip_by_weight_and_each_for_itself()
    {
        using var game = new TestGame(new TestGameOptions());
        var inWorld = new SkeletonAnimation("miner");
        var onCanvas = new SkeletonGraphic("miner", loopedAnimation: "Run");
        inWorld.State.SetAnimation(0, "Run", loop: true);
        Scene.Add(new SceneObject("Miner").With(inWorld).With(onCanvas)
            .With(new SkeletonAnimationRandomator(new("Run", 3), new("Idle", 0), new("Cheering", 1))));
        var played = new List<string>();
        inWorld.State.Complete += entry => played.Add(entry.Name);

        game.Wait(300);

        Assert.DoesNotContain("Idle", played);
        Assert.InRange((float)played.Count(name => name == "Run") / played.Count, 0.68f, 0.82f);
        Assert.NotEqual(1, onCanvas.TimeScale);
        Assert.NotEqual(inWorld.TimeScale, onCanvas.TimeScale);
    }

    [Fact]
    public void A_posed_figure_keeps_moving_while_the_game_is_paused()
    {
        using var game = new TestGame(new TestGameOptions());
        var figure = new SkeletonAnimation("spearman");
        var entry = figure.State.SetAnimation(0, "Stand", loop: true);
        Scene.Add(new SceneObject("Guard").With(figure).With(new SkeletonAnimationOffset(0.5f))
            .With(new SkeletonAnimatorWhenGamePaused())
            .With(new SkeletonSlots(new("weapon", "shield"), new("weapon", "sword"))));
        Time.Scale = 0;

        game.Wait(1);

        Assert.Equal(1.5f, entry.TrackTime, 0.05f);
        Assert.Equal("sword", figure.Skeleton.FindSlot("weapon")!.Attachment);
    }
}
