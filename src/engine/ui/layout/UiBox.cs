namespace Ringway.Engine;

/// <summary>An upright box between two corners.</summary>
public readonly record struct UiBox(Vector2 Min, Vector2 Max)
{
    public static readonly UiBox Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>A box of the given size whose point <paramref name="pivot"/> (in shares of it) is the origin.</summary>
    public static UiBox Around(Vector2 pivot, Vector2 size) => new(-pivot * size, (Vector2.One - pivot) * size);

    /// <summary>The point that lies the given shares of the way across and up.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>The part of this box that <paramref name="shares"/> is of the unit box.</summary>
    public UiBox Part(UiBox shares) => new(At(shares.Min), At(shares.Max));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
