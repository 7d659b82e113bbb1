namespace Ringway.Content.Flight;

/// <summary>A picture that stands on its object, as wide and as high as the object's scale, and always faces the camera.</summary>
sealed class UprightSign : DynamicRenderer
{
    const float UnitMetres = 40;

    /// <summary>Its height over its distance. The game shrinks it more slowly than a jet comes near, and it would fill the sky.</summary>
    const float TallestSeen = 0.13f;

    public override void Draw(DrawList list, Camera camera)
    {
        var away = Node.Position - camera.Node.Position;
        var half = Node.Scale / 2 * Math.Min(UnitMetres, TallestSeen * away.Length() / Node.Scale.Y);
        var right = Vector3.Cross(Vector3.UnitY, away).Normalized();
        list.Use(Material);
        list.Billboard(Node.Position + Vector3.UnitY * half.Y, right * half.X, Vector3.UnitY * half.Y, Color.White);
    }
}
