/*
 * Drains SDL's event queue in Pump and hands the events on to the stage, turning mouse positions
 * from window coordinates into canvas ones on the way. ShowCursorAndInputMethod works in the other
 * direction: it compares what the stage wants with what SDL was last told, and changes SDL's state
 * only where they differ. Viewport has to be current before either runs, as both conversions go
 * through it. Keys given as plain symbols rather than SDL events enter by TypeWithoutInputMethod,
 * which has its own key table.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tidewhisker.Desktop;

/// <summary>
/// Passes the window's input and notices to the stage, and shows the cursor and input method it wants.
/// </summary>
sealed unsafe class WindowEvents(Stage stage, SDL_Window* window)
{
    readonly SDL_Cursor* arrow = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT);
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    bool showsHand;
    /// <summary>
    /// The field as of the last ShowCursorAndInputMethod, so it may lag behind the stage's focus
    /// until the next call.
    /// </summary>
    TextField? edited;
    SDL_Rect inputArea;

    public Viewport Viewport { get; set; }
    public bool WasClosed { get; private set; }

    /// <summary>Whether the window has the keyboard. On X11 a covered window says only that it has not.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Handles all that has happened, waiting up to some time for the first thing.</summary>
    public void Pump(int waitMilliseconds)
    {
        SDL_Event next;
        // Only the first call waits; the rest poll, so the loop ends as soon as the queue is
        // empty.
        for (bool any = SDL_WaitEventTimeout(&next, waitMilliseconds); any; any = SDL_PollEvent(&next))
            Handle(next);
    }

    public void ShowCursorAndInputMethod()
    {
        if (showsHand != stage.Input.IsOverPressable)
            SDL_SetCursor((showsHand = !showsHand) ? hand : arrow);
        if (LostInputMethod.IsLost)
        {
            // No text input is started or stopped here, yet the field is still tracked, because
            // Strike lets keys repeat only while one is edited.
            edited = stage.Input.Focused;
        }
        else if (edited != stage.Input.Focused)
        {
            SDL_StopTextInput(window);
            if ((edited = stage.Input.Focused) is null)
                return;
            // Forgets the old area, so that PlaceInputMethod sends the new field's even if the two
            // match.
            inputArea = default;
            PlaceInputMethod();
            SDL_StartTextInput(window);
        }
        else if (edited is not null)
        {
            // A field can move while it is edited, as the name prompt does, and the candidates go with it.
            PlaceInputMethod();
        }
    }

    /// <summary>A key that the window's input method would have read, had it not gone.</summary>
    public void TypeWithoutInputMethod(string text, nuint keySymbol, bool isShortcut)
    {
        if (isShortcut && keySymbol is 'v' or 'V')
        {
            stage.Input.TypeText(SDL_GetClipboardText() ?? "");
            return;
        }

        // Other shortcuts strike no key and type nothing, so Ctrl+A does not write an "a".
        if (isShortcut)
            return;
        // One press may do both: "a" strikes Key.A and is typed, while an Enter whose text is a
        // control character only strikes.
        if (KeyOf(keySymbol) is { } key)
            stage.Input.StrikeKey(key);
        if (text.Length > 0 && !char.IsControl(text[0]))
            stage.Input.TypeText(text);
    }

    void PlaceInputMethod()
    {
        // SDL takes window coordinates, so pixels are divided by the density: at 2, pixel 300
        // becomes 150.
        var box = edited!.Node.WorldRect.Transformed(
            Viewport.CanvasToPixels * Matrix3x2.CreateScale(1 / SDL_GetWindowPixelDensity(window)));
        var area = new SDL_Rect { x = (int)box.Min.X, y = (int)box.Min.Y, w = (int)box.Size.X, h = (int)box.Size.Y };
        if ((area.x, area.y, area.w, area.h) == (inputArea.x, inputArea.y, inputArea.w, inputArea.h))
            return;
        inputArea = area;
        // The offset puts the text cursor at the field's middle: 100 for a width of 200.
        SDL_SetTextInputArea(window, &area, area.w / 2);
    }

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                WasClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                stage.Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                stage.Resume();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.SetFocus(HasFocus = e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                stage.Input.MovePointer(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.Press(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.Release(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                stage.Input.Scroll(e.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                stage.Input.TypeText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                stage.Input.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN:
                Strike(e.key);
                break;
        }
    }

    /// <summary>
    /// A held key strikes again only while a field is edited, so Backspace keeps deleting but a key
    /// held elsewhere counts once. Pasting is tested first and does repeat.
    /// </summary>
    void Strike(SDL_KeyboardEvent e)
    {
        var isShortcut = (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (isShortcut && e.key == SDL_Keycode.SDLK_V)
            stage.Input.TypeText(SDL_GetClipboardText() ?? "");
        else if (!isShortcut && KeyOf(e.key) is { } key && (!e.repeat || edited is not null))
            stage.Input.StrikeKey(key);
    }

    Vector2 ToCanvas(float x, float y) => Viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>
    /// Both cases of a letter give one key: 'c' and 'C' are each Key.A + 2, which relies on Key
    /// listing A to Z in a row. Null means the symbol strikes nothing.
    /// </summary>
    static Key? KeyOf(nuint keySymbol) => keySymbol switch
    {
        >= 'a' and <= 'z' => Key.A + (int)(keySymbol - 'a'),
        >= 'A' and <= 'Z' => Key.A + (int)(keySymbol - 'A'),
        0xff08 => Key.Backspace,
        0xffff => Key.Delete,
        0xff0d or 0xff8d => Key.Enter,
        0xff1b => Key.Escape,
        0xff51 => Key.Left,
        0xff53 => Key.Right,
        0xff50 => Key.Home,
        0xff57 => Key.End,
        ' ' => Key.Space,
        _ => null,
    };

    /// <summary>
    /// Serves SDL's own events; a key added here needs its symbol in the other table too, to work
    /// without the input method.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        _ => null,
    };
}
