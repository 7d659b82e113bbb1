/*
 * Turns the smoothed axes into rotations of the visible surfaces. A repeating timer runs
 * updateFirstRotations until the surface lists are filled, and the physics step poses nothing
 * before the rest angles exist. From then on each step calls PoseSurfaces, MoveSpoilers and
 * PoseSpoilers in that order. Every pose is built afresh from the rest angle, so deflections do
 * not add up from step to step.
 */
namespace Ringway.Game;

// The visible ailerons, elevators, rudders and spoilers.
public sealed partial class AirplaneController
{
    // The spoiler law, in full extensions for each physics step.
    const float SpoilerRise = 0.01f, SpoilerFall = 0.02f, RollSpoilerRise = 0.05f, SpoilerLimitStep = 0.1f;
    /// <summary>
    /// The limit caps the extension while the spoilers are off, and the second value is the least
    /// aileron, either way, that lifts one.
    /// </summary>
    const float RollSpoilerLimit = 0.8f, RollSpoilerFromAileron = 0.2f;

    /// <summary>
    /// Each list pairs by index with its list of rest angles below.
    /// </summary>
    public SceneObject[] aileronsLeft = [], aileronsRight = [], elevatorsLeft = [], elevatorsRight = [], rudders = [];
    public SceneObject[] spoilersLeft = [], spoilersRight = [];

    /// <summary>The local angles at which the surfaces rest.</summary>
    public Vector3[] aileronsLeftFirstRotation = [], aileronsRightFirstRotation = [];
    public Vector3[] elevatorsLeftFirstRotation = [], elevatorsRightFirstRotation = [];
    public Vector3[] ruddersFirstRotation = [], spoilersLeftFirstRotation = [], spoilersRightFirstRotation = [];

    /// <summary>
    /// The axes lie in the surface's own frame at rest, because the deflection is multiplied in
    /// after the rest rotation.
    /// </summary>
    public Vector3 aileronAxis, elevatorAxis, rudderAxis, spoilersAxis;

    /// <summary>Full deflection, in degrees.</summary>
    public float surfaceMaxAngle, rudderMaxAngle, spoilerMaxAngle;

    /// <summary>
    /// Extensions run from 0 to the moving ceiling maxSpoilerAmplitude, where 1 stands for
    /// spoilerMaxAngle.
    /// </summary>
    public float axisSpoilerLeft, axisSpoilerRight, maxSpoilerAmplitude;

    /// <summary>What a mixer adds to a surface, in full deflections.</summary>
    public float elevatorLeftPlusDeflection, elevatorRightPlusDeflection, rudderLeftPlusDeflection, rudderRightPlusDeflection;

    public static void moveControlSurface(SceneObject[] nodes, Vector3[] restPoses, Vector3 axis, float angle) =>
        moveControlSurfaceRudder(nodes, restPoses, axis, angle, angle);

    /// <summary>The nodes are listed left, right, left and so on.</summary>
    public static void moveControlSurfaceRudder(SceneObject[] nodes, Vector3[] restPoses, Vector3 axis, float leftAngle, float rightAngle)
    {
        // Stopping at the shorter list leaves a node without a recorded rest angle untouched.
        // Index 0 takes the left angle, 1 the right, 2 the left again.
        for (var i = 0; i < Math.Min(nodes.Length, restPoses.Length); i++)
            nodes[i].LocalRotation = Angles.Euler(restPoses[i]) * Angles.Around(axis, i % 2 == 0 ? leftAngle : rightAngle);
    }

    public void updateFirstRotations()
    {
        // Filled left ailerons stand for all the lists, so the others must be filled by then too.
        // This call still records below, before any surface has moved; a later call would take a
        // deflected pose for the rest.
        if (aileronsLeft.Length > 0)
            Cancel(updateFirstRotations);
        aileronsLeftFirstRotation = AnglesOf(aileronsLeft);
        aileronsRightFirstRotation = AnglesOf(aileronsRight);
        elevatorsLeftFirstRotation = AnglesOf(elevatorsLeft);
        elevatorsRightFirstRotation = AnglesOf(elevatorsRight);
        ruddersFirstRotation = AnglesOf(rudders);
        spoilersLeftFirstRotation = AnglesOf(spoilersLeft);
        spoilersRightFirstRotation = AnglesOf(spoilersRight);
    }

    static Vector3[] AnglesOf(SceneObject[] nodes) => Array.ConvertAll(nodes, node => node.LocalEulerAngles);

    void PoseSurfaces()
    {
        // The ailerons move against each other: with the axis at 0.5 and a maximum of 20 degrees,
        // the left turns by -10 and the right by 10.
        moveControlSurface(aileronsLeft, aileronsLeftFirstRotation, aileronAxis, -axisAileron * surfaceMaxAngle);
        moveControlSurface(aileronsRight, aileronsRightFirstRotation, aileronAxis, axisAileron * surfaceMaxAngle);
        // The mixer's share is added after the axis was clamped, so an axis of 1 and a share of
        // 0.2 give 1.2 times the full angle.
        moveControlSurfaceRudder(rudders, ruddersFirstRotation, rudderAxis,
            (axisRudder + rudderLeftPlusDeflection) * rudderMaxAngle, (axisRudder + rudderRightPlusDeflection) * rudderMaxAngle);
        moveControlSurface(elevatorsLeft, elevatorsLeftFirstRotation, elevatorAxis, (axisElevator + elevatorLeftPlusDeflection) * surfaceMaxAngle);
        moveControlSurface(elevatorsRight, elevatorsRightFirstRotation, elevatorAxis, (axisElevator + elevatorRightPlusDeflection) * surfaceMaxAngle);
    }

    /// <summary>On the ground the stick also lifts the spoiler of the side that it leans to.</summary>
    void MoveSpoilers()
    {
        var change = spoilersON ? SpoilerRise : -SpoilerFall;
        var roll = planeControl.grounded && Math.Abs(axisAileron) >= RollSpoilerFromAileron ? RollSpoilerRise : 0;
        // The ceiling moves in steps of 0.1, so switching off at full extension lowers it over a
        // few steps to 0.8 instead of at once.
        maxSpoilerAmplitude = spoilersON
            ? maxSpoilerAmplitude < 1 ? maxSpoilerAmplitude + SpoilerLimitStep : 1
            : maxSpoilerAmplitude > RollSpoilerLimit ? maxSpoilerAmplitude - SpoilerLimitStep : RollSpoilerLimit;
        // With the spoilers off, a sufficient roll on the ground nets 0.05 - 0.02 = 0.03 a step,
        // and the spoiler sinks again by 0.02 a step once the stick is centred.
        axisSpoilerLeft = Math.Clamp(axisSpoilerLeft + change + (axisAileron < 0 ? roll : 0), 0, maxSpoilerAmplitude);
        axisSpoilerRight = Math.Clamp(axisSpoilerRight + change + (axisAileron > 0 ? roll : 0), 0, maxSpoilerAmplitude);
    }

    void PoseSpoilers()
    {
        moveControlSurface(spoilersLeft, spoilersLeftFirstRotation, spoilersAxis, axisSpoilerLeft * spoilerMaxAngle);
        moveControlSurface(spoilersRight, spoilersRightFirstRotation, spoilersAxis, axisSpoilerRight * spoilerMaxAngle);
    }
}
