/*
 * Wraps a linked program and remembers what it has been sent, so that repeated values cost no
 * driver call. The constructor sorts the active uniforms into material properties, frame textures
 * on fixed units and material textures on units from zero up. For a draw, Load sends the material
 * and SetModel the placement; both write to whichever program is in use, so this one must be
 * current.
 */
using Silk.NET.OpenGL;

namespace Ringway.Desktop;

/// <summary>A linked program. Its loose uniforms are material properties; their initialisers are the values of those not set.</summary>
sealed unsafe class ShaderProgram
{
    /// <summary>
    /// Frame textures take the top units downwards and material samplers count up from zero, so a
    /// shader may have at most TextureUnits - 4 of the latter.
    /// </summary>
    public const int ShadowUnit = GpuResources.TextureUnits - 1;
    public const int ReflectionUnit = GpuResources.TextureUnits - 2;
    public const int ReliefUnit = GpuResources.TextureUnits - 3;
    public const int MirrorUnit = GpuResources.TextureUnits - 4;

    /// <summary>The textures that belong to the frame, not to a material.</summary>
    static readonly Dictionary<string, int> FrameUnits = new()
    {
        ["uShadowMap"] = ShadowUnit,
        ["uReflectionMap"] = ReflectionUnit,
        ["uReliefMap"] = ReliefUnit,
        ["uMirrorMap"] = MirrorUnit,
    };

    readonly GL gl;
    readonly int model;
    readonly int normalModel;
    readonly List<Property> properties = [];
    readonly List<string> samplers = [];
    Matrix4x4 lastModel;

    public ShaderProgram(GL gl, uint handle)
    {
        (this.gl, Handle) = (gl, handle);
        (model, normalModel) = (gl.GetUniformLocation(handle, "uModel"), gl.GetUniformLocation(handle, "uNormalModel"));

        // Uniform1 writes to the current program, so this one is made current while Adopt runs,
        // and the caller's is then restored.
        var previous = (uint)gl.GetInteger(GLEnum.CurrentProgram);
        gl.UseProgram(handle);
        for (var index = 0u; index < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            var name = gl.GetActiveUniform(handle, index, out _, out var type);
            // Members of a uniform block are listed as active but have location -1, and are passed
            // over.
            if (gl.GetUniformLocation(handle, name) is >= 0 and var location)
                Adopt(name, type, location);
        }
        gl.UseProgram(previous);
    }

    public uint Handle { get; }

    /// <summary>Loads a material into this program, which must be in use. A given texture replaces the main one.</summary>
    public void Load(Material material, Texture? given, GpuResources resources)
    {
        foreach (var property in properties)
        {
            // A single number fills all four components. Falling back to Initial also undoes what
            // the previous material set.
            var value = material.TryGet(property.Name, out Vector4 vector) ? vector
                : material.TryGet(property.Name, out float number) ? new(number)
                : property.Initial;
            if (value != property.Current)
                Send(property, value);
        }

        // The index in samplers is the unit that Adopt gave the name.
        for (var unit = 0; unit < samplers.Count; unit++)
            resources.Bind(unit, (samplers[unit] == Material.MainTexture ? given : null) ?? material.GetTexture(samplers[unit]) ?? Texture.White);
    }

    public void SetModel(in Matrix4x4 matrix)
    {
        if (matrix == lastModel)
            return;

        // The rows go untransposed, so GLSL reads them as columns.
        var m = lastModel = matrix;
        gl.UniformMatrix4(model, 1, false, (float*)&m);
        if (normalModel < 0)
            return;

        // The cofactors turn normals rightly under any scale, and need no inverse.
        var (x, y, z) = (m.X.AsVector3(), m.Y.AsVector3(), m.Z.AsVector3());
        var yz = Vector3.Cross(y, z);
        var volume = Vector3.Dot(x, yz);
        // Takes the size out and keeps the sign. At a uniform scale of 2 the volume is 8 and the
        // cofactors have length 4, so the factor is 1/4; a mirroring matrix gives a negative one.
        // A flattened model has no volume, and 1 avoids dividing by zero.
        var toUnit = volume == 0 ? 1 : 1 / (MathF.Cbrt(volume) * MathF.Cbrt(Math.Abs(volume)));
        var rows = stackalloc Vector3[] { yz * toUnit, Vector3.Cross(z, x) * toUnit, Vector3.Cross(x, y) * toUnit };
        gl.UniformMatrix3(normalModel, 1, false, (float*)rows);
    }

    void Adopt(string name, UniformType type, int location)
    {
        if (type is UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4)
        {
            // The driver writes as many floats as the type has, and the rest stay zero.
            Vector4 initial = default;
            gl.GetUniform(Handle, location, (float*)&initial);
            properties.Add(new(name, type, location, initial));
        }
        else if (FrameUnits.TryGetValue(name, out var unit))
        {
            // Tested before the general samplers, so that a frame texture takes no material unit.
            gl.Uniform1(location, unit);
        }
        else if (type is UniformType.Sampler2D or UniformType.Sampler2DArray or UniformType.SamplerCube)
        {
            gl.Uniform1(location, samplers.Count);
            samplers.Add(name);
        }
    }

    void Send(Property property, Vector4 value)
    {
        property.Current = value;
        switch (property.Type)
        {
            case UniformType.Float: gl.Uniform1(property.Location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(property.Location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(property.Location, value.X, value.Y, value.Z); break;
            default: gl.Uniform4(property.Location, value.X, value.Y, value.Z, value.W); break;
        }
    }

    sealed record Property(string Name, UniformType Type, int Location, Vector4 Initial)
    {
        /// <summary>
        /// Starts at what the driver already holds, so the first Load sends just the differences.
        /// </summary>
        public Vector4 Current { get; set; } = Initial;
    }
}
