/*
 * Turns SDL's mouse, key and text events into InputFeed calls. Mouse positions pass through Track,
 * which gives the screen's logical coordinates, and then through Feed, which reports finger 0 and,
 * in a pinch, finger 1. The last position and the pinch are kept between events, so that LetGo can
 * lift the fingers without a mouse event. FollowTextField is called from the frame loop and
 * switches SDL's text input to match the field being edited.
 */
using SDL;
using static SDL.SDL3;

namespace Pellowick.Desktop;

/// <summary>Passes the mouse and the keyboard on to the game. The left button is the finger.</summary>
/// <remarks>A press with Control held adds a second finger, opposite the first across the screen's centre, to pinch with.</remarks>
internal sealed unsafe class WindowInput(GameWindow window)
{
    private Vector2 pointer;
    /// <summary>
    /// Decided at the press and kept until the release, so letting go of Control during a drag does
    /// not strand the second finger.
    /// </summary>
    private bool isPinching;
    /// <summary>
    /// The area last passed to SDL, or null while typing is off.
    /// </summary>
    private Rect? textArea;

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Feed(InputFeed.Move, Track(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Track(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(Track(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(happened.wheel.y);
                break;
            // Keys without a meaning here are skipped; ordinary letters arrive as text input
            // events instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when MeaningOf(happened.key) is { } key:
                InputFeed.Key(key, shift: (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                InputFeed.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Lifts the finger, for when its release will not be heard.</summary>
    public void LetGo() => Release(pointer);

    /// <summary>Turns typing on while a field is being edited, and has the input method appear beside it.</summary>
    public void FollowTextField()
    {
        // Runs often, so SDL hears only of changes: a field opened, closed or moved.
        if (textArea == Input.TextInputArea)
            return;
        textArea = Input.TextInputArea;
        if (textArea is not { } area)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // The game's y axis points up and the window's down, so the area's lower corner gets the
        // larger y. SDL wants window units, not pixels: at a density of 2, pixel 300 is 150.
        var box = Rect.Between(
            window.Letterbox.ToWindow(area.Min) / window.PixelDensity,
            window.Letterbox.ToWindow(area.Max) / window.PixelDensity
        );
        var place = new SDL_Rect
        {
            x = (int)box.Min.X,
            y = (int)box.Min.Y,
            w = (int)box.Size.X,
            h = (int)box.Size.Y,
        };
        // Placed before typing starts, so that the input method has its position when it opens.
        SDL_SetTextInputArea(window.Handle, &place, 0);
        SDL_StartTextInput(window.Handle);
    }

    private static Key? MeaningOf(in SDL_KeyboardEvent press)
    {
        // Control with Alt is how Windows reports AltGr, which types letters.
        var isShortcut =
            (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // A held Escape counts once, while the other keys repeat. Control+C gives Copy, but
        // Control+Alt+C gives null, and so does a plain C.
        return press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_KP_0 => Key.Keypad0,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
    }

    private void Press(Vector2 point)
    {
        // Only presses are refused in the margins. Moves and releases pass, so a drag can run out
        // there and still end.
        var isInMargin = !new Rect(Vector2.Zero, Screen.Size).Contains(point);
        if (isInMargin)
            return;
        isPinching = (SDL_GetModState() & SDL_Keymod.SDL_KMOD_CTRL) != 0;
        Feed(InputFeed.Press, point);
    }

    private void Release(Vector2 point)
    {
        // Reported before the pinch is cleared; in the other order finger 1 would never be lifted.
        Feed(InputFeed.Release, point);
        isPinching = false;
    }

    private void Feed(Action<Vector2, int> report, Vector2 point)
    {
        report(point, 0);
        // Mirrors the point through the centre: on a screen of 100 by 200, (10, 20) gives (90,
        // 180).
        if (isPinching)
            report(Screen.Size - point, 1);
    }

    /// <summary>
    /// SDL's mouse units become window pixels first, as Letterbox expects: at a density of 2, x =
    /// 100 is pixel 200. The result is also remembered for LetGo.
    /// </summary>
    private Vector2 Track(float x, float y) =>
        pointer = window.Letterbox.ToScreen(new Vector2(x, y) * window.PixelDensity);
}
