/*
 * Resumes a leg in one of two ways, both of which repair the aircraft first. EasyRestoreAirplane
 * gives the engines the flying values of the aircraft's class, places the aircraft on the final
 * approach or short of the city's exit, adds speed along its new heading and lays the route out
 * again. RestartMission goes back to the pose, speeds and engine values stored by CreateAircraft
 * or BringBackAircraft, so one of those must have run before it.
 */
using static Ringway.Game.AircraftBuilder;

namespace Ringway.Game;

// Back into the air after a crash, or back to the start of the leg.
public sealed partial class KxGameManager
{
    const float ReviveShortOfExitMetres = 5000;
    const float ReviveIntoApproachMetres = 500;

    /// <summary>
    /// EasyRestoreAirplane falls back to the Cessna entry for a type without one, and looks that
    /// entry up on each call, so removing it would make the revival throw for the other classes
    /// too.
    /// </summary>
    readonly Dictionary<AircraftPadrao, FlyingEngineValues> flyingEngineValues = new()
    {
        [AircraftPadrao.Cessna] = new(new(0, 0, 75), 1, 100, 100),
        [AircraftPadrao.Fighter] = new(new(0, 0, 150), 1, 100, 100),
        [AircraftPadrao.Jato] = new(new(0, 0, 150), 1, 100, 100),
        [AircraftPadrao.WW2] = new(new(0, 0, 70), 1, 100, 100),
    };

    // How this leg began.
    Vector3 startPosition;
    Quaternion startRotation;
    /// <summary>
    /// Both velocities are taken once the aircraft is in the second city; a first leg leaves them
    /// at zero and restarts parked.
    /// </summary>
    Vector3 newCityVelocity;
    Vector3 newCityAngularVelocity;
    float previousThrottle;
    PreviousEngineValues[] previousEngineValues = [];

    /// <summary>
    /// Looked up through airplaneTransform at each use, so InitializeMission must have set that
    /// field first.
    /// </summary>
    RigidBody Body => airplaneTransform.Require<RigidBody>();

    /// <summary>Puts a wrecked aircraft back in the air, at full power, near the end of the leg.</summary>
    public void EasyRestoreAirplane()
    {
        destroyAircraft.RestoreAirplane();
        var preset = flyingEngineValues.GetValueOrDefault((AircraftPadrao)currentAirplane!.airplaneType, flyingEngineValues[AircraftPadrao.Cessna]);
        Body.AngularVelocity = default;
        SetEngines(_ => new(preset.throttle, preset.fanRPM, preset.rate));
        World.Require<HUDThrottle>().SetThrottle(preset.throttle);
        // The ground goes back before the placing below, which finds its heights by probing the
        // ground.
        terrain.Position = default;
        minimap?.ResetTime();

        // The wheels only report near the ground, so they would never take this back themselves.
        planeControl.grounded = airplaneTransform.Require<KxWheelsManager>().grounded = false;

        if (IsLandingLeg)
            PlaceOnFinalApproach();
        else
            PlaceShortOfCityExit();
        // Turned into world axes after the placing, so that the speed follows the new heading and
        // not that of the wreck.
        Body.Velocity += airplaneTransform.ToWorldDirection(preset.velocity);

        if (IsLandingLeg)
            waypointsGenerator.GenerateLandingPositions();
        else
            waypointsGenerator.GenerateRingsPositions();
    }

    /// <summary>Back to the start of the leg, where a landing that was about to end the flight no longer counts.</summary>
    public void RestartMission()
    {
        destroyAircraft.RestoreAirplane();
        foreach (var box in World.FindAll<FinishMissionCollider>())
            box.CallOff();
        finishStarted = airplaneFinishedTheMission = false;
        if (goToDestinationCity)
            RestoreArrival();
        else
            RestoreParked();

        terrain.Position = default;
        (airplaneTransform.Position, airplaneTransform.Rotation) = (startPosition, startRotation);
        waypointsGenerator.GenerateRingsPositions();
        // CanFinishMission then refuses a landing until more than 10 new seconds have been flown.
        flownTime = 0;
        minimap?.ResetTime();
    }

    void PlaceOnFinalApproach()
    {
        var threshold = endRunwayStartThreshold!;
        var approach = waypointsGenerator.GetFinalApproachPosition(threshold, CruiseHeightOver(threshold.Position));
        (airplaneTransform.Position, airplaneTransform.Rotation) = (approach.position, approach.rotation);
        airplaneTransform.Translate(new(0, 0, ReviveIntoApproachMetres));
    }

    void PlaceShortOfCityExit()
    {
        var here = airplaneTransform.Position;
        var exit = waypointsGenerator.GetCityTravelPosition(new(here, airplaneTransform.Rotation), Origin.BearingTo(Destination)).position;
        // Flattened so that the 5000 m are measured level. With the exit 20000 m ahead, the
        // aircraft is put 15000 m along the line to it; with the exit 3000 m ahead, it is put 2000
        // m behind where it was.
        var outward = ((exit - here) with { Y = 0 }).Normalized();
        var place = exit - outward * ReviveShortOfExitMetres;
        airplaneTransform.Position = place with { Y = CruiseHeightOver(place) };
        airplaneTransform.Rotation = Angles.Looking(outward);
    }

    /// <summary>
    /// The cruise altitude counts from the ground below: 600 over a hill of 150 gives 750. Where
    /// the probe hits nothing, the ground counts as 0.
    /// </summary>
    float CruiseHeightOver(Vector3 place) => currentAirplane!.flyingAltitude + (GroundHeight(place) ?? 0);

    void RestoreArrival()
    {
        (Body.Velocity, Body.AngularVelocity) = (newCityVelocity, newCityAngularVelocity);
        // Matched by position in the engine list, so the aircraft must still have the engines that
        // BringBackAircraft read.
        SetEngines(index => previousEngineValues[index]);
        World.Require<HUDThrottle>().SetThrottle(previousThrottle);
        planeControl.grounded = airplaneTransform.Require<KxWheelsManager>().grounded = false;
        Find<Sky>()?.Hour = currentTime;
    }

    void RestoreParked()
    {
        if (airplaneTransform.Get<GearManager>() is { } gear && gear.GEAR_STATE != GearManager.GEAR_DOWN)
            gear.ForceGearDown();
        Body.Velocity = Body.AngularVelocity = default;
        SetEngines(_ => default);
        World.Require<HUDThrottle>().ResetThrottle();
        planeControl.grounded = true;
    }

    void SetEngines(Func<int, PreviousEngineValues> values)
    {
        foreach (var (index, engine) in airplaneTransform.Require<KxEnginesManager>().engines.Index())
            (engine.throttle, engine.FanRPM, engine.rate) = values(index);
    }

    public readonly record struct PreviousEngineValues(float throttle, float fanRPM, float rate);

    /// <summary>The velocity is in the aircraft's own axes.</summary>
    public readonly record struct FlyingEngineValues(Vector3 velocity, float throttle, float fanRPM, float rate);
}
