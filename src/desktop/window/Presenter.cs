using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ringway.Desktop;

/// <summary>
/// Shows a window's frames from a thread and a context of its own, which shares the drawing context's textures. A software
/// renderer fills a frame's pixels on its own threads, long after the last draw has been issued; this thread waits for them,
/// copies the picture into the window and swaps, while the game's thread is already issuing the next frame.
/// </summary>
sealed unsafe class Presenter : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly Thread thread;
    readonly SemaphoreSlim asked = new(0);
    readonly ManualResetEventSlim idle = new(true);
    (nint Drawn, uint Texture, int Width, int Height) picture;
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
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(window, drawing);
        return context is null ? null : new(window, context);
    }

    /// <summary>
    /// Shows a texture once the drawing context's fence has passed. The texture and the window must be left alone until
    /// <see cref="Wait"/> returns, and the fence is this thread's to delete.
    /// </summary>
    public void Show(nint drawn, uint texture, int width, int height)
    {
        picture = (drawn, texture, width, height);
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
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var reading = gl.GenFramebuffer();
        for (asked.Wait(); !closing; asked.Wait())
        {
            var (drawn, texture, width, height) = picture;
            gl.ClientWaitSync(drawn, (SyncObjectMask)0, ulong.MaxValue);
            gl.DeleteSync(drawn);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reading);
            gl.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            SDL_GL_SwapWindow(window);
            idle.Set();
        }
        gl.DeleteFramebuffer(reading);
        SDL_GL_MakeCurrent(window, null);
    }
}
