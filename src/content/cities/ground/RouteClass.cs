namespace Ringway.Content.Cities;

/// <summary>The shape of one aircraft class's routes, in degrees and metres.</summary>
sealed record RouteClass(float ClimbAngle, float TakeOffRoll, float Altitude, float TurnRadius, float ShortestRunway)
{
    public static readonly RouteClass[] All =
    [
        new(6, 400, 350, 700, 0),
        new(8, 500, 450, 1000, 0),
        new(8, 800, 800, 2500, 1500),
        new(6, 1500, 600, 3500, 1500),
    ];

    /// <summary>From the threshold to the top of the climb.</summary>
    public float ClimbReach => TakeOffRoll + Altitude / MathF.Tan(float.DegreesToRadians(ClimbAngle));

    /// <summary>From the top of the glide slope to its end.</summary>
    public float GlideReach => Altitude / MathF.Tan(float.DegreesToRadians(ClimbAngle / 2));
}
