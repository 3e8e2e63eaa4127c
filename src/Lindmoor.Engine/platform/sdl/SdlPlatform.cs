/*
 * Opens the game's window and keeps its size, place and full screen state in order, shows the
 * pictures, and passes on clipboard, links and device facts. The constructor's order matters:
 * hints come before video starts, and everything that asks about the window comes after GlWindow
 * has made it. Two units meet here: SDL places and sizes windows in points, while Size, Room and
 * the modes given to SetDisplay are in pixels, with the pixel density between them. MeasureWindow
 * is what sets Size, and it runs after each change made here and on SDL's resize event.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lindmoor.Engine;

/// <summary>A desktop: a resizable window drawn with OpenGL, its events, and the default speaker.</summary>
public sealed unsafe partial class SdlPlatform : IPlatform
{
    /// <summary>
    /// Dots per inch at a display scale of 1; a scale of 1.5 gives 144.
    /// </summary>
    private const float StandardDpi = 96;
    /// <summary>
    /// Width divided by height: from 5:4 up to 4:1.
    /// </summary>
    private const float NarrowestAspect = 1.25f;
    private const float WidestAspect = 4f;

    private static readonly DisplayMode smallest = new(640, 360);
    /// <summary>
    /// Offered beside the display's own modes, as sizes for a window, unless the desktop is
    /// smaller.
    /// </summary>
    private static readonly DisplayMode[] usualModes =
    [
        new(1024, 768),
        new(1280, 720),
        new(1600, 900),
        new(1920, 1080),
        new(2560, 1440),
    ];

    private readonly GlWindow window;
    private readonly SdlAudio? audio;
    /// <summary>
    /// Null once the icon is set. If loading fails or yields null, the window simply keeps the icon
    /// it has.
    /// </summary>
    private Task<Texture?>? comingIcon;

    /// <param name="icon">The window does not wait for it.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public SdlPlatform(string title, DisplayMode size, Task<Texture?>? icon = null)
    {
        // The engine makes touches from the mouse itself, and would otherwise see each one twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // A click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The fit is passed as a function because the display can be asked for its size only after
        // GlWindow has started video.
        window = new GlWindow(title, size, onScreen: true, fit: wanted => wanted.Within(PrimaryRoom()));
        SDL_SetWindowMinimumSize(Window, smallest.Width, smallest.Height);
        SDL_SetWindowAspectRatio(Window, NarrowestAspect, WidestAspect);
        KeepOnScreen(centred: true);
        comingIcon = icon;
        Facts = window.Describe(
            new DeviceFacts { Locale = PreferredLocale(), Dpi = StandardDpi * SDL_GetWindowDisplayScale(Window) }
        );
        DisplayModes = FindDisplayModes();
        // Not redundant: the setter gives the driver a definite swap interval, and that needs the
        // context made above.
        VSync = false;
        // Gives Size its first value; drawing and pointer positions rely on it.
        MeasureWindow();
        audio = SdlAudio.Open();
    }

    public DeviceFacts Facts { get; }
    public DisplayMode Size { get; private set; }

    /// <summary>What the window system reports, in the window's points, scaled to the picture's pixels.</summary>
    public (Vector2 Position, Vector2 Size) SafeArea
    {
        get
        {
            var whole = (Vector2.Zero, new Vector2(Size.Width, Size.Height));
            int width,
                height;
            SDL_Rect area;
            // The width is a divisor below, so zero must not get past this test.
            if (!SDL_GetWindowSize(Window, &width, &height) || width <= 0 || !SDL_GetWindowSafeArea(Window, &area))
                return whole;

            // A window 1440 points wide with 2880 pixels has scale 2, so an area at (0, 30) starts
            // at (0, 60). Its y still counts from the top, unlike mouse positions.
            var scale = (float)Size.Width / width;
            return (new Vector2(area.x, area.y) * scale, new Vector2(area.w, area.h) * scale);
        }
    }
    public IReadOnlyList<DisplayMode> DisplayModes { get; }

    /// <summary>
    /// The largest picture, in pixels, whose window still fits the desktop with its frame. A usable
    /// area of 1920 by 1040 and a frame adding 2 by 31 leave 1918 by 1009 points, or 3836 by 2018
    /// pixels at density 2.
    /// </summary>
    public DisplayMode Room
    {
        get
        {
            var (area, frame) = (UsableArea(Display), Frame());
            var room = new DisplayMode(area.w - frame.Width, area.h - frame.Height);
            var density = SDL_GetWindowPixelDensity(Window);
            return new(Maths.RoundToInt(room.Width * density), Maths.RoundToInt(room.Height * density));
        }
    }

    public bool Fullscreen => (SDL_GetWindowFlags(Window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
    public bool IsMinimized => (SDL_GetWindowFlags(Window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
    public bool CloseRequested { get; private set; }
    public IAudioOutput? Audio => audio;
    public DrawStatistics Statistics { get; private set; }

    public bool VSync
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value ? 1 : 0);
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    private SDL_Window* Window => window.Handle;

    public void Draw()
    {
        // The result is read only once the task has succeeded, so a picture never waits for the
        // icon.
        if (comingIcon is { IsCompletedSuccessfully: true, Result: { } icon })
        {
            SetIcon(icon);
            comingIcon = null;
        }

        Statistics = window.Renderer.Draw(Size, framebuffer: 0);
        SDL_GL_SwapWindow(Window);

        // Where no display holds it back, a software renderer queues picture after picture, at many megabytes each.
        if (Facts.IsSoftwareRenderer)
            window.Gl.Finish();
    }

    /// <summary>
    /// Asks for the mode first and then for the state, waits until the window system has followed,
    /// and only then corrects the place and measures. Measuring earlier could return the old size.
    /// </summary>
    public void SetDisplay(DisplayMode mode, bool fullscreen)
    {
        // A size that the display does not offer fills the screen as it is.
        SDL_DisplayMode closest;
        // SDL may answer with a larger mode than the one wanted, so the sizes are compared. Null
        // then means full screen at the desktop's own mode.
        var isOffered =
            SDL_GetClosestFullscreenDisplayMode(
                SDL_GetDisplayForWindow(Window),
                mode.Width,
                mode.Height,
                0,
                true,
                &closest
            )
            && new DisplayMode(closest.w, closest.h) == mode;
        SDL_SetWindowFullscreenMode(Window, isOffered ? &closest : null);
        SDL_SetWindowFullscreen(Window, fullscreen);
        if (!fullscreen)
        {
            // The mode is in pixels and SDL wants points: 1920 by 1080 at density 2 asks for a
            // window of 960 by 540.
            var density = SDL_GetWindowPixelDensity(Window);
            var size = mode.Within(Room);
            SDL_SetWindowSize(Window, Maths.RoundToInt(size.Width / density), Maths.RoundToInt(size.Height / density));
        }
        SDL_SyncWindow(Window);
        if (fullscreen)
            FillScreen(isOffered ? mode : null);
        else
            KeepOnScreen(centred: false);
        MeasureWindow();
    }

    /// <summary>
    /// SDL sends text events only between start and stop, and isTyping keeps the same keys from
    /// moving the view meanwhile.
    /// </summary>
    public void SetTextEntry(bool active)
    {
        isTyping = active;
        if (active)
            SDL_StartTextInput(Window);
        else
            SDL_StopTextInput(Window);
    }

    // Addresses can come from the server, and the system would run whatever handles any other scheme.
    public void OpenUrl(Uri address)
    {
        // Other schemes and relative addresses are ignored without an error. Uri lowers the case
        // of a scheme, so "HTTP:" passes too.
        if (address is { IsAbsoluteUri: true, Scheme: "http" or "https" or "mailto" })
            SDL_OpenURL(address.AbsoluteUri);
    }

    /// <summary>
    /// The stream and the window need a running SDL, so SDL_Quit comes last. It also ends the audio
    /// subsystem, which SdlAudio leaves running.
    /// </summary>
    public void Dispose()
    {
        audio?.Dispose();
        window.Dispose();
        SDL_Quit();
    }

    private static string PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "";

        // The strings are copied here, because SDL's list is freed when the method returns.
        var (language, country) = (
            Marshal.PtrToStringUTF8((nint)locales[0].language),
            Marshal.PtrToStringUTF8((nint)locales[0].country)
        );
        // "C" and "POSIX" name no language. Otherwise "en" with "GB" gives "en-GB", and "de" alone
        // stays "de".
        if (language is null or "C" or "POSIX")
            return "";
        return country == null ? language : $"{language}-{country}";
    }

    private List<DisplayMode> FindDisplayModes()
    {
        var display = SDL_GetDisplayForWindow(Window);
        var desktop = SDL_GetDesktopDisplayMode(display);
        // A desktop of 1366 by 768 keeps 1024 by 768 and 1280 by 720. If the desktop is unknown,
        // all are kept.
        var modes = usualModes
            .Where(mode => desktop == null || (mode.Width <= desktop->w && mode.Height <= desktop->h))
            .ToList();
        using var offered = SDL_GetFullscreenDisplayModes(display);
        // Without a list the count is null, the comparison is false and nothing is added.
        for (var i = 0; i < offered?.Count; i++)
            modes.Add(new DisplayMode(offered[i].w, offered[i].h));
        // A display lists one size once for each refresh rate, and only the size matters here.
        return [.. modes.Distinct().OrderBy(mode => mode.Width).ThenBy(mode => mode.Height)];
    }

    private void SetIcon(Texture icon)
    {
        // The surface borrows this memory instead of copying it, so the array stays pinned until
        // the surface is destroyed. Being a copy, it can be flipped in place without turning the
        // texture itself.
        fixed (byte* pixels = icon.Bytes.ToArray())
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PIXELFORMAT_RGBA32,
                (nint)pixels,
                icon.Width * sizeof(Pixel)
            );
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(Window, surface);
            SDL_DestroySurface(surface);
        }
    }

    private SDL_DisplayID Display => SDL_GetDisplayForWindow(Window);

    // Before there is a window, nothing says how wide its frame will be.
    private static DisplayMode PrimaryRoom()
    {
        var area = UsableArea(SDL_GetPrimaryDisplay());
        return new(area.w, area.h);
    }

    private static SDL_Rect UsableArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        // The whole display is the second choice, and a huge area the last, so that an unknown
        // display limits no size. Half the maximum leaves room for adding to it.
        if (!SDL_GetDisplayUsableBounds(display, &area) && !SDL_GetDisplayBounds(display, &area))
            area = new SDL_Rect { w = int.MaxValue / 2, h = int.MaxValue / 2 };
        return area;
    }

    /// <summary>What the window manager's frame adds around the picture, in points; nothing without one.</summary>
    private (int Left, int Top, int Width, int Height) Frame()
    {
        int top = 0,
            left = 0,
            bottom = 0,
            right = 0;
        SDL_GetWindowBordersSize(Window, &top, &left, &bottom, &right);
        return (left, top, left + right, top + bottom);
    }

    /// <summary>Moves the window, with its frame, where the desktop shows all of it: into the middle, if asked to or if it
    /// stuck out.</summary>
    private void KeepOnScreen(bool centred)
    {
        var (area, frame) = (UsableArea(Display), Frame());
        int x,
            y,
            width,
            height;
        SDL_GetWindowPosition(Window, &x, &y);
        SDL_GetWindowSize(Window, &width, &height);
        // SDL's position is that of the picture, so the frame's left and top are taken off to
        // reach the outer corner.
        var isInside =
            x - frame.Left >= area.x
            && y - frame.Top >= area.y
            && x - frame.Left + width + frame.Width <= area.x + area.w
            && y - frame.Top + height + frame.Height <= area.y + area.h;
        // In an area of 1920 by 1040 at (0, 0), a window of 1280 by 720 whose frame has left 1,
        // top 30 and adds 2 by 31 goes to (320, 174).
        if (centred || !isInside)
            SDL_SetWindowPosition(
                Window,
                area.x + frame.Left + (area.w - width - frame.Width) / 2,
                area.y + frame.Top + (area.h - height - frame.Height) / 2
            );
        SDL_SyncWindow(Window);
    }

    // Without a window manager nobody else gives a full screen window the size of the screen.
    private void FillScreen(DisplayMode? mode)
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayBounds(Display, &screen))
            return;

        // Without an offered mode the display keeps its own, so its bounds are the size to fill.
        var (width, height) = mode is { } chosen ? (chosen.Width, chosen.Height) : (screen.w, screen.h);
        int shownWidth,
            shownHeight;
        SDL_GetWindowSize(Window, &shownWidth, &shownHeight);
        // A window manager has already done the work, so the window is left alone.
        if ((shownWidth, shownHeight) == (width, height))
            return;

        SDL_SetWindowPosition(Window, screen.x, screen.y);
        SDL_SetWindowSize(Window, width, height);
        SDL_SyncWindow(Window);
    }

    private void MeasureWindow()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        // At least 1 each way, so that a window without area gives no zero to divide by.
        Size = new DisplayMode(Math.Max(1, width), Math.Max(1, height));
    }
}
