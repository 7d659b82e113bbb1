/*
 * Feeds touches to the interface and checks which control answers, and how often. Stroke plays a
 * whole touch through the given points, while Feed with Step leaves a finger down between checks.
 * Controls note their events in the shared list heard, whose order and length the tests compare.
 * Touches are in pixels from the bottom left and boxes in units of half a pixel from the centre,
 * so a box 100 wide reaches 25 pixels to each side of Middle.
 */
namespace Ringway.Engine.Tests;

public class UiPointerTests : UiBench
{
    static readonly Vector2 Middle = new(500, 250);

    readonly List<string> heard = [];

    [Fact]
    public void A_press_goes_to_the_frontmost_control_or_else_the_background_even_while_paused()
    {
        Box(Screen, 0, 0, 2000, 1000).Add<PointerTarget>().Pressed += () => heard.Add("background");
        Box(Screen, 0, 0, 600, 200).Add(new Image { BlocksPointer = true });
        var button = Listening(Box(Screen, 0, 0, 100, 100), "button");
        // This image lies in front of everything but does not block the pointer, so the strokes
        // below must pass through it.
        Box(Screen, 0, 0, 2000, 1000).Add<Image>();
        World.Time.Scale = 0;

        Stroke(Middle);
        // 100 pixels is 200 units: outside the button but still on the blocking image, so not even
        // the background hears it. The next stroke starts on the button and lifts out here, which
        // is no click.
        Stroke(Middle + new Vector2(100, 0));
        Stroke(Middle, Middle + new Vector2(100, 0));
        Stroke(new Vector2(10, 10));
        button.Interactable = false;
        // A button that is not interactable stays silent yet still keeps the press from the
        // background.
        Stroke(Middle);
        Assert.Equal(["button", "background"], heard);
    }

    [Fact]
    public void A_held_button_is_released_without_a_click_when_it_is_hidden()
    {
        var button = Listening(Box(Screen, 0, 0, 100, 100), "click");
        button.Released += () => heard.Add("release");
        Feed.Touch(3, Middle);
        Step();
        button.Node.Shown = false;
        Step();
        Assert.Equal(["release"], heard);
    }

    [Fact]
    public void One_finger_drags_a_slider_from_where_it_took_hold_while_another_clicks()
    {
        var track = Box(Screen, 0, 0, 100, 400);
        var slider = track.Add(new Slider { Handle = Box(track, 0, 0, 100, 100).Require<UiRect>(), Vertical = true, Min = -1, Value = 0 });
        Listening(Box(Screen, 600, 0, 100, 100), "button");

        Feed.Touch(0, Middle + new Vector2(0, 20));
        Step();
        Assert.Equal(0, slider.Value);
        Feed.Touch(1, Middle + new Vector2(300, 0));
        // The finger has risen 50 pixels, or 100 units, since it took hold: a quarter of the 400
        // unit track, which is worth 0.5. Measured from the middle of the track it would be 70
        // pixels and 0.7. The move sideways off the track must not matter.
        Feed.Touch(0, Middle + new Vector2(200, 70));
        Feed.Lift(1, Middle + new Vector2(300, 0));
        Step(3);
        Assert.Equal(0.5f, slider.Value, 0.001f);
        Assert.Equal(["button"], heard);
    }

    [Theory]
    [InlineData(false, "a on,a off,b on")]
    [InlineData(true, "a on,a off,b on,b off")]
    public void A_group_keeps_one_toggle_on_and_tells_of_each_change(bool allowNone, string changes)
    {
        var group = Screen.Add(new ToggleGroup { AllowNone = allowNone });
        var a = Box(Screen, 600, 0, 100, 100).Add(new Toggle { Group = group });
        var b = Box(Screen, 0, 0, 100, 100).Add(new Toggle { Group = group });
        a.Changed += on => heard.Add(on ? "a on" : "a off");
        b.Changed += on => heard.Add(on ? "b on" : "b off");

        a.IsOn = true;
        // Setting the state it already has must raise no second event.
        a.IsOn = true;
        Stroke(Middle);
        // The second press on the active toggle turns it off only where the group allows none;
        // otherwise it changes nothing and tells nobody.
        Stroke(Middle);
        Assert.Equal(changes, string.Join(',', heard));
        Assert.Equal(allowNone ? null : b, group.Active);
    }

    [Fact]
    public void Dragging_a_button_scrolls_its_strip_instead_and_the_strip_comes_to_rest_within_its_ends()
    {
        var view = Box(Screen, 0, 0, 1000, 200).Add<Mask>().Node;
        // The content's left edge, 500 - 1000 = -500, meets that of the view, so the strip starts
        // at position 0 with 1000 units hidden to the right.
        var content = Box(view, 500, 0, 2000, 200);
        var scroll = view.Add(new ScrollView { Content = content.Require<UiRect>() });
        Listening(Box(content, 0, 0, 2000, 200), "button");

        // This point is over the button but 600 units from the centre, outside the mask's 500, so
        // the press must not reach it.
        Stroke(Middle + new Vector2(300, 0));
        Stroke(Middle, Middle - new Vector2(50, 0), Middle - new Vector2(100, 0));
        // Dragging 100 pixels moves 200 of the 1000 hidden units, hence 0.2; the upper bound
        // leaves room for gliding on after the lift.
        Assert.InRange(scroll.HorizontalPosition, 0.19f, 0.4f);
        Stroke(Middle, Middle + new Vector2(450, 0));
        Assert.True(scroll.HorizontalPosition < 0);
        Step(120);
        Assert.Equal(0, scroll.HorizontalPosition, 0.0001f);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_gui_button_counts_from_the_top_left_and_answers_once()
    {
        var tool = Screen.Add<GuiTool>();
        Stroke(new Vector2(50, 20));
        // A height of 480 out of 500 is 20 below the top, inside the rectangle. The stroke before
        // it would hit only if rows were counted from the bottom.
        Stroke(new Vector2(50, 480));
        Step(3);
        Assert.Equal(1, tool.Presses);
    }

    [Fact]
    public void A_control_that_fails_is_logged_with_the_pixel_it_was_pressed_at_in_seven_digits_and_a_decimal_point()
    {
        using var commas = new CommaDecimals();
        Listening(Box(Screen, 0, 0, 100, 100), "button").Clicked += () => throw new InvalidOperationException("Out of order");
        // The sum is 500.33334 as a float, one digit more than the message may show, and the comma
        // culture would otherwise turn up in both numbers.
        Stroke(Middle + new Vector2(1f / 3, 0.1f));
        Assert.StartsWith("The control at <500.3333, 250.1> failed: System.InvalidOperationException: Out of order", TakeError());
    }

    Button Listening(SceneObject node, string name)
    {
        var button = node.Add<Button>();
        button.Clicked += () => heard.Add(name);
        return button;
    }

    sealed class GuiTool : Component
    {
        public int Presses { get; private set; }

        protected override void OnGui() => Presses += World.Ui.Gui.Button(new(10, 10, 120, 30), "Save") ? 1 : 0;
    }
}
