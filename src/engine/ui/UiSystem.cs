namespace Ringway.Engine;

public sealed class UiSystem(World world)
{
    public World World => world;

    /// <summary>Adds the screen canvases, in pixels from the bottom left.</summary>
    public void Draw(DrawList list) { }

    /// <summary>Adds what this frame's GUI hooks drew, in pixels from the bottom left.</summary>
    public void DrawGui(DrawList list) { }

    internal void HandlePointers() { }

    internal void BeginGui() { }
}
