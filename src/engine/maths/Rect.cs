namespace Ringway.Engine;

/// <summary>A rectangle given by its corner of least x and y, and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => Min + Size;
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}
