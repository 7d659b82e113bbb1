namespace Ringway.Lab;

/// <summary>The trials that are flown at height.</summary>
public static class AirTrials
{
    /// <summary>Just above a whole hundred, which the autopilot rounds down to when it is engaged.</summary>
    public const float Altitude = 1002;

    const float TurnBank = 20, TumbleMetres = 30_000;

    /// <summary>No aircraft in one piece gets near these: in metres a second, and in radians a second.</summary>
    const float RunawaySpeed = 900, RunawaySpin = 6.5f;

    static readonly Key[] RandomKeys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Z, Key.X, Key.Q, Key.W, Key.G, Key.S, Key.Slash, Key.Space];

    public static float TopSpeed(this ProvingGround field)
    {
        field.Fly(300, () =>
        {
            field.HoldLevel(0);
            field.Pilot.SetThrottle(1);
        });
        return field.Pilot.Knots;
    }

    public static void Cruise(this ProvingGround field, float heading, float seconds = 150) => field.Fly(seconds, () =>
    {
        field.HoldLevel(heading);
        field.Pilot.HoldSpeed(field.Book.CruiseKt + 1);
    });

    /// <summary>The furthest that the height strays in a quarter turn with neither elevator nor throttle touched.</summary>
    public static float TurnHeightChange(this ProvingGround field)
    {
        var (pilot, change) = (field.Pilot, 0f);
        var (altitude, heading) = (pilot.Altitude, pilot.Heading);
        pilot.ReleaseElevator();
        field.FlyUntil(() => Angles.Signed(pilot.Heading - heading) >= 90, () =>
        {
            pilot.HoldBank(TurnBank);
            change = MathF.MaxMagnitude(change, pilot.Altitude - altitude);
        });
        return change;
    }

    /// <summary>Engages the autopilot on its panel, and answers the largest errors of the next two minutes.</summary>
    public static (float Heading, float Altitude) AutopilotErrors(this ProvingGround field)
    {
        var (pilot, autopilot) = (field.Pilot, field.Game.Find<KxAutoPilot>());
        var (heading, altitude) = (0f, 0f);
        pilot.HandsOff();
        field.Game.Click("autopilot").Click("AutoPilotSwitch").Run(0.5f);
        field.Fly(120, () =>
        {
            heading = Math.Max(heading, Math.Abs(Angles.Signed(pilot.Heading - autopilot.autoHeading)));
            altitude = Math.Max(altitude, Math.Abs(pilot.Altitude - autopilot.autoAltitude));
        });
        field.Game.Click("AutoPilotSwitch");
        return (heading, altitude);
    }

    /// <summary>Tail slides, then five minutes of random keys and throttle, so high up that the ground plays no part.</summary>
    public static bool Diverges(this ProvingGround field, int seed = 1)
    {
        var (pilot, random, diverged) = (field.Pilot, new Random(seed), false);
        void Watch() => diverged |= !(pilot.Velocity.Length() < RunawaySpeed && field.Aircraft.myBody.AngularVelocity.Length() < RunawaySpin);

        foreach (var pitch in (float[])[90, 88, 80])
        {
            field.Fly(3, () => pilot.SetThrottle(0));
            field.Launch(TumbleMetres, field.Book.StallKt, pitch);
            field.Fly(40, Watch);
        }
        for (var end = field.Now + 300; field.Now < end && !diverged;)
        {
            field.Aircraft.Node.Position = new(0, TumbleMetres, 0);
            var key = RandomKeys[random.Next(RandomKeys.Length)];
            (random.Next(2) == 0 ? (Action<Key>)field.Game.Feed.Press : field.Game.Feed.Release)(key);
            if (random.Next(10) == 0)
                pilot.SetThrottle(random.NextSingle());
            field.Fly(0.5f * random.NextSingle(), Watch);
        }
        return diverged;
    }

    static void HoldLevel(this ProvingGround field, float heading)
    {
        field.Pilot.HoldAltitude(Altitude);
        field.Pilot.HoldTrack(heading);
    }
}
