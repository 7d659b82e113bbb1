/*
 * Times a fixed, simple draw in the bench's window, as a baseline to set beside the game's frame
 * times. The constructor builds the program, texture and vertex array once, and Measure draws and
 * presents with them each time it is called. Both work through the window's GL context. Measure
 * notes the current program and the enabled switches first and puts them back after its last
 * frame.
 */
using System.Diagnostics;
using Ringway.Desktop;
using Silk.NET.OpenGL;

namespace Ringway.Lab;

/// <summary>
/// The least that a textured frame can cost on this machine: one full-screen pass with three mip-mapped reads, drawn
/// straight to the window with none of the game's renderer. It leaves the GPU's state as the renderer expects it.
/// </summary>
sealed class Floor
{
    const int Frames = 60;
    const int TextureSize = 1024;

    /// <summary>
    /// Needs no vertex buffer: vertex numbers 0, 1 and 2 give the corners (-1,-1), (3,-1) and
    /// (-1,3), one triangle that covers the whole -1 to 1 square of the screen.
    /// </summary>
    const string Corners = """
        #version 330 core
        out vec2 uv;
        void main() { uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0; gl_Position = vec4(uv, 0.5, 1.0); }
        """;

    const string Reads = """
        #version 330 core
        in vec2 uv; out vec4 color; uniform sampler2D picture;
        void main() { color = (texture(picture, uv) + texture(picture, uv * 1.7) + texture(picture, uv * 2.9)) / 3.0; }
        """;

    static readonly EnableCap[] Switches = [EnableCap.Blend, EnableCap.DepthTest, EnableCap.CullFace];

    readonly GlWindow window;
    readonly uint program;
    readonly uint texture;
    readonly uint vertexArray;

    public Floor(GlWindow window)
    {
        var gl = window.Gl;
        this.window = window;
        program = FixedProgram.Link(gl, Corners, Reads);
        texture = gl.GenTexture();
        // Stays empty, but a core profile refuses to draw without a vertex array bound.
        vertexArray = gl.GenVertexArray();

        var noise = new byte[4 * TextureSize * TextureSize];
        // The fixed seed gives the same picture in every run.
        new Random(1).NextBytes(noise);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, TextureSize, TextureSize, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, noise);
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        // The minifying filter reads mip levels, so the texture is incomplete until these exist.
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>The median frame, in milliseconds.</summary>
    public double Measure()
    {
        var gl = window.Gl;
        // Only the switches found on are remembered, so one that was off is not turned on
        // afterwards.
        var (programBefore, switchedOn) = ((uint)gl.GetInteger(GLEnum.CurrentProgram), Array.FindAll(Switches, gl.IsEnabled));
        Array.ForEach(switchedOn, gl.Disable);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)window.PixelSize.Width, (uint)window.PixelSize.Height);
        gl.UseProgram(program);
        gl.BindVertexArray(vertexArray);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);

        var times = new double[Frames];
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            window.Present();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        gl.UseProgram(programBefore);
        Array.ForEach(switchedOn, gl.Enable);
        // With 60 sorted times this takes index 30, the upper of the middle two.
        return times.Order().ElementAt(Frames / 2);
    }
}
