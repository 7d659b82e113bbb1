/*
 * Starts the game as a separate process where it cannot open its window, and checks that it ends
 * with the right exit code and exactly one line of output. Bad options give 2, a missing display
 * or graphics driver 1, and a plain version request 0.
 */
namespace Ringway.Desktop.Tests;

public sealed class LauncherTests
{
    [Theory]
    [InlineData("--fly", 2, "no option '--fly'")]
    [InlineData("--quality 7", 2, "--quality runs from 0 to 6")]
    [InlineData("--size 1280", 2, "--size is WxH")]
    [InlineData("--size 99999x720", 2, "--size is WxH")]
    [InlineData("--device tablet", 2, "'desktop' or 'phone'")]
    [InlineData("--scene --fullscreen", 2, "--scene needs a value")]
    [InlineData("--scene Nowhere", 2, "no scene 'Nowhere'")]
    [InlineData("--quality 3", 1, "no display")]
    [InlineData("--version", 0, "Ringway 1.")]
    public void Without_a_display_it_says_one_clear_line(string options, int exitCode, string words)
    {
        // A random data folder keeps runs apart. Splitting at spaces turns "--scene --fullscreen"
        // into two arguments, so the second could be mistaken for the scene's name.
        using var game = new GameProcess(["--data-dir", Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()), .. options.Split(' ')]);
        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(words, Assert.Single(game.Lines));
    }

    [Fact]
    public void A_driver_without_OpenGL_3_3_is_named_as_the_reason()
    {
        using var game = new GameProcess([], ("SDL_VIDEO_DRIVER", "offscreen"), ("MESA_GL_VERSION_OVERRIDE", "2.1"), ("LIBGL_ALWAYS_SOFTWARE", "1"));
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("OpenGL 3.3 is not available", Assert.Single(game.Lines));
    }
}
