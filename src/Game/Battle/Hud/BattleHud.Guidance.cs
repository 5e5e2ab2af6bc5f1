using Vividezi.Modes.Endless;
using Vividezi.Shell;

namespace Vividezi.Battle;

// What the lessons, the opponents and the night's watch use to speak to the player.
public abstract partial class BattleHud
{
    public TutorialMessagePlane messagePlane = null!;
    public Button skipTutorialBtn = null!;

    /// <summary>The hand that shows how to pan the field.</summary>
    public SceneObject swipeAnimationObj = null!;

    /// <summary>The hand that asks for taps in the last blow against the Regent.</summary>
    public SceneObject gameEndTap = null!;

    FloatingTips tips = null!;

    public void ShowUpTips(string content) => tips.Show(content);

    /// <summary>The hands, the bubble, the arrow and the notices, for a display to put over its controls.</summary>
    protected SceneObject BuildGuidance() => Kit.Group("Guidance",
        HandHints.Swipe().Ref(out swipeAnimationObj),
        HandHints.Tap().Ref(out gameEndTap),
        DragForShotAnimatorPlayedTimes.Build().Ref(out archerDragAndShotTipsAnimator),
        TutorialMessagePlane.Build().Ref(out messagePlane),
        TutorialArrow.Build(),
        FloatingTips.Build().At(0, 60).Ref(out tips),
        DododezOrizoNewUnitMenu.Build());
}
