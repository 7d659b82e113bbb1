using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ringway.Desktop;

/// <summary>A window with a current OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    const int MinimumWidth = 320;
    const int MinimumHeight = 180;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly Presenter? presenter;
    readonly bool coreReserved;

    GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new DesktopException($"OpenGL 3.3 is not available ({reason}).");
        }

        SDL_SetWindowMinimumSize(window, MinimumWidth, MinimumHeight);
        WaitForRefresh(false);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        presenter = GlCapabilities.Of(Gl).IsSoftware ? Presenter.TryStart(window, Gl) : null;
        coreReserved = presenter is not null && ReservedCore.Reserve();
    }

    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each unit of the coordinates in which pointer events arrive.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>A window that cannot be seen is not held back by the display's refresh.</summary>
    public bool IsOutOfSight => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>Opens a resizable window on the player's display.</summary>
    public static GlWindow Open(string title, int width, int height, bool fullscreen)
    {
        var askedForDriver = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;

        // With no display SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!askedForDriver && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"))
        {
            SDL_Quit();
            throw new DesktopException("There is no display to open a window on.");
        }

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return new GlWindow(title, width, height, fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
    }

    /// <summary>A context for drawing into off-screen targets. It needs no display.</summary>
    public static GlWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException($"Off-screen drawing is not available ({SDL_GetError()}).");
        return new GlWindow("", MinimumWidth, MinimumHeight, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Returns whether the driver agreed.</summary>
    public static bool WaitForRefresh(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Resize(int width, int height)
    {
        SDL_SetWindowFullscreen(window, false);
        SDL_SetWindowSize(window, (int)(width / PixelDensity), (int)(height / PixelDensity));
    }

    /// <summary>Shows what has been drawn into the window, before it returns.</summary>
    public void Present()
    {
        presenter?.Wait();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>
    /// Shows a texture of the window's size, which may be drawn into again once this returns. Without a presenter,
    /// <paramref name="copy"/> puts it into the window, which is swapped before this returns; with one, the next frame may
    /// begin while this one's pixels are still being filled. <paramref name="picture"/> stands for the texture: a new
    /// texture, even of the same name, comes with a new one.
    /// </summary>
    public void Show(object picture, uint texture, int width, int height, Action copy)
    {
        if (presenter is null || !presenter.Holds(width, height))
        {
            presenter?.Wait();
            copy();
            SDL_GL_SwapWindow(window);
            return;
        }

        Gl.Flush();
        presenter.Show(picture, texture, width, height);
    }

    /// <summary>
    /// With a software renderer, whether the calling thread, which draws, keeps a core to itself. It should not while a
    /// scene loads, as the threads that it starts then would share that core.
    /// </summary>
    public void KeepCore(bool keep)
    {
        if (coreReserved)
            ReservedCore.Keep(keep);
    }

    public void Dispose()
    {
        presenter?.Dispose();
        if (coreReserved)
            ReservedCore.Release();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
