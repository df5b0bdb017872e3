/*
 * Turns SDL's window events into calls on the engine's input. Each Poll first brings SDL's text
 * input and mouse cursor in line with the engine's interface, then empties the event queue through
 * Take, which converts mouse positions with the window's ToScreen. A request to quit is only noted
 * in WantsToQuit, for the caller to act on. The GameWindow has to exist first, since its
 * constructor starts the SDL video subsystem that the cursor and the events depend on.
 */
using SDL;
using static SDL.SDL3;

namespace Ravelline.Desktop;

/// <summary>Passes what the player does in the window on to the engine.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Engine engine)
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool isTyping;
    private bool showsHand;

    public bool WantsToQuit { get; private set; }

    public bool IsMinimised => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void Poll()
    {
        // Runs before the queue is read, so a change of focus or hover that this round's events
        // cause reaches SDL at the next Poll.
        FollowInterface();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);
    }

    /// <summary>Keys go by their place on the keyboard, so that W, A, S and D make a cross on every layout.</summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        _ => null,
    };

    private void Take(SDL_Event happened)
    {
        var input = engine.Input;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                WantsToQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                // The new display may have another refresh rate, so the swap interval is chosen
                // again: a move from 60 to 50 hertz turns the wait off, because CanWaitFor wants
                // at least 59 or an unknown rate.
                window.WaitForMonitor(true);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressPointer(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Without vertical movement the horizontal one counts, negated: x = 2 with y = 0
                // scrolls by -2.
                input.Scroll(happened.wheel.y != 0 ? happened.wheel.y : -happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyAt(happened.key.scancode) is { } key:
                // SDL repeats the key-down event while a key is held. Backspace alone passes the
                // repeats on; other keys count once per press.
                if (!happened.key.repeat || key == Key.Backspace)
                    input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Text input is on only for a text field, or an input method would swallow the keys that steer.</summary>
    private void FollowInterface()
    {
        // The "is" test binds tighter than "!=", so the flag is compared with whether anything has
        // the focus. SDL is called only when they differ, and flipping the flag makes them agree
        // again.
        if (isTyping != engine.Ui.Focused is not null)
        {
            isTyping = !isTyping;
            _ = isTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
        if (showsHand != engine.Ui.Hovered is Button { Interactable: true })
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }
    }
}
