/*
 * Checks three pieces of the toolkit through a game driven frame by frame: bitmap labels, a button
 * bound to the back key, and a particle emitter's setters. The label tests share a helper that
 * registers a three-letter font before it makes the label.
 */
namespace Ringway.Game.Tests;

/// <summary>The kit's bitmap labels, back-key button and particle setters.</summary>
public sealed class ToolboxTests
{
    [Fact]
    public void A_label_has_a_row_for_each_line_and_reuses_its_glyphs()
    {
        using var game = new GameDriver();
        var label = Label();
        label.spacing = new(2, 5);

        // The tab and the question mark have no sprite and leave no glyph, and the last line break
        // opens no third row. Two glyphs make 10 + 2 + 10 = 22 across, two rows 20 + 5 + 20 = 45
        // down.
        label.text = "\tA?B\nC\n";
        var glyphs = label.Node.GetAllInChildren<Image>();
        Assert.Equal([2, 1], label.Node.Children.Select(row => row.Children.Count));
        Assert.Equal(new(22, 45), game.Step().Find<LayoutGroup>().Rect.Size);

        label.text = "C";
        Assert.Contains(Assert.Single(label.Node.GetAllInChildren<Image>()), glyphs);
        // Of the three glyphs, one is in use and the other two wait under the font's node.
        Assert.Equal(2, label.fontController!.Node.Children.Count);
    }

    [Fact]
    public void A_fade_in_game_time_keeps_the_pace_of_the_frame_that_asked_for_it()
    {
        using var game = new GameDriver { FrameSeconds = 0.02f };
        var label = Label();
        game.Step();

        label.CrossFadeAlpha(0, 1, ignoreTimeScale: false);
        game.FrameSeconds = 0.1f;

        // Ten frames at the first pace of 0.02 take off 0.2; at 0.1 the fade would already be
        // over.
        Assert.Equal(0.8f, game.Step(10).Find<CanvasGroup>().Alpha, 0.001f);
        Assert.Equal(0, game.Step(45).Find<CanvasGroup>().Alpha);
    }

    [Fact]
    public void A_held_back_key_clicks_its_button_in_every_frame()
    {
        using var game = new GameDriver();
        var (button, clicks) = (new SceneObject("Close").Add<Button>(), 0);
        button.Node.Add<KxButtonCloseInvoke>();
        button.Clicked += () => clicks++;

        // A hold of two frame times is seen in three frames.
        game.Press(Key.Escape, 2 * game.FrameSeconds).Step(5);

        Assert.Equal(3, clicks);
    }

    [Fact]
    public void Particle_setters_order_their_ranges_and_refuse_degenerate_values()
    {
        using var game = new GameDriver();
        var emitter = new ParticleEmitter { Shape = EmitterShape.Box };

        emitter.SetStartSize(3, 1);
        emitter.SetStartLifeTime(0);
        emitter.SetShapeBox(Vector3.Zero);

        Assert.Equal((new MinMax(1, 3), new MinMax(0.1f, 0.1f), EmitterShape.Sphere), (emitter.StartSize, emitter.Lifetime, emitter.Shape));
    }

    static UIBitmapFont Label()
    {
        Sprite[] letters = [.. "ABC".Select(letter => new Sprite($"{(int)letter}", Texture.White) { Size = new(10, 20) })];
        new SceneObject("Fonts").Add(new UIBitmapFontController { fonts = [new() { fontName = "Letters", fontCharacters = letters }] });
        return new SceneObject("Label").Add<UIBitmapFont>();
    }
}
