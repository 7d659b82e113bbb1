/*
 * Runs the screenshot tools and the aircraft picture generator inside a game world and judges them
 * by the PNG files they leave on disk. The constructor moves the process into a temporary folder
 * before it makes the game. A test then opens a scene, presses the tool's button or steps frames,
 * lists what was written and decodes it to compare names, sizes and pixels. The working directory
 * belongs to the whole process, so Dispose has to put it back.
 */
using System.Text.RegularExpressions;
using Ringway.Content;
using Ringway.Content.Airframes;
using Ringway.Content.DevTools;
using Ringway.Game;

namespace Ringway.Desktop.Tests;

/// <summary>The tools write below the working directory, so each test has one of its own.</summary>
public sealed class ScreenShotTests : IDisposable
{
    /// <summary>
    /// A PNG opens with 8 signature bytes, then the header chunk's length (4), type (4), width (4),
    /// height (4) and bit depth (1), which puts the colour type at byte 25. Type 2 is RGB without
    /// alpha.
    /// </summary>
    const int PngColorTypeAt = 25, Rgb = 2;

    /// <summary>
    /// Field initialisers run ahead of the constructor body, so this still reads the directory the
    /// process came from.
    /// </summary>
    readonly string before = Directory.GetCurrentDirectory();
    readonly TempFolder folder = new();
    readonly Studio studio = new();
    readonly GameDriver game;

    public ScreenShotTests()
    {
        Directory.SetCurrentDirectory(folder.Root);
        game = studio.NewGame();
    }

    /// <summary>
    /// Searching "." gives paths that begin with "./" or ".\", so two characters are cut and the
    /// separators unified to let one pattern fit every platform.
    /// </summary>
    static string[] Written => [.. Directory.GetFiles(".", "*", SearchOption.AllDirectories).Select(path => path[2..].Replace('\\', '/'))];

    public void Dispose()
    {
        // Leaves the folder before deleting it, since some systems refuse to delete a process's
        // current directory.
        Directory.SetCurrentDirectory(before);
        folder.Dispose();
        studio.Dispose();
        game.Dispose();
    }

    [Fact]
    public void One_press_writes_the_scene_at_every_store_size()
    {
        game.Open(SandboxScene.Name).Find<Camera>().Node.Add<SaveScreenShot>();
        game.Find<Slider>().Value = 0.5f;
        var onScreen = studio.Capture(game.Step());
        var (crate, sky) = (At(onScreen, 0.5f, 0.5f), At(onScreen, 0.5f, 0.75f));
        // With time stopped, the pictures the tool takes show the same moment as the reference
        // capture above.
        game.World.Time.Scale = 0;
        PressTheButton();

        Assert.Equal((15, 14), (Written.Length, Directory.GetDirectories("ScreenShots").Length));
        Assert.Contains(Written, path => path.StartsWith("ScreenShots/iOS iPad Pro/iOS iPad Pro_2732x2048_"));
        Assert.All(Written, path =>
        {
            var picture = Read(path);
            // The \1 demands that the file name repeats its folder's name, and the second group is
            // the size that the decoded picture must really have.
            var name = Regex.Match(path, @"^ScreenShots/(.+)/\1_(\d+x\d+)_\d{4}-\d\d-\d\d___\d\d-\d\d-\d\d\.\d{4}\.png$");
            Assert.Equal(name.Groups[2].Value, $"{picture.Width}x{picture.Height}");
            Assert.Equal(Rgb, File.ReadAllBytes(path)[PngColorTypeAt]);
            Assert.InRange(Vector4.Distance(crate, At(picture, 0.5f, 0.5f)) + Vector4.Distance(sky, At(picture, 0.5f, 0.75f)), 0, 0.1f);
        });
        Assert.Equal((Studio.Width, Studio.Height), game.World.Device.WantedScreenSize);
        Assert.Equal(8, game.World.Quality.Profile.Samples);
    }

    [Fact]
    public void The_composite_takes_from_each_child_camera_what_has_all_three_colours()
    {
        var main = game.Open("CompositeScreenShotScene").Find<SaveScreenShotAvioes>().Node;
        // This disabled child sees no objects and fills its picture with pure red. If the
        // composite took pixels lacking green and blue, the whole picture would differ from the
        // backdrop and break the upper limit below.
        main.AddChild("Red").Add(new Camera { Enabled = false, Clear = ClearMode.Color, Background = Color.Red, CullingMask = 0 });
        game.World.Device.LocalTime = () => new(2020, 1, 2, 13, 4, 5, 678);
        PressTheButton();

        Assert.Equal(["ScreenShots/Apple TV/Apple TV_3840x2160_2020-01-02___13-04-05-0.png"], Written);
        var pixels = Read(Written[0]).Pixels;
        Assert.Equal(3840 * 2160, pixels.Length);
        // Of 8,294,400 pixels, between 82,944 and 1,658,880 must differ from the backdrop:
        // something was drawn, but it did not fill the picture.
        Assert.InRange(pixels.Count(pixel => pixel != SaveScreenShotAvioes.Backdrop), pixels.Length / 100, pixels.Length / 5);
    }

    [Theory]
    [InlineData("AirplaneButtons", "menu", 444, 238)]
    [InlineData("AirplanePreviews", "preview", 2048, 1024)]
    public void The_generator_writes_the_whole_fleet_uncut_on_nothing(string camera, string prefix, int width, int height)
    {
        var fleet = new Fleet(game.World.Resources).All;
        game.Open(camera + "Scene").Run(fleet.Length + 1);

        Assert.Equal(fleet.Select(aircraft => $"Assets/Gizmos/Menu/Textures/{camera}/{prefix}_{aircraft.Key}.png").Order(), Written.Order());
        Assert.All(Written, path =>
        {
            var picture = Read(path);
            Assert.Equal((width, height), (picture.Width, picture.Height));
            Assert.InRange(picture.Pixels.Count(pixel => pixel.A == byte.MaxValue), width * height / 100, width * height / 2);
            var rows = picture.Pixels.Chunk(width).ToArray();
            // The first and last rows and columns must be fully transparent, since an aircraft cut
            // off by the picture's edge would leave visible pixels there.
            Assert.DoesNotContain(rows[0].Concat(rows[^1]).Concat(rows.SelectMany(row => new[] { row[0], row[^1] })), pixel => pixel.A > 0);
        });
        Assert.Equal(fleet[^1].Key + "(Clone)", Assert.Single(game.World.FindAll<AircraftInfo>()).Node.Name);
        Assert.Single(game.World.FindAll<JoystickManche>());
    }

    static Texture Read(string path) => Art.Decode(path, File.ReadAllBytes(path));

    /// <summary>
    /// Pixel rows count from the bottom, so a larger "up" picks a later row. Both fractions must
    /// stay below 1 to remain inside the picture.
    /// </summary>
    static Vector4 At(Texture picture, float across, float up) =>
        ((Color)picture.Pixels[(int)(up * picture.Height) * picture.Width + (int)(across * picture.Width)]).ToVector();

    void PressTheButton()
    {
        // The button's area is measured from the top of the screen and the pointer from the
        // bottom, so Y is turned over.
        var middle = StoreScreenShotTool.ButtonArea.Center;
        game.PointerTo(middle with { Y = game.World.Device.ScreenHeight - middle.Y }).Press(Key.MouseLeft);
    }
}
