/*
 * Casts each wheel's ray in every physics step and puts the forces of the wheels that hit on the
 * aircraft's body; a wheel that misses spins down and may clear the grounded flag, which is then
 * copied to the flight model. GearManager calls setGearState when a gear cycle ends, and the whole
 * step is skipped while the gear is up. Squeal and smoke need two flags: one armed here by a timer
 * once the aircraft is off the ground, and the wheel's own, set while it is in the air.
 */
namespace Ringway.Game;

/// <summary>Stands the aircraft on its wheels, says whether it is on the ground, and makes the squeal and smoke of a touchdown.</summary>
public sealed class KxWheelsManager : Component
{
    /// <summary>Higher up than this the wheels do not look for the ground.</summary>
    const float WorkingAltitudeMetres = 10;

    /// <summary>The share of a wheel's spring force by its compression.</summary>
    public Curve compressionCurve = new();

    /// <summary>The two main wheels come first.</summary>
    public KxWheel[] wheels = [];

    public int collisionLayers = Layers.Everything;
    public TerrainScript? terrainScript;
    public bool grounded, canMakeSoundAndSmoke;
    public bool gearDown = true;
    public float positionFloorY;

    KxInputsManager inputs = null!;
    KxPlaneControl planeControl = null!;
    RigidBody myBody = null!;
    AircraftInfo info = null!;
    Template smoke = null!;
    float oldDamp;

    protected override void OnStart()
    {
        inputs = Node.Require<KxInputsManager>();
        planeControl = Node.Require<KxPlaneControl>();
        myBody = Node.Require<RigidBody>();
        info = Node.Require<AircraftInfo>();
        terrainScript = Find<TerrainScript>();

        var touch = Resources.Load<SoundClip>(ResourcePaths.Sounds + "Ovra_Touch");
        smoke = Resources.Load<Template>(
            ResourcePaths.CommonItems + (info.Class == AircraftBuilder.AircraftPadrao.Jato ? "PARTICLE_ROAD_BIG" : "PARTICLE_ROAD_SMALL"));
        foreach (var wheel in wheels)
        {
            wheel.audioSource = wheel.Node.Require<SoundSource>();
            (wheel.audioSource.Clip, wheel.rpm, oldDamp) = (touch, 0, wheel.damp);
        }
        Schedule(turnSmokeOn, after: 5, every: 5);
    }

    protected override void OnPhysicsStep()
    {
        // While the step is skipped, the grounded flags here and in the flight model keep their
        // last values.
        if (planeControl.altimeterAltitude > WorkingAltitudeMetres || !gearDown)
            return;

        foreach (var wheel in wheels)
        {
            if (wheel.Probe(collisionLayers, out var hit))
            {
                Touch(wheel, hit);
                continue;
            }
            wheel.SpinFreely();
            // A nose wheel in the air does not clear the flag while a main wheel bears. When wheel
            // 0 misses, wheels[1].onGround still dates from the step before, but wheel 1's own
            // turn follows and settles it. The array needs at least two wheels.
            grounded &= wheels[0].onGround || wheels[1].onGround;
        }
        planeControl.grounded = grounded;
    }

    public void setGearState(bool down)
    {
        gearDown = down;
        foreach (var wheel in wheels)
            wheel.Node.Shown = down;
    }

    public void setDampLanding(bool landing)
    {
        // Worked out from the stored damping and not from the current one, so a second call in a
        // row does not make it 100 times as hard.
        foreach (var wheel in wheels)
            wheel.damp = landing ? oldDamp * 10 : oldDamp;
    }

    /// <summary>Arms the touchdown effects once the aircraft has flown, so that the take-off roll makes none.</summary>
    public void turnSmokeOn()
    {
        if (grounded)
            return;

        canMakeSoundAndSmoke = true;
        Cancel(turnSmokeOn);
    }

    void Touch(KxWheel wheel, in RayHit hit)
    {
        (grounded, positionFloorY) = (true, hit.Point.Y);
        if (wheel.playAudio && canMakeSoundAndSmoke)
            Squeal(wheel);

        wheel.Bear(myBody, hit, compressionCurve);
        // Roll also updates the wheel's slip and rpm, so it runs without a player too; only the
        // push is left out then.
        var tyreForce = wheel.Roll(myBody, hit, inputs.wheelBrake);
        if (inputs.player)
            myBody.AddForceAt(tyreForce, hit.Point);
    }

    void Squeal(KxWheel wheel)
    {
        wheel.audioSource.Play();
        wheel.playAudio = false;

        var name = wheel.Node.Name.AsKey();
        // A name with neither "front" nor "left" counts as the right wheel. The puff hangs from
        // the terrain, so it stays behind as the aircraft rolls on. Without a place or a living
        // terrain there is only the sound.
        var place = name.Contains("front") ? info.posWheelFront : name.Contains("left") ? info.posWheelLeft : info.posWheelRight;
        if (place is not null && terrainScript is { IsAlive: true })
            smoke.Create(place.Position, place.LocalRotation).SetParent(terrainScript.Node);
    }
}
