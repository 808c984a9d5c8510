/*
 * Opens the SDL window with a core OpenGL 3.3 context and passes what the user does on to the
 * static Head, Input and Runtime. The constructor opens a plain hidden window first, reads the
 * renderer's name from it, and on a GPU opens again with four samples a pixel, falling back to
 * none; only then does it load Gl and show the window. After that the owner calls PumpEvents to
 * handle what has queued up and Present to show a drawn frame. TryOpen and Close share the window
 * and context pointers, which are null while nothing is open.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Orvantis.Desktop;

/// <summary>The window with its OpenGL context. It turns the mouse into the head and keys into the engine's input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const float DegreesPerCount = 0.1f;

    readonly LaunchOptions _options;
    SDL_Window* _window;
    SDL_GLContextState* _context;

    /// <exception cref="LaunchException">There is no display, or it cannot draw.</exception>
    public GameWindow(LaunchOptions options)
    {
        _options = options;
        SDL_SetAppMetadata("Orvantis", null, "orvantis");
        // SDL needs its hints before the video subsystem starts. This one keeps it from turning
        // SIGINT and SIGTERM into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        using (NativeStderr.Silence())
        {
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
                throw new LaunchException("There is no display to open a window on.");
        }

        if (!TryOpen(samples: 0)) throw new LaunchException($"The display cannot draw with OpenGL 3.3: {SDL_GetError()}");
        using (var probe = GL.GetApi(GetProcAddress))
            IsSoftware = probe.GetStringS(StringName.Renderer) is var name
                && (name.Contains("llvmpipe") || name.Contains("softpipe"));

        // Multisampling smooths the edges of meshes, but is too dear without a GPU.
        if (!IsSoftware && !TryOpen(samples: 4)) TryOpen(samples: 0);
        // Loaded after the last TryOpen, as the probe's functions were looked up for a context
        // that may be gone by now.
        Gl = GL.GetApi(GetProcAddress);
        // With 0 a swap returns without waiting for the display; with 1 it waits for the next
        // refresh.
        SDL_GL_SetSwapInterval(IsSoftware ? 0 : 1);
        SDL_ShowWindow(_window);
        SDL_RaiseWindow(_window);
        SDL_SetWindowRelativeMouseMode(_window, true);
    }

    /// <summary>A key went down or up.</summary>
    public event Action<SDL_Scancode, bool>? KeyChanged;

    public GL Gl { get; }

    /// <summary>Whether the CPU does the drawing.</summary>
    public bool IsSoftware { get; }

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            // SDL gives a rate of 0 when it is unknown; that, a missing mode and anything below 24
            // count as 60.
            return mode is not null && mode->refresh_rate >= 24 ? mode->refresh_rate : 60;
        }
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void Raise()
    {
        if (SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) SDL_RestoreWindow(_window);
        SDL_RaiseWindow(_window);
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void PumpEvents()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report)) Handle(report);
    }

    public void Dispose()
    {
        // The GL bindings go before their context, and the video subsystem last, since the window
        // belongs to it.
        Gl.Dispose();
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when SDL_GetKeyboardFocus() == _window:
                Head.Yaw += report.motion.xrel * DegreesPerCount;
                Head.Pitch += report.motion.yrel * DegreesPerCount;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReportPointerRelease();
                break;
            // Repeats of a held key are dropped, so listeners get one down and one up. Escape is
            // reported on the way down, and still reaches KeyChanged.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !report.key.repeat:
                if (report.key.down && report.key.key == SDL_Keycode.SDLK_ESCAPE) Input.ReportEscape();
                KeyChanged?.Invoke(report.key.scancode, report.key.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Runtime.SetPaused(true);
                break;
            // A minimized window can come back maximized, so either event ends the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Runtime.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                Runtime.RaiseLowMemory();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                Runtime.Quit();
                break;
        }
    }

    bool TryOpen(int samples)
    {
        // SDL takes the pixel format from the attributes when it creates the window, so another
        // sample count needs a new window, and the attributes go first.
        Close();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (_options.Fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        _window = SDL_CreateWindow("Orvantis", _options.Size.Width, _options.Size.Height, flags);
        if (_window is not null) _context = SDL_GL_CreateContext(_window);
        return _context is not null;
    }

    void Close()
    {
        // The context goes before the window it draws to; the nulls let TryOpen and Dispose call
        // this with nothing open.
        if (_context is not null) SDL_GL_DestroyContext(_context);
        if (_window is not null) SDL_DestroyWindow(_window);
        _context = null;
        _window = null;
    }
}
