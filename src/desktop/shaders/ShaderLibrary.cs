using Silk.NET.OpenGL;

namespace Ringway.Desktop;

/// <summary>What a program depends on besides its material's variant.</summary>
[Flags]
enum ShaderUse { Plain = 0, Opaque = 1, GivenTexture = 2, ReceivesShadows = 4, DepthOnly = 8, Daytime = 16, Landscape = 32, Mirror = 64 }

/// <summary>
/// Compiles shader variants as they are first needed. One that fails is reported once, by name, and draws nothing.
/// A program holds a megabyte or two of the driver's memory, so those of a light that has gone are let go.
/// </summary>
sealed class ShaderLibrary(GL gl, ResourceFiles files, bool software)
{
    const string Version = "#version 330 core\n";
    const string DaytimeName = "DAYTIME";

    /// <summary>What the day's macro makes a constant, and all it changes.</summary>
    const string NightName = "uNight";

    readonly Dictionary<(string Variant, ShaderUse, int Quality), ShaderProgram?> byVariant = [];
    readonly Dictionary<string, ShaderProgram?> byMacros = [];
    readonly Dictionary<string, ShaderSource> sources = [];
    readonly HashSet<string> reported = [];
    readonly HashSet<string> builtInThisLight = [];
    bool? daytime;
    bool linkedSinceTaken;

    public int Count => byMacros.Count;

    /// <summary>
    /// Learns whether the world is drawn by day. At dusk, or as a storm closes in, the programs built by day go; when the
    /// day comes back, so do those built in the dark, which the overlays may then build again. Depth alone is the same
    /// in any light, and its programs stay.
    /// </summary>
    public void Light(bool day)
    {
        if (daytime == day)
            return;
        var fading = daytime;
        daytime = day;
        if (fading is null)
            return;

        foreach (var key in builtInThisLight)
        {
            if (byMacros.Remove(key, out var program) && program is not null)
            {
                foreach (var variant in byVariant.Where(pair => pair.Value == program).Select(pair => pair.Key).ToArray())
                    byVariant.Remove(variant);
                gl.DeleteProgram(program.Handle);
            }
        }
        builtInThisLight.Clear();
    }

    /// <summary>Whether a program has been linked since the last call.</summary>
    public bool TakeLinked()
    {
        var linked = linkedSinceTaken;
        linkedSinceTaken = false;
        return linked;
    }

    public ShaderProgram? For(Material material, ShaderUse use, int quality)
    {
        var key = (material.Variant, use, quality);
        return byVariant.TryGetValue(key, out var program) ? program : byVariant[key] = TryBuild(material.Variant.Split('\n'), use, quality);
    }

    ShaderProgram? TryBuild(string[] variant, ShaderUse use, int quality)
    {
        var name = variant[0];
        try
        {
            if (!sources.TryGetValue(name, out var source))
                sources[name] = source = new(files, name);

            var macros = variant.Skip(1).Concat(MacrosOf(use)).Where(macro => Matters(source, macro)).Distinct().Order(StringComparer.Ordinal);
            var header = $"#define QUALITY {quality}\n" + string.Concat(macros.Select(macro => $"#define {macro}\n"));
            var key = $"{name}\n{use & ShaderUse.DepthOnly}\n{header}";
            if (byMacros.TryGetValue(key, out var program))
                return program;
            if (daytime is not null && !use.HasFlag(ShaderUse.DepthOnly))
                builtInThisLight.Add(key);
            // The renderer compiles a program at its first draws, with tens of megabytes of its compiler resident. What the
            // heaps have freed, the programs of another light among it, and the pages read since the last tidy go back first.
            if (!linkedSinceTaken)
                Memory.Tidy(compiled: true);
            linkedSinceTaken = true;
            return byMacros[key] = Link(source, header, use);
        }
        catch (ResourceException error)
        {
            if (reported.Add(name))
                Log.Error($"The shader '{name}' cannot be used: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// A shader that never reads the night's darkness draws the same by day as the interface does, which shares its program.
    /// </summary>
    static bool Matters(ShaderSource source, string macro) => macro == DaytimeName ? source.Reads(NightName) : source.Mentions(macro);

    static IEnumerable<string> MacrosOf(ShaderUse use)
    {
        if (use.HasFlag(ShaderUse.Opaque))
            yield return "OPAQUE";
        if (use.HasFlag(ShaderUse.GivenTexture))
            yield return "HAS" + Material.MainTexture;
        if (use.HasFlag(ShaderUse.ReceivesShadows))
            yield return "SHADOWS";
        if (use.HasFlag(ShaderUse.Daytime))
            yield return DaytimeName;
        if (use.HasFlag(ShaderUse.DepthOnly))
            yield return "DEPTH_ONLY";
        if (use.HasFlag(ShaderUse.Landscape))
            yield return "LANDSCAPE";
        if (use.HasFlag(ShaderUse.Mirror))
            yield return "MIRROR";
    }

    ShaderProgram Link(ShaderSource source, string header, ShaderUse use)
    {
        // A cut-out needs its fragment stage even for depth alone. The shadow map's matrices are too many to relay.
        var (vertex, fragment) = use.HasFlag(ShaderUse.DepthOnly) && !header.Contains("CUTOUT") ? (source.Text, "void main() { }")
            : software && !use.HasFlag(ShaderUse.ReceivesShadows) && source.Mentions(UniformRelay.Pragma) ? UniformRelay.Apply(source.Text)
            : (source.Text, source.Text);

        var program = gl.CreateProgram();
        var messages = Attach(program, ShaderType.VertexShader, $"#define VERTEX\n{header}{vertex}")
            + Attach(program, ShaderType.FragmentShader, $"#define FRAGMENT\n{header}{fragment}");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
            return new(gl, program);

        messages += gl.GetProgramInfoLog(program);
        gl.DeleteProgram(program);
        throw new ResourceException($"{messages.Trim()} ({source.Legend})");
    }

    /// <summary>Returns what the compiler had to say.</summary>
    string Attach(uint program, ShaderType stage, string text)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, Version + text);
        gl.CompileShader(shader);
        var messages = gl.GetShaderInfoLog(shader);
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
        return messages;
    }
}
