/*
 * Empties SDL's event queue on each Pump and passes what matters on to InputQueue, App or the
 * window. Positions are converted on the way, from SDL's y, which grows downwards, to the
 * engine's, which grows upwards from the bottom edge. Fingers are the one thing remembered between
 * events, so that each keeps its number while it is down.
 */
using SDL;
using static SDL.SDL3;

namespace Vividezi.Desktop;

/// <summary>Translates the window's events into the engine's.</summary>
sealed class WindowEvents(GameWindow window)
{
    /// <summary>
    /// The index is the finger's number in the game, and null marks a number that is free.
    /// </summary>
    readonly List<SDL_FingerID?> fingers = [];

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        // Read after the queue is empty, so a burst of resize events leads to a single Resize.
        var (width, height) = window.PixelSize;
        Screen.Resize(width, height);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                App.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.Post(new PointerEvent(PointerAction.Move, ToScreen(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var wheel = happened.wheel;
                InputQueue.Post(
                    new PointerEvent(PointerAction.Wheel, ToScreen(wheel.mouse_x, wheel.mouse_y), Wheel: new(wheel.x, wheel.y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                OnFinger(happened.tfinger, PointerAction.Down);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                OnFinger(happened.tfinger, PointerAction.Move);
                break;
            // A cancelled touch counts as lifted; otherwise its number would stay taken and the
            // game would think the finger still down.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnFinger(happened.tfinger, PointerAction.Up);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                OnKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.PostText(happened.text.GetText() ?? "");
                break;
        }
    }

    void OnButton(in SDL_MouseButtonEvent button)
    {
        // Touches do not turn up here as well, because GameWindow switches off SDL's mouse events
        // for them.
        if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            InputQueue.Post(new PointerEvent(button.down ? PointerAction.Down : PointerAction.Up, ToScreen(button.x, button.y)));
    }

    // The game counts fingers from 0, and a lifted finger's number is free again.
    void OnFinger(in SDL_TouchFingerEvent finger, PointerAction action)
    {
        // If A and B are down as 0 and 1 and A lifts, the next finger gets 0 while B keeps 1. The
        // list grows only when no number is free.
        var number = fingers.IndexOf(finger.fingerID);
        if (number < 0 && (number = fingers.IndexOf(null)) < 0)
        {
            number = fingers.Count;
            fingers.Add(null);
        }

        fingers[number] = action == PointerAction.Up ? null : finger.fingerID;
        // SDL gives a finger's place as a share of the window: (0.25, 0.25) on a screen of
        // 1280x720 becomes (320, 540).
        InputQueue.Post(new PointerEvent(action, new Vector2(finger.x, 1 - finger.y) * Screen.Size, number));
    }

    void OnKey(in SDL_KeyboardEvent key)
    {
        // A held key reaches the game as one press. Repeated letters still arrive as text events.
        if (key.repeat)
            return;

        // The release of F11 falls through to KeyOf, which does not know it, so the game gets
        // neither half.
        if (key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && key.down)
            window.ToggleFullScreen();
        else if (KeyOf(key.scancode) is { } known)
            InputQueue.PostKey(known, key.down);
    }

    /// <summary>
    /// The mouse is measured in points, so the density comes in before y is turned over: at density
    /// 2 in a window 1440 pixels high, (100, 50) becomes (200, 1340).
    /// </summary>
    Vector2 ToScreen(float x, float y) => new(x * window.PixelDensity, window.PixelSize.Height - y * window.PixelDensity);

    // Key lists the letters, digits and arrows in the order of their scan codes.
    static Key? KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_SPACE => Key.A + (code - SDL_Scancode.SDL_SCANCODE_A),
        >= SDL_Scancode.SDL_SCANCODE_RIGHT and <= SDL_Scancode.SDL_SCANCODE_UP =>
            Key.Right + (code - SDL_Scancode.SDL_SCANCODE_RIGHT),
        SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_Scancode.SDL_SCANCODE_LCTRL or SDL_Scancode.SDL_SCANCODE_RCTRL => Key.Control,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        _ => null,
    };
}
