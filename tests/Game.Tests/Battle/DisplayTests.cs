/*
 * Checks the small display components that give figures, props and effects their own look and
 * timing: weighted random clips, start offsets, animation during a pause, frozen frames and scaled
 * effects. Each test builds a SceneObject by hand, adds it to the scene of a test game and
 * compares clip times, angles or positions after some time, with no battle needed.
 */
using Vividezi.Battle.Display;
using Vividezi.Shell;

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
        // With weights 3, 0 and 1, Run should make up 3 / 4 of the clips and Idle should never
        // come up.
        Scene.Add(new SceneObject("Miner").With(inWorld).With(onCanvas)
            .With(new SkeletonAnimationRandomator(new("Run", 3), new("Idle", 0), new("Cheering", 1))));
        var played = new List<string>();
        inWorld.State.Complete += entry => played.Add(entry.Name);

        // The share is random, so it takes many finished clips to settle within 0.68 to 0.82.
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

        // The offset of 0.5 and one second of waiting give 1.5, although Time.Scale is 0.
        Assert.Equal(1.5f, entry.TrackTime, 0.05f);
        // Both entries name the same slot, and the later one wins.
        Assert.Equal("sword", figure.Skeleton.FindSlot("weapon")!.Attachment);
    }

    [Fact]
    public void Frozen_props_each_keep_a_frame_of_their_own()
    {
        using var game = new TestGame();
        SceneObject Prop() => Scene.Add(new SceneObject("Prop").With(new Animator("slow-turn")).With(new GotoRandomAndStop()));
        var (first, second) = (Prop(), Prop());
        // The props get two frames to pick their pose and stop before the angle is taken.
        game.Frames(2);
        var angle = first.LocalRotation;

        game.Wait(1);

        Assert.Equal(angle, first.LocalRotation);
        Assert.NotEqual(angle, second.LocalRotation);
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 10)]
    public void A_scaled_effect_can_leave_its_emitters_where_they_were(bool movesEmitters, float x)
    {
        using var game = new TestGame();
        var style = Content.Data<ParticleStyle[]>("data/sparkles/Twinkle.json")[0];
        var emitter = new SceneObject("Emitter").At(10, 0).With(new ParticleEmitter(style));

        var effect = Scene.Add(new SceneObject("Effect").With(emitter)
            .With(new GUIEffectsScale(2) { isChildrenPositionScale = movesEmitters }));

        // Scaling is done as soon as the effect is in the scene, as no frame runs in between. An
        // emitter at 10 goes to 20 when positions scale by 2 and otherwise stays at 10.
        Assert.Equal((new Vector2(2), x), (effect.LocalScale, emitter.X));
    }
}
