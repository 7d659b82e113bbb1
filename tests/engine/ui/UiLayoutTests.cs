/*
 * Pins down where interface layout puts things: anchored rectangles, rows and fitted text. UiBench
 * supplies Screen, which is 2000 by 1000 units at the starting size, and Box, which hangs a
 * rectangle of a given place and size under a parent. Screen changes and rows are read after a
 * Step, while anchor and text results are read at once.
 */
namespace Ringway.Engine.Tests;

public class UiLayoutTests : UiBench
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_rectangle_keeps_to_its_corner_and_scales_with_the_width(int width, int height)
    {
        var rect = Box(Screen, -100, -50, 200, 100).Require<UiRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.TopRight;
        Step();
        (World.Device.ScreenWidth, World.Device.ScreenHeight) = (width, height);
        Step();

        // The lower left corner lies 100 + 200 units left of and 50 + 100 below the top right one,
        // and a unit is a 2000th of the width: 2560 by 1080 gives (2176, 888).
        var expected = new Vector2(width, height) - new Vector2(300, 150) * width / 2000;
        Assert.InRange(Vector2.Distance(expected, rect.ToScreen(rect.Box.Min)), 0, 0.01f);
        Assert.Equal(new(-100, -50), rect.AnchoredPosition);
    }

    [Fact]
    public void Anchored_and_local_position_follow_each_other_and_offsets_move_one_edge()
    {
        var rect = Box(Screen, 0, 0, 0, 0).Require<UiRect>();
        rect.AnchorMin = Anchor.BottomLeft;
        rect.AnchorMax = Anchor.TopRight;
        rect.Pivot = Anchor.BottomLeft;
        rect.AnchoredPosition = new(618, 0);
        Assert.Equal(new(-382, -500, 0), rect.Node.LocalPosition);

        rect.Node.LocalPosition += new Vector3(-18, 0, 0);
        Assert.Equal(new(600, 0), rect.AnchoredPosition);

        // Only the right edge moves, to 900 past the parent's, so the width is 2000 + 900 - 600 =
        // 2300.
        rect.OffsetMax = new(900, 0);
        Assert.Equal((new(600, 0), new(2300, 1000)), (rect.OffsetMin, rect.Size));
    }

    [Fact]
    public void A_row_centres_its_shown_children_and_can_take_their_size()
    {
        var row = Box(Screen, 0, 0, 10, 10).Add(new LayoutGroup { Spacing = 20, FitsContent = true });
        SceneObject[] items = [Box(row.Node, 0, 0, 100, 40), Box(row.Node, 0, 0, 500, 90), Box(row.Node, 0, 0, 60, 50)];
        items[1].Shown = false;
        Step();
        // The hidden child adds neither width, height nor spacing: 100 + 20 + 60 = 180. From the
        // left edge at -90 the centres fall at -90 + 50 = -40 and 90 - 30 = 60.
        Assert.Equal((-40, 60, new(180, 50)), (items[0].LocalPosition.X, items[2].LocalPosition.X, row.Rect.Size));
    }

    /// <summary>
    /// Wrapping is tried before shrinking, but a word without a blank cannot be broken, so the
    /// fourth case shrinks just as the unwrapped third does.
    /// </summary>
    [Theory]
    [InlineData("abcd efgh", 200, 100, false, 1, 40, 40)]
    [InlineData("abcd efgh", 100, 100, true, 2, 40, 40)]
    [InlineData("abcd efgh", 90, 100, false, 1, 19, 20)]
    [InlineData("abcdefghi", 90, 100, true, 1, 19, 20)]
    [InlineData("a\nb\nc", 200, 70, false, 3, 19, 20)]
    public void Text_wraps_at_blanks_and_shrinks_only_to_fit(string value, float width, float height, bool wrap, int lines, float least, float most)
    {
        var text = Box(Screen, 0, 0, width, height).Add(new Text { Value = value, FontSize = 40, Wrap = wrap });
        Assert.Equal(lines, text.LineCount);
        Assert.InRange(text.FittedSize, least, most);
    }
}
