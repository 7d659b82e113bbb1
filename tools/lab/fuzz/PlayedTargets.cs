namespace Ringway.Lab;

/// <summary>A file that shows its faults only in play: from start-up through the menu to a flight, a revive and back.</summary>
public abstract class PlayedTarget : IFuzzTarget
{
    public abstract string Name { get; }

    public abstract string Choose(ResourceFiles tree, RandomSource dice);

    public abstract void Use(ResourceFiles tree, string path);

    /// <summary>An error that the game has put into words is a refusal; one with a stack trace is a fault.</summary>
    protected static void Play(Settings? settings, Resources resources, bool freeFlight)
    {
        using var game = new GameDriver(settings: settings, resources: resources) { StopOnError = false };
        _ = new Watchdog(game);
        string[] errors;
        try
        {
            Tour(game, freeFlight);
        }
        finally
        {
            errors = game.TakeErrors();
            if (Array.Find(errors, error => error.Contains("   at ")) is { } unclear)
                throw new InvalidOperationException(unclear);
        }
        if (errors.Length > 0)
            throw new ResourceException(errors[0]);
    }

    static void Tour(GameDriver game, bool freeFlight)
    {
        if (game.Open(SceneNames.Start).RunUntilMenu().Menu.errorMessage.IsShown)
            game.Click("OK");
        game.Click("ButtonWeather").Click("Done");
        if (freeFlight)
            ChooseAnotherCity(game.Click("ImageFreeFlight").Run(1));
        if (game.Click("ButtonPlay").Run(5).World.Find<KxGameManager>() is null)
            return;

        game.Drag("ThrottleLever", 1).Run(10);
        if (!game.Find<KxDestroyAircraft>().isDestroyed)
            game.Wreck();
        if (game.Revive().Run(10).Find<KxGameManager>() is { finishStarted: false })
            game.LeaveFlight();
    }

    /// <summary>Only a flight out of the city steers by the cities' bounds.</summary>
    static void ChooseAnotherCity(GameDriver game)
    {
        var panel = game.Click("ImageToCity").Run(1).Menu.freeFlightContainer;
        if (panel.subMenuScrollable.Content.Node.Children is [_, var second, ..])
            panel.HandleMenuClick(second.Require<MenuButtonFreeFlight>());
        if (game.Run(1).Menu.errorMessage.IsShown)
            game.Click("OK");
    }
}

/// <summary>The record files that the first menu and its first flight read.</summary>
public sealed class RecordsTarget : PlayedTarget
{
    static readonly string[] FreeFlightPaths = [RecordPaths.Cities, RecordPaths.Airports("newyork"), RecordPaths.Runways("newyork")];
    static readonly string[] Paths =
        [.. FreeFlightPaths, RecordPaths.AirplaneGroups, RecordPaths.Airplanes("light"), RecordPaths.Missions("cezna_172", "newyork")];

    Resources? resources;

    public override string Name => "records";

    public override string Choose(ResourceFiles tree, RandomSource dice) => dice.Pick(Paths) + ".txt";

    /// <summary>The city and the aircraft are kept from case to case; only the records are read again.</summary>
    public override void Use(ResourceFiles tree, string path)
    {
        resources ??= GameContent.Load(tree);
        resources.KeepEverything = true;
        foreach (var file in Paths)
            resources.Register(file, () => new TextResource(file, tree.ReadText(file + ".txt")));
        Play(null, resources, freeFlight: FreeFlightPaths.Contains(Path.ChangeExtension(path, null)));
    }
}

/// <summary>The settings of a player who has flown before, in a gusty wind.</summary>
public sealed class SettingsTarget : PlayedTarget
{
    public override string Name => "settings";

    public override string Choose(ResourceFiles tree, RandomSource dice)
    {
        if (!tree.Exists(Settings.FileName))
        {
            using var game = new GameDriver(settings: new(tree.Root)).SetWeather(windKnots: 10, turbulence: 1);
            game.Open(SceneNames.Start).RunUntilMenu().Click("ButtonPlay")
                .RunUntilScene(SceneNames.Flight).SkipFlyIn().Find<KxGameManager>().FinishMission(true);
        }
        return Settings.FileName;
    }

    public override void Use(ResourceFiles tree, string path) => Play(new(tree.Root), GameDriver.Content, freeFlight: false);
}
