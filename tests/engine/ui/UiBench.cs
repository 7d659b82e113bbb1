namespace Ringway.Engine.Tests;

/// <summary>A world with one canvas, 2000 units wide on a screen of 1000 × 500 pixels, and a font of plain blocks.</summary>
public abstract class UiBench : TestWorld
{
    protected UiBench()
    {
        World.Resources.Register<IFont>(Fonts.Regular, () => new BlockFont());
        World.Resources.Register<IFont>(Fonts.Bold, () => new BlockFont());
        (World.Device.ScreenWidth, World.Device.ScreenHeight) = (1000, 500);
        FrameSeconds = 1f / 60;
        Screen = new("Screen");
        Screen.Add(new CanvasScaler { ReferenceResolution = new(2000, 1000) });
        Screen.Add<Canvas>();
    }

    protected SceneObject Screen { get; }
    protected InputFeed Feed => World.Input.Feed;

    /// <summary>A rectangle placed by its middle, from the middle of its parent.</summary>
    protected static SceneObject Box(SceneObject parent, float x, float y, float width, float height)
    {
        var rect = new SceneObject("Box", parent).Add(new UiRect { SizeDelta = new(width, height) });
        rect.AnchoredPosition = new(x, y);
        return rect.Node;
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
