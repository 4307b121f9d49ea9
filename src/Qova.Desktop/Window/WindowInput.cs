/*
 * Drains SDL's event queue on each Poll and turns the events into calls on the stage's pointer and
 * keyboard, or on the window itself. Before draining, Poll compares the stage's focused text field
 * with the one remembered here and starts or stops SDL's text input to match. That remembered
 * field also decides whether editing keys are passed on. Pointer positions are converted from
 * window to screen coordinates on the way.
 */
using SDL;
using static SDL.SDL3;

namespace Qova.Desktop;

/// <summary>Hands what the player does in the window to the stage.</summary>
internal sealed unsafe class WindowInput(GameWindow window)
{
    private TextField? _typingInto;
    private bool _lostFocus;

    public void Poll()
    {
        // Runs once per poll, before the events, so a focus change caused by a click in this batch
        // reaches SDL at the next poll.
        FollowTextFocus();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Stage.Quit();
                break;
            // Minimising can raise both events. The flag lets the first through and drops the
            // second, so the stage hears of one loss for each gain.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !_lostFocus:
                _lostFocus = true;
                Stage.NotifyFocusLost();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED when _lostFocus:
                _lostFocus = false;
                Stage.NotifyFocusGained();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Renderer.Forget();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.NotePlace();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Stage.Pointer.Move(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Stage.Pointer.Press(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Stage.Pointer.Release(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Stage.Pointer.Wheel(ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Stage.Keyboard.Type(e.text.GetText() ?? "");
                break;
            // Must stay above the other key cases: it swallows repeats, so holding F11 toggles
            // once and holding Backspace deletes once. Repeated characters still come through as
            // text input.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.repeat:
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE:
                Stage.Keyboard.Back();
                break;
            // Stands before the editing case so that Alt+Enter toggles full screen even while a
            // field has focus, without also sending Enter to it.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F11
                || (e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (e.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0):
                window.ToggleFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when _typingInto != null:
                Edit(e.key);
                break;
        }
    }

    private static void Edit(SDL_KeyboardEvent key)
    {
        // Ctrl or the GUI key (Command on a Mac) makes V a paste; without them the letter arrives
        // as a text input event instead.
        bool command = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (key.key == SDL_Keycode.SDLK_BACKSPACE)
            Stage.Keyboard.Backspace();
        else if (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER)
            Stage.Keyboard.Enter();
        else if (key.key == SDL_Keycode.SDLK_V && command)
            Stage.Keyboard.Type(SDL_GetClipboardText()?.Trim() ?? "");
    }

    /// <summary>Text is collected only for a focused field, so that an input method never pops up over the battle.</summary>
    private void FollowTextFocus()
    {
        // SDL is called only on a change; moving straight from one field to another passes on to
        // set the new area.
        if (_typingInto == Stage.Keyboard.Focus)
            return;
        _typingInto = Stage.Keyboard.Focus;
        if (_typingInto == null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        // The input method lists its candidates beside the tap that gave the focus.
        var tap = Vector2.Transform(Stage.Pointer.PressPosition, Screen.ToWindow(window.Size));
        var area = new SDL_Rect { x = (int)tap.X, y = (int)tap.Y, w = 1, h = 24 };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>
    /// Reads the window's size for each event, so positions stay right after a resize.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => Screen.FromWindow(new Vector2(x, y), window.Size);
}
