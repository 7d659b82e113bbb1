/*
 * Builds each aircraft of the fleet in a game of its own and lists what it lacks. Subjects gives
 * one subject per fleet key, with the work in a delegate that calls Problems. That creates the
 * aircraft from its template, weighs it against a table of demands, runs the preparation jobs, and
 * returns the unmet demands together with the errors the game has gathered.
 */
using Ringway.Content.Airframes;

namespace Ringway.Lab;

/// <summary>Every aircraft definition loads, and the aircraft made from it has all that the game looks for in one.</summary>
public sealed class AircraftCheck : ILintCheck
{
    /// <summary>
    /// Paths from the aircraft's root. Each one that is missing is reported as a problem of its
    /// own.
    /// </summary>
    static readonly string[] Nodes =
    [
        "_refs/A1", "_refs/A2", "_refs/L_aileronPoint", "_refs/R_aileronPoint", "_refs/elevatorPoint", "_refs/vertStabPoint",
        "Cog", "_model/[PIVOT_CENTER_OF_GRAVITY]", "curvesManager", "pointer", "CAMERAS", "Collider/Corpo", "Collider/Cube",
    ];

    public IEnumerable<LintSubject> Subjects(Resources resources) =>
        new Fleet(resources).Keys.Select(key => new LintSubject(Fleet.FileOf(key), () => Problems(resources, key)));

    static IEnumerable<string> Problems(Resources resources, string key)
    {
        var definition = new Fleet(resources).Get(key);
        using var game = new GameDriver(resources: resources);
        var aircraft = resources.Load<Template>(ResourcePaths.Aircraft(key)).Create();
        var hub = aircraft.Require<AirplaneController>();
        var lights = aircraft.Require<KxLightManager>();

        // Null without a camera manager. The demand on the start view then fails with its message
        // instead of throwing.
        var views = aircraft.GetInChildren<CameraManager>()?.order;
        // Null without a wreck component. The list pattern in the demand turns down null and empty
        // alike before any piece is looked at.
        var debris = aircraft.GetInChildren<KxDestroyAircraft>()?.Node.GetAllInChildren<MeshRenderer>();
        (bool Holds, string Problem)[] demands =
        [
            .. Nodes.Select(path => (aircraft.FindChild(path) is not null, $"has no node '{path}'")),
            (key == key.AsKey(), "its key is not in lower case"),
            (aircraft.GetAllInChildren<TurbineManager>().Length == definition.Engines.Count, "not every engine has a fan, propeller or flame"),
            (hub.aileronsLeft.Length > 0 && hub.aileronsRight.Length > 0, "needs an aileron on each side"),
            (aircraft.GetInChildren<AnimationPlayer>()?.Find("Take 001") is not null, "has no take"),
            (aircraft.Get<KxExtra>() is null || hub.animationNames[^1] == "Extra", "the special feature's clip is not the last"),
            (lights.cabine is not null && lights.cabineLow is not null, "lacks one of its two cabins"),
            (views?[CameraManager.StartView].Get<CameraOrbit>() is not null, "does not start in the orbit view"),
            (debris is [_, ..] && !debris.Any(piece => piece.Enabled), "its debris is missing, or shows"),
        ];
        // Must come before the errors are taken, or those that the jobs leave in the game would be
        // missed.
        AirframeBuilder.PreparationJobs(definition, resources).ToList().ForEach(job => job());
        // The list is filled here, while the game still exists, for the using disposes of it on
        // return.
        return [.. demands.Where(demand => !demand.Holds).Select(demand => demand.Problem), .. game.TakeErrors()];
    }
}
