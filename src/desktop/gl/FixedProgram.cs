using Silk.NET.OpenGL;

namespace Ringway.Desktop;

/// <summary>Links the program of a pass whose two stages are written in the code, not in the game's shader files.</summary>
public static class FixedProgram
{
    /// <summary>Returns the program, or 0 if the driver would not link it.</summary>
    public static uint Link(GL gl, string vertex, string fragment)
    {
        var program = gl.CreateProgram();
        foreach (var (stage, text) in new[] { (ShaderType.VertexShader, vertex), (ShaderType.FragmentShader, fragment) })
        {
            var shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, text);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
            return program;
        gl.DeleteProgram(program);
        return 0;
    }
}
