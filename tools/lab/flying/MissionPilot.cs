using Ringway.Content.Airframes;
using Ringway.Content.Skylines;

namespace Ringway.Lab;

/// <summary>
/// Flies one leg of a mission: takes off, follows the rings, and lands or leaves by the gate. It only ever works keys and the lever.
/// </summary>
public sealed class MissionPilot
{
    const float RingStretchMetres = 620;
    const float RouteBankDegrees = 17, MostBankDegrees = 27;
    const float SafeHeightMetres = 40;

    /// <summary>In seconds of flight: how softly the line is rejoined, how early a turn is begun, and how early it is slowed for.</summary>
    const float RejoinSeconds = 14, TurnLeadSeconds = 1.5f, SlowingSeconds = 30;

    /// <summary>How far ahead towers are looked out for, how wide a berth they get, and how steeply they are climbed for.</summary>
    const float LookoutMetres = 4500, BerthMetres = 200, AvoidingGradient = 0.06f;

    const float FlareSeconds = 5, TouchdownSink = 0.5f;

    readonly GameDriver game;
    readonly KxGameManager manager;
    readonly Pilot pilot;
    readonly GearManager gear;
    readonly KxControlAnimator flaps;
    readonly Skyline skyline;
    RouteLine route = null!;
    int plan;
    float along, right, safeHeight;
    double nextTap, nextLookout;
    bool goingAround;

    public MissionPilot(GameDriver game, KxGameManager manager)
    {
        (this.game, this.manager) = (game, manager);
        pilot = new(game, new Fleet(game.World.Resources).Get(KxGameManager.currentAirplane!.name).Performance);
        (gear, flaps) = (game.Find<GearManager>(), game.Find<KxControlAnimator>());
        skyline = Skyline.Of(game.World.Resources, KxGameManager.currentCityDefinition!.name);
    }

    public float ApproachKnots => Figures.LiftoffKt * 1.12f;

    static DefinitionAirplane Airplane => KxGameManager.currentAirplane!;
    Performance Figures => pilot.Figures;
    float Speed => Math.Max(pilot.Velocity.Length(), 1);
    float Height => pilot.Aircraft.Node.Position.Y;

    /// <summary>The route goes on past the touchdown point by the length of a take-off.</summary>
    float ToTouchdown => manager.IsLandingLeg ? route.Length - Airplane.distanceToTakeoff - along : float.PositiveInfinity;

    /// <summary>Sets the controls for the next frame.</summary>
    public void Fly()
    {
        if (!pilot.Aircraft.Node.IsShown || game.Find<HUDClickManager>().Node.Get<Canvas>() is { Enabled: false })
            return;

        FindPlaceOnRoute();
        if (goingAround)
            ClimbAway();
        else if (manager.airplaneFinishedTheMission || manager.CanFinishMission())
            RollOut();
        else if (!KxGameManager.goToDestinationCity && Height < SafeHeightMetres && along < Math.Min(ToTouchdown, 8000))
            TakeOff();
        else
            FollowRoute();
    }

    public void FlyUntil(Func<bool> condition, float limitSeconds = 1200) => game.RunUntil(() =>
    {
        Fly();
        return condition();
    }, limitSeconds);

    /// <summary>Gives up the approach, and flies straight on until the game offers a new route.</summary>
    public void GoAround() => goingAround = true;

    void FindPlaceOnRoute()
    {
        var (rings, position) = (manager.waypointsGenerator, pilot.Aircraft.Node.Position - manager.terrain.Position);
        if (plan != rings.PlanCount)
        {
            // A pilot who takes over on the way leaves out the rings that are behind already.
            Vector3[] ahead = [.. rings.ringsPositions.Skip(rings.currentRingIndex).Select(point => point.Planned)];
            var passed = plan == 0 && ahead is [var first, _, ..] && Vector3.Dot(first - position, pilot.Aircraft.Node.Forward) < 0 ? 1 : 0;
            (plan, route, goingAround) = (rings.PlanCount, new([position, .. ahead[passed..]]), goingAround && plan == 0);
        }
        (along, right) = route.Follow(position);
    }

    void TakeOff()
    {
        Configure(gearDown: true, flapDetent: 1);
        pilot.SetThrottle(1);
        if (pilot.Aircraft.grounded)
        {
            pilot.SteerTo(TrackToLine());
            pilot.HoldBank(0);
        }
        else
        {
            pilot.ReleaseRudder();
            pilot.HoldTrack(TrackToLine(), mostBank: 8);
        }

        if (Height > 10)
            pilot.HoldClimb(Speed * Airplane.climbRate * Maths.RadiansPerDegree * 0.8f);
        else if (pilot.Knots > Figures.LiftoffKt * 0.92f)
            pilot.HoldPitch(9);
    }

    void FollowRoute()
    {
        var onFinal = ToTouchdown < ApproachKnots * 35;
        Configure(gearDown: ToTouchdown < ApproachKnots * 55, flapDetent: onFinal ? flaps.flapangles.Length - 1 : 0);
        pilot.ReleaseRudder();
        pilot.HoldSpeed(onFinal ? ApproachKnots : CruiseKnots());
        pilot.HoldTrack(TrackToLine(), Math.Clamp(Height / 2, 4, MostBankDegrees), TurnRate(along + Speed * TurnLeadSeconds));

        var reach = Speed * 3;
        var (behind, ahead) = (route.At(along - reach).Y, route.At(along + reach).Y);
        var (wanted, rate) = ((behind + ahead) / 2, (ahead - behind) / (2 * reach) * Speed);
        var flareSink = TouchdownSink + Math.Max(pilot.Altitude, 0) / FlareSeconds;
        if (onFinal && (ToTouchdown < 0 || flareSink < Speed * Airplane.climbRate / 2 * Maths.RadiansPerDegree))
            pilot.HoldClimb(-flareSink);
        else if (!onFinal && LookOut() > wanted)
            pilot.HoldAltitude(safeHeight - KxPlaneControl.altimeterCorrection);
        else
            pilot.HoldAltitude(wanted - KxPlaneControl.altimeterCorrection, rate);
    }

    /// <summary>The least height to be at now. The cruise of a free flight may lead through the tallest towers.</summary>
    float LookOut()
    {
        if (game.World.Time.Now < nextLookout)
            return safeHeight;

        (nextLookout, safeHeight) = (game.World.Time.Now + 1, 1.5f * SafeHeightMetres);
        for (var ahead = -BerthMetres; ahead < LookoutMetres; ahead += BerthMetres)
        {
            var point = route.At(along + ahead);
            var harmless = point.Y - SafeHeightMetres;
            if (point.Y > Airplane.flyingAltitude - 1 && skyline.HighestNear(point.OnMap(), BerthMetres, harmless) is var top && top > harmless)
                safeHeight = Math.Max(safeHeight, top + SafeHeightMetres - Math.Max(ahead - 3 * BerthMetres, 0) * AvoidingGradient);
        }
        return safeHeight;
    }

    void RollOut()
    {
        pilot.SetThrottle(0);
        pilot.Brake(true);
        pilot.HoldBank(0);
        pilot.SteerTo(TrackToLine());
        pilot.ReleaseElevator();
    }

    void ClimbAway()
    {
        pilot.SetThrottle(1);
        pilot.HoldBank(0);
        pilot.HoldAltitude(Airplane.flyingAltitude);
    }

    float TrackToLine() =>
        route.HeadingAt(along, RingStretchMetres) - MathF.Atan2(right, Math.Max(Speed * RejoinSeconds, 150)) * Maths.DegreesPerRadian;

    /// <summary>Degrees a second.</summary>
    float TurnRate(float metres) =>
        Angles.Signed(route.HeadingAt(metres + 100, RingStretchMetres) - route.HeadingAt(metres - 100, RingStretchMetres)) / 200 * Speed;

    /// <summary>Slow enough for the route's turns while one is near, and for the glide slope.</summary>
    float CruiseKnots()
    {
        var turning = MathF.Sqrt(Airplane.turnRadius * Physics.Gravity * MathF.Tan(RouteBankDegrees * Maths.RadiansPerDegree))
            * KxPlaneControl.KnotsPerMetrePerSecond;
        var straight = route.At(along).Y > Airplane.flyingAltitude - 10;
        for (var ahead = 0f; ahead < Speed * SlowingSeconds; ahead += RingStretchMetres)
            straight &= Math.Abs(TurnRate(along + ahead)) < 0.1f;
        return Math.Max(Math.Min(straight ? 1.4f * turning : turning, Figures.CruiseKt), 1.35f * Figures.StallKt);
    }

    void Configure(bool gearDown, int flapDetent)
    {
        if (game.World.Time.Now < nextTap)
            return;

        nextTap = game.World.Time.Now + 1.5;
        if (flaps.flapToBe != flapDetent)
            pilot.Tap(flaps.flapToBe < flapDetent ? Key.Q : Key.W);
        if (pilot.Aircraft.Node.Require<AircraftInfo>().haveGear && gear.GEAR_STATE == (gearDown ? GearManager.GEAR_UP : GearManager.GEAR_DOWN))
            pilot.Tap(Key.G);
    }
}
