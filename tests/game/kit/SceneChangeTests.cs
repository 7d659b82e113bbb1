/*
 * Follows the game from scene to scene and checks what must hold on the way: order of loading,
 * sound, time scale, fade, quality level, tips and recovery from a failed load. Tests listen to
 * the world's scene events or run until a named scene, then inspect the KxTools kit, the loading
 * screen or the ScreenFade found there. Device data, settings and broken scenes have to be in
 * place before the scene is opened, because scenes read them as they come up.
 */
namespace Ringway.Game.Tests;

/// <summary>The way from launch to menu and from scene to scene: kit, loading screen, quality choice, tips and cover.</summary>
public sealed class SceneChangeTests
{
    [Fact]
    public void Launch_passes_the_loading_screen_twice_and_ends_in_a_menu_with_sound_and_one_kit()
    {
        using var game = new GameDriver();
        var scenes = new List<string>();
        game.World.Scenes.Loaded += scenes.Add;

        game.Open(SceneNames.Start).RunUntilScene(SceneNames.Loading);
        Assert.Equal(("0%", "V1.4.2 (14226) Q3"), (game.Find<KxLoadingScene>().percentage.Value, game.Find<KxLoadingScene>().versionText.Value));
        Assert.True(game.World.Audio.Paused);
        // Kept from the middle of the launch, to prove later that the same kit reached the menu.
        var kit = KxTools.Instance;
        game.RunUntilMenu();

        Assert.Equal([SceneNames.Start, SceneNames.Loading, SceneNames.Loading, SceneNames.Menu], scenes);
        Assert.False(game.World.Audio.Paused);
        Assert.Equal(30, game.World.Device.TargetFrameRate);
        // Creates a second kit on purpose. After one step it must be gone, leaving the first as
        // the only one.
        game.World.Resources.Load<Template>("KxTools").Create();
        Assert.Same(kit, Assert.Single(game.Step().World.FindAll<KxTools>()));
    }

    [Theory]
    [InlineData(SceneNames.Start, "StartScene, making LoadingScene, LoadingScene, making MenuScene, LoadingScene, MenuScene")]
    [InlineData("PermissionScene", "PermissionScene, making MenuScene, LoadingScene, MenuScene")]
    public void A_loading_screen_with_no_scene_asked_for_begins_making_the_menu_as_it_comes_up(string first, string steps)
    {
        using var game = new GameDriver();
        var seen = new List<string>();
        game.World.Scenes.PrepareInBackground = true;
        // Preparing and Loaded write into the same list, so the final string shows how the two
        // kinds of event interleave.
        game.World.Scenes.Preparing += scene => seen.Add("making " + scene);
        game.World.Scenes.Loaded += seen.Add;

        game.Open(first).RunUntilMenu();

        Assert.Equal(steps, string.Join(", ", seen));
    }

    [Fact]
    public void The_cover_lies_under_the_loading_screen_and_is_gone_from_the_scene_that_follows()
    {
        using var game = new GameDriver().Open(SceneNames.Loading).Step();
        var fade = game.Find<ScreenFade>();
        Assert.Equal(1, fade.Cover);
        // The higher sort order is drawn on top; without it the full cover would hide the loading
        // screen.
        Assert.True(game.Find<KxLoadingScene>().Node.Require<Canvas>().SortOrder > fade.currentCanvas.SortOrder);

        game.RunUntilScene(SceneNames.Menu);
        Assert.Equal(0, fade.Cover);
    }

    [Fact]
    public void A_fade_calls_its_target_once_at_full_cover_and_lifts_again()
    {
        using var game = new GameDriver().Open(SceneNames.Loading).RunUntilScene(SceneNames.Menu);
        var (fade, covers) = (game.Find<ScreenFade>(), new List<float>());

        // A speed of 0.01 moves the cover by 0.03 a step, as the 0.7 after ten steps at the end
        // shows. Full cover therefore takes 34 steps, since 33 reach only 0.99.
        ScreenFade.Fade(fade.Node, () => covers.Add(fade.Cover), 0.01f);
        Assert.Equal(ScreenFade.Status.fade_max, game.Step(34).Find<ScreenFade>().status);
        // Reaching full cover and calling the target are separate moments: at step 34 the target
        // has not been called yet.
        Assert.Empty(covers);
        game.RunUntil(() => fade.status == ScreenFade.Status.idle);

        // One entry of exactly 1 shows that the target ran once, and that the cover was held at 1
        // and not at 34 times 0.03, or 1.02.
        Assert.Equal([1], covers);
        Assert.Equal(0, fade.Cover);

        ScreenFade.FadeOut(fade.Node, () => covers.Add(fade.Cover), 0.01f);
        // FadeOut starts at full cover and calls its target at once, before any step is run.
        Assert.Equal([1, 1], covers);
        // Ten steps of 0.03 take 0.3 off the full cover.
        Assert.Equal(0.7f, game.Step(10).Find<ScreenFade>().Cover, 0.001f);
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("Broken")]
    public void A_scene_that_fails_to_load_leads_back_to_the_menu_which_names_it(string scene)
    {
        // Errors are expected here, so the driver must not stop at the first one.
        using var game = new GameDriver { StopOnError = false };
        // The two rows fail in different ways: "Nowhere" was never added, while "Broken" is known
        // but throws as it is built.
        game.World.Scenes.Add(new("Broken", _ => throw new ResourceException("half built")));

        KxTools.LoadScene(scene);
        game.RunUntilMenu();

        Assert.Contains(scene, Assert.Single(game.TakeErrors()));
        Assert.True(game.Menu.errorMessage.IsShown);
        Assert.Contains(scene, game.Menu.errorMessage.GetInChildren<Text>()!.Value);
    }

    [Fact]
    public void A_pause_keeps_the_first_time_scale_and_does_not_hold_up_a_scene_change()
    {
        using var game = new GameDriver();
        // A scale other than 1 shows that the old value is restored and not just reset to normal.
        game.World.Time.Scale = 2;
        KxTools.PauseGame(true);
        // If the second pause stored the current scale again, it would store 0 and the game would
        // stay frozen after resuming.
        KxTools.PauseGame(true);
        Assert.Equal((0, true), (game.World.Time.Scale, game.World.Audio.Paused));

        // A blank scene name leads to the menu.
        KxTools.LoadScene(" ");
        game.RunUntilScene(SceneNames.Menu);

        Assert.Equal((2, false), (game.World.Time.Scale, game.World.Audio.Paused));
    }

    /// <summary>
    /// The second and third rows differ only in memory: 1024 megabytes reach level 1, and 1023 drop
    /// to level 0.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Start, 30, 8, 3000, 1000, 1920, 1080, 4)]
    [InlineData(SceneNames.Start, 9, 2, 1024, 512, 1280, 720, 1)]
    [InlineData(SceneNames.Start, 9, 2, 1023, 512, 1280, 720, 0)]
    [InlineData(SceneNames.Start, 50, 16, 32000, 8000, 1280, 720, 5)]
    [InlineData(SceneNames.Loading, 30, 8, 3072, 512, 1920, 1080, 5)]
    [InlineData(SceneNames.Loading, 30, 2, 1024, 256, 1280, 720, 1)]
    [InlineData(SceneNames.Loading, 30, 1, 512, 256, 800, 480, 0)]
    public void The_first_scene_suits_an_automatic_quality_to_the_device(
        string scene, int shaders, int processors, int memory, int graphics, int width, int height, int level)
    {
        using var game = new GameDriver(Platform.Android, quality: Quality.Automatic);
        var device = game.World.Device;
        device.ShaderLevel = shaders;
        device.ProcessorCount = processors;
        device.SystemMemoryMegabytes = memory;
        device.GraphicsMemoryMegabytes = graphics;
        (device.ScreenWidth, device.ScreenHeight) = (width, height);

        game.Open(scene);

        // Antialiasing must be off at every level listed, the highest included.
        Assert.Equal((level, 0), (game.World.Quality.Level, game.World.Quality.AntiAliasing));
    }

    /// <summary>
    /// The stored number is the tip to show now, and the next one is written back. Tip 8 is
    /// followed by 0, so the valid range is 0 to 8. Numbers outside it, such as 11 or -4, are
    /// treated as 0: the first tip is shown and 1 is stored.
    /// </summary>
    [Theory]
    [InlineData(1, "Use flaps", 2)]
    [InlineData(8, "The updates", 0)]
    [InlineData(11, "Get ready", 1)]
    [InlineData(-4, "Get ready", 1)]
    public void Each_load_shows_the_next_tip(int stored, string tip, int next)
    {
        using var game = new GameDriver();
        game.World.Settings.SetInt("TIP_INDICE", stored);

        game.Open(SceneNames.Loading).Step();

        Assert.StartsWith(tip, game.Find<LoadingScene>().tip.Value);
        Assert.Equal(next, game.World.Settings.GetInt("TIP_INDICE"));
    }
}
