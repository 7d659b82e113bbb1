using Silk.NET.OpenGL;

namespace Ringway.Desktop;

/// <summary>
/// Two buffers that a context of the presenter's keeps mapped, and fills in turn from a picture with a pass of its own,
/// laid out as an X11 window takes it: 0x00RRGGBB words, rows from the top, each <see cref="Stride"/> bytes from the next.
/// A buffer may be read on any thread once a fence after its pass has passed, while the other is being filled.
/// </summary>
/// <remarks>
/// The picture and both buffers stay bound, and the pass picks its buffer by its first vertex, so that a frame's pass
/// changes no state: binding a picture or a buffer makes a software renderer look for it in every context's unfinished
/// work, and wait for all of that work if it is found there, as the picture drawn last always is.
/// </remarks>
sealed unsafe class WindowPixels : IDisposable
{
    public const int Buffers = 2;

    const string Corners = """
        #version 330 core
        flat out int buffer;
        void main()
        {
            int corner = gl_VertexID % 3;
            buffer = gl_VertexID / 3;
            gl_Position = vec4(vec2(corner & 1, corner >> 1) * 4.0 - 1.0, 0.5, 1.0);
        }
        """;

    /// <summary>Four pixels to a fragment: a renderer that shades in software pays for each fragment and each store.</summary>
    const string Store = """
        #version 330 core
        #extension GL_ARB_shader_image_load_store : require
        flat in int buffer;
        uniform sampler2D picture;
        layout(rgba32ui) writeonly uniform uimageBuffer first, second;
        uint word(ivec2 at, int width)
        {
            uvec3 bytes = uvec3(round(texelFetch(picture, at, 0).rgb * 255.0));
            return at.x < width ? bytes.r << 16 | bytes.g << 8 | bytes.b : 0u;
        }
        void main()
        {
            ivec2 size = textureSize(picture, 0);
            ivec2 at = ivec2(gl_FragCoord.xy), left = ivec2(at.x * 4, at.y);
            uvec4 words = uvec4(
                word(left, size.x), word(left + ivec2(1, 0), size.x), word(left + ivec2(2, 0), size.x), word(left + ivec2(3, 0), size.x));
            int index = (size.y - 1 - at.y) * ((size.x + 3) / 4) + at.x;
            if (buffer == 0)
                imageStore(first, index, words);
            else
                imageStore(second, index, words);
        }
        """;

    const BufferStorageMask Kept = BufferStorageMask.MapReadBit | BufferStorageMask.MapPersistentBit | BufferStorageMask.MapCoherentBit;
    const MapBufferAccessMask Mapped = MapBufferAccessMask.ReadBit | MapBufferAccessMask.PersistentBit | MapBufferAccessMask.CoherentBit;

    readonly GL gl;
    readonly uint program;
    readonly uint vertexArray;
    readonly uint[] words = new uint[Buffers];
    readonly uint[] buffers = new uint[Buffers];
    readonly nint[] mapped = new nint[Buffers];
    readonly uint framebuffer;
    readonly int mostWords;
    (object? Owner, uint Texture) bound;
    int next;

    WindowPixels(GL gl, uint program)
    {
        this.gl = gl;
        this.program = program;
        vertexArray = gl.GenVertexArray();
        for (var buffer = 0; buffer < Buffers; buffer++)
            words[buffer] = gl.GenTexture();
        framebuffer = gl.GenFramebuffer();
        mostWords = gl.GetInteger(GLEnum.MaxTextureBufferSize);
        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "picture"), 0);
        gl.Uniform1(gl.GetUniformLocation(program, "first"), 0);
        gl.Uniform1(gl.GetUniformLocation(program, "second"), 1);
        gl.BindVertexArray(vertexArray);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
    }

    /// <summary>Where a buffer's pixels are, to be read on any thread.</summary>
    public void* PixelsOf(int buffer) => (void*)mapped[buffer];

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Bytes from one row of pixels to the next.</summary>
    public int Stride => Quads(Width) * 4 * sizeof(uint);

    /// <summary>
    /// In a context of the presenter's, which it takes for its own. Null if the driver cannot write a buffer from a shader
    /// and keep it mapped.
    /// </summary>
    public static WindowPixels? TryCreate(GL gl)
    {
        string[] needed = ["GL_ARB_shader_image_load_store", "GL_ARB_buffer_storage", "GL_ARB_framebuffer_no_attachments"];
        if (!Array.TrueForAll(needed, gl.IsExtensionPresent))
            return null;

        var program = FixedProgram.Link(gl, Corners, Store);
        return program == 0 ? null : new(gl, program);
    }

    /// <summary>Whether the buffer can hold a picture of this size.</summary>
    public bool Holds(int width, int height) => (long)Quads(width) * height <= mostWords;

    /// <summary>
    /// Issues the pass that copies the picture into the buffer after the one filled last, and returns which that is. The
    /// picture is bound first if it is new: <paramref name="owner"/> stands for the texture, and a new texture, even of the
    /// same name, comes with a new one. That buffer must not be read meanwhile, nor either when the size changes, and
    /// must be able to hold the picture.
    /// </summary>
    public int Fill(object owner, uint texture, int width, int height)
    {
        if ((width, height) != (Width, Height))
            Resize(width, height);
        if (!ReferenceEquals(owner, bound.Owner) || texture != bound.Texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, texture);
            bound = (owner, texture);
        }
        var filled = next;
        next = (next + 1) % Buffers;
        gl.DrawArrays(PrimitiveType.Triangles, 3 * filled, 3);
        return filled;
    }

    public void Dispose()
    {
        Free();
        foreach (var texture in words)
            gl.DeleteTexture(texture);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteProgram(program);
    }

    static int Quads(int width) => (width + 3) / 4;

    void Resize(int width, int height)
    {
        Free();
        var bytes = (nuint)(Quads(width) * 4 * height * sizeof(uint));
        gl.ActiveTexture(TextureUnit.Texture1);
        for (var buffer = 0; buffer < Buffers; buffer++)
        {
            buffers[buffer] = gl.GenBuffer();
            gl.BindBuffer(BufferTargetARB.TextureBuffer, buffers[buffer]);
            gl.BufferStorage(BufferStorageTarget.TextureBuffer, bytes, null, Kept);
            mapped[buffer] = (nint)gl.MapBufferRange(BufferTargetARB.TextureBuffer, 0, bytes, Mapped);
            gl.BindBuffer(BufferTargetARB.TextureBuffer, 0);
            gl.BindTexture(TextureTarget.TextureBuffer, words[buffer]);
            gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32ui, buffers[buffer]);
            gl.BindImageTexture((uint)buffer, words[buffer], 0, false, 0, BufferAccessARB.WriteOnly, InternalFormat.Rgba32ui);
        }

        gl.FramebufferParameter(FramebufferTarget.DrawFramebuffer, (FramebufferParameterName)GLEnum.FramebufferDefaultWidth, Quads(width));
        gl.FramebufferParameter(FramebufferTarget.DrawFramebuffer, (FramebufferParameterName)GLEnum.FramebufferDefaultHeight, height);
        gl.Viewport(0, 0, (uint)Quads(width), (uint)height);
        (Width, Height, next) = (width, height, 0);
    }

    void Free()
    {
        for (var buffer = 0; buffer < Buffers; buffer++)
        {
            if (buffers[buffer] == 0)
                continue;
            gl.BindBuffer(BufferTargetARB.TextureBuffer, buffers[buffer]);
            gl.UnmapBuffer(BufferTargetARB.TextureBuffer);
            gl.BindBuffer(BufferTargetARB.TextureBuffer, 0);
            gl.DeleteBuffer(buffers[buffer]);
            (buffers[buffer], mapped[buffer]) = (0, 0);
        }
        (Width, Height) = (0, 0);
    }
}
