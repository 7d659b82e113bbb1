/*
 * Starts a flight for each wanted aircraft and time of day and photographs it from the pilot's
 * seat through the game's own camera menu. The first aircraft with a given pair of cabin and
 * cockpit gets further pictures from TakeSeat.
 */
using Ringway.Content.Airframes;

namespace Ringway.Lab;

/// <summary>The pilot's seat of every aircraft by day and night, and each kind of cabin at every screen shape and from the side.</summary>
public sealed class CockpitPictures : IPictureSet
{
    public string Name => "cockpits";

    public void Take(Studio studio)
    {
        var kinds = new HashSet<(CabinStyle, CockpitKind)>();
        foreach (var aircraft in new Fleet(GameDriver.Content).All)
        {
            // Add returns true only the first time a pair is met, whether or not that aircraft's
            // pictures are wanted. The answer holds for both day and night.
            var newKind = kinds.Add((aircraft.Cabin, aircraft.Cockpit));
            foreach (var (time, hour) in new[] { ("day", 14.5f), ("night", 22) })
            {
                if (!studio.Wants($"{aircraft.Key}_{time}"))
                    continue;
                using var game = studio.NewGame().SetWeather(hour).StartFlight(aircraft.Key).SkipFlyIn();
                TakeSeat(studio, game, $"{aircraft.Key}_{time}", newKind);
            }
        }
    }

    static void TakeSeat(Studio studio, GameDriver game, string name, bool thorough)
    {
        game.Click("camera").Click("Cockpit").Click("camera").Run(6);
        studio.Take(game, name);
        if (!thorough)
            return;
        // The cockpit view is chosen again because the wreck and revival come in between.
        game.Wreck().Revive().Run(3).View("Cockpit").Run(1);
        studio.TakeAtEverySize(game, name + "_flying");
        game.Find<MouseLook>().Node.LocalEulerAngles = new(15, 50, 0);
        studio.Take(game, name + "_aside");
    }
}
