namespace Ringway.Engine;

/// <summary>
/// What is made when first needed, on whichever thread needs it. Once the renderer has its own copy, ours may be let go,
/// and is made again only if it is asked for.
/// </summary>
sealed class Remade<T>(Func<T> make)
{
    Lazy<T> value = new(make);

    public T Value => value.Value;

    /// <summary>Ours was let go while the renderer holds its copy.</summary>
    public bool LetGo { get; private set; }

    /// <summary>Makes it now, unless the renderer holds it.</summary>
    public void Prepare()
    {
        if (!LetGo)
            _ = value.Value;
    }

    public void Release() => (value, LetGo) = (new(make), true);

    /// <summary>The renderer's copy is gone, so that <see cref="Prepare"/> makes it again.</summary>
    public void Unloaded() => LetGo = false;
}
