namespace Ringway.Lab;

/// <summary>The game has reached a state that no player should meet.</summary>
public sealed class BrokenGameException(Breakage kind, string message) : Exception(message)
{
    public Breakage Kind => kind;
}

public enum Breakage { Stuck, NonFinite }

/// <summary>
/// Looks at a game after every frame. The game is stuck when a state that has to pass by itself lasts too long,
/// and non-finite when any object's pose or any body's velocity is.
/// </summary>
public sealed class Watchdog
{
    const int FramesBetweenFullSearches = 120;

    /// <summary>The longest of the waits is the roll-out after a landing, 15 s.</summary>
    const float Moment = 1, Change = 10, Finish = 20;

    readonly World world;
    readonly Limit[] limits;
    KxGameManager? flight;

    public Watchdog(GameDriver game)
    {
        world = game.World;
        limits =
        [
            new("the scene is neither the menu nor a flight", Change, () => flight is null && world.Find<MenuController>() is null),
            new("the game wants to quit", 0, () => world.Device.QuitRequested),
            new("no camera draws the flight", Moment, () => flight is not null && Camera.Main(world) is null),
            new("the clock disagrees with the pause panel", Moment, () => IsPaused != (world.Time.Scale == 0)),
            new("the sound disagrees with the pause panel", Moment, () => IsPaused != world.Audio.Paused),
            new("the menu runs at the wrong speed", Moment, () => world.Find<MenuController>() is not null && world.Time.Scale != 1),
            new(
                "the crash dialog disagrees with the wreck",
                Moment,
                () => flight is { airplaneFinishedTheMission: false } && IsWrecked != flight.gameOverDialog?.Node.IsShown),
            new(
                "the HUD is away",
                Change,
                () => flight is not null && world.Find<HUDClickManager>()?.Node.Get<Canvas>() is not { Enabled: true },
                WaitsInPause: true),
            new("the leg has finished but does not end", Finish, () => flight is not null && IsEnding(flight), WaitsInPause: true),
            new(
                "there is a second aircraft or HUD",
                Moment,
                () => world.FindAll<AircraftInfo>().Skip(1).Any() || world.FindAll<HUDClickManager>().Skip(1).Any()),
        ];
        game.Stepped += Look;
    }

    bool IsPaused => world.Find<PauseScript>() is not null;
    bool IsWrecked => world.Find<KxDestroyAircraft>() is { isDestroyed: true };

    /// <summary>The leg will end by itself. One that is wrecked at the gate waits for a revive instead.</summary>
    public static bool IsEnding(KxGameManager leg) =>
        leg.finishStarted && (leg.airplaneFinishedTheMission || leg.World.Find<KxDestroyAircraft>() is not { isDestroyed: true });

    /// <summary>The first object under these whose pose or velocity is not finite.</summary>
    public static SceneObject? FirstNonFinite(IEnumerable<SceneObject> roots) =>
        roots.Select(root => IsFinite(root) ? FirstNonFinite(root.Children) : root).FirstOrDefault(found => found is not null);

    public static bool IsFinite(Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);

    static bool IsFinite(SceneObject node) =>
        IsFinite(node.LocalPosition) && IsFinite(node.LocalScale) && float.IsFinite(node.LocalRotation.LengthSquared())
        && (node.Get<RigidBody>() is not { } body || IsFinite(body.Velocity + body.AngularVelocity));

    void Look()
    {
        flight = world.Find<KxGameManager>();
        var aircraftIsLost = flight is not null && !IsFinite(flight.airplaneTransform);
        if ((aircraftIsLost || world.Time.Frame % FramesBetweenFullSearches == 0) && FirstNonFinite(world.Roots) is { } lost)
            throw new BrokenGameException(Breakage.NonFinite, $"'{lost.Path}' is not finite");

        foreach (var limit in limits)
        {
            limit.Lasted = !limit.Holds() ? 0 : limit.Lasted + (limit.WaitsInPause ? world.Time.Delta : world.Time.RealDelta);
            if (limit.Lasted > limit.Seconds)
                throw new BrokenGameException(Breakage.Stuck, $"For {limit.Seconds} s {limit.State}");
        }
    }

    sealed record Limit(string State, float Seconds, Func<bool> Holds, bool WaitsInPause = false)
    {
        public float Lasted;
    }
}
