namespace Ringway.Engine;

/// <summary>Paints a picture at the given size in pixels, rows from the bottom up.</summary>
public delegate Color32[] SpritePainter(int width, int height);

/// <summary>
/// A picture for an <see cref="Image"/>: a finished texture, or a drawing that is painted at
/// whatever size the screen needs, so that it is sharp in any window.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Vector2 size, SpritePainter painter) => (Name, Size, Painter) = (name, size, painter);

    public Sprite(string name, Texture texture) => (Name, Size, Texture) = (name, new(texture.Width, texture.Height), texture);

    public string Name { get; }

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The width of the rim that keeps its size while the middle stretches; 0 stretches the whole picture.</summary>
    public float Border { get; init; }

    public Texture? Texture { get; }

    public SpritePainter? Painter { get; }
}
