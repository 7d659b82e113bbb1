/*
 * Turns the control axes and the slat setting into local angles of the surfaces' nodes in each
 * frame. Flaps take two stages: the keys move flapToBe, and a timer moves flapsIndex toward it by
 * one detent every 0.2 s, so three detents take 0.6 s. FlapManager follows flapsIndex with a clip
 * of its own.
 */
namespace Ringway.Game;

/// <summary>Turns the nodes that the lifting surfaces hang from, and keeps the flap detent that the pilot has asked for.</summary>
public sealed class KxControlAnimator : Component
{
    const float DetentSeconds = 0.2f, StartFlapPitch = 0.5f;

    public KxControlSurface[] rightAilerons = [], leftAilerons = [], elevators = [], rudders = [], slats = [];
    public SceneObject[] flaps = [];

    /// <summary>Degrees for each detent.</summary>
    public float[] flapangles = [0];

    /// <summary>The detent asked for, and the one that the flaps have reached.</summary>
    public int flapToBe, flapsIndex;

    public float flapangle;

    KxInputsManager inputs = null!;
    AirplaneController airplaneController = null!;

    protected override void OnStart()
    {
        inputs = Node.Require<KxInputsManager>();
        airplaneController = Node.Require<AirplaneController>();
        foreach (var flap in flaps)
            Pitch(flap, StartFlapPitch);
        Schedule(updateFlapIndex, after: DetentSeconds, every: DetentSeconds);
    }

    protected override void OnFrame()
    {
        var lastDetent = flapangles.Length - 1;
        if (Input.WentUp(Key.Q) && flapToBe < lastDetent)
            flapToBe++;
        if (Input.WentUp(Key.W) && flapToBe > 0)
            flapToBe--;

        if (airplaneController.axisAileron != 0)
        {
            Deflect(rightAilerons, Math.Clamp(airplaneController.axisAileron, -1, 1));
            // The ailerons mirror each other: an axis of 0.5 with a maxDeflection of 20 gives 10
            // degrees right and -10 left.
            Deflect(leftAilerons, -Math.Clamp(airplaneController.axisAileron, -1, 1));
        }
        if (airplaneController.axisElevator != 0)
            Deflect(elevators, airplaneController.axisElevator);
        // The axis runs from -0.5 to 0.5 over the full travel. With a maxDeflection of 20, -0.5
        // gives 20 degrees, 0 gives 0 and 0.25 gives -10.
        foreach (var rudder in rudders)
            rudder.obj.LocalEulerAngles = rudder.obj.LocalEulerAngles with
            {
                Y = Maths.Lerp(rudder.maxDeflection, -rudder.maxDeflection, airplaneController.axisRudder + 0.5f),
            };
        Deflect(slats, Maths.Clamp01(inputs.slats));

        // Keeps a public index within the table, which must have at least one entry.
        flapsIndex = Math.Min(flapsIndex, lastDetent);
        flapangle = flapangles[flapsIndex];
        foreach (var flap in flaps)
            Pitch(flap, -flapangle);
    }

    void updateFlapIndex() => flapsIndex += Math.Sign(flapToBe - flapsIndex);

    static void Deflect(KxControlSurface[] surfaces, float share)
    {
        foreach (var surface in surfaces)
            Pitch(surface.obj, surface.maxDeflection * share);
    }

    /// <summary>
    /// Only X is replaced, so the node keeps its Y and Z angles.
    /// </summary>
    static void Pitch(SceneObject node, float degrees) => node.LocalEulerAngles = node.LocalEulerAngles with { X = degrees };
}
