namespace Ringway.Game;

/// <summary>
/// Four lamps beside the end of the glide slope: two white and two red on it, more white above, more red below.
/// They answer to the aircraft rather than the camera, so they tell the truth in every view. The runway runs along the x axis.
/// </summary>
public sealed class Papi : Component
{
    public const string WhiteLamps = "_White";

    const float BlendDegrees = 0.06f;

    /// <summary>Degrees above the glide slope at which each lamp turns white, from the runway outwards.</summary>
    static readonly Vector4 Thresholds = new(0.75f, 0.25f, -0.25f, -0.75f);

    public required Material lamps;

    protected override void OnAfterFrame()
    {
        if (KxGameManager.airplane.IfAlive() is not { } airplane || KxGameManager.currentAirplane is not { } record)
            return;

        var offset = Node.ToLocalPoint(airplane.Position);
        var aboveSlope = MathF.Atan2(offset.Y, -offset.X) * Maths.DegreesPerRadian - record.climbRate / 2;
        lamps.Set(WhiteLamps, Vector4.Clamp((new Vector4(aboveSlope) - Thresholds) / BlendDegrees + new Vector4(0.5f), Vector4.Zero, Vector4.One));
    }
}
