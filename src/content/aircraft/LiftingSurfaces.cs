namespace Ringway.Content.Aircraft;

/// <summary>
/// Builds the invisible elements that make an aircraft fly, around its centre of gravity. Each does one job,
/// so that lift, damping and stability can be set one by one.
/// </summary>
sealed class LiftingSurfaces(SceneObject root, Vector3 centre, FlightTuning tuning)
{
    /// <summary>The bank at which a turn at cruise holds its height without the elevator.</summary>
    const float LevelTurnBank = 20 * Maths.RadiansPerDegree;

    /// <summary>What the slats add at the stall speed, as a share of the weight.</summary>
    const float SlatLiftShare = 0.12f;

    const float SquareFeet = KxAerodynamicElement.FeetPerMetre * KxAerodynamicElement.FeetPerMetre;

    readonly KxCurvesManager curves = root.AddChild(KxCurvesManager.NodeName).Add<KxCurvesManager>();

    /// <summary>What folding the wings takes away. The vanes stay, so that the aircraft then falls but does not spin.</summary>
    readonly SceneObject wings = root.AddChild(AircraftNodes.Wings, centre).Add<QvDynamics>().Node;

    readonly SceneObject vanes = root.AddChild("_vanes", centre);

    /// <summary>The force, for each squared speed, that equals the weight at the stall speed.</summary>
    float StallLift => tuning.Weight / (tuning.StallSpeed * tuning.StallSpeed);

    public KxControlAnimator Build(bool withSlats)
    {
        var vane = Named("vane", LiftCurves.Vane);
        AddWings();
        AddStability();
        AddTurnKeeper();
        Element(vanes, "pitch vanes", vane, tuning.PitchVaneSlope / 2, Vector3.UnitZ * tuning.TailArm, -Vector3.UnitZ * tuning.TailArm);
        Element(vanes, "fin", vane, tuning.FinSlope, -Vector3.UnitZ * tuning.TailArm).Node.LocalEulerAngles = new(0, 0, 90);
        if (withSlats)
            AddSlats();

        return new()
        {
            leftAilerons = [AddTip(vane, -1)],
            rightAilerons = [AddTip(vane, 1)],
            elevators = [AddElevator(), AddStickLift()],
            flaps = [AddFlap()],
            flapangles = tuning.Figures.FlapDegrees,
        };
    }

    /// <summary>The dihedral tilts only the axes that measure the airflow; the lift stays upright.</summary>
    void AddWings()
    {
        var most = tuning.CruiseLift + tuning.WingSlope * FlightTuning.StallAngle;
        var lift = LiftCurves.Wing(tuning.CruiseLift / most);
        var curve = Named("wing", lift);
        foreach (var side in (int[])[-1, 1])
        {
            var wing = Element(wings, "wing", curve, most / 2, Vector3.Zero);
            wing.Node.LocalPosition = new(side * tuning.WingArm, 0, 0);
            Roll(wing, side * tuning.Dihedral * Maths.DegreesPerRadian);
        }

        // Lift square to the wing would lean back with the nose, and its drag would trap a slow aircraft in a sink.
        var suction = Element(wings, "suction", Named("suction", LiftCurves.Suction(lift)), most, Vector3.Zero);
        suction.LiftPoints[0].Node.LocalEulerAngles = new(90, 0, 0);
    }

    /// <summary>Two points close together that push opposite ways: a pure pitching moment, by the angle of attack at the centre.</summary>
    void AddStability()
    {
        var arm = tuning.Length / 20;
        var ratePerRadian = tuning.Temperament.PitchStability * tuning.StallSpeed * tuning.LiftSlope / tuning.Mass;
        var curve = Named(
            "stability",
            LiftCurves.Stability(ratePerRadian * Maths.RadiansPerDegree / tuning.PitchRateAtStall, tuning.Temperament.StallGuardDegrees));
        var fullElevator = tuning.PitchDamping * tuning.PitchRateAtStall / tuning.StallSpeed;
        var couple = Element(vanes, "stability", curve, fullElevator / (2 * arm), -Vector3.UnitZ * arm, Vector3.UnitZ * arm);
        couple.LiftPoints[1].Node.LocalEulerAngles = new(0, 0, 180);
    }

    /// <summary>In a turn the air meets the nose from the side. This lifts the nose for it, as a pilot would.</summary>
    void AddTurnKeeper()
    {
        var arm = tuning.TailArm;
        var slip = 2 * arm * Physics.Gravity * MathF.Sin(LevelTurnBank) / (tuning.CruiseSpeed * tuning.CruiseSpeed);
        var curve = Named("turn keeper", LiftCurves.EitherSide(slip * Maths.DegreesPerRadian));
        Roll(Element(vanes, "turn keeper", curve, MathF.Tan(LevelTurnBank) * tuning.PitchDamping * slip / (2 * arm * arm), Vector3.UnitZ * arm), 90);
    }

    KxControlSurface AddTip(string curve, int side)
    {
        var tip = Element(vanes, "tip", curve, tuning.TipSlope / 2, Vector3.Zero).Node;
        tip.LocalPosition = new(side * tuning.Span / 2, 0, 0);
        tip.Add<KxAileron>();
        return tip.Add(new KxControlSurface { obj = tip, maxDeflection = tuning.TipDeflection * Maths.DegreesPerRadian });
    }

    KxControlSurface AddElevator()
    {
        var curve = Named("elevator", LiftCurves.Elevator(tuning.LatePitchRate, FlightTuning.EarlyPushRate));
        var strength = tuning.PitchDamping / (tuning.CruiseSpeed * tuning.TailArm);
        return OnStick(Element(vanes, "elevator", curve, strength, Vector3.UnitZ * tuning.TailArm));
    }

    KxControlSurface AddStickLift() =>
        OnStick(Element(wings, "stick lift", Named("stick lift", LiftCurves.StickLift), tuning.CruiseLift, Vector3.Zero));

    static KxControlSurface OnStick(KxAerodynamicElement element)
    {
        var hinge = Hinge(element, LiftCurves.HingeGain);
        return hinge.Add(new KxControlSurface { obj = hinge, maxDeflection = LiftCurves.ElevatorDegrees });
    }

    SceneObject AddFlap()
    {
        var flap = Element(wings, "flap", Named("flap lift", LiftCurves.FlapLift), StallLift, Vector3.Zero);
        (flap.generateDrag, flap.dragCurveName) = (true, Named("flap drag", LiftCurves.FlapDrag(tuning.Temperament.FlapDragShare)));
        flap.EfficencyFactor = (float)(KxAerodynamicElement.LiftFactor / KxAerodynamicElement.DragFactor);
        return Hinge(flap, -LiftCurves.HingeGain);
    }

    void AddSlats()
    {
        var slats = Element(wings, "slats", Named("none", LiftCurves.None), StallLift, Vector3.Zero);
        slats.LiftPoints[0].ShapeModiffier = slats.Node.Add(new KxHighliftDevice
        {
            isSlat = true,
            curveName = Named("slat", new((0, SlatLiftShare))),
        });
    }

    /// <param name="strength">The force at each point for a coefficient of 1 and a speed of 1 m/s.</param>
    KxAerodynamicElement Element(SceneObject parent, string name, string curve, float strength, params Vector3[] points)
    {
        var node = parent.AddChild(name);
        return node.Add(new KxAerodynamicElement
        {
            targetRigidbody = root.Require<RigidBody>(),
            curveName = curve,
            WingArea = (float)(strength / (KxAerodynamicElement.LiftFactor * SquareFeet)),
            LiftPoints = [.. points.Select(place => node.AddChild("point", place)).Select(point => point.Add(new KxActionPoint { Pos = point }))],
        });
    }

    /// <summary>A node whose pitch, times the gain, becomes the element's incidence.</summary>
    static SceneObject Hinge(KxAerodynamicElement element, float gain)
    {
        var (hinge, point) = (element.Node.AddChild("hinge"), element.LiftPoints[0]);
        point.VariableShape = true;
        point.ShapeModiffier = hinge.AddChild("device").Add(new KxHighliftDevice { incidenceChange = gain });
        return hinge;
    }

    static void Roll(KxAerodynamicElement element, float degrees) =>
        (element.Node.LocalEulerAngles, element.LiftPoints[0].Node.LocalEulerAngles) = (new(0, 0, degrees), new(0, 0, -degrees));

    string Named(string name, Curve curve)
    {
        curves.curves = [.. curves.curves, curves.Node.AddChild(name).Add(new KxCurves { Curve = curve })];
        return name;
    }
}
