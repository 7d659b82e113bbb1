namespace Ringway.Engine;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>A shader, by the name of its file under "Shaders/", and the values that it draws with.</summary>
public sealed class Material(string name, string shader)
{
    public const string MainColor = "_Color";
    public const string MainTexture = "_MainTex";

    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, Vector4> vectors = [];
    readonly Dictionary<string, Texture?> textures = [];
    readonly SortedSet<string> keywords = new(StringComparer.Ordinal);

    string? variant;

    public string Name => name;
    public string Shader { get; set => (field, variant) = (value, null); } = shader;
    public Blend Blend { get; set; }
    public bool TwoSided { get; set; }
    public bool DepthTest { get; set; } = true;

    /// <summary>Lower orders are drawn first, among the opaque and among the blended.</summary>
    public int Order { get; set; }

    /// <summary>Pulls a marking toward the camera, so that it wins over the surface it lies on.</summary>
    public float DepthBias { get; set; }

    /// <summary>Each is defined as a macro in the shader.</summary>
    public IReadOnlyCollection<string> Keywords => keywords;

    /// <summary>
    /// The shader's name and, each on a line of its own, the macros it is compiled with: the keywords, and "HAS" + the
    /// name of every property that is set. Materials with the same variant share a program.
    /// </summary>
    public string Variant => variant ??= string.Join('\n', [
        Shader,
        .. keywords,
        .. floats.Keys.Concat(vectors.Keys).Concat(textures.Keys).Order(StringComparer.Ordinal).Select(property => "HAS" + property)]);

    public IEnumerable<Texture> Textures => textures.Values.OfType<Texture>();

    public Color Color
    {
        get => GetColor(MainColor);
        set => Set(MainColor, value);
    }

    public Texture? Texture
    {
        get => GetTexture(MainTexture);
        set => Set(MainTexture, value);
    }

    public Material Set(string property, float value) => Store(floats, property, value);

    public Material Set(string property, Vector4 value) => Store(vectors, property, value);

    public Material Set(string property, Vector3 value) => Store(vectors, property, new Vector4(value, 0));

    public Material Set(string property, Vector2 value) => Store(vectors, property, new Vector4(value, 0, 0));

    public Material Set(string property, Color value) => Store(vectors, property, value.ToVector());

    public Material Set(string property, Texture? value) => Store(textures, property, value);

    public Material Enable(string keyword, bool enabled = true)
    {
        if (enabled ? keywords.Add(keyword) : keywords.Remove(keyword))
            variant = null;
        return this;
    }

    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    public Color GetColor(string property) => Color.From(vectors.GetValueOrDefault(property, Vector4.One));

    public Texture? GetTexture(string property) => textures.GetValueOrDefault(property);

    public bool TryGet(string property, out float value) => floats.TryGetValue(property, out value);

    public bool TryGet(string property, out Vector4 value) => vectors.TryGetValue(property, out value);

    /// <summary>A material that starts out the same and can be changed on its own.</summary>
    public Material Copy()
    {
        var copy = new Material(Name, Shader) { Blend = Blend, TwoSided = TwoSided, DepthTest = DepthTest, Order = Order, DepthBias = DepthBias };
        foreach (var (property, value) in floats)
            copy.Set(property, value);
        foreach (var (property, value) in vectors)
            copy.Set(property, value);
        foreach (var (property, value) in textures)
            copy.Set(property, value);
        copy.keywords.UnionWith(keywords);
        return copy;
    }

    Material Store<T>(Dictionary<string, T> values, string property, T value)
    {
        var count = values.Count;
        values[property] = value;
        if (values.Count != count)
            variant = null;
        return this;
    }
}
