/*
 * Empties SDL's event queue and turns what it finds into calls on an InputQueue or into state of
 * the platform itself. PollEvents hands each event to Handle, which picks the receiver by type. A
 * key press goes two ways: HoldViewKey tracks keys that are held down to move the view, and Press
 * reports single strokes and shortcuts. Mouse and finger positions leave here as picture pixels
 * counted from the lower left corner, so they depend on Size being up to date. Between polls only
 * the last button release, the typing state and the close request are remembered.
 */
using SDL;
using static SDL.SDL3;

namespace Lindmoor.Engine;

unsafe partial class SdlPlatform
{
    // More than a frame, and less than a finger takes between two clicks.
    private const ulong EchoNanoseconds = 50_000_000;

    /// <summary>
    /// The mask covers the left and the right key, so a stroke is tested for any common bit, not
    /// for equality.
    /// </summary>
    private static readonly SDL_Keymod shortcutKey = OperatingSystem.IsMacOS()
        ? SDL_Keymod.SDL_KMOD_GUI
        : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>
    /// SDL's time of the last button release, in nanoseconds. Left and right share it.
    /// </summary>
    private ulong lastRelease;
    /// <summary>
    /// Set by SetTextEntry. While it is true, letters go to a text field and must not move the
    /// view.
    /// </summary>
    private bool isTyping;

    public void PollEvents(InputQueue input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, input);
    }

    private static void Press(in SDL_KeyboardEvent stroke, InputQueue input)
    {
        // Some layouts type letters with Ctrl and Alt together.
        var isShortcut = (stroke.mod & shortcutKey) != 0 && (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Goes by the layout's key, not its place. A held Escape falls through to null and counts
        // once, while the other keys repeat. Without the shortcut key a C gives null here and
        // arrives as typed text instead.
        Key? key = stroke.key switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !stroke.repeat => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
        if (key != null)
            input.KeyPressed(key.Value, shift: (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    // W, A, S and D by their place on the keyboard, whatever letters a layout puts there.
    private static ViewKey? ViewKeyOf(in SDL_KeyboardEvent stroke)
    {
        // Ctrl+A must select all and not move the view. Shift is left out of the mask, since many
        // layouts need it to type a plus.
        if ((stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            return null;

        // Zooming in has a second chance by key, because plus and equals lie in different places
        // on different layouts.
        return stroke.scancode switch
        {
            SDL_Scancode.SDL_SCANCODE_LEFT or SDL_Scancode.SDL_SCANCODE_A => ViewKey.Left,
            SDL_Scancode.SDL_SCANCODE_RIGHT or SDL_Scancode.SDL_SCANCODE_D => ViewKey.Right,
            SDL_Scancode.SDL_SCANCODE_UP or SDL_Scancode.SDL_SCANCODE_W => ViewKey.Up,
            SDL_Scancode.SDL_SCANCODE_DOWN or SDL_Scancode.SDL_SCANCODE_S => ViewKey.Down,
            SDL_Scancode.SDL_SCANCODE_KP_PLUS => ViewKey.ZoomIn,
            SDL_Scancode.SDL_SCANCODE_MINUS or SDL_Scancode.SDL_SCANCODE_KP_MINUS => ViewKey.ZoomOut,
            _ => stroke.key is SDL_Keycode.SDLK_PLUS or SDL_Keycode.SDLK_EQUALS ? ViewKey.ZoomIn : null,
        };
    }

    private void HoldViewKey(in SDL_KeyboardEvent stroke, InputQueue input)
    {
        // A key that was down before a text field took the keyboard still goes up.
        if ((!isTyping || !stroke.down) && !stroke.repeat && ViewKeyOf(stroke) is { } key)
            input.ViewKeyChanged(key, stroke.down);
    }

    private void Handle(in SDL_Event e, InputQueue input)
    {
        switch (e.Type)
        {
            // The release of a held key would go to another window, and the view would go on
            // moving.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ReleaseViewKeys();
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                HoldViewKey(e.key, input);
                break;
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            // Later positions and pictures are computed from Size, so it has to follow the window
            // at once.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                MeasureWindow();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MouseMoved(MouseAt(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT:
                Click(e.button, input);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.WheelTurned(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.FingerDown((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.FingerMoved((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.FingerUp((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            // An arrow key does both: it starts to move the view and is also a stroke. While a
            // text field is active only the stroke is passed on.
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HoldViewKey(e.key, input);
                Press(e.key, input);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TextTyped(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// With a release at 1,000 ms, a second press at 1,020 ms is an echo and is dropped, while one
    /// at 1,120 ms is a real double click. Only presses are dropped; releases are passed on and
    /// restart the interval.
    /// </summary>
    private void Click(in SDL_MouseButtonEvent click, InputQueue input)
    {
        // An X11 window manager that is slow to pass a click on makes it arrive twice, which could buy a thing twice.
        if (click.down && click.clicks > 1 && click.timestamp - lastRelease < EchoNanoseconds)
            return;
        if (!click.down)
            lastRelease = click.timestamp;

        var button = click.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right;
        input.MouseButtonChanged(button, click.down, MouseAt(click.x, click.y));
    }

    private Vector2 MouseAt(float x, float y)
    {
        // SDL counts in window points from the top. At density 2 in a picture 1440 high, (100, 50)
        // becomes (200, 1340).
        var density = SDL_GetWindowPixelDensity(Window);
        return new Vector2(x * density, Size.Height - y * density);
    }

    /// <summary>
    /// Fingers come as fractions of the window from the top left, so no density is needed: (0.25,
    /// 0.25) in 1920 by 1080 becomes (480, 810).
    /// </summary>
    private Vector2 FingerAt(in SDL_TouchFingerEvent finger) =>
        new(finger.x * Size.Width, (1 - finger.y) * Size.Height);
}
