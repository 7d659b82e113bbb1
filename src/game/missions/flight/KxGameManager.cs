namespace Ringway.Game;

/// <summary>
/// Runs one leg of a flight. A mission to another city loads the flight scene twice; the static fields carry
/// the mission, the aircraft and the HUD from the first load to the second.
/// </summary>
public sealed partial class KxGameManager : Component
{
    const float LeastFlownSeconds = 10;
    const float ProbeHeightMetres = 20000;

    static readonly string[] RunwayKinds = ["Asphalt", "Concrete", "Dirt", "Grass", "Gravel", "Snow"];

    public static DefinitionMission? currentMission;
    public static DefinitionAirplane? currentAirplane;
    public static DefinitionCity? currentCityDefinition;
    public static bool goToDestinationCity;
    public static SceneObject? airplane;
    public static SceneObject? hud;

    public required Template ringTemplate;
    public required Template hudTemplate;
    public required Template finalRingTemplate;

    public GameOverDialog gameOverDialog = null!;
    public SceneObject airplaneTransform = null!;
    public KxPlaneControl planeControl = null!;
    public SceneObject? startRunwayStartThreshold;
    public SceneObject? endRunwayStartThreshold;
    public SceneObject terrain = null!;
    public SceneObject? terrainParts;
    public WaypointsGenerator waypointsGenerator = null!;
    public HUDInfoMinimap? minimap;
    public Texture? minimapTexture;
    public string originCity = "";
    public string destinationCity = "";

    /// <summary>Seconds off the ground.</summary>
    public float flownTime;

    public float updateAltimeterDelay = 5;

    float updateAltimeterTime;
    bool updateAltimeterEnabled;
    KxDestroyAircraft destroyAircraft = null!;

    /// <summary>This leg ends on a runway, not at the city's edge.</summary>
    public bool IsLandingLeg => goToDestinationCity || originCity == destinationCity;

    public DefinitionCity Origin => CityNamed(MenuController.citiesDefinitions, originCity);
    public DefinitionCity Destination => CityNamed(MenuController.citiesDefinitions, destinationCity);

    public bool CanFinishMission() => flownTime > LeastFlownSeconds && planeControl.grounded;

    public bool GetCityIsFinal() => destinationCity == originCity || terrain.Name.AsKey().Contains(destinationCity);

    /// <summary>A runway's material, from the folder of the kind that its name begins with.</summary>
    public static Material? GetMaterialByName(string name)
    {
        var kind = Array.Find(RunwayKinds, kind => name.AsKey().StartsWith(kind.AsKey(), StringComparison.Ordinal)) ?? name.AsKey();
        return World.Current.Resources.TryLoad<Material>($"{ResourcePaths.RunwayMaterials}{kind}/{name.Trim()}");
    }

    /// <summary>The height of whatever stands highest at a place; none beyond the city's edge.</summary>
    public float? GroundHeight(Vector3 place) =>
        World.Physics.Raycast(place with { Y = ProbeHeightMetres }, -Vector3.UnitY, out var hit) ? hit.Point.Y : null;

    protected override void OnStart()
    {
        updateAltimeterEnabled = true;
        if (goToDestinationCity)
            airplaneTransform.Require<KxAircraftCreator>().createShadow();
        World.Require<ShadowManager>().Initialize();
        gameOverDialog = Find<GameOverDialog>() ?? hud!.Child("GameOverBack").Require<GameOverDialog>();
        gameOverDialog.Initialize(this);
        destroyAircraft = World.Require<KxDestroyAircraft>();
    }

    protected override void OnFrame()
    {
        UpdateAltimeterZero();
        waypointsGenerator.UpdateRings();
        if (!planeControl.grounded)
            flownTime += Time.Delta;
    }

    /// <summary>The altimeter reads 0 at the nearer of the mission's two runways.</summary>
    void UpdateAltimeterZero()
    {
        updateAltimeterTime += Time.Delta;
        if (updateAltimeterTime <= updateAltimeterDelay || !updateAltimeterEnabled)
            return;

        if (startRunwayStartThreshold is { } start && endRunwayStartThreshold is { } end)
        {
            var here = airplaneTransform.Position;
            var nearer = Vector3.DistanceSquared(here, start.Position) < Vector3.DistanceSquared(here, end.Position) ? start : end;
            KxPlaneControl.altimeterCorrection = nearer.Position.Y;
            updateAltimeterTime = 0;
        }
        else if ((startRunwayStartThreshold ?? endRunwayStartThreshold) is { } only)
        {
            KxPlaneControl.altimeterCorrection = only.Position.Y;
            updateAltimeterEnabled = false;
        }
    }

    static DefinitionCity CityNamed(List<DefinitionCity> cities, string key) =>
        cities.Find(city => city.name.AsKey() == key) ?? throw new ResourceException($"The city '{key}' is missing");
}
