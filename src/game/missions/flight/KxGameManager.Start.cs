/*
 * Builds a leg when the scene is created. BeginLeg gives the airplane's record the route values of
 * its class, loads the city, then either creates an aircraft on the origin runway or brings back
 * the one kept in the static field from the first leg. The city has to come before the aircraft,
 * because both ways of getting one need something from it. Both end in InitializeMission, after
 * which the HUD, the runway lights and the ground's colliders are made ready. An exception
 * anywhere on this path is logged and leads back to the menu.
 */
namespace Ringway.Game;

// Setting a leg up: the city, the HUD, the aircraft and the route.
public sealed partial class KxGameManager
{
    const float StartBelowThresholdMetres = 0.5f;

    /// <summary>Makes the hull colliders of an aircraft report what they touch.</summary>
    public static void FitCrashSensors(SceneObject aircraft)
    {
        // The names must match exactly, case included; a child with another name gets no sensor
        // and raises no error.
        foreach (var hull in aircraft.Child("Collider").Children.Where(child => child.Name is "Corpo" or "Cube"))
            hull.Add<AirplaneCollisionTest>();
    }

    protected override void OnCreate()
    {
        try
        {
            // The two checks sit inside the try, so a missing choice ends in the menu just as a
            // missing asset does.
            BeginLeg(
                currentMission ?? throw new ResourceException("No mission is chosen"),
                currentAirplane ?? throw new ResourceException("No airplane is chosen"));
        }
        catch (Exception error)
        {
            Log.Error($"The flight cannot start. {ResourceException.Describe(error)}");
            Node.Shown = false;
            ReturnToMenu();
        }
    }

    void BeginLeg(DefinitionMission mission, DefinitionAirplane record)
    {
        // Writes into the shared currentAirplane, and comes first because later steps such as
        // CruiseHeightOver read these values from it.
        Node.Require<AirplanesConfigs>().ApplyTo(record);
        waypointsGenerator = Node.Require<WaypointsGenerator>();
        waypointsGenerator.gameManager = this;
        (originCity, destinationCity) = (mission.OriginCity.AsKey(), mission.destCity.AsKey());

        LoadCity(goToDestinationCity ? destinationCity : originCity);
        if (goToDestinationCity)
            BringBackAircraft(airplane!);
        else
            CreateAircraft(record.name, mission.originRunway);

        World.Require<HUDInfoMinimap>().Initialize();
        World.Require<HUDATC>().Initialize();
        World.Require<KxDestroyAircraft>().Initialize();
        World.Require<ReflectionProbeUpdate>().Initialize();
        StopAutomaticAnimations();

        // Starting at the full delay lets the first frame that takes any time set the altimeter,
        // since 5 plus a frame is already more than 5, instead of 5 seconds later.
        updateAltimeterTime = updateAltimeterDelay;
        Find<RunwayLights>()?.Create(startRunwayStartThreshold, endRunwayStartThreshold);
        KxTools.PauseGame(false);
        GiveStaticCollidersBodies();
        if (Find("Main Camera (1)")?.Get<Camera>() is { } camera)
            camera.CullingMask |= Layers.Mask(GameLayers.Clouds);
    }

    void LoadCity(string key)
    {
        var city = currentCityDefinition = CityNamed(ObjectDefinition.Load<DefinitionCity>(Resources, RecordPaths.Cities), key);
        terrain = Resources.Load<Template>(ResourcePaths.Terrain(city.name)).Create();
        minimapTexture = Resources.Load<Texture>(ResourcePaths.Minimap(city.name));
        terrain.Add<TerrainScript>();
        // Takes the first direct child that matches. It stays null if there is none, and
        // RenderTerrain then has no materials to update.
        terrainParts = terrain.Children.FirstOrDefault(child => child.Name.AsKey().Contains("terrain"));
    }

    void CreateAircraft(string name, string runway)
    {
        var asset = Resources.Load<Template>(ResourcePaths.Aircraft(name));
        // Looked up before the HUD is created, so a missing runway leaves no HUD behind.
        var threshold = Find(WaypointsGenerator.RunwayObject(runway)) ?? throw new ResourceException($"The runway '{runway}' is missing");
        hud = hudTemplate.Create();
        startPosition = threshold.Position - new Vector3(0, StartBelowThresholdMetres, 0);
        // The aircraft faces a quarter turn from the threshold's own yaw: a threshold at 30
        // degrees gives 120.
        startRotation = Angles.Euler(threshold.EulerAngles + new Vector3(0, 90, 0));
        airplane = asset.Create(startPosition, startRotation);
        FitCrashSensors(airplane);
        InitializeMission(airplane);
    }

    void BringBackAircraft(SceneObject aircraft)
    {
        aircraft.Shown = true;
        // Kept for RestoreArrival, which needs the engines as they were on arrival, in the same
        // order.
        previousEngineValues =
        [
            .. aircraft.Require<KxEnginesManager>().engines.Select(engine => new PreviousEngineValues(engine.throttle, engine.FanRPM, engine.rate)),
        ];
        hud!.Shown = true;
        previousThrottle = World.Require<HUDThrottle>().GetThrottle();
        // The wheels come over with the aircraft from the first leg, while LoadCity has just added
        // a new TerrainScript, so they have to be pointed at it.
        aircraft.Require<KxWheelsManager>().terrainScript = terrain.Require<TerrainScript>();

        // Only the position comes from the spawn point; the aircraft keeps the rotation it arrived
        // with, and a restart returns to that pair.
        aircraft.Position = waypointsGenerator.GetSecondCityAirplaneSpawnPosition().position;
        (startPosition, startRotation) = (aircraft.Position, aircraft.Rotation);
        // Must come before Body is read below, because it sets airplaneTransform.
        InitializeMission(aircraft);
        aircraft.Require<AirplaneController>().UpdateObjectsForPositions();
        (newCityVelocity, newCityAngularVelocity) = (Body.Velocity, Body.AngularVelocity);
    }

    void InitializeMission(SceneObject aircraft)
    {
        airplaneTransform = aircraft;
        planeControl = aircraft.Require<KxPlaneControl>();
        waypointsGenerator.GenerateRingsPositions();
        GC.Collect();
    }

    void StopAutomaticAnimations()
    {
        // The pivot names are tried in order and the first one found is used. Only its direct
        // children are changed, and with no pivot nothing happens.
        foreach (var part in AircraftNodes.Pivots.Select(Find).FirstOrDefault(pivot => pivot is not null)?.Children ?? [])
            part.Get<AnimationPlayer>()?.PlayAutomatically = false;
    }

    /// <summary>The ground moves every frame, so nothing on it is truly static.</summary>
    void GiveStaticCollidersBodies()
    {
        // Parts that already have a body keep it. The new ones are kinematic and without gravity,
        // so the physics neither pushes them nor lets them fall.
        foreach (var part in terrain.Descendants())
            if (part.Get<Collider>() is not null && part.Get<RigidBody>() is null)
                part.Add(new RigidBody { IsKinematic = true, UseGravity = false });
    }
}

/// <summary>Gives an airplane's record the route values of its class.</summary>
public static class ClassRouteValues
{
    public static void ApplyTo(this AirplanesConfigs configs, DefinitionAirplane record)
    {
        record.climbRate = configs.GetClimbRate(record.airplaneType);
        record.distanceToTakeoff = configs.GetDistanceToTakeOff(record.airplaneType);
        record.flyingAltitude = configs.GetFlyingAltitude(record.airplaneType);
        record.turnRadius = configs.GetTurnRadius(record.airplaneType);
    }
}
