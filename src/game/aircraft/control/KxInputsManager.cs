namespace Ringway.Game;

/// <summary>Reads the controls that do not pass through the stick: wheel brake, slats and a few more.</summary>
public sealed class KxInputsManager : Component
{
    /// <summary>The share of the way to its key's position that a slow control covers in a second.</summary>
    const float SlowResponse = 3;

    public bool occupied, player;
    public float shipRudder, slats, swept, trimauto, wheelBrake;
    public bool autoTrim, engineOn;

    /// <summary>Trim by airspeed in knots.</summary>
    public Curve trimCurve = new();

    KxPlaneControl planeControl = null!;

    protected override void OnStart() => planeControl = Node.Require<KxPlaneControl>();

    protected override void OnFrame()
    {
        if (!occupied || !player)
            return;

        autoTrim ^= Input.WentDown(Key.A);
        if (autoTrim)
            trimauto = trimCurve.Evaluate(planeControl.IAS);
        shipRudder = Input.Axis(InputAxes.ShipRudder);
        slats = Math.Max(Maths.Lerp(slats, Input.Axis(InputAxes.Slats), Time.Delta * SlowResponse), 0);
        swept = Maths.Lerp(swept, Input.Axis(InputAxes.Swept), Time.Delta * SlowResponse);
        wheelBrake = Input.Axis(InputAxes.WheelBrake);
        engineOn ^= Input.ButtonWentDown(InputAxes.EngineToggle);
    }
}
