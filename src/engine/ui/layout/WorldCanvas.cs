namespace Ringway.Engine;

/// <summary>Draws the graphics on and below its object in the 3D world, flat on its x-y plane.</summary>
public sealed class WorldCanvas : DynamicRenderer
{
    public override void Draw(DrawList list, Camera camera) => World.Ui.InWorld(list, this).Tree(Node, Matrix3x2.Identity);
}
