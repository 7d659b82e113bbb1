namespace Ringway.Game;

/// <summary>A lifting surface. The airflow is measured in its own axes, and each point pushes along the axes of that point.</summary>
public sealed class KxAerodynamicElement : Component
{
    /// <summary>The formulas take speeds in feet a second.</summary>
    public const float FeetPerMetre = 3.28f;

    /// <summary>Newtons for each unit of area, coefficient and squared speed.</summary>
    public const double LiftFactor = 0.0016848, DragFactor = 0.5 * 0.0035;

    /// <summary>The names of the coefficient curves, which run by angle of attack in degrees.</summary>
    public string curveName = "", dragCurveName = "", sweptCurve = "";

    public bool generateDrag, variableSwept;
    public KxActionPoint[] LiftPoints = [];

    /// <summary>Every point lifts with the whole area; for drag they share it.</summary>
    public float WingArea;

    public float EfficencyFactor;
    public required RigidBody targetRigidbody;
    public Curve? curve, sweptWingCurve, dragCurve;
    public int TotalActionPoints;

    /// <summary>The force of the last point, and where it acted.</summary>
    public Vector3 forca, posicao;

    public static Curve? getCurve(string name, KxCurvesManager curvesManager) => curvesManager.Named(name);

    protected override void OnStart()
    {
        TotalActionPoints = LiftPoints.Length;
        var curves = KxCurvesManager.Of(Node);
        curve = getCurve(curveName, curves);
        dragCurve = generateDrag ? getCurve(dragCurveName, curves) : null;
        sweptWingCurve = variableSwept ? getCurve(sweptCurve, curves) : null;
    }

    protected override void OnPhysicsStep()
    {
        foreach (var point in LiftPoints)
        {
            posicao = point.Pos.Position;
            var airflow = Node.ToLocalDirection(targetRigidbody.PointVelocity(posicao));
            point.PointSpeed = airflow.Z * FeetPerMetre;
            point.PointAngleOfAttack = KxActionPoint.AngleOfAttack(airflow);
            forca = point.Pos.ToWorldDirection(ForceAt(point));
            targetRigidbody.AddForceAt(forca, posicao);
        }
    }

    Vector3 ForceAt(KxActionPoint point)
    {
        var device = point.ShapeModiffier;
        (point.Incidence, point.changeFactor) = point.VariableShape ? (device!.incidence, device.factor) : (0, 0);
        var angle = point.PointAngleOfAttack + point.Incidence;
        var speedSquared = (double)point.PointSpeed * point.PointSpeed;

        var lift = curve!.Evaluate(angle);
        point.LiftCoef = (device is { isSlat: true } ? Maths.Lerp(lift, device.slatFactor, device.slatPosition) : lift) + point.changeFactor;
        point.SectionLift = (float)(WingArea * point.LiftCoef * LiftFactor * speedSquared);
        if (!generateDrag)
            return new(0, point.SectionLift, 0);

        point.DragCoef = dragCurve!.Evaluate(angle) + point.changeFactor;
        return new(0, point.SectionLift, -(float)(EfficencyFactor * point.DragCoef * (WingArea / TotalActionPoints) * DragFactor * speedSquared));
    }
}
