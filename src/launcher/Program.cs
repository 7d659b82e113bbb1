/*
 * Parses the command line, then prints the help or version or hands over to Play, which builds the
 * world, checks the scene, opens the window and runs the host until it returns. Expected failures
 * arrive as exceptions and become one line on the error stream and an exit code: 2 for bad
 * options, 1 for the rest. Other exception types are not caught here.
 */
using System.Globalization;
using Ringway.Content;
using Ringway.Content.Menu;
using Ringway.Desktop;
using Ringway.Game;
using Ringway.Launcher;

const int Failure = 1;
const int BadUsage = 2;

// The build asks for this too, but the player's environment can overrule the build.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

try
{
    var options = Options.Parse(args);
    if (options.Help)
        Console.WriteLine(Options.Usage);
    else if (options.Version)
        Console.WriteLine($"Ringway {typeof(Options).Assembly.GetName().Version!.ToString(3)}");
    else
        return Play(options);
    return 0;
}
catch (Exception error) when (error is OptionException or DesktopException or ResourceException)
{
    Console.Error.WriteLine($"ringway: {error.Message}");
    return error is OptionException ? BadUsage : Failure;
}

static int Play(Options options)
{
    // Attached first, so that lines logged during loading are printed too.
    Log.Written += (level, line) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(level == LogLevel.Error ? $"Error: {line}" : line);

    Precompiler.Start(typeof(DesktopHost), typeof(World), typeof(KxTools), typeof(GameContent));
    var resources = GameContent.Load(ResourceFiles.Locate());
    using var world = new World(resources, new Settings(options.DataFolder), new Device { Platform = options.Platform }, Random.Shared.Next());
    world.Quality.Level = options.QualityLevel;
    GameContent.Install(world);

    var scenes = world.Scenes.Known.Select(known => known.Name).ToArray();
    var scene = options.Scene ?? scenes[0];
    // Checked before the window opens, so a mistyped name ends in a message and exit code 2
    // without one.
    if (!scenes.Contains(scene))
        throw new OptionException($"There is no scene '{scene}'; there are {string.Join(", ", scenes)}.");

    if (options.Scene is null)
        MenuContent.WarmUp(world);

    using var window = GlWindow.Open("Ringway", options.Size.Width, options.Size.Height, options.Fullscreen);
    using var host = new DesktopHost(world, window);
    // Attached before Open, so that the first scene is logged as well.
    world.Scenes.Loaded += name => Log.Info($"Scene: {name}");
    world.Scenes.Open(scene);
    if (world.Roots.Count == 0)
        return Failure;

    host.Run();
    return world.Device.HasFailed ? Failure : 0;
}
