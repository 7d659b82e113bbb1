/*
 * Places a marker near the route's end and keeps its size and visibility up to date. OnStart polls
 * updateTargetMission until terrain and route exist; that call creates the marker, schedules the
 * two recurring updates and cancels itself. They share distanceToAirplane, which
 * updateTargetVisibility measures and updateTargetSize reads.
 */
namespace Ringway.Game;

// The marker that shows from afar where the route ends.
public sealed partial class WaypointsGenerator
{
    const float NearestMarkerMetres = 1000;
    const float MarkerGrowthStep = 0.1f;
    const float MarkerWidthToHeight = 0.25f;

    public SceneObject? target;

    float distanceToAirplane;

    protected override void OnStart() => Schedule(updateTargetMission, after: 2.1f, every: 0.1f);

    void updateTargetMission()
    {
        if (Find<TerrainScript>() is not { } terrain || ringsPositions.Count == 0 || target is not null)
            return;

        var point = ringsPositions.Count > 4 ? ringsPositions[^2] : ringsPositions[^1];
        target = Resources.Load<Template>(ResourcePaths.TargetMarker).Create(InWorld(point.Planned), Quaternion.Identity);
        target.SetParent(terrain.Node);
        Schedule(updateTargetSize, after: 0.1f, every: 0.5f);
        Schedule(updateTargetVisibility, after: 1, every: 5);
        Cancel(updateTargetMission);
    }

    void updateTargetVisibility()
    {
        distanceToAirplane = target!.Position.Length();
        target.Shown = !gameManager.planeControl.grounded && distanceToAirplane >= NearestMarkerMetres;
    }

    void updateTargetSize()
    {
        // The first size update comes before the first visibility update, while the distance is
        // still 0.
        if (distanceToAirplane <= 0)
            distanceToAirplane = 1;

        var farness = distanceToAirplane switch { > 15000 => 15, > 10000 => 10, > 5000 => 5, _ => 1 };
        // At a height of 400 m and a distance of 12 km this wants (400 + 100) / 100 * 10 = 50. The
        // height moves there by 0.1 a call, jumps the rest once within 0.2, and stays at 1 or
        // more.
        var wanted = (Aircraft.Position.Y + 100) / 100 * farness;
        var height = Maths.MoveTowards(target!.LocalScale.Y, wanted, MarkerGrowthStep);
        height = Math.Max(Math.Abs(wanted - height) < 2 * MarkerGrowthStep ? wanted : height, 1);
        target.LocalScale = new(height * MarkerWidthToHeight, height, target.LocalScale.Z);
    }
}
