using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Lindmoor.Engine;

/// <summary>An SDL window with an OpenGL 3.3 context, current on the thread that made it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string Offscreen = "offscreen";

    private static readonly string[] softwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Basic Render",
        "Software",
    ];

    private readonly SDL_GLContextState* context;

    /// <param name="onScreen">Without it the window needs no display, and nobody sees it.</param>
    /// <param name="fit">Makes the size fit the display, which is known only once video has started.</param>
    public GlWindow(string title, DisplayMode size, bool onScreen, Func<DisplayMode, DisplayMode>? fit = null)
    {
        StartVideo(onScreen);
        size = fit?.Invoke(size) ?? size;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, size.Width, size.Height, flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new StartupException($"OpenGL 3.3 is not available; check the graphics driver ({SDL_GetError()}).");

        Gl = GL.GetApi(static name => SDL_GL_GetProcAddress(name));
        Renderer = new Renderer(Gl);
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }
    public Renderer Renderer { get; }

    public DeviceFacts Describe(DeviceFacts facts)
    {
        var device = Gl.GetStringS(StringName.Renderer);
        return facts with { GraphicsDevice = device, IsSoftwareRenderer = softwareRenderers.Any(device.Contains) };
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static void StartVideo(bool onScreen)
    {
        if (!onScreen)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, Offscreen, SDL_HintPriority.SDL_HINT_OVERRIDE);
            // Signals would become events that nobody reads, and the process could not be interrupted.
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        }
        else if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
        {
            // Merely trying Wayland here would put a complaint of its own on the console.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        // SDL falls back on an invisible driver by itself, and the player would wait for a window for ever.
        if (
            SDL_GetCurrentVideoDriver() is Offscreen or "dummy"
            && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))
        )
            throw new StartupException("There is no display to open a window on.");
    }
}
