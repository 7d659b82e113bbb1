using Ringway.Game;

namespace Ringway.Desktop.Tests;

public sealed class LocaleTests
{
    /// <summary>Far more amber than the loading screen has.</summary>
    const int PlayButtonPixels = 2000;

    /// <summary>German writes a decimal comma; Turkish does too, and has its own capital of "i".</summary>
    [Theory]
    [InlineData("de_DE.UTF-8")]
    [InlineData("tr_TR.UTF-8")]
    public void The_menu_is_drawn_under_another_locale_even_where_the_runtime_is_told_to_follow_it(string locale)
    {
        using var game = new RealGame(480, 270) { Environment = [("LC_ALL", locale), ("DOTNET_SYSTEM_GLOBALIZATION_INVARIANT", "0")] };
        game.Start("--quality", "0").WaitForScene(SceneNames.Menu);
        game.WaitUntil(() => game.Screen.Capture().Pixels.Count(pixel => pixel is { R: > 240, G: > 150, B: < 90 }) > PlayButtonPixels);
        Assert.Equal(0, game.Close());
    }
}
