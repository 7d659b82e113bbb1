namespace Ringway.Content.Aircraft;

/// <summary>Gives an aircraft its flight model, with the points at which that pushes, and its thrust.</summary>
static class FlightModel
{
    const float NoseWheelSteeringDegrees = 25, TailWheelSteeringDegrees = 10;

    /// <summary>How many times the top speed the drag curve reaches, both ways.</summary>
    const int DragReach = 3;

    public static KxPlaneControl Build(SceneObject root, Stance stance, FlightTuning tuning, KxWheelsManager wheels)
    {
        var points = root.AddChild(AircraftNodes.References, stance.Centre);
        points.AddChild(AircraftNodes.PitchDampingPoint);
        points.AddChild(AircraftNodes.AirspeedPoint);
        points.AddChild(AircraftNodes.LeftAileronPoint, -Vector3.UnitX * tuning.Span / 2);
        points.AddChild(AircraftNodes.RightAileronPoint, Vector3.UnitX * tuning.Span / 2);
        points.AddChild(AircraftNodes.ElevatorPoint, Vector3.UnitZ * tuning.ElevatorArm);
        points.AddChild(AircraftNodes.FinPoint, -Vector3.UnitZ * tuning.TailArm);
        root.AddChild(AircraftNodes.CentreOfGravity, stance.Centre);

        // The model's own damping terms stay at 0: sliding backward they would feed a spin. The vanes damp instead.
        var top = tuning.Figures.TopKt;
        return new()
        {
            aileronForce = tuning.AileronForce,
            elevatorForce = tuning.ElevatorForce,
            elevatorThreshold = (int)MathF.Round(tuning.CruiseSpeed),
            rudderForce = tuning.RudderForce,
            aeroBrake = tuning.AirBrake,
            parasitDrag = tuning.Thrust,
            CurveDrag = Curve.Sampled(
                -DragReach * top, DragReach * top, 40 * DragReach, knots => DragShare(knots / top, tuning.Temperament.DragPower)),
            isTailWheel = stance.HasTailWheel,
            steerWheel = wheels.wheels[2].suspensionAnchor,
            maxSteerAngle = stance.HasTailWheel ? TailWheelSteeringDegrees : NoseWheelSteeringDegrees,
        };
    }

    /// <summary>One engine at each of the places, in the root's frame, each with its share of the thrust.</summary>
    public static KxEngine[] BuildEngines(SceneObject root, Vector3[] places, FlightTuning tuning) =>
    [
        .. places.Select((place, index) => root.AddChild($"_engine{index + 1}", place).Add(new KxEngine
        {
            power = tuning.Thrust / places.Length / KxEngine.NewtonsPerKilogramForce,
            inertia = tuning.Temperament.SpoolRate,
            PitchFactor = tuning.Temperament.SoundPitchRange,
        })),
    ];

    /// <summary>Rises with a power of the speed, and with its cube beyond the top speed.</summary>
    static float DragShare(float speedShare, float power) =>
        MathF.CopySign(MathF.Pow(Math.Abs(speedShare), Math.Abs(speedShare) > 1 ? 3 : power), speedShare);
}
