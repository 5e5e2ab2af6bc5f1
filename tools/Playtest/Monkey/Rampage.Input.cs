/*
 * Plays random mouse, finger and keyboard input into the game under test. The void methods without
 * arguments are entries of habits, drawn by weight in DoSomething and run inside Try. They take a
 * place from ChooseAControl or AnyPoint and often a pointer from AnyPointer, then act through
 * game. Their randomness comes from dice alone, so adding, dropping or reordering a roll changes
 * what an existing seed plays.
 */
using Vividezi.Battle;

namespace Vividezi.Playtest.Monkey;

// What the monkey does with the mouse, its fingers and the keyboard.
sealed partial class Rampage
{
    /// <summary>
    /// D and Space stand twice, so each comes up in 2 of 11 draws and the other keys in 1.
    /// </summary>
    static readonly Key[] gameKeys =
        [Key.W, Key.A, Key.S, Key.D, Key.D, Key.Space, Key.Space, Key.Q, Key.F, Key.Enter, Key.Escape];
    static readonly string[] typings = ["a", "GIFT-2025", " ", "宝石", "😀", "<color=#", "{0}", "'; --", "../..", new('W', 300)];

    /// <summary>
    /// Choices by control path, kept for the whole run: a restart of the game does not clear them.
    /// </summary>
    readonly Dictionary<string, int> timesClicked = [];

    void ClickAControl() => game.ClickAt(ChooseAControl("clicks"), AnyPointer());

    void ClickTwice()
    {
        var point = ChooseAControl("clicks twice");
        game.ClickAt(point);
        game.Frames(dice.Next(10));
        game.ClickAt(point);
    }

    void ClickTwoAtOnce()
    {
        // Both places are chosen before a finger goes down, so the first press cannot change what
        // the second is chosen from. They may be the same control.
        var (first, second) = (ChooseAControl("puts one finger on"), ChooseAControl("and another on"));
        game.Pointer(PointerAction.Down, first, id: 0);
        game.Pointer(PointerAction.Down, second, id: 1);
        game.Input.Send(new PointerEvent(PointerAction.Up, first, 0));
        game.Frames(dice.Next(3));
        game.Pointer(PointerAction.Up, second, id: 1);
    }

    void HoldAControl()
    {
        // The pointer is kept in a variable because press and release must come from the same one.
        var (point, pointer) = (ChooseAControl("holds"), AnyPointer());
        game.Pointer(PointerAction.Down, point, pointer);
        if (OneIn(2))
            PressAKey();
        game.Wait(dice.NextSingle());
        game.Pointer(PointerAction.Up, OneIn(3) ? AnyPoint() : point, pointer);
    }

    void ClickAnywhere() => ClickOn(AnyPoint(), "the screen");

    void ClickAUnit()
    {
        // Exists comes first, since the teams are only there to ask during a battle. An empty army
        // or a missing camera makes this action do nothing.
        if (!Game.instance.Exists() || Game.instance.friendlyTeam.units is not { Count: > 0 } army
            || Camera.Main is not { } camera)
            return;

        var unit = AnyOf(army);
        var point = camera.WorldToScreen(unit.Bounds.Center);
        if (Screen.Bounds.Contains(point))
            ClickOn(point, unit.Owner.Name);
    }

    void ClickOn(Vector2 point, string what)
    {
        // Noted before the click, so that ObjectAt sees what the click will meet and the note is
        // there if the click throws.
        Note($"clicks {what} at {point}, meeting {HitTest.ObjectAt(point)?.Path}");
        game.ClickAt(point, AnyPointer());
    }

    /// <summary>
    /// The end point is stretched about the middle of the screen: on a width of 1000, an x of 0
    /// becomes -200 and one of 999 about 1199.
    /// </summary>
    void Drag()
    {
        // A drag may end outside the window.
        var (from, to) = (OneIn(2) ? ChooseAControl("takes hold of") : AnyPoint(), 1.4f * AnyPoint() - 0.2f * Screen.Size);
        Note($"drags from {from} to {to}");
        game.Drag(from, to, AnyPointer());
    }

    void Pinch()
    {
        var (resting, from, to) = (AnyPoint(), AnyPoint(), AnyPoint());
        Note($"rests a finger at {resting} and drags another from {from} to {to}");
        // Finger 0 stays down until the drag of finger 1 is over, so the game sees two touches at
        // once.
        game.Pointer(PointerAction.Down, resting, id: 0);
        game.Drag(from, to, id: 1);
        game.Pointer(PointerAction.Up, resting, id: 0);
    }

    void TurnTheWheel()
    {
        Note("turns the wheel");
        // The upper bound is exclusive: -12 to 12, with 0 possible.
        game.TurnWheel(AnyPoint(), dice.Next(-12, 13));
    }

    void PressAKey()
    {
        var key = AnyOf(OneIn(4) ? Enum.GetValues<Key>() : gameKeys);
        Note($"presses {key}");
        game.Press(key, OneIn(2) ? 0 : dice.NextSingle());
    }

    void Type()
    {
        var text = AnyOf(typings);
        Note($"types {text}");
        game.Type(text);
    }

    /// <summary>Prefers what it has seldom clicked, which leads it into every corner; any point if there is no control.</summary>
    Vector2 ChooseAControl(string deed)
    {
        var controls = Target.AllInReach();
        if (controls.Count == 0)
            return AnyPoint();

        // Left to chance alone, it would pause and give up every battle within seconds.
        if (Game.instance.Exists() && !Game.IsPaused() && !OneIn(8) && controls.Count > 1)
            controls.RemoveAll(control => control.Name == "Button_Pause");
        // The lowest score wins. A control never chosen scores 0 to 1, one chosen 8 times 0 to 3
        // (the root of 9), so between these two the familiar one still wins one time in six.
        var chosen = controls.MinBy(control => dice.NextDouble() * Math.Sqrt(1 + timesClicked.GetValueOrDefault(control.Path)))!;
        // Counted on being chosen, whatever becomes of the press. Controls with the same path
        // share a count.
        timesClicked[chosen.Path] = timesClicked.GetValueOrDefault(chosen.Path) + 1;
        findings.Clicks.Add(chosen.Path);
        Note($"{deed} {chosen.Path}");
        return chosen.Point;
    }

    Vector2 AnyPoint() => new(dice.Next(Screen.Width), dice.Next(Screen.Height));

    int AnyPointer() => OneIn(5) ? 0 : PointerEvent.MouseId;
}
