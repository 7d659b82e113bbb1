namespace Ringway.Game;

/// <summary>Lets one control axis also move the surfaces of another.</summary>
public abstract class SurfaceMixer : Component
{
    protected AirplaneController airplaneController = null!;

    protected override void OnStart() => airplaneController = Node.Require<AirplaneController>();
}

/// <summary>Raises the elevator on the side that the aircraft rolls to.</summary>
public class KxElevatorWithAileron : SurfaceMixer
{
    protected override void OnPhysicsStep()
    {
        airplaneController.elevatorRightPlusDeflection = Math.Max(airplaneController.axisAileron, 0);
        airplaneController.elevatorLeftPlusDeflection = Math.Max(-airplaneController.axisAileron, 0);
    }
}

/// <summary>The elevons of a long delta, which is also looked at from further away.</summary>
public sealed class KxConcorde : KxElevatorWithAileron
{
    const float ExtraLength = 1.4f;

    protected override void OnStart()
    {
        base.OnStart();
        Node.Require<AircraftInfo>().aircraftSize *= ExtraLength;
        Find<KxMouseOrbit>()?.distance *= ExtraLength;
    }
}

/// <summary>A V tail: its two rudders move together to roll and apart to pitch.</summary>
public sealed class KxRudderWithAileronAndElevator : SurfaceMixer
{
    const float Share = 0.3f;

    protected override void OnPhysicsStep()
    {
        airplaneController.rudderLeftPlusDeflection = Share * (airplaneController.axisAileron + airplaneController.axisElevator);
        airplaneController.rudderRightPlusDeflection = Share * (airplaneController.axisAileron - airplaneController.axisElevator);
    }
}
