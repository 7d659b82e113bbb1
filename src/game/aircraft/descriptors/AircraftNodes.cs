namespace Ringway.Game;

/// <summary>The paths under an aircraft's root by which its components find their nodes.</summary>
public static class AircraftNodes
{
    public const string References = "_refs";
    public const string PitchDampingPoint = "A1";
    public const string AirspeedPoint = "A2";
    public const string LeftAileronPoint = "L_aileronPoint";
    public const string RightAileronPoint = "R_aileronPoint";
    public const string ElevatorPoint = "elevatorPoint";
    public const string FinPoint = "vertStabPoint";

    public const string CentreOfGravity = "Cog";
    public const string Colliders = "Collider";
    public const string Model = "_model";
    public const string Pivot = "[PIVOT_CENTER_OF_GRAVITY]";
    public const string Wings = "_aerodynamics";
    public const string SoundPointer = "pointer";

    public const string Stage1Sound = "SOUND_stage1";
    public const string Stage2Sound = "SOUND_stage2";
    public const string FarSound = "SOUND_far";

    /// <summary>What a model's pivot may be called, the likeliest first.</summary>
    public static readonly string[] Pivots = [Pivot, Pivot + "001", Pivot + "002"];
}
