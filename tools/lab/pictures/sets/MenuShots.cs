/*
 * Walks a single game from the start screen through loading into the menu, and takes a picture at
 * each stop. Every click starts from the state the last one left, so removing or reordering a step
 * changes all that follow. The showroom's camera shots come last, for an airliner and then for a
 * vintage aircraft.
 */
namespace Ringway.Lab;

/// <summary>The loading screen, the menu in each of its states, its dialogs, and the showroom's eight shots.</summary>
public sealed class MenuShots : IPictureSet
{
    /// <summary>Without a window a load takes no frames, so the bar is set by hand.</summary>
    const float HalfwayOrSo = 0.6f;

    public string Name => "menu";

    public void Take(Studio studio)
    {
        using var game = studio.NewGame();
        studio.TakeAtEverySize(game.Open(SceneNames.Start).Step(), "start");
        game.RunUntilScene(SceneNames.Loading).Find<KxLoadingScene>().ShowProgress(HalfwayOrSo);
        studio.TakeAtEverySize(game, "loading");
        Settled("first", game.RunUntilMenu());

        // Writes progress for three missions before the city and aircraft are chosen: those with a
        // menu order below 3 are completed, the rest unlocked.
        foreach (var mission in Records.Missions(game.World.Resources, "boing_777", "sydney").Take(3))
            SettingsStore.SetMissionStatus("boing_777", mission.name, mission.menuOrder < 3 ? MissionStatus.Completed : MissionStatus.Unlocked);
        Settled("unfolded", game.Click("ImageAirplanePlus").Click("ImageCityPlus"));
        Settled("progress", game.Click("CityButton_sydney").Click("AirplaneGroupButton_airliners").Click("Airplane_boing_777"));
        Settled("free-flight", game.Click("ImageFreeFlight"));
        Settled("free-flight-cities", game.Click("ImageToCity"));
        Settled("free-flight-airports", game.Click("ImageFromAirport"));
        Settled("weather", game.Click("ImageFromAirport").Click("ImageFreeFlight").Click("ButtonWeather"));
        Settled("quit", game.Press(Key.Escape).Press(Key.Escape));
        game.Press(Key.Escape).Find<MenuController>().ShowErrorMessage("The picture 'citysydney' is missing.");
        Settled("error", game);

        Shots(studio, game.Press(Key.Escape), "airliner");
        Shots(studio, game.ChooseAirplane("vintage", "gullwing_4"), "vintage");

        // The clicks in the argument have already happened when this runs. The pointer is then put
        // in one fixed place, so no button is lit by where it was left, and two seconds pass
        // before the picture.
        void Settled(string name, GameDriver pressed) => studio.TakeAtEverySize(pressed.PointerTo(new(640, 360)).Run(2), name);
    }

    /// <summary>Each shot just after its cut and just before the next.</summary>
    static void Shots(Studio studio, GameDriver game, string airplane)
    {
        // With this margin a shot of 8 seconds is taken at 0.5 and at 7.5 seconds.
        const float MarginSeconds = 0.5f;
        var cameras = game.Find<CameraAnimationController>();
        // The loop only counts the shots; which one is showing comes from the controller's index,
        // read after it has moved on.
        foreach (var _ in cameras.cameraAnimations)
        {
            cameras.ActivateNextCamera();
            var shot = cameras.cameraAnimations[cameras.actualCameraIndex];
            studio.Take(game.Run(MarginSeconds), $"shot-{airplane}-{shot.GetType().Name}-begin");
            studio.Take(game.Run(shot.animationTotalTime - 2 * MarginSeconds), $"shot-{airplane}-{shot.GetType().Name}-end");
        }
    }
}
