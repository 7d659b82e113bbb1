/*
 * Lets a MissionPilot fly whole missions and stops at set moments to take a picture. Each moment
 * is a condition on height, rings or landing, and they are waited for in the order of the flight.
 * A leg that does not end in a landing finishes at its last ring.
 */
namespace Ringway.Lab;

/// <summary>Whole missions as the player sees them, from the runway through the rings to the touchdown.</summary>
public sealed class MissionPictures : IPictureSet
{
    static readonly (string Name, string Airplane, string From, string To, float Hour, int Clouds)[] Flights =
    [
        ("noon", "cezna_172", "KJFK 4L", "KLGA 4", 12, 1),
        ("dusk", "boing_777", "KEWR 4L", "KJFK 13R", 16.4f, 2),
        ("night", "embrar_190", "KLGA 22", "KEWR 22R", 22, 0),
        ("storm", "gullwing_4", "KLGA 22", "KJFK 22R", 13, 3),
        ("journey", "fighter_15", "KSFO 28R", "YSSY 16R", 10, 1),
    ];

    public string Name => "missions";

    public void Take(Studio studio)
    {
        foreach (var (name, airplane, from, to, hour, clouds) in Flights.Where(flight => studio.Wants(flight.Name)))
        {
            using var game = studio.NewGame().SetWeather(hour, clouds);
            // Set before the flight starts, as the HUD pictures do to go without the steering
            // hint.
            game.World.Settings.SetInt(HUDThrottle.TutorialKey, 5);
            var manager = game.StartFlight(airplane, from, to).Run(12).Find<KxGameManager>();
            var (pilot, route) = (new MissionPilot(game, manager), manager.waypointsGenerator);
            studio.Take(game, $"{name}_1_runway");

            TakeWhen("2_climb", () => game.Aircraft.altimeterAltitude > 120);
            // Waits until more than 45% of the rings are passed, which is ring 10 of 20, and the
            // current one is near.
            TakeWhen("3_cruise", () => route.currentRingIndex > route.ringsPositions.Count * 0.45f && Nearing(route.currentRingIndex, 280));
            if (!manager.IsLandingLeg)
            {
                TakeWhen("4_gate", () => Nearing(route.ringsPositions.Count - 1, 1100));
                continue;
            }
            TakeWhen("4_short_final", () => game.Aircraft.altimeterAltitude < 50);
            game.View("Cockpit");
            TakeWhen("5_cockpit", () => game.Aircraft.altimeterAltitude < 28);
            game.View("Orbit");
            // Landed means finished and slowed below 30% of the approach speed, for example 42
            // knots out of 140.
            TakeWhen("6_landed", () => manager.airplaneFinishedTheMission && game.Aircraft.IAS < 0.3f * pilot.ApproachKnots);

            // Near also means ahead: within 280 metres, the ring must lie more than 140 along the
            // nose, which rules out one already passed.
            bool Nearing(int point, float metres) => route.InWorld(route.ringsPositions[point].Planned) - game.Aircraft.Node.Position is var ahead
                && ahead.Length() < metres && Vector3.Dot(ahead, game.Aircraft.Node.Forward) > metres / 2;

            void TakeWhen(string moment, Func<bool> condition)
            {
                // Losing the aircraft ends the wait as well, since the condition might then never
                // come true; the picture is still taken.
                pilot.FlyUntil(() => condition() || !manager.IsAlive);
                studio.Take(game, $"{name}_{moment}");
            }
        }
    }
}
