using Ringway.Content.Menu;
using Ringway.Game;

namespace Ringway.Desktop.Tests;

/// <summary>The sky all round the menu and behind the loading screens, which a flight never shows.</summary>
public sealed class MenuSkyTests : IDisposable
{
    readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void The_renderer_lets_the_sky_go_for_a_flight_and_keeps_it_for_every_screen_that_shows_it()
    {
        using var game = studio.NewGame();
        game.Open(SceneNames.Start).RunUntilMenu();
        var sky = MenuPictures.Sky(game.World.Resources)!;
        Assert.True(Drawn(game));

        // Kept as the screen comes in, before its first frame: not painted and copied again then.
        game.Open("PermissionScene");
        Assert.True(studio.Graphics.Holds(sky));
        game.RunUntilMenu();

        game.Click("ButtonPlay").RunUntilScene(SceneNames.Flight).SkipFlyIn();
        Assert.False(Drawn(game));

        game.Press(Key.Escape).Click("Leave").Click("Yes").RunUntilScene(SceneNames.Loading);
        Assert.True(Drawn(game));
        Assert.True(Drawn(game.RunUntilMenu()));

        bool Drawn(GameDriver game)
        {
            studio.Capture(game);
            return studio.Graphics.Holds(sky);
        }
    }
}
