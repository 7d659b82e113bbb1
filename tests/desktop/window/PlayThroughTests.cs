using Ringway.Content.Ui;
using Ringway.Game;

namespace Ringway.Desktop.Tests;

/// <summary>The real executable, played from launch to quit with the real mouse and keyboard, and judged by its pixels.</summary>
public sealed class PlayThroughTests
{
    const int Width = 800;
    const int Height = 450;
    const float PatienceSeconds = 3;
    const float TakeOffLimitSeconds = 240;

    readonly Dictionary<string, Rect> places = [];

    [Fact]
    public void A_first_player_chooses_takes_off_leaves_and_quits_and_finds_the_choice_again()
    {
        Rehearse();
        using var game = new RealGame(Width, Height).Start("--quality", "0").WaitForScene(SceneNames.Menu);

        ClickUntilLit(game, "Airplane_bart_g58", "Airplane_bart_g58");
        ClickUntilLit(game, "ButtonWeather", "Few clouds");
        ClickUntilLit(game, "Clear", "Clear");
        ClickUntilLit(game, "Done", "ButtonPlay");
        game.Click(places["ButtonPlay"].Center).WaitForScene(SceneNames.Flight);

        // On the runway both read zero. Lift-off is the altitude's tens leaving it.
        var zero = 0;
        game.WaitUntil(() => (zero = Ink(game, "SpeedTens")) > 0 && zero == Ink(game, "AltitudeTens"));
        var lever = places["ThrottleLever"];
        Insist(game, () => game.Drag(lever.Center, lever.Center with { Y = lever.Max.Y + 20 }), () => Ink(game, "SpeedTens") != zero);
        game.Hold("Down").WaitUntil(() => Ink(game, "AltitudeTens") != zero, TakeOffLimitSeconds).Release("Down");

        game.Press("Escape").WaitUntil(() => IsLit(game, "Resume"));
        game.Click(places["Leave"].Center).Click(places["Yes"].Center).WaitForScene(SceneNames.Menu);
        game.Press("Escape").WaitUntil(() => IsLit(game, "Quit"));
        Assert.Equal(0, game.Click(places["Quit"].Center).WaitForExit());

        game.Start("--quality", "0").WaitForScene(SceneNames.Menu).WaitUntil(() => IsLit(game, "Airplane_bart_g58"));
        ClickUntilLit(game, "ButtonWeather", "Clear");
        Assert.Equal(0, game.Close());
    }

    /// <summary>Walks the same way without a window, to learn where things lie on the screen.</summary>
    void Rehearse()
    {
        using var game = new GameDriver();
        (game.World.Device.ScreenWidth, game.World.Device.ScreenHeight) = (Width, Height);
        game.Open(SceneNames.Menu).RunUntilMenu().Press(Key.Escape);
        Locate("Quit");
        game.Press(Key.Escape);
        foreach (var name in new[] { "Airplane_bart_g58", "ButtonWeather", "Few clouds", "Clear", "Done", "ButtonPlay" })
            game.Click(Locate(name));

        var strip = game.RunUntilScene(SceneNames.Flight).SkipFlyIn().Find<HUDInfoMinimap>();
        Note("SpeedTens", strip.lblSpeed.imgDezena!.Rect);
        Note("AltitudeTens", strip.lblAltitude.imgDezena!.Rect);
        Locate("ThrottleLever");
        game.Press(Key.Escape);
        Locate("Resume");
        game.Click(Locate("Leave"));
        Locate("Yes");

        string Locate(string name) => Note(name, game.Reach(name).Target.Rect);
    }

    string Note(string name, UiRect rect)
    {
        var (min, max) = (rect.ToScreen(rect.Box.Min), rect.ToScreen(rect.Box.Max));
        places[name] = new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        return name;
    }

    void ClickUntilLit(RealGame game, string control, string lit) => Insist(game, () => game.Click(places[control].Center), () => IsLit(game, lit));

    /// <summary>Tries again every few seconds, as a player does whose press came during a slide or under a cover.</summary>
    static void Insist(RealGame game, Action attempt, Func<bool> answered)
    {
        var next = DateTime.MinValue;
        game.WaitUntil(() =>
        {
            if (next != DateTime.MinValue && answered())
                return true;
            if (DateTime.UtcNow > next)
            {
                attempt();
                next = DateTime.UtcNow.AddSeconds(PatienceSeconds);
            }
            return false;
        });
    }

    /// <summary>Whether the middle of a control's top edge is amber, as that of a chosen or a primary one is.</summary>
    bool IsLit(RealGame game, string name) => Pixels(game, new(places[name].Center.X - 4, places[name].Max.Y - 2, 8, 3))
        .Any(pixel => Vector4.Distance(((Color)pixel).ToVector(), Theme.Accent.ToVector()) < 0.3f);

    /// <summary>How many pixels of a digit are white, which tells one digit from another.</summary>
    int Ink(RealGame game, string name) => Pixels(game, places[name]).Count(pixel => pixel is { R: > 240, G: > 240, B: > 240 });

    static IEnumerable<Color32> Pixels(RealGame game, Rect area) =>
        game.Screen.Capture().Pixels.Where((_, index) => area.Contains(new(index % Width, index / Width)));
}
