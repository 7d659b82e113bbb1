using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ringway.Desktop;

/// <summary>
/// Shows a window's frames from a thread and a context of its own, which shares the drawing context's textures. A software
/// renderer fills a frame's pixels on its own threads, long after the last draw has been issued; this thread waits for them,
/// copies the picture into the window and swaps, while the game's thread is already issuing the next frame.
/// </summary>
/// <remarks>
/// The software renderer fills the work of all its contexts in the order in which it was flushed, so a texture may be
/// drawn into again as soon as the copy out of it has been flushed: the copy is filled first. The swap that follows may
/// take milliseconds while the renderer's threads fill the next frame, and the game need not wait for it.
/// </remarks>
sealed unsafe class Presenter : IDisposable
{
    const int FramesBetweenSweeps = 10;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly Thread thread;
    readonly SemaphoreSlim asked = new(0);
    readonly ManualResetEventSlim copied = new(true);
    readonly object pending = new();
    (nint Drawn, uint Texture, int Width, int Height) picture;
    int unshown;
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
    /// Shows a texture once the drawing context's fence has passed. The texture must be left alone until the next call
    /// returns, which first waits until it has been copied out; the window until <see cref="Wait"/> returns. The fence is
    /// this thread's to delete.
    /// </summary>
    public void Show(nint drawn, uint texture, int width, int height)
    {
        copied.Wait();
        picture = (drawn, texture, width, height);
        copied.Reset();
        lock (pending)
            unshown++;
        asked.Release();
    }

    /// <summary>Waits until every frame shown is in the window.</summary>
    public void Wait()
    {
        lock (pending)
            while (unshown > 0)
                Monitor.Wait(pending);
    }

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
        for (var shown = 0; !closing; shown++)
        {
            // Threads started since are kept off the drawing thread's core from here, which costs that thread nothing.
            if (shown % FramesBetweenSweeps == 0)
                ReservedCore.Sweep();
            asked.Wait();
            if (closing)
                break;

            var (drawn, texture, width, height) = picture;
            gl.ClientWaitSync(drawn, (SyncObjectMask)0, ulong.MaxValue);
            gl.DeleteSync(drawn);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reading);
            gl.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            gl.Flush();
            copied.Set();
            SDL_GL_SwapWindow(window);
            lock (pending)
            {
                unshown--;
                Monitor.PulseAll(pending);
            }
        }
        gl.DeleteFramebuffer(reading);
        SDL_GL_MakeCurrent(window, null);
    }
}
