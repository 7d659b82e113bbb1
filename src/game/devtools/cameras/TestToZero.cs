namespace Ringway.Game;

/// <summary>Holds an object over the world's origin while P is down.</summary>
public sealed class TestToZero : Component
{
    public required SceneObject objeto;

    protected override void OnFrame()
    {
        if (Input.IsHeld(Key.P))
            objeto.Position = new(0, objeto.Position.Y, 0);
    }
}
