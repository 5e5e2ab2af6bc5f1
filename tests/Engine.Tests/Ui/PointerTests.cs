/*
 * Sends pointer, wheel and keyboard events through the input queue and checks which control
 * answers and in what state it is left. Show builds the scene; Pointer and Click post an event and
 * run the frame that handles it, so a test can assert right after them. Where a test posts to
 * InputQueue itself, it has to run the frames too. Joystick.Axes and the queue are static and not
 * tied to one control.
 */
namespace Vividezi.Engine.Tests;

public class PointerTests : UiTest
{
    /// <summary>
    /// Boxes without an anchor of their own are centred here, so a box 200 wide reaches 100 to each
    /// side of it.
    /// </summary>
    static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void The_pointer_reaches_what_is_drawn_in_front()
    {
        var (back, front, top) = (new Button(), new Button(), new Button());
        var fade = new FadeGroup();
        // The higher order keeps this canvas in front, although the other one is shown after it.
        Show(Box(50, 50).With(top)).Order = 1;
        Show(Box(400, 400).With(back), Box(200, 200, Box(300, 300).With(front)).With(new Mask()).With(fade), Box(900, 900));

        Assert.Same(top, HitTest.HandlerAt(Middle));
        Assert.Same(front, HitTest.HandlerAt(Middle + new Vector2(90, 0)));
        // The front button is 300 wide, but its mask cuts it off at 100 from the middle, so 110
        // reaches the back button. That one ends at 200, and at 210 only the plain 900 box is
        // left, which does not count as a hit.
        Assert.Same(back, HitTest.HandlerAt(Middle + new Vector2(110, 0)));
        Assert.Null(HitTest.ObjectAt(Middle + new Vector2(210, 0)));

        fade.BlocksPointer = false;
        Assert.Same(back, HitTest.HandlerAt(Middle + new Vector2(90, 0)));
    }

    [Fact]
    public void A_click_needs_press_and_release_on_a_button_that_stayed_usable()
    {
        var (button, clicks) = (new Button(), 0);
        button.Clicked += () => clicks++;
        Show(Box(100, 100).With(button));

        Pointer(PointerAction.Down, Middle);
        Assert.Equal(ControlState.Pressed, button.State);
        // A release away from the button ends the press without a click.
        Pointer(PointerAction.Up, Vector2.Zero);
        Assert.Equal(ControlState.Normal, button.State);

        Pointer(PointerAction.Down, Middle);
        // Switching the object off drops the press, so the release below finds nothing to complete
        // even though the button is back.
        button.Owner.SetActive(false);
        button.Owner.SetActive(true);
        Pointer(PointerAction.Up, Middle);

        button.Interactable = false;
        Click(Middle);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        Click(Middle);
        // The pointer still rests on the button after the click, hence Hovered and not Normal.
        Assert.Equal((1, ControlState.Hovered), (clicks, button.State));
    }

    [Fact]
    public void One_toggle_of_a_group_stays_on()
    {
        var (left, right, heard) = (new Toggle { IsOn = true }, new Toggle(), new List<string>());
        left.Changed += isOn => heard.Add($"left {isOn}");
        right.Changed += isOn => heard.Add($"right {isOn}");
        Show(Box(200, 100, Box(100, 100).With(left), Box(100, 100).With(right)).With(new LineLayout()).With(new ToggleGroup()));

        Click(right.Owner.Position);
        // The second click would switch the only active toggle off. The group refuses, so nothing
        // more is heard.
        Click(right.Owner.Position);

        Assert.Equal(["left False", "right True"], heard);
    }

    [Fact]
    public void Dragging_from_a_button_scrolls_the_list_instead_of_clicking_and_coasts_to_its_end()
    {
        var (button, clicks) = (new Button(), 0);
        button.Clicked += () => clicks++;
        var view = ShowList(Box(200, 700).With(button));

        Pointer(PointerAction.Down, Middle);
        Pointer(PointerAction.Move, Middle + new Vector2(5, 50));
        Pointer(PointerAction.Move, Middle + new Vector2(5, 100));
        // The content follows the pointer by the full 100 upwards, while the 5 sideways are
        // ignored because only Vertical is set.
        Assert.Equal(new Vector2(0, 100), view.Content.Offset);
        Pointer(PointerAction.Up, Middle + new Vector2(5, 100));
        Seconds(2);

        // Content of 700 in a view of 300 can move by 400. The list coasts that far and stops, and
        // a normalized position of 0 is the bottom end.
        Assert.Equal((0, 400, 0), (clicks, view.Content.Offset.Y, view.NormalizedPosition.Y));
    }

    [Fact]
    public void The_wheel_scrolls_while_the_game_is_paused_and_is_reported()
    {
        // The value starts at 1, outside the range checked below, so a report that never comes
        // fails the test.
        var (view, reported) = (ShowList(Box(200, 700).With(new Button())), 1f);
        view.Scrolled += position => reported = position.Y;
        Time.Scale = 0;

        InputQueue.Post(new PointerEvent(PointerAction.Wheel, Middle, Wheel: new Vector2(0, -1)));
        Seconds(1);

        Assert.InRange(reported, 0.5f, 0.9f);
        Assert.Equal(view.NormalizedPosition.Y, reported);
    }

    [Fact]
    public void One_finger_holds_a_button_while_another_steers()
    {
        var (button, knob) = (new Button(), Box(40, 40));
        var stick = new Joystick { Knob = knob.Require<Widget>(), Radius = 50 };
        Show(Box(100, 100).With(button), Docked(Box(200, 200, knob), Anchor.BottomLeft).With(stick));

        Pointer(PointerAction.Down, new Vector2(125, 100), id: 1);
        // The stick's centre is at (100, 100), so the finger is 25 to its right, half the radius
        // of 50.
        Assert.Equal(new Vector2(0.5f, 0), Joystick.Axes);
        Pointer(PointerAction.Down, Middle, id: 2);
        Pointer(PointerAction.Move, new Vector2(100, 900), id: 1);
        // This finger is 800 above the centre, far over the radius, and the axes are held to a
        // length of 1. The id keeps it apart from the finger on the button.
        Assert.Equal((Vector2.UnitY, true), (Joystick.Axes, button.IsHeld));

        Pointer(PointerAction.Up, new Vector2(100, 900), id: 1);
        Pointer(PointerAction.Up, Middle, id: 2);
        Assert.Equal((Vector2.Zero, ControlState.Normal), (Joystick.Axes, button.State));
    }

    [Fact]
    public void A_text_field_takes_the_keyboard_only_between_a_click_on_it_and_a_click_elsewhere()
    {
        var (label, caret) = (new Label(new TextStyle(Font.Body, 30, Color.Black)), Box(2, 30));
        var field = new TextField { Label = label, Caret = caret, MaxLength = 4 };
        Show(Box(300, 60, caret).With(label).With(field));

        Click(Middle);
        // Four characters fit, so "a<灯c" stays and Backspace takes the c. The < is kept as typed
        // and not read as markup.
        InputQueue.PostText("a<灯cde");
        Frames();
        InputQueue.PostKey(Key.Backspace, isDown: true);
        // A second click on the field must neither clear the text nor end the typing; the click
        // elsewhere does end it, so the x is lost.
        Click(Middle);
        Click(Vector2.Zero);
        InputQueue.PostText("x");
        Frames();

        Assert.Equal("a<灯", field.Text);
    }

    [Fact]
    public void Backspace_takes_off_a_whole_character_or_a_stray_half_of_one()
    {
        var (label, caret) = (new Label(new TextStyle(Font.Body, 30, Color.Black)), Box(2, 30));
        var field = new TextField { Label = label, Caret = caret };
        Show(Box(300, 60, caret).With(label).With(field));
        Click(Middle);

        // U+1F600 takes two chars in a string. Cutting off the first leaves a lone low surrogate,
        // which Backspace must remove without looking for a partner.
        var stray = char.ConvertFromUtf32(0x1F600)[1..];
        foreach (var (text, left) in new[] { ("a\U0001F600", "a"), (stray, "") })
        {
            field.Text = text;
            InputQueue.PostKey(Key.Backspace, isDown: true);
            // The key is let go so that the next round begins with a new press.
            InputQueue.PostKey(Key.Backspace, isDown: false);
            Frames(2);
            Assert.Equal(left, field.Text);
        }
    }

    static ScrollView ShowList(SceneObject content)
    {
        // Docking the content at the top makes the list begin at its upper end. The content also
        // has to be a child of the masked box, as it is made below.
        var view = new ScrollView { Content = Docked(content, Anchor.Top).Require<Widget>(), Vertical = true };
        Show(Box(200, 300, content).With(new Mask()).With(view));
        return view;
    }
}
