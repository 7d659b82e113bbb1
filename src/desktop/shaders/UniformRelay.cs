using System.Text.RegularExpressions;

namespace Ringway.Desktop;

/// <summary>
/// Rewrites a shader so that its fragment stage gets its uniforms from the vertex stage, as flat varyings. A software
/// renderer fetches a uniform anew for every few pixels, which can be a third of a shader's cost, but a flat varying
/// only once for a triangle. Each vertex costs more, so it is for the shaders that ask for it with <see cref="Pragma"/>.
/// </summary>
static partial class UniformRelay
{
    public const string Pragma = "#pragma few_vertices";

    [GeneratedRegex(@"uniform Frame\s*\{[^}]*\};")]
    private static partial Regex FrameBlock { get; }

    [GeneratedRegex(@"\b(?<type>float|vec[234]) (?<name>\w+);")]
    private static partial Regex Member { get; }

    [GeneratedRegex(@"^uniform (?<type>float|vec[234]) (?<name>\w+)[^;]*;", RegexOptions.Multiline)]
    private static partial Regex LooseUniform { get; }

    /// <summary>The text of each stage. The linker drops whatever the fragment stage does not read.</summary>
    public static (string Vertex, string Fragment) Apply(string text)
    {
        var loose = LooseUniform.Matches(text).DistinctBy(match => match.Groups["name"].Value).ToArray();
        var relayed = Member.Matches(FrameBlock.Match(text).Value).Concat(loose)
            .Select(match => (Type: match.Groups["type"].Value, Name: match.Groups["name"].Value))
            .ToArray();
        var body = LooseUniform.Replace(text, "");

        // Without the zero that it cannot see through, the linker would turn each varying back into its uniform.
        var vertex = $$"""
            {{string.Join('\n', loose.Select(match => match.Value))}}
            {{ForEach((type, name) => $"flat out {type} relayed{name};")}}
            #define main ownMain
            {{body}}
            #undef main
            void main()
            {
                float zero = float(min(gl_VertexID, 0));
                {{ForEach((_, name) => $"relayed{name} = {name} + zero;")}}
                ownMain();
            }
            """;
        var fragment = $"""
            {ForEach((type, name) => $"flat in {type} relayed{name};\n#define {name} relayed{name}")}
            {FrameBlock.Replace(body, "uniform;")}
            """;
        return (vertex, fragment);

        string ForEach(Func<string, string, string> line) => string.Join('\n', relayed.Select(uniform => line(uniform.Type, uniform.Name)));
    }
}
