namespace Ringway.Engine.Tests;

/// <summary>A world with one canvas, 2000 units wide on a screen of 1000 × 500 pixels, and a font of plain blocks.</summary>
public abstract class UiBench : IDisposable
{
    protected UiBench()
    {
        var resources = new Resources(new ResourceFiles(Path.GetTempPath()));
        resources.Register<IFont>(Fonts.Regular, () => new BlockFont());
        resources.Register<IFont>(Fonts.Bold, () => new BlockFont());
        World = new(resources, new(), new() { ScreenWidth = 1000, ScreenHeight = 500 }, seed: 1);
        Screen = new("Screen");
        Screen.Add(new CanvasScaler { ReferenceResolution = new(2000, 1000) });
        Screen.Add<Canvas>();
    }

    protected World World { get; }
    protected SceneObject Screen { get; }
    protected InputFeed Feed => World.Input.Feed;

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A rectangle placed by its middle, from the middle of its parent.</summary>
    protected static SceneObject Box(SceneObject parent, float x, float y, float width, float height)
    {
        var rect = new SceneObject("Box", parent).Add(new UiRect { SizeDelta = new(width, height) });
        rect.AnchoredPosition = new(x, y);
        return rect.Node;
    }

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            World.Advance(1f / 60);
    }

    /// <summary>Presses the mouse at the first pixel, moves it through the others and lets go.</summary>
    protected void Stroke(params Vector2[] pixels)
    {
        Feed.MovePointer(pixels[0]);
        Feed.Press(Key.MouseLeft);
        foreach (var pixel in pixels)
        {
            Feed.MovePointer(pixel);
            Step();
        }
        Feed.Release(Key.MouseLeft);
        Step();
    }

    protected DrawList Drawn()
    {
        var list = new DrawList();
        World.Ui.Draw(list);
        return list;
    }

    sealed class BlockFont : IFont
    {
        public float CapHeight => 0.7f;

        public float Advance(char character) => 0.5f;

        public GlyphPicture Paint(char character, int pixelSize, float shift) => new(new Color32[pixelSize * pixelSize], pixelSize, pixelSize, 0, 0);
    }
}
