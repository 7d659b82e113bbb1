namespace Ringway.Game;

/// <summary>Cranks a <see cref="KxSimpleEngine"/> harder and harder until it turns fast enough.</summary>
public sealed class KxEngineStarter : Component
{
    public float starterRpm;

    /// <summary>Torque gained in a second.</summary>
    public float speed;

    public void startEngine(KxSimpleEngine engine)
    {
        if (engine.rpm <= starterRpm)
            engine.addedTorque += speed * Time.Delta;
    }
}
