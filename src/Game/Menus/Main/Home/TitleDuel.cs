/*
 * Builds two mirrored skeleton figures and runs an endless sequence in which they swap the roles
 * of attacker and defender after each blow. Build wires the figures, the touch area and the hidden
 * sparks into one box and attaches the component to it. Fence starts on enabling and stops on
 * disabling, so a duel that is enabled again begins with the hero attacking.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>Two swordsmen who trade blows for ever under the game's name. Ours cheers when he is clicked.</summary>
sealed class TitleDuel : Component
{
    const float FigureScale = 1.42f;
    const float HalfDistance = 128;
    const float SecondsToImpact = 0.4f;
    const float ShortestPause = 0.7f;
    const float LongestPause = 1.6f;

    readonly SkeletonGraphic hero = new("swordsman", "player", "Stand");
    readonly SkeletonGraphic villain = new("swordsman", "enemy", "Stand");
    SceneObject sparks = null!;

    public static SceneObject Build()
    {
        var duel = new TitleDuel();
        var voice = new PlayTargetSound();
        var touch = new PointerArea();
        touch.Clicked += _ =>
        {
            voice.PlayRirododadaTouch();
            duel.hero.Perform("Cheering");
        };
        return Kit.Box("Duel", 0, 0,
            Kit.Box("Villain", 0, 0).With(duel.villain).Scaled(-FigureScale, FigureScale).At(HalfDistance, 0),
            Kit.Box("Hero", 0, 0).With(duel.hero).Scaled(FigureScale).At(-HalfDistance, 0),
            Kit.Box("Touch", 160, 230).At(-HalfDistance, 120).With(touch).With(voice),
            MenuEffects.Build("MenuClash").Hidden().Ref(out duel.sparks)).With(duel);
    }

    protected override void OnEnabled() => Run(Fence());

    protected override void OnDisabled() => StopSequences();

    IEnumerable<Wait> Fence()
    {
        var (attacker, defender) = (hero, villain);
        while (true)
        {
            yield return Wait.RealSeconds(CosmeticRng.Range(ShortestPause, LongestPause));
            // The sparks of the last blow stay on through the pause; going off here lets the next
            // impact switch them on afresh.
            sparks.SetActive(false);
            attacker.Perform(CosmeticRng.Value < 0.5f ? "Attack1" : "Attack2");
            // The guard loops with no return to Stand queued, so it holds until Block-Neutral
            // replaces it at the impact.
            defender.State.SetAnimation(0, "Stand-Block", loop: true);
            yield return Wait.RealSeconds(SecondsToImpact);
            sparks.At(defender == villain ? 60 : -60, 140).SetActive(true);
            defender.Perform("Block-Neutral");
            (attacker, defender) = (defender, attacker);
        }
    }
}
