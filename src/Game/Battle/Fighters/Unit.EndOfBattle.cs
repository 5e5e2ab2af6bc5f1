using Vividezi.Battle.Display;

namespace Vividezi.Battle;

// What a unit does once the battle is decided.
public partial class Unit
{
    const string CheerAnimation = "Cheering";

    /// <summary>Lets the level take the unit over to flee, cheer or stand; true when it has.</summary>
    protected bool EndOfGameAnimationUpdate()
    {
        if (IsStunned())
        {
            PhysicsDragAndBounds();
            return false;
        }

        var level = Level.instance;
        if (level.ShouldRunHome(this))
        {
            RunHome();
            return true;
        }

        if (level.ShouldUnitCheer(this))
            Stagger(PlayAnimation(CheerAnimation, loop: true));
        else if (level.ShouldUnitStandStill(this))
            PlayAnimation(standAnimations[0], loop: true);
        else
            return false;

        skeletonAnimation.State.ClearTrack(OverlayTrack);
        Drag = stats.staticDrag;
        UpdateHealthBar();
        return true;
    }

    /// <summary>Lets a cheering unit go on cheering by real time while the result window holds time still.</summary>
    public void CheerWhileTimeStands()
    {
        if (figure is null || Track()?.Name != CheerAnimation || figure.Owner.Get<SkeletonAnimatorWhenGamePaused>() is not null)
            return;

        figure.Owner.Add(new SkeletonAnimatorWhenGamePaused());
    }

    void RunHome()
    {
        Drag = runningDrag;

        // Without physics steps the pushes would add up, and fling the unit away when time runs again.
        if (!Game.IsPaused())
            Push(new Vector2(-runPower * team.direction, 0));

        directionFacing = -team.direction;
        PlaceFigure();
        skeletonAnimation.State.ClearTrack(OverlayTrack);
        Stagger(PlayOneOf(runAnimations, GetRunModifier()));
    }
}
