using Silk.NET.OpenGL;

namespace Ringway.Desktop;

/// <summary>What a camera draws into: a texture with a float depth buffer, by way of a multisampled buffer where one is wanted.</summary>
sealed class Framebuffer : IDisposable
{
    const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    readonly GL gl;
    readonly GpuTexture texture;
    readonly uint resolved;
    readonly uint multisampled;
    readonly List<uint> renderbuffers = [];

    public Framebuffer(GL gl, GpuTexture texture, int width, int height, int samples)
    {
        this.gl = gl;
        this.texture = texture;
        Width = width;
        Height = height;
        resolved = gl.GenFramebuffer();
        SelectFace(0);
        if (samples > 1)
        {
            gl.BindFramebuffer(Both, multisampled = gl.GenFramebuffer());
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, samples);
        if (gl.CheckFramebufferStatus(Both) != GLEnum.FramebufferComplete)
            throw new DesktopException($"The graphics driver cannot draw a picture of {width} x {height}.");
    }

    public int Width { get; }
    public int Height { get; }

    public void SelectFace(int face)
    {
        gl.BindFramebuffer(Both, resolved);
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, texture.Face(face), texture.Handle, 0);
    }

    public void BindForScene() => Bind(multisampled != 0 ? multisampled : resolved);

    /// <summary>Binds the texture itself, for what is drawn flat over the finished scene.</summary>
    public void BindResolved() => Bind(resolved);

    /// <summary>Makes what was drawn show in the texture.</summary>
    public void Resolve()
    {
        if (multisampled != 0)
            Copy(multisampled, resolved);
    }

    public void CopyToWindow() => Copy(resolved, 0);

    public Color32[] ReadPixels()
    {
        var pixels = new Color32[Width * Height];
        BindResolved();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(resolved);
        gl.DeleteFramebuffer(multisampled);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    void Bind(uint framebuffer)
    {
        gl.BindFramebuffer(Both, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    void Copy(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var renderbuffer = gl.GenRenderbuffer();
        renderbuffers.Add(renderbuffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, renderbuffer);
    }
}
