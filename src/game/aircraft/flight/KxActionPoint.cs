namespace Ringway.Game;

/// <summary>One point at which a <see cref="KxAerodynamicElement"/> meets the air, and what it found there in the last step.</summary>
public sealed class KxActionPoint : Component
{
    public required SceneObject Pos;

    /// <summary>The flap or slat that acts on this point.</summary>
    public KxHighliftDevice? ShapeModiffier;

    /// <summary>Whether that device adds to the angle of attack and to the coefficients.</summary>
    public bool VariableShape;

    /// <summary>In feet a second.</summary>
    public float PointSpeed;

    /// <summary>In degrees.</summary>
    public float PointAngleOfAttack, Incidence;

    public float changeFactor, LiftCoef, DragCoef, SectionLift;

    /// <summary>In degrees, for a velocity given in the surface's axes.</summary>
    public static float AngleOfAttack(Vector3 velocity) => MathF.Atan2(-velocity.Y, velocity.Z) * Maths.DegreesPerRadian;
}
