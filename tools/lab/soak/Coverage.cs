/*
 * Compares the game after each step with how it stood at the step before, and counts the
 * differences as events. The constructor subscribes to the game, so counting needs no further
 * calls. Look handles events within a leg, and NoteNewLeg those where one KxGameManager replaces
 * another. Whatever begins and ends between two looks goes unseen.
 */
using System.Text.Json.Serialization;

namespace Ringway.Lab;

/// <summary>Counts what happened in a game, by watching the game rather than the player's intentions.</summary>
public sealed class Coverage
{
    readonly World world;
    /// <summary>
    /// Sets of names, so flying the same airplane twice counts once.
    /// </summary>
    readonly HashSet<string> airplanes = [], cities = [];
    (KxGameManager? Leg, bool Wrecked, bool Paused, float Scale, SceneObject? View, int Width) before;
    int plans;

    public Coverage(GameDriver game)
    {
        world = game.World;
        world.Scenes.Loaded += _ => SceneLoads++;
        game.Stepped += Look;
    }

    [JsonIgnore]
    public int SceneLoads { get; private set; }
    public int Flights { get; private set; }
    public int CityChanges { get; private set; }
    public int Finishes { get; private set; }
    public int Crashes { get; private set; }
    public int Revives { get; private set; }
    public int Restarts { get; private set; }
    public int Pauses { get; private set; }
    public int SpeedUps { get; private set; }
    public int ViewChanges { get; private set; }
    public int Resizes { get; private set; }
    public int Airplanes => airplanes.Count;
    public int Cities => cities.Count;

    void Look()
    {
        var leg = world.Find<KxGameManager>();
        var now = (Leg: leg, Wrecked: world.Find<KxDestroyAircraft>() is { isDestroyed: true }, Paused: world.Find<PauseScript>() is not null,
            world.Time.Scale, View: world.Find<GameCamera>()?.Node.Parent, Width: world.Device.ScreenWidth);
        // On the look that finds a new leg, changes of wreck, pause, speed and view are not
        // counted, because the earlier state belongs to another leg.
        if (leg != before.Leg)
            NoteNewLeg(leg);
        else if (leg is not null)
        {
            // A restart shows as a pause that ends with more plans made than at the last look; a
            // pause that ends without one is a plain resume.
            var restarted = before.Paused && !now.Paused && leg.waypointsGenerator.PlanCount > plans;
            Restarts += restarted ? 1 : 0;
            Crashes += now.Wrecked && !before.Wrecked ? 1 : 0;
            // A restart also clears a wreck, and must not count as a revive too.
            Revives += before.Wrecked && !now.Wrecked && !restarted ? 1 : 0;
            Pauses += now.Paused && !before.Paused ? 1 : 0;
            // The scale may rise when a pause ends, which is no speed-up.
            SpeedUps += now.Scale > before.Scale && !before.Paused ? 1 : 0;
            // A change of the camera's parent is ignored while wrecked and on the look that finds
            // the aircraft whole again.
            ViewChanges += now.View != before.View && !now.Wrecked && !before.Wrecked ? 1 : 0;
        }
        // The width is 0 before the first look, which would otherwise count as a resize.
        Resizes += before.Width != 0 && now.Width != before.Width ? 1 : 0;
        (before, plans) = (now, leg?.waypointsGenerator.PlanCount ?? 0);
    }

    void NoteNewLeg(KxGameManager? leg)
    {
        // Read from the leg that has gone, so a finished mission counts only once its leg is
        // replaced or removed.
        Finishes += before.Leg is { airplaneFinishedTheMission: true } ? 1 : 0;
        if (leg is null)
            return;

        _ = KxGameManager.goToDestinationCity ? CityChanges++ : Flights++;
        airplanes.Add(KxGameManager.currentAirplane!.name);
        cities.Add(KxGameManager.currentCityDefinition!.name);
    }
}
