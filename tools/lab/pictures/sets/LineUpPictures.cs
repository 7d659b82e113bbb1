/*
 * Starts a real flight for each wanted picture, lets an action change the aircraft, and then takes
 * it twice: through the game's chase camera and from the front. The whole fleet is taken by day,
 * and a smaller selection by night and wrecked.
 */
using Ringway.Content.Airframes;

namespace Ringway.Lab;

/// <summary>
/// Each aircraft as the game assembles it, on the runway with its engines and lights on; one of each class also by night and wrecked.
/// </summary>
public sealed class LineUpPictures : IPictureSet
{
    public string Name => "line-up";

    public void Take(Studio studio)
    {
        var fleet = new Fleet(GameDriver.Content).All;
        foreach (var aircraft in fleet)
            Shoot(aircraft, "day", 10.5f, game => game.Aircraft.Node.Require<AirplaneController>().setSpoilerHud(true));
        // DistinctBy keeps the first aircraft of each class in the fleet's order.
        foreach (var aircraft in fleet.DistinctBy(aircraft => aircraft.Class))
        {
            Shoot(aircraft, "night", 22, _ => { });
            Shoot(aircraft, "wreck", 10.5f, game => game.Find<KxDestroyAircraft>().DestroyAirplane());
        }

        void Shoot(AircraftDefinition aircraft, string scene, float hour, Action<GameDriver> act)
        {
            var name = $"{aircraft.Key}-{scene}";
            if (!studio.Wants(name))
                return;
            using var game = studio.NewGame().SetWeather(hour).StartFlight(aircraft.Key).SkipFlyIn();
            act(game);
            studio.Take(game.Run(2), name + "-chase");

            var (root, size) = (game.Aircraft.Node, game.Find<AircraftInfo>().aircraftSize);
            // Read only after the action and the two seconds' run, so the aim is right for a wreck
            // too. The heading keeps the yaw alone, so a tilted aircraft does not tilt the
            // camera's place.
            var middle = root.Child("_model/[PIVOT_CENTER_OF_GRAVITY]").Position;
            var heading = Angles.Euler(0, root.EulerAngles.Y, 0);
            // The HUD is hidden only now because the chase picture is meant to include it.
            game.Find<HUDClickManager>().Node.Shown = false;
            studio.TakeFrom(game, name + "-front", middle + heading.Turn(new(0.8f, 0.12f, 1)) * size, middle, fieldOfView: 30);
        }
    }
}
