/*
 * Holds the shared state of a flight: the chosen mission, aircraft and city sit in static fields,
 * which outlast any one manager, while the dialog, waypoints and minimap belong to the instance.
 */
namespace Ringway.Game;

public sealed class KxGameManager : Component
{
    public static DefinitionMission? currentMission;
    public static DefinitionAirplane? currentAirplane;
    public static DefinitionCity? currentCityDefinition;
    public static bool goToDestinationCity;
    public static SceneObject? airplane, hud;
    public GameOverDialog gameOverDialog = null!;
    public WaypointsGenerator waypointsGenerator = null!;
    public SceneObject airplaneTransform = null!;
    public SceneObject? terrainParts;
    public HUDInfoMinimap? minimap;
    public Texture? minimapTexture;
    public string originCity = "", destinationCity = "";
    public bool airplaneFinishedTheMission;
    public void FinishMission(bool success) { }
    public void EasyRestoreAirplane() { }
    public void RestartMission() { }
}
/// <summary>
/// Order matters: the last ring marks the city exit, and the exit box turns towards the one before
/// it, which takes at least two rings.
/// </summary>
public sealed class WaypointsGenerator : Component { public List<RingPosition> ringsPositions = []; }
public sealed class RingPosition { public Vector3 position; }
public sealed class FinishMissionCollider : Component;
