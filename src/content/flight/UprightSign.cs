namespace Ringway.Content.Flight;

/// <summary>A picture that stands on its object, as wide and as high as the object's scale, and always faces the camera.</summary>
sealed class UprightSign : DynamicRenderer
{
    const float UnitMetres = 40;

    public override void Draw(DrawList list, Camera camera)
    {
        var half = Node.Scale * UnitMetres / 2;
        var right = Vector3.Cross(Vector3.UnitY, Node.Position - camera.Node.Position).Normalized();
        list.Use(Material);
        list.Billboard(Node.Position + Vector3.UnitY * half.Y, right * half.X, Vector3.UnitY * half.Y, Color.White);
    }
}
