using Ringway.Desktop;

namespace Ringway.Lab;

/// <summary>Takes pictures of games that run without a window. A process has one studio at a time, used on one thread.</summary>
public sealed class Studio : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    readonly GlWindow window = GlWindow.OpenHidden();

    public Studio(ResourceFiles? files = null, Func<GlCapabilities, GlCapabilities>? limit = null) =>
        Graphics = new(window, files ?? ResourceFiles.Locate(), limit?.Invoke(GlCapabilities.Of(window.Gl)));

    public GlGraphics Graphics { get; }

    /// <summary>The screen shapes at which the interface has to hold: 16:9, 4:3 and 21:9.</summary>
    public static IReadOnlyList<(int Width, int Height)> ScreenSizes { get; } = [(Width, Height), (1024, 768), (2560, 1080)];

    /// <summary>Where <see cref="Take"/> writes.</summary>
    public string Folder { get; set; } = ".";

    /// <summary>Only pictures whose names hold this are taken.</summary>
    public string Match { get; init; } = "";

    public int Quality { get; init; } = 3;

    /// <summary>Ask before setting up a picture that is slow to reach.</summary>
    public bool Wants(string name) => name.Contains(Match, StringComparison.OrdinalIgnoreCase);

    /// <summary>A game with no scene yet, whose cameras can draw. Frames are drawn only for a picture.</summary>
    public GameDriver NewGame(Platform platform = Platform.Desktop, int seed = 1, Settings? settings = null) =>
        Attach(new(platform, seed, Quality, settings));

    public GameDriver Attach(GameDriver game)
    {
        game.World.Graphics = Graphics;
        return game;
    }

    /// <summary>The whole screen, from one more frame in which no time passes. The game keeps that screen size.</summary>
    public Texture Capture(GameDriver game, int width = Width, int height = Height)
    {
        var world = Attach(game).World;
        if ((world.Device.ScreenWidth, world.Device.ScreenHeight) != (width, height))
        {
            (world.Device.ScreenWidth, world.Device.ScreenHeight) = (width, height);
            world.Advance(0, draw: false);
        }
        // Reflections are drawn during skipped frames too.
        Graphics.RestartCount();
        world.Advance(0);
        return Graphics.ReadBack(Graphics.Screen);
    }

    /// <summary>Writes the screen to <paramref name="name"/>.png, if that picture is wanted.</summary>
    public void Take(GameDriver game, string name, int width = Width, int height = Height)
    {
        if (!Wants(name))
            return;

        var path = Path.Combine(Folder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Png.Encode(Capture(game, width, height)));
        Output.Result(new { Picture = path, Graphics.LastFrame.Triangles, Graphics.LastFrame.DrawCalls });
    }

    /// <summary>One picture for each of <see cref="ScreenSizes"/>, with the size added to its name.</summary>
    public void TakeAtEverySize(GameDriver game, string name)
    {
        foreach (var (width, height) in ScreenSizes.Reverse())
            Take(game, $"{name}_{width}x{height}", width, height);
    }

    /// <summary>A picture from a camera of its own, with every other camera switched off for that frame.</summary>
    public void TakeFrom(GameDriver game, string name, Vector3 eye, Vector3 target, float fieldOfView = 60, int cullingMask = Layers.Everything)
    {
        var others = game.World.FindAll<Camera>().Where(camera => camera.Enabled).ToList();
        others.ForEach(camera => camera.Enabled = false);
        var node = new SceneObject("Studio camera") { Position = eye };
        node.LookAt(target);

        var far = game.World.Find<GameCamera>()?.Node.Get<Camera>()?.Far ?? 10_000 + 7_000 * Quality;
        node.Add(new Camera { FieldOfView = fieldOfView, Near = 0.1f, Far = far, CullingMask = cullingMask, IsMain = true });
        Take(game, name);

        node.DestroyNow();
        others.ForEach(camera => camera.Enabled = true);
    }

    public void Dispose() => window.Dispose();
}
