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
    readonly Scratch scratch;

    public Framebuffer(GL gl, GpuTexture texture, int width, int height, int samples)
    {
        this.gl = gl;
        this.texture = texture;
        Width = width;
        Height = height;
        resolved = gl.GenFramebuffer();
        scratch = new(gl, width, height, samples);
        SelectFace(0);
        if (scratch.Samples != 0)
        {
            gl.BindFramebuffer(Both, multisampled = gl.GenFramebuffer());
            gl.FramebufferRenderbuffer(Both, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, scratch.Samples);
        }
        gl.FramebufferRenderbuffer(Both, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, scratch.Depth);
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
        scratch.Dispose();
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

    /// <summary>The buffers that a picture is drawn with but not kept in: its depths, and its samples until they are resolved into the texture.</summary>
    sealed class Scratch : IDisposable
    {
        readonly GL gl;
        readonly (int Width, int Height, int Samples) size;

        public Scratch(GL gl, int width, int height, int samples)
        {
            (this.gl, size) = (gl, (width, height, samples));
            if (samples > 1)
                Samples = Storage(InternalFormat.Rgba8);
            Depth = Storage(InternalFormat.DepthComponent32f);
        }

        /// <summary>The multisampled colours, or 0 for a picture drawn straight into its texture.</summary>
        public uint Samples { get; }
        public uint Depth { get; }

        public void Dispose()
        {
            gl.DeleteRenderbuffer(Samples);
            gl.DeleteRenderbuffer(Depth);
        }

        uint Storage(InternalFormat format)
        {
            var renderbuffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffer);
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer, size.Samples > 1 ? (uint)size.Samples : 0, format, (uint)size.Width, (uint)size.Height);
            return renderbuffer;
        }
    }
}
