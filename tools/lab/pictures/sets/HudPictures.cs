/*
 * Takes the HUD in three separate games: a first flight with its hints, pause map and crash, an
 * airborne desktop flight with each panel, and an airborne phone flight. Within a game the clicks
 * build on one another, so a step can only be moved along with those that lead to it.
 */
namespace Ringway.Lab;

/// <summary>The HUD with each panel open, its hints, the radio, the pause map and the crash, at every shape of screen.</summary>
public sealed class HudPictures : IPictureSet
{
    static readonly string[] Tabs = ["controls", "camera", "autopilot", "engine", "light", "comms"];

    public string Name => "hud";

    public void Take(Studio studio)
    {
        TakeFirstFlight(studio);
        TakePanels(studio);
        TakePhone(studio);
    }

    static void TakeFirstFlight(Studio studio)
    {
        using var game = studio.NewGame().StartFlight();
        studio.Take(game.Run(1.6f), "title");
        studio.TakeAtEverySize(game.Run(6), "start");
        studio.TakeAtEverySize(game.Drag("ThrottleLever", 0.8f).Run(1), "steering_hint");
        studio.TakeAtEverySize(game.Press(Key.Escape), "pause");
        studio.Take(game.Click("ZoomIn"), "pause_close");
        studio.Take(game.Click("Leave"), "pause_leave");
        // The question opened by Leave has to be answered and the pause ended before the crash can
        // play out.
        game.Click("No").Click("Resume").Find<KxDestroyAircraft>().DestroyAirplane();
        studio.TakeAtEverySize(game.Run(1.5f), "crash");
    }

    static void TakePanels(Studio studio)
    {
        using var game = Airborne(studio, Platform.Desktop, "arbus_380");
        // Both switches are turned on before the tour, so the panels are shown with the autopilot
        // and the radio at work.
        game.Click("autopilot").Click("AutoPilotSwitch").Click("comms").Click("AtcSwitch");
        // The engine panel gets three seconds before its picture, the others one.
        foreach (var tab in Tabs)
            studio.TakeAtEverySize(game.Click(tab).Run(tab == "engine" ? 3 : 1), "panel_" + tab);
        studio.TakeAtEverySize(game.Click("comms").Click("RadioAnswer").Press(Key.Digit4).Run(1), "cabin_window");
    }

    static void TakePhone(Studio studio)
    {
        using var game = Airborne(studio, Platform.Android, "fighter_14");
        studio.Take(game.Click("PauseButton").Click("Steering").Click("StickMode"), "phone_pause");
        studio.TakeAtEverySize(game.Click("Resume").Click("engine").Run(3), "phone_stick");
    }

    static GameDriver Airborne(Studio studio, Platform platform, string airplane)
    {
        var game = studio.NewGame(platform);
        // This has to be set before the flight starts. TakeFirstFlight leaves it alone, as it
        // wants the steering hint. The caller disposes of the game returned.
        game.World.Settings.SetInt(HUDThrottle.TutorialKey, 5);
        return game.StartFlight(airplane).SkipFlyIn().Launch().Run(2);
    }
}
