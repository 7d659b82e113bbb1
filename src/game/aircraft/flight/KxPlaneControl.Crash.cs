namespace Ringway.Game;

// The flight model's share in noticing a crash.
public sealed partial class KxPlaneControl
{
    /// <summary>Being on the ground beyond all three of these at once wrecks the aircraft.</summary>
    const int CrashKnots = 100, CrashPitchDegrees = 5, CrashBankDegrees = 15;

    /// <summary>Where a vintage aircraft's first hull collider is put at the start, in the root's frame, and how it is stretched.</summary>
    public static readonly Vector3 VintageHullPlace = new(0, 1.05f, -1), VintageHullStretch = new(1, 1, 5);

    /// <summary>The object that carries the crash box, once there is one.</summary>
    public SceneObject? pilotHead;

    KxDestroyAircraft? kxDestroy;

    /// <summary>Puts a crash sensor around the centre of gravity.</summary>
    public void AddCollision()
    {
        var length = World.Require<KxAircraftCreator>().eixoDistancia;
        var box = new BoxCollider { IsTrigger = true, Size = new(2, 1, length * 1.15f), Center = new(0, length / 10, length / 9) };
        if (Node.Require<AircraftInfo>().Class == AircraftBuilder.AircraftPadrao.Fighter)
            (box.Size, box.Center) = (box.Size + 5 * Vector3.UnitZ, box.Center + 3 * Vector3.UnitZ);

        pilotHead = Cog;
        pilotHead.Add(box);
        pilotHead.Add(new RigidBody { IsKinematic = true, Mass = 0 });
        pilotHead.Add<AirplaneCollisionTest>();
    }

    void PrepareCrashSensors()
    {
        if (Find<AircraftInfo>()?.Class == AircraftBuilder.AircraftPadrao.WW2)
        {
            var core = Node.Child(AircraftNodes.Colliders).Children[0];
            (core.LocalPosition, core.LocalScale) = (VintageHullPlace, VintageHullStretch);
        }
        Find<AirplaneCollisionTest>()?.RemoveNow();
        Schedule(AddCollision, after: 0.5f);
    }

    void CheckGroundCrash()
    {
        if (!grounded || IAS <= CrashKnots || kxDestroy is not { isDestroyed: false })
            return;

        var angles = Node.EulerAngles;
        if (Math.Abs(Angles.Signed(angles.X)) > CrashPitchDegrees && Math.Abs(Angles.Signed(angles.Z)) > CrashBankDegrees)
            kxDestroy.DestroyAirplane();
    }
}
