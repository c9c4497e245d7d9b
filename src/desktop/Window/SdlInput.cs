/*
 * Translate turns one SDL event into one engine event, or null where there is no counterpart, and
 * keeps no state between calls. DesktopWindow.PumpEvents hands it the events it does not handle
 * itself and posts what comes back. SDL counts positions from the top left, the engine's from the
 * bottom left in pixels, so both position helpers flip y.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Quor.Desktop;

/// <summary>Turns the system's input events into the engine's.</summary>
internal static class SdlInput
{
    /// <summary>
    /// Keys outside the letters, which KeyOf works out by arithmetic. Both Enter keys give
    /// Key.Return, so the engine cannot tell them apart.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> NamedKeys = new()
    {
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_PAGEUP] = Key.PageUp,
        [SDL_Keycode.SDLK_PAGEDOWN] = Key.PageDown,
        [SDL_Keycode.SDLK_RETURN] = Key.Return,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Return,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
    };

    /// <param name="density">Pixels to a unit of the system's window coordinates.</param>
    public static InputEvent? Translate(SDL_Event e, Screen screen, float density) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new MouseMoved(Pixel(e.motion.x, e.motion.y, screen, density)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button =>
            new MouseButtonChanged(Pixel(e.button.x, e.button.y, screen, density), button, e.button.down),
        SDL_EVENT_MOUSE_WHEEL => new WheelTurned(Pixel(e.wheel.mouse_x, e.wheel.mouse_y, screen, density), e.wheel.y),
        SDL_EVENT_FINGER_DOWN => Touch(e.tfinger, screen, TouchPhase.Began),
        SDL_EVENT_FINGER_MOTION => Touch(e.tfinger, screen, TouchPhase.Moved),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Touch(e.tfinger, screen, TouchPhase.Ended),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key => new KeyChanged(key, e.key.down, ModifiersOf(e.key.mod)),
        SDL_EVENT_TEXT_INPUT => new TextTyped(e.text.GetText() ?? ""),
        _ => null,
    };

    /// <summary>
    /// Scales to pixels before flipping, because the screen's height is already in pixels: at
    /// density 2 on a height of 1000, the point (50, 100) becomes (100, 800).
    /// </summary>
    private static Vector2 Pixel(float x, float y, Screen screen, float density) => new(x * density, screen.Height - y * density);

    /// <summary>
    /// SDL reports fingers as fractions of the window, so the screen's size replaces the density:
    /// (0.25, 0.25) on 1600 x 1000 becomes (400, 750).
    /// </summary>
    private static TouchChanged Touch(SDL_TouchFingerEvent finger, Screen screen, TouchPhase phase) =>
        new((long)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * screen.Size, phase);

    /// <summary>
    /// For other buttons null fails the guard in Translate, and the event is dropped.
    /// </summary>
    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        _ => null,
    };

    /// <summary>
    /// Relies on Key listing its letters in alphabetical order without gaps: SDLK_C lies 2 above
    /// SDLK_A and so gives Key.A + 2.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) =>
        code is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z ? Key.A + (int)(code - SDL_Keycode.SDLK_A)
        : NamedKeys.TryGetValue(code, out var key) ? key
        : null;

    /// <summary>
    /// Each mask spans the left and right key, and either is enough. The GUI key counts as Control,
    /// so shortcuts answer to both.
    /// </summary>
    private static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Control : 0)
        | ((held & SDL_Keymod.SDL_KMOD_ALT) != 0 ? KeyModifiers.Alt : 0);
}
