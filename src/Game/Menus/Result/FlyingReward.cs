using Vividezi.Shell;

namespace Vividezi.Menus.Result;

/// <summary>An icon that pops out of the middle of its parent, hangs for a moment, flies to its place and is gone.</summary>
public abstract class FlyingReward : Component
{
    const float SettleDelay = 0.15f;
    const float LandingScale = 0.5f;

    Vector2 endTargetPosition;
    Tween? scaling;
    bool isInFinalFlight;

    /// <summary>Whether it stands still while the game is paused.</summary>
    protected virtual bool FollowsGameClock => false;

    /// <summary>Bursts out by between so many pixels on each axis, and then flies to a point of the screen.</summary>
    protected void Fly(float leastBurst, float mostBurst, Vector2 screenTarget)
    {
        Owner.Position = screenTarget;
        endTargetPosition = Owner.LocalPosition;
        Owner.LocalPosition = Vector2.Zero;
        Owner.LocalScale = Vector2.Zero;

        var startPositionForEase = new Vector2(EitherWay(leastBurst, mostBurst), EitherWay(leastBurst, mostBurst));
        Paced(Owner.TweenLocalPosition(startPositionForEase, CosmeticRng.Range(0.5f, 0.9f)))
            .Then(() => ContinueAfter(CosmeticRng.Range(0.05f, 0.15f), FlyToTarget));
        scaling = Paced(Owner.TweenScale(1, CosmeticRng.Range(0.3f, 0.7f))).Then(() => ContinueAfter(SettleDelay, Settle));
    }

    protected abstract void OnArrived();

    static float EitherWay(float least, float most) => CosmeticRng.Range(least, most) * (CosmeticRng.Chance(0.5f) ? -1 : 1);

    void ContinueAfter(float seconds, Action next)
    {
        if (Owner.IsActive)
            this.DelayTimeCallback(seconds, next);
    }

    void Settle()
    {
        if (!isInFinalFlight)
            scaling = Paced(Owner.TweenScale(CosmeticRng.Range(0.8f, 1), CosmeticRng.Range(0.2f, 0.4f)));
    }

    void FlyToTarget()
    {
        isInFinalFlight = true;
        scaling?.Kill();
        var seconds = CosmeticRng.Range(0.4f, 0.7f);
        Paced(Owner.TweenScale(LandingScale, seconds));
        Paced(Owner.TweenLocalPosition(endTargetPosition, seconds)).Then(Arrive);
    }

    void Arrive()
    {
        OnArrived();
        Owner.Destroy();
    }

    Tween Paced(Tween tween) => (FollowsGameClock ? tween : tween.Unscaled()).Eased(Ease.Linear);
}
