/*
 * Flies three aircraft by day and by night and shows their effects one after another in the same
 * game. The aircraft is photographed parked, with tyre smoke, wrecked and then revived, so each
 * picture depends on the state the steps before it left.
 */
namespace Ringway.Lab;

/// <summary>The aircraft's lights, shadow, afterburner, tyre smoke and explosion.</summary>
public sealed class EffectPictures : IPictureSet
{
    public string Name => "effects";

    public void Take(Studio studio)
    {
        foreach (var (time, hour) in new[] { ("day", 14.5f), ("night", 22) })
        {
            foreach (var key in (string[])["cezna_172", "boing_777", "fighter_15"])
            {
                if (!studio.Wants($"{key}_{time}"))
                    continue;
                using var game = studio.NewGame().SetWeather(hour).StartFlight(key).SkipFlyIn().Run(2);
                TakeEffects(studio, game, $"{key}_{time}");
            }
        }
    }

    static void TakeEffects(Studio studio, GameDriver game, string name)
    {
        // The size scales the camera's offset: at 20 the eye is at (-16, 7, -14) in the aircraft's
        // own axes. TakeOutside reads the position at each call, so it follows the aircraft.
        var (aircraft, size) = (game.Aircraft.Node, game.Find<AircraftInfo>().aircraftSize);
        void TakeOutside(string subject) =>
            studio.TakeFrom(
                game,
                $"{name}_{subject}",
                aircraft.ToWorldPoint(new Vector3(-0.8f, 0.35f, -0.7f) * size),
                aircraft.Position,
                cullingMask: ~Layers.Mask(GameLayers.Cockpit));

        TakeOutside("parked");
        // The smoke is created by hand at the left wheel; a size above 30 takes the big kind.
        var puff = ResourcePaths.CommonItems + (size > 30 ? "PARTICLE_ROAD_BIG" : "PARTICLE_ROAD_SMALL");
        game.World.Resources.Load<Template>(puff).Create(game.Find<AircraftInfo>().posWheelLeft!.Position, Quaternion.Identity);
        game.Run(0.5f);
        TakeOutside("tyre_smoke");

        game.Run(3).Wreck().Run(0.5f);
        // Taken half a second after the wreck, and the next one after four and a half.
        studio.Take(game, name + "_explosion");
        studio.Take(game.Run(4), name + "_wreck");
        game.Revive().Run(2);
        TakeOutside("full_power");
    }
}
