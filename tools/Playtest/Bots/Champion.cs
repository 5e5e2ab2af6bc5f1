using Vividezi.Battle;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Playtest.Bots;

/// <summary>The skilled player's steering: it leads each fight with the sturdiest soldier, who strikes harder for it.</summary>
static class Champion
{
    // Distances to the nearest target.
    const float TakeOverDistance = 5;
    const float LetGoDistance = 7;
    const float LeapDistance = 3.5f;

    const float WoundedShare = 0.3f;

    /// <summary>Takes a soldier over as a fight begins, and lets go of one that is out of it.</summary>
    public static void Choose(FieldView view, Hands hands)
    {
        if (view.Steered is { } steered)
        {
            if (!IsFit(steered, view, LetGoDistance))
                hands.LetGo();
        }
        else if (view.Soldiers.Where(soldier => IsFit(soldier, view, TakeOverDistance))
            .MaxBy(soldier => soldier.health) is { } best)
        {
            hands.TakeOver(best);
        }
    }

    public static void Steer(FieldView view, Hands hands)
    {
        if (view.Steered is not { } soldier || NearestTarget(soldier, view) is not { } target)
        {
            hands.Hold();
            return;
        }

        var distance = MathF.Abs(target.X - soldier.X);
        var towards = target.X > soldier.X ? Key.D : Key.A;
        if (soldier.directionFacing != soldier.DirectionTo(target))
            hands.Hold(towards);
        else if (distance < soldier.attackRange)
            hands.Hold(Key.Space);
        else if (soldier.type == RIRODODADA && distance < LeapDistance)
            hands.Hold(towards, Key.F);
        else if (view.Stance == Team.Stance.ATTACK || distance < LeapDistance)
            hands.Hold(towards);
        else
            hands.Hold(Key.Q);
    }

    static bool IsFit(Unit soldier, FieldView view, float reach) =>
        view.Stance != Team.Stance.GARRISON
        && soldier.type is RIRODODADA or VEZOZIZE or GIANT
        && soldier.HealthShare > WoundedShare
        && NearestTarget(soldier, view) is { } target
        && MathF.Abs(target.X - soldier.X) < reach;

    static Unit? NearestTarget(Unit soldier, FieldView view) => view.Targets.MinBy(target => MathF.Abs(target.X - soldier.X));
}
