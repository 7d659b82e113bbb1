/*
 * Collects boxes and buttons as they are called for and draws them later. Begin empties the list
 * and notes where a press starts, so it must come before the frame's calls; Paint then draws in
 * call order, later items over earlier ones. Button answers at once from the input, without
 * waiting for Paint.
 */
namespace Ringway.Engine;

/// <summary>The immediate-mode GUI, for use in <c>OnGui</c>. Its rectangles are pixels from the top left of the screen.</summary>
public sealed class Gui(World world)
{
    const float FontSize = 14;
    static readonly Vector2 Padding = new(5);
    static readonly Color BoxColor = new(0.04f, 0.08f, 0.13f, 0.97f);
    static readonly Color ButtonColor = new(0.2f, 0.27f, 0.36f, 0.95f);

    readonly List<(UiBox Box, Color Fill, string Text, Vector2 Align)> items = [];
    readonly TextLayout layout = new();
    /// <summary>
    /// Outlives the frame, because a press and its release can fall in different frames.
    /// </summary>
    Vector2 pressedAt;

    public void Box(Rect area, string text) => items.Add((OnScreen(area), BoxColor, text, Anchor.Top));

    /// <summary>True in the frame in which a press that began on the button ends on it.</summary>
    public bool Button(Rect area, string text)
    {
        var (box, input) = (OnScreen(area), world.Input);
        var under = box.Contains(input.PointerPosition);
        items.Add((box, under ? Shading.Hovered.Apply(ButtonColor) : ButtonColor, text, Anchor.Center));
        return under && box.Contains(pressedAt) && (input.WentUp(Key.MouseLeft) || input.Touches is [{ Phase: TouchPhase.Ended }, ..]);
    }

    internal void Begin()
    {
        items.Clear();
        if (world.Input.WentDown(Key.MouseLeft) || world.Input.Touches is [{ Phase: TouchPhase.Began }, ..])
            pressedAt = world.Input.PointerPosition;
    }

    internal void Paint(CanvasPainter painter)
    {
        foreach (var (box, fill, text, align) in items)
        {
            painter.With(Matrix3x2.Identity, fill).Block(box);
            var inner = new UiBox(box.Min + Padding, box.Max - Padding);
            layout.Arrange(text, world.Resources.Load<IFont>(Fonts.Regular), FontSize, inner.Size, wrap: false);
            layout.Paint(painter.With(Matrix3x2.Identity, Color.White), inner, align);
        }
    }

    /// <summary>
    /// Flips the vertical axis to count from the bottom. On a screen 1080 high, an area from Y 10
    /// to 40 becomes 1040 to 1070, its bottom edge giving the minimum.
    /// </summary>
    UiBox OnScreen(Rect area) => new(new(area.X, world.Device.ScreenHeight - area.Max.Y), new(area.Max.X, world.Device.ScreenHeight - area.Y));
}
