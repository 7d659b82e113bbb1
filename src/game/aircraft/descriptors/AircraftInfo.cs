namespace Ringway.Game;

/// <summary>What the HUD, the cameras and the effects need to know about an aircraft.</summary>
public sealed class AircraftInfo : Component
{
    public string aircraftName = "";

    /// <summary>One of the codes of <see cref="JoystickCockpit"/>.</summary>
    public int cockpitType;

    /// <summary>An <see cref="AircraftBuilder.AircraftPadrao"/>.</summary>
    public int aircraftType;

    public bool haveGear, haveSpoiler;

    /// <summary>Where the touchdown smoke appears.</summary>
    public SceneObject? posWheelFront, posWheelLeft, posWheelRight;

    /// <summary>In metres.</summary>
    public float aircraftSize;

    public AircraftBuilder.AircraftPadrao Class => (AircraftBuilder.AircraftPadrao)aircraftType;
}
