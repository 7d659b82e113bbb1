namespace Ringway.Game;

/// <summary>A flap, whose incidence follows the pitch of its parent, or a slat, which follows the pilot's slat control.</summary>
public sealed class KxHighliftDevice : Component
{
    public RigidBody? targetRigidbody;
    public bool isSlat;

    /// <summary>Names the curve that gives a slat's lift coefficient by its position.</summary>
    public string curveName = "";

    /// <summary>Degrees of incidence for each degree of the flap's pitch.</summary>
    public float incidenceChange;

    public Curve? curve;
    public float angleOfAttack, factor, incidence, slatPosition, slatFactor;

    KxInputsManager inputsManager = null!;

    public static Curve? getCurve(string name, KxCurvesManager curvesManager) => curvesManager.Named(name);

    protected override void OnStart()
    {
        inputsManager = Node.Root.Require<KxInputsManager>();
        curve = getCurve(curveName, KxCurvesManager.Of(Node));
        targetRigidbody ??= Node.Get<RigidBody>() ?? Node.Root.Require<RigidBody>();
    }

    protected override void OnPhysicsStep()
    {
        if (isSlat)
        {
            slatPosition = inputsManager.slats;
            slatFactor = curve!.Evaluate(slatPosition);
            return;
        }
        factor = 0;
        angleOfAttack = KxActionPoint.AngleOfAttack(Node.ToLocalDirection(targetRigidbody!.PointVelocity(Node.Position)));
        incidence = Angles.Signed(Node.Parent!.LocalEulerAngles.X) * incidenceChange;
    }
}
