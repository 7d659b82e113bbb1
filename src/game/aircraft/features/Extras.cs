namespace Ringway.Game;

/// <summary>A big air brake, which also sharpens the roll.</summary>
public sealed class KxF15Break : KxExtra
{
    AirplaneController airplane = null!;
    float firstBreak;

    public override void initExtra() => (airplane, firstBreak) = (Node.Require<AirplaneController>(), planeControl.aeroBrake);

    public override void On() => Set(brake: 4, ailerons: 3, spoilers: true);

    public override void Off() => Set(brake: 1, ailerons: 1, spoilers: false);

    void Set(float brake, float ailerons, bool spoilers)
    {
        planeControl.aeroBrake = firstBreak * brake;
        ScaleAilerons(ailerons);
        airplane.setSpoilerHud(spoilers);
    }
}

/// <summary>A swing wing: swept back it has far less drag, and rolls more slowly.</summary>
public class KxWingAnimated : KxExtra
{
    public override void On() => Set(drag: 0.2f, ailerons: 0.3f);

    public override void Off() => Set(drag: 1, ailerons: 1);

    void Set(float drag, float ailerons)
    {
        planeControl.dragOnMachSpeed = drag;
        ScaleAilerons(ailerons);
    }
}

/// <summary>A large door, which dulls the roll a little while it is open.</summary>
public abstract class DoorExtra : KxWingAnimated
{
    public override void On() => ScaleAilerons(0.8f);

    public override void Off() => ScaleAilerons(1);
}

/// <summary>The door of a flying telescope.</summary>
public sealed class KxBoeingSophia : DoorExtra;

/// <summary>An orbiter's bay doors.</summary>
public sealed class KxSpaceShuttle : DoorExtra;

/// <summary>Folding wings, which carry nothing while they are folded.</summary>
public sealed class KxCorsairWing : KxExtra
{
    SceneObject centerOfGravity = null!;

    public override void initExtra() => centerOfGravity = Node.Child(AircraftNodes.Wings);

    public override void On() => centerOfGravity.Shown = false;

    public override void Off() => centerOfGravity.Shown = true;
}

/// <summary>A drooping nose, which only moves.</summary>
public sealed class KxConcordeExtra : KxExtra;
