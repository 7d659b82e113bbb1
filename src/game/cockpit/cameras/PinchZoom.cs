namespace Ringway.Game;

/// <summary>Turns a two-finger pinch, or the mouse wheel, into metres added to the orbit's distance.</summary>
public sealed class PinchZoom : Component
{
    const float WheelNotchesEndToEnd = 18;

    /// <summary>Metres for each pixel that the fingers close.</summary>
    public float perspectiveZoomSpeed = 0.2f;
    public float scale, maxDistance, minDistance;

    /// <summary>Two fingers are down.</summary>
    public bool changed;

    protected override void OnFrame()
    {
        var touches = Input.Touches;
        changed = touches.Count == 2;
        if (changed)
        {
            var before = Vector2.Distance(touches[0].Position - touches[0].Movement, touches[1].Position - touches[1].Movement);
            var now = Vector2.Distance(touches[0].Position, touches[1].Position);
            scale += (before - now) * perspectiveZoomSpeed;
        }
        scale -= Input.Wheel * (maxDistance - minDistance) / WheelNotchesEndToEnd;
        scale = Math.Clamp(scale, minDistance, maxDistance);
    }
}
