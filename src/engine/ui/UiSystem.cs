/*
 * Each draw and each hit test asks Ordered for the world's enabled canvases, fitted to the screen
 * and sorted by SortOrder. Draw walks them forwards and TargetAt backwards, so the canvas painted
 * last is the first to be hit. The GUI hooks share the screen painter, while InWorld hands out a
 * second painter with pictures of its own.
 */
namespace Ringway.Engine;

/// <summary>Draws a world's canvases and hands them the pointer.</summary>
public sealed class UiSystem
{
    readonly World world;
    readonly Pointers pointers;
    readonly CanvasPainter screenPainter = new(onScreen: true);
    readonly CanvasPainter worldPainter = new(onScreen: false);
    /// <summary>
    /// Refilled by each call of Ordered, so a list it returned holds only until the next call.
    /// </summary>
    readonly List<Canvas> backToFront = [];

    public UiSystem(World world)
    {
        (this.world, pointers, Gui) = (world, new(world), new(world));
        world.Scenes.Loaded += _ =>
        {
            screenPainter.StartAfresh();
            worldPainter.StartAfresh();
        };
    }

    public Gui Gui { get; }

    /// <summary>Adds the screen canvases, in pixels from the bottom left.</summary>
    public void Draw(DrawList list)
    {
        foreach (var canvas in Ordered())
            screenPainter.Begin(list, null, Matrix4x4.Identity, canvas.Scale).Tree(canvas.Node, UiRect.ScreenMatrix(canvas.Node));
    }

    /// <summary>Adds what this frame's GUI hooks drew, in pixels from the bottom left.</summary>
    public void DrawGui(DrawList list) => Gui.Paint(screenPainter.Begin(list, null, Matrix4x4.Identity, 1));

    /// <summary>What a press at this pixel would reach.</summary>
    public PointerTarget? TargetAt(Vector2 screenPoint)
    {
        var canvases = Ordered();
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (HitTest.Frontmost(canvases[i], screenPoint) is { } hit)
                return HitTest.TargetOf(hit);
        return null;
    }

    internal CanvasPainter InWorld(DrawList list, Renderer renderer) => worldPainter.Begin(list, renderer.Material, renderer.Node.WorldMatrix, 1);

    internal void HandlePointers()
    {
        foreach (var canvas in world.FindAll<Canvas>())
            canvas.Fit();
        pointers.Handle();
    }

    internal void BeginGui() => Gui.Begin();

    List<Canvas> Ordered()
    {
        backToFront.Clear();
        foreach (var canvas in world.FindAll<Canvas>())
        {
            // Disabled canvases are fitted too, though only enabled ones are listed.
            canvas.Fit();
            var place = backToFront.Count;
            // Only a strictly higher order is passed, so equal orders stay as found: a second 0
            // after 0 and 5 goes to place 1, between them.
            while (place > 0 && backToFront[place - 1].SortOrder > canvas.SortOrder)
                place--;
            if (canvas.Enabled)
                backToFront.Insert(place, canvas);
        }
        return backToFront;
    }
}
