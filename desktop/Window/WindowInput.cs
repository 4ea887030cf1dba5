/*
 * Turns each SDL event given to Forward into at most one call on the engine's InputFeed, and drops
 * those it has no case for. Mouse positions are first scaled from window units to pixels, then
 * mapped from pixels to the engine's letterboxed screen. Pressed keys and typed text come as
 * separate events and are passed on separately, so the key table needs only editing, movement and
 * shortcut keys. Nothing is remembered between events.
 */
using System.Numerics;
using Engine;
using SDL;
using static SDL.SDL3;

namespace Desktop.Window;

/// <summary>Passes the window's mouse, keyboard and dropped files on to the engine.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window)
{
    public void Forward(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputFeed.Move(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.Press(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.Release(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                InputFeed.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(e.wheel.y);
                break;
            // A key missing from the table gives null, so the case does not match and the event is
            // dropped. Repeats of a held key are not filtered out.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                InputFeed.PressKey(key, ModifiersOf(e.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                InputFeed.TypeText(text);
                break;
            case SDL_EventType.SDL_EVENT_DROP_FILE when e.drop.GetData() is { } path:
                InputFeed.DropFile(path);
                break;
        }
    }

    /// <summary>A point of a surface, in pixels from its top left, as a point of the letterboxed screen.</summary>
    internal static Vector2 ToScreen(Vector2 pixel, int width, int height)
    {
        var viewport = Renderer.ViewportIn(width, height);
        // SDL counts y downwards while the screen counts it upwards, hence the subtraction from
        // the bottom. With a viewport 1600 by 900 whose left is 100 and bottom 900, pixel (900,
        // 225) becomes (800, 675), which is (0.5, 0.75) of the screen's size. Nothing is clamped:
        // a point on the bars lands outside the screen.
        var inViewport = new Vector2(pixel.X - viewport.Left, viewport.Bottom - pixel.Y);
        return inViewport / new Vector2(viewport.Width, viewport.Height) * Screen.Size;
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // Some layouts type letters with Control and Alt together.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // Either the left or the right key counts, as each mask covers both. Control, Alt and
        // Shift together therefore give Shift alone.
        var isCommand = (held & command) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        var isShift = (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        return (isCommand ? KeyModifiers.Control : KeyModifiers.None) | (isShift ? KeyModifiers.Shift : KeyModifiers.None);
    }

    // The mouse is reported in the window's own units, which on a high-density screen are larger than its pixels.
    private Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // Size and density are asked for at each event, so a resize needs no notice here. At a
        // density of 2, the point (100, 50) is pixel (200, 100).
        return ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window), width, height);
    }
}
