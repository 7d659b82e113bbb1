using System.Collections.Concurrent;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ringway.Desktop;

/// <summary>
/// Shows a window's frames from a thread of its own. A software renderer fills a frame's pixels on its own threads, long
/// after the last draw has been issued, and handing them to the display takes a millisecond more; this thread waits for
/// them and puts them into the window, while the game's thread is already issuing the next frame.
/// </summary>
/// <remarks>
/// <para>
/// At the end of each frame the drawing thread has a context of the presenter's copy the picture into one of two
/// buffers that it keeps mapped (<see cref="WindowPixels"/>). The renderer fills the work of all contexts in the order in
/// which it was flushed, so the copy is filled after the frame and before anything that the next frame draws into the
/// picture. In the drawing context, the copy would first wait for the frame's last pixels, which another context does not.
/// </para>
/// <para>
/// This thread waits for the copy in a third context, and puts the pixels into the window over a display connection of
/// its own (<see cref="WindowImage"/>). It calls nothing else of the renderer while the game draws: a read of a picture,
/// such as a copy or a swap, looks for it in the unfinished work of every context, with no lock against the thread that is
/// adding to that work, and a presenter that copied and swapped on its own thread crashed in there now and then.
/// </para>
/// </remarks>
sealed unsafe class Presenter : IDisposable
{
    const int FramesBetweenSweeps = 10;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* drawing;
    readonly SDL_GLContextState* copying;
    readonly SDL_GLContextState* waiting;
    readonly GL gl;
    readonly WindowPixels pixels;
    readonly WindowImage image;
    readonly Thread thread;
    readonly SemaphoreSlim sent = new(WindowPixels.Buffers);
    readonly ManualResetEventSlim filled = new(true);
    readonly BlockingCollection<(nint Fence, int Buffer, int Width, int Height)> copies = [];
    readonly ManualResetEventSlim started = new(false);
    readonly object pending = new();
    int unshown;

    Presenter(
        SDL_Window* window, SDL_GLContextState* drawing, SDL_GLContextState* copying, SDL_GLContextState* waiting, GL gl, WindowPixels pixels,
        WindowImage image)
    {
        this.window = window;
        this.drawing = drawing;
        this.copying = copying;
        this.waiting = waiting;
        this.gl = gl;
        this.pixels = pixels;
        this.image = image;
        thread = new(Serve) { Name = nameof(Presenter), IsBackground = true };
        thread.Start();
        // Taking a context calls the renderer too, so this thread calls it no more until the presenter has.
        started.Wait();
    }

    /// <summary>Null except on X11, with a driver that can keep a buffer mapped while a shader writes it.</summary>
    public static Presenter? TryStart(SDL_Window* window, GL gl)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;
        if (WindowImage.TryOpen(window) is not { } image)
            return null;

        var drawing = SDL_GL_GetCurrentContext();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var copying = SDL_GL_CreateContext(window);
        SDL_GL_MakeCurrent(window, drawing);
        var waiting = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        var pixels = copying is not null && waiting is not null && SDL_GL_MakeCurrent(window, copying) ? WindowPixels.TryCreate(gl) : null;
        SDL_GL_MakeCurrent(window, drawing);
        if (pixels is not null)
            return new(window, drawing, copying, waiting, gl, pixels, image);

        if (copying is not null)
            SDL_GL_DestroyContext(copying);
        if (waiting is not null)
            SDL_GL_DestroyContext(waiting);
        image.Dispose();
        return null;
    }

    /// <summary>Whether a picture of this size can be shown from here.</summary>
    public bool Holds(int width, int height) => pixels.Holds(width, height);

    /// <summary>
    /// Shows a texture whose frame the drawing context has flushed, once the frame before has been copied out and the
    /// one before that handed to the window. The texture may be drawn into again at once. <paramref name="owner"/> stands
    /// for the texture, and a new texture, even of the same name, comes with a new one.
    /// </summary>
    public void Show(object owner, uint texture, int width, int height)
    {
        // Each frame waits for the one before to be filled, which keeps the renderer's work to a frame ahead of the window.
        filled.Wait();
        sent.Wait();
        if ((width, height) != (pixels.Width, pixels.Height))
            Wait();

        SDL_GL_MakeCurrent(window, copying);
        var buffer = pixels.Fill(owner, texture, width, height);
        var fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        SDL_GL_MakeCurrent(window, drawing);
        filled.Reset();
        lock (pending)
            unshown++;
        copies.Add((fence, buffer, width, height));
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
        copies.CompleteAdding();
        thread.Join();
        SDL_GL_MakeCurrent(window, copying);
        pixels.Dispose();
        SDL_GL_MakeCurrent(window, drawing);
        SDL_GL_DestroyContext(copying);
        SDL_GL_DestroyContext(waiting);
        image.Dispose();
    }

    void Serve()
    {
        SDL_GL_MakeCurrent(window, waiting);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        started.Set();
        var shown = 0;
        foreach (var copy in copies.GetConsumingEnumerable())
        {
            // Threads started since are kept off the drawing thread's core from here, which costs that thread nothing.
            if (shown++ % FramesBetweenSweeps == 0)
                ReservedCore.Sweep();

            gl.ClientWaitSync(copy.Fence, (SyncObjectMask)0, ulong.MaxValue);
            gl.DeleteSync(copy.Fence);
            filled.Set();
            image.Put(pixels.PixelsOf(copy.Buffer), copy.Width, copy.Height, pixels.Stride);
            sent.Release();
            image.Sync();
            lock (pending)
            {
                unshown--;
                Monitor.PulseAll(pending);
            }
        }
        // The drawing thread waits for this one to end, and calls the renderer no more meanwhile.
        SDL_GL_MakeCurrent(window, null);
    }
}
