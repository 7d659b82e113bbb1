using SDL;
using static SDL.SDL3;

namespace Ringway.Desktop;

/// <summary>
/// Shows a window's frames from a thread and a context of its own. A software renderer's swap waits until the last pixel
/// is filled, and then copies the picture to the display; meanwhile the game's thread can get on with the next frame.
/// </summary>
sealed unsafe class Presenter : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly Thread thread;
    readonly SemaphoreSlim asked = new(0);
    readonly ManualResetEventSlim idle = new(true);
    bool closing;

    Presenter(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        thread = new(Serve) { Name = nameof(Presenter), IsBackground = true };
        thread.Start();
    }

    /// <summary>Null except on X11, where a window may be current on two threads at once.</summary>
    public static Presenter? TryStart(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;

        var drawing = SDL_GL_GetCurrentContext();
        var context = SDL_GL_CreateContext(window);
        SDL_GL_MakeCurrent(window, drawing);
        return context is null ? null : new(window, context);
    }

    /// <summary>What is to be shown must have been flushed, and the window must be left alone until <see cref="Wait"/> returns.</summary>
    public void Begin()
    {
        idle.Reset();
        asked.Release();
    }

    public void Wait() => idle.Wait();

    public void Dispose()
    {
        Wait();
        closing = true;
        asked.Release();
        thread.Join();
        SDL_GL_DestroyContext(context);
    }

    void Serve()
    {
        SDL_GL_MakeCurrent(window, context);
        for (asked.Wait(); !closing; asked.Wait())
        {
            SDL_GL_SwapWindow(window);
            idle.Set();
        }
        SDL_GL_MakeCurrent(window, null);
    }
}
