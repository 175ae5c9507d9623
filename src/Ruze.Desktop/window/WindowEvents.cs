/*
 * Takes events from SDL's queue and passes them on to Stage, Pointer and Keyboard, with mouse
 * positions turned into canvas coordinates. Deliver first lets TextInput catch up with the
 * keyboard focus, then polls and handles events one at a time until the queue is empty or a tap or
 * key ends the batch. Press sorts the key presses, taking F11 for full screen and sending the
 * others through KeyMap.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Ruze.Desktop.Window;

/// <summary>Hands the window's events to the engine.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    private readonly TextInput textInput = new(window);

    /// <returns>Whether there were any.</returns>
    public bool Deliver()
    {
        textInput.FollowFocus();
        bool any = false;
        SDL_Event next;
        // Events left after the break stay in SDL's queue for the next call: of down, up, down,
        // up, the first call delivers one pair and the second call the other.
        while (SDL_PollEvent(&next))
        {
            any = true;
            Handle(next);

            // Screens expect a frame between two taps or keys, however quickly those came.
            if (next.Type is SDL_EVENT_MOUSE_BUTTON_UP || (next.Type is SDL_EVENT_KEY_DOWN && Keyboard.Focus is null))
                break;
        }

        return any;
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Stage.Quit();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Down(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Up(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // This is a scroll amount and not a position, so it skips ToCanvas.
                Pointer.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Pointer.Leave();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Pointer.Cancel();
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Keyboard.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Stage.Invalidate();
                break;
        }
    }

    private void Press(SDL_KeyboardEvent e)
    {
        // Only the first press of a held F11 toggles; its repeats fall through to KeyMap, and a
        // key that translates to null is dropped.
        if (e.key == SDL_Keycode.SDLK_F11 && !e.repeat)
            window.ToggleFullScreen();
        else if (KeyMap.Translate(e.key, e.mod, e.repeat) is { } key)
            Keyboard.Press(key, shift: (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    private Vector2 ToCanvas(float x, float y) => window.InPoints.ToCanvas(new Vector2(x, y));
}
