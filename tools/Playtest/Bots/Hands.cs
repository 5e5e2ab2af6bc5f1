using Vividezi.Battle;

namespace Vividezi.Playtest.Bots;

/// <summary>A player's mouse and keyboard on the battle's display. A control that is locked or covered does nothing.</summary>
public sealed class Hands(TestGame game)
{
    const int MostWheelTurns = 40;

    /// <summary>The share of the screen's width, about its middle, in which a soldier is clicked.</summary>
    const float ComfortableWidth = 0.6f;

    readonly HashSet<Key> heldKeys = [];

    static BattleHud Display => BattleHud.Current ?? throw new PlaytestException("There is no battle display to play on.");

    public void Rest(float seconds) => game.TryWaitUntil(() => BattleResult.IsDecided, seconds);

    /// <summary>Clicks a build card, and says whether it could be clicked.</summary>
    public bool Build(Unit.Type kind) => TryClick(Display.BuildButtonOf(kind));

    public void Order(Team.Stance stance)
    {
        var toggle = stance switch
        {
            Team.Stance.ATTACK => Display.attackTog,
            Team.Stance.GARRISON => Display.garrisonTog,
            _ => Display.defendTog,
        };
        if (!toggle.IsOn)
            TryClick(toggle);
    }

    /// <summary>Pans to a soldier and clicks it. In a crowd the click may take a neighbour.</summary>
    public void TakeOver(Unit soldier)
    {
        for (var turns = 0; turns < MostWheelTurns && !IsInEasyReach(soldier) && !BattleResult.IsDecided; turns++)
            game.TurnWheel(Screen.Size / 2, -MathF.Sign(soldier.X - Game.CameraX));

        var point = Game.instance.camera.WorldToScreen(soldier.Bounds.Center);
        if (Screen.Bounds.Contains(point) && !UserInterface.IsPointerOverUIObject(point))
            game.ClickAt(point);
    }

    /// <summary>Gives the steered soldier back to the army.</summary>
    public void LetGo()
    {
        Hold();
        TryClick(Display.currentControls?.cancelButton);
    }

    /// <summary>Holds these keys down from now on, and no others.</summary>
    public void Hold(params IReadOnlyCollection<Key> keys)
    {
        foreach (var key in heldKeys.Except(keys))
            game.Input.Send(key, isDown: false);
        foreach (var key in keys.Except(heldKeys))
            game.Input.Send(key, isDown: true);

        heldKeys.Clear();
        heldKeys.UnionWith(keys);
    }

    static bool IsInEasyReach(Unit soldier) =>
        MathF.Abs(Game.instance.ClampToCameraRange(soldier.X) - Game.CameraX) < Game.ScreenWidth() * ComfortableWidth / 2;

    bool TryClick(Button? control)
    {
        if (control is null || BattleResult.IsDecided || Reach.PointOn(control.Owner) is not { } point)
            return false;

        game.ClickAt(point);
        return true;
    }
}
