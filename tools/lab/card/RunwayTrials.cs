namespace Ringway.Lab;

/// <summary>What a take-off took, and the furthest that the nose strayed from the centre line's heading.</summary>
public sealed record TakeOff(float Knots, float Metres, float SwerveDegrees);

/// <summary>How hard a landing was, how far it rolled, and the furthest that the nose strayed meanwhile.</summary>
public sealed record Landing(float SinkRate, float RollMetres, float SwerveDegrees);

/// <summary>The trials on and near the ground, along a runway that runs north through the origin.</summary>
public static class RunwayTrials
{
    const float TakeOffPitch = 9, GlideDegrees = 3, ApproachMetres = 100;

    /// <summary>As shares of the stall speed.</summary>
    const float RotateSpeed = 0.7f, ApproachSpeed = 1.3f;

    const float FlareSeconds = 5, TouchdownSink = 0.7f, WalkingKnots = 4, CentreLineSeconds = 10;

    public static float ParkedDrift(this ProvingGround field)
    {
        var parked = field.Place;
        field.Game.Run(60);
        return Vector3.Distance(parked, field.Place);
    }

    public static void LowerFlaps(this ProvingGround field)
    {
        foreach (var _ in field.Book.FlapDegrees)
            field.Game.Press(Key.Q);
    }

    /// <summary>The pilot asks for the take-off attitude well before the aircraft can fly, so it is the wing that picks the speed.</summary>
    public static TakeOff TakeOff(this ProvingGround field)
    {
        var (pilot, start) = (field.Pilot, field.Place);
        var (knots, metres, swerve) = (0f, 0f, 0f);
        field.FlyUntil(() => pilot.Altitude > 30, () =>
        {
            pilot.SetThrottle(1);
            if (pilot.Knots > RotateSpeed * field.Book.StallKt)
                pilot.HoldPitch(TakeOffPitch);
            field.KeepToCentreLine();
            if (field.Aircraft.grounded)
                (knots, metres, swerve) =
                    (pilot.Knots, Vector3.Distance(start, field.Place), Math.Max(swerve, Math.Abs(Angles.Signed(pilot.Heading))));
        });
        return new(knots, metres, swerve);
    }

    /// <summary>Flies a short final with the flaps down, flares, and then does what is given to stop.</summary>
    public static Landing Land(this ProvingGround field, Action? onTouchdown = null, bool brakes = true, float stoppedKnots = WalkingKnots)
    {
        var (pilot, approach) = (field.Pilot, ApproachSpeed * field.Book.StallKt);
        field.LowerFlaps();
        field.Launch(ApproachMetres, approach);
        var sink = 0f;
        field.FlyUntil(() => field.Aircraft.grounded, () =>
        {
            var glide = pilot.Velocity.Length() * GlideDegrees * Maths.RadiansPerDegree;
            pilot.HoldClimb(-Math.Min(glide, TouchdownSink + Math.Max(pilot.Altitude, 0) / FlareSeconds));
            pilot.HoldSpeed(pilot.Altitude > 5 ? approach : field.Book.LiftoffKt);
            field.KeepToCentreLine();
            sink = -pilot.Velocity.Y;
        });

        var (touchdown, swerve) = (field.Place, 0f);
        pilot.ReleaseElevator();
        field.Fly(0.5f, () => pilot.SetThrottle(0));
        onTouchdown?.Invoke();
        field.FlyUntil(() => pilot.Knots < stoppedKnots, () =>
        {
            pilot.Brake(brakes);
            field.KeepToCentreLine();
            swerve = Math.Max(swerve, Math.Abs(Angles.Signed(pilot.Heading)));
        });
        return new(sink, Vector3.Distance(touchdown, field.Place), swerve);
    }

    static void KeepToCentreLine(this ProvingGround field)
    {
        var pilot = field.Pilot;
        var course = -MathF.Atan2(field.Place.X, Math.Max(pilot.Velocity.Length(), 20) * CentreLineSeconds) * Maths.DegreesPerRadian;
        if (field.Aircraft.grounded)
        {
            pilot.SteerTo(course);
            pilot.HoldBank(0);
            return;
        }
        pilot.ReleaseRudder();
        pilot.HoldTrack(course, mostBank: 8);
    }
}
